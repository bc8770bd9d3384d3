namespace NIRK.Ravok.Model;

/// <summary>A state that plays one animation, timed by a timer that stops when the state is left.</summary>
public abstract class EnemyTimedState(Enemy enemy) : EnemyState(enemy)
{
    public abstract NirkTimer GetTimer();

    public virtual void OnTimerDone()
    {
    }

    /// <summary>Whether another timer of the same tick is expected to end this state just before its own timer fires.</summary>
    public virtual bool RaceConditionSafeRemoval => false;

    public override void ExitState() => GetTimer().UnscheduleIfScheduled();

    protected static int DurationMSOf(CharacterMoveVariationDAO variation) =>
        RavokConstants.FramesToMilliseconds(variation.GetFullSpanFS());

    /// <summary>When the animation shows the blow's impact, or null if no frame is marked as that.</summary>
    protected static int? HitTimeMSOf(CharacterMoveVariationDAO variation)
    {
        var frames = variation.GetFramesList();
        for (int i = 0; i < frames.Count; i++)
        {
            if (frames[i].FrameType == CharacterMoveFrameType.Hit)
            {
                return frames[i].PoseRawTimeMS;
            }
        }

        return null;
    }

    /// <summary>The blow that put the enemy into this state.</summary>
    protected PlayerAttackState IncomingAttack => (PlayerAttackState)Enemy.Model.Player.StateMachine.CurrentState!;

    protected EnemyStateTimer CreateTimer(int durationMS) => new(this, Enemy.TimeStream, durationMS);

    protected NirkTimeScaleTimer CreateFreezeTimer(string description) =>
        new(Enemy.Model.MainTimeStream, Enemy.TimeStream, 0, 0, description);

    protected MoveVariationSoundsTrigger? CreateSoundsTrigger(CharacterMoveVariationDAO variation) =>
        variation.HasEvent("Sounds") ? new MoveVariationSoundsTrigger(Enemy.Model, Enemy.TimeStream, variation) : null;
}
