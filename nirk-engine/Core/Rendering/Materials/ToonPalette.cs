namespace NIRK.Engine;

/// <summary>
/// Makes the textures that colour a toon surface's light. Their four texels are the shadow band, the middle band, the light band
/// and the highlight. A texel's alpha is the share of its own hue that the surface keeps.
/// </summary>
public static class ToonPalette
{
    public const int Size = 4;

    /// <summary>Purple shadows and warm yellow lights.</summary>
    public static Texture Default { get; } = Create(
        new Color(0.50f, 0.37f, 0.62f),
        new Color(0.80f, 0.73f, 0.79f),
        new Color(1.00f, 0.96f, 0.83f),
        new Color(1.00f, 0.98f, 0.88f));

    /// <summary>With a wash of 1 only the brightness of the surface is left, so that all of it takes the palette's hues.</summary>
    public static Texture Create(Color shadow, Color middle, Color light, Color highlight, float wash = 0)
    {
        var palette = new Texture(Size, 1) { Name = "ToonPalette" };
        palette.SetPixels([shadow.WithAlpha(1 - wash), middle.WithAlpha(1 - wash), light.WithAlpha(1 - wash), highlight]);
        return palette;
    }
}
