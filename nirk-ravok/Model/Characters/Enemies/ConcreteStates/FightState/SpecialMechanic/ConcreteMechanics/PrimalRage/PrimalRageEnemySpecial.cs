/*
 * Runs a takeover in which the enemy plays a chain of taunt animations and then hands the
 * combination they announced to the fight as its next routine. ActivateSpecial takes a prepared
 * rage and starts the chain; the end of each taunt calls PerformCurrentTaunt again, which advances
 * the shared index until the taunts are used up. TakeNextRoutine then gives out the attack, and a
 * player's hit or the return to idling during it ends the special, as does a knockdown.
 */
namespace NIRK.Ravok.Model;

public enum PrimalRageSpecialState
{
    Inactive,
    Intro,
    AwaitingAttackRoutine,
    InAttackRoutine,
}

/// <summary>
/// The enemy mimes a combination of hard blows, one by one, and then throws it. Landing a punch during it overcomes the rage.
/// </summary>
public sealed class PrimalRageEnemySpecial() : TakeoverSpecial(MechanicType, "special.primalRage")
{
    public const string MechanicType = "S_PrimalRage";

    private const string TauntPrefix = "RageTaunt";
    private const string StepBack = "StepBack";
    private const string PauseBetweenTaunts = "StepBackIdle";
    private const string EitherHook = PrimalRageRoutineMovesResolver.Hook;

    private PrimalRageRoutineMovesResolver _routineMovesResolver = null!;
    private RoutineCache<PrimalRageRoutine> _rageRoutinesCache = null!;
    private PrimalRageRoutine _currentRoutine = null!;
    private int _currentTaunt;

    public PrimalRageSpecialState State { get; private set; }

    public override bool IsActive => State != PrimalRageSpecialState.Inactive;

    protected override bool CountsRoutinesWhileActive => true;

    public override void OnMultiframeInit()
    {
        var stageEntry = RequireStageEntry(PrimalRageRoutineMovesResolver.RoutineName, "PrimalRageSpecial");
        // The lambda reads the moves resolver when it runs, so Build must have set that field
        // before the first rage is built.
        _rageRoutinesCache = new(() => BuildRage(stageEntry));
    }

    protected override void Build()
    {
        _routineMovesResolver = new PrimalRageRoutineMovesResolver(Enemy, ReadStageParam("yS_ComboLength"));
        BuildTrigger("Rage");
    }

    protected override void ActivateSpecial()
    {
        AnnounceStarted();
        PauseClock();
        RaiseGuard();
        Trigger.Rearm();
        Raise(new PrimalRageSpecialStartEvent());
        Orchestrator.ClearNextAttack();
        State = PrimalRageSpecialState.Intro;
        _currentRoutine = _rageRoutinesCache.Take();
        // The index belongs to the rage just taken, so both must be in place before the first
        // taunt plays.
        _currentTaunt = 0;
        PerformCurrentTaunt();
    }

    protected override EnemyRoutine? TakeNextRoutine()
    {
        if (State != PrimalRageSpecialState.AwaitingAttackRoutine)
        {
            return null;
        }

        // Moving on before returning means a second request gets null, so the combination is
        // handed out once per activation.
        State = PrimalRageSpecialState.InAttackRoutine;
        return _currentRoutine.AttackRoutine;
    }

    protected override void OnMilestoneWhileActive(NirkModelMilestone milestone)
    {
        if (State != PrimalRageSpecialState.InAttackRoutine)
        {
            return;
        }

        // Idling again means the combination ended with no punch landed, so the special closes
        // without being announced as overcome.
        if (Is(milestone, RavokBasicMilestones.IdleRoutineStarted))
        {
            DeactivateSpecial();
        }
        else if (milestone is PlayerAttackHitMilestone)
        {
            AnnounceOvercome();
            DeactivateSpecial();
        }
    }

    protected override void OnKnockdown(CharacterType fallen) => DeactivateSpecial();

    private PrimalRageRoutine BuildRage(CharacterPaceStageRoutineDAO stageEntry)
    {
        var combo = Compose(stageEntry, _routineMovesResolver);
        List<string> taunts = [StepBack];
        for (int i = 0; i < combo.GetMovesCount(); i++)
        {
            string blow = combo.GetMove(i).GetDesiredMove().MoveVariationDAO.Move.Name;
            // A hook loses its side: HardRoundHookLeft and HardRoundHookRight both give
            // RageTauntHardRoundHook, while HardUppercutLeft keeps its name and so shows its side.
            taunts.Add(blow.StartsWith(EitherHook, StringComparison.Ordinal) ? EitherHook : blow);
            taunts.Add(PauseBetweenTaunts);
        }

        taunts.Add(StepBack);
        // Three blows make 1 + 3 * 2 + 1 = 8 taunts: a step back at either end, and a pause after
        // each blow.
        return new PrimalRageRoutine([.. taunts.Select(taunt => NewAnimation(TauntPrefix + taunt, PerformCurrentTaunt))], combo);
    }

    private void PerformCurrentTaunt()
    {
        if (_currentTaunt < _currentRoutine.Taunts.Length)
        {
            // The index advances before the animation ends, so the callback finds the next taunt
            // and not the same one again.
            Play(_currentRoutine.Taunts[_currentTaunt++]);
            return;
        }

        State = PrimalRageSpecialState.AwaitingAttackRoutine;
        FightWithNoAttackLinedUp();
    }

    private void DeactivateSpecial()
    {
        LowerGuard();
        State = PrimalRageSpecialState.Inactive;
        ResumeClock();
    }

    private sealed record PrimalRageRoutine(EnemyCallbackAnimationState[] Taunts, ComposedAttackRoutine AttackRoutine);
}
