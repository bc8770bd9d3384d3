namespace NIRK.Core.Logic;

/// <summary>Turns a line of a script into an instruction. A game adds its own instructions by deriving from it.</summary>
public class NirkScriptInstructionsResolver(NirkModel model)
{
    private readonly NirkModel _model = model;

    public NirkScriptInstruction ResolveInstruction(NirkScript script, string currentLine, int currentLineNumber)
    {
        string content = currentLine.Trim();
        NirkScriptInstruction instruction = content switch
        {
            _ when Is("AWAIT") => new NirkScriptAwaitInstruction(),
            _ when Is("CONTINUE_MS") => new NirkScriptContinueMillisecondsInstruction(),
            _ when Is("TIMESCALE_PERMILLE") => new NirkScriptTimescaleInstruction(_model),
            _ when Is("SYNC_GAMETAPE") => new NirkScriptSyncGametapeInstruction(_model),
            _ => ResolveInstructionImpl(script, content, currentLineNumber)
                ?? throw new InvalidDataException($"[NirkScript][{currentLineNumber}] Unable to resolve instruction {content}"),
        };
        instruction.Init(script, content, currentLineNumber);
        return instruction;

        bool Is(string keyword) => content.StartsWith(keyword, StringComparison.Ordinal);
    }

    /// <summary>The game's instruction for a trimmed line, not yet initialised, or null if it has none.</summary>
    protected virtual NirkScriptInstruction? ResolveInstructionImpl(NirkScript script, string currentLine, int currentLineNumber) => null;
}
