namespace Ravok.Content;

/// <summary>The eleven boxers as the rules see them.</summary>
public static class FightRoster
{
    public const string PlayerName = "Rook";

    public static IReadOnlyList<Opponent> Enemies { get; } =
    [
        Opponents.MarshalMoxie(), Opponents.Volta(), Opponents.Deuce(), Opponents.WardenTusk(), Opponents.RexMarquee(),
        Opponents.ProfessorPloy(), Opponents.Sawbones(), Opponents.Nocturne(), Opponents.IsotopeIda(), Opponents.OldMammoth(),
    ];

    /// <summary>The moves of a boxer's character file, each of which needs a clip.</summary>
    public static IEnumerable<Move> MovesOf(string boxer) =>
        (boxer == Boxer.PlayerId ? PlayerMoves.All() : Enemies.Single(enemy => enemy.Id == boxer).Moves()).Select(move => move.Move);
}
