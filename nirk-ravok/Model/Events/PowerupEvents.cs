namespace NIRK.Ravok.Model;

/// <summary>The front card has been spent.</summary>
public sealed class StrategistFrontCardConsumedEvent(PlayerStrategistPowerupCardTypes cardType)
    : RavokEvent(RavokEvents.StrategistFrontCardConsumed)
{
    public PlayerStrategistPowerupCardTypes CardType { get; } = cardType;
}

/// <summary>An attack has used energy.</summary>
public sealed class StrategistPowerupEnergyUsedEvent(int energyUsed) : RavokEvent(RavokEvents.StrategistEnergyUsed)
{
    public int EnergyUsed { get; } = energyUsed;
}

/// <summary>The Berzerk guard has absorbed a blow.</summary>
public sealed class BerzerkChargeFeedbackEvent(PlayerBerzerkPowerupChargeFeedback feedback)
    : RavokEvent(RavokEvents.BerzerkChargeFeedback)
{
    public PlayerBerzerkPowerupChargeFeedback Feedback { get; } = feedback;
}

/// <summary>Feedback on the charge of the hard-block guard.</summary>
public sealed class BerzerkPowerBlockChargeFeedbackEvent(bool fullCharge) : RavokEvent(RavokEvents.BerzerkPowerBlockChargeFeedback)
{
    public bool FullCharge { get; } = fullCharge;
}

/// <summary>A Blitz phase begins.</summary>
public sealed class BlitzComboStartedEvent(BlitzPowerupComboTypes comboType) : RavokEvent(RavokEvents.BlitzComboStarted)
{
    public BlitzPowerupComboTypes ComboType { get; } = comboType;
}

/// <summary>A Blitz pellet has been judged; the timer is its live timer.</summary>
public sealed class BlitzSoftAttackEvent(PlayerActions attack, BlitzAttackHitResult attackResult, PlayerBlitzAttackTimer? timer)
    : RavokEvent(RavokEvents.BlitzSoftAttack)
{
    public PlayerActions Attack { get; } = attack;
    public BlitzAttackHitResult AttackResult { get; } = attackResult;
    public PlayerBlitzAttackTimer? Timer { get; } = timer;
}
