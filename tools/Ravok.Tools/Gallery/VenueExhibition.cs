/*
 * Loads a new bout for each listed venue and orientation, lets the fight run for a second so that
 * it is under way, and saves one picture.
 */
namespace Ravok.Tools;

/// <summary>Every venue during a fight, each with another enemy.</summary>
public sealed class VenueExhibition : IExhibition
{
    private static readonly (RavokTournamentGroups Group, int Id)[] s_venues =
    [
        .. Enumerable.Range(1, 4).Select(id => (RavokTournamentGroups.Local, id)),
        .. Enumerable.Range(1, 4).Select(id => (RavokTournamentGroups.National, id)),
        (RavokTournamentGroups.World, 1), (RavokTournamentGroups.World, 2), (RavokTournamentGroups.Exhibition, 0),
    ];

    public IEnumerable<Exhibit> Exhibits() => s_venues.SelectMany((venue, index) =>
        Exhibit.InBothOrientations($"venues/{venue.Group}-{venue.Id}", (game, darkroom) =>
        {
            var enemies = Enum.GetValues<RavokEnemies>();
            // The venue's place in the list picks its enemy; the remainder wraps back to the first
            // enemy should the venues outnumber them.
            game.Load(new BoutChoice(enemies[index % enemies.Length]) { Group = venue.Group, TournamentId = venue.Id }).StartFight();
            game.Host.Run(1);
            darkroom.Save(game);
        }));
}
