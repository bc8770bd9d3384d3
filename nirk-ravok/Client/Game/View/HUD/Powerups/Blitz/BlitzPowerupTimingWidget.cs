namespace NIRK.Ravok.Game;

/// <summary>
/// The rhythm game of a Blitz combo: four lanes, one for each basic punch, that slide into view while the combo runs, and a closer
/// camera for as long as they show, so that the finishing punch too lands on a face clear of them. In a tall window the close-up
/// brings the dizzy enemy's lowered gloves down to a mouse bout's punch buttons, so their deck draws into its corner with the
/// camera, and back out once he stands in his fight again: reeling from the finishing blow, he keeps them as low, and as the
/// camera goes back they come down on the buttons of a window near square too.
/// </summary>
public sealed class BlitzPowerupTimingWidget : Component
{
    private RectTransform _transform = null!;
    private float _introLerp;
    private PlayerBlitzPowerup _powerup = null!;
    private PlayerBlitzPowerupDizzyAttacksScheduler _scheduler = null!;
    private CameraView _ravokViewCamera = null!;
    private ControlDeckFit[] _decks = [];
    private bool _inPowerPhase;
    private bool _decksIn;
    private bool _closeUp;
    private Vector2 _closeUpFor;
    private bool _wanted;

    public required BlitzPowerupTimingAttackWidget UpLeftPunch { get; init; }

    public required BlitzPowerupTimingAttackWidget UpRightPunch { get; init; }

    public required BlitzPowerupTimingAttackWidget DownLeftPunch { get; init; }

    public required BlitzPowerupTimingAttackWidget DownRightPunch { get; init; }

    public int InactiveAnchoredY { get; init; } = 26;

    public int ActiveAnchoredY { get; init; } = -72;

    /// <summary>In seconds.</summary>
    public float TransitionDuration { get; init; } = 0.25f;

    public Color PerfectDaubColor { get; init; } = Palette.Gold3;

    public Color BadDaubColor { get; init; } = Palette.Red3;

    public required BlitzCloseUp PortraitCloseUp { get; init; }

    public required BlitzCloseUp LandscapeCloseUp { get; init; }

    /// <summary>Shared with the console's halves.</summary>
    public required BlitzGlovesLow GlovesLow { get; init; }

    public void Init(PlayerBlitzPowerup powerup)
    {
        (_powerup, _transform) = (powerup, RectTransform);
        _scheduler = powerup.GetDizzyTellerIndependentOfQuededState().Scheduler;
        GlovesLow.Init(powerup, RavokModel.GetRavokModel()!.Enemy.StateMachine);
        UpLeftPunch.Init(PlayerActions.LeftJab, PerfectDaubColor, BadDaubColor);
        DownLeftPunch.Init(PlayerActions.LeftBodyBlow, PerfectDaubColor, BadDaubColor);
        UpRightPunch.Init(PlayerActions.RightJab, PerfectDaubColor, BadDaubColor);
        DownRightPunch.Init(PlayerActions.RightBodyBlow, PerfectDaubColor, BadDaubColor);
        var view = RavokView.GetView();
        _ravokViewCamera = view.CameraView;
        var blows = view.HUD.InputsView.NormalGameplay;
        _decks = [blows.NormalGameplayTouchPortrait.Deck, blows.NormalGameplayTouchLandscape.Deck];

        // A fall or the bell takes the camera elsewhere, and it is not brought back from there when the lanes go.
        var hub = NirkEventHub.GetHub();
        hub.Listen<EnemyKnockedDownEvent>(RavokEvents.EnemyKnockedDown, _ => _closeUp = false);
        hub.Listen<PlayerKnockedDownEvent>(RavokEvents.PlayerKnockedDown, _ => _closeUp = false);
        hub.Listen<FinalBellEvent>(RavokEvents.FinalBell, _ => _closeUp = false);
    }

    public void AdvanceTimeBy(int deltaTime)
    {
        FollowWithCamera();
        _wanted = _powerup.OnPowerPhase;
        if (_wanted)
        {
            UpLeftPunch.AdvanceTimeBy(TimersOf(PlayerActions.LeftJab));
            DownLeftPunch.AdvanceTimeBy(TimersOf(PlayerActions.LeftBodyBlow));
            UpRightPunch.AdvanceTimeBy(TimersOf(PlayerActions.RightJab));
            DownRightPunch.AdvanceTimeBy(TimersOf(PlayerActions.RightBodyBlow));
        }
    }

    // The slide runs on the frames, not on the bout's ticks, so that a pause does not hold the lanes half under the HUD's top.
    protected override void OnUpdate()
    {
        if (_transform is null)
        {
            return;
        }

        float step = World.Time.Delta / TransitionDuration;
        _introLerp = _wanted ? Math.Min(_introLerp + step, 1) : Math.Max(_introLerp - step, 0);
        float shown = Math.Clamp(Ease.InOutQuad.Evaluate(_introLerp), 0, 1);
        _transform.AnchoredY = InactiveAnchoredY + ((ActiveAnchoredY - InactiveAnchoredY) * shown);

        // A window resized during the close-up comes out framed as one that started at its new shape.
        if (_closeUp && World.Screen.Size != _closeUpFor)
        {
            MoveCloser(durationMS: 0);
        }
    }

    private void FollowWithCamera()
    {
        if (GlovesLow.Follow() != _decksIn)
        {
            _decksIn = !_decksIn;
            DrawDecksIn(_decksIn, _decksIn ? TransitionDuration : TransitionDuration * 0.5f);
        }

        if (_powerup.OnPowerPhase && !_inPowerPhase)
        {
            _inPowerPhase = true;
            MoveCloser((int)(TransitionDuration * 1000));
        }
        else if (!_powerup.OnPowerPhase && _inPowerPhase)
        {
            _inPowerPhase = false;
            if (_closeUp)
            {
                _closeUp = false;
                _ravokViewCamera.MoveToFightPosition((int)(TransitionDuration * 1000 * 0.5f));
            }
        }
    }

    /// <summary>A window turned meanwhile finds the deck of its new shape where the other has got to.</summary>
    private void DrawDecksIn(bool drawIn, float seconds)
    {
        foreach (var deck in _decks)
        {
            deck.DrawIn(drawIn, seconds);
        }
    }

    private void MoveCloser(int durationMS)
    {
        (_closeUp, _closeUpFor) = (true, World.Screen.Size);
        var (width, height) = (_closeUpFor.X, _closeUpFor.Y);
        _ravokViewCamera.MoveToDestination(LandscapeCloseUp.For(width, height), PortraitCloseUp.For(width, height), durationMS, CameraEase.InOutQuad);
    }

    private NirkLinkedList<PlayerBlitzAttackTimer> TimersOf(PlayerActions punch) => _scheduler.TimersByAttack[punch].Timers;
}
