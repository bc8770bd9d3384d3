/*
 * Resizes the window of a fresh game, steps one frame, then reads back the sizes of the game's
 * picture and of the television's glass.
 */
namespace NIRK.Ravok.Game.Tests;

public sealed class RasterTests
{
    /// <summary>
    /// The expected long side is the window's proportion rounded up to an even number: 1920x1080 at
    /// 320 high gives 568.9, so 570. The 4000x1 window is held to 2048.
    /// </summary>
    [Theory]
    [InlineData(1080, 2340, 224, 486)]
    [InlineData(2340, 1080, 694, 320)]
    [InlineData(1080, 1920, 224, 400)]
    [InlineData(1920, 1080, 570, 320)]
    [InlineData(4000, 1, 2048, 320)]
    public void The_picture_follows_the_window(int windowWidth, int windowHeight, int width, int height)
    {
        using var game = new GameDriver();
        game.World.Screen.Resize(windowWidth, windowHeight);
        game.Host.Step();

        var picture = game.World.Scenes.FindAll<RasterTarget>().Single().UICameras[0].TargetTexture!;
        Assert.Equal((width, height), (picture.Width, picture.Height));
    }

    /// <summary>
    /// A scan line spans whole rows of the glass: 400 / 100 is 4, while 640 / 80 and 320 / 40 are
    /// 8.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 224, 400, 100)]
    [InlineData(1920, 1080, 1140, 640, 80)]
    [InlineData(800, 500, 512, 320, 40)]
    public void The_television_doubles_a_small_wide_picture_and_keeps_a_line_to_its_rows(
        int windowWidth, int windowHeight, int width, int height, int scanlines)
    {
        using var game = new GameDriver();
        game.World.Screen.Resize(windowWidth, windowHeight);
        game.Host.Step();

        var television = game.World.Scenes.FindAll<CRTRasterizer>().Single();
        var glass = television.CRTCamera.TargetTexture!;
        Assert.Equal((width, height, scanlines), (glass.Width, glass.Height, television.CRTFilter.Preset.ScanlineCount));
    }
}
