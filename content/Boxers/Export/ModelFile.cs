/*
 * Writes a sculpted boxer as one binary glTF: a shared texture, two materials, one skin, and a
 * mesh and node for each part. Of adds these in order of dependence, since each entry refers to
 * earlier ones by index, while Primitive turns a part's vertices into parallel attribute arrays.
 * Every part goes in, whichever outfits wear it. OutfitTexture also stands alone, so that another
 * variant's colours can be written as a separate picture.
 */
using System.Text.Json.Nodes;
using SkiaSharp;

namespace Ravok.Content;

/// <summary>Writes a boxer's skinned meshes as glTF. A vertex's texture coordinate picks its dye, and its alpha is its gloss.</summary>
public static class ModelFile
{
    private const int NearestTexel = 9728;

    public static byte[] Of(BoxerModel model)
    {
        var file = new GlbWriter(model.Skeleton);
        int image = file.Add("images",
            new() { ["name"] = "outfit", ["bufferView"] = file.View(OutfitTexture(model.Design, 1)), ["mimeType"] = "image/png" });
        // Neighbouring texels are unrelated dyes, so blending between them would give colours that
        // belong to neither.
        int sampler = file.Add("samplers", new() { ["magFilter"] = NearestTexel, ["minFilter"] = NearestTexel });
        // Must stay the first texture added, as Material refers to texture 0 by number.
        file.Add("textures", new() { ["source"] = image, ["sampler"] = sampler });
        // A bind is undone by a translation alone. Matrix4x4 keeps its translation in the last
        // row, which in memory is where glTF's column-major matrices have it, so the bytes need no
        // transposing.
        var inverseBinds = model.Skeleton.Joints.Select(joint => Matrix4x4.CreateTranslation(-GlbWriter.Flip(joint.At)));
        int lit = file.Add("materials", Material($"{model.Design.Id}_Body", new() { ["_OutlineWidth"] = 1.15 }));
        int unlit = file.Add("materials",
            Material($"{model.Design.Id}_Unlit", new() { ["_OutlineWidth"] = 0, ["_DiffuseContribution"] = 0 }));
        // Joint n is node n, so the bone numbers in a vertex's influences can be written as they
        // are.
        int skin = file.Add("skins", new()
        {
            ["joints"] = new JsonArray([.. Enumerable.Range(0, Bones.Count).Select(bone => (JsonNode)bone)]),
            ["inverseBindMatrices"] = file.Floats([.. inverseBinds], "MAT4"),
        });
        foreach (var part in model.Parts)
        {
            int mesh = file.Add("meshes",
                new() { ["name"] = part.Name, ["primitives"] = new JsonArray(Primitive(file, part, part.Unlit ? unlit : lit)) });
            file.AddToScene(new() { ["name"] = part.Name, ["mesh"] = mesh, ["skin"] = skin });
        }

        return file.Finish();
    }

    /// <summary>The PNG that gives each dye its colour in a variant.</summary>
    public static byte[] OutfitTexture(Boxer boxer, int variant)
    {
        // One texel for each dye, placed by the dye's number, in a strip one pixel high. Variants
        // count from one, so zero is out of range.
        using var strip = new SKBitmap(Outfit.Texels, 1)
        {
            Pixels = [.. Enumerable.Range(0, Outfit.Texels).Select(dye => boxer.Outfits[variant - 1].ColourOf((Dye)dye, boxer.Complexion))],
        };
        using var png = strip.Encode(SKEncodedImageFormat.Png, quality: 100);
        return png.ToArray();
    }

    private static JsonObject Material(string name, JsonObject toonProperties) => new()
    {
        ["name"] = name,
        ["pbrMetallicRoughness"] = new JsonObject { ["baseColorTexture"] = new JsonObject { ["index"] = 0 }, ["metallicFactor"] = 0 },
        ["extras"] = toonProperties,
    };

    private static JsonObject Primitive(GlbWriter file, Part part, int material)
    {
        var vertices = part.Vertices;
        var influences = vertices.Select(vertex => vertex.Influence).ToList();
        // All attributes run over the same vertices in the same order, so one index serves them
        // all. The half added to the dye aims at its texel's centre: in a strip of 8, dye 2 is
        // read at 2.5 / 8 = 0.3125. Reversing the corners also reverses the order of the
        // triangles, which does not matter: 0 1 2 3 4 5 becomes 5 4 3 2 1 0.
        return new()
        {
            ["attributes"] = new JsonObject
            {
                ["POSITION"] = file.Positions([.. vertices.Select(vertex => GlbWriter.Flip(vertex.Position))]),
                ["NORMAL"] = file.Floats([.. vertices.Select(vertex => GlbWriter.Flip(vertex.Normal))], "VEC3"),
                ["TEXCOORD_0"] = file.Floats([.. vertices.Select(vertex => new Vector2(((int)vertex.Dye + 0.5f) / Outfit.Texels, 0.5f))],
                    "VEC2"),
                ["COLOR_0"] = file.Floats([.. vertices.Select(vertex => new Vector4(Vector3.One, vertex.Gloss))], "VEC4"),
                ["JOINTS_0"] = file.Shorts(influences.SelectMany(bones => new[] { (int)bones.A, (int)bones.B, (int)bones.C, (int)bones.D }),
                    4),
                ["WEIGHTS_0"] = file.Floats([.. influences.Select(bones => bones.Weights)], "VEC4"),
            },

            // Flipping x turns every triangle inside out.
            ["indices"] = file.Shorts(part.Corners.Reverse(), 1),
            ["material"] = material,
        };
    }
}
