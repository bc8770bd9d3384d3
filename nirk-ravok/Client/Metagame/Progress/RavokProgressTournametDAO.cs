using System.Text.Json.Nodes;

namespace NIRK.Ravok.Game;

/// <summary>The player's place in one tournament.</summary>
public sealed class RavokProgressTournametDAO(RavokMetagameTournamentConfigDAO metaGameConfig)
{
    public const int Locked = -1;

    private int _currentEnemyIndex = Locked;

    /// <summary>The next bout to fight, from 0. A place past the end, left by a longer configuration, becomes the last bout.</summary>
    public int CurrentEnemyIndex => _currentEnemyIndex = Math.Clamp(_currentEnemyIndex, Locked, metaGameConfig.Bouts.Count - 1);

    public bool IsLocked => CurrentEnemyIndex == Locked;

    /// <summary>Whether it has ever been won.</summary>
    public bool Complete { get; private set; }

    public void UnlockTournament() => _currentEnemyIndex = 0;

    /// <summary>Moves on to the next bout; after the last one the tournament is complete and starts again.</summary>
    public void CompleteCurrentBout(int tournamentBouts)
    {
        _currentEnemyIndex = CurrentEnemyIndex + 1;
        if (_currentEnemyIndex == tournamentBouts)
        {
            (Complete, _currentEnemyIndex) = (true, 0);
        }
    }

    public void Load(JsonObject json)
    {
        Complete = ProgressReader.Flag(json, nameof(Complete));
        _currentEnemyIndex = ProgressReader.RequiredInt(json, nameof(CurrentEnemyIndex));
    }

    public JsonObject Save() => new() { [nameof(CurrentEnemyIndex)] = _currentEnemyIndex, [nameof(Complete)] = ProgressReader.Text(Complete) };
}
