namespace NIRK.Ravok.Model;

/// <summary>Fires at one hit frame of an attack, and shows the impact there if this is the frame that reached the player.</summary>
internal sealed class EnemyMoveHitTimer(
    EnemyMove move, NirkTimeStream timeStream, int durationMS, HitFrameExpectation expectation, List<EnemyMoveHitTimer> expiredTimers)
    : NirkTimer(timeStream, durationMS)
{
    public override string GetDescription() => nameof(EnemyMoveHitTimer);

    protected override bool OnTimerDone()
    {
        expiredTimers.Add(this);
        ForceTimerEvaluation();
        return false;
    }

    public void ForceTimerEvaluation()
    {
        if (move.HitType == EnemyAttackHitType.Block)
        {
            move.OnHitTimeReached(emphasizeHit: false);
        }
        else if (move.HitType == EnemyAttackHitType.Hit && expectation.Reaches(move.HitPlayerAction, move.HitPlayerActionPhase))
        {
            move.OnHitTimeReached(emphasizeHit: expectation.InActivity);
        }
    }
}
