/*
 * Reads the script in one forward pass, recursing one level for each block and using the tab count
 * to see where a block ends. ReadEntry turns a line into a control structure, a function
 * definition or, through the resolver, an instruction. The recursion shares _nextLine, so a nested
 * read leaves it at the line where the outer one goes on.
 */
namespace NIRK.Core.Logic;

/// <summary>Reads a script's tab-indented lines into blocks. Its messages count lines from 0.</summary>
internal sealed class NirkScriptParser(NirkScript script, NirkScriptInstructionsResolver resolver, string text)
{
    /// <summary>
    /// A carriage return left at a line's end is removed later by Trim.
    /// </summary>
    private readonly string[] _lines = text.Split('\n');
    private int _nextLine;

    public NirkScriptCodeBlock ReadMainBlock()
    {
        var main = new NirkScriptCodeBlock();
        ReadScriptLines(main, level: 0);
        return main;
    }

    private void ReadScriptLines(NirkScriptCodeBlock block, int level)
    {
        while (_nextLine < _lines.Length)
        {
            // Indentation counts for empty lines and comments too: one with too few tabs ends the block.
            string line = _lines[_nextLine];
            int indentation = line.Length - line.AsSpan().TrimStart('\t').Length;
            // _nextLine is not moved, so the enclosing level reads this same line.
            if (indentation < level)
            {
                return;
            }

            if (indentation > level)
            {
                throw new InvalidDataException($"[NirkScript][{_nextLine}] Invalid indentation.");
            }

            // The line is consumed before ReadEntry runs, so a body read in there starts on the
            // following line while index still names this one.
            if (ReadEntry(line.Trim(), _nextLine++, level) is { } entry)
            {
                block.Add(entry);
            }
        }
    }

    private NirkScriptInstructionSet? ReadEntry(string content, int index, int level)
    {
        if (content is "" or ['#', ..])
        {
            return null;
        }

        if (Is("DEFINE_FUNCTION"))
        {
            // Stored before its body is read, so that it may call itself.
            NirkScriptCodeBlock function = Init(new NirkScriptCodeBlock());
            script.AddFunction(FirstParameter(), function);
            ReadScriptLines(function, level + 1);
            return null;
        }

        // Keywords match by prefix, and these come before the resolver's. A function's name is
        // looked up during parsing, so its definition must stand above the calls to it.
        return content switch
        {
            _ when Is("LOOP") => Init(new NirkScriptLoop(ReadBody())),
            _ when Is("EXECUTE_FUNCTION") => Init(new NirkScriptCodeBlockReference(script.GetFunction(FirstParameter()))),
            _ when Is("SWITCH") => Init(new NirkScriptSwitch(ReadBody())),
            _ when Is("CASE") => Init(new NirkScriptCase(ReadBody(), FirstParameter())),
            _ => resolver.ResolveInstruction(script, content, index),
        };

        bool Is(string keyword) => content.StartsWith(keyword, StringComparison.Ordinal);

        string FirstParameter() => content.Split(' ') is [_, var first, ..]
            ? first
            : throw new InvalidDataException($"[NirkScript][{index}] Missing parameter.");

        T Init<T>(T entry)
            where T : NirkScriptInstructionSet
        {
            entry.Init(script, content, index);
            return entry;
        }

        NirkScriptCodeBlock ReadBody()
        {
            // The body is initialised from the same line as the structure that wraps it, so both
            // hold equal parameters and the argument count check in SetContextStack passes.
            NirkScriptCodeBlock body = Init(new NirkScriptCodeBlock());
            ReadScriptLines(body, level + 1);
            return body;
        }
    }
}
