namespace Ravok.Content;

/// <summary>One step of a routine: a move in one of its variations.</summary>
public sealed record RoutineStep(FightMove Move, string Variation = MoveVariation.Normal)
{
    public string Id => $"{Move.Name}.{Variation}";
}

/// <summary>Moves that an enemy plays one after another.</summary>
public sealed record Routine(string Name, IReadOnlyList<RoutineStep> Steps)
{
    /// <summary>After blocking a punch, the enemy drops the routine.</summary>
    public const string StartAfresh = "New";

    /// <summary>After blocking a punch, the enemy throws the same blow again.</summary>
    public const string CarryOn = "Continue";

    /// <summary>Null leaves it to the enemy's temper.</summary>
    public string? BlockReaction { get; init; }

    /// <summary>Whether its hard blows wind up faster than the stage's others.</summary>
    public bool IsSudden { get; init; }

    /// <summary>Whether a counter to one of its hard blows leaves the enemy dizzy.</summary>
    public bool CanDizzy { get; init; } = true;

    /// <summary>The blows that a special composes its own combinations from, each in both timings.</summary>
    public static Routine Catalogue(string name, string blockReaction, params IEnumerable<Attack> attacks) =>
        new(name, [.. attacks.Select(attack => attack.ToMove()).SelectMany(InBothTimings)]) { BlockReaction = blockReaction };

    private static RoutineStep[] InBothTimings(FightMove move) => [new(move), new(move, MoveVariation.Linked)];
}
