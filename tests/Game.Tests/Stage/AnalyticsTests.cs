/*
 * Starts a bout, ends it with a chosen result and compares the names of the analytics events
 * written to the game's log file, in their order, with the expected line.
 */
using System.Text.Json.Nodes;

namespace NIRK.Ravok.Game.Tests;

public sealed class AnalyticsTests
{
    [Theory]
    [InlineData(null, RavokGameCompleteReason.PlayerWonKO, "FGo FGo_007_2 FGo_Shotgun FendW FendW_007_2 FendW_Shotgun")]
    [InlineData(null, RavokGameCompleteReason.PlayerWonTKO, "FGo FGo_007_2 FGo_Shotgun FendW FendW_007_2 FendW_Shotgun")]
    [InlineData(null, RavokGameCompleteReason.PlayerLostTKO, "FGo FGo_007_2 FGo_Shotgun FendLK FendLK_007_2 FendLK_Shotgun")]
    [InlineData(null, RavokGameCompleteReason.GameNotComplete, "FGo FGo_007_2 FGo_Shotgun")]
    [InlineData(
        RavokScripts.BasicTutorial,
        RavokGameCompleteReason.PlayerLostTimeUp,
        "TutGo FGo FGo_007_2 FGo_Shotgun TutEnd FendLT FendLT_007_2 FendLT_Shotgun")]
    public void A_bout_reports_its_start_and_the_way_it_ended(RavokScripts? tutorial, RavokGameCompleteReason reason, string expected)
    {
        using var game = new GameDriver()
            .Load(new BoutChoice(RavokEnemies.enemy_007, Variant: 2, RavokPowerups.Shotgun) { Tutorial = tutorial })
            .StartFight();
        // The bell is rung by hand, so the case picks the result without a fight having to reach
        // it.
        game.Model.EventHub.TriggerEvent(new FinalBellEvent(reason, bellDurationMS: 0));
        game.ThrowIfErrors();

        // Every provider hears every event; one of them is enough.
        var lines = File.ReadLines(Path.Combine(game.World.Application.PersistentFolder, "analytics.jsonl")).Select(line => JsonNode.Parse(line)!);
        // Each line of the file is one event for one provider. Grouping keeps the file's order, so
        // the first group is one provider's complete sequence.
        string[] names = [.. lines.GroupBy(line => (string)line["provider"]!).First().Select(line => (string)line["event"]!)];
        // What was logged before the bout or its tutorial began is dropped. Everything after that
        // counts, so a surplus end event fails the unfinished bout, which expects only the start
        // events.
        Assert.Equal(expected, string.Join(' ', names.SkipWhile(name => name is not ("TutGo" or "FGo"))));
    }
}
