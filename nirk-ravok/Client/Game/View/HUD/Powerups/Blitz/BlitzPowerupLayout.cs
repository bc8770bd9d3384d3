/*
 * Builds the scene objects of the Blitz powerup and wires them to the components that drive them.
 * Build has PowerupConsole make the console's halves, calling back into Widget for the bays of a
 * console, and then has BlitzTimingLayout make the lanes. One BlitzGlovesLow goes to both, so that
 * cards and lanes follow the same state. Nothing here knows the bout: the widgets receive their
 * combos and colours later, through their own Init. Pivots and fill directions set here are relied
 * on by the animations in those widgets.
 */
namespace NIRK.Ravok.Game;

/// <summary>Lays out the Blitz powerup: in each bay the combo's check box, charges and refill bar; over the ring, the rhythm lanes.</summary>
public static class BlitzPowerupLayout
{
    /// <summary>More than any combo holds; the ones a combo lacks are hidden.</summary>
    public const int ChargeSlots = 3;

    private const float BarWidth = 32;

    /// <summary>
    /// Listed short, mid, long, the same order in which Widget reads the bays by index; reordering
    /// one without the other would put a combo under the wrong look.
    /// </summary>
    private static readonly PunchLook[] s_looks = [new("BlitzShort", Livery.Teal), new("BlitzMid", Livery.Blue), new("BlitzLong", Livery.Purple)];

    public static BlitzPowerupInputView Build(SceneObject view, ArcadeStage arcade)
    {
        var glovesLow = new BlitzGlovesLow();
        var halves = PowerupConsole.BuildHalves(
            view,
            arcade,
            s_looks,
            console => Widget(console, glovesLow),
            (widget, buttons) => new BlitzPowerupTouchInput(widget, buttons),
            widget => new BlitzPowerupMotraInput(widget),
            lidsOnKeyPlates: true);
        var (timing, charge) = BlitzTimingLayout.Build(view, glovesLow);
        return view.Add(new BlitzPowerupInputView(halves) { TimingWidget = timing, HardPunchChargeWidget = charge });
    }

    internal static Sprite Sprite(string name) => Theme.Sprite($"Blitz/{name}");

    private static BlitzPowerupWidget Widget(PowerupConsole console, BlitzGlovesLow glovesLow)
    {
        // Bays are matched to combos by position alone, so a console must have at least three, or
        // the indexing below throws.
        var combos = console.Bays.Select(Combo).ToArray();
        return new BlitzPowerupWidget
        {
            PunchContainers = console.Containers,
            GlovesLow = glovesLow,
            ShortComboWidget = combos[0],
            MidComboWidget = combos[1],
            LongComboWidget = combos[2],
        };
    }

    private static BlitzPowerupComboWidget Combo(PowerupBay bay)
    {
        var well = bay.Well;
        var charges = well.Row("Charges", Place.Fill(left: 15, bottom: 12, right: 1, top: 1), spacing: 1);
        // The selection is built inside the clipped box and the other parts straight in the well,
        // so only the launched arrow is cut off at the well's edge. The track is 2 wider than the
        // bar, which leaves a rim of 1 on either side.
        return well.Add(new BlitzPowerupComboWidget
        {
            SelectionWidget = Selection(Launch(well).Box("Selection", Place.At(Anchor.TopLeft, 2, -2, 12, 12))),
            ActivationBar = ActivationBar(well.Box("Refill", Place.At(Anchor.Bottom, 0, 3, BarWidth + 2, 7))),
            Charges = charges.Add(new BlitzPowerupComboCharges
            {
                Charges = [.. Enumerable.Range(0, ChargeSlots).Select(i => Charge(charges, i))],
            }),
        });
    }

    /// <summary>
    /// The well, clipped: a combo's arrow, launched as the combo starts, rises from the check box and out of sight at the top of the
    /// well, rather than over the bay's caption.
    /// </summary>
    private static SceneObject Launch(SceneObject well) => well.Box("Launch").With(new RectClip());

    private static BlitzPowerupSelectionWidget Selection(SceneObject box)
    {
        var checkBox = box.Image("CheckBox", Sprite("CheckBox"), Place.At(Anchor.Centre));
        var arrow = box.Image("Arrow", Sprite("CheckArrow"), Place.At(Anchor.Centre), Palette.Slate);
        // The same arrow in gold, laid exactly on the slate one: as the widget raises its fill
        // amount, the slate arrow seems to colour in from the bottom.
        var overlay = box.Image("ArrowClimb", Sprite("CheckArrow"), Place.At(Anchor.Centre), Palette.Gold4);
        overlay.FillDirection = FillDirection.Upward;
        // The pivot is at the foot because the launch animation changes only the height; with a
        // centred pivot the arrow would grow downwards as well.
        var activation = box.Image("Activation", Sprite("ActivationArrow"), Place.At(Anchor.Bottom, 0, 0, 12, 16) with { Pivot = Place.PointOf(Anchor.Bottom) });
        return box.Add(new BlitzPowerupSelectionWidget
        {
            CheckBox = checkBox,
            CheckboxArrow = arrow,
            CheckBoxArrowOverlay = overlay,
            CheckBoxArrowActivation = activation,
        });
    }

    private static BlitzPowerupActivationBar ActivationBar(SceneObject track)
    {
        // Shared by the well and the fill so that they coincide when the bar is full. The left
        // pivot makes the fill's x scale shrink it towards the left edge.
        var inside = Place.At(Anchor.Left, 1, 0, BarWidth, 5) with { Pivot = Place.PointOf(Anchor.Left) };
        var container = track.Image("Ground", Theme.Sprite("Theme/BarTintable"), Place.Fill(), Palette.Ink).SceneObject;
        container.Image("Well", Theme.Sprite("Theme/BarTintable"), inside, Palette.Dusk);
        // Built without a colour, since BlitzPowerupActivationBar tints it in Init and again as
        // the combo refills.
        var fill = container.Image("Fill", Theme.Sprite($"Theme/Bar{BarLook.Tintable}"), inside);
        return track.Add(new BlitzPowerupActivationBar { BarContainer = container, FillBar = fill });
    }

    private static BlitzPowerupComboCharge Charge(SceneObject row, int i)
    {
        // Both images sit centred in one slot of fixed size, so switching between empty and full
        // does not shift the row.
        var slot = row.Box($"Charge{i}", Place.Sized(7, 9));
        var empty = slot.Image("Empty", Sprite("Charge"), Place.At(Anchor.Centre), Palette.Slate);
        var full = slot.Image("Full", Sprite("Charge"), Place.At(Anchor.Centre));
        return slot.Add(new BlitzPowerupComboCharge { Empty = empty, Full = full });
    }
}
