using System.Text.Json.Nodes;

namespace NIRK.Ravok.Game;

/// <summary>The tournaments and general limits of "MetagameConfig.json".</summary>
public sealed class RavokMetaGameConfigDAO
{
    public RavokMetagameGeneralConfig GeneralConfig { get; private set; } = new([]);

    /// <summary>Each group's tournaments in display order, by the group's name.</summary>
    public IReadOnlyDictionary<string, RavokMetagameTournamentConfigDAO[]> TournamentGroups { get; private set; } =
        new Dictionary<string, RavokMetagameTournamentConfigDAO[]>();

    public void Init()
    {
        string path = $"{NirkServices.GetInstance().GameKey}/Versions/{NirkServices.GetInstance().Version.VersionPath}/MetagameConfig.json";
        try
        {
            var loaded = new NirkLocalFileSystem().LoadJSON(path);
            Init(loaded.Result ?? throw new IOException($"[Ravok][MetaGameConfig] Couldn't read the metagame config file: {loaded.Error}"));
        }
        catch (Exception error)
        {
            NirkDebug.LogError($"[Nirk][MetaGameConfig] Error: metagame config couldn't be initialized because of an error: {error.Message}");
            throw new InvalidDataException($"{path} cannot be used: {error.Message}", error);
        }
    }

    public void Init(JsonObject metagameJson)
    {
        GeneralConfig = new RavokMetagameGeneralConfig(NirkJsonUtil.GetObject(metagameJson, "General"));
        var groups = NirkJsonUtil.GetObject(metagameJson, "Tournaments");
        TournamentGroups = groups.Select(group => group.Key).ToList().ToDictionary(
            name => name,
            name => NirkJsonUtil.GetUniformList(groups, json => new RavokMetagameTournamentConfigDAO(json), name).ToArray());
    }
}

public sealed class RavokMetagameGeneralConfig(JsonObject json)
{
    /// <summary>How many times the help of one special is shown.</summary>
    public int MaxSpecialMessages { get; } = NirkJsonUtil.GetInt(json, 3, nameof(MaxSpecialMessages));

    public int ExhibitionBoutsBeforeRatebox { get; } = NirkJsonUtil.GetInt(json, 10, nameof(ExhibitionBoutsBeforeRatebox));
}

public sealed class RavokMetagameTournamentConfigDAO(JsonObject json)
{
    /// <summary>Its identity in the progress file.</summary>
    public string? Key { get; } = NirkJsonUtil.GetString(json, null, nameof(Key));

    public string? BeltIndex { get; } = NirkJsonUtil.GetString(json, null, nameof(BeltIndex));

    /// <summary>The powerup that its first completion unlocks, if any.</summary>
    public string? PowerupPrize { get; } = NirkJsonUtil.GetString(json, null, nameof(PowerupPrize));

    public string? Requirement { get; } = NirkJsonUtil.GetString(json, null, nameof(Requirement));

    public IReadOnlyList<RavokMetagameBoutConfigDAO> Bouts { get; } =
        NirkJsonUtil.GetUniformList(json, bout => new RavokMetagameBoutConfigDAO(bout), nameof(Bouts));
}

public sealed class RavokMetagameBoutConfigDAO(JsonObject json)
{
    public string? Enemy { get; } = NirkJsonUtil.GetString(json, null, nameof(Enemy));

    public string? Variation { get; } = NirkJsonUtil.GetString(json, null, nameof(Variation));

    public string? Music { get; } = NirkJsonUtil.GetString(json, null, nameof(Music));

    public string? Tutorial { get; } = NirkJsonUtil.GetString(json, null, nameof(Tutorial));

    /// <summary>Whether winning it asks the player to rate the game.</summary>
    public bool RateBox { get; } = NirkJsonUtil.GetString(json, "0", nameof(RateBox)) == "1";
}
