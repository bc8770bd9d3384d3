/*
 * Records command lines under a button's number and runs them again when that button is clicked.
 * The qarecstart command picks the button, qarec appends a line to it and qarecStop ends the
 * recording. Lines and their count live in the preferences and are read afresh at each use, while
 * the button being recorded is held only in _recordingIndex. The constructor hooks up the buttons;
 * the owner must still call Init for the display and RegisterQuickAccessCommands for the commands.
 */
namespace NIRK.Core.Game;

/// <summary>Buttons that each replay a recorded sequence of command lines. The sequences survive restarts.</summary>
public sealed class DeviceConsoleQuickAccess
{
    public const int ButtonCount = 6;

    private const string DisplayKey = "DevConsQA_DSP";
    /// <summary>
    /// Can serve as a marker because buttons are numbered from 1.
    /// </summary>
    private const int NotRecording = 0;

    private readonly Preferences _preferences = World.Current.Application.Preferences;
    private readonly IConsoleView _deviceConsole;
    private readonly SceneObject _quickAccessContainer;
    private int _recordingIndex;

    public DeviceConsoleQuickAccess(IConsoleView deviceConsole, SceneObject quickAccessContainer, IReadOnlyList<Button> quickAccessButtons)
    {
        (_deviceConsole, _quickAccessContainer) = (deviceConsole, quickAccessContainer);
        foreach (var (index, button) in quickAccessButtons.Index())
        {
            button.Clicked += () => Replay(index + 1);
        }
    }

    private bool IsDisplayed => _preferences.GetInt(DisplayKey) != 0;

    public void Init()
    {
        _recordingIndex = NotRecording;
        UpdateDisplayStatus();
    }

    /// <summary>
    /// Although all four are registered as closing the console, only qatoggle answers true. The
    /// recording commands end in Report, so the console stays open between them.
    /// </summary>
    public void RegisterQuickAccessCommands()
    {
        var commands = DebugCommands.Instance;
        commands.AddCommand("qatoggle", ToggleQuickAccess, closesConsole: true, "displays or hides the quick access buttons");
        commands.AddCommand("qarecstart", StartRecording, closesConsole: true, "starts recording commands for a quick access button");
        commands.AddCommand("qarec", RecordCommand, closesConsole: true, "records a command on the quick acces button set by qarecstart");
        commands.AddCommand("qarecStop", StopRecording, closesConsole: true, "stops recording commands");
    }

    /// <summary>
    /// Button 2 has its count under "DevConsQA_InsCount_2" and its first line under
    /// "DevConsQA_Ins_2_0". Changing either format cuts off the sequences already stored.
    /// </summary>
    private static string CountKey(int button) => $"DevConsQA_InsCount_{button}";

    private static string InstructionKey(int button, int line) => $"DevConsQA_Ins_{button}_{line}";

    /// <summary>Writes a line and answers false, which keeps the console open.</summary>
    private static bool Report(string line)
    {
        NirkDebug.LogInfo(line);
        return false;
    }

    private void UpdateDisplayStatus() => _quickAccessContainer.SetActive(IsDisplayed);

    private int GetInstructionCount(int button) => _preferences.GetInt(CountKey(button));

    private void Store(string key, int value)
    {
        _preferences.SetInt(key, value);
        _preferences.Save();
    }

    private bool ToggleQuickAccess(string[] args)
    {
        Store(DisplayKey, IsDisplayed ? 0 : 1);
        UpdateDisplayStatus();
        return true;
    }

    private bool StartRecording(string[] args)
    {
        if (args.Length < 2 || !NirkStringUtils.TryParseInt(args[1], out int button) || button is < 1 or > ButtonCount)
        {
            return Report("invalid button index. usage: qarecstart <quick access button from 1 to 6>");
        }

        _recordingIndex = button;
        // A count of 0 gives up the old sequence at once, before anything new is recorded: Replay
        // goes by the count, and new lines overwrite the old from index 0.
        Store(CountKey(button), 0);
        return Report($"Quick Acces rec started for instruction {button}");
    }

    private bool RecordCommand(string[] args)
    {
        if (_recordingIndex == NotRecording)
        {
            return Report("quick access index not set. execute qarecstart first");
        }

        if (args.Length < 2)
        {
            return Report("invalid record command. Nothing to record. usage: qarecord <command to record>");
        }

        // Leaves out the command's own name and puts the spaces back, so "qarec loadscene Main"
        // records "loadscene Main". The line is neither run nor checked here.
        string line = string.Join(' ', args[1..]);
        int lineIndex = GetInstructionCount(_recordingIndex);
        // The text is set before the count that covers it, and the Save in Store follows both.
        // With a count of 2, the line goes to index 2 and the count becomes 3.
        _preferences.SetString(InstructionKey(_recordingIndex, lineIndex), line);
        Store(CountKey(_recordingIndex), lineIndex + 1);
        NirkDebug.LogInfo($"Quick Acces command to record: {line}");
        return Report($"Quick Acces command recorded for instruction {_recordingIndex}, command count: {lineIndex + 1}");
    }

    private bool StopRecording(string[] args)
    {
        int button = _recordingIndex;
        _recordingIndex = NotRecording;
        return Report($"Quick Acces rec stopped for instruction {button}, command count: {GetInstructionCount(button)}");
    }

    private void Replay(int button)
    {
        // Read once, so lines that a replayed command records for this same button wait for the
        // next click.
        int count = GetInstructionCount(button);
        for (int lineIndex = 0; lineIndex < count; lineIndex++)
        {
            if (_preferences.GetString(InstructionKey(button, lineIndex)) is { } line)
            {
                // Each line goes through Guard on its own. It stays out of the history, so
                // stepping with up and down does not meet it.
                World.Current.Log.Guard(
                    line.Split(' '), words => DebugCommands.Instance.ExecuteCommand(words, _deviceConsole, recordInHistory: false));
                NirkDebug.LogInfo($"QA[{button}].Executed > {line}");
            }
        }

        NirkDebug.LogInfo($"QA[{button}] Execution Complete");
    }
}
