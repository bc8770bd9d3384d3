using static NIRK.Ravok.Model.CharacterMoveFrameType;

namespace NIRK.Ravok.Model.Tests;

/// <summary>
/// An enemy attack. As authored its phases last 14, 2, 20 and 8 frames; in a routine, the main configuration retimes the first
/// and the third.
/// </summary>
public sealed record TestAttack
{
    public bool Hard { get; init; }

    public string Direction { get; init; } = "UpLeft";

    /// <summary>The condition that evades it. By default both dodges and the duck do.</summary>
    public string EvadedBy { get; init; } = "Dodge_C_Actions";

    public int Damage { get; init; } = 50;

    public string DizzyFactor { get; init; } = "1";

    public string AnticipationSpan { get; init; } = "Normal";

    public string VulnerabilitySpan { get; init; } = "Normal";

    /// <summary>The length of the first phase as authored.</summary>
    public int WindUpFrames { get; init; } = 14;

    /// <summary>How many one-frame hit frames the hit phase starts with.</summary>
    public int HitFrames { get; init; } = 1;

    /// <summary>Reads the strength and direction off a name such as "HardUppercutLeft" or "StraightDownRight".</summary>
    public static TestAttack Named(string moveName) => new()
    {
        Hard = moveName.Contains("Hard"),
        Damage = moveName.Contains("Hard") ? 100 : 50,
        Direction = (moveName.Contains("Down") ? "Lower" : "Up") + (moveName.Contains("Right") ? "Right" : "Left"),
    };

    /// <summary>The move, in the variations "Normal" and "Normal_MD".</summary>
    public TestMove ToMove()
    {
        int hitEnd = WindUpFrames + HitFrames + 1;
        var hits = Enumerable.Repeat((1, Hit), HitFrames);
        return new TestMove([(WindUpFrames - 2, Anticipation), (2, Normal), .. hits, (1, Normal), (20, Vulnerability), (8, Normal)])
            .WithVariations("Normal_MD")
            .WithCondition("Phases", "PhasesExpansion", new
            {
                AttackType = Hard ? "Hard" : "Soft",
                AttackDirection = Direction,
                AnticipationCounterActions = "AnyHitActions",
                CounterDodgeActions = EvadedBy,
                CounterPunchActions = "AnyHitActions",
                AttackBaseDamage = Damage,
                AttackChipDamage = 0,
                AttackDizzyFactor = DizzyFactor,
                AttackVulnerability = 1,
                AttackPredictability = 1,
            })
            .WithEvent(
                "Phases",
                [(0, WindUpFrames), (WindUpFrames, hitEnd), (hitEnd, hitEnd + 20), (hitEnd + 20, hitEnd + 28)],
                ["Phases"],
                ("PhasesExpansion", new { AnticipationSpan, VulnerabilitySpan }));
    }
}
