namespace NIRK.Ravok.Game;

/// <summary>Puts the player's boxer into the scene, twice: once to be seen, and once to cast its shadow.</summary>
public sealed class PlayerView
{
    /// <summary>Where the player stands: before the enemy, who stands at the origin.</summary>
    public static readonly Vector3 Mark = new(0, 0, -1.36f);

    private Player _playerModel = null!;
    private PlayerPoserView _playerPoserViewShadows = null!;
    private PlayerMaterialsView _playerMaterialsView = null!;

    public SceneObject PlayerGO { get; private set; } = null!;

    public PlayerPoserView PoserView { get; private set; } = null!;

    public void Init(IReadOnlyDictionary<string, string> matchData, NirkAssets assets, EnemyView enemyView)
    {
        _playerModel = RavokModel.GetRavokModel()!.Player;
        var root = RavokView.GetView().SceneObject;
        var files = BoxerFiles.From(assets, BoxerFiles.PlayerId);

        PlayerGO = BoxerTemplate.Build(root, files);
        PoserView = StandBeforeTheEnemy(PlayerGO);
        _playerMaterialsView = PlayerGO.Add<PlayerMaterialsView>();
        _playerPoserViewShadows = StandBeforeTheEnemy(BoxerTemplate.BuildShadow(root, files));

        PlayerPowerupView.Init(matchData, assets);
        Reset(enemyView);
    }

    public void Reset(EnemyView enemyView)
    {
        PoserView.Init(_playerModel, enemyView.EnemyPoserView);
        _playerPoserViewShadows.Init(_playerModel, enemyView.EnemyPoserView);
        _playerMaterialsView.Init();
    }

    public void AdvanceTimeBy(int deltaTime) => _playerMaterialsView.AdvanceTimeBy(deltaTime);

    private static PlayerPoserView StandBeforeTheEnemy(SceneObject player)
    {
        player.Transform.LocalPosition = Mark;
        return player.Add<PlayerPoserView>();
    }
}
