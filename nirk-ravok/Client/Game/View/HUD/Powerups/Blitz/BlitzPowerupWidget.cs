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

    /// <summary>Shared with the lanes and the other halves.</summary>
    public required BlitzGlovesLow GlovesLow { get; init; }

    private readonly CanvasGroup?[] _outerBayFades = new CanvasGroup?[2];
    private SceneObject[]? _outerBays;
    private bool _outerBaysAside;
    private bool _wasUpright;
    private bool _cameIntoSight = true;
    private bool _glovesLow;
    private Player _player = null!;

    /// <summary>
    /// While the lanes run and the enemy reels after them, his gloves low, and in a tall window until the blow that they end in has
    /// been thrown: the lanes end as it lands, and cards coming back meanwhile lay over the player's shirt as he followed through,
    /// low in a tall window. In a wide one the cards stand beside him, and come back once the enemy stands.
    /// </summary>
    private bool Striking =>
        _glovesLow || (World.Screen.IsPortrait && _player.StateMachine.CurrentState is PlayerBlitzPowerupAttackState);

    public override RavokClientCommandConsumers GetConsumer() => RavokClientCommandConsumers.PowerupBlitz;

    public override void AdvanceTimeBy(int deltaTime)
    {
        ShortComboWidget.AdvanceTimeBy(deltaTime);
        MidComboWidget.AdvanceTimeBy(deltaTime);
        LongComboWidget.AdvanceTimeBy(deltaTime);

        // The dizzy enemy lowers his gloves for as long as the lanes run, while the combos' controls rest, and keeps them low as he
        // reels from the blow that ends them.
        _glovesLow = GlovesLow.Follow();
        StepRowAsideWhileStriking();
    }

    /// <summary>
    /// In an upright window the whole row steps aside while the lanes run, and back after: the close-up brings the player's own
    /// boxer down behind it, his back and shoulders under the cards, which have nothing to press meanwhile; their buttons and key
    /// plates stay. In a wide window the cards stand beside him, and stay: a glove of the dizzy enemy's that comes down onto one is
    /// drawn in front of it. A half of the console that comes into sight as the window turns shows the row at once as it should
    /// stand, whatever shape the window had when the half was last in sight.
    /// </summary>
    private void StepRowAsideWhileStriking()
    {
        bool upright = World.Screen.IsPortrait;
        bool aside = upright && Striking;
        bool atOnce = upright != _wasUpright || _cameIntoSight;
        (_wasUpright, _cameIntoSight) = (upright, false);
        StepInnerBayAsideForPowerup(aside, atOnce);
        if (aside == _outerBaysAside)
        {
            return;
        }

        _outerBaysAside = aside;
        _outerBays ??= [.. new[] { ShortComboWidget, MidComboWidget, LongComboWidget }.Select(combo => combo.SceneObject.Parent!).Where(bay => bay != InnerBay)];
        for (int i = 0; i < _outerBays.Length; i++)
        {
            FadeBay(_outerBays[i], ref _outerBayFades[i], aside, atOnce);
        }
    }

    protected override void OnInit(RavokModel model)
    {
        base.OnInit(model);
        _player = model.Player;
        GlovesLow.Init(Powerup, model.Enemy.StateMachine);
        var config = model.MainConfig.PowerupsConfig.PowerupBlitzConfigDAO;
        foreach (var (widget, combo) in new[] { (ShortComboWidget, Powerup.ShortCombo), (MidComboWidget, Powerup.MidCombo), (LongComboWidget, Powerup.LongCombo) })
        {
            int maxCharges = config.GetComboConfig(combo.ComboType).MaxCharges;
            widget.Init(combo, maxCharges, FillColor, FullColor, QueuedColorSwap, QueuedColorSwapPeriod);
        }
    }

    protected override bool IsPunchActive(PowerupControl control) => !Powerup.OnPowerPhase;

    protected override void OnEnable() => _cameIntoSight = true;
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
