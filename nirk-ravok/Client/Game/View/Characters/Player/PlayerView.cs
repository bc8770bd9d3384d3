namespace NIRK.Ravok.Game;

/// <summary>Puts the player's boxer into the scene, twice: once to be seen, and once to cast its shadow.</summary>
public sealed class PlayerView
{
    /// <summary>Where the player stands: before the enemy, who stands at the origin.</summary>
    public static readonly Vector3 Mark = new(0, 0, -1.36f);

    // At the win the player steps this far to the side, and a little back, away from where the loser's head lies, so that it can
    // stand solid beside the beaten enemy without hiding his face.
    private const float StepAsideM = 0.6f;
    private const float StepBackM = 0.1f;
    private const float StepAsideMS = 500;

    private Player _playerModel = null!;
    private PlayerPoserView _playerPoserViewShadows = null!;
    private PlayerMaterialsView _playerMaterialsView = null!;
    private Transform _enemy = null!;
    private Transform _enemyHead = null!;
    private float _stepped;
    private float _stepSide;

    public SceneObject PlayerGO { get; private set; } = null!;

    /// <summary>Where the winner ends his step aside to one side of the picture, −1 for the left, 1 for the right, 0 for none.</summary>
    public static Vector3 AsideMark(float side) => Mark + new Vector3(side * StepAsideM, 0, side == 0 ? 0 : -StepBackM);

    public PlayerPoserView PoserView { get; private set; } = null!;

    /// <summary>
    /// Which way the winner steps from his mark, away from the beaten enemy's head: −1 to the left of the picture, 1 to the right,
    /// 0 while he holds his mark.
    /// </summary>
    public float AsideSide => _stepped > 0 ? _stepSide : 0;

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
        (_enemy, _enemyHead) = (enemyView.EnemyGO.Transform, NirkCC3Util.GetHead(enemyView.EnemyPoserView.AnimatedTransform));
        PoserView.Init(_playerModel, enemyView.EnemyPoserView);
        _playerPoserViewShadows.Init(_playerModel, enemyView.EnemyPoserView);
        _playerMaterialsView.Init();
    }

    public void AdvanceTimeBy(int deltaTime)
    {
        StepAside(deltaTime);
        _playerMaterialsView.AdvanceTimeBy(deltaTime);
    }

    private void StepAside(int deltaTime)
    {
        bool won = _playerModel.Model.GameStateMachine.CurrentState is GamePlayerWonState;
        if (won && _stepped == 0)
        {
            _stepSide = _enemyHead.Position.X > _enemy.Position.X ? -1 : 1;
        }

        _stepped = won ? Math.Min(_stepped + (deltaTime / StepAsideMS), 1) : 0;
        float eased = CameraEase.InOutQuad(0, 1, _stepped);
        var place = Mark + new Vector3(_stepSide * StepAsideM * eased, 0, -StepBackM * eased);
        PlayerGO.Transform.LocalPosition = place;
        _playerPoserViewShadows.Transform.LocalPosition = place;
        _playerMaterialsView.StandsAside = _stepped >= 1;
    }

    private static PlayerPoserView StandBeforeTheEnemy(SceneObject player)
    {
        player.Transform.LocalPosition = Mark;
        return player.Add<PlayerPoserView>();
    }
}
