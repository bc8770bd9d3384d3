namespace NIRK.Ravok.Game;

/// <summary>Shows each Blitz combo's charge and which one is queued. Its controls rest while a rhythm phase runs.</summary>
public sealed class BlitzPowerupWidget : RavokPowerupWidget<PlayerBlitzPowerup>
{
    /// <summary>Of a bar that is refilling.</summary>
    public Color FillColor { get; init; } = Palette.Steel;

    /// <summary>Of a ready bar and of a full charge.</summary>
    public Color FullColor { get; init; } = Palette.Gold4;

    /// <summary>What the queued combo's bar and last charge glow towards.</summary>
    public Color QueuedColorSwap { get; init; } = Palette.White;

    /// <summary>In radians a second.</summary>
    public float QueuedColorSwapPeriod { get; init; } = 8;

    public required BlitzPowerupComboWidget ShortComboWidget { get; init; }

    public required BlitzPowerupComboWidget MidComboWidget { get; init; }

    public required BlitzPowerupComboWidget LongComboWidget { get; init; }

    private CanvasGroup? _midBayFade;
    private bool _midBayAside;
    private bool _wasUprightCramped;

    public override RavokClientCommandConsumers GetConsumer() => RavokClientCommandConsumers.PowerupBlitz;

    public override void AdvanceTimeBy(int deltaTime)
    {
        ShortComboWidget.AdvanceTimeBy(deltaTime);
        MidComboWidget.AdvanceTimeBy(deltaTime);
        LongComboWidget.AdvanceTimeBy(deltaTime);

        // The dizzy enemy lowers his gloves for as long as the lanes run, while the combos' controls rest.
        StepInnerBayAsideWhileStriking(Powerup.OnPowerPhase, inTallWindows: true);
        StepMidBayAsideWhileStriking();
    }

    /// <summary>
    /// In an upright window near 3:4 the dizzy enemy sinks so low that, in a mouse bout, his other glove lies behind the MID card
    /// beside the stepped-aside LONG one. The cards have nothing to press while the lanes run, so it steps aside too, and back after.
    /// </summary>
    private void StepMidBayAsideWhileStriking()
    {
        var screen = World.Screen;
        bool uprightCramped = screen.Height > screen.Width && (float)screen.Height / screen.Width < RoomyAspect;
        bool aside = uprightCramped && Powerup.OnPowerPhase && InnerBay == LongComboWidget.SceneObject.Parent;
        bool atOnce = uprightCramped != _wasUprightCramped;
        _wasUprightCramped = uprightCramped;
        var bay = MidComboWidget.SceneObject.Parent;
        if (aside == _midBayAside || bay is null)
        {
            return;
        }

        _midBayAside = aside;
        FadeBay(bay, ref _midBayFade, aside, atOnce);
    }

    protected override void OnInit(RavokModel model)
    {
        base.OnInit(model);
        var config = model.MainConfig.PowerupsConfig.PowerupBlitzConfigDAO;
        foreach (var (widget, combo) in new[] { (ShortComboWidget, Powerup.ShortCombo), (MidComboWidget, Powerup.MidCombo), (LongComboWidget, Powerup.LongCombo) })
        {
            int maxCharges = config.GetComboConfig(combo.ComboType).MaxCharges;
            widget.Init(combo, maxCharges, FillColor, FullColor, QueuedColorSwap, QueuedColorSwapPeriod);
        }
    }

    protected override bool IsPunchActive(PowerupControl control) => !Powerup.OnPowerPhase;
}

/// <summary>One combo's bay: whether it is queued, its charges and the bar that refills them.</summary>
public sealed class BlitzPowerupComboWidget : Component
{
    public required BlitzPowerupSelectionWidget SelectionWidget { get; init; }

    public required BlitzPowerupActivationBar ActivationBar { get; init; }

    public required BlitzPowerupComboCharges Charges { get; init; }

    public void Init(PlayerBlitzPowerupCombo combo, int maxCharges, Color fillColor, Color fullColor, Color queuedColor, float pulseFrequency)
    {
        SelectionWidget.Init(combo);
        ActivationBar.Init(combo, fillColor, fullColor, queuedColor, pulseFrequency);
        Charges.Init(combo, maxCharges, fullColor, queuedColor, pulseFrequency);
    }

    public void AdvanceTimeBy(int deltaTime)
    {
        SelectionWidget.AdvanceTimeBy(deltaTime);
        ActivationBar.AdvanceTimeBy(deltaTime);
        Charges.AdvanceTimeBy(deltaTime);
    }
}
