namespace NIRK.Ravok.Model;

// Starting, counting down and ending the enemy's dizziness.
public sealed partial class EnemyRoutineOrchestrator
{
    private readonly EnemyRoutineDizzyTeller _standardDizzyTeller = new();
    private (int Hits, int Loops, bool StartedByPlayerHit)? _queuedDizziness;

    /// <summary>Set while the enemy is dizzy.</summary>
    public EnemyRoutineDizzyTeller? CurrentDizzyTeller { get; private set; }

    public bool IsDizzy => CurrentDizzyTeller is not null;

    public int DizzyHitsLeft => CurrentDizzyTeller?.GetDizzyHitsLeft() ?? 0;

    public int DizzyTicksLeft => CurrentDizzyTeller?.GetDizzyTicksLeft(_dizzyRoutine) ?? 0;

    /// <summary>Where in the dizziness a blow falls. Ask before the blow is counted.</summary>
    public EnemyDizzyStage GetDizzyStage(PlayerAttackState attack) => CurrentDizzyTeller?.GetDizzyStage(attack) ?? EnemyDizzyStage.None;

    /// <summary>Makes the enemy dizzy: at once in its fight state, else when it next enters it.</summary>
    public void CauseDizzyness(int dizzyHits, int dizzyLoops, bool startedByPlayerHit)
    {
        if (!_enemy.StateMachine.IsFighting)
        {
            _queuedDizziness = (dizzyHits, dizzyLoops, startedByPlayerHit);
            return;
        }

        EnemySpecial special = _enemy.CurrentSpecial;
        EnemyRoutineDizzyTeller? teller = (special.IsActive ? special.DizzyTeller : null)
            ?? PrepareOrdinaryTeller(dizzyHits, dizzyLoops, startedByPlayerHit);
        bool needsVulnerableAttack = startedByPlayerHit && !(special.IsActive && special.AllowsDizzyStartFromNonVulnerableAttacks);
        if (teller is null || (needsVulnerableAttack && FindCurrentMove() is not { AttackIsVulnerable: true }))
        {
            return;
        }

        teller.StartPhase();
        CurrentDizzyTeller = teller;
        _enemy.ExhaustionTracker.OnDizzyStart();
        _enemy.Model.ModelMilestoneHub.SignalModelMilestone(RavokBasicMilestones.DizzyPhaseStarted);
    }

    /// <summary>Drops the dizziness without telling anyone.</summary>
    public void CancelDizziness() => CurrentDizzyTeller = null;

    public void OnDizzyHit(PlayerAttackState attack)
    {
        CurrentDizzyTeller?.OnDizzyHit(attack);
        if (CurrentDizzyTeller is { IsDizzy: false })
        {
            EndDizzyPhase();
        }
    }

    public void OnKnockdown() => EndDizzyPhase();

    private void StartQueuedDizziness()
    {
        if (_queuedDizziness is var (hits, loops, startedByPlayerHit))
        {
            CauseDizzyness(hits, loops, startedByPlayerHit);
            _queuedDizziness = null;
        }
    }

    /// <summary>Resets the powerup's teller or the standard one. Returns null when there is nothing for it to count.</summary>
    private EnemyRoutineDizzyTeller? PrepareOrdinaryTeller(int requestedHits, int requestedLoops, bool startedByPlayerHit)
    {
        EnemyExhaustionConfigDAO exhaustion = _enemy.Model.MainConfig.ExhaustionConfig.Enemy;
        FreezeConfigDAO freeze = _enemy.Model.MainConfig.FreezeConfig;
        int hits = Lengthen(
            requestedHits, (exhaustion.MinDizzyHits, exhaustion.ExtraDizzyHits), (freeze.MinDizzyHits, freeze.ExtraDizzyHits));
        int loops = Lengthen(
            requestedLoops, (exhaustion.MinDizzyLoops, exhaustion.ExtraDizzyLoops), (freeze.MinDizzyLoops, freeze.ExtraDizzyLoops));
        if (_enemy.Orchestrator.FastDodgeRewardTeller.HasFastDodgeReward())
        {
            hits++;
        }

        EnemyRoutineDizzyTeller teller = _enemy.Model.Player.Powerup.DizzyTeller ?? _standardDizzyTeller;
        teller.Reset(hits, loops, startedByPlayerHit);
        return hits > 0 && loops > 0 ? teller : null;
    }

    /// <summary>Exhaustion and freeze each lengthen a dizziness; they do not add up, the longer counts.</summary>
    private int Lengthen(int requested, (int Min, int Extra) exhausted, (int Min, int Extra) frozen)
    {
        int count = _enemy.ExhaustionTracker.IsExhausted() ? Math.Max(requested, exhausted.Min) + exhausted.Extra : requested;
        int freezeLevel = _enemy.FreezeTracker.FreezeLevel;
        return freezeLevel > 0
            ? Math.Max(count, Math.Max(requested, frozen.Min) + frozen.Extra * freezeLevel / EnemyFreezeTracker.MaxFreezeLevel)
            : count;
    }

    /// <summary>Returns whether the enemy is still dizzy afterwards.</summary>
    private bool ConsumeDizzyLoop()
    {
        CurrentDizzyTeller?.OnLoopConsumed();
        if (CurrentDizzyTeller is { IsDizzy: true })
        {
            return true;
        }

        EndDizzyPhase();
        return false;
    }

    private void EndDizzyPhase()
    {
        if (CurrentDizzyTeller is null)
        {
            return;
        }

        CurrentDizzyTeller.OnDizzyEnd();
        CurrentDizzyTeller = null;
        _enemy.ExhaustionTracker.OnDizzyEnd();
        _enemy.Model.ModelMilestoneHub.SignalModelMilestone(RavokBasicMilestones.DizzyPhaseComplete);
    }
}
