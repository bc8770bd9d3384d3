/*
 * Checks how the main configuration is read: which defaults stand in for absent keys, how keys and
 * values are matched, and which values are refused. Tests of single values parse a text with Read,
 * while tests of refusal put one bad value into a BoutData and build a TestBout, whose constructor
 * reads the configuration. Some checks belong to the read itself and others apply only when the
 * bout uses the powerup concerned.
 */
namespace NIRK.Ravok.Model.Tests;

public sealed class MainConfigTests
{
    [Fact]
    public void An_empty_file_gives_the_defaults_and_is_left_empty()
    {
        var json = NirkJsonText.ParseObject("{}");

        var config = new MainConfigDAO(json);

        Assert.Equal(1400, config.PowerupsConfig.PowerupSuperConfig.GetSuperPunchConfig(PlayerActions.PowerupSuperHardPunch).Activation);
        Assert.Equal(330, config.SpecialsConfig.SpecialNuclearExchangeConfigDAO.GetLevel(5).PlayerInputDuration);
        Assert.Throws<ArgumentOutOfRangeException>(() => config.SpecialsConfig.SpecialBlockPainConfigDAO.GetLevel(6));
        // The buckets have no default rows, so the read succeeds and it is the lookup that throws.
        Assert.Throws<InvalidDataException>(() => config.DizzyConfigDAO.DizzyHitsBuckets.GetRangeValue(1));
        // Checked last, to show that neither the read nor the lookups above write defaults back
        // into the JSON.
        Assert.Empty(json);
    }

    [Fact]
    public void Keys_are_exact_numbers_may_be_texts_and_flags_are_capitalised()
    {
        var config = Read("""
            {
              "VulnerabilityConfig": { "EnemyExhausedMinVulnerability": "7", "EnemyExhaustedMinVulnerability": 9 },
              "PlayerKnockdownConfig": { "GetUpThrustLimits": [1, 2] },
              "PowerupsConfig": { "Shotgun": { "SlugDamage": 3 }, "Strategist": { "Card": { "EnergyCardChances": { "4": 5, "2": 10 } } } },
              "SpecialsConfig": {
                "Blockbuster": {
                  "EnableInputsDuringInputTransition": true, "EnableInputsDuringEnemyRecovery": "true", "Level_2": { "DizzyHits": 4 }
                }
              }
            }
            """);
        var blockbuster = config.SpecialsConfig.SpecialBlockbusterConfigDAO;

        // The value comes from the key spelt EnemyExhausedMinVulnerability, given here as text.
        // The key with the other spelling is ignored, so correcting the name in a config file
        // would lose the setting.
        Assert.Equal(7, config.VulnerabilityConfigDAO.EnemyExhaustedMinVulnerability);
        Assert.Null(config.PlayerKnockdownConfigDAO.GetUpThrustLimits);
        Assert.Equal(3, config.PowerupsConfig.PowerupShotgunConfig.GetShotgunPunchConfig(PlayerActions.PowerupShotgunSlugPunch).Damage);
        // The keys become numbers and keep the order of the file, 4 before 2, instead of being
        // sorted.
        Assert.Equal([4, 2], config.PowerupsConfig.PowerupStrategistConfigDAO.CardConfigDAO.EnergyCardChances.Keys);
        // A JSON true switches a flag on, but the lower-case text "true" does not.
        Assert.Equal((true, false), (blockbuster.EnableInputsDuringInputTransition, blockbuster.EnableInputsDuringEnemyRecovery));
        // The override under Level_2 stays with level 2; level 1 keeps its default of 10.
        Assert.Equal((10, 4), (blockbuster.GetLevel(1).DizzyHits, blockbuster.GetLevel(2).DizzyHits));
    }

    /// <summary>
    /// The rows set no powerup, so even Blitz and Strategist values are checked in every bout. The
    /// three attribute chances belong to Intro, Conflict and Climax in that order: a 0 for Power
    /// fails in the first, an Energy weight of 1 in the second, and a list of two has nothing for
    /// the third.
    /// </summary>
    [Theory]
    [InlineData("ScoreConfig.PointsPerBlock", "2.5", "$.ScoreConfig.PointsPerBlock must be an integer")]
    [InlineData("ScoreConfig", "[]", "'ScoreConfig' is not an object")]
    [InlineData("IdleLoopsConfig.Soft", "[[1, 2], 3]", "$.IdleLoopsConfig.Soft[1] must be a list")]
    [InlineData("DizzyConfig.DizzyHitsBuckets", "[[1, 2]]", "DizzyHitsBuckets[0] must be a list of 3")]
    [InlineData("PowerupsConfig.Berzerk.Swift.HardBlockLimit", "-1", "HardBlockLimit must be from 0")]
    [InlineData("PowerupsConfig.Berzerk.Swift.HardBlockLimit", "2000000000", "HardBlockLimit must be from 0")]
    [InlineData("PowerupsConfig.Blitz.AttackLaneLength", "0", "AttackLaneLength must be from 1")]
    [InlineData("PowerupsConfig.Blitz.Mid.AttackDuration", "100", "AttackDuration must be from 101")]
    [InlineData("PowerupsConfig.Blitz.Mid.AttackPeriodRange", "[0, 0]", "AttackPeriodRange")]
    [InlineData("PowerupsConfig.Blitz.Mid.AttackPeriodRange", "[500, 400]", "AttackPeriodRange")]
    [InlineData("PowerupsConfig.Blitz.Mid.AttackPeriodRange", "[500]", "AttackPeriodRange")]
    [InlineData("PowerupsConfig.Strategist.Card.AttributeEnergyCost", """{ "Power": 1 }""", "AttributeEnergyCost has no \"Freeze\"")]
    [InlineData("PowerupsConfig.Strategist.Card.AttributeChances.Energy", "[2, 1, 2]", "stage Conflict")]
    [InlineData("PowerupsConfig.Strategist.Card.AttributeChances.Power", "[0, 1, 1]", "stage Intro")]
    [InlineData("PowerupsConfig.Strategist.Card.AttributeChances.Freeze", "[1, 1]", "stage Climax")]
    public void A_bad_value_fails_the_read_and_is_named(string path, string json, string message)
    {
        var data = new BoutData().SetConfig(path, System.Text.Json.JsonElement.Parse(json));

        Assert.Contains(message, Assert.ThrowsAny<Exception>(() => new TestBout(data)).Message);
    }

    [Fact]
    public void Absent_energy_costs_fail_only_a_bout_with_the_strategist()
    {
        // An empty cost table passes the read, unlike the partial one in the rows above, which
        // fails in any bout. It is missed only when the strategist needs it, so the same data
        // fails once the powerup is set.
        var data = new BoutData().SetConfig("PowerupsConfig.Strategist.Card.AttributeEnergyCost", new { });
        _ = new TestBout(data);

        data.Powerup = RavokPowerups.Strategist;

        Assert.Contains("AttributeEnergyCost", Assert.Throws<KeyNotFoundException>(() => new TestBout(data)).Message);
    }

    /// <summary>
    /// Each bucket is lowest, highest, value, with both ends included. Below the first bucket, -3
    /// takes its value with the window 0 to 5. A selector in a gap goes to the last bucket and not
    /// to its neighbour: 15 gives 3 with 25 to 40, just as 99 does.
    /// </summary>
    [Theory]
    [InlineData(-3, 1, 0, 5)]
    [InlineData(10, 1, 5, 10)]
    [InlineData(20, 2, 20, 30)]
    [InlineData(15, 3, 25, 40)]
    [InlineData(99, 3, 25, 40)]
    public void A_selector_takes_the_first_bucket_that_holds_it_or_else_an_outer_one(int selector, int value, int min, int max)
    {
        var buckets = Read("""{ "DizzyConfig": { "DizzyHitsBuckets": [[5, 10, 1], [20, 30, 2], [25, 40, 3]] } }""")
            .DizzyConfigDAO.DizzyHitsBuckets;

        Assert.Equal((value, min, max), (buckets.GetRangeValueWithWindow(selector, out int low, out int high), low, high));
    }

    private static MainConfigDAO Read(string json) => new(NirkJsonText.ParseObject(json));
}
