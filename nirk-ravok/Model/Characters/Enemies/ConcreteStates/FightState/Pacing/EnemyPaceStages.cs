/*
 * Holds the three stages and maps the knockdown count to the current one. Activate records the
 * stage it starts, and Deactivate and GetMoveVariation go to that record, since a knockdown in
 * between moves the current stage on. OnMultiframeInit spreads the stages' initialisation over
 * several calls.
 */
namespace NIRK.Ravok.Model;

/// <summary>The enemy's three pace stages. Each knockdown moves it on to the next.</summary>
public sealed class EnemyPaceStages
{
    private readonly Enemy _enemy;
    private readonly EnemyPaceStage[] _stages;
    private EnemyPaceStage _activatedStage;
    private int _initialisedStages;

    public EnemyPaceStages(Enemy enemy)
    {
        _enemy = enemy;
        // The order must follow the numeric values of PaceStages, because GetStage uses the enum
        // value as the index.
        _stages = [new(PaceStages.Intro, enemy), new(PaceStages.Conflict, enemy), new(PaceStages.Climax, enemy)];
        _activatedStage = _stages[0];
    }

    public PaceStages GetCurrentStageType() => _enemy.Life.Knockdowns switch
    {
        0 => PaceStages.Intro,
        1 => PaceStages.Conflict,
        _ => PaceStages.Climax,
    };

    public EnemyPaceStage GetStage(PaceStages stage) => stage is >= PaceStages.Intro and <= PaceStages.Climax
        ? _stages[(int)stage]
        : throw new InvalidOperationException("[Ravok] Invalid pace stage derived from data.");

    public EnemyPaceStage GetCurrentStage() => GetStage(GetCurrentStageType());

    public void Activate()
    {
        _activatedStage = GetCurrentStage();
        _activatedStage.Activate();
    }

    /// <summary>Deactivates the stage that was activated, even if a knockdown has made another one current since.</summary>
    public void Deactivate() => _activatedStage.Deactivate();

    public CharacterMoveVariationVO GetMoveVariation() => _activatedStage.GetMoveVariation();

    public int OnMultiframeInit()
    {
        // One stage is initialised per call, with progress as a rounded-down percentage: 33, 66,
        // then 100. Further calls change nothing and return 100 again.
        if (_initialisedStages < _stages.Length)
        {
            _stages[_initialisedStages].OnMultiframeInit();
            _initialisedStages++;
        }

        return _initialisedStages * 100 / _stages.Length;
    }
}
