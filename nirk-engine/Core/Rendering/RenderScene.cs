/*
 * Holds the lists of what a world draws with, which renderers join and leave as they are enabled
 * and disabled, and finds the lights that reach a layer.
 */
namespace NIRK.Engine;

/// <summary>The enabled cameras, renderers and lights of a world, in the order in which they were enabled.</summary>
public sealed class RenderScene
{
    public List<Camera> Cameras { get; } = [];

    public List<Renderer> Renderers { get; } = [];

    public List<Light> Lights { get; } = [];

    /// <summary>Puts the cameras in drawing order. Cameras of one depth keep their order.</summary>
    public void SortCameras()
    {
        // An insertion sort that swaps on a strictly greater depth, so depths 2, 1, 1 become 1, 1,
        // 2 and the two equal cameras never change places.
        for (int sorted = 1; sorted < Cameras.Count; sorted++)
        {
            for (int i = sorted; i > 0 && Cameras[i - 1].Depth > Cameras[i].Depth; i--)
            {
                (Cameras[i - 1], Cameras[i]) = (Cameras[i], Cameras[i - 1]);
            }
        }
    }

    /// <summary>
    /// The first matching light in the list wins, whatever its intensity.
    /// </summary>
    public Sunlight SunlightOn(int layer)
    {
        foreach (var light in Lights)
        {
            if (Shines(light, LightKind.Directional, layer))
            {
                return new Sunlight(light.Transform.Forward, light.Color, light.Intensity, light.ShadowPlaneHeight, light.ShadowColor);
            }
        }

        return Sunlight.Default;
    }

    /// <summary>
    /// Null when no point light reaches the layer. At equal distances the earlier light stays.
    /// </summary>
    public Light? NearestPointLight(Vector3 position, int layer)
    {
        Light? nearest = null;
        float nearestDistance = float.MaxValue;
        foreach (var light in Lights)
        {
            if (Shines(light, LightKind.Point, layer) && Vector3.Distance(light.Transform.Position, position) is var distance
                && distance < nearestDistance)
            {
                (nearest, nearestDistance) = (light, distance);
            }
        }

        return nearest;
    }

    /// <summary>
    /// Layer 3 tests the mask against 8.
    /// </summary>
    private static bool Shines(Light light, LightKind kind, int layer) => light.Kind == kind && (light.CullingMask & (1 << layer)) != 0;
}
