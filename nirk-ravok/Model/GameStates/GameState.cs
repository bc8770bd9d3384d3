namespace NIRK.Ravok.Model;

/// <summary>One stretch of a bout. A state has an entry phase and an exit phase, either of which may take no time.</summary>
public abstract class GameState(RavokModel model)
{
    protected RavokModel Model { get; } = model;
    protected GameStateMachine States => Model.GameStateMachine;
    protected Player Player => Model.Player;
    protected Enemy Enemy => Model.Enemy;

    public abstract string GetName();

    public virtual int GetEnterDurationMS() => 0;

    public abstract void EnterState();

    public virtual void OnEnterComplete()
    {
    }

    public virtual int GetExitDurationMS() => 0;

    /// <summary>Runs as soon as another state is queued.</summary>
    public virtual void ExitState()
    {
    }

    /// <summary>Runs just before the next state becomes current.</summary>
    public virtual void OnExitComplete()
    {
    }

    protected void Raise(NirkEvent modelEvent) => Model.EventHub.TriggerEvent(modelEvent);

    protected void Signal(NirkModelMilestone milestone) => Model.ModelMilestoneHub.SignalModelMilestone(milestone);

    protected void SwitchInputOff(int transitionMS)
    {
        Model.ClientCommands.SetActiveConsumers([]);
        Raise(new ConsumersUpdatedEvent(transitionMS));
    }
}
