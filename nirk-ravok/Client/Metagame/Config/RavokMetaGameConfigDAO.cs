/*
 * Loads the metagame settings and turns them into read-only objects for tournaments, bouts and
 * general limits. The parameterless Init reads the file of the current game and version, has Check
 * test its shape, and passes the JSON to the other Init, which builds the objects. Each config
 * class reads its own part of the JSON in its property initializers, so tournaments build their
 * bouts as they are built themselves. Until an Init has run, the general limits have their
 * defaults and there are no tournament groups.
 */
using System.Text.Json.Nodes;

namespace NIRK.Ravok.Game;

/// <summary>The tournaments and general limits of "MetagameConfig.json".</summary>
public sealed class RavokMetaGameConfigDAO
{
    /// <summary>
    /// Built from an empty object, so the limits can be read before Init and then give their
    /// fallback values.
    /// </summary>
    public RavokMetagameGeneralConfig GeneralConfig { get; private set; } = new([]);

    /// <summary>Each group's tournaments in display order, by the group's name.</summary>
    public IReadOnlyDictionary<string, RavokMetagameTournamentConfigDAO[]> TournamentGroups { get; private set; } =
        new Dictionary<string, RavokMetagameTournamentConfigDAO[]>();

    /// <summary>
    /// Any failure is logged and then thrown on as InvalidDataException, so a caller never carries
    /// on with a file that was refused.
    /// </summary>
    public void Init()
    {
        string path = $"{NirkServices.GetInstance().GameKey}/Versions/{NirkServices.GetInstance().Version.VersionPath}/MetagameConfig.json";
        try
        {
            var loaded = new NirkLocalFileSystem().LoadJSON(path);
            var json = loaded.Result ?? throw new IOException($"[Ravok][MetaGameConfig] Couldn't read the metagame config file: {loaded.Error}");
            // Checking comes before building, so a file of the wrong shape leaves the present
            // settings untouched.
            Check(new NirkFileShape(path), json);
            Init(json);
        }
        catch (Exception error)
        {
            NirkDebug.LogError($"[Nirk][MetaGameConfig] Error: metagame config couldn't be initialized because of an error: {error.Message}");
            // A message that already starts with the path goes on unchanged, so the path is not
            // named twice. Any other error, such as a failed read, is wrapped to name the file and
            // kept as the inner exception.
            if (error is InvalidDataException && error.Message.StartsWith(path, StringComparison.Ordinal))
            {
                throw;
            }

            throw new InvalidDataException($"{path} cannot be used: {error.Message}", error);
        }
    }

    /// <summary>
    /// What the menus need of the file, each member being of its kind where it is given: the group where a new player starts, with
    /// a tournament, every tournament with its key, and every bout's texts as texts. Whether the names name anything is the content
    /// check's.
    /// </summary>
    public static void Check(NirkFileShape shape, JsonObject metagameJson)
    {
        // The section and each limit in it may be left out; a limit that is given must be a whole
        // number of 0 or more.
        if (metagameJson.ContainsKey("General"))
        {
            var general = shape.Object(metagameJson, "General");
            foreach (string limit in (string[])[nameof(RavokMetagameGeneralConfig.MaxSpecialMessages), nameof(RavokMetagameGeneralConfig.ExhibitionBoutsBeforeRatebox)])
            {
                if (general.ContainsKey(limit))
                {
                    shape.Int(general, limit, least: 0);
                }
            }
        }

        var groups = shape.Object(metagameJson, "Tournaments");
        // The loop below would let an empty group pass, so Local is tested on its own first for at
        // least one tournament.
        shape.Objects(groups, nameof(RavokTournamentGroups.Local), least: 1);
        foreach (var (group, _) in groups)
        {
            foreach (var tournament in shape.Objects(groups, group))
            {
                shape.Text(tournament, nameof(RavokMetagameTournamentConfigDAO.Key));
                OptionalTexts(shape, tournament, nameof(RavokMetagameTournamentConfigDAO.PowerupPrize), nameof(RavokMetagameTournamentConfigDAO.Requirement));
                // A tournament without Bouts counts as having none, but a Bouts member that is
                // there must hold objects.
                var bouts = tournament.ContainsKey(nameof(RavokMetagameTournamentConfigDAO.Bouts))
                    ? shape.Objects(tournament, nameof(RavokMetagameTournamentConfigDAO.Bouts))
                    : [];
                foreach (var bout in bouts)
                {
                    OptionalTexts(
                        shape,
                        bout,
                        nameof(RavokMetagameBoutConfigDAO.Enemy),
                        nameof(RavokMetagameBoutConfigDAO.Variation),
                        nameof(RavokMetagameBoutConfigDAO.Music),
                        nameof(RavokMetagameBoutConfigDAO.Tutorial),
                        nameof(RavokMetagameBoutConfigDAO.RateBox));
                }
            }
        }
    }

    /// <summary>
    /// Builds from JSON already in memory and does not call Check itself. Both properties are
    /// replaced as a whole, the general limits first, so nothing from an earlier call is merged in.
    /// </summary>
    public void Init(JsonObject metagameJson)
    {
        GeneralConfig = new RavokMetagameGeneralConfig(NirkJsonUtil.GetObject(metagameJson, "General"));
        var groups = NirkJsonUtil.GetObject(metagameJson, "Tournaments");
        // The names are copied to a list first, so the walk over the groups is finished before
        // GetUniformList reads from the same object. Each array keeps the order that
        // GetUniformList gives.
        TournamentGroups = groups.Select(group => group.Key).ToList().ToDictionary(
            name => name,
            name => NirkJsonUtil.GetUniformList(groups, json => new RavokMetagameTournamentConfigDAO(json), name).ToArray());
    }

    /// <summary>
    /// Tests only the keys that are present: a missing one passes, while one that is there goes to
    /// shape.Text whatever its value.
    /// </summary>
    private static void OptionalTexts(NirkFileShape shape, JsonObject json, params ReadOnlySpan<string> keys)
    {
        foreach (string key in keys)
        {
            if (json.ContainsKey(key))
            {
                shape.Text(json, key);
            }
        }
    }
}

/// <summary>
/// The number given to each GetInt is the fallback for a missing limit: 3 for the special messages
/// and 10 for the exhibition bouts.
/// </summary>
public sealed class RavokMetagameGeneralConfig(JsonObject json)
{
    /// <summary>How many times the help of one special is shown.</summary>
    public int MaxSpecialMessages { get; } = NirkJsonUtil.GetInt(json, 3, nameof(MaxSpecialMessages));

    public int ExhibitionBoutsBeforeRatebox { get; } = NirkJsonUtil.GetInt(json, 10, nameof(ExhibitionBoutsBeforeRatebox));
}

/// <summary>
/// The property names double as the file's keys through nameof, so renaming a property here changes
/// which key is read. Check insists on Key, while the other texts fall back to null.
/// </summary>
public sealed class RavokMetagameTournamentConfigDAO(JsonObject json)
{
    /// <summary>Its identity in the progress file.</summary>
    public string? Key { get; } = NirkJsonUtil.GetString(json, null, nameof(Key));

    public string? BeltIndex { get; } = NirkJsonUtil.GetString(json, null, nameof(BeltIndex));

    /// <summary>The powerup that its first completion unlocks, if any.</summary>
    public string? PowerupPrize { get; } = NirkJsonUtil.GetString(json, null, nameof(PowerupPrize));

    public string? Requirement { get; } = NirkJsonUtil.GetString(json, null, nameof(Requirement));

    /// <summary>
    /// Each element gets its own bout object, made once while the tournament is constructed.
    /// </summary>
    public IReadOnlyList<RavokMetagameBoutConfigDAO> Bouts { get; } =
        NirkJsonUtil.GetUniformList(json, bout => new RavokMetagameBoutConfigDAO(bout), nameof(Bouts));
}

/// <summary>
/// The texts are null where the file leaves them out, so readers must allow for that. RateBox is
/// true only for the exact text 1: a missing member falls back to 0, and a text such as true also
/// gives false.
/// </summary>
public sealed class RavokMetagameBoutConfigDAO(JsonObject json)
{
    public string? Enemy { get; } = NirkJsonUtil.GetString(json, null, nameof(Enemy));

    public string? Variation { get; } = NirkJsonUtil.GetString(json, null, nameof(Variation));

    public string? Music { get; } = NirkJsonUtil.GetString(json, null, nameof(Music));

    public string? Tutorial { get; } = NirkJsonUtil.GetString(json, null, nameof(Tutorial));

    /// <summary>Whether winning it asks the player to rate the game.</summary>
    public bool RateBox { get; } = NirkJsonUtil.GetString(json, "0", nameof(RateBox)) == "1";
}
