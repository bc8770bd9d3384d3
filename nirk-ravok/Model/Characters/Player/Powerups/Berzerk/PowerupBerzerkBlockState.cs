/*
 * Links the guard's lifetime to the charge kept by PlayerBerzerkPowerup and limits how long it is
 * held. Entering the state makes the pressed attack current, and leaving clears it. The nested
 * hold runs a timer that calls FinishHold after BlockHoldTime, unless a blow or the end of the
 * transition cancels it first.
 */
namespace NIRK.Ravok.Model;

/// <summary>The Berzerk guard. It drops by itself after a while, unless a blow meets it first.</summary>
public sealed class PowerupBerzerkBlockState(Player player)
    : PlayerBlockState(player, PlayerActions.BerzerkGuard, "IdleToBerzerkBlock", "BerzerkBlockToIdle", "BerzerkBlock", "BerzerkBlockHit")
{
    /// <summary>
    /// Works only while the player's powerup is the Berzerk one; with another the cast throws.
    /// </summary>
    private PlayerBerzerkPowerup Powerup => (PlayerBerzerkPowerup)Player.Powerup;

    public override void EnterState()
    {
        // Runs before the base call so that the charge is already set during whatever the base
        // does on entry.
        Powerup.OnBerzerkBlockRaised();
        base.EnterState();
    }

    public override void ExitState()
    {
        Powerup.OnBerzerkBlockReleased();
        base.ExitState();
    }

    private protected override PlayerBlockHold CreateBlockHold(CharacterMoveVariationDAO block, CharacterMoveVariationDAO blockHit) =>
        new BerzerkBlockHold(Player, this, block, blockHit);

    private sealed class BerzerkBlockHold : PlayerBlockHold
    {
        private readonly NirkCallbackTimer _endHoldTimer;

        public BerzerkBlockHold(
            Player player, PlayerDefenceState state, CharacterMoveVariationDAO block, CharacterMoveVariationDAO blockHit)
            : base(player, state, block, blockHit)
        {
            int holdMS = player.Model.MainConfig.PowerupsConfig.PowerupBerzerkConfigDAO.BlockHoldTime;
            _endHoldTimer = new NirkCallbackTimer(player.TimeStream, holdMS, FinishHold, "Berzerk.BlockHold");
        }

        public override void Start()
        {
            // A hold that opens with a hit gets no time limit, just as a later hit removes it.
            if (!TriggerHitAtStart)
            {
                _endHoldTimer.Start();
            }

            base.Start();
        }

        public override void OnBlockHit()
        {
            _endHoldTimer.UnscheduleIfScheduled();
            base.OnBlockHit();
        }

        public override void OnTransitionComplete()
        {
            // A timer left pending here would call FinishHold on a hold that is already over.
            _endHoldTimer.UnscheduleIfScheduled();
            base.OnTransitionComplete();
        }
    }
}
