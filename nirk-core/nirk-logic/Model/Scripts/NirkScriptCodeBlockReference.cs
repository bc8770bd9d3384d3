namespace NIRK.Core.Logic;

/// <summary>A line that enters a block: a function call, and the base of loops, switches and cases.</summary>
public class NirkScriptCodeBlockReference(NirkScriptCodeBlock codeBlock) : NirkScriptInstructionSet
{
    protected IReadOnlyList<NirkScriptInstructionSet> Body => codeBlock.Instructions;

    public override int GetInstructionCount(NirkScriptContext enteredFrom) => Body.Count;

    public override NirkScriptInstructionSet GetInstructionSet(int index, NirkScriptContext enteredFrom) => Body[index];

    /// <summary>Binds the block's parameters. They are stored unresolved in the entering frame, and so outlive the call.</summary>
    public virtual void SetContextStack(NirkScriptContext context)
    {
        if (codeBlock.UnresolvedParameters.Count != UnresolvedParameters.Count)
        {
            throw new InvalidDataException($"[Nirk][{LineNumber}] Argument mismatch.");
        }

        foreach ((string name, string argument) in codeBlock.UnresolvedParameters.Zip(UnresolvedParameters))
        {
            if (!(NirkScriptContext.IsVariable(argument) && context.HasVariable(name)))
            {
                context.Variables[name] = argument;
            }
        }
    }
}
