namespace NIRK.Ravok.Game;

/// <summary>Keeps its rectangle clear of the television's curved edges while the screen is wider than tall.</summary>
public sealed class LandscapeOverscanAdjuster : Component
{
    public const float OVERSCAN_PERCENTAGE = 0.06f;

    private RectTransform _parentTransform = null!;
    private RectTransform _rectTransform = null!;

    /// <summary>
    /// The inset of the widest picture that is ever made. What lies parked out of sight in an inset rectangle lies at least this
    /// far beyond its edges, so that no window shape brings it into view.
    /// </summary>
    public static Vector2 WidestInset { get; } = new(Inset(RasterTarget.MaxPixels), Inset(RasterTarget.PixelArtHeight));

    /// <summary>Lifts the foot of the rectangle off the bottom edge of a long upright window, by <see cref="WindowFoot.RiseFor"/>.</summary>
    public bool RaisesFoot { get; init; }

    /// <summary>How far each side of a rectangle is drawn in, for a canvas of that size in a screen of that shape.</summary>
    public static Vector2 InsetFor(Vector2 canvas, bool landscape) =>
        landscape ? new Vector2(Inset(canvas.X), Inset(canvas.Y)) : Vector2.Zero;

    protected override void OnCreate()
    {
        _rectTransform = RectTransform;
        _parentTransform = SceneObject.GetInParents<NirkRTGraphicRaycaster>()!.RectTransform;
        OnUpdate();
    }

    protected override void OnUpdate()
    {
        var inset = InsetFor(_parentTransform.Size, World.Screen.Width > World.Screen.Height);
        var min = RaisesFoot ? inset + new Vector2(0, WindowFoot.RiseFor(_parentTransform.Size)) : inset;
        if (_rectTransform.OffsetMin != min || _rectTransform.OffsetMax != -inset)
        {
            _rectTransform.OffsetMin = min;
            _rectTransform.OffsetMax = -inset;
        }
    }

    // Truncated, then rounded up to an even number of pixels, so that a centred child stays on whole pixels.
    private static int Inset(float length) => ((int)(length * OVERSCAN_PERCENTAGE) + 1) / 2 * 2;
}
