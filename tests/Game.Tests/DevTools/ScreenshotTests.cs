/*
 * Renders a small scene off screen, has ScreenshotTaker save it as a PNG, and reads the picture
 * back to check its size and alpha. The collection keeps tests that draw from running in parallel
 * with others.
 */
using NIRK.Engine.Desktop;

namespace NIRK.Ravok.Game.Tests;

/// <summary>Tests that draw run alone: the video driver is one for the process.</summary>
[CollectionDefinition(nameof(Drawing), DisableParallelization = true)]
public sealed class Drawing;

[Collection(nameof(Drawing))]
public sealed class ScreenshotTests
{
    [Fact]
    public void A_screenshot_has_the_asked_size_smooth_edges_and_no_background()
    {
        using var host = new SimulatedHost();
        using var renderer = new OffscreenRenderer(host.World);
        var camera = new SceneObject("MainCamera").Add(new Camera { BackgroundColor = Color.White });
        // The 20 degree tilt makes the card's edges cross the pixel rows at a slant, so smoothing
        // must leave partly transparent pixels in column 150.
        var card = new SceneObject("Card").Add(new MeshRenderer { Mesh = Mesh.Quad(2, 2), SharedMaterial = new Material(Shader.Unlit) });
        (card.Transform.Position, card.Transform.Rotation) = (new Vector3(0, 0, 5), Rotations.Euler(0, 0, 20));
        string folder = Path.Combine(host.World.Application.PersistentFolder, "Shots");
        var taker = new SceneObject("Taker").Add(new ScreenshotTaker { Width = 300, Height = 200, FolderPath = folder });

        taker.TakeScreenshot();

        var picture = Texture.FromPng(File.ReadAllBytes(taker.ScreenShotName(300, 200)), "Shot");
        Assert.Equal((300, 200), (picture.Width, picture.Height));
        // The corner is transparent although the camera clears to white, while the card in the
        // middle is opaque.
        Assert.Equal((0, 1), (picture.GetPixel(0, 0).A, picture.GetPixel(150, 100).A));
        Assert.Contains(Enumerable.Range(0, 200), y => picture.GetPixel(150, y).A is > 0 and < 1);
        // Taking the picture must leave the camera's target and background as they were.
        Assert.Equal((null, Color.White), (camera.TargetTexture, camera.BackgroundColor));
    }
}
