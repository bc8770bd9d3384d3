namespace NIRK.Ravok.Game;

/// <summary>The outline within which a gameplay button can be pressed.</summary>
public enum Shape
{
    Square,
    Circle,
}

/// <summary>The look and the outline of a <see cref="GameplayButton"/>. All points are in pixels of the window.</summary>
public abstract class GameplayButtonRenderer : Component
{
    private const int CirclePoints = 20;

    private readonly Vector2[] _silhouette = new Vector2[CirclePoints];

    public Shape Shape { get; init; }

    public bool Interactable { get; set; } = true;

    /// <summary>The next call overwrites the polygon.</summary>
    public ReadOnlySpan<Vector2> GetInteractableSilhouette(Vector2 bottomLeftScreen, Vector2 topRightScreen)
    {
        switch (Shape)
        {
            case Shape.Square:
                _silhouette[0] = bottomLeftScreen;
                _silhouette[1] = new Vector2(topRightScreen.X, bottomLeftScreen.Y);
                _silhouette[2] = topRightScreen;
                _silhouette[3] = new Vector2(bottomLeftScreen.X, topRightScreen.Y);
                return _silhouette.AsSpan(0, 4);
            case Shape.Circle:
                var centre = (bottomLeftScreen + topRightScreen) / 2;
                float radius = (topRightScreen.Y - bottomLeftScreen.Y) / 2;
                for (int i = 0; i < CirclePoints; i++)
                {
                    var (sin, cos) = MathF.SinCos(MathF.Tau * i / CirclePoints);
                    _silhouette[i] = centre + (radius * new Vector2(cos, sin));
                }

                return _silhouette;
            default:
                throw new InvalidOperationException($"[Ravok][GameplayUIButtonRenderer] Unknown button shape: {Shape}");
        }
    }

    public abstract void Render(Vector2 bottomLeft, Vector2 topRight, bool pressed);

    /// <summary>Where a point of the window lies in the game's picture, from 0 to 1 on each axis.</summary>
    internal static Vector2 ToViewport(Vector2 screenPoint)
    {
        var picture = NirkSafeArea.GetSafeArea();
        return (screenPoint - picture.Min) / picture.Size;
    }
}

/// <summary>A flat image that lies over its button and changes colour. Its pivot is its bottom left corner.</summary>
public sealed class GameplayUIButtonRenderer : GameplayButtonRenderer
{
    public required Image ButtonImage { get; init; }

    public Color ReleasedColor { get; set; } = Color.White;

    public Color PressedColor { get; set; } = Palette.Gold4;

    public Color DisabledColor { get; set; } = Palette.Slate;

    private Camera UICamera => field ??= SceneObject.GetInParents<Canvas>()!.Camera!;

    public override void Render(Vector2 bottomLeft, Vector2 topRight, bool pressed)
    {
        var corner = ToLocal(bottomLeft);
        ButtonImage.RectTransform.SizeDelta = ToLocal(topRight) - corner;
        ButtonImage.Transform.LocalPosition = new Vector3(corner, 0);
        ButtonImage.Color = !Interactable ? DisabledColor : pressed ? PressedColor : ReleasedColor;
    }

    private Vector2 ToLocal(Vector2 screenPoint) => ButtonImage.RectTransform.Parent!.ScreenToLocalPoint(
        ToViewport(screenPoint) * new Vector2(UICamera.PixelWidth, UICamera.PixelHeight), UICamera);
}
