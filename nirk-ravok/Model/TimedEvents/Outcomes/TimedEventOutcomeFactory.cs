/*
 * Maps the type name in an outcome's record to the class that performs it, and gives authoring
 * tools the names and parameters they may offer. TimedEvent calls CreateOutcome for each of its
 * records; the other two methods need no running bout. The three lists are kept by hand, so a new
 * outcome type needs an arm in CreateOutcome and in GetOutcomeParams, and a place in
 * GetOutcomeTypes if authors may pick it.
 */
namespace NIRK.Ravok.Model;

/// <summary>Builds outcomes from their records, and describes the outcome types to authoring tools.</summary>
public static class TimedEventOutcomeFactory
{
    /// <summary>
    /// The match is exact and case-sensitive. Constructors resolve and parse parameters, so a
    /// missing or malformed one can also throw from here.
    /// </summary>
    public static TimedEventOutcome CreateOutcome(TimedEvent timedEvent, TimedEventOutcomeDAO dao, TimedEventParamResolver resolver) =>
        dao.Type switch
        {
            EnemyHitOutcome.NAME => new EnemyHitOutcome(timedEvent, dao, resolver),
            EnemyBlockOutcome.NAME => new EnemyBlockOutcome(timedEvent, dao, resolver),
            EnemyDizzyOutcome.NAME => new EnemyDizzyOutcome(timedEvent, dao, resolver),
            PlayerHitOutcome.NAME => new PlayerHitOutcome(timedEvent, dao, resolver),
            TriggerPlayerBlockOutcome.NAME => new TriggerPlayerBlockOutcome(timedEvent, dao, resolver),
            PlayerBlockOutcome.NAME => new PlayerBlockOutcome(timedEvent, dao, resolver),
            PlayerBerzerkBlockOutcome.NAME => new PlayerBerzerkBlockOutcome(timedEvent, dao, resolver),
            PhasesExpansionOutcome.NAME => new PhasesExpansionOutcome(timedEvent, dao, resolver),
            PlaySoundOutcome.NAME => new PlaySoundOutcome(timedEvent, dao, resolver),
            _ => throw new InvalidDataException($"[Ravok] Unknown outcome type: {dao.Type}"),
        };

    /// <summary>The types that an author may pick. The Berzerk block is only ever generated.</summary>
    public static string[] GetOutcomeTypes() =>
    [
        EnemyHitOutcome.NAME, EnemyBlockOutcome.NAME, EnemyDizzyOutcome.NAME, PlayerHitOutcome.NAME,
        TriggerPlayerBlockOutcome.NAME, PlayerBlockOutcome.NAME, PhasesExpansionOutcome.NAME, PlaySoundOutcome.NAME,
    ];

    /// <summary>
    /// Parameter names come from the constants that the outcomes read, which keeps both sides in
    /// step. Enum options are the member names, the same texts that PlayerHitOutcome's parser
    /// accepts, so renaming a member also invalidates stored records that use it. An empty array
    /// means a known type without parameters, while an unknown type throws.
    /// </summary>
    public static TimedEventParam[] GetOutcomeParams(string type) => type switch
    {
        EnemyHitOutcome.NAME or EnemyBlockOutcome.NAME or PlayerBerzerkBlockOutcome.NAME => [],
        EnemyDizzyOutcome.NAME => [new TimedEventFreeFormParam(EnemyDizzyOutcome.ATTACK_DIZZY_FACTOR_PARAM, "{DizzyFactor}")],
        PlaySoundOutcome.NAME => [new TimedEventFreeFormParam(PlaySoundOutcome.SOUNDS_PARAM, "sound_1,sound_2")],
        PlayerHitOutcome.NAME =>
        [
            new TimedEventListParam(PlayerHitOutcome.HIT_TYPE_PARAM, Enum.GetNames<PlayerDamageType>()),
            new TimedEventListParam(PlayerHitOutcome.HIT_DIRECTION_PARAM, Enum.GetNames<PlayerHitDirecton>()),
            new TimedEventFreeFormParam(PlayerHitOutcome.BASE_DAMAGE_PARAM, "0"),
        ],
        PlayerBlockOutcome.NAME => [new TimedEventFreeFormParam(PlayerBlockOutcome.CHIP_DAMAGE_PARAM, "0")],
        TriggerPlayerBlockOutcome.NAME => [new TimedEventListParam(TriggerPlayerBlockOutcome.STANCE_PARAM, Enum.GetNames<PlayerStance>())],
        PhasesExpansionOutcome.NAME =>
            [SpanParam(PhasesExpansionOutcome.ANTICIPATION_SPAN_PARAM), SpanParam(PhasesExpansionOutcome.VULNERABILITY_SPAN_PARAM)],
        _ => throw new ArgumentException($"[Ravok] Unknown outcome: {type}"),
    };

    /// <summary>
    /// The default variable bears the parameter's own name, so AnticipationSpan defaults to the
    /// variable AnticipationSpan.
    /// </summary>
    private static TimedEventListParam SpanParam(string name) => new(name, ["Normal", "Short", "SBI"], DefaultVariableName: name);
}
