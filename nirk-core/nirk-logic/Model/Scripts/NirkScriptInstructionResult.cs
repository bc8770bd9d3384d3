namespace NIRK.Core.Logic;

/// <summary>What a script does after an instruction.</summary>
public abstract class NirkScriptInstructionResult;

/// <summary>Goes on at once.</summary>
public sealed class NirkScriptNextInstructionResult : NirkScriptInstructionResult
{
    public static readonly NirkScriptNextInstructionResult Instance = new();
}

/// <summary>Waits for some time on the scripts' stream.</summary>
public sealed class NirkScriptWaitMillisecondsInstructionResult(int timeMS) : NirkScriptInstructionResult
{
    public int TimeMS { get; } = timeMS;
}

/// <summary>Waits for any one of some milestones.</summary>
public sealed class NirkScriptWaitMilestoneInstructionResult(NirkModelMilestone[] expectedMilestones) : NirkScriptInstructionResult
{
    public NirkModelMilestone[] ExpectedMilestones { get; } = expectedMilestones;
}

/// <summary>The script has ended.</summary>
public sealed class NirkScriptAllInstructionsConsumedResult : NirkScriptInstructionResult
{
    public static readonly NirkScriptAllInstructionsConsumedResult Instance = new();
}
