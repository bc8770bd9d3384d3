namespace NIRK.Core.Logic;

/// <summary>Starts a model's scripts and tells them of every milestone.</summary>
public sealed class NirkScriptsRuntime(NirkModel model)
{
    private readonly List<NirkScriptRunner> _runners = [];

    /// <summary>Runs a script until its first wait.</summary>
    public void RunScript(NirkScript script)
    {
        NirkDebug.LogInfo($"[Nirk][ScriptRuntime] Running script: {script.Name}");
        var runner = new NirkScriptRunner(model, script);
        _runners.Add(runner);
        runner.Run();
    }

    public void OnModelMilestoneSignaled(NirkModelMilestone milestone)
    {
        // By index, since a resumed script may start another.
        for (int i = 0; i < _runners.Count; i++)
        {
            _runners[i].OnModelMilestoneSignaled(milestone);
        }
    }
}
