/*
 * Sorts each milestone it is given into a running RavokAnalysisEvent: hits add to a total per
 * routine or action, other known milestones raise a plain counter, and the rest are ignored. A
 * knockdown of either boxer closes that record, sends it through the event hub and opens an empty
 * one. What happens after the last knockdown is therefore not reported here.
 */
namespace NIRK.Ravok.Model;

/// <summary>Counts what happens in the fight, and reports it at every knockdown.</summary>
public sealed class RavokModelAnalysis(RavokModel model)
{
    /// <summary>
    /// Compares keys by identity, so only these very instances count, whatever Equals a milestone
    /// type defines.
    /// </summary>
    private static readonly Dictionary<NirkModelMilestone, Action<RavokAnalysisEvent>> s_counters = new(ReferenceEqualityComparer.Instance)
    {
        [RavokBasicMilestones.EnemyBlock] = counts => counts.EnemyBlockCount++,
        [RavokBasicMilestones.PlayerBlock] = counts => counts.PlayerBlockCount++,
        [RavokBasicMilestones.DizzyPhaseStarted] = counts => counts.DizzyPhaseCount++,
        [RavokBasicMilestones.EnemyExhaustionActivated] = counts => counts.EnemyExhaustionCount++,
        [RavokBasicMilestones.PlayerExhaustionActivated] = counts => counts.PlayerExhaustionCount++,
        [RavokBasicMilestones.PlayerExhaustionWarningLow] = counts => counts.PlayerExhaustionWarningLowCount++,
        [RavokBasicMilestones.PlayerExhaustionWarningHigh] = counts => counts.PlayerExhaustionWarningHighCount++,
    };

    private RavokAnalysisEvent _current = new();

    public void OnModelMilestone(NirkModelMilestone milestone)
    {
        if (milestone is EnemyAttackHitMilestone enemyHit)
        {
            Add(_current.DamagePerRoutineHit, enemyHit.RoutineId, enemyHit.Damage);
        }
        else if (milestone is PlayerAttackHitMilestone playerHit)
        {
            Add(_current.AttackCountPerHardPlayerHitAction, playerHit.PlayerAction.ToString(), 1);
        }
        else if (s_counters.TryGetValue(milestone, out var count))
        {
            count(_current);
        }
        else if (ReferenceEquals(milestone, RavokBasicMilestones.PlayerKnockedDown))
        {
            Report(RavokAnalysisEventCause.PlayerKnockdown);
        }
        else if (ReferenceEquals(milestone, RavokBasicMilestones.EnemyKnockedDown))
        {
            Report(RavokAnalysisEventCause.EnemyKnockdown);
        }
    }

    /// <summary>
    /// A missing key counts as 0: hits of 12 and 5 by one routine give 0 + 12 = 12, then 17.
    /// </summary>
    private static void Add(OrderedDictionary<string, int> totals, string key, int amount) =>
        totals[key] = DictionaryUtils.GetValue(totals, key, 0) + amount;

    private void Report(RavokAnalysisEventCause cause)
    {
        _current.EventCause = cause;
        model.EventHub.TriggerEvent(_current);
        // A fresh record keeps later counts out of the one just sent.
        _current = new RavokAnalysisEvent();
    }
}
