namespace Ravok.Content;

/// <summary>The side of the screen that a blow comes from.</summary>
public enum BlowSide
{
    Left,
    Right,
    Center,
}

/// <summary>What takes the player out of a blow's way.</summary>
public enum Evasion
{
    /// <summary>Either dodge, or a duck.</summary>
    Any,

    /// <summary>Either dodge: the blow is low, or comes down the middle.</summary>
    EitherDodge,

    /// <summary>A dodge away from the glove, or a duck under it.</summary>
    AwayOrDuck,

    /// <summary>Only a dodge away from the glove.</summary>
    Away,

    /// <summary>Only a duck: the blow sweeps both sides.</summary>
    Duck,

    /// <summary>Only the high guard of a special's controls: the blow follows the player.</summary>
    HighGuard,
}

/// <summary>What an enemy does before a wind-up.</summary>
public enum Prelude
{
    None,

    /// <summary>Shows off. A punch lands, and counts as a counter.</summary>
    Taunt,

    /// <summary>Waves the player in, with its guard ready.</summary>
    Beckon,

    /// <summary>Starts the blow on the other side first.</summary>
    Feint,
}

/// <summary>One blow of an enemy: how it looks and what answers it. A soft one can also be blocked at its height.</summary>
public sealed record Attack(string Stem, Blow Blow, Evasion EvadedBy)
{
    public bool IsHard { get; init; }

    public bool IsLow { get; init; }

    /// <summary>A signature hurts more than other hard blows, and countering it earns more punches.</summary>
    public bool IsSignature { get; init; }

    /// <summary>From 1 to 5: each point lengthens the wind-up.</summary>
    public int Predictability { get; init; } = 2;

    public BlowSide Side { get; init; }

    public Prelude Prelude { get; init; }

    public string Name => $"{(Prelude == Prelude.None ? "" : Prelude)}{Stem}{(Side == BlowSide.Center ? "" : Side)}";

    /// <summary>The same blow from the other side.</summary>
    public Attack Other => Side == BlowSide.Center
        ? this
        : this with { Blow = Blow.Mirrored(), Side = Side == BlowSide.Left ? BlowSide.Right : BlowSide.Left };

    public Attack AfterTaunt => this with { Prelude = Prelude.Taunt };

    public Attack AfterBeckon => this with { Prelude = Prelude.Beckon };

    public Attack AfterFeint => this with { Prelude = Prelude.Feint };
}
