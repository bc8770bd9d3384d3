/*
 * Parses the text on construction into a main block and a table of named functions, then runs it
 * one instruction per call. The frames under _mainContext hold the position, so each call goes on
 * where the last one stopped. The frames report every entry they take to CountStep, which limits
 * the work done in one instant.
 */
namespace NIRK.Core.Logic;

/// <summary>A parsed script, and how far it has run.</summary>
public sealed class NirkScript
{
    public const string DEBUG_CONTEXT = "NirkScripts";

    // Far more than a real script takes between two waits; it turns an endless loop into an error instead of a hang.
    private const int MaxStepsPerInstant = 100_000;

    private readonly Dictionary<string, NirkScriptCodeBlock> _functions = [];
    private readonly NirkScriptContext _mainContext;
    private long _instantMicroseconds;
    private int _stepsInInstant;

    public NirkScript(NirkModel model, string name, string scriptContents)
    {
        Model = model;
        Name = name;
        var parser = new NirkScriptParser(this, model.CreateScriptInstructionsResolver(), scriptContents);
        _mainContext = new NirkScriptContext(parser.ReadMainBlock(), baseContext: null);
    }

    public NirkModel Model { get; }

    public string Name { get; }

    public void AddFunction(string functionName, NirkScriptCodeBlock function)
    {
        NirkDebug.LogInfo($"[NirkScript] Function {functionName} added.");
        // A later definition replaces an earlier one of the same name, but calls parsed before it
        // keep the block they were given.
        _functions[functionName] = function;
    }

    public NirkScriptCodeBlock GetFunction(string name) =>
        _functions.GetValueOrDefault(name) ?? throw new InvalidDataException($"[NirkScript] Function {name} is not defined.");

    public void AddVariableToTopStack(string variableName, string variableValue) =>
        _mainContext.AddVariableToStack(variableName, variableValue);

    public NirkScriptInstructionResult ExecuteNextInstruction() => _mainContext.ExecuteNextInstruction();

    internal void CountStep(int lineNumber)
    {
        // Time has moved since the last step, so the count restarts. Within one instant, step
        // 100,000 still passes and step 100,001 throws.
        if (_instantMicroseconds != Model.Ticker.AbsoluteTimeMicroseconds)
        {
            _instantMicroseconds = Model.Ticker.AbsoluteTimeMicroseconds;
            _stepsInInstant = 0;
        }

        if (++_stepsInInstant > MaxStepsPerInstant)
        {
            throw new InvalidDataException($"[NirkScript][{lineNumber}] The script runs on without letting time pass.");
        }
    }
}
