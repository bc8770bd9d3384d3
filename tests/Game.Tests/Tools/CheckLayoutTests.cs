namespace NIRK.Ravok.Game.Tests;

public sealed class CheckLayoutTests
{
    [Fact]
    public void A_text_past_the_edge_or_over_a_control_is_named_and_a_whole_screen_passes()
    {
        using var game = new GameDriver();
        var menu = new MenuWalker(game, Device.Keyboard).AwaitMenu();
        game.Host.Run(1);
        Assert.Empty(LayoutInspector.Inspect(game.World));

        var button = menu.Menu.MainNavBarView.Shown.TabButtons[0];
        var canvas = button.SceneObject.GetInParents<Canvas>()!.SceneObject;
        var unwrapped = Fonts.Body with { Wraps = false };
        var astride = Place.At(Anchor.Right, 0, 0, 200, 20) with { Pivot = Place.PointOf(Anchor.Centre) };
        canvas.Text("PlantedAtTheEdge", "Half of this is off the window", unwrapped, astride);
        var under = button.RectTransform.BoundsIn(canvas.Transform).Centre - canvas.RectTransform.Rect.Centre;
        canvas.Text("PlantedOverTheButton", "Over a button", unwrapped, Place.At(Anchor.Centre, under.X, under.Y, 100, 20));
        game.Host.Step();

        string[] faults = [.. LayoutInspector.Inspect(game.World).Select(fault => fault.ToString())];
        Assert.All(faults, fault => Assert.Contains("Planted", fault, StringComparison.Ordinal));
        Assert.Contains(faults, fault => fault.StartsWith("text PlantedAtTheEdge", StringComparison.Ordinal) && fault.EndsWith("past the edge of the window", StringComparison.Ordinal));
        Assert.Contains(faults, fault => fault.Contains("PlantedOverTheButton", StringComparison.Ordinal) && fault.Contains("covered", StringComparison.Ordinal));
    }

    [Fact]
    public void Pixel_letters_with_fewer_pixels_than_their_own_and_a_text_held_short_are_named()
    {
        using var game = new GameDriver();
        var menu = new MenuWalker(game, Device.Keyboard).AwaitMenu();
        game.Host.Run(1);
        var canvas = menu.Menu.MainNavBarView.Shown.TabButtons[0].SceneObject.GetInParents<Canvas>()!.SceneObject;
        var unwrapped = Fonts.Body with { Wraps = false };
        canvas.Text("PlantedWhole", "Drawn at its own size", unwrapped, Place.At(Anchor.Centre, 0, 40, 160, 12));
        canvas.Text("PlantedShrunk", "Drawn at nine tenths", unwrapped, Place.At(Anchor.Centre, 0, 20, 160, 12))
            .Transform.LocalScale = new Vector3(0.9f, 0.9f, 1);
        canvas.Text("PlantedHeldShort", "Typed to its fifth letter", unwrapped, Place.At(Anchor.Centre, 0, 0, 160, 12))
            .MaxVisibleCharacters = 5;
        game.Host.Step();

        string[] faults = [.. LayoutInspector.Inspect(game.World).Select(fault => fault.ToString())];
        Assert.DoesNotContain(faults, fault => fault.Contains("PlantedWhole", StringComparison.Ordinal));
        Assert.Contains(faults, fault => fault.StartsWith("text PlantedShrunk", StringComparison.Ordinal) && fault.Contains("too small to read: 0.9 ", StringComparison.Ordinal));
        Assert.Contains(faults, fault => fault.StartsWith("text PlantedHeldShort", StringComparison.Ordinal) && fault.EndsWith("shows only 5 of its 25 letters", StringComparison.Ordinal));
    }

    [Fact]
    public void A_touch_hint_is_photographed_once_the_blows_buttons_have_slid_back_in()
    {
        var exhibit = GalleryVerb.AllExhibits().Single(exhibit => exhibit.Name == "screens/hints-gestures-landscape");
        var shots = new List<string>();
        var away = new List<string>();
        exhibit.Photograph(new Darkroom(exhibit.Name, (game, moment) =>
        {
            shots.Add(moment);
            // A speech takes the controls away, and a boxer who is down has only the controls to get up: only the other hints
            // must wait for the buttons.
            bool without = moment.StartsWith("Speech.", StringComparison.Ordinal) || moment.StartsWith("GetUp.", StringComparison.Ordinal);
            if (!without && game.World.Scenes.FindAll<NormalGameplayTouchInput>().Any(touch => touch.SceneObject.ActiveInHierarchy && !touch.IsActive))
            {
                away.Add(moment);
            }
        }));

        Assert.Contains("LeftJab.Touch", shots);
        Assert.Empty(away);
    }

    [Fact]
    public void A_panel_drawn_later_covers_a_text_on_its_canvas_or_a_later_one_unless_see_through_or_its_own()
    {
        using var game = new GameDriver();
        var menu = new MenuWalker(game, Device.Keyboard).AwaitMenu();
        game.Host.Run(1);
        var canvas = menu.Menu.MainNavBarView.Shown.TabButtons[0].SceneObject.GetInParents<Canvas>()!;
        var root = canvas.SceneObject;
        var unwrapped = Fonts.Body with { Wraps = false };
        Place Spot(float x, float y) => Place.At(Anchor.Centre, x, y, 60, 12);

        // Each text stands alone, with what is laid over it, so that only what is judged here can be found.
        root.Text("PlantedUnderAPanel", "Under a panel", unwrapped, Spot(-80, -30));
        root.Text("PlantedUnderAShade", "Under a shade", unwrapped, Spot(80, -30));
        var card = root.Box("PlantedCard", Spot(-80, -60));
        card.Solid("Face", Palette.Ink);
        card.Text("Words", "On its own card", unwrapped);
        var under = root.Text("PlantedUnderALaterCanvas", "Under another canvas", unwrapped, Spot(80, -60));
        root.Box("PlantedPoint", Place.At(Anchor.Left)).Text("Astride", "Half off the window", unwrapped, Place.At(Anchor.Centre, 0, 0, 120, 12));
        var above = root.Box("PlantedOver");
        above.Solid("Panel", Palette.Ink, Spot(-80, -30));
        above.Solid("Shade", Palette.Ink.WithAlpha(0.3f), Spot(80, -30));

        // A canvas drawn later into the same picture, in its pixels, with a camera's picture on a clear ground over all of it.
        var later = root.Parent!.Canvas("PlantedCanvas", canvas.Camera, canvas.SortingOrder + 1);
        var pictureCamera = later.AddChild("PlantedPictureCamera").Add(new Camera
        {
            TargetTexture = new RenderTexture(8, 8),
            BackgroundColor = Color.Clear,
            CullingMask = 0,
        });
        later.RawImage("PlantedPicture", pictureCamera.TargetTexture);
        game.Host.Step();
        var words = under.RectTransform.BoundsIn(canvas.Transform);
        var pixels = (words.Min - canvas.RectTransform.Rect.Min) * canvas.ScaleFactor;
        later.Solid("PlantedLaterPanel", Palette.Ink, Place.At(Anchor.BottomLeft, pixels, words.Size * canvas.ScaleFactor));
        game.Host.Step();

        string[] faults = [.. LayoutInspector.Inspect(game.World).Select(fault => fault.ToString())];
        Assert.All(faults, fault => Assert.Contains("Planted", fault, StringComparison.Ordinal));
        Assert.Contains("text PlantedUnderAPanel \"Under a panel\" is covered by panel PlantedOver/Panel", faults);
        Assert.Contains("text PlantedUnderALaterCanvas \"Under another canvas\" is covered by panel PlantedLaterPanel", faults);
        Assert.Contains("text PlantedPoint/Astride \"Half off the window\" reaches past the edge of the window", faults);
        Assert.DoesNotContain(faults, fault => fault.StartsWith("text PlantedUnderAShade", StringComparison.Ordinal) || fault.StartsWith("text PlantedCard", StringComparison.Ordinal));
    }

    /// <summary>
    /// A box of words laid over the corner of another thing's plate is named, though it hides none of the plate's letters, as a
    /// lesson's task over the prompt to get up was; one set on a plate with one border for both, as a task on its hint's plate,
    /// and a bare panel over a plate, as a console's back, are not.
    /// </summary>
    [Fact]
    public void A_box_of_words_over_another_plates_corner_is_named_and_one_sharing_its_border_is_not()
    {
        using var game = new GameDriver();
        var menu = new MenuWalker(game, Device.Keyboard).AwaitMenu();
        game.Host.Run(1);
        var root = menu.Menu.MainNavBarView.Shown.TabButtons[0].SceneObject.GetInParents<Canvas>()!.SceneObject;
        var unwrapped = Fonts.Body with { Wraps = false };
        SceneObject Plate(string name, float x, float y, float width, float height, string words)
        {
            var plate = root.Solid(name, Palette.Ink, Place.At(Anchor.Centre, x, y, width, height)).SceneObject;
            if (words != "")
            {
                plate.Text("Words", words, unwrapped, Place.At(Anchor.Left, 4, 0, 30, 12));
            }

            return plate;
        }

        Plate("PlantedPrompt", -80, -40, 80, 30, "Mash");
        Plate("PlantedTask", -36, -21, 40, 20, "Task");
        Plate("PlantedHint", 80, -40, 80, 30, "Hint");
        Plate("PlantedOnTheHint", 80, -40 + 15 + 10 - 1, 80, 20, "On it");
        Plate("PlantedUnderTheBack", -80, -80, 80, 30, "Deck");
        Plate("PlantedBack", -36, -61, 40, 20, "");
        game.Host.Step();

        // The menu's own plates under the planted boxes may be named too: only what befalls the planted plates is judged here.
        string[] faults = [.. LayoutInspector.Inspect(game.World).Select(fault => fault.ToString()).Where(fault => fault.StartsWith("panel Planted", StringComparison.Ordinal))];
        Assert.Equal(["panel PlantedPrompt is covered by panel PlantedTask"], faults);
    }

    /// <summary>
    /// A line that does not wrap, held in a box inside its plate, is judged by its letters as laid out: where they run past the
    /// plate's sides, as a caption too long for its hint's plate did, it is named, and a line that fits is not.
    /// </summary>
    [Fact]
    public void A_text_whose_letters_run_past_the_sides_of_its_plate_is_named_though_its_box_fits()
    {
        using var game = new GameDriver();
        var menu = new MenuWalker(game, Device.Keyboard).AwaitMenu();
        game.Host.Run(1);
        var root = menu.Menu.MainNavBarView.Shown.TabButtons[0].SceneObject.GetInParents<Canvas>()!.SceneObject;
        var unwrapped = Fonts.Hud with { Wraps = false };
        void Plate(string name, float y, string words)
        {
            var plate = root.Solid(name, Palette.Ink, Place.At(Anchor.Centre, 0, y, 60, 24)).SceneObject;
            plate.Text("Words", words, unwrapped, Place.Bottom(12, up: 2));
        }

        Plate("PlantedNarrowPlate", -40, "Too long a line for it");
        Plate("PlantedWidePlate", -70, "Fits");
        game.Host.Step();

        // The planted plates may lie over the menu's own: only what befalls their words is judged here.

        string[] faults = [.. LayoutInspector.Inspect(game.World).Select(fault => fault.ToString()).Where(fault => fault.StartsWith("text Planted", StringComparison.Ordinal))];
        Assert.Equal(["text PlantedNarrowPlate/Words \"Too long a line for it\" runs past the edge of panel PlantedNarrowPlate"], faults);
    }

    /// <summary>
    /// A card of a list that scrolls whose window is lower than the card, as a tournament's ladder cut to a sliver under its title,
    /// is named though each of its words fits in what is shown, and a card that the window could show whole, cut at its edge, is
    /// not. A picture of a thing set on a plate, as a prize's belt, is named where it runs past the plate under what is drawn later;
    /// a mark set astride a plate's edge over the bare ground, and a button's pointer astride its edge, are not.
    /// </summary>
    [Fact]
    public void A_card_taller_than_its_lists_window_and_a_picture_spilling_off_its_plate_under_another_are_named()
    {
        using var game = new GameDriver();
        var menu = new MenuWalker(game, Device.Keyboard).AwaitMenu();
        game.Host.Run(1);
        var root = menu.Menu.MainNavBarView.Shown.TabButtons[0].SceneObject.GetInParents<Canvas>()!.SceneObject;
        void List(string name, float x, float windowHeight)
        {
            var window = root.Box(name, Place.At(Anchor.Centre, x, -40, 60, windowHeight)).With(new RectClip());
            var strip = window.Box("Rows", Place.Top(60));
            window.Add(new ScrollView { Content = strip.RectTransform });
            var card = strip.Solid("Card", Palette.Ink, Place.Top(30));
            card.SceneObject.Text("Words", "Ox", Fonts.Tiny with { Wraps = false }, Place.Bottom(9));
            strip.Solid("Next", Palette.Ink, Place.Top(30, down: 30));
        }

        List("PlantedSliver", -80, windowHeight: 14);
        List("PlantedWindow", 0, windowHeight: 40);
        var pointer = Theme.Sprite("Theme/MoreBelow");
        var prize = root.Solid("PlantedPrize", Palette.Ink, Place.At(Anchor.Centre, 80, -40, 40, 20)).SceneObject;
        prize.Image("Belt", pointer, Place.At(Anchor.Top, 0, 0, 30, 30));
        root.Solid("PlantedFoot", Palette.Ink, Place.At(Anchor.Centre, 80, -60, 40, 16));
        var tag = root.Solid("PlantedTag", Palette.Ink, Place.At(Anchor.Centre, 80, -90, 40, 16)).SceneObject;
        tag.Image("Mark", pointer, Place.At(Anchor.Left, 0, 0, 10, 10) with { Pivot = Place.PointOf(Anchor.Centre) });
        var button = root.Box("PlantedButton", Place.At(Anchor.Centre, 80, -120, 40, 16));
        button.Pressable();
        // Made a button, a card goes first among its siblings, under the menu's backdrop: this one is drawn over the menu.
        button.SiblingIndex = root.Children.Count - 1;
        var plate = button.Solid("Plate", Palette.Ink, Place.Fill()).SceneObject;
        plate.Image("Pointer", pointer, Place.At(Anchor.Left, 0, 0, 10, 10) with { Pivot = Place.PointOf(Anchor.Centre) });
        root.Solid("PlantedBeside", Palette.Ink, Place.At(Anchor.Centre, 80 - 20 - 6, -120, 8, 8));
        game.Host.Step();

        string[] faults = [.. LayoutInspector.Inspect(game.World).Select(fault => fault.ToString()).Where(fault => fault.StartsWith("panel Planted", StringComparison.Ordinal))];
        Assert.Equal(["panel PlantedSliver/Rows/Card is cut by its parent", "panel PlantedPrize/Belt runs past the edge of panel PlantedPrize"], faults);
    }

    [Fact]
    public void A_panel_over_the_fighting_enemys_face_is_named_and_one_beside_him_or_a_tint_over_all_is_not()
    {
        using var bout = new QuietBout();

        // The quiet bout's enemy idles with his attacks off, which hides no tell; free to strike, he fights.
        bout.Game.Model.Enemy.StateMachine.EnemyFightState.EnableAttacks(NirkInstructionIssuer.Script);
        var world = bout.Game.World;
        var picture = world.Scenes.FindAll<RawImage>().Single(image => image.SceneObject.Name == "GameBoxers");
        var canvas = picture.SceneObject.GetInParents<Canvas>()!;
        var shown = picture.RectTransform.BoundsIn(canvas.Transform);
        var head = NirkCC3Util.GetHead(BoxerTemplate.RigOf(bout.Game.View.EnemyView.EnemyGO).Transform);
        var face = shown.Min + (bout.Game.View.CameraView.Camera.WorldToViewportPoint(head.Position).AsVector2() * shown.Size)
            - canvas.RectTransform.Rect.Centre;
        canvas.SceneObject.Solid("PlantedOverTheFace", Color.White, Place.At(Anchor.Centre, face.X, face.Y, 16, 16));
        canvas.SceneObject.Solid("PlantedInTheCorner", Color.White, Place.At(Anchor.BottomLeft, 2, 2, 12, 12));
        canvas.SceneObject.Solid("PlantedTint", Color.White.WithAlpha(0.3f), Place.Fill());
        bout.Host.Step();

        string[] faults = [.. FighterInView.Inspect(world).Select(fault => fault.ToString())];
        var planted = Assert.Single(faults, fault => fault.Contains("Planted", StringComparison.Ordinal));
        Assert.StartsWith("panel PlantedOverTheFace lies over", planted, StringComparison.Ordinal);
        Assert.EndsWith("of the enemy's face", planted, StringComparison.Ordinal);
        Assert.DoesNotContain(LayoutInspector.Inspect(world), fault => fault.Element.Contains("PlantedOverTheFace", StringComparison.Ordinal));
    }

    /// <summary>
    /// Where the enemy's glove is drawn in front of the powerup's console, a word of the console under the glove is named; a figure
    /// at the same spot goes behind the glove with its card, and a word on a bay he is clear of is not named either.
    /// </summary>
    [Fact]
    public void A_console_word_under_the_enemys_glove_is_named_and_a_figure_there_or_a_word_clear_of_him_is_not()
    {
        using var game = new GameDriver(portrait: true);
        game.World.Screen.Resize(600, 1000);
        game.Load(new BoutChoice(RavokEnemies.enemy_001, 3, RavokPowerups.Strategist) { Gestures = true }).StartFight();
        var gloves = game.View.HUD.SceneObject.GetInChildren<GlovesInFront>()!;
        var widget = game.View.HUD.InputsView.Powerup!.Widget;
        var canvas = widget.SceneObject.GetInParents<Canvas>()!.Transform;
        var bays = widget.PunchContainers.Select(container => container.SceneObject.Children.Single(child => child.Name == "Bay")).ToArray();
        (Vector2[] Glove, SceneObject Bay)? met = null;
        float until = game.World.Time.Now + 60;
        new SceneBot(game, BotKind.Skilled, RavokPowerups.Strategist).FightUntil(() => (met = Meeting()) is not null || game.World.Time.Now > until);
        Assert.True(met is not null, "no glove came well onto a bay in a minute");
        var (glove, bay) = met!.Value;
        var clear = bays.First(other => gloves.Drawn().All(outline => ConvexOutline.AreaWithin(outline, other.RectTransform.BoundsIn(canvas)) == 0));
        NirkGameFlowController.GetFlowController()!.Pause(nameof(CheckLayoutTests));

        var centre = glove.Aggregate(Vector2.Zero, (sum, corner) => sum + corner) / glove.Length;
        var under = centre - bay.RectTransform.BoundsIn(canvas).Min;
        var style = Fonts.Tiny with { Wraps = false };
        bay.Label("HUD.Powerup.SlotA", style, Place.At(Anchor.BottomLeft, under.X - 8, under.Y - 3, 16, 6)).SceneObject.Name = "PlantedWordUnder";
        bay.Text("PlantedFigureUnder", "16", style, Place.At(Anchor.BottomLeft, under.X - 8, under.Y - 3, 16, 6));
        clear.Label("HUD.Powerup.SlotA", style, Place.At(Anchor.Centre, 0, 0, 30, 7)).SceneObject.Name = "PlantedWordClear";
        game.Host.Step();

        string[] planted = [.. GlovesOverText.Inspect(game.World).Select(fault => fault.ToString()).Where(fault => fault.Contains("Planted", StringComparison.Ordinal))];
        var named = Assert.Single(planted);
        Assert.Contains("PlantedWordUnder", named, StringComparison.Ordinal);
        Assert.EndsWith("under the enemy's glove", named, StringComparison.Ordinal);
        game.ThrowIfErrors();

        (Vector2[], SceneObject)? Meeting()
        {
            foreach (var outline in gloves.Drawn())
            {
                foreach (var bay in bays)
                {
                    if (bay.ActiveInHierarchy && ConvexOutline.AreaWithin(outline, bay.RectTransform.BoundsIn(canvas)) >= 120)
                    {
                        return (outline, bay);
                    }
                }
            }

            return null;
        }
    }

    /// <summary>
    /// What lies over the fighting enemy's face for a run of frames, as a blast of fireworks, and is gone by the time the screen is
    /// looked at again, is named; what passes over him for fewer frames than the check's least run, as a control sliding by, is not.
    /// </summary>
    [Theory]
    [InlineData(BriefCovers.LeastFrames - 2, false)]
    [InlineData(BriefCovers.LeastFrames, true)]
    public void A_panel_over_the_enemys_face_for_a_run_of_frames_is_named_though_it_is_gone_when_looked_at_again(int frames, bool named)
    {
        using var bout = new QuietBout();
        bout.Game.Model.Enemy.StateMachine.EnemyFightState.EnableAttacks(NirkInstructionIssuer.Script);
        var world = bout.Game.World;
        var picture = world.Scenes.FindAll<RawImage>().Single(image => image.SceneObject.Name == "GameBoxers");
        var canvas = picture.SceneObject.GetInParents<Canvas>()!;
        var head = NirkCC3Util.GetHead(BoxerTemplate.RigOf(bout.Game.View.EnemyView.EnemyGO).Transform);
        var blast = canvas.SceneObject.Solid("PlantedBlast", Color.White, Place.At(Anchor.Centre, 0, 0, 16, 16)).RectTransform;
        var brief = new BriefCovers();
        for (int frame = 0; frame < BriefCovers.LeastFrames + 4; frame++)
        {
            // Over his face as he moves, for the run of frames, and then gone.
            var shown = picture.RectTransform.BoundsIn(canvas.Transform);
            var face = shown.Min + (bout.Game.View.CameraView.Camera.WorldToViewportPoint(head.Position).AsVector2() * shown.Size)
                - canvas.RectTransform.Rect.Centre;
            blast.AnchoredPosition = face;
            blast.SceneObject.SetActive(frame < frames);
            bout.Host.Step();
            brief.Look(world);
        }

        Assert.Empty(FighterInView.Inspect(world));
        var found = brief.Found.Select(fault => fault.ToString()).ToArray();
        Assert.Equal(named ? 1 : 0, found.Length);
        Assert.All(found, fault => Assert.Matches("^panel PlantedBlast lies over [0-9]+% of the enemy's face for [0-9]+ frames in a row$", fault));
    }

    /// <summary>
    /// The rhinos' cages turn the enemy's attacks off and leave him idling, so what hangs over his head then hides no tell; the
    /// Lightning round turns them off too, but throws a burst of blows of its own, whose wind-ups must still be seen, and so are
    /// the shows that a special puts on in place of his fight: the mimes of a rage, and the stagger into a bout of low blows.
    /// </summary>
    [Theory]
    [InlineData(RavokEnemies.enemy_004, false)]
    [InlineData(RavokEnemies.enemy_002, true)]
    [InlineData(RavokEnemies.enemy_010, true)]
    [InlineData(RavokEnemies.enemy_007, true)]
    public void A_special_that_turns_his_attacks_off_spares_the_enemys_tell_only_while_he_idles(RavokEnemies enemy, bool judged)
    {
        using var game = new GameDriver().Load(new BoutChoice(enemy, Variant: 5)).StartFight();
        var model = game.Model;
        var help = game.View.UI.SpecialHelperMessage.SceneObject;
        bool Fighting() => model.Enemy.StateMachine.IsFighting;
        new SceneBot(game, BotKind.Skilled).FightUntil(() => !help.ActiveInHierarchy && model.Enemy.CurrentSpecial switch
        {
            WhackAttackEnemySpecial whack => Fighting() && whack.State == WhackAttackSpecialState.WhackingCages,
            LightningRoundEnemySpecial lightning => Fighting() && lightning.State == LightningRoundSpecialState.OnRoutine
                && model.Enemy.Orchestrator.GetCurrentRoutine() != model.Enemy.Orchestrator.IdleRoutine,
            PrimalRageEnemySpecial rage => rage.State == PrimalRageSpecialState.Intro
                && model.Enemy.StateMachine.CurrentState.GetName().StartsWith("RageTauntHard", StringComparison.Ordinal),
            BlockPainEnemySpecial blockPain => blockPain.State == BlockPainSpecialState.Intro,
            _ => false,
        });
        Assert.False(Fighting() && model.Enemy.StateMachine.EnemyFightState.AreAttacksEnabled);

        var picture = game.World.Scenes.FindAll<RawImage>().Single(image => image.SceneObject.Name == "GameBoxers");
        var canvas = picture.SceneObject.GetInParents<Canvas>()!;
        var shown = picture.RectTransform.BoundsIn(canvas.Transform);
        var head = NirkCC3Util.GetHead(BoxerTemplate.RigOf(game.View.EnemyView.EnemyGO).Transform);
        var face = shown.Min + (game.View.CameraView.Camera.WorldToViewportPoint(head.Position).AsVector2() * shown.Size)
            - canvas.RectTransform.Rect.Centre;
        canvas.SceneObject.Solid("PlantedOverTheFace", Color.White, Place.At(Anchor.Centre, face.X, face.Y, 40, 40));
        game.Host.Step();

        Assert.Equal(judged, FighterInView.Inspect(game.World).Any(fault => fault.Element.Contains("PlantedOverTheFace", StringComparison.Ordinal)));
        game.ThrowIfErrors();
    }

    /// <summary>
    /// In a tall window the Lights Out's flashes show the enemy with his gloves thrown wide, wider than the picture: the glove cut
    /// by the side edge is named, though nothing lies over it.
    /// </summary>
    [Fact]
    public void A_glove_that_leaves_the_picture_in_a_specials_flash_is_named()
    {
        using var game = new GameDriver(portrait: true).Load(new BoutChoice(RavokEnemies.enemy_008, Variant: 5) { Gestures = true }).StartFight();
        game.World.Screen.Resize(720, 1280);
        var model = game.Model;
        var bot = new SceneBot(game, BotKind.Skilled);
        bot.FightUntil(() => model.Enemy.CurrentSpecial.IsActive);
        var camera = game.View.CameraView;
        camera.MoveToDestination(camera.Landscape.Fight, camera.Portrait.FromFight(up: 0, back: -1.5f), 0, CameraEase.Linear);
        var leaving = new List<string>();
        bot.FightUntil(() =>
        {
            leaving.AddRange(FighterInView.Inspect(game.World).Select(fault => fault.ToString()).Where(fault => fault.StartsWith("the enemy's", StringComparison.Ordinal)));
            return leaving.Count > 0 || !model.Enemy.CurrentSpecial.IsActive;
        });

        var fault = Assert.Single(leaving);
        Assert.Matches("^the enemy's (left|right) glove leaves the picture by [0-9]+[.][0-9] %$", fault);
        Assert.IsType<EnemyCallbackAnimationState>(model.Enemy.StateMachine.CurrentState);
        game.ThrowIfErrors();
    }

    [Fact]
    public void A_short_run_of_the_check_covers_its_screens_at_every_size_and_finds_nothing()
    {
        var lines = new List<string>();
        var report = CheckLayoutVerb.Run("screens/pause-buttons", CheckLayoutVerb.Sizes, lines.Add);

        Assert.True(report.Faults == 0, string.Join('\n', lines));
        Assert.Equal("screens=2 sizes=9 faults=0", report.Summary);
    }

    /// <summary>
    /// A screen that goes wrong a second after the gallery's moment, as a special's blows or a tally run on, is whole at every size
    /// at that moment: each size is judged at the moment itself, not after the sizes before it were held there. Once it has gone
    /// wrong, it is named at every size.
    /// </summary>
    [Fact]
    public void Every_size_is_judged_at_the_gallerys_moment_and_not_after_the_sizes_before_it()
    {
        const int DriftFrames = 60;
        var exhibit = Exhibit.InGame("planted/drifting", portrait: false, (game, darkroom) =>
        {
            var menu = new MenuWalker(game, Device.Keyboard).AwaitMenu();
            game.Host.Run(1);
            var canvas = menu.Menu.MainNavBarView.Shown.TabButtons[0].SceneObject.GetInParents<Canvas>()!.SceneObject;
            var astride = Place.At(Anchor.Right, 0, 0, 60, 20) with { Pivot = Place.PointOf(Anchor.Centre) };
            var words = canvas.Text("PlantedDrifter", "Later", Fonts.Body with { Wraps = false }, astride).SceneObject;
            words.SetActive(false);
            canvas.AddChild("PlantedClock").Add(new ShowLater(words, DriftFrames));
            darkroom.Save(game, "moment");
            game.Host.Step(DriftFrames);
            darkroom.Save(game, "later");
        });

        var lines = new List<string>();
        var report = CheckLayoutVerb.Run([exhibit], CheckLayoutVerb.Sizes, lines.Add, tells: false);

        string[] past = [.. CheckLayoutVerb.Sizes.Select(size => $"planted/drifting/later {size}: text PlantedDrifter \"Later\" reaches past the edge of the window")];
        Assert.True(past.All(lines.Contains) && !lines.Any(line => line.StartsWith("planted/drifting/moment", StringComparison.Ordinal)), string.Join('\n', lines));
        Assert.Equal(2, report.Screens);
    }

    /// <summary>
    /// Screens once at fault: overlays, the specials' bars and trays and the Blitz's lanes over the names beside the portraits, a
    /// prize under FIGHT!, hints past a square window's edge, a Shotgun box, a script's box and the Continue hint over the blows'
    /// buttons, a Shotgun pickup over its console's first bay, the Blitz's lanes held half hidden by a pause, a log line scrolled out
    /// of its list, the Options' column under the tabs, the end screen shrunk into a square window's picture, and a mouse bout's
    /// special console over the enemy's glove in square and old windows, the Lightning round's lanes and bar over his head in
    /// square and tall windows and over the pause button as they dropped in, the Wiseguy's hand over his gloves in a short tall
    /// window, the task on a hint's plate over a free enemy's body blow and over the tutor's in tall windows, a hint's plate over
    /// the glove he draws back at his side in 4:3 and square windows, the hint to get up over the prompt to mash in tall windows, a speech box over him as he fought on, and the Master Plan's
    /// bubble under a powerup's console and over his rehearsal in tall windows, and a console's inner bay over the Block and Pain's low blows in 4:3 windows, and the titles of a powerup's bays under the reeling or dizzy enemy's glove in 4:3 and square windows. Where a special's widget still lies over
    /// the fighting enemy at some shape, only the rest is judged there.
    /// </summary>
    [Theory]
    [InlineData("specials/enemy_001", true)]
    [InlineData("specials/enemy_004-b", true)]
    [InlineData("specials/enemy_006-buttons-landscape", true)]
    [InlineData("specials/enemy_006-gestures-portrait", true)]
    [InlineData("specials/enemy_005-gestures-landscape", true)]
    [InlineData("specials/enemy_005-buttons-landscape", true)]
    [InlineData("specials/enemy_005-buttons-portrait", true)]
    [InlineData("specials/enemy_005-gestures-portrait", true)]
    [InlineData("specials/enemy_007-buttons-landscape", true)]
    [InlineData("specials/enemy_007-gestures-portrait", true)]
    [InlineData("specials/enemy_008-gestures", true)]
    [InlineData("specials/enemy_009-gestures-portrait", true)]
    [InlineData("specials/enemy_002-buttons", true)]
    [InlineData("specials/enemy_003-buttons-landscape", true)]
    [InlineData("specials/enemy_003-gestures-portrait", true)]
    [InlineData("specials/enemy_003-botched-portrait", true)]
    [InlineData("tutorial/Keyboard-landscape", true)]
    [InlineData("tutorial/Pointer-landscape", true)]
    [InlineData("tutorial/Pointer-portrait", true)]
    [InlineData("tutorial/Keyboard-portrait", true)]
    [InlineData("tutorial/Keyboard-low-guard", true)]
    [InlineData("tutorial/Pointer-low-guard", true)]
    [InlineData("menus/contender-portrait", true)]
    [InlineData("screens/hints-buttons", true)]
    [InlineData("screens/hints-gestures", true)]
    [InlineData("powerups/Shotgun-gestures-landscape", true)]
    [InlineData("powerups/Shotgun-buttons-portrait", true)]
    [InlineData("powerups/Blitz-buttons-portrait", true)]
    [InlineData("powerups/Super-gestures-landscape", true)]
    [InlineData("powerups/Super-buttons-landscape", true)]
    [InlineData("powerups/Berzerk-buttons-landscape", true)]
    [InlineData("powerups/Blitz-gestures-landscape", true)]
    [InlineData("powerups/Berzerk-gestures-landscape", true)]
    [InlineData("powerups/Strategist-buttons", true)]
    [InlineData("powerups/Strategist-gestures", true)]
    [InlineData("alongside/enemy_001-Strategist-buttons", true)]
    [InlineData("alongside/enemy_001-Strategist-gestures", true)]
    [InlineData("alongside/enemy_006-Berzerk", true)]
    [InlineData("alongside/enemy_006-Blitz", true)]
    [InlineData("alongside/enemy_006-Shotgun", true)]
    [InlineData("alongside/enemy_006-Strategist-buttons", true)]
    [InlineData("alongside/enemy_006-Strategist-gestures", true)]
    [InlineData("alongside/enemy_006-Super", true)]
    [InlineData("alongside/enemy_007", true)]
    [InlineData("alongside/enemy_010", true)]
    [InlineData("tools/console-portrait", true)]
    [InlineData("menus/new-portrait", true)]
    [InlineData("screens/end-portrait", true)]
    public void Screens_once_at_fault_are_whole_at_every_size(string screens, bool tells)
    {
        var lines = new List<string>();
        var report = CheckLayoutVerb.Run(screens, CheckLayoutVerb.Sizes, lines.Add, tells: tells);

        Assert.True(report.Faults == 0, string.Join('\n', lines));
    }

    /// <summary>Shows a hidden thing a number of frames after it starts.</summary>
    private sealed class ShowLater(SceneObject hidden, int frames) : Component
    {
        private int _left = frames;

        protected override void OnUpdate()
        {
            if (--_left == 0)
            {
                hidden.SetActive(true);
            }
        }
    }
}
