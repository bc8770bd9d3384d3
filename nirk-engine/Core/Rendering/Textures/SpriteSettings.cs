/*
 * Reads the optional JSON file beside a picture into plain values, with a default for each member
 * that is absent.
 */
using System.Text.Json;

namespace NIRK.Engine;

/// <summary>What the optional file "NAME.sprite.json" says about the picture "NAME.png".</summary>
internal sealed record SpriteSettings(float[] Border, float[] Pivot, float PixelsPerUnit, TextureFilter Filter, TextureWrap Wrap)
{
    public static SpriteSettings Beside(AssetFile picture)
    {
        // A missing file is parsed as an empty object, so each lookup below falls back to its
        // default.
        using var document = JsonDocument.Parse(picture.Bundle.FindFile($"{picture.Key}.sprite.json")?.ReadBytes() ?? "{}"u8.ToArray());
        return new SpriteSettings(
            Numbers("border"),
            Numbers("pivot"),
            Member("pixelsPerUnit")?.GetSingle() ?? 1,
            Choice<TextureFilter>("filter"),
            Choice<TextureWrap>("wrap"));

        JsonElement? Member(string name) => document.RootElement.TryGetProperty(name, out var member) ? member : null;

        float[] Numbers(string name) => Member(name) is { } list ? [.. list.EnumerateArray().Select(number => number.GetSingle())] : [];

        // Enum.Parse heeds case here: "Repeat" is read, while "repeat" throws.
        T Choice<T>(string name)
            where T : struct, Enum => Member(name)?.GetString() is { } text ? Enum.Parse<T>(text) : default;
    }
}
