/*
 * Paints the backdrops and light effects of the menus, most of them as formulas evaluated per
 * pixel. Paint's local Write plots a formula into a bitmap and saves it, with ToByte and Mix
 * turning shares into alpha and colour. The crowd is drawn with canvas shapes instead, through the
 * writer's Draw and DrawCrowd.
 */
using SkiaSharp;
using static Ravok.Content.Palette;

namespace Ravok.Content;

/// <summary>The scenery behind the menus. What is white here takes its colour in the game.</summary>
public sealed class ArenaPainter : ISpritePainter
{
    private const int CrowdWidth = 192;
    private const int CrowdHeight = 60;

    private static readonly SKColor s_unlit = new(0xFFB4B4B4);
    private static readonly SKColor s_shaded = new(0xFF707070);

    public string Area => "Menus";

    public void Paint(SpriteWriter sprites)
    {
        // Mix caps the share at 1, so the gradient is finished at row 44 and the rows below are
        // plain Purple2.
        Write("Hall", 1, 64, (_, y) => Mix(Night, Purple2, y / 44f));
        Write("FaceBacking", 1, 16, (_, y) => Mix(Blue2, Purple3, y / 18f));
        Write("TitleShade", 1, 64, (_, y) => Ink.WithAlpha(ToByte(y / 26f)));
        Write("Beam", 64, 128, (x, y) => SKColors.White.WithAlpha(ToByte(BeamStrength(MathF.Abs(x - 31.5f) / 32, 1 - (y / 127f)))));
        Write("Rope", 8, 7, RopeAt);
        // Full white to a radius of about 2.8 and gone by 12.35, just past the edge. A border of
        // 12 on each side leaves one middle pixel of the 25 to stretch.
        Write("Halo", 25, 25, (x, y) => SKColors.White.WithAlpha(ToByte(1.3f - (new Vector2(x - 12, y - 12).Length() / 9.5f))), border: 12);
        sprites.Draw("Crowd", CrowdWidth, CrowdHeight, DrawCrowd);

        void Write(string name, int width, int height, Func<int, int, SKColor> colorAt, int border = 0)
        {
            using var art = PixelArt.Plot(width, height, colorAt);
            sprites.Write(name, art, new SpriteOptions { Border = new Vector4(border) });
        }
    }

    private static byte ToByte(float share) => (byte)(Math.Clamp(share, 0, 1) * byte.MaxValue);

    private static SKColor Mix(SKColor from, SKColor to, float share)
    {
        return new SKColor(Channel(from.Red, to.Red), Channel(from.Green, to.Green), Channel(from.Blue, to.Blue));

        byte Channel(byte a, byte b) => (byte)float.Lerp(a, b, Math.Min(share, 1));
    }

    /// <summary>
    /// The diagonal strands repeat every 8 columns, the sprite's width, so copies set side by side
    /// join without a break.
    /// </summary>
    private static SKColor RopeAt(int x, int y) => y switch
    {
        0 or 6 => Ink,
        1 => SKColors.White,
        _ => y == 5 || (x + y) % 8 < 2 ? s_shaded : s_unlit,
    };

    /// <summary>
    /// Along is 1 in the top row and 0 in the bottom one, so the beam is narrow at its foot and
    /// widens and fades upwards. Halfway up its edge, 0.5 across gives 0.06 * 12 * 0.5 = 0.36.
    /// </summary>
    private static float BeamStrength(float across, float along) => Math.Clamp((0.06f + along - across) * 12, 0, 1) * (1 - along);

    /// <summary>A row of fans, rim-lit from above, some with their fists in the air.</summary>
    private static void DrawCrowd(SKCanvas canvas)
    {
        const int Pitch = 16;
        using var paint = new SKPaint { StrokeWidth = 3 };
        // The whole row is drawn in white, then again in grey two pixels lower, so that white
        // survives only as a rim on top. Swapping the passes would bury the grey.
        foreach (var (drop, color) in new[] { (0, SKColors.White), (2, s_unlit) })
        {
            paint.Color = color;
            for (int fan = 0; fan < CrowdWidth / Pitch; fan++)
            {
                var head = new SKPoint((fan * Pitch) + 8, 17 + (fan * 5 % 7) + drop);
                canvas.DrawOval(head, new SKSize(4.5f, 5.5f), paint);
                canvas.DrawRoundRect(head.X - 8, head.Y + 6, Pitch, CrowdHeight, 5, 5, paint);
                foreach (int side in (int[])((fan % 5) switch { 1 => [-1, 1], 3 => [1], _ => [] }))
                {
                    var fist = head + new SKPoint(side * 9, -11);
                    canvas.DrawLine(head + new SKPoint(side * 6, 9), fist, paint);
                    canvas.DrawCircle(fist, 2.6f, paint);
                }
            }
        }
    }
}
