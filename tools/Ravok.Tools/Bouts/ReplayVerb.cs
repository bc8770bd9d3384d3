/*
 * Builds the replay command, which reads the whole tape into memory and prints the outcome;
 * HeadlessBout.Replay raises an InvalidDataException for a tape of another game version.
 */
using System.CommandLine;

namespace Ravok.Tools;

/// <summary>Plays a gametape back.</summary>
public static class ReplayVerb
{
    private const int LongestFrameMS = 10_000;

    public static Command Create()
    {
        var file = new Argument<FileInfo>("FILE") { Description = "A gametape, from the game or from spar." };
        var frameMS =
            Verbs.Number("--frame-ms", "The length of a frame, which must make no difference.", HeadlessBout.UsualFrameMS, LongestFrameMS);
        return new Command("replay", "Replays a gametape, and prints how its bout went.") { file, frameMS }.Running(line =>
        {
            byte[] tape = File.ReadAllBytes(line.GetRequiredValue(file).FullName);
            line.InvocationConfiguration.Output.WriteLine(HeadlessBout.Replay(FightFiles.Shipped, tape, line.GetValue(frameMS)));
            // True whoever won, since a lost bout is still a completed replay.
            return true;
        });
    }
}
