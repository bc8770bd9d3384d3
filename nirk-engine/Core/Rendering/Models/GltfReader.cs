using System.Text.Json.Nodes;
using SharpGLTF.Validation;
using Gltf = SharpGLTF.Schema2;

namespace NIRK.Engine;

/// <summary>Reads a binary glTF file. That format is right-handed and has its texture origin at the top, so x and v are flipped.</summary>
internal sealed class GltfReader(byte[] glb)
{
    private static readonly Matrix4x4 s_mirror = Matrix4x4.CreateScale(-1, 1, 1);

    private readonly Gltf.ModelRoot _file = Gltf.ModelRoot.ParseGLB(glb, ValidationMode.Skip);
    private readonly List<(Gltf.Node Node, int? Parent, string Path)> _nodes = [];
    private readonly Dictionary<Gltf.Node, int> _indexOf = [];

    public ModelAsset Read(string name)
    {
        foreach (var root in (_file.DefaultScene ?? _file.LogicalScenes[0]).VisualChildren)
        {
            Visit(root, null);
        }

        Material[] materials = [.. _file.LogicalMaterials.Select(ReadMaterial)];
        ModelNode[] nodes = [.. _nodes.Select(entry => ReadNode(entry.Node, entry.Parent, materials))];
        return new ModelAsset(name, nodes, materials, [.. _file.LogicalAnimations.Select(ReadClip)]);
    }

    private static string NameOf(Gltf.LogicalChildOfRoot item) => item.Name ?? $"{item.GetType().Name}{item.LogicalIndex}";

    private static Vector3 Mirror(Vector3 point) => point with { X = -point.X };

    private static Quaternion Mirror(Quaternion turn) => turn with { Y = -turn.Y, Z = -turn.Z };

    private void Visit(Gltf.Node node, int? parent)
    {
        int index = _nodes.Count;
        _indexOf.Add(node, index);
        _nodes.Add((node, parent, parent is { } above ? $"{_nodes[above].Path}/{NameOf(node)}" : NameOf(node)));
        foreach (var child in node.VisualChildren)
        {
            Visit(child, index);
        }
    }

    private ModelNode ReadNode(Gltf.Node node, int? parent, Material[] materials)
    {
        int[] bones = [.. node.Skin?.Joints.Select(joint => _indexOf[joint]) ?? []];
        var bindPoses = new Matrix4x4[bones.Length];
        for (int i = 0; i < bones.Length; i++)
        {
            bindPoses[i] = s_mirror * node.Skin!.GetJoint(i).InverseBindMatrix * s_mirror;
        }

        var parts = node.Mesh?.Primitives.Select(primitive => new ModelPart(
            ReadMesh(primitive, bindPoses),
            primitive.Material is { } material ? materials[material.LogicalIndex] : new Material(Shader.Toon),
            bones));
        var pose = node.LocalTransform.GetDecomposed();
        return new ModelNode(NameOf(node), parent, Mirror(pose.Translation), Mirror(pose.Rotation), pose.Scale, [.. parts ?? []]);
    }

    private static Mesh ReadMesh(Gltf.MeshPrimitive primitive, Matrix4x4[] bindPoses)
    {
        var mesh = new Mesh
        {
            Name = NameOf(primitive.LogicalParent),
            Vertices = [.. primitive.GetVertexAccessor("POSITION").AsVector3Array().Select(Mirror)],
            Normals = [.. primitive.GetVertexAccessor("NORMAL")?.AsVector3Array().Select(Mirror) ?? []],
            Uv = [.. primitive.GetVertexAccessor("TEXCOORD_0")?.AsVector2Array().Select(uv => uv with { Y = 1 - uv.Y }) ?? []],
            Colors = [.. primitive.GetVertexAccessor("COLOR_0")?.AsColorArray().Select(Color.FromVector) ?? []],
            Triangles = ReadTriangles(primitive),
            BoneWeights = ReadBoneWeights(primitive),
            BindPoses = bindPoses,
        };
        if (mesh.Normals.Length == 0)
        {
            mesh.RecalculateNormals();
        }

        return mesh;
    }

    private static BoneWeight[] ReadBoneWeights(Gltf.MeshPrimitive primitive)
    {
        var joints = primitive.GetVertexAccessor("JOINTS_0")?.AsVector4Array() as IList<Vector4> ?? [];
        var weights = primitive.GetVertexAccessor("WEIGHTS_0")?.AsVector4Array() as IList<Vector4> ?? [];
        var boneWeights = new BoneWeight[Math.Min(joints.Count, weights.Count)];
        for (int i = 0; i < boneWeights.Length; i++)
        {
            var (bones, weight) = (joints[i], weights[i]);
            boneWeights[i] = new BoneWeight((int)bones.X, (int)bones.Y, (int)bones.Z, (int)bones.W, weight);
        }

        return boneWeights;
    }

    private static int[] ReadTriangles(Gltf.MeshPrimitive primitive)
    {
        var indices = new List<int>();
        foreach (var (a, b, c) in primitive.GetTriangleIndices())
        {
            indices.AddRange(a, c, b);
        }

        return [.. indices];
    }

    private static Material ReadMaterial(Gltf.Material source)
    {
        var baseColor = source.FindChannel("BaseColor");
        var image = baseColor?.Texture?.PrimaryImage;
        var material = new Material(Shader.Toon)
        {
            Name = NameOf(source),
            DoubleSided = source.DoubleSided,
            Blend = source.Alpha switch
            {
                Gltf.AlphaMode.BLEND => MaterialBlend.Alpha,
                Gltf.AlphaMode.MASK => MaterialBlend.Cutout,
                _ => MaterialBlend.Opaque,
            },
            Color = Color.FromVector(baseColor?.Color ?? Vector4.One),
            MainTexture = image is null ? null : Texture.FromPng(image.Content.Content.ToArray(), NameOf(image)),
        };
        foreach (var (property, value) in source.Extras as JsonObject ?? [])
        {
            if (value is JsonValue number && number.TryGetValue(out double amount))
            {
                material.SetFloat(property, (float)amount);
            }
        }

        return material;
    }

    private AnimationClip ReadClip(Gltf.Animation animation)
    {
        var tracks = new Dictionary<string, BoneTrack>();
        foreach (var channel in animation.Channels)
        {
            if (channel.TargetNode is not { } node || !_indexOf.TryGetValue(node, out int index))
            {
                continue;
            }

            string path = _nodes[index].Path;
            var track = tracks.GetValueOrDefault(path) ?? new BoneTrack(path);
            tracks[path] = channel.TargetNodePath switch
            {
                Gltf.PropertyPath.translation => track with { Position = ReadKeys(channel.GetTranslationSampler(), Mirror) },
                Gltf.PropertyPath.rotation => track with { Rotation = ReadKeys(channel.GetRotationSampler(), Mirror) },
                Gltf.PropertyPath.scale => track with { Scale = ReadKeys(channel.GetScaleSampler(), scale => scale) },
                _ => track,
            };
        }

        return new AnimationClip(NameOf(animation), [.. tracks.Values]);
    }

    /// <summary>Cubic keys are kept without their tangents.</summary>
    private static Keyframes<T> ReadKeys<T>(Gltf.IAnimationSampler<T> sampler, Func<T, T> convert)
        where T : struct
    {
        // Gathered in a list: building an array of unknown length borrows from the shared pool, which keeps what it lent.
        List<(float Time, T Value)> keys = sampler.InterpolationMode == Gltf.AnimationInterpolationMode.CUBICSPLINE
            ? [.. sampler.GetCubicKeys().Select(key => (key.Key, key.Value.Value))]
            : [.. sampler.GetLinearKeys()];
        return new Keyframes<T>(
            [.. keys.Select(key => key.Time)],
            [.. keys.Select(key => convert(key.Value))],
            stepped: sampler.InterpolationMode == Gltf.AnimationInterpolationMode.STEP);
    }
}
