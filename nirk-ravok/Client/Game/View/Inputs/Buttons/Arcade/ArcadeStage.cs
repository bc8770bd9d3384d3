namespace NIRK.Ravok.Game;

/// <summary>The little 3D scene of the arcade buttons. Its camera draws it, pixel for pixel, into a picture behind the HUD's controls.</summary>
public sealed class ArcadeStage : Component
{
    /// <summary>About one button, so that the buttons' unscaled depth suits their width.</summary>
    public const float PixelsPerUnit = 40;

    private const float CameraDistance = 10;

    public required Camera Camera { get; init; }

    public required Camera UICamera { get; init; }

    public required RawImage Picture { get; init; }

    /// <summary>The parent of all that stands on the stage. Its plane faces the camera.</summary>
    public required SceneObject Floor { get; init; }

    public static ArcadeStage Build(FightSet set, SceneObject pictureParent)
    {
        var root = new SceneObject("ArcadeButtons", set.Root) { Layer = Layers.ArcadeButtons };
        int mask = Layers.Mask(Layers.ArcadeButtons);
        var camera = root.AddChild("Camera").Add(new Camera
        {
            Orthographic = true,
            CullingMask = mask,
            Depth = Television.UICameraDepth - 1,
            BackgroundColor = Color.Clear,
            FarClip = 2 * CameraDistance,
            Enabled = false,
        });
        camera.Transform.LocalPosition = new Vector3(0, 0, -CameraDistance);

        var light = root.AddChild("Light").With(new Light { Intensity = 0.6f, CullingMask = mask });
        light.Transform.LocalRotation = Rotations.Euler(50, 30, 0);
        light.Add<ArcadeButtonsLightGyroMovement>();

        var picture = pictureParent.RawImage("ArcadeButtons", texture: null);
        picture.Enabled = false;
        var floor = root.AddChild("Floor");
        return root.Add(new ArcadeStage { Camera = camera, UICamera = set.Television.UICamera, Picture = picture, Floor = floor });
    }

    /// <summary>Puts a piece of unit size on its parent's plane, behind a rectangle of the window. False if the plane is not there.</summary>
    public static bool TryCover(Transform piece, Camera camera, Vector2 bottomLeft, Vector2 topRight, Vector2 scale)
    {
        var min = camera.ViewportToWorldPoint(new Vector3(GameplayButtonRenderer.ToViewport(bottomLeft), 0));
        var max = camera.ViewportToWorldPoint(new Vector3(GameplayButtonRenderer.ToViewport(topRight), 0));
        var origin = (min + max) / 2;
        var normal = piece.Parent!.Forward;
        float distance = Vector3.Dot(piece.Parent.Position - origin, normal) / normal.Z;
        if (!float.IsFinite(distance) || distance <= 0)
        {
            return false;
        }

        piece.Position = origin + (Vector3.UnitZ * distance);
        piece.LocalScale = new Vector3((max - min).AsVector2() * scale, 1);
        return true;
    }

    /// <summary>Only a bout with gesture controls has buttons to draw.</summary>
    public void Init(bool gestureControlsEnabled)
    {
        Fit();
        Camera.Enabled = Picture.Enabled = gestureControlsEnabled;
        SceneObject.SetActive(gestureControlsEnabled);
    }

    protected override void OnUpdate() => Fit();

    protected override void OnDestroy() => Camera.TargetTexture?.Release();

    private void Fit()
    {
        var (width, height) = (UICamera.PixelWidth, UICamera.PixelHeight);
        if (Camera.TargetTexture is not { } target || target.Width != width || target.Height != height)
        {
            Camera.TargetTexture?.Release();
            Picture.Texture = Camera.TargetTexture = new RenderTexture(width, height) { Filter = TextureFilter.Point };
            Camera.OrthographicSize = height / PixelsPerUnit / 2;
        }
    }
}
