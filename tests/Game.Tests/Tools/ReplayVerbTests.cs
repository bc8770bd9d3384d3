/*
 * Writes a tape to a temporary file, runs the replay command on it within the test process, and
 * compares the exit code, the output and the error text. One test damages the match information or
 * the version and expects a refusal; the other fights a bout and expects its tape to replay to the
 * same outcome. Both go through Replay, and Dispose removes the file after each case.
 */
using System.CommandLine;

namespace NIRK.Ravok.Game.Tests;

public sealed class ReplayVerbTests : IDisposable
{
    /// <summary>
    /// Only a name is made here, not a file; File.Delete accepts a missing one, so a case that
    /// fails before writing still cleans up.
    /// </summary>
    private readonly string _tapePath = Path.Combine(Path.GetTempPath(), Path.GetRandomFileName());

    /// <summary>
    /// The value counts only where keys are given. In the last row the expected text is verbatim, a
    /// backslash and an n, so the line break in the version must come out escaped.
    /// </summary>
    public static TheoryData<string, string[], int, string> DamagedTapes => new()
    {
        { "", [], 0, "replay: The match information has no Enemy." },
        { "", ["Enemy"], int.MaxValue, "replay: The match information's Enemy is 2147483647, not a number from -32768 to 32767." },
        { "", ["Tutorial"], int.MaxValue, "replay: The match information's Tutorial is 2147483647, not a number from -32768 to 32767." },
        { "", ["Seed"], -1, "replay: The match information has no Seed." },
        { "", ["Duration"], -1, "replay: The match information has no Duration." },
        { "\nWarning: forged", [], 0, @"\nWarning: forged, and this is " },
    };

    public void Dispose() => File.Delete(_tapePath);

    /// <summary>Each tape is a bout's real one with its version lengthened, or its match information emptied or with keys set.</summary>
    /// <param name="keys">With <paramref name="value"/> -1, the keys are left out; with no keys at all, the match information is empty.</param>
    [Theory]
    [MemberData(nameof(DamagedTapes))]
    public void A_damaged_tape_is_refused_in_one_line_that_names_what_is_wrong(string versionTail, string[] keys, int value, string expected)
    {
        var matchInfo = new HeadlessBout(FightFiles.Shipped, new BoutChoice()).Model.MatchData.ToDictionary();
        // A lengthened version alone leaves the match information whole, so the version is the
        // only thing wrong with that tape.
        if (keys.Length == 0 && versionTail.Length == 0)
        {
            matchInfo.Clear();
        }

        foreach (string key in keys)
        {
            if (value == -1)
            {
                matchInfo.Remove(key);
            }
            else
            {
                matchInfo[key] = NirkStringUtils.ToText(value);
            }
        }

        var tape = new NirkGametape(FightFiles.Shipped.Version + versionTail);
        tape.SetMatchInfo(matchInfo);
        File.WriteAllBytes(_tapePath, tape.Serialize(typeof(RavokMatchInfo)));

        var (exitCode, output, error) = Replay(_tapePath);

        Assert.Equal((1, ""), (exitCode, output));
        Assert.StartsWith("replay: ", error, StringComparison.Ordinal);
        Assert.Contains(expected, error, StringComparison.Ordinal);
        // A raw line break from the tape would split the error into two entries and fail here; the
        // closing line end adds only an empty one, which is dropped.
        Assert.Single(error.Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }

    [Fact]
    public void A_tape_from_spar_carries_the_timing_that_the_game_replays_with_and_replays_to_the_same_digest()
    {
        var bout = new HeadlessBout(FightFiles.Shipped, new BoutChoice(RavokEnemies.enemy_002, Variant: 3) { Seed = 7 });
        BoutOutcome fought = bout.Fight(BotKind.Skilled);
        File.WriteAllBytes(_tapePath, bout.SerializeTape());

        var matchInfo = new NirkGametape(File.ReadAllBytes(_tapePath), new RavokClientCommands().CreateFactory(), typeof(RavokMatchInfo))
            .GetMatchInfo();

        Assert.All(NirkGame.GetNirkDefaultMatchInfo(), field => Assert.Equal(field.Value, matchInfo[field.Name]));
        Assert.Equal(RavokGame.DefaultDurationMS.ToString(System.Globalization.CultureInfo.InvariantCulture), matchInfo["Duration"]);
        // The outcome's text must be the whole output, with nothing on the error side.
        Assert.Equal((0, $"{fought}\n", ""), Replay(_tapePath));
    }

    private static (int ExitCode, string Output, string Error) Replay(string path)
    {
        var output = new StringWriter { NewLine = "\n" };
        var error = new StringWriter { NewLine = "\n" };
        // With the default handler off, an exception thrown by the verb fails the test itself
        // instead of being turned into an exit code and error text.
        int exitCode = new RootCommand { ReplayVerb.Create() }.Parse(["replay", path])
            .Invoke(new InvocationConfiguration { Output = output, Error = error, EnableDefaultExceptionHandler = false });
        return (exitCode, output.ToString(), error.ToString());
    }
}
