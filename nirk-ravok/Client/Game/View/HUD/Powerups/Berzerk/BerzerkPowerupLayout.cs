/*
 * Builds the widgets of the Berzerk powerup and wires their images together. Build hands
 * PowerupConsole the looks and the factories for the widget and its two kinds of input; Widget
 * turns the console's bays into punch widgets by index, and Punch fills one bay's well. What is
 * hidden or shown afterwards is decided each tick by the components added here.
 */
namespace NIRK.Ravok.Game;

/// <summary>Lays out the Berzerk powerup: in each bay the stocked fists, the soak bar and the hard blocks.</summary>
public static class BerzerkPowerupLayout
{
    /// <summary>As many as any attack has hard blocks; the ones an attack lacks are hidden.</summary>
    public const int BlockSlots = 4;

    /// <summary>
    /// Punch spaces the fists by (i - 1) * 9, giving -9, 0 and 9, which is centred only for three;
    /// another count needs another offset.
    /// </summary>
    public const int FistSlots = 3;

    /// <summary>
    /// Listed swift, normal, strong, the order in which BerzerkPowerupWidget hands the attacks to
    /// Punch_A, Punch_B and Punch_C.
    /// </summary>
    private static readonly PunchLook[] s_looks = [new("BerzerkSwift", Livery.Gold), new("BerzerkNormal", Livery.Orange), new("BerzerkStrong", Livery.Red)];

    public static BerzerkPowerupInputView Build(SceneObject view, ArcadeStage arcade) => view.Add(new BerzerkPowerupInputView(
        PowerupConsole.BuildHalves(
            view, arcade, s_looks, Widget, (widget, buttons) => new BerzerkPowerupTouchInput(widget, buttons), widget => new BerzerkPowerupMotraInput(widget))));

    private static BerzerkPowerupWidget Widget(PowerupConsole console)
    {
        var punches = console.Bays.Select(Punch).ToArray();
        return new BerzerkPowerupWidget { PunchContainers = console.Containers, Punch_A = punches[0], Punch_B = punches[1], Punch_C = punches[2] };
    }

    private static BerzerkPowerupPunchWidget Punch(PowerupBay bay)
    {
        var well = bay.Well;
        var fists = well.Box("Fists", Place.Top(8, down: 2));
        var bar = well.Bar("Soak", Place.At(Anchor.Centre, 0, 0, 32, 6), BarLook.Red);
        // Hidden until BerzerkPowerupFillBar finds the attack ready and lights it over the soak
        // bar.
        var full = bar.Root.Image("Full", Theme.Sprite("Theme/BarTintable"), Place.Fill(Theme.SmallGap)).Hidden();
        var blocks = well.Box("Blocks", Place.Bottom(9, up: 2));
        // Shares the blocks' place on purpose: the blocks are hidden while the attack is ready,
        // and the status blinks only then, so the two never overlap.
        var status = well.Box("Status", Place.Bottom(9, up: 2));
        status.Label("HUD.Berzerk.Ready", Fonts.Tiny with { Wraps = false, Color = Palette.Gold5 }, Place.Fill());
        status.SetActive(false);
        return well.Add(new BerzerkPowerupPunchWidget
        {
            StatusText = status,
            FillBar = bar.Root.Add(new BerzerkPowerupFillBar
            {
                FullBar = full,
                StatusBar = bar.Root.Add(new NirkStatusBar { BackgroundBar = bar.Trail.RectTransform, ForegroundBar = bar.Fill.RectTransform }),
            }),
            PunchCharges = fists.Add(new BerzerkPowerupPunchCharges
            {
                Charges = [.. Enumerable.Range(0, FistSlots).Select(i => Pair(fists, $"Fist{i}", Place.At(Anchor.Centre, (i - 1) * 9, 0, 8, 8)))],
            }),
            BlockCharges = blocks.Add(new BerzerkPowerupBlockCharges
            {
                Charges = [.. Enumerable.Range(0, BlockSlots).Select(i => Block(blocks, i))],
            }),
        });
    }

    private static (Image Empty, Image Full) Pair(SceneObject row, string name, Place place)
    {
        // Both images stand on the same spot, and BerzerkPowerupPunchCharges shows one or the
        // other.
        var slot = row.Box(name, place);
        var sprite = PowerupConsole.Sprite("Fist");
        return (slot.Image("Empty", sprite, Place.At(Anchor.Centre), Palette.Slate), slot.Image("Full", sprite, Place.At(Anchor.Centre)));
    }

    private static (SceneObject, Image, Image, Image) Block(SceneObject row, int i)
    {
        // Four slots eight apart come out at -12, -4, 4 and 12; the 1.5 is half of BlockSlots - 1
        // and must change with it.
        var slot = row.Box($"Block{i}", Place.At(Anchor.Centre, (i - 1.5f) * 8, 0, 8, 9));
        var empty = slot.Image("Empty", PowerupConsole.Sprite("Shield"), Place.At(Anchor.Centre), Palette.Slate);
        var fill = slot.Image("Fill", PowerupConsole.Sprite("Shield"), Place.At(Anchor.Centre), Palette.Silver);
        // Lets FillAmount raise the silver shield from its foot against the slate one as the block
        // recharges.
        fill.FillDirection = FillDirection.Upward;
        var full = slot.Image("Full", PowerupConsole.Sprite("Shield"), Place.At(Anchor.Centre), Palette.Teal4);
        return (slot, empty, fill, full);
    }
}
