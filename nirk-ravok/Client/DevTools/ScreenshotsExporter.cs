namespace NIRK.Ravok.Game;

/// <summary>Holds the parts from which store screenshots are composed by hand. It has no behaviour.</summary>
public sealed class ScreenshotsExporter : Component
{
    public required IReadOnlyList<Sprite> Screenshots { get; init; }

    public required Image ScreenshotImage { get; init; }

    public required Image TextBackground { get; init; }

    public required TextLabel TopLineCopy { get; init; }

    public required TextLabel BottomLineCopy { get; init; }

    public required RenderTexture RenderTarget { get; init; }
}
