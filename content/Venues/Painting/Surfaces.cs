using SkiaSharp;
using static Ravok.Content.Palette;

namespace Ravok.Content;

/// <summary>Walls, skies and stands that run right across a hall.</summary>
public static class Surfaces
{
    public const float Bottom = 110;
    public const float Top = 420;

    public static void Masonry(this Easel easel, float bottom, float top, int width, int height, SKColor stone, SKColor other)
    {
        easel.Band(bottom, top - bottom, stone.Shaded(0.55f));
        for (int course = 0; bottom + (course * height) < top; course++)
        {
            float y = bottom + (course * height);
            easel.Across(width, offset: course % 2 * width / 2, paint: (x, _) =>
            {
                var color = stone.Mixed(other, easel.Between(0, 1)).Shaded(easel.Between(0, 0.2f));
                easel.Box(x, y, width - 1, height - 1, color);
                easel.Box(x, y + height - 2, width - 1, 1, color.Lit(0.08f));
            });
        }
    }

    public static void Planks(this Easel easel, float bottom, float top, int width, SKColor wood)
    {
        easel.Band(bottom, top - bottom, wood.Shaded(0.6f));
        easel.Across(width, (x, _) =>
        {
            var color = wood.Shaded(easel.Between(0, 0.3f));
            easel.Box(x, bottom, width - 1, top - bottom, color);
            for (int grain = 0; grain < (top - bottom) / 18; grain++)
            {
                float y = easel.Between(bottom, top);
                easel.Box(x + easel.Between(-0.35f, 0.35f) * width, y, 1, Math.Min(easel.Between(6, 24), top - y), color.Shaded(0.2f));
            }
        });
    }

    public static void Stars(this Easel easel, float bottom) => easel.Scatter(170, bottom, Top, (x, y) =>
        easel.Box(x, y, 1, 1, White.Thinned(easel.ByFrame(easel.Dice.Next(3), 0.9f, 0.55f, 0.4f))));

    /// <summary>The upper tiers, whose people are too far off to be more than dabs that bob.</summary>
    public static void FarCrowd(this Easel easel, float bottom, float top, CrowdStyle crowd)
    {
        easel.Band(bottom, top - bottom, crowd.Haze.Shaded(0.4f));
        for (float y = top - 9; y > bottom - 4; y -= 6)
        {
            float faded = float.Lerp(0.6f, 0.85f, (y - bottom) / (top - bottom));
            easel.Across(7, offset: easel.Between(0, 7), paint: (seat, _) =>
            {
                float x = MathF.Round(seat + easel.Between(-1, 1));
                float lift = easel.Dice.Next(3) == 0 ? easel.ByFrame(easel.Dice.Next(3), 0, 1, 2) : 0;
                easel.Box(x, y + lift - 2, 6, 6, easel.OneOf(crowd.Colors).Mixed(crowd.Haze, faded), radius: 2);
                easel.Disc(x, y + lift + 5, 2.2f, easel.OneOf(Skin5, Skin4, Skin3).Mixed(crowd.Haze, faded));
                easel.Box(x, y + lift + 6, 4, 2, easel.OneOf(Ink, Skin1, Gold2).Mixed(crowd.Haze, faded));
            });
        }
    }

    /// <summary>
    /// A line of boards with slogans, the middle one at x = 0. Each slogan is lettered on its board, so that a window that would cut
    /// it shows the board bare; the boards run on past the edges of the backdrop, where none is seen whole.
    /// </summary>
    public static void Hoardings(
        this Easel easel, float y, int width, int height, params (string Text, SKColor Board, SKColor Ink)[] boards) =>
        easel.Across(width, (x, i) =>
        {
            const float LetterHeight = 7;
            const float Baseline = 11;
            var (text, board, ink) = boards[((i % boards.Length) + boards.Length) % boards.Length];
            float letterWidth = width - 10;
            easel.Block(x, y, width - 2, height, board);
            void Paint() => easel.Letters(text, x, y + height - Baseline, LetterHeight, ink, maxWidth: letterWidth);
            if (text.Length == 0 || MathF.Abs(x) + (width / 2f) > VenuePlan.Backdrop.Width / 2f)
            {
                Paint();
                return;
            }

            var words = Easel.Area(x, y + height - Baseline - 1, letterWidth + 2, LetterHeight + 2);
            easel.Lettered(words, Easel.Area(x, y + height - Baseline - 2, letterWidth + 4, LetterHeight + 4), Paint);
        });

    public static void Truss(this Easel easel, float y, int height, SKColor steel)
    {
        easel.Across(2 * height, (x, _) =>
            easel.At(x, y, () => easel.Path($"M{-height},0 L0,{height} L{height},0", steel.Shaded(0.3f), 2)));
        easel.Block(0, y - 1, 900, 3, steel);
        easel.Block(0, y + height - 1, 900, 3, steel);
    }

    public static void Drapes(this Easel easel, SKColor cloth) => easel.Across(14, (x, _) =>
    {
        easel.Box(x, Bottom, 14, Top, cloth.Shaded(0.55f));
        easel.Box(x - 1, Bottom, easel.Between(8, 11), Top, cloth.Shaded(0.2f));
        easel.Box(x - 2, Bottom, easel.Between(2, 5), Top, cloth);
    });

    /// <summary>A cord that hangs in swags right across the hall, with something hung from it at even steps.</summary>
    public static void Garland(this Easel easel, float y, float swag, float sag, float step, Action<float, float, int> hang)
    {
        easel.Across(2, (x, _) => easel.Line(x, HeightAt(x), x + 2, HeightAt(x + 2), 1, Ink));
        easel.Across(step, (x, i) => hang(x, MathF.Round(HeightAt(x)), i));

        float HeightAt(float x) => y - (sag * MathF.Abs(MathF.Sin(MathF.PI * x / swag)));
    }

    /// <summary>Lets the hall fall into darkness towards its ends and its roof, so that the eye stays on the ring.</summary>
    public static void Gloom(this Easel easel, SKColor color, float strength = 0.7f) => easel.Vignette(0, 225, 470, 230, color, strength);
}
