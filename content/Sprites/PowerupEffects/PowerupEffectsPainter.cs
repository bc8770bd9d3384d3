/*
 * Draws short numbered frame sequences for seven effects. Paint passes a drawing method to
 * Sequence, which calls it for each frame with a share running from 0 at the first to 1 at the
 * last. Positions, sizes and opacities follow from that share, so frames hold no state between
 * them and can be drawn in any order. Toned, Star, Polygon and Around are the shared helpers that
 * turn radii and angles into outlined shapes.
 */
using SkiaSharp;

namespace Ravok.Content;

/// <summary>
/// The flip-books of the powerups' screen effects. They are drawn in three tones, red for the main shade, green for the dark one
/// and blue for the outline, and each effect layer turns them into the shades of its own colour.
/// </summary>
public sealed class PowerupEffectsPainter : ISpritePainter
{
    /// <summary>Wide enough that, scaled to cover the picture, its middle stays clear for the boxers.</summary>
    public const int EdgeSize = 384;

    private const int AuraWidth = 200;
    private const int AuraHeight = 150;
    private const int AuraFoot = 140;

    /// <summary>
    /// Each tone is one pure colour channel. The paints from Fill and Stroke leave antialiasing
    /// off, so that edges don't blend two tones into a mixed colour.
    /// </summary>
    private static readonly SKColor s_main = new(255, 0, 0);
    private static readonly SKColor s_dark = new(0, 255, 0);
    private static readonly SKColor s_line = new(0, 0, 255);

    public string Area => "PowerupEffects";

    public void Paint(SpriteWriter sprites)
    {
        // AuraFoot counts rows from the top while the pivot's height is a share from the bottom,
        // so it is turned round: 1 - 140 / 150 is about 0.067, the line the flames stand on.
        Sequence(sprites, "Aura", 8, AuraWidth, AuraHeight, Aura, new SpriteOptions { Pivot = new(0.5f, 1 - (AuraFoot / (float)AuraHeight)) });
        Sequence(sprites, "Sparks", 8, 64, 64, Sparks);
        Sequence(sprites, "Lines", 6, EdgeSize, EdgeSize, Lines);
        Sequence(sprites, "Pellets", 6, EdgeSize, EdgeSize, Pellets);
        Sequence(sprites, "Ring", 6, EdgeSize, EdgeSize, Ring);
        Sequence(sprites, "Rim", 6, EdgeSize, EdgeSize, Rim);
        Sequence(sprites, "Shield", 6, 72, 64, Shield);
    }

    private static void Sequence(
        SpriteWriter sprites, string name, int frames, int width, int height, Action<SKCanvas, float> draw, SpriteOptions? options = null)
    {
        for (int frame = 0; frame < frames; frame++)
        {
            // Eight frames give 0, 1/7 and so on up to 1. At least two are needed, as a single one
            // would divide zero by zero.
            float share = frame / (float)(frames - 1);
            sprites.Draw($"{name}{frame}", width, height, canvas => draw(canvas, share), options);
        }
    }

    /// <summary>
    /// Alpha must lie between 0 and 1, as it is scaled to a byte without a clamp. The caller
    /// disposes the paint.
    /// </summary>
    private static SKPaint Fill(SKColor color, float alpha = 1) => new() { Color = color.WithAlpha((byte)(alpha * 255)), IsAntialias = false };

    private static SKPaint Stroke(SKColor color, float width) =>
        new() { Color = color, IsAntialias = false, Style = SKPaintStyle.Stroke, StrokeWidth = width, StrokeJoin = SKStrokeJoin.Round };

    /// <summary>Draws a shape filled dark, with a main-shade core and an outline.</summary>
    private static void Toned(SKCanvas canvas, SKPath path, float core = 0.55f)
    {
        using var line = Stroke(s_line, 2);
        using var dark = Fill(s_dark);
        using var main = Fill(s_main);
        // The stroke straddles the edge and the dark fill then covers its inner half, leaving
        // about one pixel of outline outside the shape.
        canvas.DrawPath(path, line);
        canvas.DrawPath(path, dark);
        var bounds = path.Bounds;
        canvas.Save();
        // Shrinks the path towards the middle of its bottom edge, so a core of 0.55 fills the
        // lowest 55 rows of a shape 100 high. Restore keeps the scaling from reaching the shapes
        // drawn next.
        canvas.Translate(bounds.MidX, bounds.Bottom);
        canvas.Scale(core, core);
        canvas.Translate(-bounds.MidX, -bounds.Bottom);
        canvas.DrawPath(path, main);
        canvas.Restore();
    }

    /// <summary>
    /// Numbers are written in the invariant culture, because a decimal comma would break the path
    /// data. The pairs after the first are read as lines to each corner.
    /// </summary>
    private static SKPath Polygon(IEnumerable<SKPoint> corners) => SKPath.ParseSvgPathData(
        $"M{string.Join(' ', corners.Select(corner => FormattableString.Invariant($"{corner.X:F2},{corner.Y:F2}")))}Z");

    /// <summary>
    /// Turns count clockwise from straight up: 0 is above the centre and 0.25 is to its right, as y
    /// runs down.
    /// </summary>
    private static SKPoint Around(SKPoint centre, float radius, float turns) =>
        centre + new SKPoint(radius * MathF.Sin(turns * MathF.Tau), -radius * MathF.Cos(turns * MathF.Tau));

    /// <summary>
    /// Tongues of fire that rise round the boxer, tallest behind his back, curling as they lick higher in turn, over a bed of flame
    /// and with embers flying off their tips.
    /// </summary>
    private static void Aura(SKCanvas canvas, float share)
    {
        // The curve rises only half way to its control point, so the bed peaks 23 rows above the
        // foot. It goes first so that the tongues cover it.
        using (var bed = SKPath.ParseSvgPathData(FormattableString.Invariant(
            $"M4 {AuraFoot}Q{AuraWidth / 2f} {AuraFoot - 46} {AuraWidth - 4} {AuraFoot}Z")))
        {
            Toned(canvas, bed, core: 0.7f);
        }

        // Seven tall tongues, then ten at 0.6 of the height in front of them, half a turn out of
        // step.
        foreach (var (tongues, reach, phase) in new[] { (7, 1f, 0f), (10, 0.6f, 0.5f) })
        {
            for (int i = 0; i < tongues; i++)
            {
                float across = (i + 0.5f) / tongues;
                float x = 8 + (across * (AuraWidth - 16));
                // Runs from near 0 at the sides to 1 in the middle. There a tongue at full lick is
                // 124 high and stands on row 128, so its tip reaches row 4 and stays inside the
                // picture; larger numbers would cut it off.
                float arch = MathF.Sin(across * MathF.PI);
                // Swings between 0.3 and 1 over one whole turn of share, so the last frame returns
                // to the height of the first. The step of 0.37 keeps neighbours from rising
                // together.
                float lick = 0.65f + (0.35f * MathF.Sin((share + phase + (i * 0.37f)) * MathF.Tau));
                float height = (34 + (90 * arch)) * lick * reach;
                float foot = AuraFoot - (12 * arch);
                float width = (AuraWidth / (float)tongues * 0.6f) + (3 * arch);
                // Tips lean outwards, by 4 in the middle and up to 12 at the sides, plus a sway of
                // 5 that is opposite in neighbouring tongues.
                float curl = (x < AuraWidth / 2f ? -1 : 1) * (4 + (8 * (1 - arch))) + (5 * MathF.Sin(((share * 2) + i + phase) * MathF.PI));
                using var tongue = SKPath.ParseSvgPathData(FormattableString.Invariant(
                    $"M{x - width:F1} {foot:F1}C{x - (width * 1.4f):F1} {foot - (height * 0.4f):F1} {x + (curl * 0.2f) - (width * 0.5f):F1} {foot - (height * 0.6f):F1} {x + curl:F1} {foot - height:F1}C{x + (curl * 0.3f) + (width * 0.6f):F1} {foot - (height * 0.55f):F1} {x + (width * 1.4f):F1} {foot - (height * 0.35f):F1} {x + width:F1} {foot:F1}Z"));
                Toned(canvas, tongue);
            }
        }

        using var ember = Fill(s_main);
        using var rim = Fill(s_line);
        for (int i = 0; i < 9; i++)
        {
            // Scatters the embers without a random source, so each keeps its column in every
            // frame: the first three stand at 37, 90 and 143.
            float x = 20 + (((i * 53) + 17) % (AuraWidth - 40));
            float rise = ((share + (i * 0.29f)) % 1) * 60;
            float y = AuraFoot - 70 - ((i % 3) * 18) - rise;
            canvas.DrawRect(x - 2, y - 2, 4, 4, rim);
            canvas.DrawRect(x - 1, y - 1, 2, 2, ember);
        }
    }

    /// <summary>Sparks that fly in to the glove, and the star that they make there.</summary>
    private static void Sparks(SKCanvas canvas, float share)
    {
        var centre = new SKPoint(32, 32);
        for (int i = 0; i < 8; i++)
        {
            // Shrinks from 32, the distance to the picture's edge, to 4, while the angle below
            // drifts by 0.15 of a turn so that the sparks spiral in.
            float radius = 28 * (1 - share) + 4;
            var at = Around(centre, radius, (i / 8f) + (share * 0.15f));
            Star(canvas, at, 3 + (i % 2), 4);
        }

        if (share > 0.5f)
        {
            Star(canvas, centre, 6 + (20 * (share - 0.5f)), 4);
        }
    }

    private static void Star(SKCanvas canvas, SKPoint centre, float radius, int points)
    {
        // Corners alternate between the full radius and 0.3 of it, so four points take eight
        // corners.
        using var star = Polygon(Enumerable.Range(0, points * 2)
            .Select(i => Around(centre, i % 2 == 0 ? radius : radius * 0.3f, i / (points * 2f))));
        Toned(canvas, star, core: 0.6f);
    }

    /// <summary>Speed lines that close in from the edges, never reaching the middle.</summary>
    private static void Lines(SKCanvas canvas, float share)
    {
        const int Count = 44;
        var centre = new SKPoint(EdgeSize / 2f, EdgeSize / 2f);
        for (int i = 0; i < Count; i++)
        {
            float turns = (i + (0.31f * (i % 3))) / Count;
            // The tips lie between 136 and 177 from the centre, which keeps the middle clear. The
            // bases at 300 are beyond the picture's corners, about 272 away, so their ends never
            // show.
            float inner = 150 - (share * 14) + (i % 4 * 9);
            float width = 0.006f + (i % 3 * 0.003f);
            using var wedge = Polygon([Around(centre, inner, turns), Around(centre, 300, turns - width), Around(centre, 300, turns + width)]);
            using var line = Stroke(s_line, 2);
            using var body = Fill(i % 2 == 0 ? s_main : s_dark, 1 - (share * 0.6f));
            canvas.DrawPath(wedge, line);
            canvas.DrawPath(wedge, body);
        }
    }

    /// <summary>Buckshot that sprays out to the edges, each pellet with a streak behind it.</summary>
    private static void Pellets(SKCanvas canvas, float share)
    {
        const int Count = 30;
        var centre = new SKPoint(EdgeSize / 2f, EdgeSize / 2f);
        // Seeded afresh for each frame, so a pellet gets the same angle and offset every time and
        // only share moves it. Drawing another number inside the loop would shift all the pellets
        // after it.
        var random = new Random(7);
        for (int i = 0; i < Count; i++)
        {
            float turns = (i + random.NextSingle()) / Count;
            // From 150 to 175 at the start to 210 to 235 at the end, past the sides at 192, so the
            // last pellets show only towards the corners.
            float radius = 150 + (share * 60) + (random.NextSingle() * 25);
            var at = Around(centre, radius, turns);
            using var streak = Stroke(s_dark, 3);
            canvas.DrawLine(Around(centre, radius - 18, turns), at, streak);
            using var line = Fill(s_line);
            using var pellet = Fill(s_main);
            canvas.DrawCircle(at, 5, line);
            canvas.DrawCircle(at, 3.5f, pellet);
        }
    }

    /// <summary>A shock wave that runs out to the edges and thins as it goes.</summary>
    private static void Ring(SKCanvas canvas, float share)
    {
        var centre = new SKPoint(EdgeSize / 2f, EdgeSize / 2f);
        float radius = 132 + (share * 70);
        float width = 22 * (1 - share) + 4;
        // Four wider than the dark band, which leaves two pixels of outline on either side. The
        // main band is set inwards by a fifth of the width and stays within the dark one.
        using var line = Stroke(s_line, width + 4);
        using var dark = Stroke(s_dark, width);
        using var main = Stroke(s_main, width * 0.45f);
        canvas.DrawCircle(centre, radius, line);
        canvas.DrawCircle(centre, radius, dark);
        canvas.DrawCircle(centre, radius - (width * 0.2f), main);
    }

    /// <summary>A glow that swells in from the edges and ebbs, with jagged flares.</summary>
    private static void Rim(SKCanvas canvas, float share)
    {
        // Rises from 0.25 to a peak half way and falls back to 0.25, driving both the glow's
        // opacity and how far the flares reach in.
        float strength = MathF.Sin(share * MathF.PI) * 0.75f + 0.25f;
        var centre = new SKPoint(EdgeSize / 2f, EdgeSize / 2f);
        // The gradient's radius is about 269, so it is clear out to 134, reaches the dark tone at
        // about 194, just past the sides, and the main shade near the corners.
        using var glow = SKShader.CreateRadialGradient(
            centre, EdgeSize * 0.7f, [SKColors.Transparent, SKColors.Transparent, s_dark.WithAlpha((byte)(strength * 200)), s_main],
            [0, 0.5f, 0.72f, 1], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = glow };
        canvas.DrawRect(0, 0, EdgeSize, EdgeSize, paint);
        for (int i = 0; i < 16; i++)
        {
            float turns = (i + 0.5f) / 16;
            // At strength 0.25 a flare's tip is 200 from the centre, at full strength 170. Its
            // base at 290 lies outside the picture.
            using var flare = Polygon(
                [Around(centre, 170 + ((1 - strength) * 40), turns), Around(centre, 290, turns - 0.02f), Around(centre, 290, turns + 0.02f)]);
            using var line = Stroke(s_line, 2);
            using var body = Fill(s_main, strength);
            canvas.DrawPath(flare, line);
            canvas.DrawPath(flare, body);
        }
    }

    /// <summary>A six-sided guard that flashes up and cracks apart.</summary>
    private static void Shield(SKCanvas canvas, float share)
    {
        var centre = new SKPoint(36, 32);
        float radius = 18 + (share * 10);
        // The half step puts corners at the left and right and a flat side on top.
        using var hexagon = Polygon(Enumerable.Range(0, 6).Select(i => Around(centre, radius, (i + 0.5f) / 6)));
        using var inside = Fill(s_dark, 0.55f * (1 - share));
        using var line = Stroke(s_line, 5);
        using var rim = Stroke(s_main, 2.5f);
        canvas.DrawPath(hexagon, inside);
        canvas.DrawPath(hexagon, line);
        canvas.DrawPath(hexagon, rim);
        // With six frames the cracks appear from the third, at share 0.4, and are drawn last so
        // that they lie over the rim.
        if (share > 0.3f)
        {
            using var crack = Stroke(s_line, 2);
            canvas.DrawLine(centre, Around(centre, radius, 0.1f), crack);
            canvas.DrawLine(centre, Around(centre, radius * 0.8f, 0.55f), crack);
            canvas.DrawLine(centre, Around(centre, radius * 0.9f, 0.8f), crack);
        }
    }
}
