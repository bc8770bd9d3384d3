/*
 * Holds an attack's description as ordinary condition parameters, so that it is stored and has its
 * variables resolved like any other condition. The constants name the parameters, and
 * DescribeParams lists them with their choices for authoring tools. The choices for counter
 * actions come from the conditions that PhasesTimedEventsResolver supplies.
 */
namespace NIRK.Ravok.Model;

/// <summary>Never holds: it only carries the description of an attack, from which the attack's timed events are generated.</summary>
public sealed class PhasesExpansionCondition(TimedEventParametrizedConditionDAO dao, TimedEventParamResolver resolver)
    : TimedEventParametrizableCondition(dao, resolver)
{
    public const string NAME = "PhasesExpansion";
    public const string ANTICIPATION_COUNTER_ACTIONS_PARAM = "AnticipationCounterActions";
    public const string COUNTER_PUNCH_ACTIONS_PARAM = "CounterPunchActions";
    public const string COUNTER_DODGE_ACTIONS_PARAM = "CounterDodgeActions";
    public const string ATTACK_TYPE_PARAM = "AttackType";
    public const string ATTACK_DIRECTION_PARAM = "AttackDirection";
    public const string ATTACK_PREDICTABILITY_PARAM = "AttackPredictability";
    public const string ATTACK_VULNERABILITY_PARAM = "AttackVulnerability";
    public const string ATTACK_DIZZY_FACTOR_PARAM = "AttackDizzyFactor";
    public const string ATTACK_BASE_DAMAGE_PARAM = "AttackBaseDamage";
    public const string ATTACK_CHIP_DAMAGE_PARAM = "AttackChipDamage";

    /// <summary>
    /// A timed event that asks this condition directly gets false every time, so the description
    /// cannot fire anything by itself.
    /// </summary>
    public override bool EvaluateCondition(TimedEvent timedEvent) => false;

    internal static TimedEventParam[] DescribeParams()
    {
        // Choices are picked by a case-sensitive search in the condition names: one containing
        // "HitActions" is offered for both punch lists, and one containing "Dodge" for the dodge
        // list. Renaming a built-in condition can therefore drop it from the choices.
        var builtIn = PhasesTimedEventsResolver.ResolveConditions().Keys;
        string[] Containing(string text) => [.. builtIn.Where(name => name.Contains(text, StringComparison.Ordinal))];
        // The doubled braces print literal ones, so the name AttackVulnerability gives the text
        // "{AttackVulnerability}".
        static TimedEventFreeFormParam Variable(string name) => new(name, $"{{{name}}}");

        // Three names, such as "IdleBlockChance", are written out here without a constant, so a
        // rename has to be searched for by text.
        return
        [
            Variable("AnticipationBlockChance"),
            new TimedEventListParam(ANTICIPATION_COUNTER_ACTIONS_PARAM, Containing("HitActions")),
            new TimedEventListParam("InvulnerableAnticipation", ["false", "true"]),
            new TimedEventListParam(COUNTER_PUNCH_ACTIONS_PARAM, Containing("HitActions")),
            new TimedEventListParam(COUNTER_DODGE_ACTIONS_PARAM, Containing("Dodge")),
            new TimedEventListParam(ATTACK_TYPE_PARAM, Enum.GetNames<PlayerDamageType>()),
            new TimedEventListParam(ATTACK_DIRECTION_PARAM, Enum.GetNames<PlayerHitDirecton>()),
            Variable(ATTACK_PREDICTABILITY_PARAM),
            Variable(ATTACK_VULNERABILITY_PARAM),
            Variable(ATTACK_DIZZY_FACTOR_PARAM),
            new TimedEventFreeFormParam(ATTACK_BASE_DAMAGE_PARAM, "0"),
            new TimedEventFreeFormParam(ATTACK_CHIP_DAMAGE_PARAM, "0"),
            Variable("IdleBlockChance"),
        ];
    }
}
