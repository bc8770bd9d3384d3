/*
 * Ties the console's UI to the shared command store and its history. OnCreate announces the
 * console to DebugCommands, hooks up the buttons and registers the commands. After that OnEndEdit
 * takes a line from the input field, echoes it to the log and passes it through Execute to
 * DebugCommands. Clicks on the history buttons only set flags; OnUpdate acts on them, and also
 * drives the gap for the keyboard and the opening and closing.
 */
namespace NIRK.Core.Game;

/// <summary>
/// The on-screen developer console. It opens with the backquote key or three clockwise turns of the pointer around the screen's centre,
/// and has the keyboard to itself while it is open.
/// </summary>
public sealed partial class DeviceConsole : Component, IConsoleView
{
    private readonly NirkCircleGesture _visibilityGesture = new(clockwise: true);
    /// <summary>
    /// Position in History, from 0 to History.Count. The value History.Count stands for the empty
    /// line after the newest entry.
    /// </summary>
    private int _commandHistoryIndex;
    private bool _upCommandQueued;
    private bool _downCommandQueued;
    private int _requestedKBHeight;
    private int _currentKBHeight;

    public required SceneObject UIContainer { get; init; }

    /// <summary>The panel whose bottom edge gives way to an on-screen keyboard.</summary>
    public required RectTransform ConsoleUIElements { get; init; }

    public required DeviceConsoleLogView LogView { get; init; }

    public required TextField CommandInputField { get; init; }

    public required Button ExecuteButton { get; init; }

    public required Button UpButton { get; init; }

    public required Button DownButton { get; init; }

    public required Button CloseButton { get; init; }

    public required SceneObject QuickAccessContainer { get; init; }

    public required IReadOnlyList<Button> QuickAccessButtons { get; init; }

    public bool AutoFocusInputField { get; set; } = true;

    public bool IsVisible => UIContainer.ActiveInHierarchy;

    private static NirkPersistentList History => DebugCommands.Instance.CommandHistory;

    public void SetVisible(bool visible)
    {
        // The container must be switched before ResetInputField runs, because that focuses the
        // field only if IsVisible is already true.
        UIContainer.SetActive(visible);
        World.Input.KeyboardCaptured = visible;
        ResetInputField();
    }

    public void ApplyKBHeight() => _requestedKBHeight = World.Application.Preferences.GetInt(DebugCommands.CONFIG_KB_HEIGHT);

    /// <summary>Runs the line in the input field.</summary>
    public void OnEndEdit()
    {
        string line = CommandInputField.Text;
        // Takes out the first line break, wherever it stands in the text, and leaves any later
        // one.
        line = line.IndexOf('\n') is >= 0 and var lineBreak ? line.Remove(lineBreak, 1) : line;
        if (!IsVisible || line == "")
        {
            return;
        }

        World.Log.Info($"$ {line}");
        World.Log.Guard(line, Execute);
        // Read after the command has run, since running it may have lengthened the history. The
        // reset then takes the focus back, unless the command closed the console or auto focus is
        // off.
        _commandHistoryIndex = History.Count;
        ResetInputField();
    }

    public void OnUpButtonCliecked() => _upCommandQueued = true;

    public void OnDownButtonCliecked() => _downCommandQueued = true;

    public void OnCloseButtonCliecked() => SetVisible(false);

    protected override void OnCreate()
    {
        DebugCommands.Instance.SetConsole(this);
        _commandHistoryIndex = History.Count;
        CommandInputField.Submitted += _ => OnEndEdit();
        ExecuteButton.Clicked += OnEndEdit;
        UpButton.Clicked += OnUpButtonCliecked;
        DownButton.Clicked += OnDownButtonCliecked;
        CloseButton.Clicked += OnCloseButtonCliecked;
        ApplyKBHeight();

        var quickAccess = new DeviceConsoleQuickAccess(this, QuickAccessContainer, QuickAccessButtons);
        quickAccess.Init();
        RegisterBuiltInCommands();
        quickAccess.RegisterQuickAccessCommands();
    }

    protected override void OnUpdate()
    {
        // Scales by height in landscape, and by width in portrait or on a square screen.
        SceneObject.Require<CanvasScaler>().MatchWidthOrHeight = World.Screen.Width > World.Screen.Height ? 1 : 0;
        if (IsVisible)
        {
            StepThroughHistory();
            MakeRoomForKeyboard();
        }

        // The key both opens and closes, but the gesture can only open: while the console is
        // visible, the && keeps its Update from being called.
        if (World.Input[Key.Backquote].WasPressedThisFrame || (!IsVisible && _visibilityGesture.Update()))
        {
            SetVisible(!IsVisible);
        }
    }

    protected override void OnDestroy() => RemoveViewCommands();

    private void Execute(string line)
    {
        string[] words = line.Split(' ');
        // Kept before the call, so the warning shows the word as typed whatever is done to the
        // array. Splitting at each space keeps empty words: a double space adds an empty argument.
        string typedName = words[0];
        if (!DebugCommands.Instance.ExecuteCommand(words, this))
        {
            World.Log.Warning($"{typedName}: Command Not Found");
        }
    }

    private void ResetInputField()
    {
        CommandInputField.Text = "";
        if (IsVisible && AutoFocusInputField)
        {
            CommandInputField.Focus();
        }
    }

    private void StepThroughHistory()
    {
        // Takes at most one step per frame, and up wins over down. With 3 entries the index starts
        // at 3; up moves it to 2 and shows the newest, and down from there returns to 3 and an
        // empty field. The bounds tests keep the index between 0 and History.Count.
        if ((World.Input[Key.Up].WasPressedThisFrame || _upCommandQueued) && _commandHistoryIndex > 0)
        {
            _upCommandQueued = false;
            ShowHistoryEntry(_commandHistoryIndex - 1);
        }
        else if ((World.Input[Key.Down].WasPressedThisFrame || _downCommandQueued) && _commandHistoryIndex < History.Count)
        {
            _downCommandQueued = false;
            ShowHistoryEntry(_commandHistoryIndex + 1);
        }
    }

    private void ShowHistoryEntry(int index)
    {
        _commandHistoryIndex = index;
        CommandInputField.Text = index < History.Count ? History[index] : "";
        CommandInputField.MoveCaretToEnd();
    }

    private void MakeRoomForKeyboard()
    {
        int height = World.Input.ScreenKeyboardVisible ? _requestedKBHeight : 0;
        // The offset is written only when the height changes, and goes back to 0 once the
        // on-screen keyboard is gone.
        if (height != _currentKBHeight)
        {
            _currentKBHeight = height;
            ConsoleUIElements.OffsetMin = ConsoleUIElements.OffsetMin with { Y = height };
        }
    }
}
