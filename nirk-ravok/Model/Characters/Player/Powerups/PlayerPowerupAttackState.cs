/*
 * Times a hard punch around two moments of its move: the last anticipation frame, where a freeze
 * begins, and the last vulnerability frame, where a landed punch goes into slow motion. EnterState
 * starts a trigger timer for each moment, and ExitState cancels those still waiting. The powerup
 * is charged once per punch through Spend, whichever of hit, block, overshoot or exit comes first.
 * Subclasses supply the damage and the freeze settings.
 */
namespace NIRK.Ravok.Model;

/// <summary>A hard punch: both boxers freeze at the height of its wind-up, and if it lands it follows through in slow motion.</summary>
public abstract class PlayerPowerupAttackState : PlayerConsumerAttackState
{
    private readonly IPowerupAttackFreezeInfoProvider _freezeInfoProvider;
    private readonly PlayerHardAttackAnticipationEvent _hardAttackAnticipationEvent;
    private readonly NirkCallbackTimer _anticipationTimer;
    private readonly NirkTimeScaleTimer _anticipationFreezeTimer;
    private readonly NirkCallbackTimer _followthroughTimer;
    private readonly NirkTimeScaleTimer _slowMotionTimer;
    private readonly int _followthroughMS;
    /// <summary>
    /// Several paths of one punch can reach Spend, for example a hit and then the exit; this flag
    /// lets only the first through, and EnterState clears it for the next use.
    /// </summary>
    private bool _spent;

    protected PlayerPowerupAttackState(
        Player player,
        PlayerActions action,
        PlayerPunch punch,
        RavokClientCommandConsumers consumer,
        IPowerupAttackFreezeInfoProvider freezeInfo)
        : base(player, action, punch, consumer)
    {
        _freezeInfoProvider = freezeInfo;
        _hardAttackAnticipationEvent = new PlayerHardAttackAnticipationEvent(action);
        NirkTimeStream main = player.Model.MainTimeStream;
        NirkTimeStream characters = player.Model.TimeStreams.CharactersTimeStream;

        int anticipationStartMS = LastFrame(CharacterMoveFrameType.Anticipation).FrameStartTimeMS;
        var swingStartEvent = new PlayerAttackSwingStartEvent(true, action);
        _anticipationTimer = new NirkCallbackTimer(
            player.TimeStream, anticipationStartMS, OnAnticipationTimeReached, "PlayerPowerupAttackState.AnticipationTrigger");
        // The timer runs on the main stream and scales the characters' stream, because a timer on
        // the stream it has stopped could not run out. The swing is announced only when time is
        // restored, not when the punch begins.
        _anticipationFreezeTimer = new NirkTimeScaleTimer(main, characters, 0, 0, "PlayerNormalAttackState.HitAnticipation");
        _anticipationFreezeTimer.SetTimeRestoredCallback(() => player.Raise(swingStartEvent));

        CharacterMoveFrameDAO followthrough = LastFrame(CharacterMoveFrameType.Vulnerability);
        _followthroughMS = RavokConstants.FramesToMilliseconds(followthrough.DurationFS);
        _followthroughTimer = new NirkCallbackTimer(
            player.TimeStream, followthrough.FrameStartTimeMS, OnFollowthroughTimeReached, "PlayerPowerupAttackState.FollowthroughTrigger");
        _slowMotionTimer = new NirkTimeScaleTimer(main, characters, 0, 0, "PlayerNormalAttackState.HitFollowthrough");
    }

    /// <summary>A dizzy enemy blocks this punch unless it has more dizzy hits left than this.</summary>
    public virtual int GetDizzyHitsRequired() => 0;

    /// <summary>One landed blow uses up all that is left of the enemy's dizziness.</summary>
    public override int GetDizzyPointsToConsumeOnHit() => int.MaxValue;

    public override PlayerAttackStrength GetAttackStrength() => PlayerAttackStrength.Hard;

    public override void EnterState()
    {
        _spent = false;
        // Turns the controls' lock from queued to active, so they stay locked until ExitState
        // reports the attack complete.
        Consumer.OnAttackStarted();
        _anticipationTimer.Start();
        _followthroughTimer.Start();
        base.EnterState();
    }

    public override void ExitState()
    {
        // Only a punch that was interrupted before it met the enemy is free.
        if (HitType != PlayerAttackHitType.None)
        {
            // This comes before the base exit, which unlocks the controls, so the cost is booked
            // before another attack can be accepted.
            Spend();
        }

        base.ExitState();
        // A punch cut short may leave either trigger waiting, and it would otherwise freeze or
        // slow the fight after the punch is over.
        _anticipationTimer.UnscheduleIfScheduled();
        _followthroughTimer.UnscheduleIfScheduled();
    }

    protected override void OnAttackHitOrBlocked(PlayerAttackHitType hitType)
    {
        Spend();
        Player.Powerup.OnPowerupHit(Action, hitType);
    }

    protected override void OnAttackOvershot() => Spend();

    /// <summary>
    /// Only a blocked punch takes the base class's skip; a landed one plays on, which leaves room
    /// for its slow follow-through.
    /// </summary>
    protected override void SkipOvershotOnHit()
    {
        if (HitType == PlayerAttackHitType.Block)
        {
            base.SkipOvershotOnHit();
        }
    }

    /// <summary>
    /// The constructor needs both frame types, so a move without one of them fails when the state
    /// is built and not in mid-punch.
    /// </summary>
    private CharacterMoveFrameDAO LastFrame(CharacterMoveFrameType type) =>
        MoveVariation.GetFrames().LastOrDefault(frame => frame.FrameType == type) ?? throw MoveVariation.Lacks($"a frame of type {type}");

    private void Spend()
    {
        if (!_spent)
        {
            _spent = true;
            Player.Powerup.OnPowerupConsumed(Action);
        }
    }

    private void OnAnticipationTimeReached()
    {
        Player.Raise(_hardAttackAnticipationEvent);
        _anticipationFreezeTimer.Restart(RavokConstants.FramesToMilliseconds(_freezeInfoProvider.AnticipationFramesFreeze));
    }

    private void OnFollowthroughTimeReached()
    {
        // Misses, blocks and blows that have already sent the enemy falling get no slow motion.
        if (HitType is not (PlayerAttackHitType.HitNormal or PlayerAttackHitType.HitDizzy) || Player.Model.Enemy.IsFalling())
        {
            return;
        }

        int scalePerMille = _freezeInfoProvider.FollowthroughTimeScalePerMille;
        _slowMotionTimer.SetTimeScalePerMille(scalePerMille);
        // Stretches the frame's length to the time it takes at the slower scale: 200 ms at 250 per
        // mille lasts 200 * 1000 / 250 = 800 ms. A scale of zero gives a duration of zero, which
        // also avoids dividing by zero.
        _slowMotionTimer.Restart(scalePerMille == 0 ? 0 : _followthroughMS * 1000 / scalePerMille);
    }
}
