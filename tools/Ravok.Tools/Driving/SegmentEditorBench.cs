namespace Ravok.Tools;

/// <summary>A host for the segment editor, which has none in the game: one strip for each set of data, and the dialog below them.</summary>
public sealed class SegmentEditorBench : Component
{
    private const float Depth = 60;
    private const float StripInset = 19;

    /// <summary>
    /// The editor's letters grow with a strip's height, so a strip in a narrow window is lower, keeping about as many letters to
    /// its length as in a wide one: at the wide height a short segment there had room for neither its name nor its numbers.
    /// The room between two strips holds the line that the editor writes under a segment too short for its name and numbers.
    /// </summary>
    private static readonly Metrics s_wide = new(StripHeight: 30, StripPitch: 58);
    private static readonly Metrics s_narrow = new(StripHeight: 20, StripPitch: 38);

    /// <summary>
    /// The editor's letters are whole pixels of its font: a lower strip drawn at twice the unit, as a 600-wide window draws it,
    /// leaves the numbers a few pixels high, so a narrow window keeps the wide strips until it draws these at least this tall.
    /// </summary>
    private const float LeastNarrowStripPixels = 60;

    /// <summary>
    /// The room that the strips and the dialog need in a wide window, in canvas units. The bench takes the largest whole scale at
    /// which it fits, which keeps the pixel font even; the menus' larger reference left an 800×600 window at one pixel a unit,
    /// with the dialog's words too small to read.
    /// </summary>
    private static readonly Vector2 s_wideRoom = new(400, 280);

    private readonly List<(RectTransform Place, RectSplitComponent Editor, SampleSegments Data)> _strips = [];

    public RectSplitComponent FirstEditor => _strips[0].Editor;

    public static SegmentEditorBench Build(World world, params SampleSegments[] data) => world.Build(() =>
    {
        var canvas = new SceneObject("SegmentEditorBench").ScreenCanvas("Canvas", Depth)
            .With(new CanvasScaler { ReferenceResolution = s_wideRoom, PortraitResolution = Theme.PortraitSize, WholePixels = true });
        canvas.Backdrop().SceneObject.Add<PointerTarget>();
        var panel = canvas.Box("Panel", Place.Fill().PivotedAt(Anchor.BottomLeft)).With(new NirkUIScreenSpaceGetter()).RectTransform;
        var bench = canvas.Add<SegmentEditorBench>();
        foreach (var (row, segments) in data.Index())
        {
            var place = panel.SceneObject.Box("Strip", StripPlace(row, MetricsOf(world.Screen, canvas.Require<Canvas>()))).RectTransform;
            var drawer = new UIRectSplitDrawer(place, panel, maskTransform: panel, Texture.White);
            bench._strips.Add((place, new RectSplitComponent(drawer, new UIRectSplitInput(place, panel)), segments));
        }

        BuildDialog(canvas);
        return bench;
    });

    public void SetState(RectSplitComponentStates state) => _strips.ForEach(strip => strip.Editor.SetState(state));

    /// <summary>Where a position of the first strip's span is in the window, in its upper or lower half.</summary>
    public Vector2 PointAt(float position, bool upperHalf = false)
    {
        var strip = NirkUIScreenSpaceGetter.GetInstance()!.GetScreenRect(_strips[0].Place);
        float frame = strip.Height / MetricsOf(World.Screen, SceneObject.Require<Canvas>()).StripHeight;
        float x = float.Lerp(strip.X + frame, strip.XMax - frame, position / SampleSegments.Span);
        return new Vector2(x, World.Screen.Height - float.Lerp(strip.Y, strip.YMax, upperHalf ? 0.25f : 0.75f));
    }

    public void DrawStrips() => _strips.ForEach(strip => strip.Editor.Draw(new Rect(Vector2.Zero, strip.Place.Size), strip.Data));

    protected override void OnOverlay() => DrawStrips();

    // Before the overlay pass, which reads the strips' places; a resize may have turned the window.
    protected override void OnLateUpdate()
    {
        var metrics = MetricsOf(World.Screen, SceneObject.Require<Canvas>());
        foreach (var (row, strip) in _strips.Index())
        {
            var place = StripPlace(row, metrics);
            if (strip.Place.Place != place)
            {
                strip.Place.Place = place;
            }
        }
    }

    private static Metrics MetricsOf(Screen screen, Canvas canvas) =>
        screen.IsPortrait && s_narrow.StripHeight * canvas.ScaleFactor >= LeastNarrowStripPixels ? s_narrow : s_wide;

    private static Place StripPlace(int row, Metrics metrics) =>
        Place.Top(metrics.StripHeight, StripInset + (row * metrics.StripPitch), StripInset);

    private static void BuildDialog(SceneObject canvas)
    {
        var scrim = canvas.Scrim().SetActive(false);
        var box = scrim.Panel("Dialog", Place.Sized(260, 100).Moved(0, -30));
        var row = box.Row("Buttons", Place.Bottom(Theme.ButtonHeight, up: Theme.PanelPadding), Theme.WideGap);
        var (ok, cancel, accept) = (Answer("Ok"), Answer("Cancel"), Answer("Accept"));
        canvas.Add(new UIDialog
        {
            Panel = scrim,
            Title = box.Banner("", width: 220),
            Message = box.Text("Message", "", Fonts.Body, Place.Fill(left: 10, bottom: 38, right: 10, top: 24)),
            OkButton = ok.Button,
            OkButtonText = ok.Label,
            CancelButton = cancel.Button,
            CancelButtonText = cancel.Label,
            AcceptButton = accept.Button,
            AcceptButtonText = accept.Label,
        });

        ButtonFace Answer(string name) => row.ThemedButton(name, "", Place.Sized(80, Theme.ButtonHeight));
    }

    /// <param name="StripHeight">A strip's height, in canvas units.</param>
    /// <param name="StripPitch">From one strip's top to the next one's.</param>
    private sealed record Metrics(float StripHeight, float StripPitch);
}
