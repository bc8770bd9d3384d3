/*
 * Steps a script until it asks to wait, then arranges how it resumes: by a timer on the scripts'
 * stream, or by a list of milestones that each signal is checked against. Once all instructions
 * are consumed, it arranges nothing more.
 */
namespace NIRK.Core.Logic;

/// <summary>Runs one script from each wait to the next.</summary>
public sealed class NirkScriptRunner(NirkModel model, NirkScript script)
{
    private const string AwaitResultVariable = "$AwaitResult";

    private NirkModelMilestone[] _expectedMilestones = [];

    public void Run()
    {
        // Cleared first, so that a milestone which the script itself causes does not resume it a second time.
        _expectedMilestones = [];

        NirkScriptInstructionResult result;
        do
        {
            result = script.ExecuteNextInstruction();
        }
        while (result is NirkScriptNextInstructionResult);

        switch (result)
        {
            case NirkScriptAllInstructionsConsumedResult:
                NirkDebug.LogInfo($"[Nirk][ScriptRunner] Script {script.Name} finished.");
                break;
            case NirkScriptWaitMillisecondsInstructionResult wait:
                // The expected list is empty during the delay, so a signalled milestone does not
                // cut it short.
                new NirkCallbackTimer(model.ScriptsTimeStream, wait.TimeMS, Run, "NirkScript.Delay").Start();
                break;
            case NirkScriptWaitMilestoneInstructionResult wait:
                _expectedMilestones = wait.ExpectedMilestones;
                break;
        }
    }

    public void OnModelMilestoneSignaled(NirkModelMilestone milestone)
    {
        foreach (NirkModelMilestone expected in _expectedMilestones)
        {
            if (milestone.Equals(expected))
            {
                // Set before Run, so that the instructions after the AWAIT can read which
                // milestone arrived.
                script.AddVariableToTopStack(AwaitResultVariable, milestone.Milestone);
                Run();
                // Run may have begun a new wait, so going on through the old list could resume the
                // script twice for one signal.
                return;
            }
        }
    }
}
