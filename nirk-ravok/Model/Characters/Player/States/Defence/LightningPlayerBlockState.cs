/*
 * Gives a dodge the look of a block by swapping in a hold that can show a blocked blow. OnBlockHit
 * starts a timer, and while it runs the hold shows the block-hit move in place of the usual one.
 * That timer does nothing when it fires, so a blow does not end the guard.
 */
namespace NIRK.Ravok.Model;

/// <summary>A high guard timed like a dodge, so that it can be chained with dodges through a flurry of blows.</summary>
public sealed class LightningPlayerBlockState : PlayerDodgeState
{
    private readonly LightningPlayerBlockHold _blockHold;

    public LightningPlayerBlockState(
        Player player,
        CharacterMoveVariationDAO intro,
        CharacterMoveVariationDAO hold,
        CharacterMoveVariationDAO outro,
        CharacterMoveVariationDAO blockHit)
        : base(player, PlayerActions.HighGuard, intro, hold, outro)
    {
        // Stored twice: the base class gets it as its dodge hold, and the typed field gives access
        // to OnBlockHit.
        DodgeHold = _blockHold = new LightningPlayerBlockHold(player, this, hold, blockHit);
    }

    public override string GetName() => "Lightning Block";

    public void OnBlockHit() => _blockHold.OnBlockHit();

    private sealed class LightningPlayerBlockHold(
        Player player, PlayerDefenceState state, CharacterMoveVariationDAO hold, CharacterMoveVariationDAO blockHit)
        : PlayerDodgeHold(player, state, hold)
    {
        private readonly NirkCallbackTimer _blockHitTimer = new(player.TimeStream, blockHit.DurationMS(), () => { }, "BlockHitTimer");

        /// <summary>
        /// Restart makes a second blow play the move from its beginning, even if the first is still
        /// showing.
        /// </summary>
        public void OnBlockHit() => _blockHitTimer.Restart();

        public override void OnStateEnd()
        {
            // Stopped here so that a later visit does not open on the remains of an old blow.
            _blockHitTimer.UnscheduleIfScheduled();
            base.OnStateEnd();
        }

        public override CharacterMoveVariationVO GetMoveVariation() =>
            _blockHitTimer.IsScheduled ? new CharacterMoveVariationVO(blockHit, _blockHitTimer) : base.GetMoveVariation();
    }
}
