namespace NIRK.Engine;

/// <summary>What a camera wipes from its target before it draws.</summary>
public enum CameraClear
{
    /// <summary>Colour and depth.</summary>
    Color,
    Depth,
    Nothing,
}

/// <summary>
/// Draws the layers of its mask as seen along its object's forward direction. The z of a screen or viewport point is the
/// distance in front of the camera.
/// </summary>
public sealed class Camera : Component
{
    private const float NarrowestView = 0.01f;
    private const float WidestView = 179;

    public bool Orthographic { get; set; }

    /// <summary>Half the height of an orthographic view.</summary>
    public float OrthographicSize { get; set; } = 5;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set => field = Math.Clamp(value, NarrowestView, WidestView); } = 60;

    public float NearClip { get; set; } = 0.3f;

    public float FarClip { get; set; } = 1000;

    public int CullingMask { get; set; } = ~0;

    /// <summary>Cameras draw from the lowest depth to the highest.</summary>
    public float Depth { get; set; }

    public CameraClear Clear { get; set; }

    public Color BackgroundColor { get; set; } = Color.Black;

    /// <summary>Null for the window.</summary>
    public RenderTexture? TargetTexture { get; set; }

    /// <summary>
    /// Draws toon materials that are see-through as if they were solid, as a portrait draws a character whom another camera sees
    /// through.
    /// </summary>
    public bool DrawsSeeThroughSolid { get; set; }

    /// <summary>Whether this camera draws a material as solid that is see-through for others.</summary>
    public bool SeesSolid(Material material) => DrawsSeeThroughSolid && material is { Shader: Shader.Toon, Blend: MaterialBlend.Alpha };

    public int PixelWidth => TargetTexture?.Width ?? World.Screen.Width;

    public int PixelHeight => TargetTexture?.Height ?? World.Screen.Height;

    public float Aspect => (float)PixelWidth / PixelHeight;

    /// <summary>From world space to the camera's own, whatever its object's scale.</summary>
    public Matrix4x4 View =>
        Matrix4x4.CreateTranslation(-Transform.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Transform.Rotation));

    /// <summary>From world space to clip space, in which depth runs from 0 to 1.</summary>
    public Matrix4x4 ViewProjection => View * (Orthographic
        ? Matrix4x4.CreateOrthographicLeftHanded(2 * OrthographicSize * Aspect, 2 * OrthographicSize, NearClip, FarClip)
        : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(float.DegreesToRadians(FieldOfView), Aspect, NearClip, FarClip));

    private Vector3 PixelScale => new(PixelWidth, PixelHeight, 1);

    public Vector3 WorldToViewportPoint(Vector3 point)
    {
        var local = Vector3.Transform(point, View);
        return new Vector3(local.AsVector2() / SizeAt(local.Z) + new Vector2(0.5f), local.Z);
    }

    public Vector3 ViewportToWorldPoint(Vector3 point)
    {
        var local = new Vector3((point.AsVector2() - new Vector2(0.5f)) * SizeAt(point.Z), point.Z);
        return Transform.Position + Vector3.Transform(local, Transform.Rotation);
    }

    public Vector3 WorldToScreenPoint(Vector3 point) => WorldToViewportPoint(point) * PixelScale;

    public Vector3 ScreenToWorldPoint(Vector3 point) => ViewportToWorldPoint(ScreenToViewportPoint(point));

    public Vector3 ScreenToViewportPoint(Vector3 point) => point / PixelScale;

    public Vector3 ViewportToScreenPoint(Vector3 point) => point * PixelScale;

    /// <summary>The ray through a point of the picture, from the near plane onwards.</summary>
    public Ray ViewportPointToRay(Vector2 point)
    {
        var origin = ViewportToWorldPoint(new Vector3(point, NearClip));
        return new Ray(origin, Orthographic ? Transform.Forward : origin - Transform.Position);
    }

    public Ray ScreenPointToRay(Vector2 point) => ViewportPointToRay(point / PixelScale.AsVector2());

    /// <summary>Draws now, enabled or not. Does nothing in a headless world.</summary>
    public void Render() => World.Renderer?.Render(this);

    protected override void OnEnable() => World.Rendering.Cameras.Add(this);

    protected override void OnDisable() => World.Rendering.Cameras.Remove(this);

    internal Vector2 SizeAt(float distance)
    {
        float height = 2 * (Orthographic ? OrthographicSize : distance * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2));
        return new Vector2(height * Aspect, height);
    }
}
