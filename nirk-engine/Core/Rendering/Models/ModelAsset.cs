namespace NIRK.Engine;

/// <summary>A node of a model. Its parent, if it has one, comes before it.</summary>
internal sealed record ModelNode(string Name, int? Parent, Vector3 Position, Quaternion Rotation, Vector3 Scale, ModelPart[] Parts);

/// <summary>A mesh in one material, with the nodes that are its bones.</summary>
internal sealed record ModelPart(Mesh Mesh, Material Material, int[] Bones);

/// <summary>A glTF model. Its instances share its meshes, materials and clips.</summary>
public sealed class ModelAsset : IAsset<ModelAsset>
{
    private readonly IReadOnlyList<ModelNode> _nodes;

    internal ModelAsset(
        string name, IReadOnlyList<ModelNode> nodes, IReadOnlyList<Material> materials, IReadOnlyList<AnimationClip> clips) =>
        (Name, _nodes, Materials, Clips) = (name, nodes, materials, clips);

    public static string Extension => ".glb";

    public string Name { get; }

    public IReadOnlyList<Material> Materials { get; }

    public IReadOnlyList<AnimationClip> Clips { get; }

    public static ModelAsset Import(AssetFile file) => FromGlb(file.ReadBytes(), file.Name);

    public static ModelAsset FromGlb(byte[] glb, string name = "Model") => new GltfReader(glb).Read(name);

    /// <summary>Builds an object with an <see cref="Animation"/>, and below it an object for each node.</summary>
    public SceneObject Instantiate(SceneObject? parent = null) => World.Current.Build(() =>
    {
        var root = new SceneObject(Name, parent);
        var objects = new List<SceneObject>();
        foreach (var node in _nodes)
        {
            var made = new SceneObject(node.Name, node.Parent is { } index ? objects[index] : root);
            made.Transform.LocalPosition = node.Position;
            made.Transform.LocalRotation = node.Rotation;
            made.Transform.LocalScale = node.Scale;
            objects.Add(made);
        }

        foreach (var (node, owner) in _nodes.Zip(objects))
        {
            foreach (var part in node.Parts)
            {
                (node.Parts.Length == 1 ? owner : owner.AddChild(part.Material.Name)).Add(CreateRenderer(part, objects));
            }
        }

        var animation = root.Add<Animation>();
        foreach (var clip in Clips)
        {
            animation.AddClip(clip);
        }

        return root;
    });

    private static MeshRenderer CreateRenderer(ModelPart part, List<SceneObject> objects)
    {
        var renderer = part.Bones.Length == 0
            ? new MeshRenderer()
            : new SkinnedMeshRenderer { Bones = Array.ConvertAll(part.Bones, bone => objects[bone].Transform) };
        (renderer.Mesh, renderer.SharedMaterial) = (part.Mesh, part.Material);
        return renderer;
    }
}
