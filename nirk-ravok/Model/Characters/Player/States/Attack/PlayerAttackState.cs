/*
 * Runs a punch as a timed move with two extra timers on the player's time stream, one for the hit
 * frame and one for the start of the overshoot. HitType is None from EnterState until OnAttackHit
 * records a verdict. At the hit frame a verdict triggers the subclass hook and the freeze, and
 * afterwards it lets the move jump over the overshoot. Without one the move plays in full, and
 * OnAttackOvershot is called when the outro begins.
 */
namespace NIRK.Ravok.Model;

/// <summary>
/// A punch. It does no damage itself: the enemy's move judges it, and the verdict decides how long the player freezes
/// at the hit frame and whether the overshoot, which shows a fist meeting nothing, is played.
/// </summary>
public abstract class PlayerAttackState : PlayerTimedState
{
    private readonly NirkCallbackTimer _hitTimer;
    private readonly NirkCallbackTimer _overshotStartTimer;
    private readonly NirkTimeScaleTimer _hitFreezeTimeScaleTimer;
    private readonly int _overshootTimeMS;

    protected PlayerAttackState(Player player, PlayerActions action, PlayerPunch punch)
        : base(player, action, punch.Move, RequirePhases(punch.Move))
    {
        AttackDirection = punch.Direction;
        AttackElevation = punch.Elevation;

        NirkTimeStream stream = player.TimeStream;
        _hitFreezeTimeScaleTimer = new NirkTimeScaleTimer(player.Model.MainTimeStream, stream, 0, 0, "PlayerNormalAttackState.HitFreeze");

        // A move with no Hit frame stops construction with an exception, so the timer below has a
        // time to aim at. If there are several, the first in list order counts.
        CharacterMoveFrameDAO hitFrame = punch.Move.GetFrames().FirstOrDefault(frame => frame.FrameType == CharacterMoveFrameType.Hit)
            ?? throw punch.Move.Lacks("a Hit frame");
        _hitTimer = new NirkCallbackTimer(stream, hitFrame.PoseRawTimeMS, OnHitTimeReached, "PlayerNormalAttackState.HitTrigger");

        TimedEventSpanDAO overshoot = punch.Move.RequireSpan("Overshot");
        _overshootTimeMS = overshoot.DurationMS();
        _overshotStartTimer =
            new NirkCallbackTimer(stream, overshoot.StartMS(), SkipOvershotOnHit, "PlayerNormalAttackState.OvershootTrigger");
    }

    public PlayerAttackDirection AttackDirection { get; }

    public PlayerAttackElevation AttackElevation { get; }

    public PlayerAttackHitType HitType { get; private set; }

    protected MainConfigDAO MainConfig => Player.Model.MainConfig;

    /// <summary>Records the verdict on the current swing.</summary>
    public void OnAttackHit(PlayerAttackHitType hitType) => HitType = hitType;

    /// <summary>
    /// A hard punch freezes equally long on a normal and a dizzy hit; only a soft one tells them
    /// apart. None throws, so callers must check for a verdict first.
    /// </summary>
    public int GetFreezeFrames(PlayerAttackHitType hitType)
    {
        EnemyGetsHitConfig config = MainConfig.EnemyGetsHitConfig;
        bool isHard = GetAttackStrength() == PlayerAttackStrength.Hard;
        return hitType switch
        {
            PlayerAttackHitType.HitNormal => isHard ? config.HardFreezeFrames : config.NormalFreezeFrames,
            PlayerAttackHitType.HitDizzy => isHard ? config.HardFreezeFrames : config.DizzyNormalFreezeFrames,
            PlayerAttackHitType.Block => isHard ? config.BlockHardFreezeFrames : config.BlockNormalFreezeFrames,
            _ => throw new ArgumentException($"[Ravok] GetFreezeFrames: Unknown hit type: {hitType}"),
        };
    }

    public abstract PlayerAttackStrength GetAttackStrength();

    public abstract int GetBaseDamage();

    public abstract int GetDizzyPointsToConsumeOnHit();

    /// <summary>Whether being blocked leaves the player's exhaustion meter alone.</summary>
    public virtual bool IsExhaustionExcept() => false;

    /// <summary>The damage that gets through a block.</summary>
    public virtual int GetChipDamage() => 0;

    public override void EnterState()
    {
        // Clears the verdict of an earlier visit. Left in place, it would freeze the player and
        // skip the overshoot on a punch that misses.
        HitType = PlayerAttackHitType.None;
        _hitTimer.Start();
        _overshotStartTimer.Start();
        base.EnterState();
    }

    public override void ExitState()
    {
        base.ExitState();
        // Either timer may still be pending when a punch is cut short, and would otherwise fire
        // during a later state.
        _hitTimer.UnscheduleIfScheduled();
        _overshotStartTimer.UnscheduleIfScheduled();
    }

    protected override void OnTimerDone() => Finish();

    protected override void OnPhaseActivated(PlayerPhaseTimer phaseTimer)
    {
        if (phaseTimer.PhaseCast.Phase != PlayerActionPhase.Outro)
        {
            return;
        }

        if (HitType == PlayerAttackHitType.None)
        {
            OnAttackOvershot();
        }
        else
        {
            // The phase timer is separate from the state's own timer, which SkipOvershotOnHit
            // moves on, so it needs a jump of the same length.
            Player.TimeStream.SkipForward(phaseTimer, _overshootTimeMS);
        }
    }

    /// <summary>The fist arrived, and the punch had been judged by then.</summary>
    protected virtual void OnAttackHitOrBlocked(PlayerAttackHitType hitType)
    {
    }

    /// <summary>The punch reached its outro without meeting the enemy.</summary>
    protected virtual void OnAttackOvershot()
    {
    }

    protected virtual void SkipOvershotOnHit()
    {
        // This runs when the overshoot is due to begin, so skipping its whole length lands at its
        // end: an overshoot of 80 ms starting at 300 takes the move straight to 380.
        if (HitType != PlayerAttackHitType.None)
        {
            SkipForward(_overshootTimeMS);
        }
    }

    protected void SkipForward(int timeMS)
    {
        if (GetTimer().IsScheduled)
        {
            Player.TimeStream.SkipForward(GetTimer(), timeMS);
        }
    }

    /// <summary>
    /// Takes one span for each phase, in the order of the enum's values. The phase's number is also
    /// the index of its span in the move data, so renumbering PlayerActionPhase would change which
    /// span each phase gets.
    /// </summary>
    private static TimedEventSpanDAO[] RequirePhases(CharacterMoveVariationDAO move) =>
        [.. Enum.GetValues<PlayerActionPhase>().Select(phase => move.RequireSpan(PlayerMoveData.Phases, (int)phase))];

    private void OnHitTimeReached()
    {
        // The verdict is copied first, so that a hook which leads to HitType being reset cannot
        // pass None to GetFreezeFrames, which would throw. A verdict recorded after this moment
        // gets no freeze, though it can still skip the overshoot.
        PlayerAttackHitType hitType = HitType;
        if (hitType == PlayerAttackHitType.None)
        {
            return;
        }

        OnAttackHitOrBlocked(hitType);
        int freezeMS = RavokConstants.FramesToMilliseconds(GetFreezeFrames(hitType));
        // Zero configured frames mean no freeze, and the timer is left untouched.
        if (freezeMS > 0)
        {
            _hitFreezeTimeScaleTimer.Restart(freezeMS);
        }
    }
}
