/*
 * Draws the interface's stretchable plates in code and hands each to the sprite writer with the
 * border widths that must not stretch. Paint drives it all, passing each helper a name and
 * colours, mostly from the shared read-only ramps. The helpers turn these into a bitmap pixel by
 * pixel: for panels, frames and button faces Bevel answers first, and where it gives null the
 * helper's own fill or shading shows. Borders are counted in pixels of the drawn art, so a changed
 * shape needs its border changed too.
 */
using SkiaSharp;
using static Ravok.Content.Palette;

namespace Ravok.Content;

/// <summary>The nine-slice plates of the interface: panels, button faces, banners and bars, all lit from the top left.</summary>
public sealed class ThemePainter : ISpritePainter
{
    private const int PanelSize = 24;
    /// <summary>
    /// Panel's five rings plus its cut of 3, the sum that Frame works out for itself; another ring
    /// or a deeper cut there must raise this as well.
    /// </summary>
    private const int PanelBorder = 8;
    private const int FaceSize = 20;

    private static readonly Ramp s_steel = new(Night, Dusk, Slate, Steel, Silver);
    private static readonly Ramp s_gold = new(Gold1, Gold2, Gold3, Gold4, Gold5);
    private static readonly Ramp s_red = new(Red1, Red2, Red3, Red4, Red5);
    private static readonly Ramp s_blue = new(Blue1, Blue2, Blue3, Blue4, Blue5);
    private static readonly Ramp s_teal = new(Teal1, Teal2, Teal3, Teal4, Teal5);
    private static readonly Ramp s_green = new(Green1, Green2, Green3, Green4, Green5);

    /// <summary>Pure greys, for sprites that take their colour from a tint.</summary>
    private static readonly Ramp s_tintable = new(new(0xFF4C4C4C), new(0xFF8C8C8C), new(0xFFD0D0D0), new(0xFFE8E8E8), SKColors.White);

    public string Area => "Theme";

    public void Paint(SpriteWriter sprites)
    {
        Panel(sprites, "PanelSteel", s_steel, Night);
        Panel(sprites, "PanelGold", s_gold, Night);
        Panel(sprites, "PanelRed", s_red, Red1);
        Panel(sprites, "PanelBlue", s_blue, Blue1);
        Panel(sprites, "PanelPaper", s_gold, Paper);
        Frame(sprites, "PanelInset", cut: 1, Ink, (Ink, Slate));
        Frame(sprites, "PanelSlim", cut: 1, Night, (Ink, Ink), (Steel, Slate));
        Frame(sprites, "PanelTintable", cut: 1, s_tintable.Middle, (Ink, Ink), (s_tintable.Shine, s_tintable.Shade));
        Frame(sprites, "Ring", cut: 3, SKColors.Transparent, (Ink, Ink), (White, White), (Gold4, Gold4), (Ink, Ink));

        Face(sprites, "ButtonNormal", s_blue);
        Face(sprites, "ButtonPrimary", s_red);
        Face(sprites, "ButtonChosen", s_teal);
        Face(sprites, "ButtonQuiet", s_steel);
        Face(sprites, "ButtonTintable", s_tintable);
        Face(sprites, "ButtonSelected", new Ramp(Orange2, Orange3, Gold3, Gold4, White));
        // Repeating neighbouring tones flattens the key: Light equals Middle, so the gloss
        // vanishes, and Dark equals Shade, so the lip merges with the row above.
        Face(sprites, "ButtonDisabled", new Ramp(Night, Night, Dusk, Dusk, Slate));

        Banner(sprites);
        BarFill(sprites, "BarGold", s_gold);
        BarFill(sprites, "BarRed", s_red);
        BarFill(sprites, "BarBlue", s_blue);
        BarFill(sprites, "BarTeal", s_teal);
        BarFill(sprites, "BarGreen", s_green);
        BarFill(sprites, "BarTintable", s_tintable);
    }

    /// <summary>
    /// The fourth ring swaps its pair, Shade before Light, against the second and third, so the rim
    /// reads as a ridge and not one slope.
    /// </summary>
    private static void Panel(SpriteWriter sprites, string name, Ramp metal, SKColor fill)
    {
        (SKColor, SKColor)[] rings =
            [(Ink, Ink), (metal.Shine, metal.Shade), (metal.Light, metal.Middle), (metal.Shade, metal.Light), (Ink, Ink)];
        using var art = PixelArt.Plot(PanelSize, PanelSize, (x, y) => PixelArt.Bevel(x, y, PanelSize, cut: 3, rings) ?? fill);
        sprites.Write(name, art, new SpriteOptions { Border = new Vector4(PanelBorder) });
    }

    private static void Frame(SpriteWriter sprites, string name, int cut, SKColor fill, params (SKColor, SKColor)[] rings)
    {
        int border = rings.Length + cut;
        // Two pixels stay between the borders as the stretching middle: two rings with a cut of 1
        // give a border of 3 and a size of 8.
        int size = 2 * border + 2;
        using var art = PixelArt.Plot(size, size, (x, y) => PixelArt.Bevel(x, y, size, cut, rings) ?? fill);
        sprites.Write(name, art, new SpriteOptions { Border = new Vector4(border) });
    }

    /// <summary>A key that stands on a dark lip, with a glossy upper edge.</summary>
    private static void Face(SpriteWriter sprites, string name, Ramp ramp)
    {
        // The first matching arm wins, so shade must come before gloss: pixel (18, 3) takes Shade
        // from its column, though its row alone would make it Light.
        using var art = PixelArt.Plot(FaceSize, FaceSize, (x, y) => PixelArt.Bevel(x, y, FaceSize, cut: 2, [(Ink, Ink)]) ?? (x, y) switch
        {
            (_, FaceSize - 2) => ramp.Dark,
            (_, FaceSize - 3) or (FaceSize - 2, _) or (1 or FaceSize - 3, FaceSize - 4) => ramp.Shade,
            (_, 1) or (1, < 5) or (2, 2) => ramp.Shine,
            (1, _) or (_, < 5) => ramp.Light,
            _ => ramp.Middle,
        });
        sprites.Write(name, art, new SpriteOptions { Border = new Vector4(4, 4, 4, 5) });
    }

    /// <summary>A gold-edged ribbon with swallow tails.</summary>
    private static void Banner(SpriteWriter sprites)
    {
        const int Width = 40, Height = 24, Tail = 9, Drop = 4;
        // Folding x about the centre draws both halves at once. Columns 9 to 30 are the body down
        // to row 19; below it the fold narrows from four pixels in row 20 to one in row 23. The
        // tails fill rows 6 to 23, and their notch is deepest, five pixels, at rows 14 and 15.
        using var ribbon = PixelArt.Plot(Width, Height, (x, y) => (Math.Min(x, Width - 1 - x), y) switch
        {
            ( >= Tail, 0) => Gold5,
            ( >= Tail, 1 or Height - Drop - 2) => Gold3,
            ( >= Tail, Height - Drop - 1) => Gold2,
            ( >= Tail, 2 or Height - Drop - 3 or Height - Drop - 4) => Red2,
            ( >= Tail, < Height - Drop) => Red3,
            ( >= Tail and var inward, _) => inward - Tail < Height - y ? Red1 : SKColors.Transparent,
            (_, < Drop + 2) => SKColors.Transparent,
            (Tail - 1, < Height - Drop) => Red1,
            var (inward, _) when 2 * inward < 9 - Math.Abs(y - 14.5f) => SKColors.Transparent,
            (_, Drop + 2 or Height - 1) => Gold2,
            _ => Red2,
        });
        using var art = ribbon.Outlined(Ink);
        // Outlining adds a pixel on each side, so tail and fold end within 14 columns of the edge,
        // inside the 16 kept unstretched.
        sprites.Write("Banner", art, new SpriteOptions { Border = new Vector4(16, 9, 16, 8) });
    }

    private static void BarFill(SpriteWriter sprites, string name, Ramp ramp)
    {
        // One colour per row, top to bottom; the sprite's height follows the array's length, so
        // rows can be added without touching the plot.
        SKColor[] rows = [ramp.Shine, ramp.Light, ramp.Light, ramp.Light, ramp.Middle, ramp.Middle, ramp.Middle, ramp.Shade];
        using var art = PixelArt.Plot(2, rows.Length, (_, y) => rows[y]);
        sprites.Write(name, art, new SpriteOptions { Border = new Vector4(0, 1, 0, 1) });
    }

    /// <summary>
    /// All five share a type, so swapped arguments still compile; keep them running from darkest to
    /// brightest.
    /// </summary>
    private sealed record Ramp(SKColor Dark, SKColor Shade, SKColor Middle, SKColor Light, SKColor Shine);
}
