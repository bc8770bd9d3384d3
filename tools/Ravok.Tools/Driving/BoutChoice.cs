/*
 * Holds the settings of one bout and turns them into the match info fields that GameDriver.Load
 * feeds to the session. Left at its defaults, it is an exhibition against enemy_001 in variant 1,
 * with seed 1 and neither a powerup nor a tutorial.
 */
namespace Ravok.Tools;

/// <summary>Everything that decides which bout is fought.</summary>
public sealed record BoutChoice(RavokEnemies Enemy = RavokEnemies.enemy_001, int Variant = 1, RavokPowerups Powerup = RavokPowerups.None)
{
    public int Seed { get; init; } = 1;

    public bool Gestures { get; init; }

    /// <summary>
    /// Null leaves the field out of the match info altogether, rather than sending a zero.
    /// </summary>
    public RavokScripts? Tutorial { get; init; }

    public RavokTournamentGroups Group { get; init; } = RavokTournamentGroups.Exhibition;

    /// <summary>With the group, this picks the venue: from 1 in a tournament group, 0 for an exhibition.</summary>
    public int TournamentId { get; init; }

    public IEnumerable<NirkMatchInfoField> ToMatchInfo()
    {
        yield return NirkMatchInfoField.Game(NirkDefaultMatchInfo.Seed, Seed);
        yield return NirkMatchInfoField.Game(RavokMatchInfo.GameMatchInfoMode, (int)RavokGameMode.normal);
        yield return NirkMatchInfoField.Game(RavokMatchInfo.Enemy, (int)Enemy);
        yield return NirkMatchInfoField.Game(RavokMatchInfo.EnemyVariant, Variant);
        yield return NirkMatchInfoField.Game(RavokMatchInfo.Powerup, (int)Powerup);
        // The enemy's number doubles as the music's, so the two cannot be chosen apart, and their
        // numbering has to agree.
        yield return NirkMatchInfoField.Game(RavokMatchInfo.Music, (int)Enemy);
        yield return NirkMatchInfoField.Game(RavokMatchInfo.TournamentGroup, (int)Group);
        yield return NirkMatchInfoField.Game(RavokMatchInfo.TournamentId, TournamentId);
        yield return NirkMatchInfoField.Game(RavokMatchInfo.GestureControlsEnabled, Gestures ? 1 : 0);
        if (Tutorial is { } tutorial)
        {
            yield return NirkMatchInfoField.Game(RavokMatchInfo.Tutorial, (int)tutorial);
        }
    }
}
