/*
 * Chooses the special widgets that belong to the bout's enemy and passes each time step to them.
 * Init looks the enemy up in the match data, maps its id to widgets through WidgetsOf, then
 * switches on and initialises those, leaving the rest untouched. AdvanceTimeBy ticks the chosen
 * ones with the state of the enemy's special. Init must run before it, as the enemy is unset until
 * then.
 */
namespace NIRK.Ravok.Game;

/// <summary>Holds the widgets of every special, switched off, and runs those of the bout's enemy.</summary>
public sealed class RavokSpecialWidgetsView : Component
{
    private RavokSpecialWidget[] _currentWidgets = [];
    private Enemy _enemy = null!;

    public RavokSpecialWidget? LibertySpecial { get; init; }

    public required LightningSpecialWidget LightningSpecial { get; init; }

    public required LightningSpecialDizzyWidget LightningSpecialDizzy { get; init; }

    public RavokSpecialWidget? WiseguyShuffleWidget { get; init; }

    public RavokSpecialWidget? WhackAttackWidget { get; init; }

    public RavokSpecialWidget? BlockbusterWidget { get; init; }

    public RavokSpecialWidget? MasterPlanWidget { get; init; }

    public RavokSpecialWidget? BlockPainWidget { get; init; }

    public RavokSpecialWidget? LightsOutSpecial { get; init; }

    public RavokSpecialWidget? NuclearExchangeWidget { get; init; }

    public required RavokSpecialWidget PrimalRageWidget { get; init; }

    public IReadOnlyList<RavokSpecialWidget> CurrentWidgets => _currentWidgets;

    public void Init(IReadOnlyDictionary<string, string> matchData, NirkAssets assets, Enemy enemy)
    {
        string? enemyId = NirkMatchInfoUtil.GetMatchInfoValueName<RavokEnemies>(matchData, RavokMatchInfo.Enemy);
        _enemy = enemy;
        // OfType drops null entries, so an optional widget that was not supplied is skipped rather
        // than dereferenced below.
        _currentWidgets = [.. WidgetsOf(enemyId).OfType<RavokSpecialWidget>()];
        foreach (var widget in _currentWidgets)
        {
            widget.SceneObject.SetActive(true);
            widget.Init(matchData, assets, enemy);
        }
    }

    public void AdvanceTimeBy(int deltaTime)
    {
        // Read once for the tick, so that enemy_002's two widgets get the same state; Tick
        // compares it with the previous one to notice the stop.
        bool active = _enemy.CurrentSpecial.IsActive;
        foreach (var widget in _currentWidgets)
        {
            widget.Tick(deltaTime, active);
        }
    }

    /// <summary>
    /// Matches on the enum member's name. An unknown or null id gives an empty array, and the bout
    /// then runs without a special widget.
    /// </summary>
    private RavokSpecialWidget?[] WidgetsOf(string? enemyId) => enemyId switch
    {
        nameof(RavokEnemies.enemy_001) => [LibertySpecial],
        nameof(RavokEnemies.enemy_002) => [LightningSpecial, LightningSpecialDizzy],
        nameof(RavokEnemies.enemy_003) => [WiseguyShuffleWidget],
        nameof(RavokEnemies.enemy_004) => [WhackAttackWidget],
        nameof(RavokEnemies.enemy_005) => [BlockbusterWidget],
        nameof(RavokEnemies.enemy_006) => [MasterPlanWidget],
        nameof(RavokEnemies.enemy_007) => [BlockPainWidget],
        nameof(RavokEnemies.enemy_008) => [LightsOutSpecial],
        nameof(RavokEnemies.enemy_009) => [NuclearExchangeWidget],
        nameof(RavokEnemies.enemy_010) => [PrimalRageWidget],
        _ => [],
    };
}
