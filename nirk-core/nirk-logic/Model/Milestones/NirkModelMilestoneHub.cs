namespace NIRK.Core.Logic;

/// <summary>Passes each signalled milestone to the running scripts, and then to the game.</summary>
public class NirkModelMilestoneHub(NirkModel model)
{
    private readonly NirkModel _model = model;

    /// <summary>Sees every milestone before the scripts and the game do, for traces of a whole bout.</summary>
    public Action<NirkModelMilestone>? Observer { get; set; }

    public void SignalModelMilestone(NirkModelMilestone milestone)
    {
        Observer?.Invoke(milestone);
        _model.ScriptsRuntime.OnModelMilestoneSignaled(milestone);
        OnModelMilestoneSignaled(milestone);
    }

    protected virtual void OnModelMilestoneSignaled(NirkModelMilestone milestone)
    {
    }
}
