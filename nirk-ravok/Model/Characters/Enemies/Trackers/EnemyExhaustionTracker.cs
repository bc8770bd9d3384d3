/*
 * Supplies the enemy's limits and reactions to the shared exhaustion logic of the base class. The
 * limit and the duration are read from the current pace stage on request, so they change with the
 * stage. Dizziness adds a latch: OnDizzyStart sets it if the enemy is exhausted, IsExhausted
 * honours it, and OnDizzyEnd releases it.
 */
namespace NIRK.Ravok.Model;

/// <summary>Tires the enemy when the player blocks its blows. An enemy that turns dizzy while exhausted stays so until it clears.</summary>
public sealed class EnemyExhaustionTracker(Enemy enemy)
    : ExhaustionTracker(CharacterType.Enemy, enemy.Model, enemy.Model.MainConfig.ExhaustionConfig.Enemy)
{
    private bool _waitingForDizzyEnd;
    /// <summary>
    /// Null means that the pace stage decides. Passing -1 to the override also stores null.
    /// </summary>
    private int? _overridenBlockHitsForExhaustion;

    private Player Player => enemy.Model.Player;

    public override bool IsExhausted() => _waitingForDizzyEnd || base.IsExhausted();

    public override void DeactivateDebuff()
    {
        _waitingForDizzyEnd = false;
        base.DeactivateDebuff();
    }

    /// <summary>Replaces the limit of every pace stage, until it is cleared.</summary>
    public void OverrideBlockHitsForExhaustion(int blockHits) => _overridenBlockHitsForExhaustion = blockHits == -1 ? null : blockHits;

    public void ClearOverridenBlockHitsForExhaustion() => _overridenBlockHitsForExhaustion = null;

    public void OnDizzyStart() => _waitingForDizzyEnd = IsExhausted();

    public void OnDizzyEnd()
    {
        // Read before the latch is released, because the base needs the earlier answer to compare
        // with the new one.
        bool wasExhausted = IsExhausted();
        _waitingForDizzyEnd = false;
        OnPostDeactivationConditionUpdate(wasExhausted);
    }

    public void OnEnemyStoodUp() => ReplentishExhaustionMeeter();

    public override int GetBlockHitsForExhaustion() =>
        _overridenBlockHitsForExhaustion ?? ReadStageVariable(CharacterPaceStageDAO.EXHAUSTION_HITS_PARAM);

    protected override int GetExhaustionDurationMS() => ReadStageVariable(CharacterPaceStageDAO.EXHAUSTION_DURATION_MS_PARAM);

    protected override bool IsBlockValidForExhaust() => Player.StateMachine.CurrentState is not PowerupBerzerkBlockState;

    protected override bool IsOppositeExhausted() => Player.ExhaustionTracker.IsExhausted();

    protected override void OnExhaustionActivated()
    {
        // The routine may finish its current move but not go on to the next. There may be no
        // routine at all.
        enemy.Orchestrator.GetCurrentRoutine()?.CompleteAfterCurrentMove();
        if (Player.ExhaustionTracker.IsExhausted())
        {
            // Exhaustion passes from one side to the other: tiring the enemy ends the player's
            // own.
            Player.ExhaustionTracker.DeactivateDebuff();
        }

        _waitingForDizzyEnd = false;
        enemy.Model.ModelMilestoneHub.SignalModelMilestone(RavokBasicMilestones.EnemyExhaustionActivated);
    }

    private int ReadStageVariable(string name) => NirkStringUtils.ParseInt(enemy.CurrentStage.GetVariableValue(name));
}
