namespace NIRK.Core.Game;

/// <summary>Carries the match information from the menus to the bout and back. It lives for the whole run.</summary>
public sealed class NirkGameSession : Component
{
    public const string GLOBAL_MATCH_INFO_CONTEXT = "Global";
    public const string MENU_MATCH_INFO_CONTEXT = "Menu";
    public const string GAME_MATCH_INFO_CONTEXT = "Game";

    private const string HierarchyPath = "/Dedidarav/NirkSession";

    private readonly NirkMatchInfo _matchInfo = new();

    // Free-form notes that never reach the model or the gametape.
    private readonly Dictionary<string, Dictionary<string, string>> _ancillaryMatchInfo = [];

    public static bool SessionLoaded => NirkSingletonUtil.InstanceExists<NirkGameSession>(HierarchyPath);

    public string? GameID => _matchInfo.GameID;

    public static NirkGameSession GetSession() => NirkSingletonUtil.GetHierarchyInstance<NirkGameSession>(HierarchyPath);

    /// <summary>The context's own dictionary, which callers read and write directly.</summary>
    public Dictionary<string, string> GetContextSetup(string context) => _matchInfo.GetSetup(context);

    public void ResetMatchInfoContext(string context)
    {
        _matchInfo.ResetMatchInfoContext(context);
        _ancillaryMatchInfo[context] = [];
    }

    public void ConsumeMatchInfo(IEnumerable<NirkMatchInfoField> fields) => _matchInfo.ConsumeMatchInfo(fields);

    public void ComplementMatchInfo(IEnumerable<NirkMatchInfoField> fields) => _matchInfo.ComplementMatchInfo(fields);

    public void SetAncillaryMatchInfo(string context, string key, string value)
    {
        _ancillaryMatchInfo.TryAdd(context, []);
        _ancillaryMatchInfo[context][key] = value;
    }

    public Dictionary<string, string>? GetAncillaryInfo(string context) => _ancillaryMatchInfo.GetValueOrDefault(context);
}
