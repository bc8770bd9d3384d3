namespace NIRK.Ravok.Model;

/// <summary>Base of the match's events, each of which is delivered under the text of one <see cref="RavokEvents"/> value.</summary>
public abstract class RavokEvent(RavokEvents id) : NirkEvent
{
    private static readonly string[] s_names = Enum.GetNames<RavokEvents>();

    public sealed override string Name => s_names[(int)id];
}
