/*
 * Keeps a block's entries in reading order and exposes the live list, so a function that refers to
 * itself while being parsed still sees its whole body when it runs.
 */
namespace NIRK.Core.Logic;

/// <summary>The lines of one block, in order.</summary>
public sealed class NirkScriptCodeBlock : NirkScriptInstructionSet
{
    private readonly List<NirkScriptInstructionSet> _instructions = [];

    internal IReadOnlyList<NirkScriptInstructionSet> Instructions => _instructions;

    public override int GetInstructionCount(NirkScriptContext enteredFrom) => _instructions.Count;

    public override NirkScriptInstructionSet GetInstructionSet(int index, NirkScriptContext enteredFrom) => _instructions[index];

    internal void Add(NirkScriptInstructionSet entry) => _instructions.Add(entry);
}
