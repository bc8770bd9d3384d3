namespace NIRK.Ravok.Model;

/// <summary>Times an <see cref="EnemyTimedState"/> and tells it when its animation is over.</summary>
public sealed class EnemyStateTimer(EnemyTimedState state, NirkTimeStream timeStream, int durationMS) : NirkTimer(timeStream, durationMS)
{
    public override string GetDescription() => $"EnemyStateTimer({state.GetName()})";

    public override bool RaceConditionSafeRemoval => state.RaceConditionSafeRemoval;

    protected override bool OnTimerDone()
    {
        state.OnTimerDone();
        return false;
    }
}
