namespace NIRK.Core.Logic;

/// <summary>One frame of a running script: a position in a block, and the variables set there.</summary>
public sealed class NirkScriptContext(NirkScriptInstructionSet instructionSet, NirkScriptContext? baseContext)
{
    // Scripts retry by recursion, so this is generous; it stops only a recursion that never ends.
    private const int MaxDepth = 4096;

    private readonly NirkScriptInstructionSet _instructionSet = instructionSet;
    private readonly NirkScriptContext? _baseContext = baseContext;
    private readonly int _depth = baseContext is null ? 0 : baseContext._depth + 1;
    private NirkScriptContext? _stackedContext;
    private int _instructionsHead;

    public Dictionary<string, string> Variables { get; } = [];

    public static bool IsVariable(string text) => text.StartsWith('$');

    /// <summary>Runs the next instruction, entering and leaving blocks on the way to it.</summary>
    public NirkScriptInstructionResult ExecuteNextInstruction()
    {
        NirkScriptContext frame = FindInnermost();
        while (true)
        {
            switch (frame.TakeNextEntry())
            {
                case null when frame._baseContext is null:
                    return NirkScriptAllInstructionsConsumedResult.Instance;
                case null:
                    frame = frame._baseContext;
                    frame._stackedContext = null;
                    break;
                case NirkScriptCodeBlockReference block:
                    frame = frame.Enter(block);
                    break;
                case NirkScriptInstruction instruction:
                    return instruction.ExecuteInstruction(frame);
                case var entry:
                    throw new InvalidDataException(
                        $"[NirkScript][{entry.LineNumber}] Unsupported instruction type: {entry.GetType().Name}");
            }
        }
    }

    /// <summary>Looks a variable up from this frame outward. A value that names a variable is looked up from the next frame on.</summary>
    public string GetVariableValue(string variableName, int lineNumber)
    {
        string text = variableName;
        for (NirkScriptContext? frame = this; frame is not null; frame = frame._baseContext)
        {
            text = frame.Variables.GetValueOrDefault(text, text);
            if (!IsVariable(text))
            {
                return text;
            }
        }

        throw new InvalidDataException($"[NirkScript][{lineNumber}] Variable: {text} cannot be resolved.");
    }

    /// <summary>Whether this frame or one outside it holds a variable. A literal always counts as present.</summary>
    public bool HasVariable(string variableName)
    {
        NirkScriptContext? frame = this;
        while (frame is not null && IsVariable(variableName) && !frame.Variables.ContainsKey(variableName))
        {
            frame = frame._baseContext;
        }

        return frame is not null;
    }

    public void AddVariableToStack(string variableName, string variableValue) => FindInnermost().Variables[variableName] = variableValue;

    private NirkScriptContext FindInnermost()
    {
        NirkScriptContext frame = this;
        while (frame._stackedContext is not null)
        {
            frame = frame._stackedContext;
        }

        return frame;
    }

    private NirkScriptInstructionSet? TakeNextEntry()
    {
        NirkScriptContext enteredFrom = _baseContext ?? this;
        if (_instructionsHead >= _instructionSet.GetInstructionCount(enteredFrom))
        {
            return null;
        }

        NirkScriptInstructionSet entry = _instructionSet.GetInstructionSet(_instructionsHead++, enteredFrom);
        entry.Script.CountStep(entry.LineNumber);
        return entry;
    }

    private NirkScriptContext Enter(NirkScriptCodeBlockReference block)
    {
        if (_depth >= MaxDepth)
        {
            throw new InvalidDataException($"[NirkScript][{block.LineNumber}] Blocks are nested too deeply.");
        }

        _stackedContext = new NirkScriptContext(block, this);
        block.SetContextStack(this);
        return _stackedContext;
    }
}
