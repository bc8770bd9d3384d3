namespace Ravok.Tools;

/// <summary>A host for the segment editor, which has none in the game: one strip for each set of data, and the dialog below them.</summary>
public sealed class SegmentEditorBench : Component
{
    private const float Depth = 60;
    private const float StripHeight = 30;
    private const float StripPitch = 40;
    private const float StripInset = 19;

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
            var place = panel.SceneObject.Box("Strip", Place.Top(StripHeight, StripInset + (row * StripPitch), StripInset)).RectTransform;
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
        float frame = strip.Height / StripHeight;
        float x = float.Lerp(strip.X + frame, strip.XMax - frame, position / SampleSegments.Span);
        return new Vector2(x, World.Screen.Height - float.Lerp(strip.Y, strip.YMax, upperHalf ? 0.25f : 0.75f));
    }

    public void DrawStrips() => _strips.ForEach(strip => strip.Editor.Draw(new Rect(Vector2.Zero, strip.Place.Size), strip.Data));

    protected override void OnOverlay() => DrawStrips();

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
}
