namespace NIRK.Core.Logic;

/// <summary>The framework's own milestones.</summary>
public static class NirkModelMilestones
{
    public static readonly NirkModelMilestone IntroComplete = new(nameof(IntroComplete));

    /// <summary>Stands for a descriptor that no factory understands. Nothing signals it.</summary>
    public static readonly NirkModelMilestone DummyMilestone = new(nameof(DummyMilestone));

    public static readonly IReadOnlyList<NirkModelMilestone> Milestones = [IntroComplete];

    public static NirkModelMilestone GetMilestone(string name) =>
        Milestones.FirstOrDefault(milestone => milestone.Milestone == name)
        ?? throw new InvalidDataException($"[Nirk][Milestone] Unknown milestone {name}.");
}
