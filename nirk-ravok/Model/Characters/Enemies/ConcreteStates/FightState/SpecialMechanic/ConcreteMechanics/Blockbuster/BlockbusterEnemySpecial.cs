/*
 * Runs a takeover in which a random row of defences is shown and the player must repeat it against
 * matching attacks. ActivateSpecial draws _expectedMoves, then a chain of animation callbacks and
 * timers shows each one and opens the first input window. For each move, ExecuteCurrentMove picks
 * the matching attack, TakeNextRoutine hands it over, and the hit or miss milestone decides
 * whether the scene fails or goes on. Build must run before OnMultiframeInit, which reads the
 * level config and fills _sceneMoves. Failure, a knockdown and the end of the applause all finish
 * in DeactivateSpecial.
 */
namespace NIRK.Ravok.Model;

public enum BlockbusterSpecialState
{
    Inactive,
    /// <summary>
    /// Lasts through the whole rehearsal as well as the intro animation, so a player action that
    /// starts during the rehearsal matches no case in OnPlayerActionStarted and is ignored.
    /// </summary>
    Intro,
    OnTransitionFromDisplayToInputs,
    OnInputWindow,
    AwaitingRoutineSelectionForMirrorMove,
    PerformingSceneMove,
    AwaitingEnemyIdleAfterSceneMove,
    OnApplause,
}

/// <summary>
/// The player's own boxer rehearses a scene of defences, and the player must repeat it against attacks that only those defences
/// avoid. The enemy applauds a perfect take, and a soft punch during the applause leaves it dizzy.
/// </summary>
public sealed class BlockbusterEnemySpecial() : TakeoverSpecial(MechanicType, "special.blockbuster")
{
    public const string MechanicType = "S_Blockbuster";

    private const int INPUTS_REACTIVATION_TIME = 500;
    private const int END_TRANSITION_DURATION = 500;

    /// <summary>
    /// Serves both as the bag the scene is drawn from and as the test for what counts as a defence.
    /// Each entry needs a matching Add in OnMultiframeInit, or the lookup in _sceneMoves throws.
    /// </summary>
    private static readonly PlayerActions[] s_validActions =
        [PlayerActions.HighGuard, PlayerActions.Duck, PlayerActions.DodgeLeft, PlayerActions.DodgeRight];

    private readonly Dictionary<PlayerActions, SceneMove> _sceneMoves = [];

    private SpecialBlockbusterLevelConfigDAO _levelConfig = null!;
    private RavokSpecialBlockbusterCommandsConsumer _commandConsumer = null!;
    private EnemyCallbackAnimationState _introState = null!;
    private EnemyCallbackAnimationState _idleState = null!;
    private NirkCallbackTimer _introTimer = null!;
    private NirkCallbackTimer _movesDisplayExecutionDelay = null!;
    private NirkCallbackTimer _inputsTransitionTimer = null!;
    private NirkCallbackTimer _inputWindowTimer = null!;
    private NirkCallbackTimer _applauseTimer = null!;
    private ComposedAttackRoutine? _chosenMirrorRoutine;
    private PlayerActions[] _expectedMoves = [];
    private int _blockbusterLength;
    /// <summary>
    /// Two cursors walk the same _expectedMoves: this one during the rehearsal, _currentMoveExecute
    /// during the player's turn.
    /// </summary>
    private int _currentMoveDisplay;
    private int _currentMoveExecute;

    public BlockbusterSpecialState State { get; private set; }

    /// <summary>Runs while a rehearsed move shows its pretend input window, before the boxer performs it.</summary>
    public NirkCallbackTimer MovesDisplayFakeInputWindowDelay { get; private set; } = null!;

    public override bool IsActive => State != BlockbusterSpecialState.Inactive;

    public override bool AllowsDizzyStartFromNonVulnerableAttacks => true;

    protected override bool CountsRoutinesWhileActive => false;

    private SpecialBlockbusterConfigDAO Config => SpecialsConfig.SpecialBlockbusterConfigDAO;

    /// <summary>
    /// ExecuteCurrentMove steps the cursor before the attack is launched, so with three moves this
    /// turns false as soon as the third is chosen, while its attack has yet to hit or miss.
    /// </summary>
    private bool HasMovesLeft => _currentMoveExecute < _expectedMoves.Length;

    public float GetInputWindowProgressPerMille() => _inputWindowTimer.GetRunningProgressPerMille();

    public override void OnMultiframeInit()
    {
        var stageEntry = RequireStageEntry(BlockbusterRoutineMovesResolver.RoutineName, "BlockbusterSpecial");
        var sway = new BlockbusterFrametimeSway(Model.MainConfig, _levelConfig);
        var playerStates = Player.StateMachine;
        Add(PlayerActions.Duck, playerStates.LightningSpecialDuckState, "BlockbusterDuck");
        Add(PlayerActions.HighGuard, playerStates.LightningSpecialBlockState, "BlockbusterBlock");
        Add(PlayerActions.DodgeLeft, playerStates.LightningSpecialDodgeLeftState, "BlockbusterLeft");
        Add(PlayerActions.DodgeRight, playerStates.LightningSpecialDodgeRightState, "BlockbusterRight");

        void Add(PlayerActions defence, PlayerDodgeState display, string attack) =>
            _sceneMoves[defence] = new SceneMove(display, Compose(stageEntry, new BlockbusterRoutineMovesResolver(Enemy, sway, attack)));
    }

    protected override void Build()
    {
        _introState = NewAnimation("BlockbusterIntro", OnIntroAnimationComplete);
        _idleState = NewAnimation("Idle", OnIdleLoopComplete);
        _blockbusterLength = ReadStageParam("yS_BlockbusterLength");
        BuildTrigger(name: "");
        _commandConsumer =
            (RavokSpecialBlockbusterCommandsConsumer)Model.ClientCommands.GetConsumer(RavokClientCommandConsumers.SpecialBlockbuster);
        _levelConfig = Config.GetLevel(Level);

        _introTimer = NewTimer("Blockbuster.IntroTimer", Config.IntroDurationMS, ShowFakeInputWindow);
        MovesDisplayFakeInputWindowDelay =
            NewTimer("Blockbuster.MoveDisplay", _levelConfig.MoveDisplayFakeInputDelay, OnMoveDisplayFakeInputDelayComplete);
        _movesDisplayExecutionDelay =
            NewTimer("Blockbuster.MoveDisplay", _levelConfig.MoveDisplayExecutionDelay, OnMoveDisplayExecutionDelayComplete);
        _inputsTransitionTimer = NewTimer("Blockbuster.InputsTransition", Config.InputsTransitionDelayMS, OpenInputWindow);
        _inputWindowTimer = NewTimer("Blockbuster.InputWindow", _levelConfig.InputWindowDuration, OnInputWindowDone);
        _applauseTimer = NewTimer("Blockbuster.Applause", _levelConfig.ApplauseDuration, DeactivateSpecial);
    }

    protected override void ActivateSpecial()
    {
        AnnounceStarted();
        PauseClock();
        RaiseGuard();
        DisableEnemyAttacks();
        Trigger.Rearm();
        // No consumer is passed here: the rehearsal drives the boxer through HandleSwipe, and the
        // player's turn begins when OnMoveDisplayExecutionDelayComplete calls SetControls.
        SwitchControls(_introState.GetDurationMS());
        Orchestrator.ClearNextAttack();
        _expectedMoves = NirkProbability.RetrieveFromBagRepeated(s_validActions, _blockbusterLength, Trigger.Random);
        _currentMoveDisplay = 0;
        _currentMoveExecute = 0;
        State = BlockbusterSpecialState.Intro;
        Raise(new BlockbusterSpecialAnnouncementEvent());
        Play(_introState);
    }

    protected override EnemyRoutine? TakeNextRoutine()
    {
        if (State != BlockbusterSpecialState.AwaitingRoutineSelectionForMirrorMove)
        {
            return null;
        }

        State = BlockbusterSpecialState.PerformingSceneMove;
        return _chosenMirrorRoutine;
    }

    protected override void OnMilestoneWhileActive(NirkModelMilestone milestone)
    {
        if (milestone is PlayerActionMilestone { PlayerActionPhase: PlayerActionPhase.Intro } started)
        {
            OnPlayerActionStarted(isDefence: Array.IndexOf(s_validActions, started.PlayerAction) >= 0);
            return;
        }

        switch (State)
        {
            // A miss does not open the next window yet. The enemy is still finishing its attack,
            // and the scene goes on at the idle milestone or, if the config allows it, at an early
            // defence.
            case BlockbusterSpecialState.PerformingSceneMove when milestone is EnemyAttackMissMilestone:
                State = BlockbusterSpecialState.AwaitingEnemyIdleAfterSceneMove;
                break;
            case BlockbusterSpecialState.PerformingSceneMove when Is(milestone, RavokBasicMilestones.EnemyAttackHit):
                Raise(new BlockbusterFailEvent());
                ReactivateInputs();
                DeactivateSpecial();
                break;
            case BlockbusterSpecialState.AwaitingEnemyIdleAfterSceneMove when Is(milestone, RavokBasicMilestones.IdleRoutineStarted):
                ContinueSceneWith(OpenInputWindow);
                break;
            case BlockbusterSpecialState.OnApplause
                when milestone is PlayerAttackHitMilestone { DamageResult: CharacterDamageResult.Hit } hit:
                if (hit.AttackStrength == PlayerAttackStrength.Soft)
                {
                    MakeDizzy(_levelConfig.DizzyHits);
                }

                DeactivateSpecial();
                break;
        }
    }

    // The enemy's state is left alone: it may be the one falling.
    protected override void OnKnockdown(CharacterType fallen)
    {
        SwitchControls(INPUTS_REACTIVATION_TIME, FightControls());
        DeactivateSpecial();
    }

    private void OnIntroAnimationComplete()
    {
        Play(_idleState);
        Raise(new BlockbusterSpecialStartEvent(Config.IntroDurationMS));
        _introTimer.Start();
    }

    private void OnIdleLoopComplete()
    {
        // The loop is kept up only while the enemy waits. In the other states it is meant to
        // attack, recover or applaud, and replaying idle would interrupt that.
        if (State is BlockbusterSpecialState.Intro
            or BlockbusterSpecialState.OnTransitionFromDisplayToInputs
            or BlockbusterSpecialState.OnInputWindow)
        {
            Play(_idleState);
        }
    }

    private void ShowFakeInputWindow()
    {
        Raise(new BlockbusterInputWindowStartEvent());
        MovesDisplayFakeInputWindowDelay.Start();
    }

    private void OnMoveDisplayFakeInputDelayComplete()
    {
        _commandConsumer.HandleSwipe(_sceneMoves[_expectedMoves[_currentMoveDisplay]].PlayerDisplay);
        _movesDisplayExecutionDelay.Start();
    }

    private void OnMoveDisplayExecutionDelayComplete()
    {
        // For three moves the counter becomes 1 and then 2, each starting another display, and
        // then 3, which ends the rehearsal.
        if (++_currentMoveDisplay < _expectedMoves.Length)
        {
            ShowFakeInputWindow();
            return;
        }

        State = BlockbusterSpecialState.OnTransitionFromDisplayToInputs;
        SetControls(RavokClientCommandConsumers.SpecialBlockbuster);
        // Takes the boxer out of the last rehearsed defence, so the player's turn starts from
        // idle.
        Player.StateMachine.SetState(Player.StateMachine.PlayerIdleState);
        Raise(new BlockbusterSpecialInputsTransitionEvent(Config.InputsTransitionDelayMS));
        _inputsTransitionTimer.Start();
    }

    private void OpenInputWindow()
    {
        State = BlockbusterSpecialState.OnInputWindow;
        Raise(new BlockbusterInputWindowStartEvent());
        _inputWindowTimer.Start();
    }

    // Whether it is the right defence is not judged here: the attack that follows lands on any other.
    private void OnPlayerActionStarted(bool isDefence)
    {
        switch (State)
        {
            case BlockbusterSpecialState.OnInputWindow when isDefence:
                // An answer closes the window early. The timer must be stopped first, or it would
                // later call OnInputWindowDone again and play a second move for one answer.
                _inputWindowTimer.UnscheduleIfScheduled();
                OnInputWindowDone();
                break;
            // These two cases come before the defence cases below, so with early input disabled a
            // player action, defence or not, only raises the untimed event. With it enabled, a
            // defence skips the window and other actions do nothing.
            case BlockbusterSpecialState.OnTransitionFromDisplayToInputs when !Config.EnableInputsDuringInputTransition:
            case BlockbusterSpecialState.AwaitingEnemyIdleAfterSceneMove when !Config.EnableInputsDuringEnemyRecovery:
                Raise(new BlockbusterUntimedInputEvent());
                break;
            case BlockbusterSpecialState.OnTransitionFromDisplayToInputs when isDefence:
                _inputsTransitionTimer.UnscheduleIfScheduled();
                SkipInputWindow();
                break;
            case BlockbusterSpecialState.AwaitingEnemyIdleAfterSceneMove when isDefence:
                // After the last move there is no window to skip: ContinueSceneWith then goes to
                // the applause at once, without waiting for idle.
                ContinueSceneWith(SkipInputWindow);
                break;
        }
    }

    private void ContinueSceneWith(Action nextMove)
    {
        if (HasMovesLeft)
        {
            nextMove();
            return;
        }

        // The special counts as overcome here, whether or not the player then lands the soft
        // punch.
        AnnounceOvercome();
        Raise(new BlockbusterSuccessEvent());
        State = BlockbusterSpecialState.OnApplause;
        ReactivateInputs();
        _applauseTimer.Start();
    }

    private void SkipInputWindow()
    {
        Raise(new BlockbusterInputWindowSkippedEvent());
        ExecuteCurrentMove();
    }

    /// <summary>
    /// Runs on a timeout as well as on an answer. After a timeout the attack comes all the same, so
    /// a missing answer is punished by the hit and not by a check here.
    /// </summary>
    private void OnInputWindowDone()
    {
        Raise(new BlockbusterInputWindowEndEvent());
        ExecuteCurrentMove();
    }

    private void ExecuteCurrentMove()
    {
        // State and _chosenMirrorRoutine must both be set before the Fight call below, because
        // that call leads to TakeNextRoutine, which returns null in other states.
        State = BlockbusterSpecialState.AwaitingRoutineSelectionForMirrorMove;
        var expected = _expectedMoves[_currentMoveExecute++];
        _chosenMirrorRoutine = _sceneMoves[expected].EnemyAttack;
        Raise(new BlockbusterInputPlayedEvent(expected, _chosenMirrorRoutine.GetMove(0).GetDesiredMove().GetDuration()));
        // The enemy may still be in the fight state, for example when an early defence cuts into
        // its recovery. Playing idle takes it out, so that Fight enters the state anew and the
        // attack is asked for.
        if (Enemy.StateMachine.IsFighting)
        {
            Play(_idleState);
        }

        // Entering the fight state makes the orchestrator ask for the mirror attack at once.
        Enemy.Fight();
    }

    private void ReactivateInputs()
    {
        EnsureEnemyFights();
        SwitchControls(INPUTS_REACTIVATION_TIME, FightControls());
    }

    /// <summary>
    /// Can be called from different phases, so it stops each of the six timers if it is running.
    /// One left over would carry on the chain, for example by opening an input window after the
    /// special had ended.
    /// </summary>
    private void DeactivateSpecial()
    {
        _introTimer.UnscheduleIfScheduled();
        MovesDisplayFakeInputWindowDelay.UnscheduleIfScheduled();
        _movesDisplayExecutionDelay.UnscheduleIfScheduled();
        _inputsTransitionTimer.UnscheduleIfScheduled();
        _inputWindowTimer.UnscheduleIfScheduled();
        _applauseTimer.UnscheduleIfScheduled();
        EnableEnemyAttacks();
        LowerGuard();
        ResumeClock();
        Raise(new BlockbusterSpecialEndEvent(END_TRANSITION_DURATION));
        State = BlockbusterSpecialState.Inactive;
    }

    /// <summary>A defence as the player's boxer rehearses it, and the attack that only it avoids.</summary>
    private sealed record SceneMove(PlayerDodgeState PlayerDisplay, ComposedAttackRoutine EnemyAttack);
}
