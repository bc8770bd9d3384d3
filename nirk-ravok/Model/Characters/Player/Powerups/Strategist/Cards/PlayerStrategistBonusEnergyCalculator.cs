namespace NIRK.Ravok.Model;

/// <summary>Tops up a weak card with bonus energy. The chances are the weights of a fill of 0, 1, 2 and so on.</summary>
public sealed class PlayerStrategistBonusEnergyCalculator
{
    // A dealt card has at least one point, so it never asks for more than this.
    private const int MostFillAsked = PlayerStrategistAttackPowerup.MAX_POWER - 1;

    private readonly int[] _bonusEnergyFillChances;

    public PlayerStrategistBonusEnergyCalculator(int[] bonusEnergyFillChances)
    {
        if (bonusEnergyFillChances.Length < MostFillAsked || bonusEnergyFillChances.Any(chance => chance < 0))
        {
            throw new InvalidDataException(
                $"[Ravok][PlayerStrategistBonusEnergyCalculator] \"BonusEnergyFillChances\" needs at least {MostFillAsked} weights " +
                $"of 0 or more, not [{string.Join(", ", bonusEnergyFillChances)}].");
        }

        _bonusEnergyFillChances = bonusEnergyFillChances;
    }

    public int GetBonusEnergyFill(NirkRandom random, int maxFill)
    {
        int[] chances = _bonusEnergyFillChances[..Math.Max(0, maxFill)];

        // Drawn even when there is nothing to fill: skipping it would shift every later draw and break recorded bouts.
        int roll = random.Next(0, chances.Sum());
        for (int fill = 0; fill < chances.Length; fill++)
        {
            roll -= chances[fill];
            if (roll < 0)
            {
                return fill;
            }
        }

        return maxFill;
    }
}
