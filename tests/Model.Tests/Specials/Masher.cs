/*
 * Drives a bout with random commands and pauses. The seed fixes the whole series, so a run can be
 * repeated with a Masher built from the same number.
 */
namespace NIRK.Ravok.Model.Tests;

/// <summary>A player who presses anything at any time.</summary>
internal sealed class Masher(int seed)
{
    private const int LongestPauseMS = 900;

    /// <summary>
    /// Sorted by name with ordinal comparison, because reflection promises no order and a seed must
    /// pick the same commands each time.
    /// </summary>
    private static readonly Type[] s_commands =
    [
        .. typeof(RavokModel).Assembly.GetExportedTypes()
            .Where(type => type.IsSubclassOf(typeof(NirkClientCommand)) && !type.IsAbstract)
            .OrderBy(type => type.Name, StringComparer.Ordinal),
    ];

    private readonly NirkRandom _random = new(seed);

    public void Press(TestBout bout)
    {
        // Needs a public parameterless constructor on the command, or creating it throws.
        var command = (NirkClientCommand)Activator.CreateInstance(s_commands[_random.Next(0, s_commands.Length)])!;
        bout.Send(command, new GetUpCommand()).Advance(_random.Next(1, LongestPauseMS));
    }
}
