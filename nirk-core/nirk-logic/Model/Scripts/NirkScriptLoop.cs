/*
 * Presents its body as one long list, repeated as often as the first parameter says, so that a
 * frame's single running index yields both the round and the line.
 */
namespace NIRK.Core.Logic;

/// <summary>Runs its body a given number of times, and keeps $LoopIndex and $LoopTotal up to date.</summary>
public sealed class NirkScriptLoop(NirkScriptCodeBlock codeBlock) : NirkScriptCodeBlockReference(codeBlock)
{
    private const string IndexVariable = "$LoopIndex";
    private const string TotalVariable = "$LoopTotal";

    public override void SetContextStack(NirkScriptContext context)
    {
        base.SetContextStack(context);
        context.Variables[IndexVariable] = "0";
        context.Variables[TotalVariable] = ResolveFirstParameter(context);
    }

    /// <summary>
    /// Multiplied as long and then clamped to the int range, so a large count cannot wrap. Zero, a
    /// negative count or an empty body gives no entries, which also keeps the divisions below from
    /// dividing by zero.
    /// </summary>
    public override int GetInstructionCount(NirkScriptContext enteredFrom) =>
        int.CreateSaturating((long)NirkStringUtils.ParseInt(ResolveFirstParameter(enteredFrom)) * Body.Count);

    public override NirkScriptInstructionSet GetInstructionSet(int index, NirkScriptContext enteredFrom)
    {
        // With a body of 3 entries, index 7 is round 2, entry 1.
        enteredFrom.Variables[IndexVariable] = NirkStringUtils.ToText(index / Body.Count);
        return Body[index % Body.Count];
    }
}
