namespace NIRK.Engine;

/// <summary>A colour in four bytes, as textures and vertices store it.</summary>
public readonly record struct PackedColor(byte R, byte G, byte B, byte A)
{
    public PackedColor(Color color)
        : this(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A))
    {
    }

    public Color ToColor() => Color.FromBytes(R, G, B, A);

    private static byte ToByte(float value) => (byte)(Math.Clamp(value, 0f, 1f) * byte.MaxValue + 0.5f);
}
