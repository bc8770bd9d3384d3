/*
 * Builds the milestone that a script waits for from the tokens of its name. Names under
 * RavokBasicMilestones resolve to the shared instances, while the others are matched by prefix
 * against a table whose entries parse the text in brackets. Where a script writes "any", the new
 * milestone gets a filler value together with an Ignore flag, and that flag is what marks the
 * value as open. A bad basic name, missing brackets or too few parameters throw an
 * ArgumentException that shows the text at fault.
 */
namespace NIRK.Ravok.Model;

/// <summary>Turns what a script awaits, such as <c>Ravok.PlayerActionMilestone(HighGuard,any)</c>, into a milestone.</summary>
public sealed class RavokModelMilestoneFactory : NirkModelMilestoneFactory
{
    private const string Any = "any";

    /// <summary>
    /// The first prefix that fits wins. No prefix here begins another one; if a new name ever does,
    /// the longer name must come first.
    /// </summary>
    private static readonly (string Prefix, Func<string, NirkModelMilestone> Create)[] s_parametrized =
    [
        (nameof(EnemyAttackMissMilestone), CreateEnemyAttackMiss),
        (nameof(EnemyAttackHitMilestone), text => new EnemyAttackHitMilestone(Parse<CharacterDamageResult>(text), 0, "N/A")),
        (nameof(PlayerAttackHitMilestone), CreatePlayerAttackHit),
        (nameof(PlayerActionMilestone), CreatePlayerAction),
        (nameof(PlayerCommandMilestone), text => new PlayerCommandMilestone(Parse<RavokClientCommandTypes>(text))),
    ];

    protected override NirkModelMilestone? CreateCustomMilestone(string[] tokens)
    {
        // Needs at least two tokens: the group in the first and the name, with any brackets, in
        // the second.
        string name = tokens[1];
        if (tokens[0] == nameof(RavokBasicMilestones))
        {
            return RavokBasicMilestones.GetMilestones().FirstOrDefault(milestone => milestone.Milestone == name)
                ?? throw new ArgumentException($"[Nirk][RavokMilestonesFactory] Unknown RavokBasicMilestone {name}");
        }

        foreach (var (prefix, create) in s_parametrized)
        {
            if (name.StartsWith(prefix, StringComparison.Ordinal))
            {
                return create(NirkStringUtils.GetSubstring(name, '(', ')')
                    ?? throw new ArgumentException($"[Nirk][RavokMilestonesFactory] {name} needs its parameters in brackets."));
            }
        }

        // A name of no known kind gives null, whereas a known kind without brackets has already
        // thrown above.
        return null;
    }

    private static EnemyAttackMissMilestone CreateEnemyAttackMiss(string text)
    {
        // The two added "any" entries make the later flags optional: "true" becomes true,any,any,
        // and "true,false" leaves the third flag open. Split returns at least one entry, so index
        // 2 exists for every text.
        string[] flags = [.. text.Split(','), Any, Any];
        // Only the exact text "true" sets a flag. "any" gives false here and is told apart from a
        // real false by the Ignore property below.
        return new EnemyAttackMissMilestone(flags[0] == "true", flags[1] == "true", flags[2] == "true")
        {
            IgnoreIsLastMoveOnEquals = flags[0] == Any,
            IgnoreIsVulnerableOnEquals = flags[1] == Any,
            IgnoreIsHardHitOnEquals = flags[2] == Any,
        };
    }

    private static PlayerAttackHitMilestone CreatePlayerAttackHit(string text)
    {
        // All three values must be present, even if the last two are "any". The damage result has
        // no "any" form, and values after the third are not read.
        string[] values = Split(text, required: 3);
        return new PlayerAttackHitMilestone(
            Parse<CharacterDamageResult>(values[0]),
            ParseOrAny<PlayerActions>(values[1]),
            ParseOrAny<PlayerAttackStrength>(values[2]))
        {
            IgnoreActionOnEquals = values[1] == Any,
            IgnoreAttackStrengthOnEquals = values[2] == Any,
        };
    }

    private static PlayerActionMilestone CreatePlayerAction(string text)
    {
        string[] values = Split(text, required: 2);
        return new PlayerActionMilestone(Parse<PlayerActions>(values[0]), ParseOrAny<PlayerActionPhase>(values[1]))
        {
            IgnorePhaseInEquals = values[1] == Any,
        };
    }

    private static string[] Split(string text, int required)
    {
        string[] values = text.Split(',');
        return values.Length >= required
            ? values
            : throw new ArgumentException($"[Nirk][RavokMilestonesFactory] Expected {required} parameters, but got ({text}).");
    }

    private static T Parse<T>(string name)
        where T : struct, Enum => NirkEnumUtil.GetEnumeratedElement<T>(name);

    /// <summary>
    /// For "any" the result is the enum's zero value, which can equal a real member, so the caller
    /// must also set the matching Ignore property.
    /// </summary>
    private static T ParseOrAny<T>(string name)
        where T : struct, Enum => name == Any ? default : Parse<T>(name);
}
