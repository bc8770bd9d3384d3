namespace NIRK.Core.Logic;

/// <summary>Passes each signalled milestone to the running scripts, and then to the game.</summary>
public class NirkModelMilestoneHub(NirkModel model)
{
    private readonly NirkModel _model = model;

    public void SignalModelMilestone(NirkModelMilestone milestone)
    {
        _model.ScriptsRuntime.OnModelMilestoneSignaled(milestone);
        OnModelMilestoneSignaled(milestone);
    }

    protected virtual void OnModelMilestoneSignaled(NirkModelMilestone milestone)
    {
    }
}
