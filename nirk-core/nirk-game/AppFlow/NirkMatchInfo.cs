namespace NIRK.Core.Game;

/// <summary>One setting of the match information.</summary>
public sealed record NirkMatchInfoField(string Context, string Name, string Value)
{
    /// <summary>A setting of the bout. A gametape stores it as a key id and an integer.</summary>
    public static NirkMatchInfoField Game(Enum key, int value) =>
        new(NirkGameSession.GAME_MATCH_INFO_CONTEXT, key.ToString(), value.ToString(System.Globalization.CultureInfo.InvariantCulture));
}

/// <summary>The settings that decide a bout, as texts by key, kept apart by context.</summary>
public sealed class NirkMatchInfo
{
    private const string GameIdField = "GameID";

    private readonly Dictionary<string, NirkMatchInfoContext> _gameSetupByContext = [];

    public string? GameID { get; private set; }

    /// <summary>The context of that name, created empty if it is missing.</summary>
    public NirkMatchInfoContext GetContext(string context)
    {
        if (!_gameSetupByContext.TryGetValue(context, out var found))
        {
            _gameSetupByContext[context] = found = new NirkMatchInfoContext(context);
        }

        return found;
    }

    public Dictionary<string, string> GetSetup(string context) => GetContext(context).ContextSetup;

    public void ResetMatchInfoContext(string context) => _gameSetupByContext.Remove(context);

    /// <summary>Writes the fields, replacing values that are there.</summary>
    public void ConsumeMatchInfo(IEnumerable<NirkMatchInfoField> fields) => Take(fields, replace: true);

    /// <summary>Writes only the fields whose keys are absent.</summary>
    public void ComplementMatchInfo(IEnumerable<NirkMatchInfoField> fields) => Take(fields, replace: false);

    private void Take(IEnumerable<NirkMatchInfoField> fields, bool replace)
    {
        foreach (var (context, name, value) in fields)
        {
            if (name == GameIdField)
            {
                GameID = value;
            }
            else if (replace || !GetSetup(context).ContainsKey(name))
            {
                GetSetup(context)[name] = value;
            }
        }
    }

    public sealed record NirkMatchInfoContext(string Name)
    {
        public Dictionary<string, string> ContextSetup { get; } = [];
    }
}
