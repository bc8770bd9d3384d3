namespace NIRK.Ravok.Game;

/// <summary>
/// Lays out the Strategist powerup: on the shelf the energy counters and the deck with the card on show; in each bay the slot's
/// card, its price and the energy bar towards it.
/// </summary>
public static class StrategistPowerupLayout
{
    private const float CardWidth = 28;
    private const float CardHeight = 36;
    private const float DotPitch = 8;
    private const float PipPitch = 6;
    private const float SlotCardSize = 21;

    /// <summary>From a shut slot's lid's ends to its bolt and to its bar, on the lid's metal just inside the posts at its ends.</summary>
    private const float ShutFaceInset = 3;

    /// <summary>
    /// From either end of a shut slot's lid to the price and the prompt once the price is met: a unit of metal stays in sight
    /// between the price and the post beside it, as the two together are as wide as the lid's metal.
    /// </summary>
    private const float ShutFaceReadyInset = 4;

    /// <summary>The right-hand part of a shut slot's lid for the prompt, once the price is met; the price stands before it.</summary>
    private const float ShutFacePrompt = 25;

    /// <summary>The energy bar towards the price on a shut slot's lid, at its right-hand end, after the bolt and the price.</summary>
    private const float ShutFaceBar = 16;
    private const float EnergyPanelWidth = 40;
    private const float DeckWidth = CardWidth + 3;
    private const float ShelfWidth = EnergyPanelWidth + DeckWidth;
    public const float ShelfHeight = CardHeight + 2;

    /// <summary>
    /// At the foot of a tall window's left edge, beside the keys' row, and on a mouse bout's row in a squarish tall one, the energy over
    /// the deck, clear of the player's side.
    /// </summary>
    private static readonly Vector2 s_columnShelf = new(EnergyPanelWidth, (2 * ShelfHeight) + 1);

    private static readonly PunchLook[] s_looks = [new("SlotA", Livery.Green), new("SlotB", Livery.Red), new("SlotC", Livery.Purple)];

    public static StrategistPowerupInputView Build(SceneObject view, ArcadeStage arcade) => view.Add(new StrategistPowerupInputView(
        PowerupConsole.BuildHalves(
            view,
            arcade,
            s_looks,
            Widget,
            (widget, buttons) => new StrategistPowerupTouchInput(widget, buttons),
            widget => new StrategistPowerupMotraInput(widget),
            shelfApartInTallWindows: true)));

    public static Sprite Sprite(string name) => Theme.Sprite($"Strategist/{name}");

    private static StrategistPowerupWidget Widget(PowerupConsole console)
    {
        var shelf = console.Shelf(ShelfWidth, ShelfHeight, s_columnShelf);

        // The deck lies in a tray, under the energy panel, so that a card that goes unused slides away beneath it.
        var tray = shelf.Box("Tray").With(new RectClip());
        var deck = tray.Box("Deck", Place.At(Anchor.Right, -1, 0, CardWidth, CardHeight));
        // Against the column's outer edge, in line with the portrait and the energy: centred, it met a glove thrown out wide.
        console.InShelfColumn(deck.RectTransform, Place.At(Anchor.BottomLeft, 0, 1, CardWidth, CardHeight));
        deck.Image("Depth", Sprite("CardBack"), Place.Fill().Moved(1, -1), Palette.Slate);
        var back = deck.Image("Back", Sprite("CardBack"), Place.Fill());
        var attribute = Face(deck, "AttributeCard", "CardFace");
        var energy = Face(deck, "EnergyCard", "CardEnergy");
        var attack = Face(deck, "AttackCard", "CardAttack");
        var energyIcon = energy.SceneObject.Image("Energy", Sprite("EnergyBolt"), Place.At(Anchor.Top, 0, -4));
        attack.SceneObject.Image("Glove", Sprite("AttackGlove"), Place.At(Anchor.Top, 0, -5));
        var discardSpot = deck.Box("Discarded", Place.At(Anchor.Centre));

        var (energyWidget, bonusTarget) = Energy(console, shelf);
        StandInColumnWhenSquarish(console, shelf, energyWidget.RectTransform, deck.RectTransform);
        var slots = console.Bays.Select(Slot).ToArray();
        // First of all the console's parts, so that a card on its way to a slot is drawn behind each of them.
        var behind = console.Half.Box("Flight", Place.Fill());
        behind.SiblingIndex = 0;
        return new StrategistPowerupWidget
        {
            PunchContainers = console.Containers,
            Punch_A_Widget = slots[0].Widget,
            Punch_B_Widget = slots[1].Widget,
            Punch_C_Widget = slots[2].Widget,
            EnergyWidget = energyWidget,
            CardWidget = deck.Add(new StrategistPowerupCardWidget
            {
                CardBackTx = back.RectTransform,
                AttributesCardTx = attribute.RectTransform,
                EnergyCardTx = energy.RectTransform,
                AttackCardTx = attack.RectTransform,
                AttributeCard = Grid(attribute.SceneObject, "Dot", DotPitch, Place.At(Anchor.Top, 0, -2, (2 * DotPitch) + 8, (2 * DotPitch) + 8), Number(attribute.SceneObject)),
                EnergyIcon = energyIcon,
                EnergyToGiveTxt = Number(energy.SceneObject),
                AttackBonusEnergyTxt = Number(attack.SceneObject),
                BehindConsole = behind,
                Shelf = shelf.RectTransform,
                SlotBays = [.. console.Containers.Select(container => container.SceneObject.Children[0].RectTransform)],
                SlotMouths = [.. slots.Select(slot => slot.Mouth)],
                SlotCardScale = SlotCardSize / CardWidth,
                EnergyCardDiscardTarget = discardSpot,
                DefaultCardDiscardTarget = discardSpot,
                BonusEnergyTarget = bonusTarget,
            }),
        };
    }

    /// <summary>
    /// In a wide window nearer square than the consoles' roomy shape, the enemy's glove, lowered at his side, comes down onto the
    /// deck of a shelf in the left corner that lays the energy beside the deck across two bays: there the shelf stands as the tall
    /// windows' column, the energy over the deck, on the outer bay at the window's edge. Over the keys, in the right corner, a
    /// column would rise into the plan bubble under his portrait; that shelf steps aside from his gloves instead.
    /// </summary>
    private static void StandInColumnWhenSquarish(PowerupConsole console, SceneObject shelf, RectTransform energy, RectTransform deck)
    {
        if (!console.InLeftCorner)
        {
            return;
        }

        var places = console.Half.Add<SquarishPlaces>();
        var beside = shelf.RectTransform.Place;
        float rise = beside.Position.Y - beside.SizeDelta.Y;
        places.Add(shelf.RectTransform, beside with { Position = beside.Position with { Y = s_columnShelf.Y + rise }, SizeDelta = s_columnShelf });
        places.Add(energy, Place.Top(ShelfHeight));
        places.Add(deck, Place.At(Anchor.BottomLeft, 0, 1, CardWidth, CardHeight));
    }

    /// <summary>A face of the card on show, turned away until a card of its kind is dealt.</summary>
    private static Image Face(SceneObject deck, string name, string sprite)
    {
        var face = deck.Image(name, Sprite(sprite), Place.Fill());
        face.Transform.LocalScale = new Vector3(0, 1, 1);
        return face;
    }

    /// <summary>The number in the strip along the bottom of a face, after a bolt.</summary>
    private static TextLabel Number(SceneObject face)
    {
        var strip = face.Box("Strip", Place.Bottom(8, up: 2));
        strip.Image("Bolt", Sprite("Bolt"), Place.At(Anchor.Left, 5));
        return strip.Text("Number", "", Fonts.Tiny with { Wraps = false, Color = Palette.Gold5, Alignment = Anchor.Left }, Place.Fill(left: 13, bottom: 0, right: 1, top: 0));
    }

    /// <summary>The nine dots of a card, at their own size, a pitch apart.</summary>
    private static StrategistPowerupAttributeCard Grid(SceneObject card, string size, float pitch, Place place, TextLabel cost)
    {
        var grid = card.Box("Grid", place);
        var icons = new Image[9];
        for (int i = 0; i < icons.Length; i++)
        {
            icons[i] = grid.Image($"Dot{i}", Sprite($"Power{size}"), Place.At(Anchor.Centre, ((i % 3) - 1) * pitch, (1 - (i / 3)) * pitch));
            icons[i].Enabled = false;
        }

        return grid.Add(new StrategistPowerupAttributeCard
        {
            PowerSprite = Sprite($"Power{size}"),
            FreezeSprite = Sprite($"Freeze{size}"),
            EnergySprite = Sprite($"Energy{size}"),
            IconNorthWest = icons[0],
            IconNorth = icons[1],
            IconNorthEast = icons[2],
            IconWest = icons[3],
            IconCenter = icons[4],
            IconEast = icons[5],
            IconSouthWest = icons[6],
            IconSouth = icons[7],
            IconSouthEast = icons[8],
            Cost = cost,
        });
    }

    /// <summary>The total in large figures beside a bolt, and below it what is banked and what the cards lend.</summary>
    /// <param name="console">Where the shelf stands apart as a column, what stands the panel over the deck.</param>
    private static (StrategistPowerupEnergyWidget Widget, SceneObject BonusTarget) Energy(PowerupConsole console, SceneObject shelf)
    {
        var panel = shelf.Panel("Energy", Place.Left(EnergyPanelWidth), PanelLook.Inset);
        console.InShelfColumn(panel.RectTransform, Place.Top(ShelfHeight));
        var bolt = panel.Image("Bolt", Sprite("EnergyBolt"), Place.At(Anchor.TopLeft, 3, -2));
        var total = panel.Text("Total", "00", Fonts.Heading with { Color = Palette.Gold5, Alignment = Anchor.Right }, Place.Fill(left: 16, bottom: ShelfHeight - 18, right: 3, top: 2));
        var row = panel.Box("Parts", Place.Bottom(9, up: 3, inset: 2));
        row.Image("Bank", Sprite("Bank"), Place.At(Anchor.Left, 0));
        var banked = row.Text("Banked", "00", Fonts.Tiny with { Wraps = false, Alignment = Anchor.Left }, Place.Fill(left: 9, bottom: 0, right: 18, top: 0));
        row.Image("Lent", Sprite("Lent"), Place.At(Anchor.Right, -9));
        var lent = row.Text("Lent", "00", Fonts.Tiny with { Wraps = false, Alignment = Anchor.Right }, Place.Fill(left: 27, bottom: 0, right: 0, top: 0));

        // The figure of energy spent or gained rises above the panel, over whatever the picture shows there: in the HUD's bold,
        // outlined figures, as the ammo a box gives or takes.
        var rise = panel.Box("Rise", Place.Top(0, down: -28));
        var used = rise.Text("Used", "", Fonts.Strong with { Wraps = false }, Place.At(Anchor.Top, 0, StrategistPowerupEnergyWidget.UsedEnergyStartY, EnergyPanelWidth, 11));
        // First in the panel, so that the energy flying in passes behind the figures and the bolt, which still read through it.
        var income = panel.Box("Income", bolt.RectTransform.Place);
        income.SiblingIndex = 0;
        var target = income.Box("Target", Place.At(Anchor.Centre));
        return (panel.Add(new StrategistPowerupEnergyWidget
        {
            BonusEnergyText = lent,
            AccumulatedEnergyText = banked,
            TotalEnergyTxt = total,
            UsedEnergyTxt = used,
        }), target);
    }

    /// <summary>
    /// A slot: its card with the price beside it, and along the bottom the energy bar that becomes a prompt once the price is met.
    /// Over the card, the mouth that a card taken into the slot is seen going into.
    /// </summary>
    private static (StrategistPowerupPunchWidget Widget, RectTransform Mouth) Slot(PowerupBay bay)
    {
        var well = bay.Well;
        var card = well.Image("Card", Sprite("SlotCard"), Place.At(Anchor.TopLeft, 1, -1, SlotCardSize, SlotCardSize));
        var mouth = well.Box("Mouth", card.RectTransform.Place).With(new RectClip());
        var price = well.Box("Price", Place.At(Anchor.TopRight, -1, -2, 13, 18));
        price.Image("Bolt", Sprite("Bolt"), Place.At(Anchor.Top));
        // In the HUD's body letters: the tiny ones are for a word in capitals, and their narrow 6 and 8 blur into other figures.
        var cost = price.Text("Cost", "", Fonts.Hud with { Wraps = false, Color = Palette.Gold5 }, Place.Bottom(9));
        var bar = well.Box("Energy", Place.At(Anchor.Bottom, 0, 2, 34, 5));
        bar.Image("Ground", Theme.Sprite("Theme/BarTintable"), Place.Fill(), Palette.Dusk);
        var fill = bar.Image("Fill", Theme.Sprite($"Theme/Bar{BarLook.Gold}"), Place.Fill().PivotedAt(Anchor.Left));
        // On a plate across the whole bar, so that the prompt reads as one word and not as a word squeezed onto the bar's middle.
        var ready = well.Box("Ready", Place.Bottom(8, up: 0));
        ready.Image("Plate", Theme.Sprite("Theme/BarTintable"), Place.Fill(), Palette.Night);
        ready.Label("HUD.Strategist.Ready", Fonts.Tiny with { Wraps = false, Color = Palette.White }, Place.Fill());
        ready.SetActive(false);
        var shut = ShutFace(bay, ready);
        return (well.Add(new StrategistPowerupPunchWidget
        {
            ReadyTxt = ready,
            ProgressBarParent = bar,
            ProgressBarFill = fill.RectTransform,
            Card = Grid(card.SceneObject, "Pip", PipPitch, Place.Fill(), cost),
            Shut = shut,
            Titles = bay.Titles,
        }), mouth.RectTransform);
    }

    /// <summary>
    /// The face that a slot shows on its lid while it steps aside, the card put away under it for a moment: short of its price,
    /// the price after a bolt and the energy bar towards it; once the price is met, the price beside the prompt, which leaves no
    /// room for the bolt. The suit is the button's or key plate's own, under the lid. The lid's title gives way to it, as the bay
    /// that it names is the slot's own. From the moment the lid starts to shut until it is open again, the bay's titles and the
    /// card's own prompt are gone: faded through the lid, a title read as garbled with the lid's words, and the prompt twice.
    /// </summary>
    private static StrategistShutSlot ShutFace(PowerupBay bay, SceneObject cardsPrompt)
    {
        var bayLid = bay.Panel.Get<BayLid>()!;
        bayLid.Hides.AddRange([.. bay.Titles.Select(title => title.SceneObject.Add<CanvasGroup>()), cardsPrompt.Add<CanvasGroup>()]);
        var lid = bayLid.Lid.SceneObject;
        foreach (var title in lid.Children)
        {
            title.SetActive(false);
        }

        var filling = lid.Box("Filling");
        filling.Image("Bolt", Sprite("Bolt"), Place.At(Anchor.Left, ShutFaceInset));
        var cost = ShutCost(filling, ShutFaceInset + 7, ShutFaceInset + ShutFaceBar + 1);
        var bar = filling.Box("Energy", Place.At(Anchor.Right, -ShutFaceInset, 0, ShutFaceBar, 3));
        bar.Image("Ground", Theme.Sprite("Theme/BarTintable"), Place.Fill(), Palette.Dusk);
        var fill = bar.Image("Fill", Theme.Sprite($"Theme/Bar{BarLook.Gold}"), Place.Fill().PivotedAt(Anchor.Left));
        var ready = lid.Box("Ready");
        var readyCost = ShutCost(ready, ShutFaceReadyInset, ShutFaceReadyInset - 1 + ShutFacePrompt);
        // In its outlined letters on the lid's plain metal: on a dark plate of its own it read as a tag stuck on the lid.
        var prompt = ready.Box("Prompt", Place.Right(ShutFacePrompt, inward: ShutFaceReadyInset - 1, inset: 1));
        prompt.Label("HUD.Strategist.Ready", Fonts.Tiny with { Wraps = false, Color = Palette.White }, Place.Fill());
        ready.SetActive(false);
        return new StrategistShutSlot([cost, readyCost], filling, bar, fill.RectTransform, ready);

        static TextLabel ShutCost(SceneObject face, float left, float right) =>
            face.Text("Cost", "", Fonts.Hud with { Wraps = false, Color = Palette.Gold5, Alignment = Anchor.Left }, Place.Fill(left, 0, right, 0));
    }
}
