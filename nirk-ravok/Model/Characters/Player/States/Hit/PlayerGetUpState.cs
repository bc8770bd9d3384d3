/*
 * Poses the player along one stand-up move, split into a getting-up part and a back-to-idle part.
 * SetCurrentKnockdownWeakening has to come before EnterState, which reads the slope to time an
 * unaided rise. Either that timer or a tap that fills the progress leads to MoveToIdle, which
 * tells the knockdown game state and then plays the second part until Finish. OnKnockout instead
 * freezes the progress reached and lets the pose sink from there. Progress is not stored but
 * worked out from stream time whenever it is asked for.
 */
namespace NIRK.Ravok.Model;

/// <summary>
/// The struggle to stand up. Progress, in parts per million, climbs by itself along a slope and jumps with every tap;
/// both shrink with the weakening of the knockdown.
/// </summary>
public sealed class PlayerGetUpState : PlayerState
{
    private const int KNOCKOUT_NEGATIVE_SLOPE = -500_000;
    /// <summary>
    /// This gives 500 parts per millisecond, so a sink from the full 1,000,000 would take 2000 ms.
    /// </summary>
    private const int KnockoutSinkPerMS = -KNOCKOUT_NEGATIVE_SLOPE / 1000;
    private const int Complete = 1_000_000;

    // At this slope or below, the count would be over before the player stood.
    private const int HopelessSlope = 100_000;

    private readonly CharacterMoveVariationDAO _standUpMove;
    private readonly NirkTimeStream _stream;
    private readonly NirkCallbackTimer _autoGetUpTimer;
    private readonly NirkCallbackTimer _backToIdleTimer;
    private readonly int _getUpFragment;
    private readonly int _backToIdleFragment;
    private GetUpStep _currentStep;
    private int _thrustPerTap;
    private int _slopePerSecond;
    private int _getUpStartTimeMS;
    private int _thrustContribution;
    private int _knockoutStartTimeMS;
    private int _knockoutInitialProgress;

    public PlayerGetUpState(Player player)
        : base(player, PlayerActions.GetUp)
    {
        _standUpMove = player.GetMove("StandUp");
        int getUpMS = _standUpMove.RequireSpan(PlayerMoveData.Phases, 0).DurationMS();
        int backToIdleMS = _standUpMove.RequireSpan(PlayerMoveData.Phases, 1).DurationMS();
        int totalMS = getUpMS + backToIdleMS;
        // Each part's share of the whole move: 600 ms and 200 ms give 750,000 and 250,000. The
        // product needs a long, because anything above 2147 ms times a million overflows an int.
        _getUpFragment = totalMS == 0 ? 0 : (int)((long)getUpMS * Complete / totalMS);
        _backToIdleFragment = totalMS == 0 ? 0 : (int)((long)backToIdleMS * Complete / totalMS);

        _stream = player.Model.TimeStreams.CharactersTimeStream;
        _autoGetUpTimer = new NirkCallbackTimer(_stream, 0, MoveToIdle, "PlayerGetUpState.AutoGetUpTimer");
        _backToIdleTimer = new NirkCallbackTimer(_stream, backToIdleMS, Finish, "PlayerGetUpState.BackToIdleTimer");
    }

    private enum GetUpStep
    {
        GettingUp,
        MovingToIdle,
        Knockout,
    }

    public override string GetName() => "Stand Up";

    public override PlayerActionPhase GetPhase() => PlayerActionPhase.Activity;

    public int GetMoveToIdleDurationMS() => _backToIdleTimer.GetStandardDurationMS();

    /// <summary>
    /// Has a meaning only after OnKnockout has set the starting progress: 600,000 takes 1200 ms to
    /// sink to zero.
    /// </summary>
    public int GetKnockoutKnockdownDurationMS() => _knockoutInitialProgress / KnockoutSinkPerMS;

    public void SetCurrentKnockdownWeakening(int weakeningPerMille)
    {
        KnockdownConfigDAO config = Player.Model.MainConfig.PlayerKnockdownConfigDAO;
        _thrustPerTap = Weaken(config.GetUpThrustLimits, weakeningPerMille);
        _slopePerSecond = Weaken(config.GetUpSlopeLimits, weakeningPerMille);
    }

    public void ApplyGetUpThrust()
    {
        if (_currentStep != GetUpStep.GettingUp)
        {
            return;
        }

        _thrustContribution += _thrustPerTap;
        // GetProgress clamps to Complete, so this equality also holds when a tap overshoots. The
        // timer must then be stopped, or it would call MoveToIdle a second time.
        if (GetProgress() == Complete)
        {
            _autoGetUpTimer.UnscheduleIfScheduled();
            MoveToIdle();
        }
    }

    /// <summary>The count is over: the player sinks back from wherever they had got to.</summary>
    public void OnKnockout()
    {
        _currentStep = GetUpStep.Knockout;
        _autoGetUpTimer.UnscheduleIfScheduled();
        _knockoutStartTimeMS = _stream.StreamTimeMilliseconds;
        // Converts progress in getting up into progress in the whole move, so the sink starts from
        // the pose on show: half way up with a share of 750,000 gives 375,000.
        _knockoutInitialProgress = Share(_getUpFragment, GetProgress());
    }

    public override CharacterMoveVariationVO GetMoveVariation()
    {
        long progress = _currentStep switch
        {
            GetUpStep.GettingUp => Share(_getUpFragment, GetProgress()),
            GetUpStep.MovingToIdle => _getUpFragment + Share(_backToIdleFragment, GetBackToIdleProgress()),
            _ => _knockoutInitialProgress - (long)(_stream.StreamTimeMilliseconds - _knockoutStartTimeMS) * KnockoutSinkPerMS,
        };
        // The sink goes on below zero as time passes, and is held at the first pose.
        return new CharacterMoveVariationVO(_standUpMove, (int)Math.Max(0, progress));
    }

    public override void EnterState()
    {
        _currentStep = GetUpStep.GettingUp;
        _getUpStartTimeMS = _stream.StreamTimeMilliseconds;
        _thrustContribution = 0;

        // Counted in whole seconds: a slope of 250,000 gives 4, so the timer runs for 4000 ms.
        // With zero no timer starts, and only taps can bring the player up.
        int unaidedSeconds = _slopePerSecond > HopelessSlope ? Complete / _slopePerSecond : 0;
        if (unaidedSeconds > 0)
        {
            _autoGetUpTimer.Start(unaidedSeconds * 1000);
        }

        SignalPhase(PlayerActionPhase.Activity);
    }

    public override void ExitState()
    {
        base.ExitState();
        _autoGetUpTimer.UnscheduleIfScheduled();
        _backToIdleTimer.UnscheduleIfScheduled();
    }

    /// <summary>
    /// Limits of 20,000 and 100,000 with a weakening of 250 give 20,000 + 80,000 * 750 / 1000 =
    /// 80,000. A weakening of 2000 makes the factor negative and gives -60,000; GetProgress keeps a
    /// negative sum at zero.
    /// </summary>
    private static int Weaken(IReadOnlyList<int>? limits, int weakeningPerMille) => limits is [var weakest, var strongest, ..]
        ? weakest + (strongest - weakest) * (1000 - weakeningPerMille) / 1000
        : throw new InvalidDataException("[Ravok][PlayerGetUpState] GetUpThrustLimits and GetUpSlopeLimits need two values each.");

    private static int Share(int fragment, int progress) => (int)((long)fragment * progress / Complete);

    private int GetProgress()
    {
        // At a slope of 200,000, 1500 ms climb 300,000, and two taps of 50,000 bring the progress
        // to 400,000.
        long climbed = (long)_slopePerSecond * (_stream.StreamTimeMilliseconds - _getUpStartTimeMS) / 1000;
        return (int)Math.Clamp(climbed + _thrustContribution, 0, Complete);
    }

    private int GetBackToIdleProgress() => _backToIdleTimer.IsScheduled ? _backToIdleTimer.GetPartsPermillionProgress() : 0;

    private void MoveToIdle()
    {
        int visit = Visit;
        _currentStep = GetUpStep.MovingToIdle;
        Player.Model.GameStateMachine.GamePlayerKnockdownState.OnPlayerStoodUp();
        // The game state may have moved the player on during the call. Starting the timer then
        // would let its Finish cut into whatever state came next.
        if (visit == Visit)
        {
            _backToIdleTimer.Start();
        }
    }
}
