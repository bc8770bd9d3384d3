namespace NIRK.Ravok.Game.Tests;

public sealed class PowerupSelectTests
{
    /// <summary>
    /// In a very tall window the choice of a powerup stands as a panel with room above its banner, its cards no taller than a
    /// name and two lines want, and each card's words sit in its middle with a margin above the name, rather than hanging from the
    /// top edge of a card stretched to fill the window; dragged to a low window and back, it comes out the same.
    /// </summary>
    [Fact]
    public void In_a_very_tall_window_the_powerup_cards_keep_their_height_and_their_words_in_their_middle()
    {
        const float RoomAboveBanner = 40;
        const float TallestCard = 56;
        const float MarginAboveName = 6;
        const float OffMiddle = 3;
        using var game = new GameDriver();
        var (_, shown, canvas) = ChoosingAPowerup(game, Device.Pointer, 1080, 2340);
        var panel = shown.Back.SceneObject.Parent!.RectTransform;

        // Kept whole in each look, and compared as text across the drag: the cards come as a list.
        var looks = new List<(float Top, Rect Panel, List<(RavokPowerups Powerup, Rect Card, (float Top, float Bottom) Words)> Cards)>();
        LiveResize.Across(game, (1080, 2340), (600, 800), () =>
        {
            looks.Add((
                Top: canvas.SceneObject.RectTransform.Rect.YMax,
                Panel: panel.BoundsIn(canvas),
                Cards: [.. shown.Cards.Select(card => (card.Powerup, card.Plate.RectTransform.BoundsIn(canvas), WordsOf(card)))]));
            return $"{looks[^1].Top} {looks[^1].Panel} {string.Join(' ', looks[^1].Cards)}";
        });
        var (tall, low) = (looks[0], looks[1]);

        var faults = new List<string>();
        if (tall.Top - tall.Panel.YMax < RoomAboveBanner)
        {
            faults.Add($"The panel's top is {tall.Top - tall.Panel.YMax:0} below the window's top.");
        }

        foreach (var (powerup, card, (top, bottom)) in tall.Cards)
        {
            float middle = (card.Y + card.YMax) / 2;
            if (card.Height > TallestCard || card.YMax - top < MarginAboveName || Math.Abs(((top + bottom) / 2) - middle) > OffMiddle)
            {
                faults.Add($"{powerup}: a card {card.Height:0} tall has its words from {card.YMax - top:0} to {card.YMax - bottom:0} below its top.");
            }
        }

        foreach (var (powerup, card, (top, _)) in low.Cards)
        {
            if (top > card.YMax)
            {
                faults.Add($"{powerup}: in a low window the name rises {top - card.YMax:0} above its card.");
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));

        (float Top, float Bottom) WordsOf(PowerupCard card)
        {
            var letters = card.Plate.SceneObject.GetAllInChildren<TextLabel>().Where(label => label.SceneObject.ActiveInHierarchy && label.Text.Length > 0)
                .Select(label =>
                {
                    var (bounds, own, drawn) = (label.RectTransform.BoundsIn(canvas), label.RectTransform.Rect, label.LettersRect);
                    return (Top: bounds.Y + drawn.YMax - own.Y, Bottom: bounds.Y + drawn.Y - own.Y);
                })
                .ToList();
            return (letters.Max(line => line.Top), letters.Min(line => line.Bottom));
        }
    }

    /// <summary>
    /// In a tall window a card's name and the line under it read as a title and its blurb: the blurb's letters start a clear gap
    /// below the name's, rather than packed against them.
    /// </summary>
    [Theory]
    [InlineData(1080, 2340)]
    [InlineData(600, 800)]
    [InlineData(720, 1280)]
    public void In_a_tall_window_each_blurb_stands_a_gap_below_its_powerups_name(int width, int height)
    {
        const float LeastGap = 4;
        using var game = new GameDriver();
        var (_, shown, canvas) = ChoosingAPowerup(game, Device.Pointer, width, height);

        var faults = new List<string>();
        foreach (var card in shown.Cards)
        {
            var words = card.Plate.SceneObject.GetAllInChildren<TextLabel>()
                .Where(label => label.SceneObject.ActiveInHierarchy && label.Text.Length > 0)
                .Select(label =>
                {
                    var (bounds, own, drawn) = (label.RectTransform.BoundsIn(canvas), label.RectTransform.Rect, label.LettersRect);
                    return (Top: bounds.Y + drawn.YMax - own.Y, Bottom: bounds.Y + drawn.Y - own.Y);
                })
                .OrderByDescending(line => line.Top)
                .ToList();
            Assert.Equal(2, words.Count);
            float gap = words[0].Bottom - words[1].Top;
            if (gap < LeastGap)
            {
                faults.Add($"{card.Powerup}: the blurb's letters start {gap:0.0} below the name's.");
            }
        }

        Assert.True(faults.Count == 0, $"{width}x{height}:\n" + string.Join('\n', faults));
        game.ThrowIfErrors();
    }

    /// <summary>
    /// The pointers either side of the chosen card stand on the panel's face, inside its gold frame, rather than across it, for
    /// every card and at every window shape, through their jab.
    /// </summary>
    [Theory]
    [MemberData(nameof(WindowShapes.Checked), MemberType = typeof(WindowShapes))]
    public void The_chosen_cards_pointers_stay_inside_the_panels_frame(int width, int height)
    {
        const float Frame = 5;
        const int JabFrames = 30;
        using var game = new GameDriver();
        var (menu, shown, canvas) = ChoosingAPowerup(game, Device.Keyboard, width, height);
        var panel = shown.Back.SceneObject.Parent!.RectTransform;

        var faults = new List<string>();
        foreach (var card in shown.Cards)
        {
            menu.Reach(card.Button);
            var pointers = card.Plate.SceneObject.Parent!.GetAllInChildren<SelectionPointer>()
                .Where(pointer => pointer.SceneObject.ActiveInHierarchy).ToList();
            Assert.Equal(2, pointers.Count);
            var (left, right) = (float.PositiveInfinity, float.NegativeInfinity);
            for (int frame = 0; frame < JabFrames; frame++)
            {
                game.Host.Step();
                foreach (var pointer in pointers)
                {
                    var bounds = pointer.RectTransform.BoundsIn(canvas);
                    (left, right) = (MathF.Min(left, bounds.X), MathF.Max(right, bounds.XMax));
                }
            }

            var inside = panel.BoundsIn(canvas);
            if (left < inside.X + Frame - 0.01f || right > inside.XMax - Frame + 0.01f)
            {
                faults.Add($"{card.Powerup}: the pointers reach from {left - inside.X:0.0} to {inside.XMax - right:0.0} in from the panel's sides.");
            }
        }

        Assert.True(faults.Count == 0, $"{width}x{height}:\n" + string.Join('\n', faults));
        game.ThrowIfErrors();
    }

    /// <summary>Every bout won, the window at this size, and a time attack's FIGHT! pressed: the choice of a powerup is up.</summary>
    private static (MenuWalker Menu, RavokUIOrientedPowerupSelectView Shown, Transform Canvas) ChoosingAPowerup(
        GameDriver game, Device device, int width, int height)
    {
        CareerShortcuts.WinBouts(int.MaxValue);
        var menu = game.ReturnToMenu(device);
        menu.ClosePopups();
        game.World.Screen.Resize(width, height);
        game.Host.Step(3);
        menu.ChooseTimeAttack(RavokEnemies.enemy_006, 1).PressFight();
        var shown = menu.Menu.PowerupSelectView.Shown;
        return (menu, shown, shown.Parent.GetInParents<Canvas>()!.Transform);
    }
}
