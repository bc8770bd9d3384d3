/*
 * Checks the import of sprites, textures and skinned models from files, and the refusal of damaged
 * ones. Picture tests write PNG files into the simulated host's persistent folder and load them
 * through an asset bundle, using the thread's allocation counter to tell when pixels are decoded.
 * Model tests build a small GLB in memory with ArmThatLifts, then load it or spoil it first. Each
 * kind of damage must end in an InvalidDataException.
 */
using Gltf = SharpGLTF.Schema2;

namespace NIRK.Engine.Tests;

public sealed class AssetImportTests : IDisposable
{
    private readonly SimulatedHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_sprite_takes_its_settings_from_the_file_beside_it()
    {
        string folder = _host.World.Application.PersistentFolder;
        File.WriteAllBytes(Path.Combine(folder, "Panel.png"), new Texture(8, 4).EncodeToPng());
        File.WriteAllBytes(Path.Combine(folder, "Plain.png"), new Texture(8, 4).EncodeToPng());
        // Found by its name, which is the picture's with ".sprite.json" in place of ".png". Two
        // pixels per unit turn 8 by 4 pixels into a size of 4 by 2.
        File.WriteAllText(Path.Combine(folder, "Panel.sprite.json"), """{"border":[1,2,3,4],"pixelsPerUnit":2,"filter":"Bilinear"}""");
        var bundle = new AssetBundle(folder);

        var (panel, plain) = (bundle.Load<Sprite>("panel"), bundle.Load<Sprite>("Plain"));

        Assert.Equal((new SpriteBorder(1, 2, 3, 4), new Vector2(4, 2), TextureFilter.Bilinear),
            (panel.Border, panel.Size, panel.Texture.Filter));
        Assert.Equal((default, new Vector2(8, 4), TextureFilter.Point), (plain.Border, plain.Size, plain.Texture.Filter));
        // The sprite and a direct request share one texture, so its pixels are not held twice.
        Assert.Same(bundle.Load<Texture>("Panel"), panel.Texture);
    }

    [Fact]
    public void A_picture_from_a_file_is_decoded_when_its_pixels_are_first_wanted_and_a_prefetched_one_at_once()
    {
        const int Side = 256;
        string folder = _host.World.Application.PersistentFolder;
        var painted = new Texture(Side, Side);
        // Red follows the column and green the row, so a pixel read from the wrong place has
        // another colour.
        painted.SetPixels([.. Enumerable.Range(0, Side * Side).Select(i => new Color(i % Side / 255f, i / Side / 255f, 0.5f))]);
        File.WriteAllBytes(Path.Combine(folder, "Gradient.png"), painted.EncodeToPng());
        File.WriteAllText(Path.Combine(folder, "Gradient.sprite.json"), """{"filter":"Bilinear","wrap":"Repeat"}""");
        int pictureBytes = Side * Side * Texture.BytesPerPixel;

        long before = GC.GetAllocatedBytesForCurrentThread();
        var texture = new AssetBundle(folder).Load<Texture>("Gradient");
        long importing = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.Equal((Side, Side, TextureFilter.Bilinear, TextureWrap.Repeat, true),
            (texture.Width, texture.Height, texture.Filter, texture.Wrap, texture.CanForgetPixels));
        // Decoding would allocate at least the full picture, so staying below an eighth of it
        // shows that loading read only what it needed. The call to GetPixel below then decodes.
        Assert.InRange(importing, 0, pictureBytes / 8);
        Assert.Equal(painted.GetPixel(200, 30), texture.GetPixel(200, 30));

        File.WriteAllBytes(Path.Combine(folder, "Other.png"), painted.EncodeToPng());
        // A new bundle, because the first already holds its loaded texture.
        var prefetching = new AssetBundle(folder);
        // The prefix is matched without regard to case and covers Gradient but not Other, which
        // serves as the contrast.
        prefetching.Prefetch<Texture>(startingWith: "grad");
        var (prefetched, other) = (prefetching.Load<Texture>("Gradient"), prefetching.Load<Texture>("Other"));
        before = GC.GetAllocatedBytesForCurrentThread();
        Assert.Equal(painted.GetPixel(7, 250), prefetched.GetPixel(7, 250));
        // The prefetched pixels are already there, so reading one costs next to nothing, while the
        // first read of the other picture has to allocate it whole.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, pictureBytes / 8);
        before = GC.GetAllocatedBytesForCurrentThread();
        Assert.Equal(painted.GetPixel(7, 250), other.GetPixel(7, 250));
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, pictureBytes, long.MaxValue);

        // One decoded ahead, on another thread, gives the same pixels.
        var ahead = new AssetBundle(folder).Load<Texture>("Other");
        ahead.DecodeAhead();
        Assert.Equal(painted.GetPixel(100, 100), ahead.GetPixel(100, 100));

        // A small picture is decoded as it is loaded.
        var dot = new Texture(16, 16);
        dot.SetPixels([.. Enumerable.Repeat(new Color(0, 1, 0), 16 * 16)]);
        File.WriteAllBytes(Path.Combine(folder, "Dot.png"), dot.EncodeToPng());
        var small = new AssetBundle(folder).Load<Texture>("Dot");
        before = GC.GetAllocatedBytesForCurrentThread();
        var green = small.GetPixel(3, 3);
        // Not a single byte is allocated by the read, so the pixels were there before it.
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(new Color(0, 1, 0), green);

        // A file that changed under the game is found out when its pixels are wanted.
        texture.ForgetPixels();
        // The new file is a valid picture, but only 8 pixels high, and so contradicts the height
        // of 256 taken at loading.
        File.WriteAllBytes(Path.Combine(folder, "Gradient.png"), new Texture(Side, 8).EncodeToPng());
        Assert.Throws<InvalidDataException>(() => texture.GetPixel(0, 0));
        // Decoding ahead does not throw for the bad file; the error is raised when a pixel is
        // asked for.
        texture.DecodeAhead();
        Assert.Throws<InvalidDataException>(() => texture.GetPixel(0, 0));
    }

    [Fact]
    public void A_file_that_is_no_picture_is_refused_when_it_is_loaded()
    {
        string folder = _host.World.Application.PersistentFolder;
        File.WriteAllText(Path.Combine(folder, "Notes.png"), "not a picture at all");

        // Although pixels are decoded late, a file that is no PNG at all is refused by Load
        // itself.
        Assert.Throws<InvalidDataException>(() => new AssetBundle(folder).Load<Texture>("Notes"));
    }

    [Theory]
    [InlineData("checksum", "The checksum of its IDAT chunk is wrong.")]
    [InlineData("cut short", "A chunk runs past its end.")]
    [InlineData("giant", "It is 100000 by 16 pixels; a side must be from 1 to 16384.")]
    [InlineData("no header", "It does not begin with its header.")]
    public void A_damaged_picture_is_refused_before_it_is_decoded(string damage, string reason)
    {
        byte[] png = new Texture(16, 16).EncodeToPng();
        // A PNG opens with 8 bytes of signature, then 4 of length and 4 of type, so the header's
        // data starts at 16. With 13 bytes of data and 4 of checksum, the next chunk starts at 33.
        const int HeaderData = 16;
        const int FirstChunkAfterHeader = 33;
        switch (damage)
        {
            case "checksum":
                // The file ends with a 12-byte IEND chunk, preceded by the 4-byte checksum of
                // IDAT, so this byte lies in the IDAT data.
                png[^20] ^= 0x10;
                break;
            case "cut short":
                // Removes the IEND chunk, the checksum of IDAT and the last 4 bytes of its data,
                // so the length that IDAT states is no longer covered.
                png = png[..^20];
                break;
            case "giant":
                System.Buffers.Binary.BinaryPrimitives.WriteUInt32BigEndian(png.AsSpan(HeaderData), 100_000);
                // The checksum covers the chunk's type and data, 4 + 13 bytes from offset 12. It
                // is renewed so that the width is the only thing wrong; otherwise the checksum
                // would be reported instead.
                System.Buffers.Binary.BinaryPrimitives.WriteUInt32BigEndian(png.AsSpan(HeaderData + 13), Crc(png.AsSpan(HeaderData - 4, 17)));
                break;
            default:
                png = [.. png.AsSpan(0, 8), .. png.AsSpan(FirstChunkAfterHeader)];
                break;
        }

        string folder = _host.World.Application.PersistentFolder;
        File.WriteAllBytes(Path.Combine(folder, "Damaged.png"), png);

        Assert.Equal($"It is no sound PNG picture: {reason}", Assert.Throws<InvalidDataException>(() => Texture.FromPng(png)).Message);
        // Only the ending is compared, as the bundle's message may put something in front of the
        // reason.
        Assert.EndsWith(reason, Assert.Throws<InvalidDataException>(() => new AssetBundle(folder).Load<Texture>("Damaged")).Message);
    }

    [Fact]
    public void A_skinned_model_keeps_its_front_and_its_movement_in_left_handed_space()
    {
        var rig = ModelAsset.FromGlb(ArmThatLifts()).Instantiate();
        var arm = rig.GetInChildren<SkinnedMeshRenderer>()!;
        var (positions, normals) = (new Vector3[3], new Vector3[3]);

        arm.Skin(positions, normals);
        // Changing from glTF's right-handed space negates x, so the tip at 3 goes to -3. The front
        // must still face +z; the file has no normals, so this one comes from the triangle itself.
        Assert.Equal(new Vector3(-3, 0, 0), positions[1]);
        Assert.Equal(Vector3.UnitZ, normals[0]);

        var lift = rig.Require<Animation>()["Lift"];
        (lift.Enabled, lift.Weight, lift.NormalizedTime) = (true, 1, 1);
        rig.Require<Animation>().Sample();
        arm.Skin(positions, normals);
        // At the clip's end the arm is turned by 90 degrees about z. Its tip, 2 from the shoulder
        // at (1, 0, 0), rises to (1, 2, 0), which mirrored is (-1, 2, 0).
        Assert.Equal(0, Vector3.Distance(new Vector3(-1, 2, 0), positions[1]), 4);
        Assert.Equal(("Skin", 0), (arm.SharedMaterial!.Name, arm.SharedMaterial.GetFloat(MaterialProperty.OutlineWidth)));
    }

    /// <summary>A triangle facing +z that reaches along +x from a shoulder at x = 1, and a clip that turns it upwards.</summary>
    [Theory]
    [InlineData("not glTF")]
    [InlineData("cut short")]
    [InlineData("no text")]
    [InlineData("a bone it lacks")]
    public void A_damaged_model_file_is_refused(string damage)
    {
        byte[] glb = ArmThatLifts();
        // The cases change the opening mark, drop the last 9 bytes, point a vertex at joint 7 of a
        // skin that has one joint, or keep just the 12-byte GLB header with no chunk after it.
        byte[] damaged = damage switch
        {
            "not glTF" => [.. "glTX"u8, .. glb.AsSpan(4)],
            "cut short" => glb[..(glb.Length - 9)],
            "a bone it lacks" => ArmThatLifts(firstJoint: 7),
            _ => [.. glb.AsSpan(0, 12)],
        };

        Assert.Throws<InvalidDataException>(() => ModelAsset.FromGlb(damaged));
    }

    /// <summary>
    /// The CRC-32 that PNG uses, worked out bit by bit from the lowest bit up. It starts with all
    /// bits set and is inverted at the end, so empty input gives 0.
    /// </summary>
    private static uint Crc(ReadOnlySpan<byte> bytes)
    {
        uint crc = uint.MaxValue;
        foreach (byte value in bytes)
        {
            crc ^= value;
            for (int bit = 0; bit < 8; bit++)
            {
                crc = (crc & 1) != 0 ? 0xEDB88320 ^ (crc >> 1) : crc >> 1;
            }
        }

        return ~crc;
    }

    /// <summary>
    /// Builds a GLB with one triangle bound to a shoulder joint and a clip that turns the joint by
    /// 90 degrees in two seconds. The argument is the joint of the first vertex; anything but 0
    /// names a joint the skin does not have.
    /// </summary>
    private static byte[] ArmThatLifts(byte firstJoint = 0)
    {
        var file = Gltf.ModelRoot.CreateModel();
        var scene = file.UseScene(0);
        var shoulder = scene.CreateNode("Root").CreateNode("Shoulder");
        shoulder.LocalMatrix = Matrix4x4.CreateTranslation(1, 0, 0);
        var body = scene.CreateNode("Body");
        (body.Mesh, body.Skin) = (file.CreateMesh(), file.CreateSkin());
        body.Skin.BindJoints(Matrix4x4.Identity, shoulder);

        var primitive = body.Mesh.CreatePrimitive();
        primitive.Material = file.CreateMaterial("Skin");
        // Extras carry the engine's own material values, and the outline width must come back from
        // the imported material.
        primitive.Material.Extras = new System.Text.Json.Nodes.JsonObject { [MaterialProperty.OutlineWidth] = 0 };
        Attach("POSITION", [1f, 0, 0, 3, 0, 0, 1, 1, 0], Gltf.DimensionType.VEC3, Gltf.EncodingType.FLOAT);
        // Each vertex gives its whole weight to the first of its four joint slots, so the shoulder
        // alone moves it.
        Attach("WEIGHTS_0", [1f, 0, 0, 0, 1, 0, 0, 0, 1, 0, 0, 0], Gltf.DimensionType.VEC4, Gltf.EncodingType.FLOAT);
        Attach("JOINTS_0", [firstJoint, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0], Gltf.DimensionType.VEC4, Gltf.EncodingType.UNSIGNED_BYTE);

        var keys =
            new Dictionary<float, Quaternion> { [0] = Quaternion.Identity, [2] = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2) };
        file.CreateAnimation("Lift").CreateRotationChannel(shoulder, keys);
        // A damaged file is written as it is, as a damaged file would be found.
        return [.. file.WriteGLB(new Gltf.WriteSettings { Validation = SharpGLTF.Validation.ValidationMode.Skip })];

        // Adds one attribute for the three vertices, as four-byte floats or as single bytes. It
        // uses the captured primitive, which must therefore be created before the first call.
        void Attach(string name, float[] values, Gltf.DimensionType dimensions, Gltf.EncodingType encoding)
        {
            byte[] bytes = encoding == Gltf.EncodingType.FLOAT ? [.. values.SelectMany(BitConverter.GetBytes)] : [.. values.Select(value => (byte)value)];
            var accessor = file.CreateAccessor();
            accessor.SetVertexData(
                file.UseBufferView(bytes, target: Gltf.BufferMode.ARRAY_BUFFER), 0, 3, new SharpGLTF.Memory.AttributeFormat(dimensions, encoding));
            primitive.SetVertexAccessor(name, accessor);
        }
    }
}
