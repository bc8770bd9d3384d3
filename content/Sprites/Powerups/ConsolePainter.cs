using SkiaSharp;
using static Ravok.Content.Palette;

namespace Ravok.Content;

/// <summary>The bays and key plates of the powerups, in every colour, and the icons of their controls.</summary>
public sealed class ConsolePainter : ISpritePainter
{
    private const int BayWidth = 42;
    private const int BayHeight = 44;
    private const int CaptionHeight = 10;
    private const int KeyPlateHeight = 31;

    /// <summary>
    /// A low bay, and the key plate beside it in the tower that a tall window stacks: without the caption band, which the control
    /// beside or under the bay stands in for, so that the bays leave the enemy's low gloves in sight.
    /// </summary>
    private const int LowBayHeight = 33;

    /// <summary>The strip in a bay's colour that names a low bay, between it and its button.</summary>
    private const int LidHeight = 7;

    /// <summary>
    /// The housing of the roller shutter on a shut card's face, over its button or key plate, in the console's own dark metal,
    /// bevelled like the unlit key plates, with a lit lip along its top, a groove along its foot and a post in the bay's colour at
    /// either end, so that it reads as a bay closed for the moment. Its words stand on the plain metal between the posts. No
    /// taller: the glove that the bay steps aside for comes down just over it.
    /// </summary>
    private const int ShutLidHeight = 9;

    /// <summary>
    /// The width of the post in the bay's colour at either end of a shut lid, inside its bevel: no wider, as a slot's price and
    /// its prompt fill the metal between them, and with a seam between post and metal the two ran into one another.
    /// </summary>
    private const int ShutPost = 1;

    /// <summary>
    /// The top edge of a card put away into the slot in its key plate or button, all of it that stays out of the slot, as high as
    /// a shut lid: the top of the card's own plate, its title band in the card's colours with the shade under it, cut off where
    /// it goes into the slot.
    /// </summary>
    private const int CardEdgeHeight = ShutLidHeight;

    /// <summary>
    /// The slit that a card goes into, cut across the top of its key plate or button: its mouth, two rows of the outline's dark
    /// over a row of shade, and a lit lip under it. A single dark row ran into the plate's own outline and did not read as a slit.
    /// </summary>
    private const int SlitHeight = 4;

    /// <summary>How far in from either end of a key plate its slit is cut: into the plate's bevel, a little wider than the card's face.</summary>
    private const int SlitInset = 1;

    /// <summary>The height of each slat of the shutter on a shut card's face: its dark seam, its lit edge and its face.</summary>
    private const int ShutSlat = 3;

    /// <summary>
    /// The shutter on a shut card's face, a plate of the console's metal bevelled like the housing over it, with a ring in the
    /// card's colour inside the bevel, that stretches to the room of the key plate or button that it covers, its rim kept; the
    /// slats are drawn over it in rows of their own size, each with a lit edge under its seam.
    /// </summary>
    private const int ShutterSide = 12;

    private const int ShutterRim = 3;

    /// <summary>The key plate under a bay of a tall window's row: the key beside the pad's button, low under the player's boxer.</summary>
    private const int ShortKeyPlateHeight = 17;

    private const int TallPlateWidth = 30;
    private const int IconSize = 18;

    /// <summary>
    /// The icon drawn again for a round button too small for the full one, which stood out past its cap's face and hid its colour:
    /// with its outline it lies within the face of the tall windows' small buttons.
    /// </summary>
    private const int SmallIconSize = 10;

    private const string Bolt = "M6 0h5L8 7h4L3 18l2-8H1z";
    private const string Claw = "M7 0C7 7 5 13 0 18 0 12 2 5 7 0z";
    private const string Star = "M9 0l2.7 6L18 6.6l-4.7 4.6L14.8 18 9 14.4 3.2 18l1.5-6.8L0 6.6 6.3 6z";

    private static readonly (string Name, SKColor Dark, SKColor Main, SKColor Light)[] s_liveries =
    [
        ("Red", Red2, Red3, Red4), ("Orange", Orange2, Orange3, Orange4), ("Gold", Gold2, Gold3, Gold4), ("Green", Green2, Green3, Green4),
        ("Teal", Teal2, Teal3, Teal4), ("Blue", Blue2, Blue3, Blue4), ("Purple", Purple2, Purple3, Purple4),
    ];

    public string Area => "Powerups";

    public void Paint(SpriteWriter sprites)
    {
        foreach (var (name, dark, main, light) in s_liveries)
        {
            Plate(sprites, $"Bay{name}", BayWidth, BayHeight, dark, light, (x, y) =>
                y < CaptionHeight - 3 ? main : y < CaptionHeight ? dark : y == CaptionHeight || x == 2 ? Ink : Night);
            Plate(sprites, $"KeyPlate{name}", BayWidth, KeyPlateHeight, dark, light, (x, y) => x + y < 34 || (x + y < 40 && (x + y) % 2 == 0) ? main : dark);
            Plate(sprites, $"BayLow{name}", BayWidth, LowBayHeight, dark, light, (x, y) => y == 2 || x == 2 ? Ink : Night);
            Plate(sprites, $"BayLid{name}", BayWidth, LidHeight, dark, light, (_, y) => y == LidHeight - 3 ? dark : main);
            Plate(sprites, $"BayShut{name}", BayWidth, ShutLidHeight, Night, Slate, ShutHousing(main));
            Plate(sprites, $"BayShutter{name}", ShutterSide, ShutterSide, Night, Slate, (x, y) =>
                Math.Min(Math.Min(x, ShutterSide - 1 - x), Math.Min(y, ShutterSide - 1 - y)) == ShutterRim - 1 ? main : Dusk, new SpriteOptions { Border = new(ShutterRim) });
            Plate(sprites, $"BayCardEdge{name}", BayWidth, BayHeight, dark, light, (_, y) => y < CaptionHeight - 3 ? main : dark, rows: CardEdgeHeight);
            Plate(sprites, $"KeyPlateShort{name}", BayWidth, ShortKeyPlateHeight, dark, light, (x, y) => x + y < 22 || (x + y < 28 && (x + y) % 2 == 0) ? main : dark);
            Plate(sprites, $"KeyPlateTall{name}", TallPlateWidth, LowBayHeight, dark, light, (x, y) => x + y < 30 || (x + y < 36 && (x + y) % 2 == 0) ? main : dark);
        }

        using (var slit = PixelArt.Plot(BayWidth, SlitHeight, (x, y) =>
            Math.Min(x, BayWidth - 1 - x) < SlitInset ? SKColors.Transparent : y switch { < 2 => Ink, 2 => Night, _ => Slate }))
        {
            sprites.Write("BaySlit", slit);
        }

        using (var slats = PixelArt.Plot(ShutterSide, ShutSlat, (_, y) => y switch { 0 => Night, 1 => Slate, _ => SKColors.Transparent }))
        {
            sprites.Write("BayShutterSlats", slats);
        }

        Plate(sprites, "KeyPlateOff", BayWidth, KeyPlateHeight, Night, Slate, (_, _) => Dusk);
        Plate(sprites, "KeyPlateShortOff", BayWidth, ShortKeyPlateHeight, Night, Slate, (_, _) => Dusk);
        Plate(sprites, "KeyPlateTallOff", TallPlateWidth, LowBayHeight, Night, Slate, (_, _) => Dusk);

        Icon(sprites, "SuperFast", ("M9 0l2.4 6.6L18 9l-6.6 2.4L9 18l-2.4-6.6L0 9l6.6-2.4z", 0, 0));
        Icon(sprites, "SuperMid", (Star, 0, 0));
        Icon(sprites, "SuperHard", ("M9 0l2 4.5L15.5 2.5 13.5 7 18 9l-4.5 2 2 4.5L11 13.5 9 18l-2-4.5-4.5 2 2-4.5L0 9l4.5-2-2-4.5L7 4.5z" + Disc(9, 9, 2.5f), 0, 0));
        Icon(sprites, "Birdshot", [.. new[] { (9, 9), (6, 3), (12, 3), (3, 9), (15, 9), (6, 15), (12, 15) }.Select(at => (Disc(0, 0, 2), at.Item1, at.Item2))]);
        Icon(sprites, "Buckshot", (Disc(0, 0, 4), 9, 4), (Disc(0, 0, 4), 4, 13), (Disc(0, 0, 4), 14, 13));
        Icon(sprites, "Slugshot", ("M9 0c4 2 5 6 5 9v3H4V9c0-3 1-7 5-9zM4 13h10v2h1v3H3v-3h1z", 0, 0));
        Icon(sprites, "BerzerkSwift", ("M13 0C14 8 11 14 4 18 3 11 7 4 13 0z", 0, 0));
        Icon(sprites, "BerzerkNormal", (Claw, 2, 0), (Claw, 9, 0));
        Icon(sprites, "BerzerkStrong", (Claw, 0, -1), (Claw, 6, 0), (Claw, 11, 1));
        Icon(sprites, "BlitzShort", ("M6 2h5L8 7h4l-8 9 1-6H2z", 2, 0));
        Icon(sprites, "BlitzMid", (Bolt, 3, 0));
        Icon(sprites, "BlitzLong", (Bolt, -1, 0), (Bolt, 7, 0));
        Icon(sprites, "SlotA", (Disc(9, 5, 4), 0, 0), (Disc(4.5f, 11, 4), 0, 0), (Disc(13.5f, 11, 4), 0, 0), ("M8 7h2v7l3 4H5l3-4z", 0, 0));
        Icon(sprites, "SlotB", ("M9 0l7 9-7 9-7-9z", 0, 0));
        Icon(sprites, "SlotC", ("M9 0c3 4 8 6 8 10s-5 5-7 2c0 3 1 4 3 6H5c2-2 3-3 3-6-2 3-7 2-7-2s5-6 8-10z", 0, 0));
    }

    private static string Disc(float x, float y, float radius) =>
        FormattableString.Invariant($"M{x - radius} {y}a{radius} {radius} 0 1 0 {2 * radius} 0a{radius} {radius} 0 1 0 {-2 * radius} 0z");

    /// <summary>
    /// The face of a shut lid inside its bevel: the posts at its ends in the bay's colour, and between them the metal, lit along
    /// the top and grooved along the foot.
    /// </summary>
    private static Func<int, int, SKColor> ShutHousing(SKColor main) => (x, y) =>
        Math.Min(x, BayWidth - 1 - x) - 2 < ShutPost ? main
            : y == 2 ? Slate
            : y == ShutLidHeight - 3 ? Night
            : Dusk;

    /// <summary>A bevelled plate with cut corners.</summary>
    /// <param name="rows">Only this many of its rows from the top, for the part of a plate that shows out of a slot.</param>
    private static void Plate(
        SpriteWriter sprites, string name, int width, int height, SKColor shaded, SKColor lit, Func<int, int, SKColor> face, SpriteOptions? options = null, int? rows = null)
    {
        using var plate = PixelArt.Plot(width, rows ?? height, (x, y) =>
        {
            var (across, down) = (Math.Min(x, width - 1 - x), Math.Min(y, height - 1 - y));
            return Math.Min(Math.Min(across, down), across + down - 2) switch
            {
                < 0 => SKColors.Transparent,
                0 => Ink,
                1 => (across < down ? x == across : y == down) ? lit : shaded,
                _ => face(x, y),
            };
        });
        sprites.Write(name, plate, options);
    }

    /// <summary>White shapes with a shaded underside and an outline, to read on a cap of any colour; once full size, and once small.</summary>
    private static void Icon(SpriteWriter sprites, string name, params (string Path, int X, int Y)[] shapes)
    {
        IconAt(sprites, name, IconSize, shapes);
        IconAt(sprites, $"{name}Small", SmallIconSize, shapes);
    }

    /// <summary>The shapes, drawn on a grid of the full icon's size, brought down to this side.</summary>
    private static void IconAt(SpriteWriter sprites, string name, int side, (string Path, int X, int Y)[] shapes)
    {
        using var mask = new SKBitmap(side, side);
        using var canvas = new SKCanvas(mask);
        using var paint = new SKPaint { Color = White };
        float scale = side / (float)IconSize;
        canvas.Clear();
        foreach (var (data, x, y) in shapes)
        {
            using var path = SKPath.ParseSvgPathData(data);
            canvas.SetMatrix(SKMatrix.CreateScale(scale, scale).PreConcat(SKMatrix.CreateTranslation(x, y)));
            canvas.DrawPath(path, paint);
        }

        using var shaded = PixelArt.Plot(side, side, (x, y) => !IsDrawn(x, y) ? SKColors.Transparent : IsDrawn(x + 1, y + 1) ? White : Silver);
        using var icon = shaded.Outlined(Ink);
        sprites.Write(name, icon);

        bool IsDrawn(int x, int y) => x < side && y < side && mask.GetPixel(x, y).Alpha > 0;
    }
}
