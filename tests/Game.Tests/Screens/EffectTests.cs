/*
 * Brings a game to the moment an effect shows, by raising its event or by fighting up to it, and
 * checks the effect's pictures, sounds and place on the screen. Each test builds its own driver or
 * bout, so no state passes between them. The knockout and count tests project points of the boxers
 * through the scene's camera and corners of the signs through the UI's camera, which makes both
 * comparable as shares of the picture. The lightning title test compares rectangles on a canvas
 * instead. Where a window is resized, that comes before anything is measured.
 */
namespace NIRK.Ravok.Game.Tests;

public sealed class EffectTests
{
    [Fact]
    public void Counts_and_results_each_have_their_picture_and_their_voice()
    {
        using var game = new GameDriver().Load(new BoutChoice());
        // A null picture means that no label under the announcer is active, and an empty list that
        // nothing but the audience is heard. The verdict after a win depends on narrowVictory,
        // while both losses expect "Rematch".
        var (animator, heard) = (game.View.CountdownFX.SceneObject.Require<Animator>(), game.Listen());
        (NirkEvent Event, string? Shown, string[] Sounds)[] cases =
        [
            (new CountdownUpdateEvent(3, knockout: false), "3", ["03"]),
            (new CountdownUpdateEvent(10, knockout: true), null, []),
            (new GameCompleteEvent(RavokGameCompleteReason.PlayerWonTKO, 2000, narrowVictory: true), "T.K.O.", ["KO", "ToughOne"]),
            (new GameCompleteEvent(RavokGameCompleteReason.PlayerWonKO, 2000, narrowVictory: false), "K.O.", ["KO", "NoSweat"]),
            (new GameCompleteEvent(RavokGameCompleteReason.PlayerLostKO, 2000, narrowVictory: true), "K.O.", ["KO", "Rematch"]),
            (new GameCompleteEvent(RavokGameCompleteReason.PlayerLostTimeUp, 2000, narrowVictory: false), null, ["TimesUp", "Rematch"]),
        ];

        foreach (var (raised, shown, sounds) in cases)
        {
            // The cases run one after another in the same bout, so sounds of the case before would
            // otherwise count towards this one.
            heard.Clear();
            game.Model.EventHub.TriggerEvent(raised);
            // The picture is read half a second in, while it still shows; the sounds are read 2.5
            // seconds later, so that a voice following the first one is in the list too.
            // SingleOrDefault also fails the test if two labels show at once.
            game.Host.Run(0.5f);
            var labels = animator.SceneObject.GetAllInChildren<TextLabel>();
            Assert.Equal(shown, labels.SingleOrDefault(label => label.SceneObject.ActiveInHierarchy)?.Text);
            game.Host.Run(2.5f);
            // The lists are compared in order, so "KO" must come before the verdict. Sounds of the
            // audience are dropped, as they are no part of what the announcer says.
            Assert.Equal(sounds, heard.Where(sound => !sound.StartsWith("Audience", StringComparison.Ordinal)));
        }
    }

    // The enemy stands over a floored player, and his face and chest stay in sight while the result is announced: in a picture
    // too narrow for the sign beside the ring it goes down over the floored player.
    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1024, 768)]
    [InlineData(720, 720)]
    [InlineData(720, 1280)]
    public void The_knockout_sign_flickers_and_leaves_the_standing_enemy_in_sight(int width, int height)
    {
        const float ChestDropM = 0.4f;
        using var game = new GameDriver(portrait: height > width).Load(new BoutChoice()).StartFight();
        game.World.Screen.Resize(width, height);
        game.Host.Step();
        // The result is raised directly, with no blow struck, which leaves the enemy on his feet
        // for the measurement.
        game.Model.EventHub.TriggerEvent(new GameCompleteEvent(RavokGameCompleteReason.PlayerLostKO, 2000, narrowVictory: false));
        game.Host.Run(0.5f);

        var head = NirkCC3Util.GetHead(BoxerTemplate.RigOf(game.View.EnemyView.EnemyGO).Transform).Position;
        var camera = game.View.Set.MiddlegroundCamera;
        // The enemy and the sign are seen by different cameras, so both are turned into viewport
        // coordinates, where 0 to 1 spans the picture on each axis.
        var face = camera.WorldToViewportPoint(head).AsVector2();
        var chest = camera.WorldToViewportPoint(head - (Vector3.UnitY * ChestDropM)).AsVector2();
        var sign = game.View.CountdownFX.SceneObject.Find("Knockout/Spot/Sign")!.RectTransform;
        Span<Vector3> corners = stackalloc Vector3[4];
        sign.GetWorldCorners(corners);
        var ui = game.View.Set.Television.UICamera;
        // Corners 0 and 2 are opposite ones, the low and the high end of the box, and are enough
        // to describe it.
        var (low, high) = (ui.WorldToViewportPoint(corners[0]).AsVector2(), ui.WorldToViewportPoint(corners[2]).AsVector2());
        // An enemy above or below the picture would also be clear of the sign, so his face must
        // first be shown to stand in the upper part of the view.
        Assert.InRange(face.Y, 0.3f, 1);
        foreach (var spot in (ReadOnlySpan<Vector2>)[face, chest])
        {
            // A spot is covered only when it lies strictly between the corners on both axes. Being
            // level with the sign but beside it passes.
            Assert.False(Vector2.GreaterThanAll(spot, low) && Vector2.LessThanAll(spot, high), $"The sign spans {low} to {high}, the enemy is at {spot}.");
        }

        var blast = sign.SceneObject.Find("Blast")!.Require<Image>();
        HashSet<string> shapes = [];
        // Stepping one frame at a time catches each change of sprite. The set keeps distinct
        // names, so the 15 frames must show exactly three shapes, however often each returns.
        for (int frame = 0; frame < 15; frame++)
        {
            game.Host.Step();
            shapes.Add(blast.Sprite!.Name);
        }

        Assert.Equal((3, sign.Size), (shapes.Count, blast.RectTransform.Size));
    }

    // The count over a floored player stands beside the enemy rising over him, and leaves the HUD's names, clock and pause button
    // whole: a tall picture has no room beside the ring, and the top of it is the HUD's. A window dragged tall mid-bout is the same.
    // A square picture has little room beside the ring, and the count's burst stands whole inside it.
    [Theory]
    [InlineData(1920, 1080, false)]
    [InlineData(720, 720, true)]
    [InlineData(600, 800, true)]
    [InlineData(720, 1280, false)]
    [InlineData(1080, 2340, true)]
    public void The_count_leaves_the_hud_and_the_standing_enemy_s_face_in_sight(int width, int height, bool startedAtThatSize)
    {
        // Only a bout started at its size opens upright: 600x800 with true does, 720x1280 with
        // false opens wide and is dragged tall by the resize below. A square is never taller than
        // wide, so its flag changes nothing here.
        using var bout = new QuietBout(portrait: startedAtThatSize && height > width);
        var game = bout.Game;
        game.World.Screen.Resize(width, height);
        bout.GetKnockedDown();
        var announcer = game.View.CountdownFX.SceneObject.Require<Animator>();
        // The count is measured only once the announcer has entered its countdown state, plus 0.3
        // seconds, since the knockdown itself takes time to play out.
        bout.Host.RunUntil(() => announcer.IsInState("CountdownBehaviour"));
        game.Host.Run(0.3f);

        // Span uses the UI's camera for the count and the HUD alike, so their boxes share one
        // scale, the same 0 to 1 in which the face is placed further down.
        var ui = game.View.Set.Television.UICamera;
        (Vector2 Low, Vector2 High) Span(RectTransform box)
        {
            Span<Vector3> corners = stackalloc Vector3[4];
            box.GetWorldCorners(corners);
            return (ui.WorldToViewportPoint(corners[0]).AsVector2(), ui.WorldToViewportPoint(corners[2]).AsVector2());
        }

        var count = Span(game.View.CountdownFX.SceneObject.Find("CountSpot/Count")!.RectTransform);
        var clock = bout.HUD.Clock;
        RectTransform[] hud =
        [
            .. bout.HUD.SceneObject.GetAllInChildren<BoxerNameLabel>().Select(name => name.Label.RectTransform),
            clock.RectTransform, clock.PauseButton.RectTransform,
        ];
        // Two names, the clock and the pause button. Without this check a name label that was not
        // found would just leave the loop with less to test.
        Assert.Equal(4, hud.Length);
        foreach (var box in hud)
        {
            var (low, high) = Span(box);
            // Two boxes overlap when each one's low corner is below the other's high corner on
            // both axes. Boxes that only touch pass, as the comparison is strict.
            Assert.False(Vector2.LessThanAll(count.Low, high) && Vector2.LessThanAll(low, count.High),
                $"The count spans {count.Low} to {count.High}, {box.SceneObject.Name} {low} to {high}.");
        }

        var head = NirkCC3Util.GetHead(BoxerTemplate.RigOf(game.View.EnemyView.EnemyGO).Transform);
        var face = game.View.Set.MiddlegroundCamera.WorldToViewportPoint(head.Position).AsVector2();
        Assert.False(Vector2.GreaterThanAll(face, count.Low) && Vector2.LessThanAll(face, count.High), $"The count spans {count}, the face is at {face}.");
        // The count could clear the HUD and the face by sliding out of the picture, so its left,
        // right and top edges are held inside it.
        Assert.InRange(count.Low.X, 0, 1);
        Assert.InRange(count.High.X, 0, 1);
        Assert.InRange(count.High.Y, 0, 1);
    }

    // Whichever way the beaten enemy falls, his face is in sight while the result is announced, in every shape of picture: a blow
    // of the left hand floors him with his head to the right of the picture, one of the right hand to the left.
    [Theory]
    [InlineData(1280, 720, Hand.Left)]
    [InlineData(1280, 720, Hand.Right)]
    [InlineData(1024, 768, Hand.Left)]
    [InlineData(1024, 768, Hand.Right)]
    [InlineData(720, 720, Hand.Left)]
    [InlineData(720, 720, Hand.Right)]
    [InlineData(720, 1280, Hand.Left)]
    [InlineData(720, 1280, Hand.Right)]
    [InlineData(1080, 2340, Hand.Left)]
    public void The_knockout_sign_leaves_the_fallen_enemy_s_face_in_sight_whichever_way_he_falls(int width, int height, Hand hand)
    {
        const float FaceRadiusM = 0.15f;
        using var bout = new QuietBout(portrait: height > width);
        var (game, model) = (bout.Game, bout.Game.Model);
        game.World.Screen.Resize(width, height);
        // The limit is set to 1 before the first punch, so that a single fall can lead to the
        // announcement that the loop waits for.
        model.GameStateMachine.GameEnemyKnockdownState.OverrideKnockdownsForTKO(1);
        var announcer = game.View.CountdownFX.SceneObject.Require<Animator>();
        // The condition also plays the bout each time it is polled. It takes the enemy down to his
        // last point of life, for example 39 damage from 40, so that the blow of the chosen hand
        // is what floors him and decides which way he falls.
        bout.Host.RunUntil(() =>
        {
            model.Enemy.Life.Damage(model.Enemy.Life.Life - 1);
            // A blow is thrown only while the fight runs and the player stands idle, so no punch
            // is asked for in the middle of another move or of a knockdown.
            if (model.GameStateMachine.IsFighting && bout.States.CurrentState == bout.States.PlayerIdleState)
            {
                bout.Player.BodyBlow(hand);
            }

            return announcer.IsInState("KOBehaviour");
        });
        game.Host.Run(0.5f);

        var camera = game.View.Set.MiddlegroundCamera;
        var head = NirkCC3Util.GetHead(BoxerTemplate.RigOf(game.View.EnemyView.EnemyGO).Transform).Position;
        var face = camera.WorldToViewportPoint(head).AsVector2();
        // Half the width of the face as a share of the picture: a point 0.15 m from the head along
        // the camera's right is projected, and the head's own X taken away. Going along the
        // camera's right keeps the offset square to the view.
        float reach = camera.WorldToViewportPoint(head + (camera.Transform.Right * FaceRadiusM)).X - face.X;
        var sign = game.View.CountdownFX.SceneObject.Find("Knockout/Spot/Sign")!.RectTransform;
        Span<Vector3> corners = stackalloc Vector3[4];
        sign.GetWorldCorners(corners);
        var ui = game.View.Set.Television.UICamera;
        var (low, high) = (ui.WorldToViewportPoint(corners[0]).AsVector2(), ui.WorldToViewportPoint(corners[2]).AsVector2());
        string seen = $"The sign spans {low} to {high}, the face is at {face}, {reach} across.";
        // The whole face must be past the middle, which proves that the hand did choose the side.
        // With a reach of 0.05, a left blow needs X above 0.55 and a right one X below 0.45.
        Assert.True(hand == Hand.Left ? face.X > 0.5f + reach : face.X < 0.5f - reach, seen);
        // With a reach of zero or less the box around the face would shrink to nothing or turn
        // inside out, and the overlap check below would prove little.
        Assert.True(reach > 0.01f, seen);
        // Keeps the sign from passing by leaving the picture sideways: its middle must stay within
        // the width.
        Assert.InRange((low.X + high.X) / 2, 0, 1);
        Assert.False(Vector2.GreaterThanAll(face + new Vector2(reach), low) && Vector2.LessThanAll(face - new Vector2(reach), high), seen);
    }

    [Fact]
    public void A_layer_takes_the_shades_of_the_nearest_palette_and_of_the_first_among_equals()
    {
        using var game = new GameDriver();
        var image = new SceneObject("Effect").Add(new Image());
        var layer = image.SceneObject.Add(new RavokSpriteEffectLayer
        {
            Sprites = new NirkSpriteSet([Glyphs.Sprite("Star")]),
            MainPalette = new RavokPalette([Ramp(red: 0), Ramp(red: 1)]),
        });

        // A tint of 0.5 is equally far from red 0 and red 1, so the first palette wins; 0.6 is
        // nearer to red 1. Main is the index of the first of three neighbouring shades: Negative
        // takes shades 2 to 4, Positive 0 to 2. Both cases use one layer, so the second must
        // replace the colors of the first.
        foreach (var (tint, intensity, red, main) in new[]
        {
            (0.5f, RavokSpriteEffectIntensity.Negative, 0, 2),
            (0.6f, RavokSpriteEffectIntensity.Positive, 1, 0),
        })
        {
            (layer.Color, layer.ColorIntensity) = (new Color(tint, 0, 0, 1), intensity);
            layer.OnUpdate(frame: 0);
            Assert.Equal(
                Ramp(red).Palette[main..(main + 3)],
                ((string[])["_MainColor", "_DarkColor", "_OutlineColor"]).Select(name => image.Material!.GetColor(name)));
        }

        // Red tells the palettes apart and green the shade, from 0 to 1 in steps of 0.25, so a
        // wrong palette and a wrong shade both show up in the comparison.
        static RavokSingleTonePalette Ramp(float red) => new([.. Enumerable.Range(0, 5).Select(shade => new Color(red, shade / 4f, 0, 1))]);
    }

    [Fact]
    public void Backgrounds_cover_their_parent_and_the_title_strip_frames_its_title()
    {
        using var game = new GameDriver();
        // The odd height of 301 is chosen to leave an uneven remainder around a title 100 high:
        // 201 splits into 100 above and 101 below.
        var parent = new SceneObject("Effects").Box("Parent", Place.Sized(1000, 301));
        var turning = parent.Image("Turning", sprite: null, Place.Sized(1, 1));
        turning.SceneObject.Add(new EffectRotatingBackground { BackgroundFrames = [new Sprite(new Texture(50, 100))] });
        var strip = EffectTitleBackground.Build(parent, new Sprite(new Texture(200, 100)), Color.Black);
        strip.Scroll = 0.5f;
        game.Host.Step(2);

        // The 50x100 sprite lies on its side, so its long edge must cover the width: 1000 / 100
        // scales it by 10 to 500x1000. Turned by 90 degrees it spans 1000 across and 500 up, more
        // than the 301 needed.
        Assert.Equal(new Vector2(500, 1000), turning.RectTransform.Size);
        Assert.Equal(Rotations.Euler(0, 0, 90), turning.Transform.LocalRotation);
        // At half scroll the title, 200 wide, is centred in 1000: the left strip fills 0 to 400,
        // the title 400 to 600, and the right strip starts at 600 and runs 100 past the edge to
        // 1100.
        Assert.Equal(
            [400, 400, 600, 500],
            [strip.CenterTitle.RectTransform.AnchoredX, strip.LeftTX.Width, strip.RightTX.AnchoredX, strip.RightTX.Width]);
        Assert.Equal((100f, 101f), (strip.TopTX.Height, strip.BottomTX.Height));
    }

    [Fact]
    public void A_lightning_round_opens_with_its_title_running_through_a_band_across_the_screen()
    {
        using var game = new GameDriver().Load(new BoutChoice(RavokEnemies.enemy_002)).StartFight();
        var strip = game.View.ScreenEffects.GetInChildren<LightningSpecialFX>()!.SceneObject.GetAllInChildren<EffectTitleBackground>().Single();
        var band = strip.SceneObject.Parent!;

        // The event is first sent with activate off, to show that the band answers to that flag
        // and not to the mere arrival of the event.
        game.Model.EventHub.TriggerEvent(new LightningRoundWidgetToggleEvent(500, activate: false, true, true, true));
        game.Host.Step(2);
        Assert.False(band.ActiveInHierarchy);

        game.Model.EventHub.TriggerEvent(new LightningRoundWidgetToggleEvent(500, activate: true, true, true, true));
        game.Host.Step(2);
        var title = strip.CenterTitle.RectTransform;
        Assert.True(band.ActiveInHierarchy);
        // AnchoredX is the title's left edge, so here the whole title is still right of the
        // middle; half its width is added below to find its centre.
        Assert.True(title.AnchoredX > band.RectTransform.Width / 2, "the title comes in from the right");
        game.Host.Run(0.6f);
        Assert.Equal(band.RectTransform.Width / 2, title.AnchoredX + title.Width / 2, tolerance: 1);
        // The right strip runs 100 past the band's edge, so that much comes off the sum: in
        // numbers, 400 + 200 + 500 - 100 fills a parent of 1000.
        Assert.Equal(band.RectTransform.Width, strip.LeftTX.Width + title.Width + strip.RightTX.Width - 100, tolerance: 1);
        game.Host.Run(1);
        Assert.False(band.ActiveInHierarchy);
    }

    /// <summary>
    /// While the title holds in the middle of the window, as the round opens and the camera closes in, its letters leave the
    /// player's own boxer his head and chest and the enemy her face and gloves, stand whole inside the window, and lie clear of
    /// the HUD drawn over them (the portraits' frames, the names' letters, the meters and the clock), at every shape: stacked
    /// under his waist in a long upright window, in one line elsewhere; also in a window dragged to its shape as the title comes in.
    /// </summary>
    [Theory]
    [InlineData(600, 1000)]
    [InlineData(720, 1280)]
    [InlineData(1080, 2340)]
    [InlineData(1920, 1080)]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(800, 600)]
    [InlineData(720, 720)]
    [InlineData(600, 800)]
    [InlineData(900, 720)]
    [InlineData(760, 760)]
    [InlineData(700, 720)]
    [InlineData(700, 900)]
    [InlineData(640, 840)]
    [InlineData(1280, 720, 720, 1280)]
    [InlineData(720, 1280, 1280, 720)]
    [InlineData(800, 600, 600, 1000)]
    [InlineData(600, 800, 1920, 1080)]
    public void The_lightning_round_s_title_leaves_the_player_his_head_and_chest(int width, int height, int startWidth = 0, int startHeight = 0)
    {
        const float HeadRadiusM = 0.25f;
        // The head's circle is centred this far above the head bone, not on the bone itself.
        const float HeadMiddleOverBoneM = 0.15f;
        const float ChestRadiusM = 0.15f;
        const float HoldFromS = 0.3f;
        const int HoldFrames = 40;

        (startWidth, startHeight) = startWidth == 0 ? (width, height) : (startWidth, startHeight);
        // Orientation follows the shape the bout starts in, not the one tested. The row 1280, 720,
        // 720, 1280 opens upright and is turned wide only once the title appears; a row without a
        // start size opens at its own.
        using var game = new GameDriver(portrait: startHeight > startWidth);
        game.World.Screen.Resize(startWidth, startHeight);
        game.Load(new BoutChoice(RavokEnemies.enemy_002)).StartFight();
        var strip = game.View.ScreenEffects.GetInChildren<LightningSpecialFX>()!.SceneObject.GetAllInChildren<EffectTitleBackground>().Single();
        // The round is reached by fighting, so the boxers and the camera are where a real round
        // puts them. The resize follows at once, while the title is still coming in, and the wait
        // then brings it to its hold.
        new SceneBot(game, BotKind.Skilled).FightUntil(() => strip.SceneObject.ActiveInHierarchy);
        game.World.Screen.Resize(width, height);
        game.Host.Run(HoldFromS);

        var screen = game.View.Set.UI.RectTransform;
        var camera = game.View.CameraView.Camera;
        var rig = BoxerTemplate.RigOf(game.View.PlayerView.PlayerGO).Transform;
        var canvas = strip.SceneObject.GetInParents<Canvas>()!;
        var label = strip.CenterTitle.SceneObject.GetInChildren<TextLabel>()!;
        var enemy = new EnemyTellSpots { Camera = camera, Picture = game.View.Set.Raster.GameBoxersImage };
        var hud = game.View.HUD;
        var hudCanvas = hud.SceneObject.GetInParents<Canvas>()!;
        var names = hud.SceneObject.GetAllInChildren<BoxerNameLabel>().Select(name => name.Label).ToArray();
        // Faults are gathered over the frames instead of stopping at the first, so a failure tells
        // which parts were covered and for how long.
        var faults = new List<string>();
        var picture = default(Rect);
        // The step comes after the body, so the first measurement is at the start of the hold and
        // each later one follows a single frame.
        for (int frame = 0; frame < HoldFrames; frame++, game.Host.Step())
        {
            // Spot reads this variable, so it has to be refreshed before the player's spots are
            // built in each frame.
            picture = game.View.Set.Raster.GameBoxersImage!.RectTransform.BoundsIn(screen.Transform);
            // The type check doubles as a null check: a title without letters to measure fails
            // here instead of passing as clear of everything.
            var title = Assert.IsType<Rect>(LettersOnCanvas.Of(label, canvas.Transform));
            var window = canvas.RectTransform.Rect;
            // The overlap with the window equals the title only when the title lies wholly inside.
            if (window.Intersect(title) != title)
            {
                faults.Add($"frame {frame}: the title's letters at {title} leave the window {window}");
            }

            // The enemy's spots are measured anew in each frame, before they are read below; the
            // first is named as the face and the rest as gloves.
            enemy.Measure();
            var spots = new List<(string Name, Rect Spot)>
            {
                ("player's head", Spot(NirkCC3Util.GetHead(rig).Position + (HeadMiddleOverBoneM * Vector3.UnitY), HeadRadiusM)),
                ("player's chest", Spot(NirkCC3Util.GetSpine_02(rig).Position, ChestRadiusM)),
            };
            spots.AddRange(enemy.Spots.ToArray().Select((spot, i) => (i == 0 ? "enemy's face" : $"enemy's glove {i}", spot)));
            faults.AddRange(spots.Where(part => !title.Intersect(part.Spot).IsEmpty)
                .Select(part => $"frame {frame}: the title's letters at {title} lie over the {part.Name} at {part.Spot}"));

            var over = new (string Name, RectTransform Part)[]
            {
                ("player's portrait", hud.PlayerPortraitBackground.RectTransform.Parent!),
                ("enemy's portrait", hud.EnemyPortraitBackground.RectTransform.Parent!),
                ("player's meter", hud.PlayerExhaustion.RectTransform),
                ("enemy's meter", hud.EnemyExhaustion.RectTransform),
                ("player's life", hud.PlayerLife.RectTransform),
                ("enemy's life", hud.EnemyLife.RectTransform),
                ("clock", hud.Clock.RectTransform),
                ("pause button", hud.Clock.PauseButton.RectTransform),
            }.Select(part => (part.Name, Bounds: OnTitlesCanvas(part.Part.BoundsIn(hudCanvas.Transform)))).ToList();
            // A name with no letters to measure is left out, since there is nothing of it to
            // cover.
            over.AddRange(names.Where(name => LettersOnCanvas.Of(name, hudCanvas.Transform) is not null)
                .Select(name => ($"name {name.Text}", OnTitlesCanvas(LettersOnCanvas.Of(name, hudCanvas.Transform)!.Value))));
            faults.AddRange(over.Where(part => !title.Intersect(part.Bounds).IsEmpty)
                .Select(part => $"frame {frame}: the title's letters at {title} lie under the HUD's {part.Name} at {part.Bounds}"));
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
        game.ThrowIfErrors();

        // The HUD's canvas and the title's both cover the window, each in its own space.
        Rect OnTitlesCanvas(Rect onHud)
        {
            // Each corner is taken as a share of the HUD's canvas and laid out at the same share
            // of the title's. With a HUD from 0 to 400 and a title canvas from -500 to 500, X 100
            // is a quarter across and lands on -250.
            var (from, to) = (hudCanvas.RectTransform.Rect, canvas.RectTransform.Rect);
            return Rect.FromMinMax(to.Min + ((onHud.Min - from.Min) / from.Size * to.Size), to.Min + ((onHud.Max - from.Min) / from.Size * to.Size));
        }

        // Boxes a ball around a point of the body: the middle and a point one radius along the
        // camera's right are both placed on the screen, and their distance becomes half the side
        // of a square. The box so grows as the camera closes in.
        Rect Spot(Vector3 middle, float radius)
        {
            var centre = PlayerOnScreen.At(camera, picture, middle);
            float half = Vector2.Distance(centre, PlayerOnScreen.At(camera, picture, middle + (radius * camera.Transform.Right)));
            return new Rect(centre - new Vector2(half), new Vector2(2 * half));
        }
    }
}
