/*
 * Turns the bytes of a binary glTF file into a ModelAsset. Parse splits the chunks as the reader
 * is constructed and hands them to SharpGLTF; Read then walks the scene into _nodes and _indexOf,
 * where the later steps look up bones and animation targets. That walk must be finished before
 * nodes and clips are read, and materials come before the nodes that pick them by index.
 * Positions, turns, bind poses and triangle order are all mirrored in x, so they must change
 * together.
 */
using System.Buffers.Binary;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using SharpGLTF.Validation;
using Gltf = SharpGLTF.Schema2;

namespace NIRK.Engine;

/// <summary>Reads a binary glTF file. That format is right-handed and has its texture origin at the top, so x and v are flipped.</summary>
internal sealed class GltfReader(byte[] glb)
{
    /// <summary>
    /// Its own inverse, so a matrix with it on both sides mirrors back, transforms and mirrors
    /// again.
    /// </summary>
    private static readonly Matrix4x4 s_mirror = Matrix4x4.CreateScale(-1, 1, 1);

    private const uint Magic = 0x46546C67;
    private const uint JsonChunk = 0x4E4F534A;
    private const uint BinaryChunk = 0x004E4942;
    private const int HeaderBytes = 12;
    private const int ChunkHeaderBytes = 8;

    /// <summary>The name under which the file's binary chunk is handed to the parser.</summary>
    private const string BinaryName = "glb-binary-chunk";

    private readonly Gltf.ModelRoot _file = Parse(glb);
    /// <summary>
    /// In the order of the walk, with a parent before its children. Parents and bones are named by
    /// their position in this list.
    /// </summary>
    private readonly List<(Gltf.Node Node, int? Parent, string Path)> _nodes = [];
    private readonly Dictionary<Gltf.Node, int> _indexOf = [];

    /// <summary>
    /// Meant for one call on each reader: a second would visit the same nodes again, and
    /// _indexOf.Add throws on a node that it already holds.
    /// </summary>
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

    /// <summary>
    /// Reads the file without validation. The library's own reading of a binary file checks the extensions that each object uses,
    /// walking them all by reflection, which costs more than the reading and leaves megabytes of garbage behind; a file whose
    /// chunks are split here and whose binary chunk is named in its text is read the same way without that walk.
    /// </summary>
    private static Gltf.ModelRoot Parse(byte[] glb)
    {
        var (json, binary) = SplitChunks(glb);
        var files = new Dictionary<string, ArraySegment<byte>>();
        if (binary is { } chunk)
        {
            if (NameBinaryChunk(json) is not { } named)
            {
                // Reached when the first buffer has a uri of its own, or when there is no such
                // buffer to name. The library then splits the whole file itself.
                return Gltf.ModelRoot.ParseGLB(glb, ValidationMode.Skip);
            }

            (json, files[BinaryName]) = (named, chunk);
        }

        // The uri written into the text and the key in files are the same constant, which is how
        // the library finds the buffer's bytes.
        var context = Gltf.ReadContext.CreateFromDictionary(files, checkExtensions: false);
        context.Validation = ValidationMode.Skip;
        using var text = new MemoryStream(json.Array!, json.Offset, json.Count, writable: false);
        return context.ReadTextSchema2(text);
    }

    /// <summary>
    /// Both results are views into glb, not copies. The first chunk of each kind counts; later ones
    /// and other kinds are skipped.
    /// </summary>
    private static (ArraySegment<byte> Json, ArraySegment<byte>? Binary) SplitChunks(byte[] glb)
    {
        var header = glb.AsSpan();
        if (header.Length < HeaderBytes || BinaryPrimitives.ReadUInt32LittleEndian(header) != Magic ||
            BinaryPrimitives.ReadUInt32LittleEndian(header[4..]) != 2)
        {
            throw new InvalidDataException("This is no binary glTF file of version 2.");
        }

        ArraySegment<byte>? json = null, binary = null;
        int at = HeaderBytes;
        // Compared unsigned, so a stated length above int.MaxValue cannot turn negative. A stated
        // length under 20 leaves no room for a chunk header, and the missing JSON chunk is
        // reported.
        int end = (int)Math.Min(BinaryPrimitives.ReadUInt32LittleEndian(header[8..]), (uint)glb.Length);
        while (end - at >= ChunkHeaderBytes)
        {
            uint length = BinaryPrimitives.ReadUInt32LittleEndian(header[at..]);
            uint kind = BinaryPrimitives.ReadUInt32LittleEndian(header[(at + 4)..]);
            at += ChunkHeaderBytes;
            // The loop made sure of the 8 header bytes, so end - at is not negative here. With 40
            // bytes left a length of 41 fails, and what passes fits an int.
            if (length > (uint)(end - at))
            {
                throw new InvalidDataException("A chunk of the file runs past its end.");
            }

            var data = new ArraySegment<byte>(glb, at, (int)length);
            if (kind == JsonChunk)
            {
                json ??= data;
            }
            else if (kind == BinaryChunk)
            {
                binary ??= data;
            }

            at += (int)length;
        }

        return (json ?? throw new InvalidDataException("The file has no JSON chunk."), binary);
    }

    /// <summary>The text with a name given to the first buffer, which is the binary chunk; null if that buffer has a name of its own.</summary>
    private static byte[]? NameBinaryChunk(ArraySegment<byte> json)
    {
        var reader = new Utf8JsonReader(json);
        while (reader.Read())
        {
            // Depth 1 holds the keys of the outermost object, so a key of this name deeper down
            // does not match.
            if (reader.CurrentDepth == 1 && reader.TokenType == JsonTokenType.PropertyName && reader.ValueTextEquals("buffers"u8))
            {
                if (!reader.Read() || reader.TokenType != JsonTokenType.StartArray || !reader.Read() ||
                    reader.TokenType != JsonTokenType.StartObject)
                {
                    return null;
                }

                // Just past the opening brace, counted from the start of json. There
                // {"byteLength":4} becomes {"uri":"glb-binary-chunk","byteLength":4}, while an
                // empty object needs no comma.
                int open = (int)reader.TokenStartIndex + 1;
                int depth = reader.CurrentDepth;
                bool empty = true;
                // Ends at the closing brace, which has the depth of the opening one. The buffer's
                // own keys lie at depth + 1, so a uri in a nested object does not count.
                while (reader.Read() && reader.CurrentDepth > depth)
                {
                    empty = false;
                    if (reader.CurrentDepth == depth + 1 && reader.TokenType == JsonTokenType.PropertyName && reader.ValueTextEquals("uri"u8))
                    {
                        return null;
                    }
                }

                byte[] name = Encoding.UTF8.GetBytes($"\"uri\":\"{BinaryName}\"{(empty ? "" : ",")}");
                byte[] named = new byte[json.Count + name.Length];
                json.AsSpan(0, open).CopyTo(named);
                name.CopyTo(named, open);
                json.AsSpan(open).CopyTo(named.AsSpan(open + name.Length));
                return named;
            }

            if (reader.CurrentDepth == 1 && reader.TokenType is JsonTokenType.StartObject or JsonTokenType.StartArray)
            {
                reader.Skip();
            }
        }

        return null;
    }

    private static string NameOf(Gltf.LogicalChildOfRoot item) => item.Name ?? $"{item.GetType().Name}{item.LogicalIndex}";

    private static Vector3 Mirror(Vector3 point) => point with { X = -point.X };

    /// <summary>
    /// Mirroring in x keeps a turn about x and reverses those about y and z: (0, 0.707, 0, 0.707),
    /// 90 degrees about y, becomes (0, -0.707, 0, 0.707).
    /// </summary>
    private static Quaternion Mirror(Quaternion turn) => turn with { Y = -turn.Y, Z = -turn.Z };

    /// <summary>
    /// Records a node before its children, because ModelAsset.Instantiate looks up a parent among
    /// the objects already made. The path joins the names from the scene's root node down, as in
    /// Hips/Spine/Head.
    /// </summary>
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

    /// <summary>
    /// Each primitive becomes a part of its own, and the parts share one array of bones. Scale is
    /// not mirrored, since reversing x twice leaves a scale along the axes as it was.
    /// </summary>
    private ModelNode ReadNode(Gltf.Node node, int? parent, Material[] materials)
    {
        // Turns joints into positions in _nodes; a joint outside the walked scene throws. Without
        // a skin the array is empty, and ModelAsset then makes a plain MeshRenderer.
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

    /// <summary>
    /// Optional attributes that the file lacks become empty arrays, which CheckMesh lets pass. A v
    /// of 0.25 becomes 0.75.
    /// </summary>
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
        CheckMesh(mesh);
        if (mesh.Normals.Length == 0)
        {
            mesh.RecalculateNormals();
        }

        return mesh;
    }

    /// <summary>
    /// The file is read without the library's validation, and the graphics card reads whatever an index points at, so a damaged
    /// vertex count, index or bone number must stop here.
    /// </summary>
    private static void CheckMesh(Mesh mesh)
    {
        int vertices = mesh.Vertices.Length;
        foreach (int length in (ReadOnlySpan<int>)[mesh.Normals.Length, mesh.Uv.Length, mesh.Colors.Length, mesh.BoneWeights.Length])
        {
            if (length != 0 && length != vertices)
            {
                throw new InvalidDataException($"The mesh {mesh.Name} has {length} values of some kind for its {vertices} vertices.");
            }
        }

        foreach (int index in mesh.Triangles)
        {
            // The cast tests both bounds at once, since -1 becomes 4294967295.
            if ((uint)index >= (uint)vertices)
            {
                throw new InvalidDataException($"A triangle of the mesh {mesh.Name} names vertex {index}, and it has {vertices}.");
            }
        }

        // At least one, so a mesh without a skin may have weights that name bone 0. Numbers are
        // tested even where their weight is zero, because skinning looks up the first two bones
        // whatever they weigh.
        int bones = Math.Max(1, mesh.BindPoses.Length);
        foreach (var weight in mesh.BoneWeights)
        {
            if ((uint)weight.Bone0 >= bones || (uint)weight.Bone1 >= bones || (uint)weight.Bone2 >= bones || (uint)weight.Bone3 >= bones)
            {
                throw new InvalidDataException($"A vertex of the mesh {mesh.Name} names a bone that it does not have.");
            }
        }
    }

    /// <summary>
    /// Empty when either attribute is missing. If their lengths differ the shorter decides, and
    /// CheckMesh then compares that count with the vertices.
    /// </summary>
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

    /// <summary>
    /// Mirroring reverses the winding, so the last two corners are swapped to keep faces turned
    /// outward: (0, 1, 2) becomes (0, 2, 1).
    /// </summary>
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
        // Numbers in the extras become shader values under their own names; text and nested
        // objects are passed over.
        foreach (var (property, value) in source.Extras as JsonObject ?? [])
        {
            if (value is JsonValue number && number.TryGetValue(out double amount))
            {
                material.SetFloat(property, (float)amount);
            }
        }

        return material;
    }

    /// <summary>
    /// Gathers the channels of one path into one track, so a node's translation and rotation fill
    /// two fields of the same BoneTrack. Channels that target a node outside the walked scene are
    /// skipped.
    /// </summary>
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
            // A with expression makes a new track, so it must be stored back under its path.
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
        // Times and values come from one list, so they stay paired by index. Cubic keys go on as
        // unstepped, like linear ones.
        return new Keyframes<T>(
            [.. keys.Select(key => key.Time)],
            [.. keys.Select(key => convert(key.Value))],
            stepped: sampler.InterpolationMode == Gltf.AnimationInterpolationMode.STEP);
    }
}
