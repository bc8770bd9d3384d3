/*
 * Lets a single executable line stand wherever a block's entry is expected, and runs it through a
 * wrapper that logs failures with their line number. Plain instructions receive the frame itself;
 * parametrized ones receive values resolved from it.
 */
namespace NIRK.Core.Logic;

/// <summary>A line that does something.</summary>
public abstract class NirkScriptInstruction : NirkScriptInstructionSet
{
    public sealed override int GetInstructionCount(NirkScriptContext enteredFrom) => 1;

    public sealed override NirkScriptInstructionSet GetInstructionSet(int index, NirkScriptContext enteredFrom) =>
        index == 0 ? this : throw new InvalidOperationException("[NirkScript] Trying to get index > 0 on an instruction.");

    public NirkScriptInstructionResult ExecuteInstruction(NirkScriptContext context)
    {
        try
        {
            return ExecuteInstructionImpl(context);
        }
        catch (Exception error)
        {
            NirkDebug.LogError($"[NirkScript][{LineNumber}] Error executing line: {error.Message}\n{error.StackTrace}");
            // Rethrown with its stack trace kept, so the error reaches whoever is driving the
            // script and the failing line is not silently skipped.
            throw;
        }
    }

    protected abstract NirkScriptInstructionResult ExecuteInstructionImpl(NirkScriptContext context);

    /// <summary>Writes a debug line about this instruction to the scripts' context.</summary>
    protected void Trace(string message) => NirkDebug.LogDebug(NirkScript.DEBUG_CONTEXT, $"[NirkScript][{LineNumber}] {message}");
}

/// <summary>An instruction that is handed its parameters with their variables resolved.</summary>
public abstract class NirkScriptParametrizedInstruction : NirkScriptInstruction
{
    /// <summary>
    /// Resolved anew on each execution, so a line inside a loop sees the current $LoopIndex. A
    /// variable that cannot be resolved throws within ExecuteInstruction's try block and is logged
    /// as well.
    /// </summary>
    protected sealed override NirkScriptInstructionResult ExecuteInstructionImpl(NirkScriptContext context) =>
        ExecuteInstructionImpl(ResolveParameters(context));

    protected abstract NirkScriptInstructionResult ExecuteInstructionImpl(IReadOnlyList<string> parameters);
}
