/*
 * Checks how character moves, special routines and variables are read from JSON. Moves are built
 * with TestMove or TestAttack, turned into JSON and read by CharacterMoveDAO; with phase expansion
 * on, the phases of an attack generate its hit, block and vulnerability events. Expand and Span
 * shorten that path for the tests that compare events. Times in FS run at 30 to the second, which
 * is where the millisecond figures come from.
 */
using static NIRK.Ravok.Model.CharacterMoveFrameType;

namespace NIRK.Ravok.Model.Tests;

public sealed class CharacterConfigTests
{
    [Fact]
    public void A_clone_has_the_timing_of_the_file_and_shares_none_of_it()
    {
        var json = new TestMove((3, Normal), (4, Hit), (5, Normal)).WithSpans("Overshot", (2, 4)).ToJson();
        // With 5000 the pose lies halfway through the last frame: 5 FS last 166 ms, and half of
        // that is the 83 added below.
        json["variations"]!["Normal"]!["frames"]![2]!["animationRawTimeNormalized-f"] = 5000;
        var source = new CharacterMoveDAO("Move", expandMovePhases: false, json).GetDefaultVariation();

        // The source is changed before it is cloned, so the clone matches the file only if it does
        // not take over the changed values.
        source.GetFrames()[0].DurationFS = 6;
        source.GetEvent("Overshot").EventSpans[0].EndFS = 9;
        var clone = source.Clone();

        // The source now has 6 + 4 + 5 = 15 FS and its last frame starts at 10 FS, or 333 ms. The
        // clone keeps 3 + 4 + 5 = 12 and starts that frame at 7 FS, or 233 ms.
        Assert.Equal((15, 333), (source.GetFullSpanFS(), source.GetFrames()[2].FrameStartTimeMS));
        var lastFrame = clone.GetFrames()[2];
        Assert.Equal((12, 233, 233 + 83), (clone.GetFullSpanFS(), lastFrame.FrameStartTimeMS, lastFrame.PoseRawTimeMS));
        Assert.Equal((2, 4), Span(clone, "Overshot"));
        Assert.NotEqual(source.ID, clone.ID);
    }

    /// <summary>
    /// A soft attack gets a block trigger and a block escape for its height, high for UpLeft and
    /// low for LowerCenter. A hard one gets neither and can only be dodged, whatever its direction.
    /// Names are compared as one string, so their order counts as well.
    /// </summary>
    [Theory]
    [InlineData(false, "UpLeft", "PlayerHighBlockTrigger PlayerHit PlayerBlock", "!HighBlockAction !Dodge_C_Actions")]
    [InlineData(false, "LowerCenter", "PlayerLowBlockTrigger PlayerHit PlayerBlock", "!LowBlockAction !Dodge_C_Actions")]
    [InlineData(true, "LowerCenter", "PlayerHit", "!Dodge_C_Actions")]
    public void An_attack_expands_to_the_events_of_its_strength_and_height(bool hard, string direction, string events, string escapes)
    {
        var variation = Expand(new TestAttack { Hard = hard, Direction = direction }.ToMove()).GetDefaultVariation();

        Assert.Equal(
            $"Phases AnticipationBlock AnticipationHit {events} PlayerBerzerkBlock "
            + "SoftHitsVulnerability RecoveryBlock HardHitsVulnerability RecoveryHit",
            string.Join(' ', variation.GetEventNames()));
        Assert.Equal(
            $"{escapes} !BerzerkBlockCondition !ShowingMasterPlanCondition !EventEvaluated",
            string.Join(' ', variation.GetEvent("PlayerHit").Expression.AndConditions));
        Assert.Equal(direction, variation.GetEvent("PlayerHit").Outcomes["PlayerHit"].Params["HitDirection"]);
    }

    [Fact]
    public void Five_phases_start_with_a_taunt_and_what_is_written_wins_over_what_is_generated()
    {
        var attack = new TestAttack().ToMove()
            .WithSpans("Phases", (0, 9), (10, 19), (20, 29), (30, 39), (40, 49))
            .WithSpans("RecoveryHit", (1, 2))
            .WithExpression("Normal_MDPhases", all: [], any: []);
        var move = Expand(attack);
        string[] events =
            ["AnticipationHit", "PlayerHighBlockTrigger", "PlayerHit", "SoftHitsVulnerability", "RecoveryBlock", "RecoveryHit"];

        // The first two of the five phases merge into the anticipation, 0 to 19. The block trigger
        // opens 2 FS before the hit phase and reaches its first FS, 18 to 20. RecoveryHit keeps
        // the written 1 to 2 instead of the generated span.
        Assert.Equal(
            [(0, 19), (18, 20), (20, 29), (30, 39), (40, 49), (1, 2)],
            events.Select(name => Span(move.GetDefaultVariation(), name)));
        // This variation keeps just the phases and the written event; the generated events are not
        // added to it.
        Assert.Equal(["Phases", "RecoveryHit"], move.GetVariation("Normal_MD")!.GetEventNames());
        // Expansion adds 25 conditions to the 2 that the same move has when read without it.
        Assert.Equal(2 + 25, move.AvailableConditions.Keys.Count);
        Assert.Equal(2, new CharacterMoveDAO("Move", expandMovePhases: false, attack.ToJson()).AvailableConditions.Keys.Count);
    }

    /// <summary>
    /// Each row damages the text of a valid attack by a plain replacement. The text must match the
    /// compact JSON exactly, because a replacement that finds nothing leaves a valid move and the
    /// test fails for want of an exception. The last row removes the fourth span, which leaves
    /// three phases and no recovery.
    /// </summary>
    [Theory]
    [InlineData("\"Standard\"", "\"standard\"", "Unknown move category: standard")]
    [InlineData("durationFS", "duration", "[Ravok] Invalid frame, durationFS not present.")]
    [InlineData("endFS", "end", "[Ravok] Invalid event span, endFS not present.")]
    [InlineData("expression", "when", "has no \"expression\"")]
    [InlineData("framesEndTangent-y-f", "other", "framesEndTangent-y-f has no value")]
    [InlineData("AttackVulnerability", "Other", "AttackVulnerability")]
    [InlineData(""",{"startFS":36,"endFS":44}""", "", "3 spans has no Recovery phase")]
    public void A_broken_move_fails_the_read(string text, string replacement, string message)
    {
        var json = NirkJsonText.ParseObject(new TestAttack().ToMove().ToJson().ToJsonString().Replace(text, replacement));

        Assert.Contains(message, Assert.ThrowsAny<Exception>(() => new CharacterMoveDAO("Move", expandMovePhases: true, json)).Message);
    }

    [Fact]
    public void Idle_and_dizzy_always_end_the_special_routines()
    {
        var descriptor = new CharacterConfigDescriptorDAO(NirkJsonText.ParseObject("""{ "SpecialRoutines": [{ "Type": "Idle" }] }"""));

        // Idle and Dizzy are appended even when the list already holds Idle, hence the repeated
        // entry.
        Assert.Equal(["Idle", "Idle", "Dizzy"], descriptor.SpecialRoutines.Select(routine => routine.RoutineType));
    }

    [Fact]
    public void Stage_variables_match_by_prefix_and_config_variables_by_bare_name()
    {
        var variant = new CharacterVariantDAO(NirkJsonText.ParseObject("""
            {
              "paceStages": {
                "Climax": { "stageVariables": [{ "descriptor": "{SpeedDelta}", "value": 1 }, { "descriptor": "{Speed}", "value": 2 }] }
              },
              "config": { "variables": { "{Attr_Speed}[1,2,3]": 3 } }
            }
            """));
        var config = variant.GetCharacterConfig();

        // The lookup takes the first descriptor that begins with the name, so "Speed" finds
        // SpeedDelta and its 1 before the exact Speed with 2. Numbers come back as text.
        Assert.Equal("1", variant.GetPaceStages().GetStage(PaceStages.Climax).GetVariableValue("Speed"));
        Assert.Throws<KeyNotFoundException>(() => variant.GetPaceStages().GetStage(PaceStages.Intro).GetVariableValue("Speed"));
        // Here the name is what stands between the braces, without the bracketed list. A prefix
        // such as "Attr" or a name still in braces finds nothing and gives null, and setting a
        // value under a braced name throws.
        Assert.Equal(("3", null, null), (config.GetValue("Attr_Speed"), config.GetValue("Attr"), config.GetVariable("{Attr_Speed}")));
        Assert.Throws<ArgumentException>(() => config.SetVariable("{Attr_Speed}", "4"));
    }

    private static CharacterMoveDAO Expand(TestMove move) => new("Move", expandMovePhases: true, move.ToJson());

    private static (int, int) Span(CharacterMoveVariationDAO variation, string eventName)
    {
        // Fails unless the event has exactly one span, so a comparison cannot pass on the first of
        // several.
        var span = Assert.Single(variation.GetEvent(eventName).EventSpans);
        return (span.StartFS, span.EndFS);
    }
}
