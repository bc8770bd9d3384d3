/*
 * Names the slots, card kinds, point splits and value buckets of the Strategist powerup, and has
 * no behaviour of its own.
 */
namespace NIRK.Ravok.Model;

/// <summary>The three slots.</summary>
public enum PlayerStrategistPowerupAttacks
{
    /// <summary>
    /// As the enum's default value, it makes an unset slot read as None and not as AttackA.
    /// </summary>
    None,
    AttackA,
    AttackB,
    AttackC,
}

public enum StrategistPowerupPowerBucket
{
    Fast,
    Mid,
    Hard,
}

public enum StrategistPowerupFreezeBucket
{
    Low,
    Mid,
    High,
}

public enum PlayerStrategistPowerupCardTypes
{
    Attribute,
    Energy,
    Attack,
}

public enum PlayerStrategistPowerupCardAttributes
{
    Power,
    Freeze,
    Energy,
}

/// <summary>The ways in which an attribute card's points are split.</summary>
public enum StrategistPowerupAttributeCardTypes
{
    AllTheSame,
    HalfAndHalf,
    ThreeEqualParts,
    OneDifferentAndRestTheSame,
    OneDifferentAndThenHalves,
}

public enum StrategistPowerupCardDealOrigin
{
    Stack,
    Reserve,
}
