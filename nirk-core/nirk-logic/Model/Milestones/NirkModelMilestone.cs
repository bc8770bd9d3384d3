namespace NIRK.Core.Logic;

/// <summary>
/// A named moment of a bout. Derived kinds may match by wildcard, which makes equality asymmetric: always ask the signalled one.
/// </summary>
public class NirkModelMilestone(string milestone)
{
    public string Milestone { get; } = milestone;

    public override bool Equals(object? obj) => obj is NirkModelMilestone other && Milestone == other.Milestone;

    public override int GetHashCode() => Milestone.GetHashCode();
}
