/*
 * Plays one hit move whose vulnerable frames are first adjusted by a penalty for the weight of the
 * blow, then finishes into the queued state or idle.
 */
namespace NIRK.Ravok.Model;

/// <summary>The player reels from a blow, and can do nothing until the move has played.</summary>
public sealed class PlayerGetHitState(Player player, string move, PlayerDamageType damageType)
    : PlayerTimedState(player, PlayerActions.GetHit, AdjustHitFrames(player, player.GetMove(move), damageType))
{
    public override string GetName() => "Player Hit";

    protected override void OnTimerDone() => Finish();

    /// <summary>
    /// Runs while the base constructor's arguments are worked out, so the move is already adjusted
    /// when PlayerTimedState sets its timer from the move's duration.
    /// </summary>
    private static CharacterMoveVariationDAO AdjustHitFrames(Player player, CharacterMoveVariationDAO move, PlayerDamageType damageType)
    {
        int penaltyFrames = damageType == PlayerDamageType.Hard
            ? RavokConstants.PLAYER_HARD_HIT_FRAMES_PENALTY
            : RavokConstants.PLAYER_SOFT_HIT_FRAMES_PENALTY;
        int maxFrames = player.Model.MainConfig.TimingRulesDAO.MaxPlayerGetHitDuration;
        FrameTimeAdjuster.AdjustFrameTime(move, CharacterMoveFrameType.Vulnerability, penaltyFrames, maxFrames);
        return move;
    }
}
