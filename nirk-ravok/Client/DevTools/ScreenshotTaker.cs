/*
 * Renders one camera once more into an off-screen target of Width by Height pixels, reads the
 * pixels back and writes them as a PNG. TakeScreenshot drives this: Photograph borrows the camera
 * and hands back the picture, then ScreenShotName makes the path from size and local time.
 */
using System.Globalization;

namespace NIRK.Ravok.Game;

/// <summary>For a development scene: saves what a camera sees as a PNG of any size, on a transparent background.</summary>
public sealed class ScreenshotTaker : Component
{
    private const int AntiAliasingSamples = 8;

    public int Width { get; set; } = 1920;

    public int Height { get; set; } = 1080;

    public string FolderPath { get; set; } = "Screenshots";

    /// <summary>By default the main camera.</summary>
    public Camera? SCCamera { get; set; }

    /// <summary>
    /// The time stops at seconds, so two shots of one size within the same second share a path.
    /// </summary>
    public string ScreenShotName(int width, int height) =>
        string.Create(CultureInfo.InvariantCulture, $"{FolderPath}/screen_{width}x{height}_{World.Time.LocalNow:yyyy-MM-dd_HH-mm-ss}.png");

    public void TakeScreenshot()
    {
        var picture = Photograph(SCCamera ?? NirkSingletonUtil.GetHierarchyInstance<Camera>("MainCamera"));
        string path = ScreenShotName(Width, Height);
        NirkFiles.WriteAtomically(Path.GetFullPath(path), picture.EncodeToPng());
        NirkDebug.LogInfo($"Screenshot saved to: {path}");
    }

    private Texture Photograph(Camera camera)
    {
        var renderer = World.Renderer ?? throw new InvalidOperationException("Nothing is drawn in this run.");
        var target = new RenderTexture(Width, Height) { Samples = AntiAliasingSamples };
        // The camera may be the scene's live one, so its settings are kept here and restored even
        // when rendering throws.
        var usual = (camera.TargetTexture, camera.Clear, camera.BackgroundColor);
        try
        {
            (camera.TargetTexture, camera.Clear, camera.BackgroundColor) = (target, CameraClear.Color, Color.Clear);
            camera.Render();
            return renderer.ReadPixels(target);
        }
        finally
        {
            (camera.TargetTexture, camera.Clear, camera.BackgroundColor) = usual;
            target.Release();
        }
    }
}
