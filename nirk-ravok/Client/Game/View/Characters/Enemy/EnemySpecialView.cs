/*
 * Looks up the match's enemy in a table of effect templates and, if it has an entry, adds that
 * effect to the view and starts it with the enemy's own bundle.
 */
namespace NIRK.Ravok.Game;

/// <summary>Adds the screen effect of an enemy whose special has one.</summary>
public static class EnemySpecialView
{
    /// <summary>
    /// Keys must equal the names that Init reads from the match data.
    /// </summary>
    private static readonly Dictionary<string, ScreenEffectTemplate> s_specialByEnemy = new()
    {
        [nameof(RavokEnemies.enemy_002)] = LightningSpecialFX.Build,
    };

    public static void Init(IReadOnlyDictionary<string, string> matchData, NirkAssets assets)
    {
        string enemy = NirkMatchInfoUtil.GetMatchInfoValueName<RavokEnemies>(matchData, RavokMatchInfo.Enemy)!;
        if (s_specialByEnemy.TryGetValue(enemy, out var template))
        {
            RavokView.GetView().AddScreenEffect(template, assets.GetBundle($"Characters/{enemy}")).Init(matchData, assets);
        }
    }
}
