using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Ravok.Content.Tests;

public sealed class HeadShotTests : IDisposable
{
    private readonly DirectoryInfo _data = Directory.CreateTempSubdirectory("ravok-headshot-");

    public void Dispose() => _data.Delete(recursive: true);

    /// <summary>
    /// The magazine's dizzy head shot holds the whole head, a dome or spiked hair and all, under the picture's top: the advert frames
    /// it on a wider ground, where the picture's own edge showed as a flat cut across the top of the head.
    /// </summary>
    [Theory]
    [InlineData("enemy_002")]
    [InlineData("enemy_006")]
    public void The_dizzy_head_shot_is_not_cut_at_its_top(string id)
    {
        var boxer = Boxer.Roster.Single(boxer => boxer.Id == id);
        new PhotoShoot(boxer.Sculpt(), Manners.Of(id)).MagazinePictures(new SpriteWriter(new StepContext(ContentFolder(), _data.FullName), "Pages"));
        using var picture = SKBitmap.Decode(Directory.GetFiles(_data.FullName, "beaten.png", SearchOption.AllDirectories).Single());
        int topRow = Enumerable.Range(0, picture.Height).First(y => Enumerable.Range(0, picture.Width).Any(x => picture.GetPixel(x, y).Alpha > 128));
        Assert.True(topRow >= 2, $"{id}'s head reaches row {topRow} of its head shot");
    }

    private static string ContentFolder([CallerFilePath] string thisFile = "") =>
        Path.GetFullPath(Path.Combine(thisFile, "../../../../content"));
}
