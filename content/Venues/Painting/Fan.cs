using SkiaSharp;
using static Ravok.Content.Palette;

namespace Ravok.Content;

/// <summary>What a spectator wears on the body.</summary>
public enum Top
{
    Plain,
    Stripes,
    Vest,
    Suit,
    Dungarees,
    Scarf,
    Gown,
}

/// <summary>What a spectator wears on the head.</summary>
public enum Headwear
{
    None,
    Cap,
    Headband,
    Straw,
    Sailor,
    Beanie,
    Bobble,
    Trilby,
    TopHat,
    HardHat,
    Party,
    Tiara,
}

/// <summary>What a spectator waves.</summary>
public enum Favour
{
    None,
    Pennant,
    Glove,
    Placard,
    Mug,
    GlowStick,
    Pitchfork,
    Rose,
}

/// <summary>How a spectator's hair is cut.</summary>
public enum Haircut
{
    Bald,
    Short,
    Quiff,
    Curls,
    Long,
    Bun,
}

/// <summary>What else there is to a spectator's face.</summary>
public enum Trait
{
    None,
    Moustache,
    Beard,
    Spectacles,
    Shades,
}

/// <summary>One spectator's looks.</summary>
/// <param name="Head">Its radii.</param>
/// <param name="Shoulders">Half of their width.</param>
public sealed record Fan(
    Vector2 Head,
    float Shoulders,
    SKColor Skin,
    SKColor Hair,
    SKColor Cloth,
    SKColor Accent,
    Haircut Haircut,
    Trait Trait,
    Top Top,
    Headwear Hat,
    Favour Favour)
{
    public static Fan Draw(Easel easel, CrowdStyle style)
    {
        var top = easel.OneOf(style.Tops);
        var haircut = top == Top.Gown ? easel.OneOf(Haircut.Long, Haircut.Bun, Haircut.Curls) : easel.OneOf(Enum.GetValues<Haircut>());
        bool whiskered = top != Top.Gown && haircut is not (Haircut.Long or Haircut.Bun);
        var cloth = easel.OneOf(style.Colors);
        return new Fan(
            easel.OneOf<Vector2>(new(7, 8), new(8, 8), new(6.5f, 9), new(8.5f, 7.5f), new(7.5f, 8.5f)),
            easel.Between(9, 12.5f),
            easel.OneOf(Skin5, Skin4, Skin4, Skin3, Skin3.Mixed(Skin2, 0.5f), Skin5.Mixed(Red5, 0.5f)),
            easel.OneOf(Night, Skin1, Skin2, Orange2, Gold3, Silver, Dusk),
            cloth,
            easel.OneOf([.. style.Colors.Where(color => color != cloth)]),
            haircut,
            whiskered ? easel.OneOf([Trait.None, .. Enum.GetValues<Trait>()]) : easel.OneOf(Trait.None, Trait.None, Trait.Spectacles),
            top,
            easel.OneOf(style.Hats),
            easel.OneOf(style.Favours));
    }
}
