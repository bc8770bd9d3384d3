/*
 * Picks one case block by comparing texts and answers with that block's instructions in place of
 * the switch's own. The instruction count and each instruction set come from the selected case,
 * with the caller's context passed through. The selection is not stored, so each request resolves
 * the parameter and searches the cases again.
 */
namespace NIRK.Core.Logic;

/// <summary>One branch of a switch.</summary>
public sealed class NirkScriptCase(NirkScriptCodeBlock codeBlock, string caseCondition) : NirkScriptCodeBlockReference(codeBlock)
{
    public string CaseCondition { get; } = caseCondition;
}

/// <summary>Runs, in its own frame, the body of the case whose condition equals its parameter.</summary>
public sealed class NirkScriptSwitch(NirkScriptCodeBlock codeBlock) : NirkScriptCodeBlockReference(codeBlock)
{
    public override int GetInstructionCount(NirkScriptContext enteredFrom) => SelectCase(enteredFrom).GetInstructionCount(enteredFrom);

    public override NirkScriptInstructionSet GetInstructionSet(int index, NirkScriptContext enteredFrom) =>
        SelectCase(enteredFrom).GetInstructionSet(index, enteredFrom);

    private NirkScriptCase SelectCase(NirkScriptContext context)
    {
        string value = ResolveFirstParameter(context);
        // Filled completely before the lookup, so a foreign or duplicate sub-block throws even
        // when another case matches the value. With cases a and b, the value c throws too, as
        // there is no default branch.
        var cases = new Dictionary<string, NirkScriptCase>();
        foreach (NirkScriptInstructionSet entry in Body)
        {
            if (entry is not NirkScriptCase branch)
            {
                throw new InvalidDataException($"[Nirk][{LineNumber}] Switch block can only have case sub-blocks.");
            }

            if (!cases.TryAdd(branch.CaseCondition, branch))
            {
                throw new InvalidDataException($"[Nirk][{LineNumber}] Switch block has two cases for {branch.CaseCondition}.");
            }
        }

        return cases.GetValueOrDefault(value)
            ?? throw new InvalidDataException($"[Nirk][{LineNumber}] Switch block has no case for {value}.");
    }
}
