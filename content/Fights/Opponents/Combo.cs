namespace Ravok.Content;

/// <summary>An ordinary attack of one or more blows, which the enemy throws as written or mirrored.</summary>
public sealed record Combo(string Name, params IReadOnlyList<Attack> Blows)
{
    /// <summary>Thrown only as written, so that it can be learnt by heart.</summary>
    public bool IsOneSided { get; init; }

    /// <inheritdoc cref="Routine.IsSudden"/>
    public bool IsSudden { get; init; }

    /// <summary>One routine, or two that are named for the side of the first blow that has one.</summary>
    public Routine[] Routines() => IsOneSided || Blows.All(blow => blow.Side == BlowSide.Center)
        ? [ToRoutine(Name, Blows)]
        : [Sided(Blows), Sided([.. Blows.Select(blow => blow.Other)])];

    private Routine Sided(IReadOnlyList<Attack> blows) => ToRoutine(Name + blows.First(blow => blow.Side != BlowSide.Center).Side, blows);

    private Routine ToRoutine(string name, IReadOnlyList<Attack> blows) =>
        new(name, [.. blows.SkipLast(1).Select(blow => new RoutineStep(blow.ToMove(), MoveVariation.Linked)), new(blows[^1].ToMove())])
        {
            IsSudden = IsSudden,
        };
}
