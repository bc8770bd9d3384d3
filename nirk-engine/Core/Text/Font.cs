using System.Text.Json;
using static StbTrueTypeSharp.StbTrueType;

namespace NIRK.Engine;

/// <summary>What a font file does not say about itself. Lengths are shares of the font size.</summary>
/// <param name="PixelSize">For a pixel face, the height of its capitals in its own pixels; 0 for a smooth face.</param>
/// <param name="SpaceWidth">Replaces the width of the font's own blank.</param>
public sealed record FontSettings(int PixelSize = 0, float LineHeight = 1.4f, float? SpaceWidth = null);

/// <summary>A TrueType face. Its size is the height of its capitals, which lets a layout centre a line exactly.</summary>
public sealed class Font : IAsset<Font>
{
    private const int LargestRasterSize = 320;

    private readonly stbtt_fontinfo _face;
    private readonly FontSettings _settings;
    private readonly float _capitalHeight;
    private readonly GlyphAtlas _atlas;
    private readonly Dictionary<(char Character, int Size, int Outline), Glyph> _glyphs = [];

    public unsafe Font(string name, byte[] trueType, FontSettings settings)
    {
        Name = name;
        _settings = settings;
        TrueTypeCheck.Check(trueType);
        _face = CreateFont(trueType, 0) ?? throw new InvalidDataException($"\"{name}\" is not a TrueType font.");
        _atlas = new GlyphAtlas(IsPixelFace ? TextureFilter.Point : TextureFilter.Bilinear);
        int left, bottom, right, top;
        stbtt_GetCodepointBox(_face, 'H', &left, &bottom, &right, &top);
        _capitalHeight = top;
    }

    public static string Extension => ".ttf";

    public string Name { get; }

    /// <summary>The size at which one pixel of a pixel face is one unit; 0 for a smooth face.</summary>
    public int PixelSize => _settings.PixelSize;

    public bool IsPixelFace => PixelSize > 0;

    /// <summary>Its settings are read from a JSON file of the same name, where there is one.</summary>
    public static Font Import(AssetFile file)
    {
        byte[]? json = file.Bundle.FindFile($"{file.Key}.json")?.ReadBytes();
        var settings = json is null ? null : JsonSerializer.Deserialize<FontSettings>(json, JsonSerializerOptions.Web);
        return new Font(file.Name, file.ReadBytes(), settings ?? new FontSettings());
    }

    /// <summary>The size that is really drawn: a pixel face comes in whole multiples of its own size only.</summary>
    public float NearestSize(float size) => IsPixelFace ? MathF.Max(1, MathF.Round(size / PixelSize)) * PixelSize : size;

    public float LineHeight(float size) => MathF.Round(size * _settings.LineHeight);

    /// <summary>How far the pen moves from a character to the next.</summary>
    internal unsafe float Advance(char character, char next, float size)
    {
        int advance, bearing;
        int glyph = IndexOf(character);
        stbtt_GetGlyphHMetrics(_face, glyph, &advance, &bearing);
        float share = character == ' ' && _settings.SpaceWidth is { } space ? space : advance / _capitalHeight;
        return IsPixelFace
            ? MathF.Round(share * PixelSize) * size / PixelSize
            : (share + stbtt_GetGlyphKernAdvance(_face, glyph, stbtt_FindGlyphIndex(_face, next)) / _capitalHeight) * size;
    }

    /// <summary>The size at which to draw glyph pictures so that they come out sharp.</summary>
    internal int RasterSize(float size, float pixelsPerUnit) =>
        IsPixelFace ? PixelSize : Math.Clamp((int)MathF.Round(size * pixelsPerUnit), 1, LargestRasterSize);

    /// <summary>The picture of a character, grown by an outline of some pixels. It is drawn once and kept.</summary>
    internal Glyph GetGlyph(char character, int rasterSize, int outline)
    {
        if (!_glyphs.TryGetValue((character, rasterSize, outline), out var glyph))
        {
            glyph = _atlas.Add(Rasterize(character, rasterSize).Grow(outline, square: IsPixelFace));
            _glyphs.Add((character, rasterSize, outline), glyph);
        }

        return glyph;
    }

    private int IndexOf(char character) =>
        stbtt_FindGlyphIndex(_face, character) is > 0 and var index ? index : stbtt_FindGlyphIndex(_face, '?');

    private unsafe GlyphBitmap Rasterize(char character, int rasterSize)
    {
        float scale = rasterSize / _capitalHeight;
        int glyph = IndexOf(character);
        int left, top, right, bottom;
        stbtt_GetGlyphBitmapBox(_face, glyph, scale, scale, &left, &top, &right, &bottom);
        var bitmap = new GlyphBitmap(left, -bottom, right - left, bottom - top);
        fixed (byte* coverage = bitmap.Coverage)
        {
            stbtt_MakeGlyphBitmap(_face, coverage, bitmap.Width, bitmap.Height, bitmap.Width, scale, scale, glyph);
        }

        if (IsPixelFace)
        {
            bitmap.Harden();
        }

        return bitmap;
    }
}
