namespace NIRK.Ravok.Game;

/// <summary>The enemy's eyes, which glow where the dark hides the rest of him.</summary>
public sealed class LightsOutEyes : Component
{
    // Half the distance between the eyes, and how far they stand above and in front of the head's middle, in metres.
    private const float HalfSpacing = 0.085f;
    private const float Up = 0.075f;
    private const float Forward = 0.1f;

    private Transform? _head;
    private CharacterVariantView _variant = null!;

    public required Image Left { get; init; }

    public required Image Right { get; init; }

    /// <summary>The sheet over the boxers: the eyes show as much as it hides.</summary>
    public required Image Dark { get; init; }

    // Late, when the boxer has its pose for this frame.
    protected override void OnLateUpdate()
    {
        float alpha = Dark.SceneObject.ActiveInHierarchy ? Dark.Alpha : 0;
        Left.Alpha = Right.Alpha = alpha;
        if (alpha <= 0 || (_head is null or { SceneObject.IsDestroyed: true } && !FindHead()))
        {
            return;
        }

        var camera = RavokView.GetView().CameraView.Camera;
        var middle = _head!.Position + _variant.PortraitHeadOffset + (Up * Vector3.UnitY) - (Forward * camera.Transform.Forward);
        var across = HalfSpacing * camera.Transform.Right;
        Place(Left, camera, middle - across);
        Place(Right, camera, middle + across);
    }

    private void Place(Image eye, Camera camera, Vector3 point)
    {
        var viewport = camera.WorldToViewportPoint(point);
        eye.RectTransform.AnchoredPosition = new Vector2(viewport.X, viewport.Y) * RectTransform.Size;
    }

    private bool FindHead()
    {
        var enemy = (NirkGame.Running as RavokGame)?.RavokView.EnemyView.EnemyGO;
        if (enemy is null or { IsDestroyed: true })
        {
            return false;
        }

        _variant = enemy.Require<CharacterVariantView>();
        _head = NirkCC3Util.GetHead(BoxerTemplate.RigOf(enemy).Transform);
        return true;
    }
}
