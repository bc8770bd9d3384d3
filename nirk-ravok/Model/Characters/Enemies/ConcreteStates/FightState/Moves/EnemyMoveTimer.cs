namespace NIRK.Ravok.Model;

/// <summary>Runs for as long as its move does. Unscheduling it stops the move.</summary>
internal sealed class EnemyMoveTimer(EnemyMove move, NirkTimeStream timeStream, int durationMS) : NirkTimer(timeStream, durationMS)
{
    public override string GetDescription() => $"EnemyMoveTimer ({move.GetName()})";

    protected override bool OnTimerDone()
    {
        move.OnMoveComplete();
        return false;
    }

    protected override void OnUnscheduled() => move.Deactivate();
}
