namespace NIRK.Engine;

/// <summary>The ways in which a surface can be shaded. <see cref="MaterialProperty"/> names what each one reads.</summary>
public enum Shader
{
    /// <summary>Vertex colour times texture times colour, with fog.</summary>
    Unlit,

    /// <summary>The same, under the directional light and the nearest point light.</summary>
    Lit,

    /// <summary>Three bands of light from a palette, a hard highlight and an outline.</summary>
    Toon,

    /// <summary>A pattern with a logo laid over it.</summary>
    RingFloor,

    /// <summary>A picture shown through the <see cref="OldTvFilter"/> of the camera that sees it.</summary>
    Television,

    /// <summary>For draw lists: the texture's red, green and blue say how much of three colours each texel takes.</summary>
    ThreeTone,
}

/// <summary>How a surface joins the picture behind it.</summary>
public enum MaterialBlend
{
    Opaque,

    /// <summary>Opaque, with holes where the alpha is under a half.</summary>
    Cutout,
    Alpha,
    Additive,
}
