/*
 * Covers how enemy data is checked and how its parameters are looked up. Spoiled data has to fail
 * in the TestBout constructor, before a fight can start, with a message that points at the broken
 * entry. Parameters in braces are resolved through several layers of variables, and the second
 * test sets the same names in different layers to show which one wins.
 */
namespace NIRK.Ravok.Model.Tests;

public sealed class EnemyDataTests
{
    /// <summary>
    /// Each row spoils one thing in otherwise valid data and gives a fragment of the expected
    /// message. SpeedDelta refers to itself, so following the reference yields no value and it is
    /// reported as undefined.
    /// </summary>
    public static TheoryData<Action<BoutData>, string> BrokenData => new()
    {
        { data => data.Mechanic = "S_Juggling", "[Ravok] Unknown mechanic: S_Juggling" },
        { data => data.EnemyMoves.Remove("DizzyGetHardHitUpLeft"), "has no move DizzyGetHardHitUpLeft.Normal" },
        { data => data.OnlyAttack(new TestAttack { HitFrames = 0 }), "of move Attack doesn't have a hit frame configured." },
        { data => data.OnlyAttack(new TestAttack { DizzyFactor = "{Wobble}" }), "{Wobble} was not found in routine Attack" },
        { data => data.SetStageVariable("SpeedDelta", "{SpeedDelta}"), "Stage variable SpeedDelta was not defined" },
        { data => data.Routines["Jab"].BlockReaction = "{Kick}", "Kick is not present in orchestrator. Routine: Jab, Stage: Intro" },
    };

    /// <summary>
    /// The rows hold delegates, which the test runner can't serialize while discovering tests, so
    /// they are enumerated when the test runs.
    /// </summary>
    [Theory]
    [MemberData(nameof(BrokenData), DisableDiscoveryEnumeration = true)]
    public void Broken_data_stops_the_bout_from_being_built_and_says_what_is_wrong(Action<BoutData> spoil, string message)
    {
        var data = new BoutData();
        spoil(data);

        Assert.Contains(message, Assert.Throws<InvalidOperationException>(() => new TestBout(data)).Message);
    }

    [Theory]
    [InlineData("7", "7")]
    [InlineData("{Everywhere}", "routine")]
    [InlineData("{StageAndVariant}", "stage")]
    [InlineData("{VariantOnly}", "variant")]
    [InlineData("{Redirected}", "stage")]
    [InlineData("{RedirectedThenSet}", "later")]
    [InlineData("{FromMatch}", "match")]
    [InlineData("{Unknown}", "{Unknown}")]
    public void A_parameter_is_resolved_by_the_routine_then_the_stage_then_the_variant(string descriptor, string value)
    {
        // Everywhere exists in all three layers and StageAndVariant in two, so the value returned
        // names the layer that won. A value may itself be a reference: FromMatch leads from the
        // stage to Override in the match information.
        BoutData data = new BoutData()
            .SetStageVariable("Everywhere", "stage")
            .SetStageVariable("StageAndVariant", "stage")
            .SetStageVariable("FromMatch", "{Override}");
        data.VariantConfig["Everywhere"] = data.VariantConfig["StageAndVariant"] = data.VariantConfig["VariantOnly"] = "variant";
        // The repeated name is deliberate, since the later entry has to replace the earlier
        // redirection.
        data.Routines[BoutData.Jab].Variables.AddRange(
            ("Everywhere", "routine"),
            ("Redirected", "{StageAndVariant}"),
            ("RedirectedThenSet", "{StageAndVariant}"),
            ("RedirectedThenSet", "later"));
        // The match information is extended before the bout is built. The key carries the prefix
        // "enemy.", while the reference in the data is plain {Override}.
        var bout = new TestBout(data, new(data.ToMatchInfo()) { ["enemy.Override"] = "match" });

        EnemyRoutine jab = bout.Enemy.Orchestrator.GetRoutine(BoutData.Jab)!;

        // Plain text such as 7 passes through untouched, and a name found in no layer comes back
        // with its braces instead of failing.
        Assert.Equal(value, jab.ResolveParam("StraightUpLeft", "Param", descriptor, runtimeResolve: true));
    }
}
