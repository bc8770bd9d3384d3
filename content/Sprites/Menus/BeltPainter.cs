/*
 * Paints every belt from vector outlines and small text drawings, in two lengths and two states.
 * Paint pairs each Design with both Cuts, and Write builds one belt from the back forwards: strap,
 * keeper, plate, stud, enamel field, emblem and, on a won belt, twinkles. Each layer covers what
 * lies under it, so the order of the steps in Write matters. The designs, cuts and steel ramp are
 * fixed tables, and colours are picked from five-step ramps by index, with steel and gold
 * interchangeable.
 */
using SkiaSharp;
using static Ravok.Content.Palette;

namespace Ravok.Content;

/// <summary>
/// The belts of the ten tournaments: each in steel while it is fought for, and in gold with jewels once it is won; and each again
/// with its straps cut short, for the narrow cards of a tall window, where the whole belt's strap ends would be cut by the card.
/// </summary>
public sealed class BeltPainter : ISpritePainter
{
    /// <summary>
    /// The paths are set about row 16, the middle, and the plates reach at most 15 rows from it,
    /// which leaves room for the ink outline.
    /// </summary>
    private const int Height = 32;

    // Shapes are the right half of the belt, about its middle, and are mirrored.
    private const string Strap = "M0 -11C10 -11 13 -7 19 -7H28L31 -4V4L28 7H19C13 7 10 11 0 11Z";

    // As wide as the widest emblem plate of a tournament whose cards stand four abreast, and a stud beyond it.
    private const string ShortStrap = "M0 -11C7 -11 9 -7 13 -7H18L21 -4V4L18 7H13C9 7 7 11 0 11Z";
    private const string Disc = "M0 -12A12 12 0 0 1 0 12Z";
    private const string Octagon = "M0 -12H6L13 -6V6L6 12H0Z";
    private const string Shield = "M0 -14L5 -12H13V3C13 9 6 12 0 15Z";
    private const string Cog = "M0 -14H3L4 -11L8 -13L12 -9L11 -5L14 -3V3L11 5L12 9L8 13L4 11L3 14H0Z";
    private const string Crest = "M0 -15L6 -11L13 -12L12 -5L17 0L12 5L13 12L6 11L0 15Z";
    private const string Wings = "M0 -14C5 -14 8 -12 10 -10L25 -14L21 -8L23 -7L17 -2L14 2C13 10 7 14 0 15Z";
    private const string Coronet = "M0 -15L5 -11L10 -15L12 -9L20 -13L16 -2L19 3L13 7L12 12L5 13L0 15Z";

    /// <summary>
    /// In the drawings a '#' is a pixel of metal and any other character leaves the enamel bare.
    /// The two colour names are the leather and then the enamel, and each must have steps 1 to 5 in
    /// the palette, since Ramp asks for all five.
    /// </summary>
    private static readonly Design[] s_designs =
    [
        new("Local1", Disc, "Orange", "Red", """
            .#.......#.
            ##.......##
            ###########
            ###########
            ##.......##
            .#.......#.
            """),
        new("Local2", Octagon, "Red", "Green", """
            ###...###
            .##...##.
            ##.....##
            ##.....##
            ##.....##
            ##.....##
            .##...##.
            .#######.
            ...###...
            """),
        new("Local3", Disc, "Blue", "Teal", """
            ....###....
            ....#.#....
            ....###....
            .....#.....
            ...#####...
            .....#.....
            #....#....#
            ##...#...##
            .#########.
            ...#####...
            """),
        new("Local4", Octagon, "Purple", "Purple", """
            ..#####..
            .#######.
            #########
            #...#...#
            #...#...#
            ####.####
            .#######.
            ..#####..
            ..#.#.#..
            """),
        new("National1", Shield, "Teal", "Blue", """
            .....#.....
            ..#######..
            ###########
            ...........
            .#..#.#..#.
            .#..#.#..#.
            .#..#.#..#.
            .#..#.#..#.
            ###########
            """),
        new("National2", Crest, "Purple", "Red", """
            ..#######..
            .#..#.#..#.
            ###########
            .#..#.#..#.
            ..#.#.#.#..
            ...##.##...
            ....###....
            .....#.....
            """),
        new("National3", Cog, "Green", "Orange", """
            ###########
            .##########
            ...#######.
            .....###...
            .....###...
            ....#####..
            ..#########
            """),
        new("National4", Shield, "Blue", "Blue", """
            ...#.#.#...
            .#..###..#.
            ..#..#..#..
            #..#.#.#..#
            .#..###..#.
            ###########
            .#..###..#.
            #..#.#.#..#
            ..#..#..#..
            .#..###..#.
            ...#.#.#...
            """),
        new("World1", Wings, "Green", "Blue", """
            ...#####...
            ..#.#.#.#..
            .#.#...#.#.
            ###########
            #..#...#..#
            #..#...#..#
            ###########
            .#.#...#.#.
            ..#.#.#.#..
            ...#####...
            """),
        new("World2", Coronet, "Red", "Purple", """
            #....#....#
            #...###...#
            ##..###..##
            ###########
            ###########
            .#########.
            ...........
            .#########.
            """),
    ];

    /// <summary>
    /// Takes the place of the gold ramp on a belt not yet won, so it needs the same five entries in
    /// the same order, which Write indexes from 0 to 4.
    /// </summary>
    private static readonly SKColor[] s_steel = [Dusk, Slate, Steel, Silver, White];

    private static readonly Cut s_whole = new("", 64, Strap, Keeper: "M19 -4H25V4H19Z", Stud: "M21 -2H23V2H21Z", Twinkles: [(20, 6), (45, 25)]);
    /// <summary>
    /// The short strap has no room for a keeper, and the null makes Write outline the stud itself.
    /// Twinkles are pixels of the bitmap, not offsets from its middle, so they have to be placed
    /// anew for each width.
    /// </summary>
    private static readonly Cut s_short = new("Short", 44, ShortStrap, Keeper: null, Stud: "M15 -2H17V2H15Z", Twinkles: [(10, 6), (35, 25)]);

    public string Area => "Menus";

    public void Paint(SpriteWriter sprites)
    {
        foreach (var design in s_designs)
        {
            foreach (var cut in (Cut[])[s_whole, s_short])
            {
                Write(sprites, design, cut, complete: false);
                Write(sprites, design, cut, complete: true);
            }
        }
    }

    private static SKColor[] Ramp(string name) => [.. Enumerable.Range(1, 5).Select(step => Named($"{name}{step}"))];

    private static void Write(SpriteWriter sprites, Design design, Cut cut, bool complete)
    {
        using var belt = new SKBitmap(cut.Width, Height);
        belt.Erase(SKColors.Transparent);
        var (leather, enamel, metal) = (Ramp(design.Leather), Ramp(design.Enamel), complete ? Ramp("Gold") : s_steel);

        var strap = Mirrored(cut.Strap);
        strap.Grown().Fill(belt, Ink);
        // The stitches share the lit edge's colour, while the face drops a step from the upper
        // half to the lower.
        strap.Bevel(belt, leather[3], leather[0], (x, y) => IsStitch(strap, x, y) ? leather[3] : leather[y < Height / 2 ? 2 : 1]);
        if (cut.Keeper is { } keeper)
        {
            Plate(Mirrored(keeper));
        }

        Plate(Mirrored(design.Plate));
        var stud = Mirrored(cut.Stud);
        // With a keeper the stud sits on metal that is already outlined. Without one it lies on
        // the leather, or over the tip of a wide plate such as the Crest, and needs ink of its own
        // to stand out.
        if (cut.Keeper is null)
        {
            stud.Grown().Fill(belt, Ink);
        }

        // The stud covers rows 14 to 17. On a won belt it becomes a jewel, with row 14 as its
        // highlight and the rest two steps darker.
        stud.Fill(belt, (_, y) => !complete ? metal[1] : enamel[y < (Height / 2) - 1 ? 4 : 2]);

        // The arc's ends are 16.8 apart, twice its radius, so it is an exact half circle, centred
        // 0.4 below the middle.
        var field = Mirrored("M0 -8A8.4 8.4 0 0 1 0 8.8Z");
        // Dark and light are swapped against the plate's bevel, so the field looks sunk into the
        // metal. The face painted here is covered by the enamel in the next step.
        field.Grown().Bevel(belt, metal[1], metal[4], (_, _) => metal[1]);
        field.Fill(belt, (_, y) => enamel[y < Height / 2 ? 1 : 0]);
        Emblem(design.Emblem, cut.Width).Fill(belt, (_, y) => metal[y < Height / 2 ? 4 : 3]);
        if (complete)
        {
            // Aggregate has no seed and throws on an empty sequence, so every cut needs at least
            // one twinkle.
            cut.Twinkles.Select(at => Twinkle(at.X, at.Y)).Aggregate((a, b) => a + b).Fill(belt, White);
        }

        sprites.Write($"Belt{design.Name}{cut.Suffix}{(complete ? "Complete" : "")}", belt);

        // Taking the distance from the middle column lets both sides of the belt test the same
        // right half of the path. A path therefore needs only x from 0 upwards, and whatever it
        // has left of 0 is never reached.
        Stencil Mirrored(string path) => Stencil.OfPath(belt, path, point => new(MathF.Abs(point.X - (cut.Width / 2)), point.Y - (Height / 2)));

        void Plate(Stencil plate)
        {
            plate.Grown().Fill(belt, Ink);
            // A slanting line parts the brighter metal from the darker, rising a row for every
            // three columns to the right. At column 30 the rows above 17 are bright, at column 36
            // those above 15.
            plate.Bevel(belt, metal[4], metal[1], (x, y) => metal[y + (x / 3) < 27 ? 3 : 2]);
        }
    }

    /// <summary>
    /// Picks the third row in from the strap's upper and lower edges, in even columns only, which
    /// makes the thread look dashed. If the strap begins at row 9, row 11 is stitched: row 9, two
    /// above it, is strap, but row 8, three above, is not.
    /// </summary>
    private static bool IsStitch(Stencil strap, int x, int y) =>
        x % 2 == 0 && !(strap.Has(x, y - 3) && strap.Has(x, y + 3)) && strap.Has(x, y - 2) && strap.Has(x, y + 2);

    /// <summary>
    /// A cross with arms of three pixels about its centre, seven across in all. The centre comes up
    /// twice, once for each arm.
    /// </summary>
    private static Stencil Twinkle(int x, int y) => new(Enumerable.Range(-3, 7).SelectMany(reach => new[] { (x + reach, y), (x, y + reach) }));

    private static Stencil Emblem(string drawing, int width)
    {
        // Trimming also removes a carriage return left at a row's end, which would otherwise count
        // towards its length and shift it.
        string[] rows = drawing.Split('\n', StringSplitOptions.TrimEntries);
        return new Stencil(
            from y in Enumerable.Range(0, rows.Length)
            from x in Enumerable.Range(0, rows[y].Length)
            where rows[y][x] == '#'
            select (x + ((width - rows[y].Length) / 2), y + ((Height - rows.Length + 1) / 2)));
    }

    /// <summary>A belt's length: its straps, the keeper on each that holds the strap's end, if any, and the stud on each.</summary>
    private sealed record Cut(string Suffix, int Width, string Strap, string? Keeper, string Stud, (int X, int Y)[] Twinkles);

    /// <param name="Leather">The palette ramp of the strap.</param>
    /// <param name="Enamel">The ramp behind the emblem, and of the jewels.</param>
    private sealed record Design(string Name, string Plate, string Leather, string Enamel, string Emblem);
}
