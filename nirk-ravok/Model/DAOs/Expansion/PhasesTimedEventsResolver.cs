/*
 * Builds the timed events of one enemy attack by specialising a shared JSON template.
 * ResolveEvents makes a fresh tree, removes the block events that don't suit the attack's type and
 * height, fills in the placeholders and hands the tree to TimedEventDAO.ReadAll. Placeholders
 * gathers the replacement texts from the phase spans and the attack's parameters, and
 * ReplaceLeafValues writes them into the tree. Removal has to come before replacement, because one
 * condition is recognised by its placeholder text. The conditions don't depend on the attack, so
 * ResolveConditions returns the same dictionary on each call.
 */
using System.Text.Json;

namespace NIRK.Ravok.Model;

/// <summary>Generates the conditions and timed events that make an enemy attack work, from its description and its phases.</summary>
public static class PhasesTimedEventsResolver
{
    /// <summary>How long before a soft blow a player in the right stance raises its guard.</summary>
    private const int BlockTriggerFS = 2;

    /// <summary>
    /// Compared with the direction parameter as exact, case-sensitive text; any other direction is
    /// treated as a high attack.
    /// </summary>
    private static readonly string[] LOWER_ATTACK_DIRECTIONS =
        [nameof(PlayerHitDirecton.LowerCenter), nameof(PlayerHitDirecton.LowerLeft), nameof(PlayerHitDirecton.LowerRight)];

    // Neither can be changed, so each template is parsed once for all moves of all bouts.
    private static readonly IReadOnlyDictionary<string, TimedEventConditionDAO> s_conditions =
        TimedEventConditionDAO.ReadAll(NirkJsonText.ParseObject(EnemyMoveConditionsJSON.JSON));

    /// <summary>
    /// Stays unchanged however many attacks are built, since ResolveEvents edits only the
    /// JsonObject it creates over this element.
    /// </summary>
    private static readonly JsonElement s_eventsTemplate = JsonElement.Parse(EnemyMoveEventsJSON.JSON);

    public static IReadOnlyDictionary<string, TimedEventConditionDAO> ResolveConditions() => s_conditions;

    /// <summary>
    /// The phases event needs its anticipation, hit, vulnerability and recovery spans, or
    /// RequireSpan throws InvalidDataException.
    /// </summary>
    public static OrderedDictionary<string, TimedEventDAO> ResolveEvents(
        TimedEventDAO phasesEvent,
        TimedEventParametrizedConditionDAO phasesExpansionCondition)
    {
        var attack = phasesExpansionCondition.Params;
        bool isSoft = attack[PhasesExpansionCondition.ATTACK_TYPE_PARAM] == nameof(PlayerDamageType.Soft);
        bool isLower = LOWER_ATTACK_DIRECTIONS.Contains(attack[PhasesExpansionCondition.ATTACK_DIRECTION_PARAM]);

        // A new mutable object for each call, so the removals and replacements below can't leak
        // into the next attack.
        var tree = JsonObject.Create(s_eventsTemplate)!;
        var events = tree.Section("timedEvents");
        // Drops the trigger for the wrong height: an attack from LowerLeft loses the high trigger
        // and keeps the low one.
        events.Remove(isLower ? "PlayerHighBlockTrigger" : "PlayerLowBlockTrigger");
        if (!isSoft)
        {
            // A hard attack loses the remaining trigger too, together with the block event itself
            // and the condition that a hit needs the player not to be blocking. It therefore lands
            // through a guard. The condition must still hold its placeholder here, or the
            // comparison would not find it.
            events.Remove(isLower ? "PlayerLowBlockTrigger" : "PlayerHighBlockTrigger");
            events.Remove("PlayerBlock");
            NirkJsonUtil.GetList(events, "PlayerHit", "expression", "andConditions")
                .RemoveAll(name => NirkJsonUtil.GetText(name) == "!#COUNTER_BLOCK_ACTION");
        }

        // The block action follows the same height as the trigger that was kept, so a low attack
        // is checked against LowBlockAction.
        ReplaceLeafValues(events, Placeholders(phasesEvent, attack, isLower ? "LowBlockAction" : "HighBlockAction"));
        return TimedEventDAO.ReadAll(tree);
    }

    /// <summary>
    /// Keys must equal a whole template value, so the negated forms, which start with "!", need
    /// entries of their own. Frame numbers are turned into text because replacements are written as
    /// JSON strings. A parameter missing from the attack throws here.
    /// </summary>
    private static Dictionary<string, string> Placeholders(TimedEventDAO phases, IReadOnlyDictionary<string, string> attack, string block)
    {
        // Starts at the taunt if there is one: spans 0-5 and 5-15 of a five-span event give 0 to
        // 15.
        var anticipation = PhasesSpanResolver.ResolveTauntAndAnticipationSpan(phases);
        var hit = PhasesSpanResolver.RequireSpan(phases, CharacterAttackPhases.PlayerHit);
        var vulnerability = PhasesSpanResolver.RequireSpan(phases, CharacterAttackPhases.Vulnerability);
        // The last phase is at index 4 with a taunt and index 3 without, so an event of three
        // spans throws here.
        var recovery = PhasesSpanResolver.RequireSpan(phases, CharacterAttackPhases.Recovery);
        return new()
        {
            ["#ANTICIPATION_START"] = NirkStringUtils.ToText(anticipation.StartFS),
            ["#ANTICIPATION_END"] = NirkStringUtils.ToText(anticipation.EndFS),
            ["#BLOCK_TRIGGER_START"] = NirkStringUtils.ToText(hit.StartFS - BlockTriggerFS),
            ["#BLOCK_TRIGGER_END"] = NirkStringUtils.ToText(hit.StartFS),
            ["#PLAYER_HIT_START"] = NirkStringUtils.ToText(hit.StartFS),
            ["#PLAYER_HIT_END"] = NirkStringUtils.ToText(hit.EndFS),
            ["#VULNERABILITY_START"] = NirkStringUtils.ToText(vulnerability.StartFS),
            ["#VULNERABILITY_END"] = NirkStringUtils.ToText(vulnerability.EndFS),
            ["#RECOVERY_START"] = NirkStringUtils.ToText(recovery.StartFS),
            ["#RECOVERY_END"] = NirkStringUtils.ToText(recovery.EndFS),
            ["#COUNTER_BLOCK_ACTION"] = block,
            ["!#COUNTER_BLOCK_ACTION"] = "!" + block,
            ["#ANTICIPATION_COUNTERS"] = attack[PhasesExpansionCondition.ANTICIPATION_COUNTER_ACTIONS_PARAM],
            ["!#COUNTER_DODGE_ACTIONS"] = "!" + attack[PhasesExpansionCondition.COUNTER_DODGE_ACTIONS_PARAM],
            ["#COUNTER_PUNCH_ACTIONS"] = attack[PhasesExpansionCondition.COUNTER_PUNCH_ACTIONS_PARAM],
            ["#ATTACK_TYPE"] = attack[PhasesExpansionCondition.ATTACK_TYPE_PARAM],
            ["#ATTACK_DIRECTION"] = attack[PhasesExpansionCondition.ATTACK_DIRECTION_PARAM],
            ["#ATTACK_VULNERABILITY"] = attack[PhasesExpansionCondition.ATTACK_VULNERABILITY_PARAM],
            ["#ATTACK_DIZZY_FACTOR"] = attack[PhasesExpansionCondition.ATTACK_DIZZY_FACTOR_PARAM],
            ["#ATTACK_BASE_DAMAGE"] = attack[PhasesExpansionCondition.ATTACK_BASE_DAMAGE_PARAM],
            ["#ATTACK_CHIP_DAMAGE"] = attack[PhasesExpansionCondition.ATTACK_CHIP_DAMAGE_PARAM],
        };
    }

    /// <summary>Fills in all the placeholders below an object or a list in one walk.</summary>
    private static void ReplaceLeafValues(JsonNode container, Dictionary<string, string> replacements)
    {
        // Replacing a value never changes the count, so it can be read once, and walking by index
        // allows assignment during the walk.
        int count = container is JsonArray list ? list.Count : container.AsObject().Count;
        for (int i = 0; i < count; i++)
        {
            if (container[i] is { } child and not JsonValue)
            {
                ReplaceLeafValues(child, replacements);
            }
            else if (replacements.TryGetValue(NirkJsonUtil.GetText(container[i]), out string? replacement))
            {
                // Only values are replaced, never property names, and the new text is not searched
                // for further placeholders.
                container[i] = replacement;
            }
        }
    }
}
