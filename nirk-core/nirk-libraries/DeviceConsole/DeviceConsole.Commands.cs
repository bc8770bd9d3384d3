/*
 * Handles the console's built-in commands, which RegisterBuiltInCommands hands to the shared
 * DebugCommands store. A handler gets the typed line split into words, so args[0] is the command's
 * own name and its arguments start at args[1]. Handlers that touch the log view or this console's
 * settings are instance methods and the others are static; RemoveViewCommands takes the instance
 * ones out again when the console is destroyed.
 */
namespace NIRK.Core.Game;

/// <summary>The commands that the console brings with it.</summary>
public sealed partial class DeviceConsole
{
    private const string PrintLogsCommand = "plogs";
    private const string AutoFocusCommand = "setAF";

    private static bool PrintHelp(string[] args)
    {
        NirkDebug.LogInfo($"{DebugCommands.CONFIG_CMD} Console Config");
        foreach (var command in DebugCommands.Instance.Commands)
        {
            NirkDebug.LogInfo(command.Name + After(" ", command.ArgsDescription) + After(" - ", command.Description));
        }

        return true;

        // Drops the separator along with an empty text, so a command without arguments reads "quit
        // - Closes the app" with no gap left for them.
        static string After(string separator, string text) => text == "" ? "" : separator + text;
    }

    private static bool Clear(string[] args)
    {
        // The view is not touched here: ClearLogs raises OnLogsCleared, and the log view answers
        // by emptying itself and printing its header again.
        DebugLogs.Instance.ClearLogs();
        return true;
    }

    private static bool PrintHistory(string[] args)
    {
        for (int i = 0; i < History.Count; i++)
        {
            NirkDebug.LogInfo(History[i]);
        }

        return true;
    }

    private static bool PrintLogCount(string[] args)
    {
        NirkDebug.LogInfo($"There are {DebugLogs.Instance.Logs.Count} reported logs.");
        return true;
    }

    private static bool LoadScene(string[] args)
    {
        // Needs exactly one argument. A scene name with a space in it arrives as two words and is
        // refused.
        if (args is not [_, var scene])
        {
            NirkDebug.LogError("Please specify a scene name.");
            return false;
        }

        World.Current.Scenes.Load(scene);
        return true;
    }

    private static bool CloseApp(string[] args)
    {
        World.Current.Application.Quit();
        return true;
    }

    private static bool Refuse(string reason)
    {
        NirkDebug.LogInfo(reason);
        return false;
    }

    private static void RemoveViewCommands()
    {
        DebugCommands.Instance.RemoveCommand(PrintLogsCommand);
        DebugCommands.Instance.RemoveCommand(AutoFocusCommand);
    }

    private void RegisterBuiltInCommands()
    {
        var commands = DebugCommands.Instance;
        commands.AddCommand("help", PrintHelp, desc: "Prints list of commands");
        commands.AddCommand("clear", Clear, desc: "Clears all text from the debug console");
        commands.AddCommand("history", PrintHistory, desc: "Prints list of all previous commands");
        commands.AddCommand("logc", PrintLogCount, desc: "Prints the number of logs currently held by DebugLogs");
        commands.AddCommand("loadscene", LoadScene, desc: "Loads the scene with the given name", argDesc: "<scene_name>");
        commands.AddCommand("quit", CloseApp, desc: "Closes the app");
        commands.AddCommand(
            PrintLogsCommand,
            PLogs,
            desc: "Clears the console and prints the logs in the specified range",
            argDesc: "<start_index> <end_index>");
        commands.AddCommand(
            AutoFocusCommand, SetAF, desc: "Sets the boolean value of the Auto Focus Input Field property.", argDesc: "< true | false >");
    }

    /// <summary>
    /// Both indexes count from 0 and are included: "plogs 3 5" shows entries 3, 4 and 5. A start
    /// above the end answers false and leaves the view as it was, while indexes beyond the store
    /// are cut to size by PrintRange.
    /// </summary>
    private bool PLogs(string[] args)
    {
        if (args is not [_, var startText, var endText])
        {
            return Refuse("Need to specify a start index and end index.");
        }

        if (!NirkStringUtils.TryParseInt(startText, out int start))
        {
            return Refuse("Start index must in an integer.");
        }

        if (!NirkStringUtils.TryParseInt(endText, out int end))
        {
            return Refuse("End index must in an integer.");
        }

        if (start <= end)
        {
            LogView.PrintRange(start, end);
        }

        return start <= end;
    }

    private bool SetAF(string[] args)
    {
        // Matches the four lower-case words exactly, so "True" is refused. Past this check args[1]
        // must be one of them, which is why the assignment below can take anything but "t" or
        // "true" as false.
        if (args is not [_, "t" or "true" or "f" or "false"])
        {
            NirkDebug.LogError("Please specify either t or f.");
            return false;
        }

        AutoFocusInputField = args[1] is "t" or "true";
        return true;
    }
}
