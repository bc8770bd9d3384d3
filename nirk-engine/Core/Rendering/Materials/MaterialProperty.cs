namespace NIRK.Engine;

/// <summary>The names of the parameters that the shaders read.</summary>
public static class MaterialProperty
{
    public const string MainTexture = "_MainTex";

    /// <summary>Multiplies the surface. On a toon surface, what exceeds 1 is added instead, as a flash.</summary>
    public const string Color = "_Color";

    /// <summary>The world z at which fog begins (x) and the distance over which it thickens (y).</summary>
    public const string Fallout = "_Fallout";

    /// <summary>What fog fades to. Its alpha says how far the fade goes.</summary>
    public const string FogColor = "_FogColor";

    public const string Ambient = "_Ambient";
    public const string Emission = "_Emission";

    /// <summary>A <see cref="ToonPalette"/>, or the ring floor's pattern.</summary>
    public const string Palette = "_Palette";

    /// <summary>Where shadow ends, from 0 (nothing is in shadow) to 1 (all is).</summary>
    public const string DiffuseLimit = "_DiffuseLimit";

    /// <summary>How much the bands count. At 0 the surface shows its flat colour.</summary>
    public const string DiffuseContribution = "_DiffuseContribution";

    /// <summary>The strength of the highlight.</summary>
    public const string SpecularPower = "_SpecularPower";

    /// <summary>Widens the highlight; at 1 it covers all that faces the light.</summary>
    public const string SpecularSampleOffset = "_SpecularSampleOffset";

    /// <summary>Light added to the outline (x, y, z) and pixels added to its width (w).</summary>
    public const string OutlinePower = "_OutlinePower";

    /// <summary>The outline's width in pixels; 0 leaves it out.</summary>
    public const string OutlineWidth = "_OutlineWidth";

    /// <summary>On a see-through toon, how much of what lies behind the outline shows through it: 0 draws it solid.</summary>
    public const string OutlineFade = "_OutlineFade";

    public const string Logo = "_Logo";

    /// <summary>The texture coordinates that the logo covers: x, y, width, height.</summary>
    public const string LogoRect = "_LogoRect";

    /// <summary>Where the lamp hangs whose pool of light lies on the ring's floor.</summary>
    public const string Spotlight = "_Spotlight";

    /// <summary>What a three-tone picture shows for red.</summary>
    public const string MainColor = "_MainColor";

    /// <summary>What a three-tone picture shows for green.</summary>
    public const string DarkColor = "_DarkColor";

    /// <summary>What a three-tone picture shows for blue.</summary>
    public const string OutlineColor = "_OutlineColor";

    /// <summary>The television's contrast knob, from -3 to 20; 0 changes nothing.</summary>
    public const string Contrast = "_Contrast";

    /// <summary>The television's brightness knob, from -200 to 200; 0 changes nothing.</summary>
    public const string Brightness = "_Brightness";
}
