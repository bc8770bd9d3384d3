using System.Runtime.CompilerServices;

namespace NIRK.Engine.Desktop;

/// <summary>
/// Converts between the game's straight alpha and the renderer's multiplied alpha, which lets one see-through picture be drawn
/// into another without dark fringes.
/// </summary>
internal static class Alpha
{
    private const int Opaque = byte.MaxValue;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Multiply(ReadOnlySpan<byte> straight, Span<byte> multiplied)
    {
        straight.CopyTo(multiplied);
        for (int pixel = 0; pixel < straight.Length; pixel += Texture.BytesPerPixel)
        {
            int alpha = straight[pixel + 3];
            for (int i = pixel; alpha < Opaque && i < pixel + 3; i++)
            {
                multiplied[i] = (byte)((straight[i] * alpha + Opaque / 2) / Opaque);
            }
        }
    }

    public static void Divide(Span<byte> pixels)
    {
        for (int pixel = 0; pixel < pixels.Length; pixel += Texture.BytesPerPixel)
        {
            int alpha = pixels[pixel + 3];
            for (int i = pixel; alpha is > 0 and < Opaque && i < pixel + 3; i++)
            {
                pixels[i] = (byte)Math.Min(pixels[i] * Opaque / alpha, Opaque);
            }
        }
    }
}
