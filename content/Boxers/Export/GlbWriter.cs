/*
 * Collects a glTF document in two halves, JSON lists and one binary buffer, and joins them into a
 * single file. The constructor takes node numbers from zero for the bones, so a bone's index is
 * its node's index. Callers then add data and entries, and use the returned indices to refer from
 * one entry to another. Finish comes last and once, because it records the buffer's final length.
 */
using System.Runtime.InteropServices;
using System.Text;
using System.Text.Json.Nodes;

namespace Ravok.Content;

/// <summary>
/// Puts together a binary glTF file that holds a skeleton. Equal runs of numbers are stored once, which makes a file of a hundred clips
/// several times smaller and quicker to load. The format is right-handed, so x is flipped on the way in.
/// </summary>
public sealed class GlbWriter
{
    private const int FloatComponents = 5126;
    private const int ShortComponents = 5123;

    private readonly JsonObject _document = new() { ["asset"] = new JsonObject { ["version"] = "2.0" }, ["scene"] = 0 };
    /// <summary>
    /// Starts with the first bone, through which its descendants are reached. The document holds
    /// this same array, so nodes added to it later still appear in the scene.
    /// </summary>
    private readonly JsonArray _sceneNodes = [0];
    private readonly MemoryStream _buffer = new();
    private readonly Dictionary<string, int> _accessors = [];

    /// <summary>Starts the file with one node for each bone, in the bones' order.</summary>
    public GlbWriter(Skeleton skeleton)
    {
        foreach (var (index, joint) in skeleton.Joints.Index())
        {
            var node = new JsonObject { ["name"] = joint.Name, ["translation"] = Numbers(Flip(skeleton.AtRest(index).Position)) };
            JsonNode[] children = [.. skeleton.Joints.Index().Where(child => (int?)child.Item.Parent == index)
                .Select(child => (JsonNode)child.Index)];
            // glTF does not allow an empty list of children, so a bone without any leaves the
            // property out.
            if (children.Length > 0)
            {
                node["children"] = new JsonArray(children);
            }

            Add("nodes", node);
        }

        Add("scenes", new() { ["nodes"] = _sceneNodes });
    }

    public static Vector3 Flip(Vector3 point) => point with { X = -point.X };

    /// <summary>
    /// Mirroring in x reverses turns about y and z but leaves those about x alone: a quarter turn
    /// about y, (0, 0.71, 0, 0.71), becomes (0, -0.71, 0, 0.71).
    /// </summary>
    public static Quaternion Flip(Quaternion turn) => turn with { Y = -turn.Y, Z = -turn.Z };

    /// <summary>Appends to one of the document's lists, and returns the new entry's index.</summary>
    public int Add(string list, JsonObject entry)
    {
        var entries = (_document[list] ??= new JsonArray()).AsArray();
        entries.Add(entry);
        return entries.Count - 1;
    }

    public void AddToScene(JsonObject node) => _sceneNodes.Add(Add("nodes", node));

    /// <summary>
    /// Takes the first and last times as the bounds, so the times must be ascending and there must
    /// be at least one.
    /// </summary>
    public int Times(float[] seconds) => Accessor(seconds, "SCALAR", bounds: (new JsonArray(seconds[0]), new JsonArray(seconds[^1])));

    public int Positions(Vector3[] points) =>
        Accessor(points, "VEC3", bounds: (Numbers(points.Aggregate(Vector3.Min)), Numbers(points.Aggregate(Vector3.Max))));

    /// <summary>
    /// Width is how many numbers make one element: eight numbers at width 4 count as two. A number
    /// outside 0 to 65535 throws instead of wrapping round to another vertex.
    /// </summary>
    public int Shorts(IEnumerable<int> numbers, int width) =>
        Accessor([.. numbers.Select(number => checked((ushort)number))], width == 1 ? "SCALAR" : $"VEC{width}", ShortComponents, width);

    public int Floats<T>(T[] values, string type)
        where T : struct => Accessor(values, type);

    public int View(ReadOnlySpan<byte> bytes)
    {
        int view = Add("bufferViews", new() { ["buffer"] = 0, ["byteOffset"] = _buffer.Length, ["byteLength"] = bytes.Length });
        _buffer.Write(bytes);
        // Pads to a multiple of four so that the next view starts aligned: 10 bytes get 2 more, 12
        // get none. The recorded byteLength leaves the padding out.
        _buffer.Write(new byte[-bytes.Length & 3]);
        return view;
    }

    public byte[] Finish()
    {
        // The file header's 12 bytes and two chunk headers of 8 each.
        const int HeaderBytes = 28;
        Add("buffers", new() { ["byteLength"] = _buffer.Length });
        string text = _document.ToJsonString();
        // The serializer escapes characters beyond ASCII, so each character is one byte and
        // padding the text with spaces aligns the chunk.
        byte[] json = Encoding.ASCII.GetBytes(text.PadRight(text.Length + (-text.Length & 3)));
        byte[] data = _buffer.ToArray();
        return
        [
            .. "glTF"u8, .. BitConverter.GetBytes(2), .. BitConverter.GetBytes(HeaderBytes + json.Length + data.Length),
            .. BitConverter.GetBytes(json.Length), .. "JSON"u8, .. json,
            .. BitConverter.GetBytes(data.Length), .. "BIN\0"u8, .. data,
        ];
    }

    private static JsonArray Numbers(Vector3 vector) => new(vector.X, vector.Y, vector.Z);

    private int Accessor<T>(T[] values, string type, int components = FloatComponents, int width = 1,
        (JsonArray Min, JsonArray Max)? bounds = null)
        where T : struct
    {
        var bytes = MemoryMarshal.AsBytes(values.AsSpan());
        // The type is part of the key because the same bytes can be read in different shapes:
        // twelve floats are four VEC3 or three VEC4.
        string key = type + Convert.ToBase64String(bytes);
        if (!_accessors.TryGetValue(key, out int index))
        {
            var accessor = new JsonObject
            {
                ["bufferView"] = View(bytes),
                ["componentType"] = components,
                ["count"] = values.Length / width,
                ["type"] = type,
            };
            if (bounds is var (min, max))
            {
                (accessor["min"], accessor["max"]) = (min, max);
            }

            _accessors[key] = index = Add("accessors", accessor);
        }

        return index;
    }
}
