/*
 * Converts the frame counts in the player's move data to milliseconds and fetches timed spans that
 * a state cannot do without.
 */
namespace NIRK.Ravok.Model;

/// <summary>Reads timings from the player's moves, naming the move when one lacks what its state needs.</summary>
internal static class PlayerMoveData
{
    public const string Phases = "Phases";

    public static int DurationMS(this CharacterMoveVariationDAO move) => RavokConstants.FramesToMilliseconds(move.GetFullSpanFS());

    public static int StartMS(this TimedEventSpanDAO span) => RavokConstants.FramesToMilliseconds(span.StartFS);

    public static int DurationMS(this TimedEventSpanDAO span) => RavokConstants.FramesToMilliseconds(span.EndFS - span.StartFS);

    /// <summary>
    /// The event is checked before its spans are counted. A missing event or a too high index
    /// throws an error that names the move; index counts from 0.
    /// </summary>
    public static TimedEventSpanDAO RequireSpan(this CharacterMoveVariationDAO move, string timedEvent, int index = 0) =>
        move.HasEvent(timedEvent) && index < move.GetEvent(timedEvent).EventSpans.Count
            ? move.GetEvent(timedEvent).EventSpans[index]
            : throw move.Lacks($"span {index} of the event {timedEvent}");

    /// <summary>
    /// Returns the exception instead of throwing it, so callers can write throw inside an
    /// expression, as RequireSpan does.
    /// </summary>
    public static InvalidDataException Lacks(this CharacterMoveVariationDAO move, string what) =>
        new($"[Ravok][Player] Move {move.Move.Name}.{move.VariationName} lacks {what}.");
}
