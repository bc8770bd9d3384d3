/*
 * Runs the content build on small source files written to a temporary folder and checks the bytes,
 * pixels and messages that come out. A test writes its sources with Add, runs the sprite and
 * localization steps with Build, and reads the results back with Built. Each test instance has its
 * own folder, which Dispose deletes.
 */
using System.Text;
using SkiaSharp;

namespace Ravok.Content.Tests;

public sealed class DropInContentTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("ravok-content-");

    /// <summary>
    /// The tests that add only text put nothing under Sprites, so the folder is made here before
    /// Build looks for sprite steps.
    /// </summary>
    public DropInContentTests() => _folder.CreateSubdirectory("Sprites");

    public void Dispose() => _folder.Delete(recursive: true);

    [Fact]
    public void Text_tables_are_merged_into_one_utf16_file()
    {
        Add("Text/a.txt", "# Menu\r\nPlay    Fight on\r\n\r\n");
        Add("Text/b.txt", "Cafe Café");
        Build();
        // The comment and the blank line are gone, the run of spaces is one space and each entry
        // ends in a bare line feed. GetBytes gives no byte order mark, so the file must not have
        // one either.
        Assert.Equal(Encoding.Unicode.GetBytes("Play Fight on\nCafe Café\n"), Built(DataPaths.Versioned("Localization/English.txt")));
    }

    [Fact]
    public void Drawings_and_pixel_sheets_take_palette_colours_by_name()
    {
        Add("Sprites/Demo/Tile.svg", """
            <svg xmlns="http://www.w3.org/2000/svg" width="4" height="3" data-scale="2" data-border="1">
              <rect width="4" height="3" fill="Gold3" />
            </svg>
            """);
        Add("Sprites/Demo/Icons.pixels", "r = Red3\n[Dot] outline=Ink\nr");
        Build();
        using var tile = SKBitmap.Decode(Built("Resources/Sprites/Demo/Tile.png"));
        using var dot = SKBitmap.Decode(Built("Resources/Sprites/Demo/Dot.png"));
        // The scale of 2 turns 4 by 3 into 8 by 6, and the border of 1 into 2 on each side. Pixel
        // (7, 5) is the last one, so the fill must reach the corner.
        Assert.Equal((8, 6, Palette.Gold3), (tile.Width, tile.Height, tile.GetPixel(7, 5)));
        Assert.Contains("\"border\":[2,2,2,2]", Encoding.UTF8.GetString(Built("Resources/Sprites/Demo/Tile.sprite.json")));
        // The outline adds a ring around the single cell, which moves it from (0, 0) to (1, 1).
        Assert.Equal((Palette.Red3, Palette.Ink), (dot.GetPixel(1, 1), dot.GetPixel(0, 1)));
    }

    [Theory]
    [InlineData("Text/a.txt", "Play One\nPlay Two", "already defined")]
    [InlineData("Text/a.txt", "Play", "has no text")]
    [InlineData("Sprites/Demo/a.svg", "<svg fill=\"Gold9\" />", "no colour \"Gold9\"")]
    [InlineData("Sprites/Demo/a.pixels", "r = Red3\n[Dot]\nrr\nr", "one length")]
    public void A_faulty_source_fails_the_build_by_name(string path, string text, string complaint)
    {
        Add(path, text);
        string message = Assert.Throws<ContentException>(Build).Message;
        Assert.StartsWith(path, message);
        Assert.Contains(complaint, message);
    }

    private void Add(string path, string text)
    {
        _folder.CreateSubdirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(Path.Combine(_folder.FullName, path), text);
    }

    private void Build()
    {
        _folder.CreateSubdirectory("Text");
        foreach (var step in SpriteSteps.Discover(_folder.FullName).Append(LocalizationStep.Step))
        {
            step.Build(new StepContext(_folder.FullName, Path.Combine(_folder.FullName, "Data")));
        }
    }

    private byte[] Built(string path) => File.ReadAllBytes(Path.Combine(_folder.FullName, "Data", path));
}
