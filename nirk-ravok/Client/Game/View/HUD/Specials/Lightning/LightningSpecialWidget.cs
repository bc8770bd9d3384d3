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
    private MakingWayFade _portraitsFade = null!;
    private MakingWayFade _gaugesFade = null!;
    private MakingWayFade _controlsFade = null!;
    private CanvasGroup[] _portraitGroups = [];
    private CanvasGroup[] _nameGroups = [];
    private CanvasGroup[] _gaugeGroups = [];
    private CanvasGroup[] _controlGroups = [];
    private bool _roundControlsShown;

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

    /// <summary>Both names with their backings, which leave with the portraits where they stand beside them.</summary>
    public required SceneObject[] Names { get; init; }

    /// <summary>The arcade buttons' picture, in which the controls that make way for the round's own are drawn.</summary>
    public required SceneObject ArcadeButtons { get; init; }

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
        (_portraitsFade, _gaugesFade, _controlsFade) = (new(this), new(this), new(this));
        _portraitGroups = [FadeOf(PlayerPortrait.SceneObject), FadeOf(EnemyPortrait.SceneObject)];
        _nameGroups = Array.ConvertAll(Names, FadeOf);
        _gaugeGroups = [FadeOf(PlayerBlockGauge.SceneObject), FadeOf(EnemyBlockGauge.SceneObject)];
        if (RavokModel.GetRavokModel()!.GestureControlsEnabled)
        {
            var inputs = _view.HUD.InputsView;
            SceneObject?[] swapped = [ArcadeButtons, inputs.NormalGameplay.SceneObject, inputs.Powerup?.SceneObject, inputs.SpecialLightning.SceneObject];
            _controlGroups = [.. swapped.OfType<SceneObject>().Select(FadeOf)];
            NirkEventHub.GetHub().Listen<ConsumersUpdatedEvent>(RavokEvents.ConsumersUpdated, OnConsumersUpdated);
        }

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

    // The names leave with the portraits only where they stand beside them, which the window's shape in this frame decides.
    protected override void OnLateUpdate()
    {
        float names = HudLayout.NamesBesidePortrait(Screen.Width) ? _portraitsFade.Alpha : 1;
        Write(_portraitGroups, _portraitsFade.Alpha);
        Write(_nameGroups, names);
        Write(_gaugeGroups, _gaugesFade.Alpha);
        Write(_controlGroups, _controlsFade.Alpha);

        static void Write(CanvasGroup[] groups, float alpha)
        {
            foreach (var group in groups)
            {
                group.Alpha = alpha;
            }
        }
    }

    /// <summary>A fade of the widget's own on a piece that makes way, beside any other that the piece has.</summary>
    private static CanvasGroup FadeOf(SceneObject piece) => piece.Add<CanvasGroup>();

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
        _portraitsFade.Leave(durationMS);
        _gaugesFade.Leave(durationMS);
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
            _portraitsFade.Return(durationMS);
            this.DelayedCall(durationMS / 1000f, OnLightningDeactivationComplete);
        }

        if (toggle.AffectBlockGauges)
        {
            Array.ForEach(_blockGauges, slider => slider.Return(durationMS));
            _gaugesFade.Return(durationMS);
        }

        if (toggle.AffectCamera)
        {
            _view.CameraView.MoveToFightPosition(durationMS);
        }
    }

    /// <summary>
    /// In a bout fought with the mouse, the blow buttons slide off as the round's own slide on, and back as they leave: both fade,
    /// the leaving ones out at once and the arriving ones up once they are in place. Only a switch between the round's controls and
    /// others does so; the buttons work as soon as their slide is over, as ever.
    /// </summary>
    private void OnConsumersUpdated(ConsumersUpdatedEvent update)
    {
        bool roundControls = Array.IndexOf(update.Consumers, RavokClientCommandConsumers.SpecialLightningPunches) >= 0;
        if (roundControls != _roundControlsShown && _view.HUD.InputsView.ConsumersActivationEnabled)
        {
            _roundControlsShown = roundControls;
            _controlsFade.Swap(update.TransitionTimeMS);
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
