namespace NIRK.Core.Logic;

/// <summary>AWAIT: waits for any of the milestones that its parameters describe.</summary>
public sealed class NirkScriptAwaitInstruction : NirkScriptParametrizedInstruction
{
    protected override NirkScriptInstructionResult ExecuteInstructionImpl(IReadOnlyList<string> parameters)
    {
        Trace($"Awaiting {string.Join(',', parameters)}");
        return new NirkScriptWaitMilestoneInstructionResult([.. parameters.Select(Script.Model.ModelMilestonesFactory.CreateMilestone)]);
    }
}

/// <summary>CONTINUE_MS: waits for some milliseconds.</summary>
public sealed class NirkScriptContinueMillisecondsInstruction : NirkScriptParametrizedInstruction
{
    protected override NirkScriptInstructionResult ExecuteInstructionImpl(IReadOnlyList<string> parameters)
    {
        Trace($"Continuing after {parameters[0]} milliseconds");
        return new NirkScriptWaitMillisecondsInstructionResult(NirkStringUtils.ParseInt(parameters[0]));
    }
}

/// <summary>TIMESCALE_PERMILLE: sets the speed of the main stream. The script's own waits are not affected.</summary>
public sealed class NirkScriptTimescaleInstruction(NirkModel model) : NirkScriptParametrizedInstruction
{
    protected override NirkScriptInstructionResult ExecuteInstructionImpl(IReadOnlyList<string> parameters)
    {
        Trace($"Setting timescale per mille: {parameters[0]}");
        model.MainTimeStream.SetTimeScalePerMille(NirkStringUtils.ParseInt(parameters[0]));
        return NirkScriptNextInstructionResult.Instance;
    }
}

/// <summary>SYNC_GAMETAPE: asks the host to store the gametape under a prefix.</summary>
public sealed class NirkScriptSyncGametapeInstruction(NirkModel model) : NirkScriptParametrizedInstruction
{
    protected override NirkScriptInstructionResult ExecuteInstructionImpl(IReadOnlyList<string> parameters)
    {
        Trace("sync gametape requested.");
        model.EventHub.TriggerEvent(new NirkSyncGametapeEvent(parameters[0]));
        return NirkScriptNextInstructionResult.Instance;
    }
}
