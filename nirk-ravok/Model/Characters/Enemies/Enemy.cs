using System.Text.Json.Nodes;

namespace NIRK.Ravok.Model;

/// <summary>The enemy boxer of one bout: its records, state machine, life and trackers.</summary>
public sealed class Enemy
{
    private const string MatchInfoParamPrefix = "enemy.";

    private IReadOnlyDictionary<string, string> _matchData = null!;

    public RavokModel Model { get; private set; } = null!;

    public string EnemyId { get; private set; } = null!;

    /// <summary>The name of the variant file: the enemy's id, an underscore and the variant's number.</summary>
    public string EnemyVariant { get; private set; } = null!;

    /// <summary>Replays depend on the order of every draw from this generator.</summary>
    public NirkRandom Random { get; private set; } = null!;

    public CharacterConfigDescriptorDAO CharacterConfigDescriptorDAO { get; private set; } = null!;

    public CharacterDAO CharacterDAO { get; private set; } = null!;

    public CharacterVariantDAO CharacterVariantDAO { get; private set; } = null!;

    public EnemyStateMachine StateMachine { get; private set; } = null!;

    public CharacterLifeTracker Life { get; private set; } = null!;

    public EnemyMovesHitRegistry MovesHitRegistry { get; private set; } = null!;

    public EnemyExhaustionTracker ExhaustionTracker { get; private set; } = null!;

    public EnemyFreezeTracker FreezeTracker { get; private set; } = null!;

    public EnemyBlockRelaxationTracker BlockRelaxationTracker { get; private set; } = null!;

    /// <summary>The variant's number, 1 to 5.</summary>
    public int VariantLevel =>
        NirkStringUtils.ParseInt(NirkMatchInfoUtil.GetMatchInfoValue(_matchData, RavokMatchInfo.EnemyVariant)!);

    public NirkTimeStream TimeStream => Model.TimeStreams.EnemyTimeStream;

    /// <summary>The pace stage that matches the knockdowns so far.</summary>
    public EnemyPaceStage CurrentStage => StateMachine.EnemyFightState.PaceStages.GetCurrentStage();

    public EnemyRoutineOrchestrator Orchestrator => CurrentStage.RoutineOrchestrator;

    public EnemySpecial CurrentSpecial => CurrentStage.SpecialMechanic;

    public void Init(RavokModel model, string enemy, string enemyVariant, IReadOnlyDictionary<string, string> matchData, NirkRandom random)
    {
        Model = model;
        EnemyId = enemy;
        EnemyVariant = enemyVariant;
        _matchData = matchData;
        Random = random;
    }

    /// <summary>Builds the enemy from its files, leaving it disengaged and at full life.</summary>
    public void Reset(NirkAssets assets)
    {
        ExhaustionTracker?.DeactivateDebuff();
        ExhaustionTracker = new EnemyExhaustionTracker(this);
        FreezeTracker?.DeactivateDebuff();
        FreezeTracker = new EnemyFreezeTracker(this);
        BlockRelaxationTracker = new EnemyBlockRelaxationTracker(this);

        CharacterConfigDescriptorDAO = new CharacterConfigDescriptorDAO(assets.RequireJson($"Characters/{EnemyId}_descriptor.json"));
        CharacterDAO = new CharacterDAO(expandMovePhases: true, assets.RequireJson($"Characters/{EnemyId}.json"));
        CharacterVariantDAO = new CharacterVariantDAO(assets.RequireJson($"CharacterVariants/{EnemyVariant}.json"));

        StateMachine?.Stop();
        StateMachine = new EnemyStateMachine(this);
        StateMachine.EnemyDisengagedState.SetDirection(EnemyMirroredAnimationStateDirection.Right);
        StateMachine.SetState(StateMachine.EnemyDisengagedState);

        Life = new CharacterLifeTracker(
            Model, CharacterType.Enemy, RavokConstants.INITIAL_ENEMY_LIFE, Model.MainConfig.EnemyKnockdownConfigDAO);
        MovesHitRegistry = new EnemyMovesHitRegistry();
    }

    /// <summary>Prepares one pace stage per call and returns the percentage done.</summary>
    public int OnMultiframeInit() => StateMachine.EnemyFightState.OnMultiframeInit();

    public void StartIntro()
    {
        StateMachine.SetState(StateMachine.EnemyIntroState);
        NirkDebug.LogInfo($"Enemy {GetType().FullName} - Start Intro");
    }

    public void StartGameplay()
    {
        NirkDebug.LogInfo($"Enemy {GetType().FullName} - Start Gameplay");
        Model.EventHub.TriggerEvent(new EnemyGameplayStartEvent());
    }

    public void Engage() => StateMachine.SetState(StateMachine.EnemyApproachState);

    public void Disengage() => StateMachine.SetState(StateMachine.EnemyRetreatState);

    public void GetUp() => StateMachine.SetState(StateMachine.EnemyGetUpState);

    public void Fight() => StateMachine.SetState(StateMachine.EnemyFightState);

    public void CauseDizzyness(int dizzyHits, int dizzyLoops, bool startedByPlayerHit) =>
        Orchestrator.CauseDizzyness(dizzyHits, dizzyLoops, startedByPlayerHit);

    public void CancelDizzyness() => Orchestrator.CancelDizziness();

    public CharacterMoveVariationVO GetActiveMoveVariation() => StateMachine.CurrentState!.GetMoveVariation();

    /// <summary>A generator of its own for a part of the enemy, seeded with one draw of the enemy's.</summary>
    public NirkRandom CreateRandom() => new(Random.Next());

    public CharacterMoveVariationDAO GetMoveVariation(string moveName, string variationName = CharacterMoveDAO.NORMAL_VARIATION) =>
        CharacterDAO.GetMove(moveName)?.GetVariation(variationName)
        ?? throw new InvalidOperationException($"[Ravok] Enemy {EnemyId} has no move {moveName}.{variationName}");

    public CharacterRoutineDAO GetRoutineDAO(string routineName) =>
        CharacterDAO.GetRoutine(routineName)
        ?? throw new InvalidOperationException($"[Ravok] Enemy {EnemyId} has no routine {routineName}");

    /// <summary>The variant's value for one of the keys of <see cref="EnemyConfig"/>.</summary>
    public int GetConfigValue(string key) => NirkStringUtils.ParseInt(
        CharacterVariantDAO.GetCharacterConfig().GetValue(key)
            ?? throw new InvalidOperationException($"[Ravok] Enemy variant {EnemyVariant} has no config variable {key}"));

    /// <summary>Looks a descriptor up in the match information, where a bout can override a stage variable.</summary>
    public string ResolveParam(string paramName, string paramDescriptor, bool runtimeResolve)
    {
        if (_matchData.TryGetValue(MatchInfoParamPrefix + VariableDescriptors.GetBareName(paramDescriptor), out string? value))
        {
            return value;
        }

        return runtimeResolve
            ? paramDescriptor
            : throw new InvalidOperationException($"[Ravok] Unable to resolve move param {paramName} with descriptor {paramDescriptor}");
    }
}
