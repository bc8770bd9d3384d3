namespace NIRK.Ravok.Model;

/// <summary>How a knockdown weakens one boxer, and how it gets up again.</summary>
public sealed class KnockdownConfigDAO(JsonObject json)
{
    /// <summary>In ms, by knockdowns so far: taken off the time fought before the recovery curve is sampled.</summary>
    public IReadOnlyList<int> KOTimes { get; } = json.Ints("KOTimes");

    /// <summary>Per mille of recovery by elapsed ms.</summary>
    public NirkSampledFunction PostKDHealthRecoveryByTime { get; } =
        new([.. json.List("PostKDHealthRecoveryByTime").Rows(width: 2).Select(row => new NirkIntVector2(row[0], row[1]))]);

    public int KnockdownTimeWeight { get; } = json.Int("KnockdownTimeWeight", 5000);
    public int DamageCOMWeight { get; } = json.Int("DamageCOMWeight", 1000);

    /// <summary>The stage resistance that counts as full.</summary>
    public int UpperLimitHitResistence { get; } = json.Int("UpperLimitHitResistence", 500);

    /// <summary>In per mille.</summary>
    public int LifeRestoreBonus { get; } = json.Int("LifeRestoreBonus", 0);

    /// <summary>Null unless both get-up limits are given.</summary>
    public IReadOnlyList<int>? GetUpThrustLimits { get; } = HasGetUpLimits(json) ? json.Ints("GetUpThrustLimits") : null;

    /// <summary>Null unless both get-up limits are given.</summary>
    public IReadOnlyList<int>? GetUpSlopeLimits { get; } = HasGetUpLimits(json) ? json.Ints("GetUpSlopeLimits") : null;

    private static bool HasGetUpLimits(JsonObject json) => json.ContainsKey("GetUpThrustLimits") && json.ContainsKey("GetUpSlopeLimits");
}
