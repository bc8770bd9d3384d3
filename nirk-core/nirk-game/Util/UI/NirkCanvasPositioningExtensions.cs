/*
 * Converts world, viewport and screen positions to canvas units, and changes a rectangle's anchors
 * or pivot while offsetting its position to match. The world and screen conversions both reduce
 * their input to a viewport fraction and leave the scaling to ViewportToCanvasPosition. SetAnchor
 * looks its anchors up in AnchorsOf and changes nothing when the preset has none.
 */
namespace NIRK.Core.Game;

public enum NirkUIAnchorPreset
{
    TopLeft,
    TopCenter,
    TopRight,
    MiddleLeft,
    MiddleCenter,
    MiddleRight,
    BottomLeft,
    BottomCenter,
    BottomRight,
    /// <summary>
    /// From here on the two anchors lie apart, on one axis or, for StretchAll, on both.
    /// </summary>
    StretchTop,
    StretchMiddle,
    StretchBottom,
    StretchLeft,
    StretchCenter,
    StretchRight,
    StretchAll,
}

/// <summary>Positions on a canvas, counted from its bottom left corner, and changes of anchor or pivot that move nothing.</summary>
public static class NirkCanvasPositioningExtensions
{
    public static Vector3 WorldToCanvasPosition(this Canvas canvas, Vector3 worldPosition, Camera camera) =>
        canvas.ViewportToCanvasPosition(camera.WorldToViewportPoint(worldPosition));

    /// <summary>
    /// The viewport runs from 0 to 1, so (0.5, 0.5) on an 800 by 600 canvas gives (400, 300). Depth
    /// is dropped.
    /// </summary>
    public static Vector3 ViewportToCanvasPosition(this Canvas canvas, Vector3 viewportPosition) =>
        new(viewportPosition.AsVector2() * canvas.RectTransform.SizeDelta, 0);

    public static Vector3 ScreenToCanvasPosition(this Canvas canvas, Vector2 screenPosition) =>
        canvas.ViewportToCanvasPosition(new Vector3(screenPosition / canvas.World.Screen.Size, 0));

    public static void SetAnchor(this RectTransform rect, NirkUIAnchorPreset preset)
    {
        if (AnchorsOf(preset) is not { } anchors)
        {
            NirkDebug.LogError($"Unsupported anchor preset: {preset}");
            return;
        }

        // Moving the anchor from bottom left to top right of an 800 by 600 parent turns position
        // (10, 10) into (-790, -590), the same spot.
        var position = rect.AnchoredPosition + ((rect.AnchorMin - anchors.Min) * rect.Parent!.Size);
        rect.Place = rect.Place with { AnchorMin = anchors.Min, AnchorMax = anchors.Max, Position = position };
    }

    /// <summary>
    /// Going from pivot 0 to 0.5 on a width of 100 adds 50 to the position.
    /// </summary>
    public static void UpdatePivot(this RectTransform rect, Vector2 pivot) =>
        rect.Place = rect.Place with { Pivot = pivot, Position = rect.AnchoredPosition + ((pivot - rect.Pivot) * rect.Size) };

    /// <summary>
    /// Each rectangle is x, y, width, height in parent fractions: StretchTop runs from (0, 1) to
    /// (1, 1).
    /// </summary>
    private static Rect? AnchorsOf(NirkUIAnchorPreset preset) => preset switch
    {
        NirkUIAnchorPreset.TopLeft => new(0, 1, 0, 0),
        NirkUIAnchorPreset.TopCenter => new(0.5f, 1, 0, 0),
        NirkUIAnchorPreset.TopRight => new(1, 1, 0, 0),
        NirkUIAnchorPreset.MiddleLeft => new(0, 0.5f, 0, 0),
        NirkUIAnchorPreset.MiddleCenter => new(0.5f, 0.5f, 0, 0),
        NirkUIAnchorPreset.MiddleRight => new(1, 0.5f, 0, 0),
        NirkUIAnchorPreset.BottomLeft => new(0, 0, 0, 0),
        NirkUIAnchorPreset.BottomCenter => new(0.5f, 0, 0, 0),
        NirkUIAnchorPreset.BottomRight => new(1, 0, 0, 0),
        NirkUIAnchorPreset.StretchTop => new(0, 1, 1, 0),
        NirkUIAnchorPreset.StretchMiddle => new(0, 0.5f, 1, 0),
        NirkUIAnchorPreset.StretchBottom => new(0, 0, 1, 0),
        NirkUIAnchorPreset.StretchLeft => new(0, 0, 0, 1),
        NirkUIAnchorPreset.StretchCenter => new(0.5f, 0, 0, 1),
        NirkUIAnchorPreset.StretchRight => new(1, 0, 0, 1),
        NirkUIAnchorPreset.StretchAll => new(0, 0, 1, 1),
        _ => null,
    };
}
