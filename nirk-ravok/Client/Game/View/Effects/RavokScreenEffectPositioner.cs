namespace NIRK.Ravok.Game;

/// <summary>Points of the player's body. Each name is also the tag of the object that marks the point.</summary>
public enum RavokScreenEffectPositions
{
    PlayerLeftHand,
    PlayerRightHand,
    PlayerHead,
}

/// <summary>Pins a rectangle, anchored at the bottom left of a full-screen parent, to a point of the player's body.</summary>
public sealed class RavokScreenEffectPositioner : Component
{
    private RavokScreenEffectPositions _currentPosition;
    private SceneObject? _target;
    private Camera? _viewCamera;

    public RavokScreenEffectPositions Position { get; set; }

    public Vector3 Offset { get; set; }

    protected override void OnUpdate()
    {
        _viewCamera ??= RavokView.GetView().CameraView.Camera;
        if (_target is null || Position != _currentPosition)
        {
            _currentPosition = Position;
            _target = World.Scenes.FindAllWithTag(Position.ToString()).FirstOrDefault();
        }

        if (_target is not null)
        {
            var viewport = _viewCamera.WorldToViewportPoint(_target.Transform.Position + Offset);
            RectTransform.AnchoredPosition = new Vector2(viewport.X, viewport.Y) * RectTransform.Parent!.Size;
        }
    }
}

/// <summary>Lowers an effect in a wide window, where the boxers stand lower in the picture.</summary>
public sealed class RavokScreenResponsiveEffect : Component
{
    private const float LandscapeY = -43;

    protected override void OnUpdate()
    {
        var area = NirkSafeArea.GetSafeArea();
        RectTransform.AnchoredY = area.Width > area.Height ? LandscapeY : 0;
    }
}
