namespace NIRK.Ravok.Game;

/// <summary>The panel of the Lightning round's four lanes. The portraits, the meters and the camera make room for it.</summary>
public sealed class LightningSpecialWidget : RavokSpecialWidget
{
    private Enemy _enemy = null!;
    private RavokView _view = null!;
    private Slider _panel = null!;
    private Slider _playerPortrait = null!;
    private Slider _enemyPortrait = null!;
    private Tween? _makingWay;
    private Slider[] _blockGauges = [];
    private LightningSpecialArrowConsumption? _grade;

    public required RectTransform LightningParent { get; init; }

    public required float LightningParentInward { get; init; }

    public required RectTransform PlayerPortrait { get; init; }

    public required float PlayerPortraitOutward { get; init; }

    public required RectTransform EnemyPortrait { get; init; }

    public required float EnemyPortraitOutward { get; init; }

    public required RectTransform PlayerBlockGauge { get; init; }

    public required float PlayerBlockOutward { get; init; }

    public required RectTransform EnemyBlockGauge { get; init; }

    public required float EnemyBlockOutward { get; init; }

    public required LightningSpecialLane[] Lanes { get; init; }

    /// <summary>The whole screen's box, whose shape decides whether the names stand beside the portraits, where the lanes come.</summary>
    public required RectTransform Screen { get; init; }

    /// <summary>By <see cref="LightningArrowType"/>.</summary>
    public IReadOnlyList<Color> ArrowColors { get; init; } =
        [Color.FromBytes(255, 235, 4), new(1, 0, 1), new(0, 1, 1), new(0, 1, 0), new(0, 0, 1)];

    public required Vector3 PortraitCameraPosition { get; init; }

    public required Vector3 LandscapeCameraPosition { get; init; }

    public Color ColorOf(LightningArrowType type) => ArrowColors[(int)type];

    /// <summary>The panel shows one grade at a time, the latest, in whichever lane it was earned.</summary>
    public void ShowGrade(LightningSpecialArrowConsumption grade)
    {
        _grade?.Finish();
        _grade = grade;
    }

    public override void Init(IReadOnlyDictionary<string, string> matchData, NirkAssets assets, Enemy enemy)
    {
        (_enemy, _view) = (enemy, RavokView.GetView());
        NirkEventHub.GetHub().Listen<LightningRoundWidgetToggleEvent>(RavokEvents.ToggleLightningRoundWidget, OnLightningSpecialToggled);
        _panel = Slider.AlongY(LightningParent, LightningParentInward);
        _playerPortrait = Slider.AlongX(PlayerPortrait, PlayerPortraitOutward);
        _enemyPortrait = Slider.AlongX(EnemyPortrait, EnemyPortraitOutward);
        _blockGauges = [Slider.AlongX(PlayerBlockGauge, PlayerBlockOutward), Slider.AlongX(EnemyBlockGauge, EnemyBlockOutward)];
        Array.ForEach(Lanes, lane => lane.Init(this));
    }

    public override void AdvanceTimeBy(int deltaTime)
    {
        var special = (LightningRoundEnemySpecial)_enemy.CurrentSpecial;
        foreach (var lane in Lanes)
        {
            lane.AdvanceTimeBy(special, deltaTime);
        }

        _view.HUD.PortraitsHUD.ApplyEnemyPortraitState(PortraitStateOf(special));
    }

    private HUDEnemyPortraitState PortraitStateOf(LightningRoundEnemySpecial special)
    {
        if (!_enemy.StateMachine.IsFighting || _enemy.Orchestrator.GetCurrentRoutine()?.GetCurrentMove() is not { } move)
        {
            return HUDEnemyPortraitState.PortraitAgnostic;
        }

        if (special.State == LightningRoundSpecialState.ResolvingReward && move.IsTimedEventActive("SoftHitsVulnerability"))
        {
            return HUDEnemyPortraitState.Vulnerable;
        }

        return move.IsHardHit && move.IsTimedEventActive("AnticipationBlock")
            ? HUDEnemyPortraitState.HardAttackIncomming
            : HUDEnemyPortraitState.PortraitAgnostic;
    }

    private void OnLightningSpecialToggled(LightningRoundWidgetToggleEvent toggle)
    {
        if (toggle.Activate)
        {
            OnLightningActivated(toggle.TransitionDuration, toggle.AffectCamera);
        }
        else
        {
            OnLightningDeactivated(toggle);
        }
    }

    private void OnLightningActivated(int durationMS, bool affectCamera)
    {
        Array.ForEach(Lanes, lane => lane.OnLightningActivated());
        MakeWay(inward: true, durationMS);
        Array.ForEach(_blockGauges, slider => slider.Go(durationMS));
        if (affectCamera)
        {
            _view.CameraView.MoveToDestination(LandscapeCameraPosition, PortraitCameraPosition, durationMS, CameraEase.InOutQuad);
        }
    }

    // The special ends in steps that may overlap: what a step does not name is left to finish its slide.
    private void OnLightningDeactivated(LightningRoundWidgetToggleEvent toggle)
    {
        int durationMS = toggle.TransitionDuration;
        if (toggle.AffectUI)
        {
            MakeWay(inward: false, durationMS);
            this.DelayedCall(durationMS / 1000f, OnLightningDeactivationComplete);
        }

        if (toggle.AffectBlockGauges)
        {
            Array.ForEach(_blockGauges, slider => slider.Return(durationMS));
        }

        if (toggle.AffectCamera)
        {
            _view.CameraView.MoveToFightPosition(durationMS);
        }
    }

    private bool NamesInTheLanesWay =>
        HudLayout.ReachesNamesBesidePortrait(Screen.Width, LightningLanesMetrics.For(Screen.Width, Screen.Height).PanelWidth);

    /// <summary>
    /// Slides the lanes in and the portraits out, or back, on one clock. Where the names stand beside the portraits, in the lanes'
    /// way, the names leave with the portraits in the first half and the lanes drop in behind them in the second, and on the way
    /// out the lanes are gone before the names come back; elsewhere all slide at once. The order is read from the window on every
    /// frame, so that one dragged to another shape mid-slide goes on as one that had that shape all along.
    /// </summary>
    private void MakeWay(bool inward, int durationMS)
    {
        _makingWay?.Cancel();
        var panel = _panel.Drive(toDestination: inward);
        var player = _playerPortrait.Drive(toDestination: inward);
        var enemy = _enemyPortrait.Drive(toDestination: inward);
        _makingWay = this.TweenValue(0, 1, durationMS / 1000f, progress =>
        {
            bool inTurn = NamesInTheLanesWay;
            float first = inTurn ? MathF.Min(1, 2 * progress) : progress;
            float second = inTurn ? MathF.Max(0, (2 * progress) - 1) : progress;
            panel.At(inward ? second : first);
            player.At(inward ? first : second);
            enemy.At(inward ? first : second);
        });
    }

    private void OnLightningDeactivationComplete() => Array.ForEach(Lanes, lane => lane.OnLightningDeactivated());
}
