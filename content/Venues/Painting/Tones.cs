using SkiaSharp;

namespace Ravok.Content;

/// <summary>Shades between the colours of the master palette.</summary>
public static class Tones
{
    public static SKColor Mixed(this SKColor from, SKColor to, float share)
    {
        return new SKColor(Mix(from.Red, to.Red), Mix(from.Green, to.Green), Mix(from.Blue, to.Blue), from.Alpha);

        byte Mix(byte a, byte b) => (byte)float.Lerp(a, b, share);
    }

    /// <summary>Darker, and leaning to purple.</summary>
    public static SKColor Shaded(this SKColor color, float share) => color.Mixed(Palette.Ink.Mixed(Palette.Purple1, 0.35f), share);

    /// <summary>Lighter, and leaning to yellow.</summary>
    public static SKColor Lit(this SKColor color, float share) => color.Mixed(Palette.Gold5, share);

    public static SKColor Thinned(this SKColor color, float opacity) => color.WithAlpha((byte)(Math.Clamp(opacity, 0, 1) * byte.MaxValue));
}
