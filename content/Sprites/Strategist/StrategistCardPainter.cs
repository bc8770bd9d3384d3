using SkiaSharp;
using static Ravok.Content.Palette;

namespace Ravok.Content;

/// <summary>The Strategist's cards: the back of the deck, the three faces that are dealt, and the small card that a slot holds.</summary>
public sealed class StrategistCardPainter : ISpritePainter
{
    private const int Width = 28;
    private const int Height = 36;

    /// <summary>The dark strip along the bottom of a face, where its number stands.</summary>
    private const int StripHeight = 9;

    private const int SlotCardSize = 21;

    public string Area => "Strategist";

    public void Paint(SpriteWriter sprites)
    {
        Card(sprites, "CardBack", Width, Height, (Purple4, Purple2), BackAt);
        Card(sprites, "CardFace", Width, Height, (White, Silver), (x, y) => y >= Height - StripHeight - 1 ? StripAt(x, y) : Paper);
        Card(sprites, "CardEnergy", Width, Height, (Gold5, Gold3), (x, y) => y >= Height - StripHeight - 1 ? StripAt(x, y) : RaysAt(x, y, Gold4, Gold5));
        Card(sprites, "CardAttack", Width, Height, (Red5, Red2), (x, y) => y >= Height - StripHeight - 1 ? StripAt(x, y) : RaysAt(x, y, Red3, Red4));
        Card(sprites, "SlotCard", SlotCardSize, SlotCardSize, (White, Silver), (_, _) => Paper);
        Card(sprites, "SlotCardEmpty", SlotCardSize, SlotCardSize, (Slate, Night), (x, y) => (x + y) % 4 == 0 ? Dusk : Night);

        Shape(sprites, "EnergyBolt", 11, 15, "M6 0h5L7 6h4L1 15l3-7H0z", Gold5, Gold3);
        Shape(sprites, "AttackGlove", 15, 15, "M6 0h5c3 0 4 2 4 5v4c0 2-1 3-3 3H5C3 12 2 11 2 9 0 9 0 7 0 6s1-3 3-2c0-2 1-4 3-4zM4 12h10v3H4z", Gold4, Gold2, cuff: true);
    }

    /// <summary>A card with an ink edge, cut corners, a lit and a shaded rim, and its own face.</summary>
    private static void Card(SpriteWriter sprites, string name, int width, int height, (SKColor Lit, SKColor Shaded) rim, Func<int, int, SKColor> face)
    {
        using var card = PixelArt.Plot(width, height, (x, y) =>
        {
            var (across, down) = (Math.Min(x, width - 1 - x), Math.Min(y, height - 1 - y));
            return Math.Min(Math.Min(across, down), across + down - 1) switch
            {
                < 0 => SKColors.Transparent,
                0 => Ink,
                1 => x == 1 || y == 1 ? rim.Lit : rim.Shaded,
                _ => face(x, y),
            };
        });
        sprites.Write(name, card);
    }

    /// <summary>A lattice of diamonds round a gold seal, the same either way up.</summary>
    private static SKColor BackAt(int x, int y)
    {
        var (dx, dy) = (Math.Abs(x - (Width / 2) + 0.5f), Math.Abs(y - (Height / 2) + 0.5f));
        float seal = dx + dy;
        return seal switch
        {
            < 4 => Gold5,
            < 6 => Gold3,
            < 7 => Ink,
            _ when x is 3 or Width - 4 || y is 3 or Height - 4 => Gold3,
            _ when (x + y) % 6 == 0 || (x - y + 60) % 6 == 0 => Purple4,
            _ => Purple3,
        };
    }

    private static SKColor StripAt(int x, int y) => y == Height - StripHeight - 1 ? Ink : Night;

    /// <summary>Rays from the middle of the picture, to make a prize of what stands on them.</summary>
    private static SKColor RaysAt(int x, int y, SKColor ground, SKColor ray)
    {
        float angle = MathF.Atan2(y - 12.5f, x - (Width / 2) + 0.5f);
        return (int)MathF.Floor((angle + MathF.PI) / (MathF.PI / 6)) % 2 == 0 ? ray : ground;
    }

    /// <summary>A drawn shape with a shaded underside and an outline.</summary>
    private static void Shape(SpriteWriter sprites, string name, int width, int height, string path, SKColor main, SKColor shade, bool cuff = false)
    {
        using var mask = new SKBitmap(width, height);
        using (var canvas = new SKCanvas(mask))
        using (var paint = new SKPaint { Color = White })
        using (var shape = SKPath.ParseSvgPathData(path))
        {
            canvas.Clear();
            canvas.DrawPath(shape, paint);
        }

        using var art = PixelArt.Plot(width, height, (x, y) =>
            !IsDrawn(x, y) ? SKColors.Transparent
            : cuff && y >= height - 3 ? (IsDrawn(x + 1, y + 1) ? White : Silver)
            : cuff && y == height - 4 ? shade
            : x + y < 5 && IsDrawn(x - 1, y - 1) ? White
            : IsDrawn(x + 1, y + 1) ? main
            : shade);
        using var outlined = art.Outlined(Ink);
        sprites.Write(name, outlined);

        bool IsDrawn(int x, int y) => x >= 0 && y >= 0 && x < width && y < height && mask.GetPixel(x, y).Alpha > 0;
    }
}
