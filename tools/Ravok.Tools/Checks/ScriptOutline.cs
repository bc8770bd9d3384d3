namespace Ravok.Tools;

/// <summary>A line of a script, the function that it stands in, if any, and how deep in blocks it stands.</summary>
public sealed record ScriptLine(int Number, string Keyword, string[] Parameters, string? Function, int Depth = 0);

/// <summary>A script read without running it: its lines, and all the values that calls can give a function's parameters.</summary>
public sealed class ScriptOutline
{
    private const string Define = "DEFINE_FUNCTION";
    private const string Call = "EXECUTE_FUNCTION";

    private readonly List<ScriptLine> _lines = [];

    public ScriptOutline(string script)
    {
        string? function = null;
        foreach (var (index, line) in script.Split('\n').Index())
        {
            string[] words = line.Trim().Split(' ');
            function = words is [Define, var name, ..] ? name : line.StartsWith('\t') ? function : null;
            if (words[0] is not ("" or ['#', ..]))
            {
                _lines.Add(new ScriptLine(index + 1, words[0], words[1..], function, line.Length - line.TrimStart('\t').Length));
            }
        }
    }

    public IReadOnlyList<ScriptLine> Lines => _lines;

    /// <summary>What a parameter of a line can stand for. Variables that the game sets, such as a loop's index, give nothing.</summary>
    public IEnumerable<string> ValuesOf(string parameter, ScriptLine line) => ValuesOf(parameter, line.Function, visited: []).Distinct();

    private string[] ValuesOf(string parameter, string? function, HashSet<(string, string)> visited)
    {
        if (!NirkScriptContext.IsVariable(parameter))
        {
            return [parameter];
        }

        if (function is null || !visited.Add((function, parameter)))
        {
            return [];
        }

        // A variable that is not the function's own is its caller's.
        int position = Array.IndexOf(LinesOf(Define, function).First().Parameters, parameter);
        return
        [
            .. LinesOf(Call, function)
                .Where(call => position < call.Parameters.Length)
                .SelectMany(call => ValuesOf(position < 0 ? parameter : call.Parameters[position], call.Function, visited)),
        ];
    }

    private IEnumerable<ScriptLine> LinesOf(string keyword, string function) =>
        _lines.Where(line => line.Keyword == keyword && line.Parameters.FirstOrDefault() == function);
}
