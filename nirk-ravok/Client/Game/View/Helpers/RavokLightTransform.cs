/*
 * Copies its object's position into a named vector parameter of each listed material on every
 * update, so a light that moves stays current there.
 */
namespace NIRK.Ravok.Game;

/// <summary>Tells materials where a light is.</summary>
public sealed class RavokLightTransform : Component
{
    public required string LightParameter { get; init; }

    public required List<Material> Materials { get; init; }

    protected override void OnUpdate()
    {
        foreach (var material in Materials)
        {
            material.SetVector(LightParameter, new Vector4(Transform.Position, 0));
        }
    }
}
