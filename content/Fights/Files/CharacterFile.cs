/*
 * Turns moves and routines into the nested dictionaries and anonymous objects that FightJson
 * serializes. Of and OfPlayer share MovesOf, which goes down through variations to frames and
 * events; only enemies have routines. Dictionaries stand in wherever a key is computed or contains
 * a hyphen, which a C# member name cannot. Names become keys, so a duplicate among the moves,
 * conditions, variations, events or routines of one owner throws.
 */
namespace Ravok.Content;

/// <summary>Lays a boxer's moves and routines out as its character file.</summary>
public static class CharacterFile
{
    private const string WholeRoutine = "Essential";

    public static string OfPlayer() =>
        FightJson.Compact(new { moves = MovesOf(Boxer.PlayerId, PlayerMoves.All()), routines = new { } });

    /// <summary>
    /// The voice placeholder is replaced in the finished JSON, wherever it occurs, so it must
    /// consist of characters that the serializer does not escape.
    /// </summary>
    public static string Of(Opponent enemy) => FightJson.Compact(new
    {
        moves = MovesOf(enemy.Id, enemy.Moves()),
        routines = enemy.Routines().ToDictionary(routine => routine.Name, routine => RoutineOf(routine, enemy)),
    }).Replace(MoveSounds.OwnVoice, enemy.Id);

    private static Dictionary<string, object> MovesOf(string boxer, IEnumerable<FightMove> moves)
    {
        var manner = Manners.Of(boxer);
        return moves.ToDictionary(move => move.Name, object (move) => new
        {
            moveCategory = move.Category.ToString(),
            availableConditions = move.Conditions.ToDictionary(
                condition => condition.Name,
                condition => new { name = condition.Name, type = condition.Type, @params = condition.Parameters }),
            variations = move.Variations.ToDictionary(variation => variation.Name, variation => VariationOf(move, variation, manner)),
        });
    }

    private static Dictionary<string, object> VariationOf(FightMove move, MoveVariation variation, Manner manner)
    {
        int length = variation.BeatFrames.Sum();
        // Spans are in frames, with End exclusive. In a variation of 46 frames, 38 to 46 passes,
        // while 46 to 46 is empty and 38 to 47 runs over.
        if (variation.Events.FirstOrDefault(rule => rule.Spans.Any(span => span.End <= span.Start || span.End > length)) is { } stray)
        {
            throw new ContentException($"The event {stray.Name} of {move.Name}.{variation.Name} has an empty span, or one past the end.");
        }

        var frames = Timeline.Retimed(move.Move, manner, variation.BeatFrames).SelectMany(frame => Cut(frame, variation.HitFrames));
        return new(
        [
            new("frames", frames.Select(frame => FrameOf(frame, length * 1000 / Move.FramesPerSecond))),
            .. EvenTangent("framesStartTangent"),
            .. EvenTangent("framesEndTangent"),
            new("timedEvents", variation.Events.ToDictionary(rule => rule.Name, EventOf)),
        ]);
    }

    /// <summary>
    /// Splits a hit into single frames and a remainder, keeping the total: 3 frames stay whole for
    /// hitFrames 1, become 1 and 2 for 2, and 1, 1 and 1 for 3. The count must lie between 1 and
    /// the length of the frame. The pieces are copies, so they keep the same clip position.
    /// </summary>
    private static IEnumerable<MoveFrame> Cut(MoveFrame frame, int hitFrames) => frame.Type == FrameType.Hit
        ? [.. Enumerable.Repeat(frame with { Frames = 1 }, hitFrames - 1), frame with { Frames = frame.Frames - hitFrames + 1 }]
        : [frame];

    /// <summary>
    /// The clip position is scaled to the length of the move: 0.25 of 2000 ms gives 500.
    /// </summary>
    private static Dictionary<string, object> FrameOf(MoveFrame frame, int moveMS) => new(
    [
        new("durationFS", frame.Frames),
        new("frameType", (int)frame.Type),
        new("animationTransformedTimeMS", (int)Math.Round(frame.ClipPosition * moveMS)),
        .. FixedPoint("animationRawTimeNormalized", 0),
        .. EvenTangent("animationCurveTangent"),
    ]);

    /// <summary>
    /// Gives four entries, such as framesStartTangent-x-i = 1 and framesStartTangent-x-f = 0, then
    /// the same for y.
    /// </summary>
    private static KeyValuePair<string, object>[] EvenTangent(string key) => [.. FixedPoint(key + "-x", 1), .. FixedPoint(key + "-y", 1)];

    private static KeyValuePair<string, object>[] FixedPoint(string key, int whole) => [new(key + "-i", whole), new(key + "-f", 0)];

    private static object EventOf(MoveEvent rule) => new
    {
        name = rule.Name,
        eventSpans = rule.Spans.Select(span => new { startFS = span.Start, endFS = span.End }),
        expression = new { andConditions = rule.Conditions },
        outcomes = rule.Outcomes.ToDictionary(
            outcome => outcome.Type,
            outcome => new { type = outcome.Type, @params = outcome.Parameters ?? new { } }),
    };

    private static object RoutineOf(Routine routine, Opponent enemy)
    {
        List<object> variables =
        [
            Variable("{BlockReaction}", routine.BlockReaction ?? enemy.BlockReaction, WholeRoutine),
            Variable("{IdleLoopsLevel}", "{Rest}", WholeRoutine),
        ];
        // A step may occur more than once in a routine, but its id is listed once for the
        // variables below.
        string[] stepIds = [.. routine.Steps.Select(step => step.Id).Distinct()];
        if (routine.IsSudden)
        {
            // AttackMoves puts {HardTell} only into hard attacks, so soft ones keep their timing.
            variables.Add(Variable("{HardTell}", "Short", stepIds));
        }

        if (!routine.CanDizzy)
        {
            // This reaches hard blows and the counter to a taunt. Signature blows read
            // {SignatureDizzyHits} instead and are not affected.
            variables.Add(Variable("{DizzyHits}", "0", stepIds));
        }

        return new
        {
            routineMoves = routine.Steps.Select(step => new { id = step.Id, moveName = step.Move.Name, variationName = step.Variation }),
            routineVariables = variables,
        };
    }

    private static object Variable(string descriptor, string value, params string[] moveIds) => new { descriptor, value, moveIds };
}
