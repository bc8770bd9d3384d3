/*
 * Keeps tournament progress in two levels, group name and then tournament key, beside the menu's
 * preselection. Entries are made on first request and bound to their configuration, so lookups
 * during play and the loading of a save go through the same GetGroup and GetTournament. Save
 * writes just the entries made so far, into the root object that the other progress parts also
 * fill.
 */
using System.Text.Json.Nodes;

namespace NIRK.Ravok.Game;

/// <summary>How far the player has come in every tournament, and which one the menu opens on.</summary>
public sealed class RavokProgressTournametsDAO(RavokMetaGameConfigDAO metaGameConfig)
{
    private const string TournamentsKey = "Tournaments";

    private readonly Dictionary<string, RavokProgressTournametGroupDAO> _tournamentGroups = [];

    /// <summary>
    /// Neither this nor the index is checked against the configuration here;
    /// RavokMetaGameData.GetPreselection falls back to the first local tournament when the pair
    /// matches none.
    /// </summary>
    public string PreselectedTournamentGroup { get; set; } = nameof(RavokTournamentGroups.Local);

    /// <summary>Counted from 0.</summary>
    public int PreselectedTournamentIndex { get; set; }

    public bool TournamentsFinishedDisplayed { get; set; }

    public RavokProgressTournametGroupDAO GetGroup(string groupName)
    {
        if (!_tournamentGroups.TryGetValue(groupName, out var group))
        {
            // The configuration is looked up before the entry is stored, so a group name missing
            // there throws and leaves no empty group behind.
            _tournamentGroups[groupName] = group = new RavokProgressTournametGroupDAO(metaGameConfig.TournamentGroups[groupName]);
        }

        return group;
    }

    public void Load(JsonObject root, ProgressReader reader)
    {
        // Without this key the preselection is not read either, and all defaults stay.
        if (!root.ContainsKey(TournamentsKey))
        {
            return;
        }

        const string Group = nameof(PreselectedTournamentGroup);
        const string Index = nameof(PreselectedTournamentIndex);
        const string Finished = nameof(TournamentsFinishedDisplayed);
        reader.Entry(Group, () => PreselectedTournamentGroup = NirkJsonUtil.GetString(root, PreselectedTournamentGroup, Group)!);
        reader.Entry(Index, () => PreselectedTournamentIndex = NirkJsonUtil.GetInt(root, 0, Index));
        reader.Entry(Finished, () => TournamentsFinishedDisplayed = ProgressReader.Flag(root, Finished));
        // The outer pass goes over groups and the inner over one group's tournaments, each loaded
        // into the entry that GetGroup supplies.
        reader.Members(root, TournamentsKey, (groups, name) => reader.Members(groups, name, GetGroup(name).Load));
    }

    public void Save(JsonObject root)
    {
        root[nameof(PreselectedTournamentGroup)] = PreselectedTournamentGroup;
        root[nameof(PreselectedTournamentIndex)] = NirkStringUtils.ToText(PreselectedTournamentIndex);
        root[nameof(TournamentsFinishedDisplayed)] = ProgressReader.Text(TournamentsFinishedDisplayed);
        var groups = root[TournamentsKey] = new JsonObject();
        foreach (var (name, group) in _tournamentGroups)
        {
            groups[name] = group.Save();
        }
    }
}

/// <summary>The progress of one group's tournaments, by key.</summary>
public sealed class RavokProgressTournametGroupDAO(RavokMetagameTournamentConfigDAO[] tournamentConfigsInGroup)
{
    private readonly Dictionary<string, RavokProgressTournametDAO> _tournaments = [];

    /// <summary>A tournament without progress so far is locked.</summary>
    public RavokProgressTournametDAO GetTournament(string? key)
    {
        // A null key matches nothing and throws as an unknown one does, so the key is not null
        // below.
        var config = Array.Find(tournamentConfigsInGroup, config => key is not null && config.Key == key) ?? throw new KeyNotFoundException(
            $"[Ravok][RavokProgressTournamentsDAO] Tournament {key} is not present in the metagame config for the game.");
        // Keeps an existing entry, so progress already held survives repeated lookups.
        _tournaments.TryAdd(key!, new RavokProgressTournametDAO(config));
        return _tournaments[key!];
    }

    public void Load(JsonObject group, string key) => GetTournament(key).Load(NirkJsonUtil.GetObject(group, key));

    /// <summary>
    /// A tournament that was merely looked up is written too, as locked (-1).
    /// </summary>
    public JsonObject Save() => [.. _tournaments.Select(entry => KeyValuePair.Create(entry.Key, (JsonNode?)entry.Value.Save()))];
}
