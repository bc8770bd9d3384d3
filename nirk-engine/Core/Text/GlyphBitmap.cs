namespace NIRK.Engine;

/// <summary>How much ink covers each pixel of a glyph, top row first. Left and bottom are measured from the pen.</summary>
internal sealed record GlyphBitmap(int Left, int Bottom, int Width, int Height)
{
    public byte[] Coverage { get; } = new byte[Width * Height];

    /// <summary>Makes each pixel all ink or none.</summary>
    public void Harden()
    {
        foreach (ref byte ink in Coverage.AsSpan())
        {
            ink = ink > byte.MaxValue / 2 ? byte.MaxValue : byte.MinValue;
        }
    }

    /// <summary>The glyph stamped with a round or square brush, which is the shape of its outline.</summary>
    public GlyphBitmap Grow(int radius, bool square)
    {
        if (radius == 0)
        {
            return this;
        }

        var grown = new GlyphBitmap(Left - radius, Bottom - radius, Width + 2 * radius, Height + 2 * radius);
        for (int y = -radius; y <= radius; y++)
        {
            for (int x = -radius; x <= radius; x++)
            {
                float strength = square ? 1 : MathF.Min(1, radius + 1.25f - MathF.Sqrt(x * x + y * y));
                if (strength > 0)
                {
                    Stamp(grown, x + radius, y + radius, strength);
                }
            }
        }

        return grown;
    }

    private void Stamp(GlyphBitmap target, int left, int top, float strength)
    {
        for (int y = 0; y < Height; y++)
        {
            var row = target.Coverage.AsSpan((top + y) * target.Width + left, Width);
            var source = Coverage.AsSpan(y * Width, Width);
            int x = 0;

            // Nearly all of a large brush is at full strength, and a title's outline takes thousands of stamps.
            for (; strength == 1 && x + Vector<byte>.Count <= Width; x += Vector<byte>.Count)
            {
                Vector.Max(new Vector<byte>(row[x..]), new Vector<byte>(source[x..])).CopyTo(row[x..]);
            }

            for (; x < Width; x++)
            {
                row[x] = Math.Max(row[x], (byte)(source[x] * strength));
            }
        }
    }
}
