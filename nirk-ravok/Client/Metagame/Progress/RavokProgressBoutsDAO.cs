using System.Text.Json.Nodes;

namespace NIRK.Ravok.Game;

/// <summary>The best score, and the best fight time in milliseconds, against one enemy and variant.</summary>
public sealed record RavokProgressBoutDAO(string? Enemy, int Score, int Time);

/// <summary>The player's records, and the count of wins since the rate box was last due.</summary>
public sealed class RavokProgressBoutsDAO
{
    private const string CounterKey = "ExhibitionMatchesForRateBox";
    private const string BoutsKey = "Bouts";
    private const int HighestVariant = 5;

    private readonly Dictionary<string, RavokProgressBoutDAO> _bouts = [];

    public int ExhibitionMatchesForRatebox { get; private set; }

    public RavokProgressBoutDAO? GetBout(string enemy, string variant) => _bouts.GetValueOrDefault($"{enemy}_{variant}");

    /// <summary>Equalling a best counts as a record.</summary>
    public void BoutComplete(string enemy, string variant, int score, int timeMS, out bool scoreRecord, out bool timeRecord)
    {
        ExhibitionMatchesForRatebox++;
        var best = GetBout(enemy, variant) ?? new RavokProgressBoutDAO(enemy, score, timeMS);
        (scoreRecord, timeRecord) = (score >= best.Score, timeMS <= best.Time);
        _bouts[$"{enemy}_{variant}"] = new RavokProgressBoutDAO(enemy, Math.Max(score, best.Score), Math.Min(timeMS, best.Time));
    }

    /// <summary>0 when the enemy has never been beaten.</summary>
    public int GetHighestUnlockedVariant(string enemy) =>
        Enumerable.Range(1, HighestVariant).LastOrDefault(variant => GetBout(enemy, NirkStringUtils.ToText(variant)) is not null);

    public void ResetExhibitionMatchesForRatebox() => ExhibitionMatchesForRatebox = 0;

    public void Load(JsonObject root, ProgressReader reader)
    {
        reader.Entry(CounterKey, () => ExhibitionMatchesForRatebox = NirkJsonUtil.GetInt(root, 0, CounterKey));
        reader.Members(root, BoutsKey, (bouts, name) =>
        {
            var bout = NirkJsonUtil.GetObject(bouts, name);
            _bouts[name] = new RavokProgressBoutDAO(
                NirkJsonUtil.GetString(bout, null, "enemy"), ProgressReader.RequiredInt(bout, "score"), ProgressReader.RequiredInt(bout, "time"));
        });
    }

    public void Save(JsonObject root)
    {
        root[CounterKey] = NirkStringUtils.ToText(ExhibitionMatchesForRatebox);
        var bouts = root[BoutsKey] = new JsonObject();
        foreach (var (name, bout) in _bouts)
        {
            // A record read without its enemy is written without one: a null would not read back as text.
            var entry = bout.Enemy is null ? [] : new JsonObject { ["enemy"] = bout.Enemy };
            (entry["score"], entry["time"]) = (bout.Score, bout.Time);
            bouts[name] = entry;
        }
    }
}
