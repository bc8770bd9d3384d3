/*
 * Checks how a camera converts between world and screen points, and which renderers it hands to a
 * RenderQueue and in what order. The queue tests build a small scene in code, let Gather fill the
 * queue from the camera, and compare its Solid or SeeThrough list with the renderers expected. The
 * host is created before a test's objects and disposed after them.
 */
namespace NIRK.Engine.Tests;

public sealed class CameraTests : IDisposable
{
    private readonly SimulatedHost _host = new();

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Conversions_agree_with_the_projection_and_with_each_other(bool orthographic)
    {
        var camera = new SceneObject("Camera").Add(new Camera { Orthographic = orthographic, TargetTexture = new RenderTexture(200, 100) });
        (camera.Transform.Position, camera.Transform.LocalEulerAngles) = (new Vector3(1, 5, -10), new Vector3(17, 5, 0));
        var point = new Vector3(4, 3, 2);

        var screen = camera.WorldToScreenPoint(point);

        var clip = Vector4.Transform(point, camera.ViewProjection);
        Assert.True(screen is { X: > 100, Y: > 50 }, "Right of and above the centre.");
        // Dividing by W gives -1 to 1 across the view; adding one and scaling by half the 200 by
        // 100 target gives pixels, so (0, 0) becomes (100, 50).
        Assert.Equal(0, Vector2.Distance((clip.AsVector2() / clip.W + Vector2.One) * new Vector2(100, 50), screen.AsVector2()), 2);
        Assert.Equal(0, Vector3.Distance(point, camera.ScreenToWorldPoint(screen)), 3);
        var ray = camera.ScreenPointToRay(screen.AsVector2());
        Assert.Equal(0, Vector3.Distance(point, ray.GetPoint(Vector3.Distance(ray.Origin, point))), 3);
    }

    [Fact]
    public void A_camera_leaves_out_other_layers_and_what_is_beside_its_view_and_sorts_the_see_through()
    {
        var camera = new SceneObject("Camera").Add(new Camera { CullingMask = 1 });
        var solid = Quad(new Vector3(0, 0, 5));
        // Mask 1 has only bit 0 set, so layer 1 is left out although this quad stands where the
        // solid one does.
        Quad(new Vector3(0, 0, 5)).SceneObject.Layer = 1;
        Quad(new Vector3(50, 0, 5));
        var near = Quad(new Vector3(0, 0, 2), MaterialBlend.Alpha);
        var far = Quad(new Vector3(0, 0, 9), MaterialBlend.Alpha);
        var last = Quad(new Vector3(0, 0, 20), MaterialBlend.Additive);
        // Farther ones are drawn first, so depth 20 alone would put this before 9 and 2; the
        // higher sorting order moves it behind both.
        last.SortingOrder = 1;
        Quad(new Vector3(0, 0, camera.FarClip + 1));
        Quad(new Vector3(0, 0, -5));
        var queue = new RenderQueue();

        queue.Gather(camera);

        Assert.Equal([solid], queue.Solid.ToArray());
        Assert.Equal([far, near, last], queue.SeeThrough.ToArray());
    }

    [Fact]
    public void Nearer_solids_go_first_but_never_past_one_that_shares_their_depths()
    {
        var camera = new SceneObject("Camera").Add(new Camera());
        var wall = Quad(new Vector3(0, 0, 9));
        var poster = Quad(new Vector3(0, 0, 9));
        var floor = Quad(new Vector3(0, -1, 11));
        floor.Mesh = Mesh.Quad(4, 10);
        // Lying flat, the quad's length of 10 covers depths 6 to 16. The boxer at 7 therefore may
        // not pass it, nor the wall and poster before it, yet still passes the backdrop at 20; the
        // post at 3 passes them all.
        floor.Transform.LocalEulerAngles = new Vector3(90, 0, 0);
        var backdrop = Quad(new Vector3(0, 0, 20));
        var boxer = Quad(new Vector3(0, 0, 7));
        var post = Quad(new Vector3(1, 0, 3));
        var queue = new RenderQueue();
        queue.Gather(camera);

        queue.PutNearerSolidsFirst();

        Assert.Equal([post, wall, poster, floor, boxer, backdrop], queue.Solid.ToArray());
    }

    /// <summary>
    /// What counts is the bone's place and how far the vertices reach from it. A bone at -50 with
    /// its mesh 50 along puts the triangle around x = 0, in view; one at 60 with a reach of about 6
    /// gets no nearer than about 54.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(50, 0, false)]
    [InlineData(-50, 50, true)]
    [InlineData(60, 5, false)]
    public void A_skinned_mesh_is_left_out_only_when_no_pose_of_its_bone_could_bring_it_into_view(float boneX, float meshX, bool seen)
    {
        var camera = new SceneObject("Camera").Add(new Camera());
        var bone = new SceneObject("Bone").Transform;
        bone.Position = new Vector3(boneX, 0, 10);

        // The bone carries a small triangle that lies meshX along from the bone in the pose it was modelled in.
        var weight = new BoneWeight(0, 0, 0, 0, Vector4.UnitX);
        var mesh = new Mesh
        {
            Vertices = [new(meshX - 1, 0, 0), new(meshX + 1, 0, 0), new(meshX, 1, 0)],
            Triangles = [0, 1, 2],
            BoneWeights = [weight, weight, weight],
            BindPoses = [Matrix4x4.Identity],
        };
        var skin = new SceneObject("Skin").Add(new SkinnedMeshRenderer { Mesh = mesh, SharedMaterial = new Material(Shader.Unlit), Bones = [bone] });
        var queue = new RenderQueue();

        queue.Gather(camera);

        Assert.Equal(seen, queue.Solid.ToArray().Contains(skin));
    }

    private static MeshRenderer Quad(Vector3 position, MaterialBlend blend = MaterialBlend.Opaque)
    {
        var quad = new SceneObject("Quad");
        quad.Transform.Position = position;
        return quad.Add(new MeshRenderer { Mesh = Mesh.Quad(1, 1), SharedMaterial = new Material(Shader.Unlit) { Blend = blend } });
    }
}
