namespace NIRK.Ravok.Game;

/// <summary>An on-screen control of the fight. Its touch half advances it, and it tests the two pointers against its own outline.</summary>
public sealed class GameplayButton : Component
{
    private readonly Vector3[] _buttonWorldCorners = new Vector3[4];
    private RavokView? _view;
    private NirkGamePointer _gamePointer = null!;
    private Action? _onPressedThisFrame;
    private Action? _onReleasedThisFrame;
    private Holder _touchIndexPress;

    private enum Holder
    {
        None,
        Primary,
        Secondary,
    }

    public required GameplayButtonRenderer Renderer { get; init; }

    public bool HapticFeedback { get; set; } = true;

    public bool PlaySound { get; set; } = true;

    public bool Interactable
    {
        get => Renderer.Interactable;
        set => Renderer.Interactable = value;
    }

    /// <summary>The even-odd test of a point against a polygon.</summary>
    public static bool Inside(Vector2 point, ReadOnlySpan<Vector2> silhouette)
    {
        bool inside = false;
        var previous = silhouette[^1];
        foreach (var vertex in silhouette)
        {
            if ((vertex.Y > point.Y) != (previous.Y > point.Y))
            {
                inside ^= point.X < vertex.X + ((point.Y - vertex.Y) * (previous.X - vertex.X) / (previous.Y - vertex.Y));
            }

            previous = vertex;
        }

        return inside;
    }

    public void Init()
    {
        _view = RavokView.GetView();
        _gamePointer = NirkGame.GetGame().PointerDevice;
    }

    public void SetPressedThisFrameAction(Action? action) => _onPressedThisFrame = action;

    public void SetReleasedThisFrameAction(Action? action) => _onReleasedThisFrame = action;

    /// <summary>Hears the pointers whether or not it is shown: only a button off the screen is out of reach. The body is drawn later in the frame, with the state this sets.</summary>
    public void AdvanceTimeBy(int deltaTime)
    {
        if (_view is null)
        {
            return;
        }

        var area = ScreenArea();
        var pointer = _gamePointer;
        Follow(Holder.Primary, pointer.PrimaryPosition, pointer.WasPrimaryPressedThisFrame, pointer.PrimaryPressed, area);
        Follow(Holder.Secondary, pointer.SecondaryPosition, pointer.WasSecondaryPressedThisFrame, pointer.SecondaryPressed, area);
    }

    // The body follows its place on the canvas in every frame that shows it, the bout stopped or not: the canvas goes on sliding and
    // laying out behind a pause or a help message, and a body left where the bout last put it would part from the icon on its cap.
    protected override void OnLateUpdate()
    {
        if (_view is not null)
        {
            Render(ScreenArea());
        }
    }

    protected override void OnEnable() => Renderer.SceneObject.SetActive(true);

    protected override void OnDisable() => Renderer.SceneObject.SetActive(false);

    private void Render((Vector2 BottomLeft, Vector2 TopRight) area) =>
        Renderer.Render(area.BottomLeft, area.TopRight, pressed: Interactable && _touchIndexPress != Holder.None);

    private (Vector2 BottomLeft, Vector2 TopRight) ScreenArea()
    {
        RectTransform.GetWorldCorners(_buttonWorldCorners);
        return (ToScreen(_buttonWorldCorners[0]), ToScreen(_buttonWorldCorners[2]));
    }

    private Vector2 ToScreen(Vector3 worldPoint) =>
        NirkSafeArea.GetScreenViewportPosition(_view!.Set.Television.UICamera.WorldToViewportPoint(worldPoint)).AsVector2() * World.Screen.Size;

    private void Follow(Holder pointer, Vector2 position, bool justPressed, bool held, (Vector2 Min, Vector2 Max) area)
    {
        bool withinArea = Vector2.GreaterThanAll(position, area.Min) && Vector2.LessThanAll(position, area.Max);
        if (justPressed && _touchIndexPress != pointer && withinArea && IsOver())
        {
            _touchIndexPress = pointer;
            Press();
        }

        if (_touchIndexPress != pointer)
        {
            return;
        }

        if (!held)
        {
            _onReleasedThisFrame?.Invoke();
            _touchIndexPress = Holder.None;
        }
        else if (IsOver())
        {
            _view!.HUD.InputsView.CommonDirectional.CommonDirectionalTouch.SkipThisFrame();
        }

        bool IsOver() => Inside(position, Renderer.GetInteractableSilhouette(area.Min, area.Max));
    }

    private void Press()
    {
        if (!Interactable)
        {
            return;
        }

        if (HapticFeedback)
        {
            World.Input.HapticTap();
        }

        if (PlaySound)
        {
            _view!.Audio.PlaySFX("ButtonTap");
        }

        _onPressedThisFrame?.Invoke();
    }
}
