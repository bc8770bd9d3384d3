/*
 * Splits a descriptor at its dots and chooses by the first token: the framework's own context is
 * looked up in the built-in list, and other contexts go to an overridable hook.
 */
namespace NIRK.Core.Logic;

/// <summary>Turns a descriptor of the form "Context.Milestone" into a milestone.</summary>
public class NirkModelMilestoneFactory
{
    public NirkModelMilestone CreateMilestone(string descriptor) => descriptor.Split('.') switch
    {
        [_] => throw new InvalidDataException(
            $"[Nirk] Invalid milestone {descriptor}, milestones need to be qualified with a dot: Context.Milestone"),
        [nameof(NirkModelMilestones), var name, ..] => NirkModelMilestones.GetMilestone(name),
        var tokens => CreateCustomMilestone(tokens) ?? NirkModelMilestones.DummyMilestone,
    };

    /// <summary>
    /// A null result becomes DummyMilestone in CreateMilestone, so an unknown context raises no
    /// error there.
    /// </summary>
    protected virtual NirkModelMilestone? CreateCustomMilestone(string[] descriptorTokens) => null;
}
