/*
 * Turns a tournament's requirement text into a test on the player's progress, and into the key of
 * the message shown while it is locked. UnlockTournamentsIfReady applies the test to each locked
 * tournament. A new requirement needs a case in both switches: without one it is never met and
 * shows the general locked message.
 */
namespace NIRK.Ravok.Game;

/// <summary>The rules by which tournaments open, as the configuration names them.</summary>
public static class TournamentRequirements
{
    private const string None = "None";
    /// <summary>
    /// Asks for the tournament at index 0 itself, whereas the x2 rules accept any two of their
    /// group.
    /// </summary>
    private const string FirstLocal = "Local.1";
    private const string TwoLocal = "Localx2";
    private const string TwoNational = "Nationalx2";

    /// <summary>An unknown requirement is never met.</summary>
    public static bool IsMet(string? requirement, RavokMetaGameData metagameData) => requirement switch
    {
        None => true,
        FirstLocal => metagameData.GetProgress(RavokTournamentGroups.Local, 0).Complete,
        TwoLocal => GetCompleteTourneys(RavokTournamentGroups.Local, metagameData) > 1,
        TwoNational => GetCompleteTourneys(RavokTournamentGroups.National, metagameData) > 1,
        _ => false,
    };

    public static string MessageKey(string? requirement) => requirement switch
    {
        FirstLocal => "UI.Tournaments.CompleteFistTourney",
        TwoLocal => "UI.Tournaments.CompleteLocal",
        TwoNational => "UI.Tournaments.CompleteNational",
        _ => "UI.Tournaments.Locked",
    };

    /// <summary>
    /// Skips tournaments that are already open, so a repeated call does not unlock them again.
    /// </summary>
    public static void UnlockTournamentsIfReady(RavokMetaGameData metagameData)
    {
        foreach (var group in RavokMetaGameData.TournamentGroups)
        {
            foreach (var (index, tournament) in metagameData.GetTournaments(group).Index())
            {
                var progress = metagameData.GetProgress(group, index);
                if (progress.IsLocked && IsMet(tournament.Requirement, metagameData))
                {
                    progress.UnlockTournament();
                }
            }
        }
    }

    private static int GetCompleteTourneys(RavokTournamentGroups group, RavokMetaGameData metagameData) =>
        Enumerable.Range(0, metagameData.GetTournaments(group).Count).Count(index => metagameData.GetProgress(group, index).Complete);
}
