namespace NIRK.Engine.Tests;

public sealed class DamagedFontTests : CanvasTest
{
    private const string Sample = "Ravok KO! 0123 ÄÉ?";

    public static TheoryData<string> ShippedFonts => new(["Display", "Body", "Strong", "Tiny"]);

    private static string FontPath(string name) => Path.Combine(AppContext.BaseDirectory, "Data", "Resources", "Fonts", $"{name}.ttf");

    [Theory]
    [MemberData(nameof(ShippedFonts))]
    public void Each_shipped_font_passes_the_check_and_draws(string name)
    {
        TrueTypeCheck.Check(File.ReadAllBytes(FontPath(name)));
        Assert.True(DrawsWith(new Font(name, File.ReadAllBytes(FontPath(name)), new FontSettings())));
    }

    /// <summary>
    /// Random bytes, cut files and files with bytes changed at random: each is refused with a reason, or reads and draws. Before
    /// the check, many of them ended the process inside the font reader.
    /// </summary>
    [Theory]
    [MemberData(nameof(ShippedFonts))]
    public void A_damaged_font_is_refused_with_a_reason_or_draws_and_never_ends_the_process(string name)
    {
        const int Damages = 150;
        byte[] font = File.ReadAllBytes(FontPath(name));
        var random = new Random(name.Length);
        int refused = 0;
        for (int i = 0; i < Damages; i++)
        {
            byte[] damaged = Damage(font, random, i);
            try
            {
                DrawsWith(new Font(name, damaged, new FontSettings()));
            }
            catch (InvalidDataException error)
            {
                Assert.StartsWith("It is no sound TrueType font: ", error.Message, StringComparison.Ordinal);
                refused++;
            }
        }

        Assert.InRange(refused, Damages / 3, Damages);
    }

    /// <summary>The first few damages are random bytes and cuts, the rest change bytes of the tables where their offsets point.</summary>
    private static byte[] Damage(byte[] font, Random random, int i)
    {
        switch (i % 5)
        {
            case 0:
                byte[] noise = new byte[random.Next(1, font.Length)];
                random.NextBytes(noise);
                return noise;
            case 1:
                return font[..random.Next(0, font.Length)];
            default:
                byte[] copy = [.. font];
                for (int change = random.Next(1, 12); change > 0; change--)
                {
                    // Most changes land among the table directory and the first tables' headers, where the offsets are.
                    int at = random.Next(2) == 0 ? random.Next(Math.Min(copy.Length, 512)) : random.Next(copy.Length);
                    copy[at] = (byte)random.Next(256);
                }

                return copy;
        }
    }

    private bool DrawsWith(Font font)
    {
        var label = Root.Text("Label", Sample, new TextStyle(font, 40) { Alignment = Anchor.TopLeft, OutlineWidth = 0.1f });
        bool drawn = Draw().Vertices.Length > 0;
        label.Destroy();
        return drawn;
    }
}
