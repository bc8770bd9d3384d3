/*
 * Gives the graphics tests a simulated host, an offscreen renderer for its world, and helpers that
 * place cameras and quads. A test builds its scene and then calls Shoot, which steps the host,
 * insists on an empty error log and returns the picture. The host is made by its initialiser
 * before the constructor sizes the screen and creates the renderer, and disposal goes the other
 * way round.
 */
namespace NIRK.Engine.Desktop.Tests;

/// <summary>A small world drawn through real OpenGL, which must log no error.</summary>
internal sealed class Studio : IDisposable
{
    public const int Size = 128;

    public Studio(bool drawsApart = false)
    {
        World.Screen.Resize(Size, Size);
        Renderer = new OffscreenRenderer(World, drawsApart, softwareShortcuts: drawsApart ? true : null);
    }

    public SimulatedHost Host { get; } = new();

    public OffscreenRenderer Renderer { get; }

    public World World => Host.World;

    /// <summary>A camera whose world x and y are its target's pixels.</summary>
    public static Camera PixelCamera(RenderTexture? target = null, int layer = 0)
    {
        var size = target is null ? new Vector2(Size) : new Vector2(target.Width, target.Height);
        // Half the target's height as the orthographic size makes one unit one pixel: for 128
        // pixels the camera stands at (64, 64) and sees 0 to 128. The mask admits a single layer.
        var camera = new Camera { Orthographic = true, OrthographicSize = size.Y / 2, TargetTexture = target, CullingMask = 1 << layer };
        new SceneObject("Camera").Add(camera).Transform.Position = new Vector3(size / 2, -100);
        return camera;
    }

    public static MeshRenderer Quad(Rect rect, Material material, float z = 0, int layer = 0)
    {
        var quad = new SceneObject("Quad") { Layer = layer };
        // The mesh is centred on its object, so the object goes to the middle of the rectangle.
        quad.Transform.Position = new Vector3(rect.Centre, z);
        return quad.Add(new MeshRenderer { Mesh = Mesh.Quad(rect.Width, rect.Height), SharedMaterial = material });
    }

    public static Material Paint(Color color, MaterialBlend blend = MaterialBlend.Opaque) =>
        new(Shader.Unlit) { Color = color, Blend = blend };

    /// <summary>
    /// The tolerance bounds the distance over all four channels together: 0.01 off in each of them
    /// already makes 0.02.
    /// </summary>
    public static void AssertNear(Color expected, Color actual, float tolerance = 0.02f) =>
        Assert.True(Vector4.Distance(expected.ToVector(), actual.ToVector()) <= tolerance,
            $"Expected {expected.ToHex()}, saw {actual.ToHex()}.");

    public Texture Shoot()
    {
        Host.Step();
        Assert.Empty(Host.Errors);
        return Renderer.Capture();
    }

    public void Dispose()
    {
        Renderer.Dispose();
        Host.Dispose();
    }
}
