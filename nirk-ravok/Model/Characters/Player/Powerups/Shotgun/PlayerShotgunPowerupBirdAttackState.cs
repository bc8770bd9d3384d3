/*
 * Plays one birdshot blow, using up a loaded shot on entry and not on contact. A timer marks where
 * the move's BackToIdle span begins. If SkipBackToIdleOnHit was called before that moment, the
 * state jumps over the span so that the next blow can follow sooner.
 */
namespace NIRK.Ravok.Model;

/// <summary>One light blow of a birdshot chain. It is spent as it starts, and skips its return to guard when another follows.</summary>
public sealed class PlayerShotgunPowerupBirdAttackState : PlayerConsumerAttackState
{
    private readonly PlayerAttackSwingStartEvent _attackSwingStartEvent;
    private readonly NirkCallbackTimer _backToIdleStartTimer;
    private readonly int _backToIdleTimeMS;
    /// <summary>
    /// Can be set only while the span's timer is waiting, so a request made after the span has
    /// begun has no effect.
    /// </summary>
    private bool _skipToEndOnHit;

    public PlayerShotgunPowerupBirdAttackState(Player player, PlayerPunch punch)
        : base(player, PlayerActions.PowerupShotgunBirdShotRightStartPunch, punch, RavokClientCommandConsumers.PowerupShotgun)
    {
        _attackSwingStartEvent = new PlayerAttackSwingStartEvent(true, Action);
        // The punch's move must have this span; its start sets the timer and its length the size
        // of the jump.
        TimedEventSpanDAO backToIdle = punch.Move.RequireSpan("BackToIdle");
        _backToIdleTimeMS = backToIdle.DurationMS();
        _backToIdleStartTimer = new NirkCallbackTimer(
            player.TimeStream, backToIdle.StartMS(), SkipToEndOnHit, "PlayerNormalAttackState.BackToIdleTrigger");
    }

    private PlayerShotgunPowerupShot Shot => ((PlayerShotgunPowerup)Player.Powerup).GetShot(Action);

    public override string GetName() => "Powerup Birdshot Attack";

    public override PlayerAttackStrength GetAttackStrength() => PlayerAttackStrength.Soft;

    public override int GetBaseDamage() => Shot.Damage;

    public override int GetChipDamage() => Shot.Config.ChipDamage;

    public override int GetDizzyPointsToConsumeOnHit() => MainConfig.PowerupsConfig.PowerupShotgunConfig.BirdShotDizzyPointsConsumption;

    public override bool IsExhaustionExcept() => true;

    /// <summary>The next birdshot is waiting: leave out the return to guard, unless it has already begun.</summary>
    public void SkipBackToIdleOnHit() => _skipToEndOnHit |= _backToIdleStartTimer.IsScheduled;

    public override void EnterState()
    {
        Consumer.OnAttackStarted();
        _skipToEndOnHit = false;
        // When Announce returns false, the rest of the entry is left out: no timer starts and no
        // loaded shot is used.
        if (Announce(_attackSwingStartEvent))
        {
            _backToIdleStartTimer.Start();
            Player.Powerup.OnPowerupConsumed(Action);
            base.EnterState();
        }
    }

    public override void ExitState()
    {
        base.ExitState();
        // An interrupted blow may leave the timer waiting, and it must not skip time after the
        // state has ended.
        _backToIdleStartTimer.UnscheduleIfScheduled();
    }

    private void SkipToEndOnHit()
    {
        if (_skipToEndOnHit)
        {
            // The timer fires at the start of the span, so moving on by its full length lands at
            // its end.
            SkipForward(_backToIdleTimeMS);
        }
    }
}
