namespace NIRK.Ravok.Game.Tests;

/// <summary>A card taken into a slot, and the energy it brings to the counter, on their way: what the player sees at each frame.</summary>
public sealed class StrategistFlightTests
{
    /// <summary>
    /// At no frame of a taken card's flight does the card or a bolt of its energy lie over a word or figure of the console: a
    /// slot's title, READY or price, or the counter's figures; once down, the card stands in its own slot's card, covering it whole
    /// and nothing beside it. So in a
    /// window dragged to another shape while the card is on its way, as in one that started at that shape.
    /// </summary>
    [Theory]
    [InlineData(Device.Keyboard, 1280, 720)]
    [InlineData(Device.Keyboard, 1024, 768)]
    [InlineData(Device.Keyboard, 600, 800)]
    [InlineData(Device.Pointer, 1280, 720)]
    [InlineData(Device.Pointer, 720, 720)]
    [InlineData(Device.Pointer, 720, 1280)]
    [InlineData(Device.Keyboard, 1920, 1080, 600, 1000)]
    [InlineData(Device.Pointer, 800, 600, 1080, 2340)]
    public void A_taken_card_and_its_energy_pass_behind_every_word_and_the_card_lies_on_its_own_slots_card(
        Device device, int width, int height, int draggedToWidth = 0, int draggedToHeight = 0)
    {
        using var game = new GameDriver(portrait: height > width);
        game.World.Screen.Resize(width, height);
        game.Load(new BoutChoice(RavokEnemies.enemy_001, 3, RavokPowerups.Strategist) { Gestures = device == Device.Pointer }).StartFight();
        var powerup = (PlayerStrategistPowerup)game.Model.Player.Powerup;
        var slot = PlayerStrategistPowerupAttacks.None;
        PlayerStrategistAttributeCard? taken = null;
        int bolts = 0;
        game.Model.EventHub.Listen<StrategistFrontCardDiscardedEvent>(RavokEvents.StrategistFrontCardDiscarded, discarded =>
        {
            if (slot == PlayerStrategistPowerupAttacks.None && discarded.StrategistAttack != PlayerStrategistPowerupAttacks.None)
            {
                taken = powerup.StateMachine.AttributeCardState.Card!;
                (slot, bolts) = (discarded.StrategistAttack, taken.BonusEnergy);
            }
        });

        // The bot takes a card soon after the bout opens; one with energy on it sends bolts to the counter as well.
        new BotPlay(game, device).Until(() => slot != PlayerStrategistPowerupAttacks.None && bolts > 0);
        var faults = new List<string>();
        bool restedOnSlotCard = false;
        for (int frame = 0; frame < 70; frame++)
        {
            if (frame == 4 && draggedToWidth > 0)
            {
                game.World.Screen.Resize(draggedToWidth, draggedToHeight);
            }

            game.Host.Step(1);
            var widget = ShownWidget(game);
            var half = widget.CardWidget.BehindConsole.Parent!;
            var canvas = half.GetInParents<Canvas>()!;
            var order = DrawOrder(canvas.SceneObject);
            var flying = Flying(widget).ToArray();
            var words = half.GetAllInChildren<TextLabel>()
                .Where(label => label.Enabled && label.Text.Length > 0 && SeenAlpha.Of(label.SceneObject) > 0 && !flying.Any(part => IsUnder(label.SceneObject, part.SceneObject)))
                .ToArray();
            foreach (var part in flying.Where(part => SeenAlpha.Of(part.SceneObject) > 0))
            {
                var bounds = Seen(part, canvas);
                foreach (var word in words)
                {
                    var under = word.RectTransform.BoundsIn(canvas.Transform).Intersect(bounds);
                    if (under is { Width: > 0.5f, Height: > 0.5f } && order[part.SceneObject] > order[word.SceneObject])
                    {
                        faults.Add($"frame {frame}: {part.SceneObject.Name} over \"{word.Text}\" ({word.SceneObject.Path})");
                    }
                }
            }

            // What shows of it reads: a card shrunk to its slot's card may not carry words drawn smaller than their letters' pixels.
            if (frame % 5 == 0)
            {
                faults.AddRange(LayoutInspector.Inspect(game.World).Select(fault => fault.ToString()).Where(fault => fault.Contains("/AttributeCard/"))
                    .Select(fault => $"frame {frame}: {fault}"));
            }

            // Half way through its rest the card covers its slot's card whole, and nothing beside it.
            if (frame == 30 && Target(widget, slot).Children.FirstOrDefault() is { } card)
            {
                var slotCard = SlotCard(widget, slot).BoundsIn(canvas.Transform);
                var lies = Seen(card.RectTransform, canvas);
                restedOnSlotCard = lies.X >= slotCard.X - 0.5f && lies.XMax <= slotCard.XMax + 0.5f && lies.Y >= slotCard.Y - 0.5f
                    && lies.YMax <= slotCard.YMax + 0.5f && lies.Width >= slotCard.Width - 1 && lies.Height >= slotCard.Height - 1 && order[card] > order[SlotCard(widget, slot).SceneObject];
            }
        }

        Assert.True(faults.Count == 0, $"taken into {slot} at {game.World.Screen.Size}:\n" + string.Join("\n", faults.Distinct().Take(12)));
        Assert.True(restedOnSlotCard, $"the card taken into {slot} did not lie on its slot's card half way through its rest");
        Assert.Same(taken, powerup.GetAttack(slot).Card);
        Assert.Empty(Flying(ShownWidget(game)));
        game.ThrowIfErrors();
    }

    /// <summary>
    /// The path of a taken card: out of the deck to a line over the row, along the row on that line, and down into the slot's card,
    /// whichever side and height the deck stands at; a deck right over the slot takes it straight down.
    /// </summary>
    [Theory]
    [InlineData(60, 40, 20, 0, 0.0f, 60, 40)]
    [InlineData(60, 40, 20, 0, 0.1f, 60, 30)]
    [InlineData(60, 40, 20, 0, 0.2f, 60, 20)]
    [InlineData(60, 40, 20, 0, 0.5f, 30, 20)]
    [InlineData(60, 40, 20, 0, 0.9f, 0, 10)]
    [InlineData(60, 40, 20, 0, 1.0f, 0, 0)]
    [InlineData(-30, -10, 20, 0, 0.5f, -20, 20)]
    [InlineData(0, 40, 20, 0, 0.25f, 0, 30)]
    [InlineData(0, 40, 20, 0, 1.5f, 0, 0)]
    public void A_taken_card_comes_out_of_the_deck_runs_over_the_row_and_comes_down_into_its_slot(
        float deckX, float deckY, float line, float slotY, float share, float expectedX, float expectedY)
    {
        var at = StrategistPowerupCardWidget.AlongTakenPath(new Vector2(deckX, deckY), line, new Vector2(0, slotY), share);

        Assert.Equal(expectedX, at.X, 3);
        Assert.Equal(expectedY, at.Y, 3);
    }

    private static StrategistPowerupWidget ShownWidget(GameDriver game) =>
        game.View.HUD.InputsView.Powerup!.SceneObject.GetAllInChildren<StrategistPowerupWidget>().Single(widget => widget.Powerup is not null && widget.SceneObject.ActiveInHierarchy);

    /// <summary>A taken card on its way or in its slot, and the bolts flying to the counter.</summary>
    private static IEnumerable<RectTransform> Flying(StrategistPowerupWidget widget)
    {
        var cards = widget.CardWidget;
        foreach (var on in cards.SlotMouths.Select(mouth => mouth.SceneObject).Prepend(cards.BehindConsole))
        {
            foreach (var card in on.Children)
            {
                yield return card.RectTransform;
            }
        }

        foreach (var bolt in cards.BonusEnergyTarget.GetAllInChildren<MoveToOriginAndDestroy>())
        {
            yield return bolt.RectTransform;
        }
    }

    private static RectTransform SlotCard(StrategistPowerupWidget widget, PlayerStrategistPowerupAttacks slot) => slot switch
    {
        PlayerStrategistPowerupAttacks.AttackA => widget.Punch_A_Widget.Card.SceneObject.Parent!.RectTransform,
        PlayerStrategistPowerupAttacks.AttackB => widget.Punch_B_Widget.Card.SceneObject.Parent!.RectTransform,
        _ => widget.Punch_C_Widget.Card.SceneObject.Parent!.RectTransform,
    };

    private static SceneObject Target(StrategistPowerupWidget widget, PlayerStrategistPowerupAttacks slot) =>
        widget.CardWidget.SlotMouths[slot - PlayerStrategistPowerupAttacks.AttackA].SceneObject;

    /// <summary>What is seen of a part: its bounds, cut to the clips that it lies in.</summary>
    private static Rect Seen(RectTransform part, Canvas canvas)
    {
        var seen = part.BoundsIn(canvas.Transform);
        for (var at = part.SceneObject.Parent; at is not null; at = at.Parent)
        {
            if (at.Get<RectClip>() is not null)
            {
                seen = seen.Intersect(at.RectTransform.BoundsIn(canvas.Transform));
            }
        }

        return seen;
    }

    /// <summary>The order in which a canvas draws what is under it: parents first, then children in turn.</summary>
    private static Dictionary<SceneObject, int> DrawOrder(SceneObject root)
    {
        var order = new Dictionary<SceneObject, int>();
        Visit(root);
        return order;

        void Visit(SceneObject node)
        {
            order[node] = order.Count;
            foreach (var child in node.Children)
            {
                Visit(child);
            }
        }
    }

    private static bool IsUnder(SceneObject node, SceneObject ancestor)
    {
        for (var at = node; at is not null; at = at.Parent)
        {
            if (at == ancestor)
            {
                return true;
            }
        }

        return false;
    }
}
