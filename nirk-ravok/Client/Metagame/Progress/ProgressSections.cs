using System.Text.Json.Nodes;

namespace NIRK.Ravok.Game;

/// <summary>The powerups that the player has won, by name.</summary>
public sealed class RavokProgressPowerupsDAO
{
    private readonly HashSet<string> _unlockedPowerups = [];

    public IReadOnlySet<string> UnlockedPowerups => _unlockedPowerups;

    /// <summary>Answers whether it is new.</summary>
    public bool UnlockPowerup(string powerup) => _unlockedPowerups.Add(powerup);

    public void Load(JsonObject root, ProgressReader reader) => reader.Entry(nameof(UnlockedPowerups), () =>
    {
        foreach (var powerup in NirkJsonUtil.GetList(root, nameof(UnlockedPowerups)))
        {
            reader.Entry(nameof(UnlockedPowerups), () =>
            {
                // A name that the game does not know would count as won, though no button can choose it.
                string name = NirkJsonUtil.GetText(powerup);
                UnlockPowerup(name != $"{RavokPowerups.None}" && Enum.IsDefined(typeof(RavokPowerups), name)
                    ? name
                    : throw new InvalidDataException($"{name} is no powerup."));
            });
        }
    });

    public void Save(JsonObject root) => root[nameof(UnlockedPowerups)] = new JsonArray([.. _unlockedPowerups.Select(name => (JsonNode)name)]);
}

/// <summary>The player's three switches.</summary>
public sealed class RavokPreferencesDAO
{
    private const string SectionKey = "Preferences";

    public bool MusicOn { get; set; } = true;

    public bool SfxOn { get; set; } = true;

    /// <summary>Whether the rate box may still be offered.</summary>
    public bool ShowRateBox { get; set; } = true;

    public void Load(JsonObject root, ProgressReader reader)
    {
        if (root.ContainsKey(SectionKey))
        {
            reader.Entry(SectionKey, () =>
            {
                var json = NirkJsonUtil.GetObject(root, SectionKey);
                MusicOn = ProgressReader.Flag(json, nameof(MusicOn));
                SfxOn = ProgressReader.Flag(json, nameof(SfxOn));
                ShowRateBox = ProgressReader.Flag(json, nameof(ShowRateBox), absent: true);
            });
        }
    }

    public void Save(JsonObject root) => root[SectionKey] = new JsonObject
    {
        [nameof(MusicOn)] = ProgressReader.Text(MusicOn),
        [nameof(SfxOn)] = ProgressReader.Text(SfxOn),
        [nameof(ShowRateBox)] = ProgressReader.Text(ShowRateBox),
    };
}

/// <summary>How often the help of each special has been shown.</summary>
public sealed class RavokSpecialsProgressDAO
{
    private const string SectionKey = "SpecialsProgress";
    private const string CountsKey = "SpecialMessageDisplayCount";

    // Kept as read, so that a count keeps its form in the file until it changes.
    private readonly JsonObject _overcomedSpecials = [];

    public int GetSpecialMessageDisplayCount(string special) =>
        _overcomedSpecials.ContainsKey(special) ? ProgressReader.RequiredInt(_overcomedSpecials, special) : 0;

    public void IncrementSpecialDisplayCount(string special) => OverrideSpecialDisplayCount(special, GetSpecialMessageDisplayCount(special) + 1);

    public void OverrideSpecialDisplayCount(string special, int overridenCount) =>
        _overcomedSpecials[special] = NirkStringUtils.ToText(overridenCount);

    public void Load(JsonObject root, ProgressReader reader) => reader.Entry(SectionKey, () =>
        reader.Members(NirkJsonUtil.GetObject(root, SectionKey), CountsKey, (counts, special) =>
        {
            ProgressReader.RequiredInt(counts, special);
            _overcomedSpecials[special] = counts[special]!.DeepClone();
        }));

    public void Save(JsonObject root) => root[SectionKey] = new JsonObject { [CountsKey] = _overcomedSpecials.DeepClone() };
}
