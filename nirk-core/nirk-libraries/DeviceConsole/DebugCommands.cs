/*
 * Holds the named console commands and runs a line already split into words. ExecuteCommand
 * lower-cases the name, handles the built-in configuration command itself, records other lines in
 * the history, and then looks up and calls the handler. The console view is optional: it is only
 * told to hide after a command or to apply a new keyboard height.
 */
using System.Globalization;

namespace NIRK.Core.Game;

/// <summary>What the command registry needs of the on-screen console.</summary>
public interface IConsoleView
{
    void SetVisible(bool visible);

    void ApplyKBHeight();
}

/// <summary>The developer console's commands and its history. Commands answer by writing to the log.</summary>
public sealed class DebugCommands
{
    public const string CONFIG_CMD = "dcconf";
    public const string CONFIG_KB_HEIGHT = "dbckbh";

    private const int MaxKeyboardHeight = 500;
    private const string InvalidHeight = "Invalid or non present height. Usage: >console-config kbh <height>";

    private readonly World _world = World.Current;
    private readonly List<Command> _commands = [];
    /// <summary>
    /// Used when ExecuteCommand is given no console of its own. Null means that no view is told
    /// anything.
    /// </summary>
    private IConsoleView? _console;

    /// <summary>Takes the words of the line, the command's name first, and reports success.</summary>
    public delegate bool DebugCommand(string[] args);

    public static DebugCommands Instance => World.Current.Get<DebugCommands>();

    public IReadOnlyList<Command> Commands => _commands;

    public NirkPersistentList CommandHistory { get; } = new("DbCmns", 100);

    public void SetConsole(IConsoleView? console) => _console = console;

    /// <summary>The first registration of a name wins.</summary>
    public void AddCommand(string cmdName, DebugCommand handler, bool closesConsole = false, string desc = "", string argDesc = "")
    {
        if (!HasCommand(cmdName))
        {
            // Names are stored in lower case, and lookups and removal lower-case theirs to match.
            _commands.Add(new Command(cmdName.ToLowerInvariant(), handler, closesConsole, desc, argDesc));
        }
    }

    public void RemoveCommand(string cmdName) => _commands.RemoveAll(command => command.Name == cmdName.ToLowerInvariant());

    public bool HasCommand(string cmdName) => Find(cmdName) is not null;

    /// <summary>Runs one line. False means that there is no such command, not that it failed.</summary>
    public bool ExecuteCommand(string[]? args, IConsoleView? console = null, bool recordInHistory = true)
    {
        if (args is null or [])
        {
            return false;
        }

        console ??= _console;
        // This changes the caller's array, and the handler and the history both see the lower-case
        // name.
        args[0] = args[0].ToLowerInvariant();
        // Comes before the lookup and the history, so a command registered under this name would
        // not be reached and these lines are not recorded.
        if (args[0] == CONFIG_CMD)
        {
            Configure(args, console);
            return true;
        }

        string line = string.Join(' ', args);
        // Only a repeat of the latest line is skipped: a, a, b, a is kept as a, b, a. Unknown
        // commands are recorded too, since the lookup comes later.
        if (recordInHistory && (CommandHistory.Count == 0 || CommandHistory[^1] != line))
        {
            CommandHistory.Add(line);
        }

        if (Find(args[0]) is not { } command)
        {
            return false;
        }

        // A handler that returns false leaves the console open, yet the result below is still
        // true.
        if (command.Method(args) && command.ClosesConsole)
        {
            console?.SetVisible(false);
        }

        return true;
    }

    private Command? Find(string cmdName) => _commands.Find(command => command.Name == cmdName.ToLowerInvariant());

    private void Configure(string[] args, IConsoleView? console)
    {
        // The command's name counts as a word, so fewer than two means no setting was named. An
        // unknown setting is ignored without a message.
        if (args.Length < 2)
        {
            _world.Log.Info("dcconf args: [kbh: keyboard height <0 to 500>]");
        }
        else if (args[1] == "kbh")
        {
            // A missing height becomes empty text, which fails to parse and so gets the usage
            // message.
            SetKeyboardHeight(args.ElementAtOrDefault(2) ?? "", console);
        }
    }

    private void SetKeyboardHeight(string text, IConsoleView? console)
    {
        if (!int.TryParse(text, CultureInfo.InvariantCulture, out int height))
        {
            _world.Log.Error(InvalidHeight);
            _world.Log.Error($"\"{text}\" is not a whole number.");
        }
        else if (height is < 0 or > MaxKeyboardHeight)
        {
            // Both ends are allowed: 0 and 500 pass, -1 and 501 do not.
            _world.Log.Error(InvalidHeight);
        }
        else
        {
            // Stored before the view is told, because ApplyKBHeight is passed no height. With no
            // view the value is still kept.
            _world.Application.Preferences.SetInt(CONFIG_KB_HEIGHT, height);
            console?.ApplyKBHeight();
        }
    }

    public sealed record Command(string Name, DebugCommand Method, bool ClosesConsole, string Description, string ArgsDescription);
}
