namespace NIRK.Ravok.Game;

/// <summary>The session's "Menu" context: what the menus remember across a bout, and what a bout leaves for them to show.</summary>
public static class RavokMenuContext
{
    private const string Context = NirkGameSession.MENU_MATCH_INFO_CONTEXT;

    public static string? Get(RavokMenuMatchInfo key) => NirkGameSession.GetSession().GetContextSetup(Context).GetValueOrDefault(key.ToString());

    public static void Set(RavokMenuMatchInfo key, string value) =>
        NirkGameSession.GetSession().ConsumeMatchInfo([new(Context, key.ToString(), value)]);
}
