/*
 * Looks up the number of dizzy hits and loops for one factor when it is built, and hands both to
 * the enemy when it is executed.
 */
namespace NIRK.Ravok.Model;

/// <summary>The player's counter leaves the enemy dizzy.</summary>
public sealed class EnemyDizzyOutcome : TimedEventOutcome
{
    public const string NAME = "EnemyDizzy";
    public const string ATTACK_DIZZY_FACTOR_PARAM = "AttackDizzyFactor";

    private readonly int _dizzyHits;
    private readonly int _dizzyLoops;

    public EnemyDizzyOutcome(TimedEvent timedEvent, TimedEventOutcomeDAO dao, TimedEventParamResolver resolver)
        : base(timedEvent, dao, resolver)
    {
        int factor = Params.Int(ATTACK_DIZZY_FACTOR_PARAM);
        // Hits and loops come from separate bucket tables but from the same factor, so changing
        // the factor can move both.
        _dizzyHits = Model.MainConfig.DizzyConfigDAO.DizzyHitsBuckets.GetRangeValue(factor);
        _dizzyLoops = Model.MainConfig.DizzyConfigDAO.DizzyLoopsBuckets.GetRangeValue(factor);
    }

    /// <summary>
    /// Runs ahead of BlowPriority, so a hit in the same event checks for dizziness only after this
    /// call.
    /// </summary>
    public override int GetPriority() => PreparationPriority;

    public override void ExecuteOutcome() => Enemy.CauseDizzyness(_dizzyHits, _dizzyLoops, startedByPlayerHit: true);
}
