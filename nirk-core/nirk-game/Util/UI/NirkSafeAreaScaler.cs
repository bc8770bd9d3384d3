/*
 * Insets or shifts a rectangle by the margins between the screen and the safe area. OnUpdate
 * compares the area with the one applied last and calls ApplySafeArea on a difference. OnStart
 * must have run before that, since it finds the rectangle.
 */
namespace NIRK.Core.Game;

public enum AnchorType
{
    Pivot,
    Stretch,
}

/// <summary>Fits its rectangle into the safe area, or only moves it clear, whenever that area changes.</summary>
public sealed class NirkSafeAreaScaler : Component
{
    private Rect _lastSafeArea;
    private RectTransform _rectTransform = null!;

    public AnchorType VerticalAnchor { get; init; } = AnchorType.Stretch;

    public void ApplySafeArea()
    {
        var safe = NirkSafeArea.GetSafeArea();
        var screen = World.Screen.Size;
        // Margins come in pixels but offsets are in canvas units: 1000 units across 2000 pixels
        // gives 0.5, so a left margin of 100 becomes 50.
        float unitsPerPixel = _rectTransform.Width / screen.X;
        if (VerticalAnchor == AnchorType.Stretch)
        {
            _rectTransform.OffsetMin = new Vector2(safe.X, screen.Y - safe.YMax) * unitsPerPixel;
            _rectTransform.OffsetMax = new Vector2(screen.X - safe.XMax, safe.Y) * -unitsPerPixel;
        }
        else
        {
            _rectTransform.AnchoredY = -unitsPerPixel * safe.Y;
        }

        _lastSafeArea = safe;
    }

    protected override void OnStart() => _rectTransform = SceneObject.GetInParents<RectTransform>()!;

    protected override void OnUpdate()
    {
        if (NirkSafeArea.GetSafeArea() != _lastSafeArea)
        {
            ApplySafeArea();
        }
    }
}
