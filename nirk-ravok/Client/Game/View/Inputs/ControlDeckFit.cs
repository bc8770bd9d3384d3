namespace NIRK.Ravok.Game;

/// <summary>
/// Fits a wide window's deck to the window's width, from the narrow deck at 4:3 to the wide one at 16:9, as the window is
/// dragged. A tall window's deck keeps its size, but while it is drawn in it shrinks all the way into its corner, at every upright
/// shape; a wide window's shrinks as far up to 7:6, less as it widens, and not at all from 4:3 on. Only the sizes and the rows'
/// heights change: the buttons' x is their slide's, which their pair tweens.
/// </summary>
public sealed class ControlDeckFit : Component
{
    private const float WideAspect = 16f / 9;
    private const float NarrowAspect = 4f / 3;
    private const float SquarishAspect = 7f / 6;

    private float _aspect;
    private float _buttonSize;
    private float _drawnIn;
    private (float From, float To, long StartMS, float MS) _draw;
    private float _arrangedShare;
    private int _columns;

    /// <summary>A deck of three columns can give up its middle one while it has no button to show there.</summary>
    public required int Columns
    {
        get => _columns;
        set
        {
            _columns = value;

            // Laid out again at the next update, whatever the window's shape.
            (_aspect, _arrangedShare) = (float.NaN, float.NaN);
        }
    }

    /// <summary>The deck of a tall window.</summary>
    public bool Tall { get; init; }

    /// <summary>A prompt that stands over the lower row, this far above it.</summary>
    public (MashPrompt Prompt, float Gap)? Rider { get; set; }

    /// <summary>How far a window of that width to height lies from the narrow deck towards the wide one.</summary>
    public static float Widening(float aspect) => Math.Clamp((aspect - NarrowAspect) / (WideAspect - NarrowAspect), 0, 1);

    /// <summary>
    /// Draws the deck in, or lets it back out, over so many seconds of the wall clock, as the camera moves: the deck of
    /// a window that turns upright meanwhile comes out where the camera has got to.
    /// </summary>
    public void DrawIn(bool drawIn, float seconds) => _draw = (_drawnIn, drawIn ? 1 : 0, World.Time.WallClockMS, seconds * 1000);

    protected override void OnCreate() => _buttonSize = Tall ? ControlDeck.Tall.ButtonSize : ControlDeck.Wide.ButtonSize;

    protected override void OnUpdate()
    {
        var screen = RectTransform.Parent!.Rect.Size;
        var (from, to, startMS, ms) = _draw;
        float progress = ms > 0 ? Math.Clamp((World.Time.WallClockMS - startMS) / ms, 0, 1) : 1;
        _drawnIn = float.Lerp(from, to, progress);
        if (Tall)
        {
            // The close-up comes as near the dizzy enemy in every window longer than 5:3, and brings his lowered glove as low there
            // as at 3:4, on the strip that joins the jabs' buttons: a tall deck draws in as far at every upright shape.
            if (_drawnIn != _arrangedShare)
            {
                _arrangedShare = _drawnIn;
                Arrange(ControlDeckMetrics.Lerp(ControlDeck.Tall, ControlDeck.TallDrawnIn, _drawnIn));
            }

            return;
        }

        // Nearer square than 4:3 the close-up brings the dizzy enemy's lowered glove down onto the left jab's button: the deck
        // draws in as a tall one does, all the way up to 7:6, where the glove came lowest, and less as the window widens.
        float aspect = screen.Y > 0 ? screen.X / screen.Y : WideAspect;
        float drawnIn = _drawnIn * Squareness(aspect);
        if (aspect != _aspect || drawnIn != _arrangedShare)
        {
            (_aspect, _arrangedShare) = (aspect, drawnIn);
            var fitted = ControlDeckMetrics.Lerp(ControlDeck.Narrow, ControlDeck.Wide, Widening(aspect));
            Arrange(ControlDeckMetrics.Lerp(fitted, ControlDeck.TallDrawnIn, drawnIn));
        }
    }

    /// <summary>How near a wide window of that width to height lies to square from 4:3: 1 up to 7:6, 0 at 4:3 and wider.</summary>
    private static float Squareness(float aspect) => Math.Clamp((NarrowAspect - aspect) / (NarrowAspect - SquarishAspect), 0, 1);

    private void Arrange(ControlDeckMetrics metrics)
    {
        RectTransform.Place = metrics.DeckPlace(Columns);

        // On buttons smaller than the icons are drawn for, drawn in or in a tall window, they stood out over the rims.
        float onCaps = Math.Min(1, metrics.ButtonSize / ControlDeck.CapsDrawnFor);
        var children = SceneObject.Children;
        for (int index = 0; index < children.Count; index++)
        {
            var seat = children[index].RectTransform;
            seat.SizeDelta = new Vector2(metrics.ButtonSize);
            ScaleCap(children[index], onCaps);

            // A button in a row stands at its row's height; the centred one slides up from below, and keeps its own height.
            if (seat.AnchorMin != Place.PointOf(Anchor.Bottom))
            {
                int row = (int)MathF.Round(seat.AnchoredY / (_buttonSize + ControlDeck.RowGap));
                seat.AnchoredY = row * (metrics.ButtonSize + ControlDeck.RowGap);
            }
        }

        _buttonSize = metrics.ButtonSize;
        if (Rider is var (prompt, gap))
        {
            prompt.StandAt(metrics.OverPlate(Columns, gap));
        }
    }

    private static void ScaleCap(SceneObject seat, float scale)
    {
        foreach (var child in seat.Children)
        {
            if (child.Name == ButtonBuilding.CapLabel)
            {
                child.Transform.LocalScale = new Vector3(scale, scale, 1);
            }
        }
    }
}
