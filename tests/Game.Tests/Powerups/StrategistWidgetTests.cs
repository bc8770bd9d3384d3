using System.Globalization;

namespace NIRK.Ravok.Game.Tests;

public sealed class StrategistWidgetTests
{
    private const int Cells = 9;

    public static IEnumerable<object[]> EveryCardThatCanBeDealt =>
        from power in Enumerable.Range(0, PlayerStrategistAttackPowerup.MAX_POWER + 1)
        from freeze in Enumerable.Range(0, PlayerStrategistAttackPowerup.MAX_POWER + 1)
        from energy in Enumerable.Range(0, PlayerStrategistAttackPowerup.MAX_POWER + 1)
        where power + freeze + energy is > 0 and <= PlayerStrategistAttackPowerup.MAX_POWER
        select new object[] { power, freeze, energy };

    /// <summary>Cells north-west to south-east: P power, F freeze, E energy, "." empty.</summary>
    [Theory]
    [InlineData(6, 0, 0, "P.PP.PP.P")]
    [InlineData(0, 0, 1, "....E....")]
    [InlineData(3, 3, 0, "P.FP.FP.F")]
    [InlineData(1, 2, 3, "E.FE.FE.P")]
    [InlineData(2, 1, 0, "..P.F.P..")]
    [InlineData(2, 2, 0, "P.P...F.F")]
    [InlineData(0, 2, 2, "F.F...E.E")]
    [InlineData(1, 1, 1, "..E.F.P..")]
    public void A_card_lays_its_points_out_like_the_pips_of_a_die(int power, int freeze, int energy, string expected)
    {
        using var game = StartBout();
        var grid = Widgets(game)[0].CardWidget.AttributeCard;

        grid.ConfigCardSprites(power, freeze, energy, 17);

        Assert.Equal(expected, Pattern(grid));
        Assert.Equal("17", grid.Cost.Text);
    }

    /// <summary>The slots' cards and the card on show must fit every split of points that the dealer can make.</summary>
    [Fact]
    public void Every_card_that_can_be_dealt_fits_exactly_one_layout_on_the_deck_and_on_the_slots()
    {
        using var game = StartBout();
        var widget = Widgets(game)[0];
        StrategistPowerupAttributeCard[] grids = [widget.CardWidget.AttributeCard, widget.Punch_A_Widget.Card, widget.Punch_C_Widget.Card];

        foreach (var grid in grids)
        {
            foreach (int[] card in EveryCardThatCanBeDealt.Select(values => values.Cast<int>().ToArray()))
            {
                grid.ConfigCardSprites(card[0], card[1], card[2], 0);
                string cells = Pattern(grid);
                Assert.Equal((card[0], card[1], card[2]), (cells.Count(c => c == 'P'), cells.Count(c => c == 'F'), cells.Count(c => c == 'E')));
            }
        }
    }

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(4, 2, 1)]
    [InlineData(-1, 2, 0)]
    public void A_card_that_fits_no_layout_is_refused_and_the_grid_keeps_what_it_showed(int power, int freeze, int energy)
    {
        using var game = StartBout();
        var grid = Widgets(game)[0].CardWidget.AttributeCard;
        grid.ConfigCardSprites(1, 1, 1, 5);

        var error = Assert.Throws<InvalidOperationException>(() => grid.ConfigCardSprites(power, freeze, energy, 9));

        Assert.Equal(
            $"[Ravok][StrategistPowerupCardWidget] Unable to find a config compatible with power: {power}, freeze: {freeze} and bonus energy: {energy}",
            error.Message);
        Assert.Equal("..E.F.P..", Pattern(grid));
        Assert.Equal("5", grid.Cost.Text);
    }

    /// <summary>
    /// Every twin in use, the hidden one of the other orientation too, sees each card taken: its copy travels to the slot and is gone once the card is in,
    /// the energy dots fly to the counter, and the slot then shows the card with its price.
    /// </summary>
    [Theory]
    [InlineData(Device.Keyboard)]
    [InlineData(Device.Pointer)]
    public void A_taken_card_flies_into_its_slot_on_every_twin_and_the_slot_shows_it(Device device)
    {
        using var game = new GameDriver(portrait: true).Load(new BoutChoice(RavokEnemies.enemy_001, 3, RavokPowerups.Strategist) { Gestures = device == Device.Pointer }).StartFight();
        var powerup = (PlayerStrategistPowerup)game.Model.Player.Powerup;
        var widgets = Widgets(game);
        Assert.Equal(device == Device.Pointer ? 2 : 1, widgets.Length);

        PlayerStrategistAttributeCard? taken = null;
        var slot = PlayerStrategistPowerupAttacks.None;
        var copiesInFlight = new List<int>();
        var iconsInFlight = new List<int>();
        game.Model.EventHub.Listen<StrategistFrontCardDiscardedEvent>(RavokEvents.StrategistFrontCardDiscarded, discarded =>
        {
            if (taken is null && discarded.StrategistAttack != PlayerStrategistPowerupAttacks.None)
            {
                (taken, slot) = (powerup.StateMachine.AttributeCardState.Card, discarded.StrategistAttack);
                copiesInFlight.AddRange(widgets.Select(widget => Target(widget, slot).Children.Count + widget.CardWidget.BehindConsole.Children.Count));
                iconsInFlight.AddRange(widgets.Select(widget => widget.CardWidget.BonusEnergyTarget.GetAllInChildren<MoveToOriginAndDestroy>().Count()));
            }
        });

        new BotPlay(game, device).Until(() => taken is not null);
        game.Host.Run(1.5f);

        Assert.NotNull(taken);
        Assert.All(copiesInFlight, count => Assert.Equal(1, count));
        Assert.All(iconsInFlight, count => Assert.Equal(taken.BonusEnergy, count));
        Assert.Same(taken, powerup.GetAttack(slot).Card);
        foreach (var widget in widgets)
        {
            Assert.Empty(Target(widget, slot).Children);
            Assert.Empty(widget.CardWidget.BehindConsole.Children);
            Assert.Empty(widget.CardWidget.BonusEnergyTarget.GetAllInChildren<MoveToOriginAndDestroy>());
            var card = Slot(widget, slot).Card;
            Assert.Equal(taken.Power + taken.Freeze + taken.BonusEnergy, Pattern(card).Count(cell => cell != '.'));
            Assert.Equal(taken.EnergyCost.ToString(CultureInfo.InvariantCulture), card.Cost.Text);
        }

        game.ThrowIfErrors();
    }

    /// <summary>
    /// In a tall window the card on show and the energy stand apart at the edge, and the slots in a low row at the foot, clear of the
    /// enemy's gloves; turned wide, the slots are still a row.
    /// </summary>
    [Theory]
    [InlineData(Device.Keyboard)]
    [InlineData(Device.Pointer)]
    public void In_a_tall_window_the_shelf_stands_at_the_edge_and_the_slots_in_a_row_clear_of_the_boxers_and_when_turned(Device device)
    {
        using var game = new GameDriver(portrait: true).Load(new BoutChoice(RavokEnemies.enemy_001, 3, RavokPowerups.Strategist) { Gestures = device == Device.Pointer }).StartFight();
        var view = game.View.HUD.InputsView.Powerup!;
        new BotPlay(game, device).Until(() => view.InputActive);
        game.Host.Run(1);

        var widget = (StrategistPowerupWidget)view.Widget;
        var slots = new[] { widget.Punch_A_Widget.RectTransform, widget.Punch_B_Widget.RectTransform, widget.Punch_C_Widget.RectTransform };
        float width = game.World.Screen.Size.X;
        foreach (var part in new[] { widget.CardWidget.RectTransform, widget.EnergyWidget.RectTransform })
        {
            var (left, right) = ScreenSpan(game, part);
            Assert.True(right < 0.35f * width || left > 0.65f * width, $"{part.SceneObject.Name} spans {left}..{right} of {width}");
        }

        var (apart, bay) = new GlovesBesideBays(game).Nearest();
        Assert.True(apart > GlovesBesideBays.ClearShare, $"The gap from a glove to {bay} was {apart:P1} of the window's width.");

        var centres = slots.Select(slot => game.ScreenPointOf(slot.SceneObject)).ToArray();
        Assert.All(centres, centre => Assert.Equal(centres[0].Y, centre.Y, 0.5f));
        Assert.True(centres[0].X < centres[1].X && centres[1].X < centres[2].X, "The slots run from left to right.");
        Assert.True(centres[0].Y < 0.2f * game.World.Screen.Size.Y, $"The slots stand {centres[0].Y} px up a window {game.World.Screen.Size.Y} px tall.");

        game.Turn(portrait: false);
        game.Host.Step(2);
        var turned = (StrategistPowerupWidget)view.Widget;
        var row = new[] { turned.Punch_A_Widget, turned.Punch_B_Widget, turned.Punch_C_Widget }.Select(slot => game.ScreenPointOf(slot.SceneObject)).ToArray();
        Assert.All(row, centre => Assert.Equal(row[0].Y, centre.Y, 0.5f));
        Assert.True(row[0].X < row[1].X && row[1].X < row[2].X, "The slots run from left to right.");
        game.ThrowIfErrors();
    }

    /// <summary>
    /// In a tall mouse bout the row's buttons, and the plate that joins them, are whole in the window, as a bout started at that
    /// shape and one dragged to it from wide show them.
    /// </summary>
    [Theory]
    [InlineData(600, 800)]
    [InlineData(600, 1000)]
    [InlineData(720, 1280)]
    [InlineData(1080, 2340)]
    public void In_a_tall_mouse_bout_the_rows_buttons_and_plate_stand_whole_in_the_window(int width, int height)
    {
        using var game = new GameDriver(portrait: true);
        game.World.Screen.Resize(width, height);
        game.Load(new BoutChoice(RavokEnemies.enemy_001, 3, RavokPowerups.Strategist) { Gestures = true }).StartFight();
        var view = game.View.HUD.InputsView.Powerup!;
        new BotPlay(game, Device.Pointer).Until(() => view.InputActive);
        game.Host.Run(1);

        var started = Margins();
        game.World.Screen.Resize(1280, 720);
        game.Host.Step(3);
        game.World.Screen.Resize(width, height);
        game.Host.Step(3);
        var dragged = Margins();

        foreach (var margins in new[] { started, dragged })
        {
            Assert.True(margins.RowPlate > 0, $"The row's plate reaches {-margins.RowPlate} px past the left edge of a {width}x{height} window.");
            Assert.True(margins.RowButtons > 0, $"The row's buttons reach {-margins.RowButtons} px past the left edge of a {width}x{height} window.");
        }

        Assert.Equal(started.RowButtons, dragged.RowButtons, 0.5f);
        Assert.Equal(started.RowPlate, dragged.RowPlate, 0.5f);

        game.ThrowIfErrors();

        (float RowButtons, float RowPlate) Margins()
        {
            var row = Enum.GetValues<PowerupControl>().Select(control => view.CurrentTouch.ButtonOf(control)).ToArray();
            return (
                row.Min(button => Look(button).BottomLeftScreen.X),
                row.Min(button => PlateSpan(button)?.Left ?? float.MaxValue));
        }

        // The strip that joins a button to its partner, from its left to its right end in window pixels; not the arm that
        // carries a blow's button in from beyond the right edge.
        (float Left, float Right)? PlateSpan(GameplayButton button)
        {
            var look = Look(button);
            var plate = game.World.Scenes.FindAll<GameplayArcadeButtonBase>()
                .SingleOrDefault(strip => strip is GameplayArcadeButtonBase_2 or GameplayArcadeButtonBase_3 && strip.Button_1 == look.Transform);
            if (plate is null)
            {
                return null;
            }

            var (left, right) = (float.MaxValue, float.MinValue);
            foreach (var vertex in plate.Renderer.Mesh!.Vertices)
            {
                float x = look.WorldCamera.WorldToViewportPoint(plate.Transform.TransformPoint(vertex)).X * game.World.Screen.Size.X;
                (left, right) = (Math.Min(left, x), Math.Max(right, x));
            }

            return (left, right);
        }
    }

    /// <summary>
    /// The round buttons under the slots keep their suits within their caps' faces at every size that they are drawn at, so that
    /// the cap's colour reads round the suit; and the strip that joins them has its outline and its rim at least a pixel of the
    /// picture wide along its straight sides, where under small buttons the rim fell between the pixels and showed only round the
    /// strip's ends.
    /// </summary>
    [Theory]
    [InlineData(600, 800)]
    [InlineData(700, 900)]
    [InlineData(720, 1280)]
    [InlineData(1080, 2340)]
    [InlineData(720, 720)]
    [InlineData(1280, 720)]
    public void The_slots_round_buttons_keep_their_suits_on_their_faces_over_a_whole_rimmed_strip(int width, int height)
    {
        using var game = StrategistBoutAt(Device.Pointer, width, height);
        game.Host.Run(1);
        var view = game.View.HUD.InputsView.Powerup!;
        var looks = Enum.GetValues<PowerupControl>().Select(control => Look(view.CurrentTouch.ButtonOf(control))).ToArray();
        var camera = looks[0].WorldCamera;
        // Window pixels to one of the picture that the buttons are drawn into.
        float pixel = game.World.Screen.Size.X / camera.PixelWidth;
        foreach (var look in looks)
        {
            var icon = look.Label.SceneObject.GetInChildren<Image>()!;
            var suit = ScreenBounds(game, icon.RectTransform);
            var face = Bounds(look.Cap.Transform, look.Cap.Mesh!.Vertices.Where(vertex => vertex.AsVector2().Length() <= GameplayArcadeButtonRenderer.CapFaceRadius + 0.001f));
            bool within = suit.X >= face.X - (pixel / 2) && suit.XMax <= face.XMax + (pixel / 2) && suit.Y >= face.Y - (pixel / 2) && suit.YMax <= face.YMax + (pixel / 2);
            Assert.True(within, $"At {width}x{height} the suit of {look.Label.SceneObject.Parent!.Parent!.Name} at {suit} stands out past its cap's face at {face}");
        }

        var strip = game.World.Scenes.FindAll<GameplayArcadeButtonBase>().Single(strip => strip.Button_1 == looks[0].Transform);
        var mesh = strip.Renderer.Mesh!;
        var drawn = mesh.Vertices.Select((vertex, i) => (Vertex: vertex, Color: mesh.Colors[i])).ToArray();
        // Across its top edge, from the outside in: the outline, the rim, and the dark inside.
        float top = Top(drawn.Select(part => part.Vertex));
        float rim = Top(drawn.Where(part => part.Color != Palette.Ink).Select(part => part.Vertex));
        float inside = Top(drawn.Where(part => part.Color == Palette.Night || part.Color == Palette.Dusk).Select(part => part.Vertex));
        Assert.True(
            (top - rim) / pixel >= 1 && (rim - inside) / pixel >= 1,
            $"At {width}x{height} the strip's outline is {(top - rim) / pixel:0.00} and its rim {(rim - inside) / pixel:0.00} pixels of the picture wide");
        game.ThrowIfErrors();

        Rect Bounds(Transform transform, IEnumerable<Vector3> vertices)
        {
            var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            foreach (var vertex in vertices)
            {
                var point = camera.WorldToViewportPoint(transform.TransformPoint(vertex)).AsVector2() * game.World.Screen.Size;
                (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
            }

            return Rect.FromMinMax(min, max);
        }

        float Top(IEnumerable<Vector3> vertices) => Bounds(strip.Transform, vertices).YMax;
    }

    /// <summary>
    /// The slots of a tall window, over their buttons or their keys' plates, leave the player's head, shoulders, arms and torso in
    /// sight as he stands at guard and all through a dodge to either side, when his shoulder swings out towards them.
    /// </summary>
    [Theory]
    [InlineData(Device.Pointer, 600, 800)]
    [InlineData(Device.Pointer, 600, 1000)]
    [InlineData(Device.Pointer, 720, 1280)]
    [InlineData(Device.Pointer, 1080, 2340)]
    [InlineData(Device.Keyboard, 600, 800)]
    [InlineData(Device.Keyboard, 720, 1280)]
    public void In_a_tall_window_the_slots_leave_the_players_upper_body_in_sight_as_he_dodges(Device device, int width, int height)
    {
        using var game = StrategistBoutAt(device, width, height);
        var view = game.View.HUD.InputsView.Powerup!;
        game.Host.Run(1);
        var parts = view.Widget.PunchContainers.SelectMany(container => container.SceneObject.Children).ToArray();
        var player = FightPlayer.With(device, game);
        var hiding = new List<string>();

        Look("at guard");
        foreach (var (side, direction) in new[] { ("left", RavokActiveInputDirection.Left), ("right", RavokActiveInputDirection.Right) })
        {
            player.Hold(direction);
            for (int frame = 0; frame < 20; frame++)
            {
                game.Host.Step();
                Look($"dodging {side}, frame {frame}");
            }

            player.Release();
            game.Host.Run(0.5f);
        }

        Assert.True(hiding.Count == 0, string.Join('\n', hiding.Take(12)));
        game.ThrowIfErrors();

        void Look(string when) => hiding.AddRange(ConsoleOverHim.Hiding(game.World, parts, when));
    }

    /// <summary>
    /// Stepped aside, the inner slot is a card put away for a moment, not a bare title: its lid shows the slot's price whole, its
    /// figures inside the lid and taller than the tiny capitals, and whether it is ready, as the bay does, with the lid's stripes
    /// in sight round the price and the prompt.
    /// </summary>
    [Theory]
    [InlineData(Device.Pointer, 1024, 768)]
    [InlineData(Device.Keyboard, 1024, 768)]
    [InlineData(Device.Pointer, 800, 600)]
    [InlineData(Device.Pointer, 600, 1000)]
    [InlineData(Device.Keyboard, 720, 1280)]
    public void The_inner_slot_stepped_aside_still_shows_its_price_and_readiness_on_its_lid(Device device, int width, int height)
    {
        const float LettersHigh = 6;
        // The lid is striped for 8 of its 42 pixels at either end.
        const float StripedEndShare = 8f / 42;
        using var game = StrategistBoutAt(device, width, height);
        var widget = game.View.HUD.InputsView.Powerup!.Widget;
        var bay = widget.InnerBay!;
        var lid = bay.Parent!.Children.Single(child => child.Name == "Lid");
        var slot = bay.GetInChildren<StrategistPowerupPunchWidget>()!;
        var player = FightPlayer.With(device, game);
        var (seen, seenReady) = (0, 0);
        widget.StepInnerBayAside(true);
        for (int frame = 0; frame < 60 * 40 && (seen < 20 || seenReady == 0); frame++)
        {
            DodgeHardBlows(game, player);
            game.Host.Step();
            if (SeenAlpha.Of(bay) > 0.01f || SeenAlpha.Of(lid) < 0.99f)
            {
                continue;
            }

            seen++;
            string cost = slot.Attack.Card.EnergyCost.ToString(CultureInfo.InvariantCulture);
            var canvas = lid.GetInParents<Canvas>()!.Transform;
            var shown = lid.GetAllInChildren<TextLabel>().Where(label => SeenAlpha.Of(label.SceneObject) > 0.99f).ToArray();
            var price = shown.FirstOrDefault(label => label.Text == cost);
            Assert.True(price is not null, $"Aside, the lid shows [{string.Join(", ", shown.Select(label => label.Text))}] and not the price {cost}");
            var letters = LettersOnCanvas.Of(price, canvas)!.Value;
            Assert.True(letters.Height >= LettersHigh, $"The price's figures stand {letters.Height} pixels high");
            var face = lid.RectTransform.BoundsIn(canvas);
            bool within = letters.X >= face.X - 0.01f && letters.XMax <= face.XMax + 0.01f && letters.Y >= face.Y - 0.01f && letters.YMax <= face.YMax + 0.01f;
            Assert.True(within, $"The price at {letters} sticks out of the lid at {face}");
            bool ready = slot.Attack.ReadyToUse();
            bool saysReady = shown.Any(label => label.Text == "READY");
            Assert.True(saysReady == ready, $"The slot is {(ready ? "" : "not ")}ready and its lid says {(saysReady ? "READY" : "nothing of it")}");
            seenReady += ready ? 1 : 0;
            if (ready)
            {
                // The lid's striped ends read round the price and the prompt: at neither end do the read-out's plates and letters
                // hide half the stripes.
                float end = face.Width * StripedEndShare;
                Rect[] parts =
                [
                    .. lid.GetAllInChildren<Image>().Where(image => image.SceneObject != lid && SeenAlpha.Of(image.SceneObject) > 0.99f).Select(image => image.RectTransform.BoundsIn(canvas)),
                    .. shown.Select(label => LettersOnCanvas.Of(label, canvas)).OfType<Rect>(),
                ];
                foreach (var stripes in new[] { Rect.FromMinMax(face.Min, new(face.X + end, face.YMax)), Rect.FromMinMax(new(face.XMax - end, face.Y), face.Max) })
                {
                    float hidden = parts.Sum(part => part.Intersect(stripes) is var over && !over.IsEmpty ? over.Width * over.Height : 0);
                    Assert.True(hidden < 0.5f * stripes.Width * stripes.Height, $"Ready, the lid's read-out hides {hidden / (stripes.Width * stripes.Height):P0} of its stripes at {stripes}");
                }
            }
        }

        Assert.True(seen > 0 && seenReady > 0, $"The inner slot stepped aside in {seen} frames, ready in {seenReady} of them");
        game.ThrowIfErrors();
    }

    /// <summary>
    /// Frame by frame through the inner slot's steps aside and back, faded or not, no word on its lid shows over a word of the bay
    /// under it, as its title, and the slot says READY in one place at most: the lid's, or the card's own. Open again, its titles
    /// are back.
    /// </summary>
    [Theory]
    [InlineData(Device.Pointer, 600, 1000)]
    [InlineData(Device.Keyboard, 600, 1000)]
    [InlineData(Device.Pointer, 720, 1280)]
    [InlineData(Device.Keyboard, 720, 1280)]
    [InlineData(Device.Pointer, 800, 600)]
    [InlineData(Device.Keyboard, 800, 600)]
    public void As_the_inner_slot_steps_aside_and_back_the_lids_words_never_show_over_the_slots_own(Device device, int width, int height)
    {
        const float Seen = 0.01f;
        // Past a step aside or back, with the slot still a while at rest between.
        const int StepEveryFrames = 30;
        using var game = StrategistBoutAt(device, width, height);
        var widget = game.View.HUD.InputsView.Powerup!.Widget;
        var bay = widget.InnerBay!;
        var container = bay.Parent!;
        var lid = container.Children.Single(child => child.Name == "Lid");
        var bayLid = bay.Get<BayLid>()!;
        var canvas = lid.GetInParents<Canvas>()!.Transform;
        var slot = bay.GetInChildren<StrategistPowerupPunchWidget>()!;
        var lidsWords = lid.GetAllInChildren<TextLabel>().ToHashSet();
        var player = FightPlayer.With(device, game);
        var faults = new List<string>();
        var (shutting, opening, movingReady) = (0, 0, 0);
        // How far the card has gone into its slot, under the lid that is its top edge.
        float before = bayLid.InSlot;
        for (int frame = 0; frame < 60 * 40 && (shutting < 4 || opening < 4 || movingReady < 2); frame++)
        {
            // Aside and back with a fade, then aside and back at once.
            if (frame % StepEveryFrames == 0)
            {
                int step = frame / StepEveryFrames;
                widget.StepInnerBayAside(aside: step % 2 == 0, atOnce: step % 4 >= 2);
            }

            DodgeHardBlows(game, player);
            game.Host.Step();
            float shut = bayLid.InSlot;
            bool moving = shut is > Seen and < 1 - Seen;
            shutting += moving && shut > before ? 1 : 0;
            opening += moving && shut < before ? 1 : 0;
            movingReady += moving && slot.Attack.ReadyToUse() ? 1 : 0;
            before = shut;

            var words = container.GetAllInChildren<TextLabel>()
                .Where(label => !string.IsNullOrWhiteSpace(label.Text) && SeenAlpha.Of(label.SceneObject) > Seen)
                .Select(label => (label.Text, OnLid: lidsWords.Contains(label), Letters: LettersOnCanvas.Of(label, canvas)))
                .Where(word => word.Letters is not null)
                .ToArray();
            foreach (var onLid in words.Where(word => word.OnLid))
            {
                faults.AddRange(words.Where(word => !word.OnLid && !word.Letters!.Value.Intersect(onLid.Letters!.Value).IsEmpty)
                    .Select(word => $"lid at {shut:F2}: its '{onLid.Text}' over the bay's '{word.Text}'"));
            }

            if (words.Count(word => word.Text == "READY") > 1)
            {
                faults.Add($"lid at {shut:F2}: READY shown {words.Count(word => word.Text == "READY")} times");
            }

            // Wide open again, the slot has its titles back.
            if (shut == 0 && SeenAlpha.Of(bay) > 1 - Seen)
            {
                faults.AddRange(slot.Titles.Where(title => title.SceneObject.ActiveInHierarchy && SeenAlpha.Of(title.SceneObject) < 1 - Seen)
                    .Select(title => $"lid open: the title '{title.Text}' is still gone"));
            }
        }

        Assert.True(shutting > 0 && opening > 0 && movingReady > 0, $"The lid was seen shutting in {shutting} frames, opening in {opening}, ready in {movingReady} of them");
        Assert.True(faults.Count == 0, $"At {width}x{height}: " + string.Join('\n', faults.Distinct().Take(12)));
        game.ThrowIfErrors();
    }

    /// <summary>
    /// The enemy's wind-up is what the player reads to dodge: through a bout in a tall window in which the player dodges every hard
    /// blow, the shelf that stands apart from the row, the energy and the deck, lies over the enemy's face at no moment, through his
    /// taunts and hooks alike; his gloves are drawn in front of it.
    /// </summary>
    [Theory]
    [InlineData(Device.Pointer, 600, 800)]
    [InlineData(Device.Pointer, 600, 1000)]
    [InlineData(Device.Pointer, 720, 1280)]
    [InlineData(Device.Pointer, 1080, 2340)]
    [InlineData(Device.Keyboard, 600, 800)]
    [InlineData(Device.Keyboard, 600, 1000)]
    [InlineData(Device.Keyboard, 720, 1280)]
    [InlineData(Device.Keyboard, 1080, 2340)]
    public void In_a_tall_window_the_shelf_never_covers_the_enemys_face_in_a_bout(Device device, int width, int height) =>
        NeverCoversHimInABout(device, width, height, widget => [widget.EnergyWidget.SceneObject, widget.CardWidget.SceneObject]);

    /// <summary>
    /// The same for the row's slots, the one nearest the middle too, which his hard straights reach down past in their big
    /// wind-ups.
    /// </summary>
    [Theory]
    [InlineData(Device.Pointer, 600, 800)]
    [InlineData(Device.Pointer, 600, 1000)]
    [InlineData(Device.Pointer, 720, 1280)]
    [InlineData(Device.Pointer, 1080, 2340)]
    [InlineData(Device.Keyboard, 600, 800)]
    [InlineData(Device.Keyboard, 720, 1280)]
    public void In_a_tall_window_the_slots_never_cover_the_enemys_face_in_a_bout(Device device, int width, int height) =>
        NeverCoversHimInABout(device, width, height, widget => [.. widget.PunchContainers.Select(container => container.SceneObject)]);

    /// <summary>Fights a bout in which the player dodges every hard blow, and fails on any frame in which these parts lie over the enemy's face.</summary>
    private static void NeverCoversHimInABout(Device device, int width, int height, Func<StrategistPowerupWidget, SceneObject[]> partsOf)
    {
        using var game = StrategistBoutAt(device, width, height);
        var view = game.View.HUD.InputsView.Powerup!;
        var widget = (StrategistPowerupWidget)view.Widget;
        var shelf = partsOf(widget);
        var enemy = game.Model.Enemy;
        var player = FightPlayer.With(device, game);
        var covers = new SortedDictionary<string, int>(StringComparer.Ordinal);
        bool dodging = false;

        for (int frame = 0; frame < 60 * 40; frame++)
        {
            var move = enemy.StateMachine.IsFighting ? enemy.Orchestrator.FindCurrentMove() : null;
            bool winding = move is { IsHardHit: true } && !enemy.StateMachine.EnemyIsVulnerable();
            if (winding && !dodging)
            {
                player.Hold(RavokActiveInputDirection.Right);
            }
            else if (!winding && dodging)
            {
                player.Release();
            }

            dodging = winding;
            game.Host.Step();
            foreach (var cover in FighterInView.Covers(game.World).Where(cover => shelf.Any(part => Within(cover.Node, part))))
            {
                string key = $"{Path(cover.Node, view.SceneObject)} during {move?.GetName()}: {cover.Fault.Problem}";
                covers[key] = covers.GetValueOrDefault(key) + 1;
            }
        }

        Assert.True(covers.Count == 0, string.Join('\n', covers.Take(12).Select(cover => $"{cover.Value} frames: {cover.Key}")));
        game.ThrowIfErrors();

        static bool Within(SceneObject node, SceneObject root)
        {
            for (var at = node; at is not null; at = at.Parent)
            {
                if (at == root)
                {
                    return true;
                }
            }

            return false;
        }

        static string Path(SceneObject node, SceneObject root) =>
            node == root || node.Parent is null ? node.Name : $"{Path(node.Parent, root)}/{node.Name}";
    }

    /// <summary>
    /// In a wide window nearer square than 16:9 the enemy lowers his gloves at his sides through the first seconds of his special,
    /// down to the height of the shelf on the bays, and tired after it he hangs one beside the slot nearest the middle, the gloves
    /// drawn in front of them: the energy, the deck and the slots' read-outs lie over his face at no frame, from a square window to
    /// 16:9.
    /// </summary>
    [Theory]
    [InlineData(Device.Keyboard, 760, 720)]
    [InlineData(Device.Keyboard, 900, 800)]
    [InlineData(Device.Keyboard, 1100, 900)]
    [InlineData(Device.Keyboard, 1920, 1080)]
    [InlineData(Device.Pointer, 760, 720)]
    [InlineData(Device.Pointer, 900, 800)]
    public void In_a_wide_window_the_shelf_and_the_slots_keep_off_his_face_in_his_special(Device device, int width, int height)
    {
        using var game = new GameDriver();
        game.World.Screen.Resize(width, height);
        game.Load(new BoutChoice(RavokEnemies.enemy_001, Variant: 5, RavokPowerups.Strategist) { Gestures = device == Device.Pointer }).StartFight();
        var special = game.Model.Enemy.CurrentSpecial;
        var bot = new BotPlay(game, device);
        bot.Until(() => special.IsActive);
        var widget = (StrategistPowerupWidget)game.View.HUD.InputsView.Powerup!.Widget;
        // The deck's pile, whose cards fly off the shelf to their slots, and the slots' read-outs over their buttons or key plates.
        SceneObject[] shelf =
        [
            widget.EnergyWidget.SceneObject, widget.CardWidget.CardBackTx.SceneObject,
            .. widget.PunchContainers.Select(container => container.SceneObject.Children.Single(child => child.Name == "Bay")),
        ];
        var covers = new SortedSet<string>(StringComparer.Ordinal);
        var ticker = game.Model.Ticker;
        int startedMS = ticker.AbsoluteTimeMilliseconds;
        bot.Until(() =>
        {
            foreach (var cover in FighterInView.Covers(game.World).Where(cover => shelf.Any(part => IsWithin(cover.Node, part))))
            {
                covers.Add($"{cover.Node.Parent?.Name}/{cover.Node.Name}: {cover.Fault.Problem}");
            }

            return ticker.AbsoluteTimeMilliseconds - startedMS >= 5000 || !special.IsActive;
        });

        Assert.True(covers.Count == 0, $"At {width}x{height}:\n{string.Join('\n', covers.Take(12))}");
        game.ThrowIfErrors();
    }

    private static bool IsWithin(SceneObject node, SceneObject root)
    {
        for (var at = node; at is not null; at = at.Parent)
        {
            if (at == root)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// One frame of a player who dodges every hard blow and throws none: holds a dodge while a hard blow winds up, and lets go
    /// otherwise.
    /// </summary>
    private static void DodgeHardBlows(GameDriver game, FightPlayer player)
    {
        var enemy = game.Model.Enemy;
        if (enemy.StateMachine.IsFighting && !enemy.StateMachine.EnemyIsVulnerable() && enemy.Orchestrator.FindCurrentMove() is { IsHardHit: true })
        {
            player.Hold(RavokActiveInputDirection.Right);
        }
        else
        {
            player.Release();
        }
    }

    /// <summary>A Strategist bout against the first enemy in a window of this size, fought by this device until its console is live.</summary>
    private static GameDriver StrategistBoutAt(Device device, int width, int height)
    {
        var game = new GameDriver(portrait: height > width);
        try
        {
            game.World.Screen.Resize(width, height);
            game.Load(new BoutChoice(RavokEnemies.enemy_001, 3, RavokPowerups.Strategist) { Gestures = device == Device.Pointer }).StartFight();
            new BotPlay(game, device).Until(() => game.View.HUD.InputsView.Powerup is { InputActive: true });
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    private static GameplayArcadeButtonRenderer Look(GameplayButton button) => (GameplayArcadeButtonRenderer)button.Renderer;

    /// <summary>
    /// On the low row of a tall window the shelf would come up over the player's shoulder, and under his portrait it met the glove
    /// that the enemy swings out in his hooks: the whole shelf stands low at the left edge, in line with the portrait, clear of the
    /// slots; over the left end of a mouse bout's row, the energy beside the deck, and at the foot beside the keys' row, the energy
    /// over the deck. It slides down out of sight when the bays do. Turned wide, it is back on the bays, the energy beside the deck,
    /// or in a mouse bout's window nearer square than the roomy one over it, on the outer bay; and turned tall again, back at the
    /// left edge.
    /// </summary>
    [Theory]
    [InlineData(Device.Keyboard, 1280, 720)]
    [InlineData(Device.Pointer, 1280, 720)]
    [InlineData(Device.Pointer, 760, 720)]
    [InlineData(Device.Pointer, 1100, 900)]
    public void In_a_tall_window_the_shelf_stands_low_at_the_left_edge_and_goes_back_on_the_bays_when_turned(Device device, int wideWidth, int wideHeight)
    {
        var tall = (Width: 600, Height: 1000);
        using var game = new GameDriver(portrait: true).Load(new BoutChoice(RavokEnemies.enemy_001, 3, RavokPowerups.Strategist) { Gestures = device == Device.Pointer }).StartFight();
        game.World.Screen.Resize(tall.Width, tall.Height);
        var view = game.View.HUD.InputsView.Powerup!;
        new BotPlay(game, device).Until(() => view.InputActive);
        game.Host.Run(1);

        // A mouse bout turned wide shows its wide twin; the keys' one console turns itself.
        var (first, turned) = LiveResize.Across(game, tall, (wideWidth, wideHeight), () => Shelf((StrategistPowerupWidget)view.Widget));

        var widget = (StrategistPowerupWidget)view.Widget;
        var slots = new[] { widget.Punch_A_Widget, widget.Punch_B_Widget, widget.Punch_C_Widget }.Select(slot => ScreenBounds(game, slot.RectTransform)).ToArray();
        var portrait = ScreenBounds(game, game.View.HUD.PlayerPortraitBackground.RectTransform.Parent!);
        bool beside = device == Device.Pointer;
        Assert.True(
            beside ? first.Energy.XMax <= first.Deck.X + 1 && Math.Abs(first.Energy.Centre.Y - first.Deck.Centre.Y) < 0.5f : first.Energy.Y >= first.Deck.YMax - 1,
            $"The energy {first.Energy} stands {(beside ? "beside" : "over")} the deck {first.Deck}.");
        Assert.True(Math.Min(first.Energy.X, first.Deck.X) >= portrait.X - 1 && Math.Min(first.Energy.X, first.Deck.X) <= portrait.X + 1, $"The shelf {first.Energy} {first.Deck} stands at the left edge, in line with the portrait {portrait}.");
        foreach (var part in new[] { first.Energy, first.Deck })
        {
            Assert.True(part.YMax < tall.Height / 3f, $"The shelf's {part} stands low.");
            Assert.All(slots, slot => Assert.True(part.Intersect(slot).IsEmpty, $"The shelf's {part} stands clear of the slot {slot}."));
        }

        var outer = turned.OuterBay;
        if (device == Device.Pointer && RavokPowerupWidget.IsNarrow(wideWidth, wideHeight))
        {
            Assert.True(turned.Energy.Y >= turned.Deck.YMax - 1, $"Turned squarish, the energy {turned.Energy} stands over the deck {turned.Deck}.");
            Assert.True(turned.Energy.X >= outer.X - 1 && turned.Energy.XMax <= outer.XMax + 1, $"Turned squarish, the energy {turned.Energy} stands on the outer bay {outer}.");
        }
        else
        {
            Assert.Equal(turned.Deck.Centre.Y, turned.Energy.Centre.Y, 0.5f);
            Assert.True(turned.Energy.XMax <= turned.Deck.X + 1, $"Turned wide, the energy {turned.Energy} is back beside the deck {turned.Deck}.");
        }

        Assert.True(turned.Deck.Y < wideHeight / 2f && turned.Deck.Y >= outer.YMax - 1, $"Turned wide, the shelf {turned.Deck} is back on the bays {outer} at the bottom.");

        widget.PerformWidgetsOutro(durationMS: 100);
        game.Host.Run(0.5f);
        Assert.True(ScreenBounds(game, widget.CardWidget.RectTransform).YMax <= 0 || !widget.CardWidget.SceneObject.ActiveInHierarchy, "The shelf slides out of sight.");
        game.ThrowIfErrors();

        // The bay at the row's end towards the window's edge: the left one in a mouse bout's corner, the right one over the keys.
        (Rect Energy, Rect Deck, Rect OuterBay) Shelf(StrategistPowerupWidget shown) =>
            (ScreenBounds(game, shown.EnergyWidget.RectTransform), ScreenBounds(game, shown.CardWidget.RectTransform),
                ScreenBounds(game, shown.PunchContainers[device == Device.Pointer ? 0 : 2]));
    }

    /// <summary>
    /// In a mouse bout's window about three wide by four tall the shelf on the row's left end stands as a column, the energy over
    /// the deck, clear of the player's guard glove; dragged taller it lays the energy beside the deck as a bout started there does,
    /// and dragged back it is a column again.
    /// </summary>
    [Fact]
    public void In_a_squarish_tall_mouse_bout_the_shelf_stands_as_a_column_and_beside_the_deck_once_dragged_taller()
    {
        var squarish = (Width: 600, Height: 800);
        var taller = (Width: 600, Height: 1000);
        var (column, dragged) = Shelf(squarish, taller);
        Assert.True(column.Energy.Y >= column.Deck.YMax - 1 && Math.Abs(column.Energy.X - column.Deck.X) < 0.5f, $"The energy {column.Energy} stands over the deck {column.Deck}.");
        Assert.True(column.Energy.XMax < 0.25f * squarish.Width, $"The column {column.Energy} stands at the window's edge.");
        Assert.True(dragged.Energy.XMax <= dragged.Deck.X + 1 && Math.Abs(dragged.Energy.Centre.Y - dragged.Deck.Centre.Y) < 0.5f, $"Dragged taller, the energy {dragged.Energy} stands beside the deck {dragged.Deck}.");
        Assert.Equal(Shelf(taller, null).First, dragged);

        static ((Rect Energy, Rect Deck) First, (Rect Energy, Rect Deck) Resized) Shelf((int Width, int Height) size, (int Width, int Height)? resizedTo)
        {
            using var game = new GameDriver(portrait: true);
            game.World.Screen.Resize(size.Width, size.Height);
            game.Load(new BoutChoice(RavokEnemies.enemy_001, 3, RavokPowerups.Strategist) { Gestures = true }).StartFight();
            var view = game.View.HUD.InputsView.Powerup!;
            new BotPlay(game, Device.Pointer).Until(() => view.InputActive);
            game.Host.Run(1);
            var shelf = LiveResize.Across(game, size, resizedTo, () =>
            {
                var widget = (StrategistPowerupWidget)view.Widget;
                return (ScreenBounds(game, widget.EnergyWidget.RectTransform), ScreenBounds(game, widget.CardWidget.RectTransform));
            });
            game.ThrowIfErrors();
            return shelf;
        }
    }

    /// <summary>
    /// Low at the left edge of a tall window, or in the column of a square one, the shelf stays in sight through the show that opens
    /// his special, whatever his gloves do, which are drawn in front of it, and it lies over his face at no frame, in a window that
    /// was dragged to wide and back in the middle of the show too.
    /// </summary>
    [Theory]
    [InlineData(Device.Pointer, 600, 800)]
    [InlineData(Device.Pointer, 720, 720)]
    [InlineData(Device.Pointer, 700, 900)]
    [InlineData(Device.Keyboard, 600, 1000)]
    public void Through_his_special_the_shelf_stays_in_sight_and_off_his_face(Device device, int width, int height)
    {
        const int ShowMS = 6000;
        const int DragAtMS = 1500;
        using var game = new GameDriver(portrait: height > width);
        game.World.Screen.Resize(width, height);
        game.Load(new BoutChoice(RavokEnemies.enemy_001, Variant: 5, RavokPowerups.Strategist) { Gestures = device == Device.Pointer }).StartFight();
        var special = game.Model.Enemy.CurrentSpecial;
        var bot = new BotPlay(game, device);
        bot.Until(() => special.IsActive);
        var view = game.View.HUD.InputsView.Powerup!;
        var ticker = game.Model.Ticker;
        int startedMS = ticker.AbsoluteTimeMilliseconds;
        var (gone, covers) = (new SortedSet<string>(StringComparer.Ordinal), new SortedSet<string>(StringComparer.Ordinal));
        bool dragged = false;
        bot.Until(() =>
        {
            int atMS = ticker.AbsoluteTimeMilliseconds - startedMS;
            if (!dragged && atMS >= DragAtMS)
            {
                dragged = true;
                game.World.Screen.Resize(1280, 720);
                game.Host.Step(3);
                game.World.Screen.Resize(width, height);
                game.Host.Step(3);
            }

            var widget = (StrategistPowerupWidget)view.Widget;
            RectTransform[] parts = [widget.EnergyWidget.RectTransform, widget.CardWidget.RectTransform];
            gone.UnionWith(parts.Where(part => SeenAlpha.Of(part.SceneObject) < 0.99f).Select(part => $"{part.SceneObject.Name} from {atMS / 500 * 500:D4} ms"));
            foreach (var cover in FighterInView.Covers(game.World).Where(cover => parts.Any(part => IsWithin(cover.Node, part.SceneObject))))
            {
                covers.Add($"{cover.Node.Parent?.Name}/{cover.Node.Name}: {cover.Fault.Problem}");
            }

            return atMS >= ShowMS || !special.IsActive;
        });

        Assert.True(dragged, $"The special lasted {ticker.AbsoluteTimeMilliseconds - startedMS} ms");
        Assert.True(gone.Count == 0, $"At {width}x{height} the shelf was out of sight: {string.Join(", ", gone.Take(12))}");
        Assert.True(covers.Count == 0, $"At {width}x{height}:\n{string.Join('\n', covers.Take(12))}");
        game.ThrowIfErrors();
    }

    [Fact]
    public void The_energy_counters_follow_the_powerup_and_a_spend_rises_in_red_a_gain_in_green()
    {
        using var game = StartBout();
        var powerup = (PlayerStrategistPowerup)game.Model.Player.Powerup;
        var energy = Widgets(game)[0].EnergyWidget;
        new BotPlay(game, Device.Keyboard).Until(() => powerup.GetAccumulatedEnergy() > 0);
        game.Host.Step();

        Assert.Equal(powerup.GetTotalEnergy().ToString("00", CultureInfo.InvariantCulture), energy.TotalEnergyTxt.Text);
        Assert.Equal(powerup.GetAccumulatedEnergy().ToString("00", CultureInfo.InvariantCulture), energy.AccumulatedEnergyText.Text);
        Assert.Equal(powerup.GetBonusEnergy().ToString("00", CultureInfo.InvariantCulture), energy.BonusEnergyText.Text);

        foreach (var (used, text, color) in new[] { (7, "-7", energy.NegativeEnergyUssedColor), (0, "+0", energy.PositiveEnergyUssedColor), (-3, "+3", energy.PositiveEnergyUssedColor) })
        {
            game.Model.EventHub.TriggerEvent(new StrategistPowerupEnergyUsedEvent(used));
            game.Host.Run(StrategistPowerupEnergyWidget.UsedEnergySeconds / 2);
            Assert.Equal(text, energy.UsedEnergyTxt.Text);
            Assert.Equal(color.WithAlpha(1), energy.UsedEnergyTxt.Color);
            game.Host.Run(StrategistPowerupEnergyWidget.UsedEnergySeconds);
            Assert.Equal(0, energy.UsedEnergyTxt.Alpha);
        }

        game.ThrowIfErrors();
    }

    /// <summary>
    /// The figure of energy spent rises over whatever the picture shows above the shelf, and is drawn as the HUD's other floating
    /// figures are, like the ammo that a Shotgun's box gives or takes: bold and outlined, and whole in the room it rises in.
    /// </summary>
    [Fact]
    public void Energy_spent_rises_in_the_bold_outlined_figures_of_a_box_s_ammo()
    {
        TextStyle ammo;
        using (var shotgun = new GameDriver().Load(new BoutChoice(RavokEnemies.enemy_001, 3, RavokPowerups.Shotgun)).StartFight())
        {
            ammo = ((ShotgunPowerupWidget)shotgun.View.HUD.InputsView.Powerup!.Widget).LeftPickupWidget.NegativeText.Style;
        }

        using var game = StartBout();
        var spent = Widgets(game)[0].EnergyWidget.UsedEnergyTxt;
        Assert.Equal(
            (ammo.Font.Name, ammo.Size, ammo.OutlineWidth, ammo.OutlineColor, ammo.ShadowDrop),
            (spent.Style.Font.Name, spent.Style.Size, spent.Style.OutlineWidth, spent.Style.OutlineColor, spent.Style.ShadowDrop));

        game.Model.EventHub.TriggerEvent(new StrategistPowerupEnergyUsedEvent(12));
        game.Host.Run(StrategistPowerupEnergyWidget.UsedEnergySeconds / 2);
        var (letters, room) = (spent.LettersRect, spent.RectTransform.Rect);
        Assert.Equal(spent.Style.Size, spent.DrawnSize);
        Assert.True(letters.Y >= room.Y && letters.YMax <= room.YMax && letters.Width <= room.Width, $"{spent.Text} takes {letters} of {room}");
        game.ThrowIfErrors();
    }

    [Fact]
    public void A_slot_fills_its_bar_towards_the_price_and_blinks_its_prompt_only_while_it_is_ready()
    {
        using var game = StartBout();
        var powerup = (PlayerStrategistPowerup)game.Model.Player.Powerup;
        var slots = Widgets(game)[0] is var widget ? new[] { widget.Punch_A_Widget, widget.Punch_B_Widget, widget.Punch_C_Widget } : [];
        var (promptShown, promptHidden) = (false, false);
        new BotPlay(game, Device.Keyboard).Until(() =>
        {
            foreach (var slot in slots)
            {
                Assert.Equal(slot.Attack.GetEnergyCompletionPermille() / 1000f, slot.ProgressBarFill.Transform.LocalScale.X);
                Assert.True(slot.Attack.ReadyToUse() || !slot.ReadyTxt.ActiveSelf);
                if (slot.Attack.ReadyToUse())
                {
                    (promptShown, promptHidden) = (promptShown | slot.ReadyTxt.ActiveSelf, promptHidden | !slot.ReadyTxt.ActiveSelf);
                }
            }

            return promptShown && promptHidden;
        });

        Assert.True(promptShown && promptHidden);
        Assert.All(slots, slot => Assert.Equal(slot.Attack.Card.Power + slot.Attack.Card.Freeze != 0, slot.ProgressBarParent.ActiveSelf));
        game.ThrowIfErrors();
    }

    /// <summary>
    /// The title over a slot's button or key says what a press does now: PUNCH once the slot is ready, and until then TAKE, the
    /// card on show into the slot; a bare letter told nothing that the button's suit or the card did not.
    /// </summary>
    [Theory]
    [InlineData(Device.Keyboard, 1280, 720)]
    [InlineData(Device.Keyboard, 600, 1000)]
    [InlineData(Device.Pointer, 600, 800)]
    public void A_slots_title_says_what_its_button_does_now(Device device, int width, int height)
    {
        using var game = StrategistBoutAt(device, width, height);
        var widget = (StrategistPowerupWidget)game.View.HUD.InputsView.Powerup!.Widget;
        var slots = new[] { widget.Punch_A_Widget, widget.Punch_B_Widget, widget.Punch_C_Widget }.Zip(widget.PunchContainers).ToArray();
        var said = new HashSet<string>(StringComparer.Ordinal);
        new BotPlay(game, device).Until(() =>
        {
            foreach (var (slot, container) in slots)
            {
                // A slot stepped aside shows its price and readiness on its lid instead.
                var titles = container.SceneObject.GetAllInChildren<TextLabel>().Where(label => SeenAlpha.Of(label.SceneObject) > 0.5f && IsTitle(label.SceneObject, container.SceneObject)).ToArray();
                string does = slot.Attack.ReadyToUse() ? "PUNCH" : "TAKE";
                Assert.All(titles, title => Assert.Equal(does, title.Text));
                said.UnionWith(titles.Select(title => title.Text));
            }

            return said.Count == 2;
        });

        Assert.Equal(2, said.Count);
        game.ThrowIfErrors();

        // Not the card's read-out in the well, the lid over a slot stepped aside, the shelf that rides on a bay, nor a card that
        // flies in.
        static bool IsTitle(SceneObject node, SceneObject bay)
        {
            for (var at = node; at is not null && at != bay; at = at.Parent)
            {
                if (at.Name is "Well" or "Lid" or "Shelf" or "Flight")
                {
                    return false;
                }
            }

            return true;
        }
    }

    /// <summary>From the left to the right edge of a UI element, in window pixels.</summary>
    private static (float Left, float Right) ScreenSpan(GameDriver game, RectTransform rect) =>
        ScreenBounds(game, rect) is var bounds ? (bounds.X, bounds.XMax) : default;

    /// <summary>What a UI element covers of the window, in pixels from its bottom left corner.</summary>
    private static Rect ScreenBounds(GameDriver game, RectTransform rect)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        rect.GetWorldCorners(corners);
        var camera = rect.SceneObject.GetInParents<Canvas>()!.Camera!;
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var corner in corners)
        {
            var point = camera.WorldToViewportPoint(corner).AsVector2() * game.World.Screen.Size;
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }

        return Rect.FromMinMax(min, max);
    }

    private static GameDriver StartBout() =>
        new GameDriver().Load(new BoutChoice(RavokEnemies.enemy_001, 3, RavokPowerups.Strategist)).StartFight();

    /// <summary>The twins that the bout's control mode uses: the portrait and landscape ones for touch, or the keys one.</summary>
    private static StrategistPowerupWidget[] Widgets(GameDriver game) =>
        [.. game.View.HUD.InputsView.Powerup!.SceneObject.GetAllInChildren<StrategistPowerupWidget>().Where(widget => widget.Powerup is not null)];

    private static SceneObject Target(StrategistPowerupWidget widget, PlayerStrategistPowerupAttacks slot) =>
        widget.CardWidget.SlotMouths[slot - PlayerStrategistPowerupAttacks.AttackA].SceneObject;

    private static StrategistPowerupPunchWidget Slot(StrategistPowerupWidget widget, PlayerStrategistPowerupAttacks slot) => slot switch
    {
        PlayerStrategistPowerupAttacks.AttackA => widget.Punch_A_Widget,
        PlayerStrategistPowerupAttacks.AttackB => widget.Punch_B_Widget,
        _ => widget.Punch_C_Widget,
    };

    private static string Pattern(StrategistPowerupAttributeCard grid) => string.Concat(grid.Icons.Select(icon =>
        !icon.Enabled ? '.'
        : icon.Sprite == grid.PowerSprite ? 'P'
        : icon.Sprite == grid.FreezeSprite ? 'F'
        : icon.Sprite == grid.EnergySprite ? 'E'
        : '?'));
}
