namespace Ravok.Tools;

/// <summary>What a player may choose in the menu at this point of a career.</summary>
public static class CareerChoices
{
    private static RavokMetaGameData Data => RavokMetaGameData.GetMetagameData();

    /// <summary>The time-attack levels that a new player has, and those that the career has opened.</summary>
    public static (RavokEnemies Enemy, int Variant)[] OpenTimeAttackLevels() =>
    [
        .. from enemy in Enum.GetValues<RavokEnemies>()
           from variant in Enumerable.Range(1, RavokUITimeAttackControl.LevelCount)
           where RavokVersionConfig.GetConfig().GetDefaultUnlockedBouts($"{enemy}", $"{variant}") is not null
               || Data.ProgressDAO.BoutsProgress.GetBout($"{enemy}", $"{variant}") is not null
           select (enemy, variant),
    ];

    /// <summary>One of the powerups won so far, or none before the first.</summary>
    public static RavokPowerups AnyPowerup(Random random)
    {
        var unlocked = Data.ProgressDAO.PowerupsProgress.UnlockedPowerups.Select(Enum.Parse<RavokPowerups>).Order().ToArray();
        return unlocked.Length == 0 ? RavokPowerups.None : unlocked[random.Next(unlocked.Length)];
    }

    public static T Any<T>(this Random random, T[] choices) => choices[random.Next(choices.Length)];
}
