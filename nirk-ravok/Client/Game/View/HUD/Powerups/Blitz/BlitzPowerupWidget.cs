namespace NIRK.Ravok.Game;

/// <summary>Shows each Blitz combo's charge and which one is queued. Its controls rest while a rhythm phase runs.</summary>
public sealed class BlitzPowerupWidget : RavokPowerupWidget<PlayerBlitzPowerup>
{
    /// <summary>
    /// From a glove's bone to the edge of the room kept round it, in metres: the glove and a gap that shows it whole beside a card,
    /// short of the flare of a wind-up, which the dizzy enemy throws none of.
    /// </summary>
    private const float GloveRoomM = 0.25f;

    /// <summary>Once sunk for a glove, the row stays down this long, so that a glove swaying at its edge does not toss it up and down.</summary>
    private const int SunkAtLeastMS = 300;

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
    private bool _outerBaysAside;
    private bool _wasUpright;
    private float _buttonsDrawnIn;
    private int _tickedFrame = int.MinValue;
    private int _sunkForMS;
    private EnemyTellSpots? _gloves;
    private RectTransform[]? _shutLids;
    private bool _glovesLow;
    private Player _player = null!;

    /// <summary>
    /// Set for the row of a tall window's mouse bout, which stands right under the player's own boxer: while the lanes run the
    /// close-up brings him down behind it, his shorts and legs under its lids and buttons.
    /// </summary>
    public bool SinksWhileLanesRun { get; init; }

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
        DrawButtonsIn(deltaTime);
        SinkWhileLanesRun(deltaTime);
    }

    /// <summary>
    /// The row has nothing to press while the lanes run, and its cards stand shut over their buttons at the window's foot, over the
    /// player's legs at most. It sinks out of sight, tray and all, only while a glove of the dizzy enemy comes down onto them as
    /// the camera shows him in this window, and comes back as soon as his gloves are clear again. A half that was out of sight the
    /// frame before stands in a window that has just turned upright, and sinks or rises at once.
    /// </summary>
    private void SinkWhileLanesRun(int deltaTime)
    {
        if (!SinksWhileLanesRun)
        {
            return;
        }

        int frame = World.Time.Frame;
        bool met = Striking && GloveOnShutCards();
        _sunkForMS = met ? SunkAtLeastMS : Math.Max(0, _sunkForMS - deltaTime);
        SinkContainers(Striking && _sunkForMS > 0, atOnce: frame > _tickedFrame + 1);
        _tickedFrame = frame;
    }

    /// <summary>
    /// Whether either of the enemy's gloves, in this frame's pose, lies on the shut cards or the tray under them where they stand
    /// when shown: the row may be sunk meanwhile, so each card is measured at its shown height.
    /// </summary>
    private bool GloveOnShutCards()
    {
        _gloves?.Measure();
        if (_gloves is not { Found: true })
        {
            return true;
        }

        var canvas = SceneObject.GetInParents<Canvas>()!.RectTransform;
        _shutLids ??= [.. PunchContainers.Select(container =>
            container.SceneObject.Children.Single(child => child.Name == "Bay").Require<BayLid>().Lid.RectTransform)];
        for (int i = 0; i < _shutLids.Length; i++)
        {
            var lid = _shutLids[i].BoundsIn(canvas.Transform);
            var shown = lid with { Y = lid.Y + BottomInwardY - PunchContainers[i].AnchoredY };
            for (int glove = 1; glove < _gloves.Spots.Length; glove++)
            {
                if (!shown.Intersect(_gloves.Spots[glove]).IsEmpty)
                {
                    return true;
                }
            }
        }

        return false;
    }

    /// <summary>Where a mouse bout's console goes as its buttons are drawn in; none over the keys.</summary>
    public DrawnInConsole? DrawnIn { get; set; }

    /// <summary>
    /// At 4:3 the dizzy enemy's lowered glove comes down on the top of a mouse bout's console, over the LONG button, the tray under
    /// it and the lid shut over it. The buttons have nothing to press while the lanes run, so they sink to a smaller size on their
    /// feet, the tray with them and the cards and lids onto them, and grow back once he stands again after the blow that ends the
    /// lanes, his gloves no longer low: all the way at 4:3 and nearer square, and not at all at 16:9, at once for a window that turns
    /// meanwhile. In a square window the faces shut at full size over full buttons hid the tray but for its lip at the window's
    /// foot, so it draws the buttons in as well.
    /// </summary>
    private void DrawButtonsIn(int deltaTime)
    {
        if (DrawnIn is null)
        {
            return;
        }

        float step = deltaTime / (StepAsideSeconds * 1000);
        _buttonsDrawnIn = Math.Clamp(_buttonsDrawnIn + (_glovesLow ? step : -step), 0, 1);
        var screen = World.Screen;
        DrawnIn.DrawIn(screen.Width >= screen.Height ? _buttonsDrawnIn * (1 - ControlDeckFit.Widening((float)screen.Width / screen.Height)) : 0, RoomUnderButtons());
    }

    /// <summary>From the foot of the window up to where the round buttons stand at rest: the row's foot, and the containers' height over it.</summary>
    private float RoomUnderButtons()
    {
        var canvas = SceneObject.GetInParents<Canvas>()!.RectTransform;
        return PunchContainers[0].Parent!.BoundsIn(canvas.Transform).Y + BottomInwardY - canvas.Rect.Y;
    }

    /// <summary>
    /// In an upright window the whole row steps aside while the lanes run, and back after: the close-up brings the player's own
    /// boxer down behind it, his back and shoulders under the cards, which have nothing to press meanwhile; their buttons and key
    /// plates stay. In a wide window the cards stand beside him, and stay: a glove of the dizzy enemy's that comes down onto one is
    /// drawn in front of it.
    /// </summary>
    private void StepRowAsideWhileStriking()
    {
        bool upright = World.Screen.IsPortrait;
        bool aside = upright && Striking;
        bool atOnce = upright != _wasUpright;
        _wasUpright = upright;
        StepInnerBayAsideForPowerup(aside, atOnce);
        if (aside == _outerBaysAside)
        {
            return;
        }

        _outerBaysAside = aside;
        var outer = new[] { ShortComboWidget, MidComboWidget, LongComboWidget }.Select(combo => combo.SceneObject.Parent).Where(bay => bay is not null && bay != InnerBay).ToArray();
        for (int i = 0; i < outer.Length; i++)
        {
            FadeBay(outer[i]!, ref _outerBayFades[i], aside, atOnce);
        }
    }

    protected override void OnInit(RavokModel model)
    {
        base.OnInit(model);
        _player = model.Player;
        GlovesLow.Init(Powerup, model.Enemy.StateMachine);
        if (SinksWhileLanesRun)
        {
            var view = RavokView.GetView();
            _gloves = new EnemyTellSpots { Camera = view.Set.MiddlegroundCamera, Picture = view.Set.Raster.GameBoxersImage, GloveRadiusM = GloveRoomM };
        }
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
