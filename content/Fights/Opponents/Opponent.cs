namespace Ravok.Content;

/// <summary>Where a dizzy enemy takes the most damage.</summary>
public enum WeakSpot
{
    Head,
    Body,
}

/// <summary>An enemy's talents beside the rest of the roster, each from 1 to 5 with 3 as the average.</summary>
/// <param name="Speed">Shortens its wind-ups.</param>
/// <param name="Strength">Raises its damage.</param>
/// <param name="Technique">Shortens its openings.</param>
/// <param name="Cunning">Shortens the wind-up that follows a feint or a taunt.</param>
/// <param name="Endurance">Softens the player's punches, and lets it have more blows blocked before it tires.</param>
public sealed record Talents(int Speed, int Strength, int Technique, int Cunning, int Endurance);

/// <summary>What one variant throws in each pace stage. Listing a combo twice doubles its chance.</summary>
public sealed record GamePlan(Combo[] Intro, Combo[] Conflict, Combo[] Climax)
{
    public Combo[][] Stages => [Intro, Conflict, Climax];
}

/// <summary>The design of one enemy in all its variants.</summary>
/// <param name="Number">Its place in the roster, from 1.</param>
public sealed record Opponent(int Number, string Name, SpecialDesign Special)
{
    public string Id => $"enemy_{Number:000}";

    public required Talents Talents { get; init; }

    public required WeakSpot WeakSpot { get; init; }

    /// <summary>The length of each of the four steps of its idle rhythm, which also sets how long it rests between attacks.</summary>
    public required int IdleStepFrames { get; init; }

    public required GamePlan[] Variants { get; init; }

    /// <summary>Its sudden answer to a punch thrown into one of its attacks. Without one it starts the blow again.</summary>
    public Attack? Riposte { get; init; }

    /// <summary>Combos that every stage knows whether it throws them or not, so that a script can ask for them.</summary>
    public Combo[] Drills { get; init; } = [];

    public Routine Idle => Resting("Idle", EnemyMoves.IdleSteps(IdleStepFrames));

    /// <summary>The routines that every stage lists although they are no ordinary attacks.</summary>
    public Routine[] SpecialRoutines => [Idle, Resting("Dizzy", EnemyMoves.DizzyLoop), .. Special.Catalogues];

    public string BlockReaction => Riposte is null ? Routine.CarryOn : $"{{{nameof(Riposte)}}}";

    private Combo[] Ripostes => Riposte is null ? [] : [new(nameof(Riposte), Riposte) { IsOneSided = true, IsSudden = true }];

    /// <summary>The ordinary attacks of a stage and their weights. Those of weight 0 are played only when asked for.</summary>
    public IEnumerable<(Routine Routine, int Weight)> AttacksOf(Stage stage)
    {
        const int ComboWeight = 100;
        Combo[] thrown = Variants[stage.Variant - 1].Stages[stage.Index];
        return from combo in thrown.Concat(Drills).Concat(Ripostes).Concat(Special.Reserve(stage.Variant)).Distinct()
               let routines = combo.Routines()
               from routine in routines
               select (routine, thrown.Count(combo.Equals) * ComboWeight / routines.Length);
    }

    public Routine[] Routines()
    {
        var attacks = Stage.All.SelectMany(AttacksOf).Select(attack => attack.Routine);
        return [.. SpecialRoutines.Concat(Special.Unlisted(this)).Concat(attacks).GroupBy(routine => routine.Name).Select(TheOnly)];
    }

    /// <summary>A special's version of a move comes first, and so takes the place of the ordinary one.</summary>
    public FightMove[] Moves() =>
    [
        .. EnemyMoves.States().Concat(Special.Moves(this))
            .Concat(Routines().SelectMany(routine => routine.Steps).Select(step => step.Move))
            .DistinctBy(move => move.Name),
    ];

    private static Routine Resting(string name, params FightMove[] moves) =>
        new(name, [.. moves.Select(move => new RoutineStep(move))]) { BlockReaction = Routine.StartAfresh };

    private Routine TheOnly(IGrouping<string, Routine> namesakes) =>
        namesakes.DistinctBy(routine => string.Join(' ', routine.Steps.Select(step => step.Id))).Count() == 1
            ? namesakes.First()
            : throw new ContentException($"{Name} has two different routines named {namesakes.Key}.");
}
