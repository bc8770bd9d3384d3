namespace NIRK.Core.Logic;

/// <summary>Anything that a block holds: a line of the script, and the entries that it stands for.</summary>
/// <remarks>A recursive function runs one line in several frames at once, so the frame is passed in, never kept.</remarks>
public abstract class NirkScriptInstructionSet
{
    private int _lineIndex;

    /// <summary>The line's number, counted from 1.</summary>
    public int LineNumber => _lineIndex + 1;

    public IReadOnlyList<string> UnresolvedParameters { get; private set; } = [];

    public NirkScript Script { get; private set; } = null!;

    public virtual void Init(NirkScript script, string line, int lineNumber)
    {
        Script = script;
        _lineIndex = lineNumber;
        UnresolvedParameters = line.Trim().Split(' ')[1..];
    }

    /// <summary>How many entries there are to run, given the frame from which this set was entered.</summary>
    public abstract int GetInstructionCount(NirkScriptContext enteredFrom);

    public abstract NirkScriptInstructionSet GetInstructionSet(int index, NirkScriptContext enteredFrom);

    /// <summary>The line's parameters, with each variable replaced by its value.</summary>
    public IReadOnlyList<string> ResolveParameters(NirkScriptContext context) =>
        [.. UnresolvedParameters.Select(parameter => Resolve(parameter, context))];

    protected string ResolveFirstParameter(NirkScriptContext context) => UnresolvedParameters is [var first, ..]
        ? Resolve(first, context)
        : throw new InvalidDataException($"[NirkScript][{LineNumber}] Missing parameter.");

    private string Resolve(string parameter, NirkScriptContext context) =>
        NirkScriptContext.IsVariable(parameter) ? context.GetVariableValue(parameter, _lineIndex) : parameter;
}
