namespace NIRK.Engine;

/// <summary>The shape of a light's rays.</summary>
public enum LightKind
{
    /// <summary>Parallel rays along the object's forward direction.</summary>
    Directional,
    Point,
}

/// <summary>Lights the meshes on the layers of its mask. A directional light also throws their shadows.</summary>
public sealed class Light : Component
{
    public LightKind Kind { get; set; }

    public Color Color { get; set; } = Color.White;

    public float Intensity { get; set; } = 1;

    /// <summary>The distance at which a point light has faded to nothing.</summary>
    public float Range { get; set; } = 10;

    public int CullingMask { get; set; } = ~0;

    /// <summary>The height of the level ground on which shadows fall.</summary>
    public float ShadowPlaneHeight { get; set; }

    public Color ShadowColor { get; set; } = Sunlight.Default.ShadowColor;

    protected override void OnEnable() => World.Rendering.Lights.Add(this);

    protected override void OnDisable() => World.Rendering.Lights.Remove(this);
}

/// <summary>The directional light that falls on a layer. The direction is the one in which the rays travel.</summary>
public readonly record struct Sunlight(Vector3 Direction, Color Color, float Intensity, float ShadowPlaneHeight, Color ShadowColor)
{
    /// <summary>From above, left and in front, for a camera that looks along +z.</summary>
    public static Sunlight Default { get; } = new(
        Direction: Vector3.Normalize(new Vector3(0.5f, -0.72f, 0.55f)),
        Color: new Color(1, 0.96f, 0.84f),
        Intensity: 0.7f,
        ShadowPlaneHeight: 0,
        ShadowColor: new Color(0.1f, 0.04f, 0.2f, 0.45f));
}
