namespace NIRK.Ravok.Model;

/// <summary>A card of the Strategist.</summary>
public abstract class PlayerStrategistCard;

/// <summary>Adds its energy to the player's store by itself.</summary>
public sealed class PlayerStrategistEnergyCard(int energy) : PlayerStrategistCard
{
    public int Energy { get; } = energy;
}

/// <summary>Lends its energy for the length of one dizzy phase.</summary>
public sealed class PlayerStrategistAttackCard(int energy) : PlayerStrategistCard
{
    public int Energy { get; } = energy;
}

/// <summary>Defines the attack of the slot that takes it.</summary>
public sealed class PlayerStrategistAttributeCard : PlayerStrategistCard
{
    /// <summary>Prices the card with a surcharge of up to a third: drawn if a generator is given, otherwise all of it.</summary>
    public PlayerStrategistAttributeCard(
        PowerupStrategistCardConfigDAO config, int power, int freeze, int bonusEnergy, NirkRandom? random = null)
    {
        Power = power;
        Freeze = freeze;
        BonusEnergy = bonusEnergy;

        int baseCost = power * config.EnergyCostPerAttribute[PlayerStrategistPowerupCardAttributes.Power]
            + freeze * config.EnergyCostPerAttribute[PlayerStrategistPowerupCardAttributes.Freeze];
        int fullSurcharge = baseCost / 3;
        EnergyCost = baseCost + (random?.Next(0, fullSurcharge) ?? fullSurcharge);
    }

    public int Power { get; }

    public int Freeze { get; }

    public int BonusEnergy { get; }

    public int EnergyCost { get; }
}
