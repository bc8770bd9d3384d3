/*
 * Holds one JSON text, assembled at compile time from constant fragments. BoutData parses it anew
 * for each instance and then edits the parsed tree by dotted path, so a value that one test sets
 * does not reach another. A fragment is spliced into several sections, and changing it changes
 * them all.
 */
namespace NIRK.Ravok.Model.Tests;

/// <summary>A main configuration that gives every rule and powerup what it needs, in round numbers.</summary>
public static class TestMainConfig
{
    /// <summary>
    /// Bare members without enclosing braces, because the Normal, Short and SBI entries each put
    /// their own BaseFrames in front. It must not end in a comma, as a closing brace follows it in
    /// the final text.
    /// </summary>
    private const string Anticipation = """
        "MidHitsFrameReductionPerMille": 500,
        "MovePredictabilityFrames": [[1, 1, 0], [2, 9, 3]],
        "SpeedFrames": [[0, 3, 0], [4, 9, -5]],
        "PostTauntAnticipationFrameReduction": [[1, 5, 2]]
        """;

    /// <summary>
    /// Shared by the player and the enemy. The player's section adds its get-up limits after a
    /// comma of its own.
    /// </summary>
    private const string Knockdown = """
        "KOTimes": [0, 0, 0, 0, 0],
        "PostKDHealthRecoveryByTime": [[0, 700], [600000, 700]],
        "DamageCOMWeight": 0
        """;

    /// <summary>
    /// The space after the opening quotes is needed: without it the key's quote would count as part
    /// of the delimiter.
    /// </summary>
    private const string Vulnerability = """ "VulnerabilityComplement": [[0, 1, 0], [2, 9, 6]] """;
    /// <summary>
    /// A complete object, braces included, so Swift, Normal and Strong behave alike until a test
    /// sets one of them.
    /// </summary>
    private const string BerzerkAttack = """{ "AbsorbCharge": 40, "HardBlockLimit": 1, "FollowthroughTimeScalePerMille": 500 }""";
    private const string BlitzCombo = """{ "ChargeDuration": 2000, "AttackPeriodRange": [600, 800], "PerfectRatioForHardPunch": 500 }""";

    /// <summary>
    /// With two dollar signs, single braces are plain JSON and double braces interpolate.
    /// BoutData.NeverAttacks depends on the third IdleLoopsConfig range, 1000 loops, which it
    /// selects as level 3.
    /// </summary>
    public const string Json = $$"""
        {
          "TimingRules": { "MinAnticipation": 8, "MaxAnticipationFirstHit": 30, "MaxAnticipationMiddleHits": 25, "MinVulnerability": 8 },
          "DizzyConfig": { "DizzyHitsBuckets": [[0, 0, 0], [1, 1, 3], [2, 9, 6]], "DizzyLoopsBuckets": [[0, 0, 0], [1, 1, 2], [2, 9, 4]] },
          "AnticipationConfig": {
            "Normal": { "BaseFrames": 20, {{Anticipation}} },
            "Short": { "BaseFrames": 12, {{Anticipation}} },
            "SBI": { "BaseFrames": 16, {{Anticipation}} }
          },
          "VulnerabilityConfig": {
            "EnemyExhausedMinVulnerability": 2,
            "EnemyExhaustedPerMilleNerf": 1500,
            "Normal": { "BaseVulnerabilityFrames": 30, {{Vulnerability}} },
            "Short": { "BaseVulnerabilityFrames": 10, {{Vulnerability}} },
            "SBI": { "BaseVulnerabilityFrames": 8, {{Vulnerability}} }
          },
          "PlayerKnockdownConfig": { {{Knockdown}}, "GetUpThrustLimits": [100000, 200000], "GetUpSlopeLimits": [10000, 20000] },
          "EnemyKnockdownConfig": { {{Knockdown}} },
          "IdleLoopsConfig": { "Soft": [[2, 2], [2, 6], [1000, 1000]], "Hard": [[2, 2], [2, 6], [1000, 1000]] },
          "PowerupsConfig": {
            "Shotgun": { "AmmoBoxTypeChance": [[0, 499, 10], [500, 999, 25]] },
            "Strategist": {
              "SpawnPeriodRanges": [[0, 1000000, 3000]],
              "Attack_A_StartOptions": [[1, 0, 0]],
              "Attack_B_StartOptions": [[2, 1, 0]],
              "Attack_C_StartOptions": [[3, 2, 1]],
              "Card": {
                "AttributeChances": { "Power": [40, 40, 40], "Freeze": [30, 30, 30], "Energy": [30, 30, 30] },
                "AttributeCardPointCountChances": {
                  "1": [10, 10, 10], "2": [10, 10, 10], "3": [10, 10, 10], "4": [10, 10, 10], "5": [10, 10, 10], "6": [10, 10, 10]
                },
                "BonusEnergyFillChances": [10, 10, 10, 10, 10],
                "EnergyCardChances": { "2": 50, "4": 50 },
                "AttackEnergyCardChances": { "1": 50, "2": 50 },
                "AttributeEnergyCost": { "Power": 1, "Freeze": 1 }
              }
            },
            "Berzerk": { "Swift": {{BerzerkAttack}}, "Normal": {{BerzerkAttack}}, "Strong": {{BerzerkAttack}} },
            "Blitz": { "DaubTimeAtLaneEnd": 100, "Short": {{BlitzCombo}}, "Mid": {{BlitzCombo}}, "Long": {{BlitzCombo}} }
          }
        }
        """;
}
