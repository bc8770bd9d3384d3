namespace NIRK.Ravok.Model;

/// <summary>Tops up a weak card with bonus energy. The chances are the weights of a fill of 0, 1, 2 and so on.</summary>
public sealed class PlayerStrategistBonusEnergyCalculator(int[] bonusEnergyFillChances)
{
    public int GetBonusEnergyFill(NirkRandom random, int maxFill)
    {
        int[] chances = bonusEnergyFillChances[..Math.Max(0, maxFill)];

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
