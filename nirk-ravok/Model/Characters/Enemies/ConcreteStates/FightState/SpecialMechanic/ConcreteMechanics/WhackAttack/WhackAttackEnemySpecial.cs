/*
 * Runs a punching game that takes over the fight, from an intro animation through a phase in which
 * hits on occupied cages raise or lower OkHits. Reaching the threshold plays an outro that returns
 * the enemy to the fight dizzy; running out of rhinos first leaves the state waiting until
 * TakeNextRoutine hands over a charge. Damage to the enemy is off from activation and its attacks
 * from the end of the intro, so both endings and a knockdown go through DeactivateSpecial, which
 * switches them on again and stops the cages.
 */
namespace NIRK.Ravok.Model;

public enum WhackAttackSpecialState
{
    Inactive,
    Intro,
    WhackingCages,
    AwaitingRoutineSelectionForRhinoCharge,
    AwaitingWhackAttackToDizzyOutro,
}

/// <summary>
/// Rhinos pop up in four cages, one for each punch. Hitting enough angry ones, and sparing the calm, leaves the enemy dizzy;
/// otherwise it charges.
/// </summary>
public sealed class WhackAttackEnemySpecial() : TakeoverSpecial(MechanicType, "special.whackAttack")
{
    public const string MechanicType = "S_WhackAttack";

    private readonly WhackAttackCorrectPunchEvent _correctPunchEvent = new();
    private readonly WhackAttackErrorPunchEvent _errorPunchEvent = new();

    private WhackAttackRhinoChargeMovesResolver _rhinoChargeMovesResolver = null!;
    private RoutineCache<ComposedAttackRoutine> _rhinoChargeRoutinesCache = null!;
    private EnemyCallbackAnimationState _introState = null!;
    private EnemyCallbackAnimationState _outroState = null!;
    private SlotBoard<WhackAttackSpecialSlot, WhackAttackSlotType> _cages = null!;

    public WhackAttackSpecialState State { get; private set; }

    public SpecialWhackAttackLevelConfigDAO LevelConfig { get; private set; } = null!;

    /// <summary>Angry rhinos hit less calm ones hit, never below 0.</summary>
    public int OkHits { get; private set; }

    public IReadOnlyList<WhackAttackSpecialSlot> Slots => _cages.Slots;

    public int RhinosLeftToSpawn => _cages.SpawnOrder.Count;

    public override bool IsActive => State != WhackAttackSpecialState.Inactive;

    public override bool AllowsDizzyStartFromNonVulnerableAttacks => true;

    public override bool EnablePowerupsToChargeFromHits => false;

    protected override bool CountsRoutinesWhileActive => false;

    public override void OnMultiframeInit()
    {
        var stageEntry = RequireStageEntry(WhackAttackRhinoChargeMovesResolver.RoutineName, "WhackAttackSpecial");
        // The resolver is read when a routine is built, not here, so Build has to have created it
        // by then.
        _rhinoChargeRoutinesCache = new(() => Compose(stageEntry, _rhinoChargeMovesResolver));
    }

    protected override void Build()
    {
        _introState = NewAnimation("IdleToWhackAttack", OnIntroComplete);
        _outroState = NewAnimation("WhackAttackToDizzy", OnOuttroComplete);
        // The level has to be read before the charge resolver and the cage timing below, which
        // both take their numbers from it.
        LevelConfig = SpecialsConfig.SpecialWhackAttackConfigDAO.GetLevel(Level);
        BuildTrigger("WhackAttack");
        _rhinoChargeMovesResolver = new WhackAttackRhinoChargeMovesResolver(
            Enemy, ReadStageParam("yS_RhinoChargeLength"), LevelConfig.RhinoChargeAnticipationFrames);
        var timing = new SlotBoardTiming(LevelConfig.MinWhackSpawnDelay, LevelConfig.MaxWhackSpawnDelay, LevelConfig.SpawnDuration);
        _cages = new(Enemy, "WhackAttack", timing, (punch, timer) => new WhackAttackSpecialSlot(punch, timer), OnRhinosRanOut);
    }

    protected override void ActivateSpecial()
    {
        AnnounceStarted();
        PauseClock();
        RaiseGuard();
        Trigger.Rearm();
        OkHits = 0;
        // Score and spawn order are renewed before the start event is raised, so a handler reading
        // OkHits or RhinosLeftToSpawn sees the new game.
        LineUpRhinos();
        Raise(new WhackAttackSpecialStartEvent(_introState.GetDurationMS()));
        Enemy.Life.DisableDamage(NirkInstructionIssuer.Game);
        Orchestrator.ClearNextAttack();
        State = WhackAttackSpecialState.Intro;
        Play(_introState);
        SwitchControls(_introState.GetDurationMS(), RavokClientCommandConsumers.NormalGame);
    }

    protected override EnemyRoutine? TakeNextRoutine()
    {
        if (State != WhackAttackSpecialState.AwaitingRoutineSelectionForRhinoCharge)
        {
            return null;
        }

        // The special ends before the charge begins, so the charge is fought with damage and
        // attacks enabled and the clock running, and its hits no longer count for the cages.
        DeactivateSpecial();
        return _rhinoChargeRoutinesCache.Take();
    }

    protected override void OnMilestoneWhileActive(NirkModelMilestone milestone)
    {
        // Punches outside the whacking phase, or at a cage where FindOccupied yields nothing,
        // change no score.
        if (State == WhackAttackSpecialState.WhackingCages
            && milestone is PlayerAttackHitMilestone hit
            && _cages.FindOccupied(hit.PlayerAction) is { } cage)
        {
            OnPlayerHitWhileWhacking(cage);
        }
    }

    protected override void OnKnockdown(CharacterType fallen) => DeactivateSpecial();

    private void LineUpRhinos()
    {
        // With 6 angry rhinos of 10 in total, six are added first and then four calm ones are
        // shuffled in. A total no higher than the angry count adds no calm ones. Clearing first
        // drops what an earlier game left over.
        _cages.SpawnOrder.Clear();
        _cages.SpawnOrder.AddRange(Enumerable.Repeat(WhackAttackSlotType.RhinoAngry, LevelConfig.AngryRhinos));
        for (int i = LevelConfig.AngryRhinos; i < LevelConfig.TotalRhinos; i++)
        {
            _cages.ShuffleIn(WhackAttackSlotType.RhinoNeutral, _cages.SpawnTypeRandom);
        }
    }

    private void OnIntroComplete()
    {
        State = WhackAttackSpecialState.WhackingCages;
        DisableEnemyAttacks();
        Orchestrator.ClearNextAttack();
        Enemy.Fight();
        _cages.ScheduleNextSpawn();
    }

    private void OnPlayerHitWhileWhacking(WhackAttackSpecialSlot cage)
    {
        // A hit changes the slot type to one that neither branch matches, so punching the same
        // rhino again neither scores nor costs anything.
        if (cage.CurrentSlotType == WhackAttackSlotType.RhinoNeutral)
        {
            // A calm rhino takes back one angry hit: with a threshold of 3, going from 2 to 1
            // means two more are needed. At 0 the mistake costs no points.
            OkHits = Math.Max(OkHits - 1, 0);
            Raise(_errorPunchEvent);
            cage.CurrentSlotType = WhackAttackSlotType.RhinoHitError;
        }
        else if (cage.CurrentSlotType == WhackAttackSlotType.RhinoAngry)
        {
            OkHits++;
            cage.CurrentSlotType = WhackAttackSlotType.RhinoHitOk;
            Raise(_correctPunchEvent);
            if (OkHits >= LevelConfig.SuccessThreshold)
            {
                OnAngryPreventionSuccess();
            }
        }
    }

    private void OnAngryPreventionSuccess()
    {
        AnnounceOvercome();
        EndWhacking(success: true);
        // Leaving WhackingCages stops further scoring and keeps OnRhinosRanOut from turning the
        // win into a charge while the outro plays.
        State = WhackAttackSpecialState.AwaitingWhackAttackToDizzyOutro;
        Play(_outroState);
    }

    // The cages go on filling and emptying through the outro of a game already won.
    private void OnRhinosRanOut()
    {
        if (State == WhackAttackSpecialState.WhackingCages)
        {
            EndWhacking(success: false);
            State = WhackAttackSpecialState.AwaitingRoutineSelectionForRhinoCharge;
        }
    }

    private void EndWhacking(bool success)
    {
        SwitchControls(_outroState.GetDurationMS(), FightControls());
        Raise(new WhackAttackSpecialEndEvent(_outroState.GetDurationMS(), success));
    }

    private void OnOuttroComplete()
    {
        ReturnToFightDizzy(LevelConfig.WhackSuccessDizzyHits);
        DeactivateSpecial();
    }

    /// <summary>
    /// Reached from any active state by a knockdown, so it undoes everything activation and the
    /// intro's end switched, whether or not the game got that far.
    /// </summary>
    private void DeactivateSpecial()
    {
        _cages.Stop();
        ResumeClock();
        Enemy.Life.EnableDamage(NirkInstructionIssuer.Game);
        LowerGuard();
        EnableEnemyAttacks();
        State = WhackAttackSpecialState.Inactive;
    }
}
