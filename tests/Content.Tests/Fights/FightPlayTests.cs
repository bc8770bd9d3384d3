/*
 * Plays bouts against enemies of the roster and checks who loses, which defences answer a blow and
 * which punches land. Each test builds a fresh BuiltBout, sends it commands at chosen moments and
 * lets it run with Until. Drill sets up a bout around one named routine and Press turns a
 * direction's name into a command, so the theory rows can stay plain strings.
 */
using NIRK.Core.Logic;
using NIRK.Ravok.Model;

namespace Ravok.Content.Tests;

public sealed class FightPlayTests
{
    private static readonly Opponent s_drillPartner = FightRoster.Enemies[1];

    public static TheoryData<int> EnemyIndices => [.. Enumerable.Range(0, FightRoster.Enemies.Count)];

    [Theory]
    [MemberData(nameof(EnemyIndices))]
    public void Every_variant_knocks_out_a_player_who_stands_still(int enemy)
    {
        // The number runs from 1 to VariantCount and is also cast to the powerups, so each variant
        // is met with a different powerups value.
        foreach (int variant in Enumerable.Range(1, Stage.VariantCount))
        {
            var bout = new BuiltBout(FightRoster.Enemies[enemy], variant, (RavokPowerups)variant);
            bout.Until(() => bout.IsOver);
            Assert.Equal(RavokGameCompleteReason.PlayerLostKO, bout.Model.RavokScore.GetReport().GetCompleteReason());
        }
    }

    [Theory]
    [InlineData("JabLeft", "Up Left Right Down")]
    [InlineData("BodyJabRight", "None Left Right")]
    [InlineData("UppercutLeft", "Right")]
    [InlineData("UppercutRight", "Left")]
    [InlineData("SweepLeft", "Down")]
    public void A_first_variant_blow_is_answered_by_its_own_defences_600_ms_into_its_tell(string routine, string defences)
    {
        // This order fixes the order of the names in the expected string. Each direction gets its
        // own bout and counts as a defence if the player still has full life once the enemy's move
        // is an Idle one again.
        string[] directions = ["None", "Up", "Left", "Right", "Down"];
        Assert.Equal(defences, string.Join(' ', directions.Where(direction =>
        {
            var bout = Drill(routine).After(600).Send(Press(direction));
            return bout.Until(() => bout.EnemyMove.StartsWith("Idle")).Model.Player.Life.Life == RavokConstants.INITIAL_PLAYER_LIFE;
        })));
    }

    [Fact]
    public void Every_punch_of_a_flurry_on_a_dizzy_enemy_lands_once()
    {
        var bout = Drill("UppercutLeft").After(400).Send(Press("Right")).After(500).Send(new DirectionReleasedCommand());
        int thrown = 0;
        int landed = 0;
        bout.Model.EventHub.Observer = raised =>
        {
            thrown += raised is PlayerAttackSwingStartEvent ? 1 : 0;
            landed += raised is CharacterDamageEvent ? 1 : 0;
        };
        // The condition itself sends a jab whenever it is checked, so the punches go on until the
        // hard hit shows.
        bout.Until(() => bout.Send(new LeftJabCommand()).EnemyMove.StartsWith("DizzyGetHardHit"));
        Assert.InRange(landed, 5, 8);
        Assert.Equal(thrown, landed);
    }

    [Fact]
    public void A_player_who_is_hit_by_a_hard_blow_gets_no_counter()
    {
        var bout = Drill("UppercutLeft");
        bout.Until(() => bout.Model.Player.Life.Life < RavokConstants.INITIAL_PLAYER_LIFE).Send(new LeftJabCommand());
        bout.Until(() => !bout.EnemyMove.StartsWith("HardUppercut"));
        Assert.StartsWith("Idle", bout.EnemyMove);
    }

    private static BuiltBout Drill(string routine) =>
        new BuiltBout(s_drillPartner, variant: 1).Expect(s_drillPartner.Routines().Single(known => known.Name == routine));

    /// <summary>
    /// "None" has no arm of its own and falls to the last one, which releases the direction.
    /// </summary>
    private static NirkClientCommand Press(string direction) => direction switch
    {
        "Up" => new DirectionUpStartCommand(),
        "Left" => new DirectionLeftStartCommand(),
        "Right" => new DirectionRightStartCommand(),
        "Down" => new DirectionDownStartCommand(),
        _ => new DirectionReleasedCommand(),
    };
}
