/*
 * Builds one provider for each configured name and passes every event to them in that order; they
 * all write to one shared journal.
 */
namespace NIRK.Core.Services;

/// <summary>Hands named events to each provider that the settings name.</summary>
public sealed class NirkAnalytics
{
    public const string FIREBASE = "Firebase";
    public const string GAME_ANALYTICS = "GameAnalytics";

    private readonly List<NirkAnalyticsProvider> _providers = [];

    public NirkAnalytics(string providerNames, AnalyticsJournal journal)
    {
        // Names must match exactly, as nothing is trimmed: "Firebase, GameAnalytics" yields "
        // GameAnalytics", which throws. A name listed twice makes two providers, so each event is
        // recorded twice.
        foreach (string name in providerNames.Split(','))
        {
            var provider = CreateProvider(name, journal);
            provider.Init();
            _providers.Add(provider);
        }
    }

    public void LogEvent(string eventName) => _providers.ForEach(provider => provider.LogEvent(eventName));

    public void LogEvent(string eventName, IReadOnlyDictionary<string, object> parameters) =>
        _providers.ForEach(provider => provider.LogEvent(eventName, parameters));

    private static NirkAnalyticsProvider CreateProvider(string name, AnalyticsJournal journal) => name switch
    {
        FIREBASE => new FirebaseAnalyticsProvider(journal),
        GAME_ANALYTICS => new GameAnalyticsProvider(journal),
        _ => throw new InvalidDataException($"[NirkServices][Analytics] Unknown provider: {name}"),
    };
}
