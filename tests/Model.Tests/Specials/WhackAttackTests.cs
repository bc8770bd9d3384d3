/*
 * Tests the special in which rhinos appear in four cages: punching angry ones scores, and punching
 * calm ones costs a point. The shared tests of SpecialTests call the overrides here, which supply
 * the moves, win by whacking angry rhinos, lose by standing still, and knock the enemy down. Whack
 * is the common step: it waits until a cage shows the wanted rhino and throws the punch that
 * belongs to that cage.
 */
namespace NIRK.Ravok.Model.Tests;

public sealed class WhackAttackTests() : SpecialTests<WhackAttackEnemySpecial>("S_WhackAttack", "WhackAttack", seedsDrawn: 4)
{
    private const string Level = "SpecialsConfig.WhackAttack.Level_1.";

    [Fact]
    public void A_calm_rhino_costs_a_point_once_and_never_below_zero()
    {
        Begin();
        Whack(WhackAttackSlotType.RhinoAngry);
        Assert.Equal(1, Special.OkHits);

        var cage = Whack(WhackAttackSlotType.RhinoNeutral);
        // A second punch at the same cage, which now shows the error. It must cost nothing, and
        // that is why two errors are counted below for three punches.
        Throw(cage.PlayerAction);
        Assert.Equal((0, WhackAttackSlotType.RhinoHitError), (Special.OkHits, cage.CurrentSlotType));
        // The score is already 0, so this error is reported but takes nothing away.
        Whack(WhackAttackSlotType.RhinoNeutral);

        Assert.Equal(0, Special.OkHits);
        Assert.Equal(2, Bout.All<WhackAttackErrorPunchEvent>().Length);
    }

    [Fact]
    public void A_rhino_waits_while_all_cages_are_taken()
    {
        // Rhinos stay for 20 seconds, longer than the 15 seconds played, so no cage becomes free.
        Begin(data => data.SetConfig(Level + "SpawnDuration", 20_000));

        Bout.Advance(15_000);

        // Of 15 rhinos, four fill the cages and 11 are still waiting.
        Assert.Equal(15 - 4, Special.RhinosLeftToSpawn);
    }

    [Fact]
    public void A_herd_without_an_angry_rhino_still_plays_out()
    {
        Begin(data => data.SetConfig(Level + "AngryRhinos", 0));

        // The size of the herd does not depend on how many of its rhinos are angry.
        Assert.Equal(15, Special.RhinosLeftToSpawn);
        Assert.False(Bout.WaitFor<WhackAttackSpecialEndEvent>().Success);
    }

    [Fact]
    public void Whacking_rhinos_does_not_charge_the_powerup() => Assert.Equal(0, SuperChargeAfter(() => Whack(WhackAttackSlotType.RhinoAngry)));

    protected override void AddSpecialData(BoutData data)
    {
        // The first name is the opening blow that AnswerBadly expects, and the routine length of 3
        // below matches the three blows it watches.
        string[] blows = ["WhackAttackHardHookRight", "HardHookLeft", "HardHookRight", "HardUppercutLeft", "HardUppercutRight"];
        AddPlainMoves(data, "IdleToWhackAttack", "WhackAttackToDizzy");
        AddSlotStance(data, "WhackAttack");
        data.AddAttackMoves(blows).AddSpecialRoutine("RhinoCharge", ComboOf(blows)).SetStageVariable("yS_RhinoChargeLength", 3);
    }

    protected override void AnswerWell()
    {
        for (int i = 0; i < Special.LevelConfig.SuccessThreshold; i++)
        {
            Whack(WhackAttackSlotType.RhinoAngry);
        }

        Bout.WaitUntil(() => IsEnemyDizzy, timeoutMS: 1500);
        // Whacks score but do no damage, so the enemy is dizzy with a full life.
        Assert.Equal(1000, Bout.Enemy.Life.Life);

        // The last whack is heard too, although the outro cuts its reaction short.
        int whacks = Bout.All<EnemyGotHitEvent>().Count(hit => hit.HitMoveName.StartsWith("WhackAttackGetHit"));
        Assert.Equal(Special.LevelConfig.SuccessThreshold, whacks);
    }

    protected override void AnswerBadly()
    {
        // Nothing is pressed, so the herd runs out and the charge follows. The player takes its
        // blows unguarded, which gives the shared test its damage.
        Assert.False(Bout.WaitFor<WhackAttackSpecialEndEvent>().Success);
        string[] charge = WatchBlows(3);
        Assert.Equal("WhackAttackHardHookRight", charge[0]);
        Assert.All(charge[1..], blow => Assert.StartsWith("HardUppercut", blow));
    }

    // Nobody can be hurt while the cages are up, so the test has to lift the enemy's protection.
    protected override void CauseKnockdown()
    {
        Bout.Enemy.Life.EnableDamage(NirkInstructionIssuer.Game);
        MakeFragile(Bout.Enemy.Life);
        // With protection lifted and damage multiplied by 1000, a single whack is enough. It is
        // the enemy who falls, so the base version is not called.
        Whack(WhackAttackSlotType.RhinoAngry);
        Assert.Single(Bout.All<EnemyKnockedDownEvent>());
        // The knockdown must also clear the cages, or rhinos would still be on show during the
        // count.
        Assert.All(Special.Slots, cage => Assert.False(cage.SpawnTimer.IsScheduled));
    }

    private WhackAttackSpecialSlot Whack(WhackAttackSlotType rhino) =>
        PunchSlot<WhackAttackSpecialSlot, WhackAttackSlotType>(Special.Slots, cage => cage.CurrentSlotType == rhino);
}
