namespace Ravok.Content;

/// <summary>
/// The blows that all enemies share, each from the left. One rule reads them all: a dodge away from the glove always works, except
/// against a sweep, which must be ducked.
/// </summary>
public static class Attacks
{
    public static Attack Jab { get; } = new("StraightUp", Poses.StraightUp, Evasion.Any) { Predictability = 1 };

    public static Attack BodyJab { get; } =
        new("StraightDown", Poses.StraightDown, Evasion.EitherDodge) { IsLow = true, Predictability = 1 };

    public static Attack Hook { get; } = new("HookUp", Poses.HookUp, Evasion.AwayOrDuck);

    public static Attack BodyHook { get; } = new("HookDown", Poses.HookDown, Evasion.Away) { IsLow = true };

    public static Attack Cross { get; } = Hard("StraightUp", Poses.StraightUp, Evasion.Any) with { Predictability = 1 };

    public static Attack Ram { get; } =
        Hard("StraightDown", Poses.StraightDown, Evasion.EitherDodge) with { IsLow = true, Predictability = 1 };

    public static Attack Haymaker { get; } = Hard("Hook", Poses.HookUp, Evasion.AwayOrDuck);

    public static Attack Shovel { get; } = Hard("HookDown", Poses.HookDown, Evasion.Away) with { IsLow = true };

    public static Attack Uppercut { get; } = Hard("Uppercut", Poses.Uppercut, Evasion.Away);

    public static Attack Sweep { get; } = Hard("RoundHook", Poses.RoundHook, Evasion.Duck) with { Predictability = 3 };

    public static Attack Hammer { get; } = Hard("Overhead", Poses.Overhead, Evasion.EitherDodge) with { Side = BlowSide.Center };

    /// <summary>An enemy's own blow. Signatures are drawn as hard blows already.</summary>
    public static Attack Signature(string name, Blow blow, Evasion evadedBy) =>
        new(name, blow, evadedBy) { IsHard = true, IsSignature = true, Predictability = 3 };

    private static Attack Hard(string stem, Blow blow, Evasion evadedBy) => new("Hard" + stem, blow.Hard, evadedBy) { IsHard = true };
}
