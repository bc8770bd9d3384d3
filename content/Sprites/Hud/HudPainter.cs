/*
 * Paints the HUD's small sprites pixel by pixel and hands each to the SpriteWriter under its name.
 * Paint drives it all: Frame writes ringed squares with a border sized to their rings, and Fill
 * stacks one colour per row into a bar two pixels wide. The notches and the sunburst are plotted
 * directly. No state is kept between calls, and each bitmap is disposed by the method that plotted
 * it.
 */
using SkiaSharp;
using static Ravok.Content.Palette;

namespace Ravok.Content;

/// <summary>The frames, fills and grounds of the HUD.</summary>
public sealed class HudPainter : ISpritePainter
{
    private const int FrameSize = 14;
    private const int PhotoSize = 38;
    private const int Rays = 12;

    public string Area => "Hud";

    public void Paint(SpriteWriter sprites)
    {
        Frame(sprites, "LifeFrame", Night, (Gold5, Gold2), (Ink, Ink));
        Frame(sprites, "ClockFrame", SKColors.Black, (Gold5, Gold2), (Gold1, Gold1));
        Frame(sprites, "PortraitPlayer", SKColors.Transparent, (Teal5, Teal3), (Teal3, Teal2), (Ink, Ink));
        Frame(sprites, "PortraitEnemy", SKColors.Transparent, (Red5, Red3), (Red3, Red2), (Ink, Ink));
        Frame(sprites, "PortraitAlert", SKColors.Transparent, (White, White), (White, White), (White, White), (Ink, Ink));
        Frame(sprites, "IceFrame", Blue1, (White, Blue4), (Blue2, Blue2));
        Frame(sprites, "CounterFrame", Dusk, (Silver, Slate), (Night, Night));
        Frame(sprites, "CounterCell", Grey(0xC8), (SKColors.White, Grey(0x70)));

        Fill(sprites, "LifePlayer", Teal4, Teal5, Teal4, Teal4, Teal3, Teal3, Teal3, Teal3, Teal2, Teal2);
        Fill(sprites, "LifeEnemy", Red4, Red5, Red4, Red4, Red3, Red3, Red3, Red3, Red2, Red2);
        Fill(sprites, "LifeTrail", Gold5, White, White, Gold5, Gold5, Gold4, Gold4, Gold4, Gold3, Gold3);
        using var notches = PixelArt.Plot(8, 2, (x, _) => x == 7 ? Ink.WithAlpha(0x90) : SKColors.Transparent);
        sprites.Write("LifeNotches", notches);

        using var rays = PixelArt.Plot(PhotoSize, PhotoSize, RayAt);
        sprites.Write("PortraitRays", rays);
    }

    private static SKColor Grey(byte shade) => new(shade, shade, shade);

    /// <summary>A sunburst in greys, to take the colour of the moment.</summary>
    private static SKColor RayAt(int x, int y)
    {
        const float Middle = (PhotoSize - 1) / 2f;
        // The added 1 keeps the turn between 0.5 and 1.5, so the cast below rounds properly. Times
        // 24 it runs from 12 to 36, both even, so the white ray on the left has no seam.
        float turn = (MathF.Atan2(y - Middle, x - Middle) / MathF.Tau) + 1;
        return (int)((turn * 2 * Rays) + 0.5f) % 2 == 0 ? SKColors.White : Grey(0xB4);
    }

    private static void Frame(SpriteWriter sprites, string name, SKColor fill, params (SKColor Lit, SKColor Shaded)[] rings)
    {
        // An ink ring is put outside the caller's rings, and the fill shows where Bevel yields
        // null. Four rings would give a border of 6, leaving 2 of the 14 pixels to stretch.
        using var art = PixelArt.Plot(FrameSize, FrameSize, (x, y) => PixelArt.Bevel(x, y, FrameSize, cut: 1, [(Ink, Ink), .. rings]) ?? fill);
        sprites.Write(name, art, new SpriteOptions { Border = new(rings.Length + 2) });
    }

    private static void Fill(SpriteWriter sprites, string name, params SKColor[] rows)
    {
        using var art = PixelArt.Plot(2, rows.Length, (_, y) => rows[y]);
        sprites.Write(name, art);
    }
}
