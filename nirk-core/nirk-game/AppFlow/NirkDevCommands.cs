/*
 * Adds console commands for debug contexts, aborting the game and choosing its language when the
 * component is created, each handled by a method that gets the typed words as an array.
 */
namespace NIRK.Core.Game;

/// <summary>Registers the framework's console commands. A game derives from it to add its own.</summary>
public class NirkDevCommands : Component
{
    public static NirkDevCommands GetConfig() => NirkSingletonUtil.GetHierarchyInstance<NirkDevCommands>("/Dedidarav/NirkDevCommands");

    /// <summary>
    /// Runs before NirkDebug is initialised and before the commands below are added, so an override
    /// can't count on either. It is the way in for a derived class, since OnCreate is sealed.
    /// </summary>
    protected virtual void Init()
    {
    }

    protected sealed override void OnCreate()
    {
        Init();
        NirkDebug.Init();
        var commands = DebugCommands.Instance;
        commands.AddCommand("debugCtx", DebugContext, desc: "Toggles a debug messages context to the console.");
        commands.AddCommand("listDebugCtx", ListDebugContexts, desc: "Lists the debug messages contexts on the console.");
        commands.AddCommand("abort", AbortGame, desc: "Aborts the game.");
        commands.AddCommand("setLanguage", SetLanguage, desc: "Sets the game language.");
    }

    private static bool DebugContext(string[] args)
    {
        // The first element is skipped and anything after the second ignored. The toggle happens
        // while the message is built, so a missing context changes nothing.
        NirkDebug.LogInfo(args is [_, var context, ..]
            ? $"[NIRK] Debug context {context} {(NirkDebug.ToggleDebugContext(context) ? "activated" : "deactivated")}"
            : "[NIRK] Please specify the debug context. Usage: debugCtx <context>");
        return false;
    }

    private static bool ListDebugContexts(string[] args)
    {
        NirkDebug.ListDebugContexts();
        return false;
    }

    private static bool AbortGame(string[] args)
    {
        // Without a flow controller nothing is aborted, yet the result is still true.
        NirkGameFlowController.GetFlowController()?.AbortGame();
        return true;
    }

    private bool SetLanguage(string[] args)
    {
        if (args is not [_, var language, ..])
        {
            NirkDebug.LogInfo("[NIRK] Please specify the language. Usage: setLanguage <MotraEngine.SystemLanguage>");
            return false;
        }

        // The choice is only stored, under a key made from the game's own; nothing here switches
        // the running game, hence the request to restart.
        string key = NirkLocalization.GetLanguageOverrideKey(NirkConfig.Required.GameKey);
        World.Application.Preferences.SetString(key, language);
        World.Application.Preferences.Save();
        NirkDebug.LogInfo($"[NIRK] Language set, {key} = {language}. Please restart the game.");
        return true;
    }
}
