namespace NIRK.Ravok.Model;

/// <summary>How an authoring tool lets a parameter be edited.</summary>
public enum TimedEventParamType
{
    FreeForm,
    OptionList,
}

/// <summary>Describes one parameter of a condition or outcome type to an authoring tool.</summary>
public abstract record TimedEventParam(string Name)
{
    public abstract TimedEventParamType Type { get; }
}

/// <summary>A parameter that takes any text.</summary>
public sealed record TimedEventFreeFormParam(string Name, string DefaultValue) : TimedEventParam(Name)
{
    public override TimedEventParamType Type => TimedEventParamType.FreeForm;
}

/// <summary>A parameter that takes one of a list of texts.</summary>
public sealed record TimedEventListParam(string Name, string[] Options, string? DefaultVariableName = null) : TimedEventParam(Name)
{
    public override TimedEventParamType Type => TimedEventParamType.OptionList;
}
