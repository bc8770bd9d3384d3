/*
 * Builds two objects from the same boxer files, each with its own poser reading the same enemy
 * model, so that the shadow follows the moves of the enemy that is seen. Init creates the objects
 * and their components, then ends in Reset, which binds them to the model and loads the variant's
 * configuration and the glove offsets. GetStat and AdvanceTimeBy need Init to have run.
 */
namespace NIRK.Ravok.Game;

/// <summary>Puts the bout's enemy into the scene, twice: once to be seen, and once to cast its shadow.</summary>
public sealed class EnemyView
{
    private Enemy _enemyModel = null!;
    private EnemyPoserView _enemyPoserViewShadows = null!;
    private EnemyMaterialsView _enemyMaterialsView = null!;
    private CharacterVariantDAO _characterVariantDAO = null!;

    public SceneObject EnemyGO { get; private set; } = null!;

    public EnemyPoserView EnemyPoserView { get; private set; } = null!;

    /// <summary>Returns how the player's gloves are aimed at this enemy.</summary>
    public PlayerHandOffset[] Init(IReadOnlyDictionary<string, string> matchData, NirkAssets assets)
    {
        _enemyModel = RavokModel.GetRavokModel()!.Enemy;
        var root = RavokView.GetView().SceneObject;
        var files = BoxerFiles.From(assets, _enemyModel.EnemyId);

        EnemyGO = BoxerTemplate.Build(root, files);
        var variantView = EnemyGO.Require<CharacterVariantView>();
        variantView.Variant = NirkStringUtils.ParseInt(VariantOf(matchData));
        variantView.ApplyVariant();
        EnemyPoserView = FaceThePlayer(EnemyGO);
        // Only the enemy that is seen gets a materials view; the shadow's object has just a poser.
        _enemyMaterialsView = EnemyGO.Add<EnemyMaterialsView>();
        _enemyPoserViewShadows = FaceThePlayer(BoxerTemplate.BuildShadow(root, files));

        EnemySpecialView.Init(matchData, assets);
        return Reset(matchData, assets);
    }

    /// <summary>
    /// Works on the objects that Init built: the enemy model and the applied look stay as they are,
    /// while the configuration is read again for the variant in the match data.
    /// </summary>
    public PlayerHandOffset[] Reset(IReadOnlyDictionary<string, string> matchData, NirkAssets assets)
    {
        string enemy = _enemyModel.EnemyId;
        // For an EnemyId of enemy_002 and a variant of 3, this reads
        // CharacterVariants/enemy_002_3.json.
        _characterVariantDAO = new CharacterVariantDAO(assets.GetJsonAsset($"CharacterVariants/{enemy}_{VariantOf(matchData)}.json")!);
        EnemyPoserView.Init(_enemyModel);
        _enemyPoserViewShadows.Init(_enemyModel);
        _enemyMaterialsView.Init();
        return World.Current.Resources.Load<PlayerHandOffsets>($"Characters/HandOffsets/{enemy}").HandOffsets;
    }

    /// <summary>The text of one of the variant's configuration variables.</summary>
    public string? GetStat(string name) => _characterVariantDAO.GetCharacterConfig().GetValue(name);

    public void AdvanceTimeBy(int deltaTime) => _enemyMaterialsView.AdvanceTimeBy(deltaTime);

    private static string VariantOf(IReadOnlyDictionary<string, string> matchData) =>
        NirkMatchInfoUtil.GetMatchInfoValue(matchData, RavokMatchInfo.EnemyVariant)!;

    private static EnemyPoserView FaceThePlayer(SceneObject enemy)
    {
        // A half turn about the vertical axis, given to both objects so that the shadow matches
        // the body.
        enemy.Transform.LocalRotation = Rotations.Euler(0, 180, 0);
        return enemy.Add<EnemyPoserView>();
    }
}
