/*
 * Turns a digit into lamp colours in a small point-filtered texture. The colours are written to a
 * pixel buffer first, and only then uploaded. Texels between lamps are never written after the
 * buffer is filled, so they stay black.
 */
namespace NIRK.Ravok.Game;

/// <summary>One digit of the clock: five rows of four lamps, each a texel with a dark one beside it. Row 0 is the top row.</summary>
public sealed class ClockPanel : Component
{
    public const int Width = 8;
    public const int Height = 10;

    private const int Columns = Width / 2;
    private const int Lamps = Columns * Height / 2;

    /// <summary>
    /// Read from the highest bit down, four bits to a row, so the leftmost group is the top row.
    /// </summary>
    private static readonly int[] s_numbers =
    [
        0b0110_1001_1001_1001_0110,
        0b0010_0110_0010_0010_0010,
        0b1110_0001_0110_1000_1111,
        0b1110_0001_0110_0001_1110,
        0b0011_0101_1001_1111_0001,
        0b1111_1000_1111_0001_1110,
        0b0111_1000_1111_1001_0110,
        0b1111_0001_0010_0100_0100,
        0b0110_1001_0110_1001_0110,
        0b0110_1001_0111_0001_1110,
    ];

    private readonly Color[] _pixels = [.. Enumerable.Repeat(Color.Black, Width * Height)];

    public required Color On { get; init; }

    public required Color Off { get; init; }

    public Texture LedsTexture { get; } = new(Width, Height) { Filter = TextureFilter.Point };

    public int Number { get; private set; }

    public void SetNumber(int number)
    {
        // Ten or more is logged and leaves the last digit showing.
        if (number >= s_numbers.Length)
        {
            NirkDebug.LogWarning("ClockPanel doesn't support two digits.");
            return;
        }

        Number = number;
        for (int lamp = 0; lamp < Lamps; lamp++)
        {
            bool lit = ((s_numbers[number] >> (Lamps - 1 - lamp)) & 1) != 0;
            // Doubling row and column skips the dark texels: lamp 5 is row 1, column 1, so it
            // lands at 2 * 8 + 2 = 18.
            _pixels[(2 * (lamp / Columns) * Width) + (2 * (lamp % Columns))] = lit ? On : Off;
        }

        LedsTexture.SetPixels(_pixels);
        LedsTexture.Apply();
    }

    protected override void OnCreate() => SetNumber(0);
}
