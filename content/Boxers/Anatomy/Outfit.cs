using SkiaSharp;

namespace Ravok.Content;

/// <summary>What a triangle is coloured with. A variant's outfit says which colour that is.</summary>
public enum Dye
{
    Skin,
    Crease,
    Flush,
    Hair,
    Gloves,
    Trunks,
    Trim,
    Boots,
    Cloth,
    Accent,
    Metal,
    Eye,
    Pupil,
    Glow,
    Ink,
    White,
    Throat,
    Tongue,
    Spark,
}

/// <summary>The colours of one variant of a boxer.</summary>
public sealed record Outfit(SKColor Gloves, SKColor Trunks, SKColor Trim, SKColor Boots, SKColor Cloth, SKColor Accent, SKColor Hair)
{
    /// <summary>The width of the texture that holds an outfit: one texel for each dye.</summary>
    public const int Texels = 32;

    public SKColor Metal { get; init; } = Palette.Gold4;

    public SKColor Eye { get; init; } = Palette.White;

    public SKColor Pupil { get; init; } = Palette.Ink;

    public SKColor Glow { get; init; } = Palette.Gold5;

    /// <summary>The eyes of a boxer's meanest variant.</summary>
    public Outfit Enraged() => this with { Eye = Palette.Gold4, Pupil = Palette.Red2 };

    public SKColor ColourOf(Dye dye, Complexion complexion) => dye switch
    {
        Dye.Skin => complexion.Skin,
        Dye.Crease => complexion.Crease,
        Dye.Flush => complexion.Flush,
        Dye.Hair => Hair,
        Dye.Gloves => Gloves,
        Dye.Trunks => Trunks,
        Dye.Trim => Trim,
        Dye.Boots => Boots,
        Dye.Cloth => Cloth,
        Dye.Accent => Accent,
        Dye.Metal => Metal,
        Dye.Eye => Eye,
        Dye.Pupil => Pupil,
        Dye.Glow => Glow,
        Dye.White => Palette.White,
        Dye.Throat => Palette.Red1,
        Dye.Tongue => Palette.Red4,
        Dye.Spark => Palette.Gold5,
        _ => Palette.Ink,
    };
}

/// <summary>A boxer's skin: its own colour, that of the lines drawn on it, and that of the nose.</summary>
public sealed record Complexion(SKColor Skin, SKColor Crease, SKColor Flush)
{
    public static readonly Complexion Fair = new(Palette.Skin5, Palette.Skin3, Palette.Red5);
    public static readonly Complexion Tan = new(new(0xFFF2B27E), Palette.Skin3, new(0xFFF5946C));
    public static readonly Complexion Bronze = new(new(0xFFD48E5A), Palette.Skin2, new(0xFFCE7850));
    public static readonly Complexion Brown = new(Palette.Skin3, Palette.Skin1, new(0xFF9E5A3E));
}
