/*
 * Builds the developer console's scene objects in code and hands them to one DeviceConsole
 * component, which receives each button, field and container by reference. BuildOnce is the way
 * in: it makes a root that scene loads leave alone, a canvas scaled for both orientations, and
 * then the console on it. The console's container starts inactive, while the quick-access row is a
 * sibling of it on the same canvas.
 */
namespace NIRK.Ravok.Game;

/// <summary>The developer console, with the performance overlay and the file server's commands, over everything else.</summary>
public static class DeviceConsoleLayout
{
    /// <summary>
    /// Both names the root and finds it again, so the check in BuildOnce holds only while the two
    /// share it.
    /// </summary>
    private const string RootName = "DeviceConsole";
    private const float Depth = 100;
    private const float KeyWidth = 22;
    private const float RunWidth = 34;
    private const float RowHeight = Theme.SmallButtonHeight;
    /// <summary>
    /// One row of buttons with a gap over and under it.
    /// </summary>
    private const float BarHeight = RowHeight + (2 * Theme.Gap);

    /// <summary>Builds it unless it is there: it outlives every scene, also a second start-up.</summary>
    public static void BuildOnce()
    {
        if (World.Current.Scenes.Find($"/{RootName}") is not null)
        {
            return;
        }

        var root = new SceneObject(RootName).With(new NirkPreserveObjectOnSceneLoads());
        var canvas = root.ScreenCanvas("Canvas", Depth);
        canvas.Add(new CanvasScaler { ReferenceResolution = new Vector2(640, 360), PortraitResolution = new Vector2(360, 640) });
        BuildConsole(canvas);
        root.Add<NirkPerformanceMonitor>();
        root.Add<NirkFileSystemTest>();
    }

    private static void BuildConsole(SceneObject canvas)
    {
        // Solid: a bright title glowing through would muddy the log.
        var container = canvas.Solid("Console", Palette.Ink).SceneObject.With(new PointerTarget()).SetActive(false);
        var panel = container.Box("Panel");
        // The bar's height and a gap, kept free at both ends of the log so that its lines don't
        // run under the bars.
        const float Room = BarHeight + Theme.Gap;
        var list = panel.ScrollList("Log", Place.Fill(Theme.Margin, Room, Theme.Margin, Room));
        list.FollowsEnd = true;
        var entry = Fonts.Body;
        // Measured at the size the font really has nearest to the one asked for. Above and Below
        // repeat the list's own margins and must change with them.
        list.SceneObject.Add(new WholeLinesHigh { LineHeight = entry.Font.LineHeight(entry.Font.NearestSize(entry.Size)), Above = Room, Below = Room });

        var top = panel.Solid("TopBar", Palette.Night, Place.Top(BarHeight)).SceneObject;
        var bottom = panel.Solid("BottomBar", Palette.Night, Place.Bottom(BarHeight)).SceneObject;
        // A key and its gap. It is also where the close key ends, as that starts one gap in, so
        // the quick-access row's inset begins a wide gap beyond it.
        const float Step = KeyWidth + Theme.Gap;
        // What the command field leaves free at its right: Run at 34, two keys at 22 and four
        // gaps, namely one at the bar's edge, two between the buttons and one before the field.
        const float ButtonsWidth = RunWidth + (2 * Step) + (2 * Theme.Gap);
        var well = bottom.Panel("Well", Place.Fill(Theme.Gap, Theme.Gap, ButtonsWidth, Theme.Gap), PanelLook.Inset);

        // Outside the container, so that they stay within reach while the console is closed.
        var quickAccess = canvas.Row("QuickAccess", Place.Top(BarHeight, inset: Step + Theme.WideGap), Theme.Gap, Anchor.Left);
        // Counts from 1, so the button labelled 1 is at index 0 of QuickAccessButtons.
        var numbers = Enumerable.Range(1, DeviceConsoleQuickAccess.ButtonCount);
        canvas.Add(new DeviceConsole
        {
            UIContainer = container,
            ConsoleUIElements = panel.RectTransform,
            LogView = canvas.Add(LogView(list.Content.SceneObject)),
            CommandInputField = well.TextField("Command", Fonts.Body, Place.Fill(Theme.Gap, 0, Theme.Gap, 0)),
            ExecuteButton = bottom.ThemedButton("Run", "Run", AtRight(0, RunWidth), ButtonLook.Primary).Button,
            DownButton = IconButton(bottom, "ArrowDown", AtRight(RunWidth + Theme.Gap, KeyWidth)),
            UpButton = IconButton(bottom, "ArrowUp", AtRight(RunWidth + Theme.Gap + Step, KeyWidth)),
            CloseButton = IconButton(top, "Cross", Place.At(Anchor.Left, Theme.Gap, 0, KeyWidth, RowHeight)),
            QuickAccessContainer = quickAccess,
            QuickAccessButtons =
                [.. numbers.Select(n => quickAccess.ThemedButton($"{n}", $"{n}", Place.Sized(KeyWidth, RowHeight)).Button)],
        });
    }

    private static DeviceConsoleLogView LogView(SceneObject container) => new()
    {
        LogContainer = container,
        HeaderText = "Ravok developer console. Type help for a list of commands.",
        HeaderColour = Theme.Highlight,
        Templates = new DeviceLogTemplates(
            Log: Entry(Theme.Text),
            Warning: Entry(Palette.Gold4),
            Error: Entry(Palette.Red4),
            Exception: Entry(Palette.Red5),
            ExceptionStackTrace: Entry(Theme.MutedText)),
    };

    /// <summary>
    /// Returns a builder rather than a label: each call makes a new entry under the given parent,
    /// in the colour fixed here.
    /// </summary>
    private static Func<SceneObject, DeviceLogUI> Entry(Color color) => parent =>
    {
        // Starts with no height, which is left to the stack to give once the entry has its text.
        var label = parent.Text("Entry", "", Fonts.Body with { Color = color, Alignment = Anchor.TopLeft }, Place.Top(0));
        label.SizedByStack = true;
        return label.SceneObject.Add(new DeviceLogUI { TextUI = label });
    };

    /// <summary>
    /// Counts inward from one gap inside the bar's right edge, so a button's inward is the widths
    /// and gaps of those to its right: 0 for Run, 34 and a gap for the next.
    /// </summary>
    private static Place AtRight(float inward, float width) => Place.At(Anchor.Right, -Theme.Gap - inward, 0, width, RowHeight);

    /// <summary>
    /// The glyph serves as the object's name as well as its icon, so two buttons with one glyph on
    /// the same bar would share a name.
    /// </summary>
    private static Button IconButton(SceneObject bar, string glyph, Place place)
    {
        var face = bar.ThemedButton(glyph, "", place);
        face.Content.SceneObject.Icon(glyph, Place.At(Anchor.Centre));
        return face.Button;
    }
}
