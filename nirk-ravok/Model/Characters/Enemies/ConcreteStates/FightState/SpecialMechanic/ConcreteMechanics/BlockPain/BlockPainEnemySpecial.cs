/*
 * Runs an enemy takeover in which seven medkits are shared out during a barrage of attacks.
 * ActivateSpecial resets the counts and starts a short timer, whose callback begins the intro;
 * from there State carries control between animation callbacks, TakeNextRoutine and the
 * milestones. AwardMedkits splits the medkits while the barrage runs, and the last one sends State
 * towards either the dizzy ending or the timed rage. BlockPainRageStandardAttackSwitch reads the
 * same State to choose raging attacks. Build must supply the moves resolver before the routine
 * cache composes a barrage.
 */
namespace NIRK.Ravok.Model;

public enum BlockPainSpecialState
{
    Inactive,
    Intro,
    AwaitingBlockPainRoutine,
    InBlockPainRoutine,
    AwaitingIdleToHitHead,
    HittingHead,
    AwaitingIdleToEnterRage,
    TauntingRage,
    InRage,
}

/// <summary>
/// A barrage with seven medkits at stake: a blocked blow wins the player one, anything else wins the enemy two. The majority
/// decides between a dizzy enemy and a raging one.
/// </summary>
public sealed class BlockPainEnemySpecial() : TakeoverSpecial(MechanicType, "special.blockPain")
{
    public const string MechanicType = "S_BlockPain";
    public const int TOTAL_MEDKITS = 7;

    private const int MedkitsPerBlock = 1;
    private const int MedkitsPerMistake = 2;
    private const int AcknowledgeFrames = 2;

    private SpecialBlockPainLevelConfigDAO _levelConfig = null!;
    private BlockPainRoutineMovesResolver _routineMovesResolver = null!;
    private RoutineCache<ComposedAttackRoutine> _routinesCache = null!;
    private EnemyCallbackAnimationState _introState = null!;
    private EnemyCallbackAnimationState _hitHeadState = null!;
    private EnemyCallbackAnimationState _rageTauntState = null!;
    private NirkCallbackTimer _acknowledgeSpecialStartTimer = null!;
    private NirkCallbackTimer _rageTimer = null!;
    private int _enemyMedkits;
    private int _playerMedkits;
    /// <summary>
    /// Limits a blow to one penalty: the first failure to block sets it and the next attack start
    /// clears it, so several failure milestones from one blow still cost two medkits, not four.
    /// </summary>
    private bool _playerMistakeOnCurrentMove;

    public BlockPainSpecialState State { get; private set; }

    public override bool IsActive => State != BlockPainSpecialState.Inactive;

    public override bool AllowsDizzyStartFromNonVulnerableAttacks => true;

    protected override bool CountsRoutinesWhileActive => false;

    /// <summary>
    /// State stays Inactive until the acknowledgement timer fires, so this covers the gap between
    /// ActivateSpecial and the intro, when IsActive is still false.
    /// </summary>
    protected override bool IsStarting => _acknowledgeSpecialStartTimer.IsScheduled;

    private SpecialBlockPainConfigDAO Config => SpecialsConfig.SpecialBlockPainConfigDAO;

    private int OpenMedkits => TOTAL_MEDKITS - _enemyMedkits - _playerMedkits;

    /// <summary>What is left of the rage, and the longest rage there can be.</summary>
    public void CalculateRageTimes(out int rageTimeLeftMS, out int totalRageTimeMS)
    {
        rageTimeLeftMS = _rageTimer.GetTimeLeftMilliseconds();
        // The maximum assumes that the enemy took all seven medkits. At 1000 per medkit, an enemy
        // that won five rages for 5000 out of 7000.
        totalRageTimeMS = _levelConfig.RageDurationPerMedkit * TOTAL_MEDKITS;
    }

    public override void OnMultiframeInit()
    {
        var stageEntry = RequireStageEntry(BlockPainRoutineMovesResolver.RoutineName, "BlockPainSpecial");
        _routinesCache = new(() => Compose(stageEntry, _routineMovesResolver));
    }

    protected override void Build()
    {
        _introState = NewAnimation("BlockPainIntro", OnIntroComplete);
        _hitHeadState = NewAnimation("HitHead", OnHitHeadComplete);
        // Shares its animation name with the intro but ends in its own callback, so finishing it
        // starts the rage and not a second barrage.
        _rageTauntState = NewAnimation("BlockPainIntro", OnRageTauntComplete);
        _levelConfig = Config.GetLevel(Level);
        _routineMovesResolver = new BlockPainRoutineMovesResolver(Enemy, _levelConfig.BlockAnticipationFrames);
        BuildTrigger("BlockPain");
        _acknowledgeSpecialStartTimer =
            NewTimer("MasterPlan.AckSpecial", RavokConstants.FramesToMilliseconds(AcknowledgeFrames), OnStartSpecialAcknowledged);
        _rageTimer = NewTimer("BlockPain.Rage", 0, OnRageComplete);
    }

    protected override void ActivateSpecial()
    {
        _enemyMedkits = 0;
        _playerMedkits = 0;
        PauseClock();
        RaiseGuard();
        Orchestrator.ClearNextAttack();
        Raise(new BlockPainSpecialAnnounceEvent());
        _acknowledgeSpecialStartTimer.Start();
        AnnounceStarted();
    }

    protected override EnemyRoutine? TakeNextRoutine()
    {
        if (State != BlockPainSpecialState.AwaitingBlockPainRoutine)
        {
            return null;
        }

        // Leaving the awaiting state here means the barrage is handed out once, and makes
        // OnMilestoneWhileActive begin judging its blows.
        State = BlockPainSpecialState.InBlockPainRoutine;
        return _routinesCache.Take();
    }

    protected override void OnMilestoneWhileActive(NirkModelMilestone milestone)
    {
        switch (State)
        {
            case BlockPainSpecialState.InBlockPainRoutine:
                JudgeBarrage(milestone);
                break;
            // ResolveMedkits cuts the barrage short, but the current move still has to finish. The
            // idle milestone shows that it has, and only then is the next animation played.
            case BlockPainSpecialState.AwaitingIdleToHitHead when Is(milestone, RavokBasicMilestones.IdleRoutineStarted):
                State = BlockPainSpecialState.HittingHead;
                Play(_hitHeadState);
                break;
            case BlockPainSpecialState.AwaitingIdleToEnterRage when Is(milestone, RavokBasicMilestones.IdleRoutineStarted):
                State = BlockPainSpecialState.TauntingRage;
                Play(_rageTauntState);
                break;
            case BlockPainSpecialState.InRage when Is(milestone, RavokBasicMilestones.EnemyExhaustionActivated):
                OnRageComplete();
                break;
        }
    }

    protected override void OnKnockdown(CharacterType fallen) => DeactivateSpecial();

    private void OnStartSpecialAcknowledged()
    {
        Raise(new BlockPainStartEvent(_introState.GetDurationMS()));
        Trigger.Rearm();
        State = BlockPainSpecialState.Intro;
        Play(_introState);
    }

    private void OnIntroComplete()
    {
        State = BlockPainSpecialState.AwaitingBlockPainRoutine;
        FightWithNoAttackLinedUp();
    }

    private void JudgeBarrage(NirkModelMilestone milestone)
    {
        if (Is(milestone, RavokBasicMilestones.EnemyAttackStart))
        {
            _playerMistakeOnCurrentMove = false;
        }
        else if (IsFailureToBlock(milestone) && !_playerMistakeOnCurrentMove)
        {
            _playerMistakeOnCurrentMove = true;
            AwardMedkits(CharacterType.Enemy, MedkitsPerMistake);
        }
        else if (Is(milestone, RavokBasicMilestones.IdleRoutineStarted))
        {
            DeactivateSpecial();
        }
        else if (Is(milestone, RavokBasicMilestones.EnemyExhaustionActivated))
        {
            // Exhausting the enemy gives the player all that is still open. That settles the
            // contest at once, though not always in the player's favour: with four for the enemy
            // and one for the player, the two left make it four to three.
            AwardMedkits(CharacterType.Player, OpenMedkits);
        }
        else if (Is(milestone, RavokBasicMilestones.PlayerBlock) || Is(milestone, RavokBasicMilestones.PlayerBerzerkBlock))
        {
            AwardMedkits(CharacterType.Player, MedkitsPerBlock);
        }
    }

    private void AwardMedkits(CharacterType winner, int requested)
    {
        bool toPlayer = winner == CharacterType.Player;
        // The last award may be cut: with six medkits gone, a mistake asks for two and gets one.
        // The healing below uses the cut number.
        int awarded = Math.Min(requested, OpenMedkits);
        for (int i = 0; i < awarded; i++)
        {
            Raise(new BlockPainMedkitUpdateEvent(toPlayer ? ++_playerMedkits : ++_enemyMedkits, winner));
        }

        if (toPlayer)
        {
            Player.Life.Heal(awarded * Config.PlayerHealthPerMedkit);
        }
        else
        {
            Enemy.Life.Heal(awarded * Config.EnemyHealthPerMedkit);
        }

        if (OpenMedkits == 0)
        {
            ResolveMedkits();
        }
    }

    private void ResolveMedkits()
    {
        // Seven is odd and all medkits are gone by now, so a tie cannot happen and four decide it.
        // An even TOTAL_MEDKITS would hand ties to the enemy.
        if (_playerMedkits > _enemyMedkits)
        {
            Raise(new BlockPainMedkitsResolvedEvent(CharacterType.Player, _playerMedkits, _hitHeadState.GetDurationMS()));
            State = BlockPainSpecialState.AwaitingIdleToHitHead;
            AnnounceOvercome();
        }
        else
        {
            Raise(new BlockPainMedkitsResolvedEvent(CharacterType.Enemy, _enemyMedkits, _rageTauntState.GetDurationMS()));
            State = BlockPainSpecialState.AwaitingIdleToEnterRage;
        }

        Orchestrator.GetCurrentRoutine()!.CompleteAfterCurrentMove();
    }

    private void OnHitHeadComplete()
    {
        ReturnToFightDizzy(_levelConfig.DizzyHits);
        HideWidget();
        DeactivateSpecial();
    }

    private void OnRageTauntComplete()
    {
        // InRage is set before the fight resumes, since the attack switch tests for it when
        // deciding whether a step rages.
        State = BlockPainSpecialState.InRage;
        FightWithNoAttackLinedUp();
        _rageTimer.Start(_levelConfig.RageDurationPerMedkit * _enemyMedkits);
        ResumeClock();
    }

    private void OnRageComplete()
    {
        HideWidget();
        DeactivateSpecial();
    }

    private void HideWidget() => Raise(new BlockPainHideWidgetEvent(_introState.GetDurationMS()));

    private void DeactivateSpecial()
    {
        // A scheduled timer here means the rage is being cut short, for example by a knockdown, so
        // the timer must be stopped before OnRageComplete can run on a special that has ended.
        if (_rageTimer.IsScheduled)
        {
            HideWidget();
            _rageTimer.Unschedule();
        }

        // Cancels a start not yet acknowledged; otherwise its callback would put State into Intro
        // after the special had ended.
        _acknowledgeSpecialStartTimer.UnscheduleIfScheduled();
        LowerGuard();
        State = BlockPainSpecialState.Inactive;
        ResumeClock();
    }
}
