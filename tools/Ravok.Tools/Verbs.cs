using System.CommandLine;

namespace Ravok.Tools;

/// <summary>What verbs share: options, the finding of their parts, and a way of failing.</summary>
public static class Verbs
{
    public static Option<int> Seed() => new("--seed") { Description = "Decides every chance.", DefaultValueFactory = _ => 1 };

    public static Option<int> Threads() => Number("--threads", "How many bouts to fight at once.", Environment.ProcessorCount);

    /// <summary>An option that takes a number from 1 up.</summary>
    public static Option<int> Number(string name, string description, int byDefault, int max = int.MaxValue)
    {
        var option = new Option<int>(name) { Description = description, DefaultValueFactory = _ => byDefault };
        option.Validators.Add(result =>
        {
            if (result.Tokens is [var token] && int.TryParse(token.Value, out int number) && (number < 1 || number > max))
            {
                result.AddError(max == int.MaxValue ? $"{name} must be at least 1." : $"{name} must be from 1 to {max}.");
            }
        });
        return option;
    }

    /// <summary>Refuses numbers, which the parser would take for values of the enumeration, defined or not.</summary>
    public static Option<T> ByNameOnly<T>(this Option<T> option)
    {
        option.Validators.Add(result =>
        {
            if (result.Tokens.FirstOrDefault(token => int.TryParse(token.Value, out _)) is { } number)
            {
                result.AddError($"{option.Name} takes a name, not {number.Value}.");
            }
        });
        return option;
    }

    /// <summary>An instance of every class of the tools that implements an interface, so that adding one needs no list.</summary>
    public static IEnumerable<T> OneOfEach<T>() => typeof(Verbs).Assembly.GetTypes()
        .Where(type => type.IsClass && !type.IsAbstract && type.IsAssignableTo(typeof(T)))
        .OrderBy(type => type.Name, StringComparer.Ordinal)
        .Select(type => (T)Activator.CreateInstance(type)!);

    /// <summary>Gives a verb its work, which answers whether all went well. Bad files and stalls are reported in one line.</summary>
    public static Command Running(this Command command, Func<ParseResult, bool> work)
    {
        command.SetAction(line =>
        {
            try
            {
                return work(line) ? 0 : 1;
            }
            catch (Exception error) when (error is IOException or InvalidDataException or UnauthorizedAccessException or StallException)
            {
                line.InvocationConfiguration.Error.WriteLine($"{command.Name}: {error.Message}");
                return 1;
            }
        });
        return command;
    }
}
