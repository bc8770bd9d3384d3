/*
 * Checks raycasts against two boxes, one behind the other on the z axis and on different layers. A
 * ray must report the nearest box with its distance, point and normal, and respect layer mask,
 * reach, direction and the active flag. No frame is stepped, so the queries must see new and
 * switched-off boxes at once.
 */
namespace NIRK.Engine.Tests;

public sealed class RaycastTests
{
    [Fact]
    public void A_ray_hits_the_nearest_enabled_box_of_its_layers_within_its_reach()
    {
        using var host = new SimulatedHost();
        var physics = host.World.Physics;
        var (near, far) = (Box(z: 10, layer: 1), Box(z: 20, layer: 2));
        // The direction has length 5 on purpose: distances must still come out in world units, not
        // in multiples of the direction.
        var ray = new Ray(new Vector3(3.5f, 0, 0), new Vector3(0, 0, 5));

        Assert.True(physics.Raycast(ray, out var hit));
        // The near box is centred at z = 10 and reaches 1 to either side, so its front face is at
        // 9.
        Assert.Equal((near, 9, new Vector3(3.5f, 0, 9), -Vector3.UnitZ), (hit.Collider, hit.Distance, hit.Point, hit.Normal));
        // The mask has one bit for each layer, so 1 << 2 leaves only the far box.
        Assert.True(physics.Raycast(ray, out hit, layerMask: 1 << 2) && hit.Collider == far);
        Assert.False(physics.Raycast(ray, out _, maxDistance: 8));
        // The boxes end at x = 4: a ray at 3.5 hits and one at 4.5 passes by.
        Assert.False(physics.Raycast(new Ray(new Vector3(4.5f, 0, 0), Vector3.UnitZ), out _));
        Assert.False(physics.Raycast(new Ray(Vector3.Zero, -Vector3.UnitZ), out _));

        near.SceneObject.SetActive(false);
        Assert.True(physics.Raycast(ray, out hit) && hit.Collider == far);
    }

    private static BoxCollider Box(float z, int layer)
    {
        var box = new SceneObject("Box") { Layer = layer };
        (box.Transform.Position, box.Transform.LocalScale) = (new Vector3(0, 0, z), new Vector3(2));
        // The scale of 2 doubles the size to 8 by 2 by 2 in the world.
        return box.Add(new BoxCollider { Size = new Vector3(4, 1, 1) });
    }
}
