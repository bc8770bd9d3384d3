namespace NIRK.Core.Game;

/// <summary>The frames of one layer of an effect, in order.</summary>
public sealed record NirkSpriteSet(IReadOnlyList<Sprite> Sprites)
{
    public IReadOnlyList<Sprite> Sprites { get; init; } = SpriteFrames.DecodeAhead(Sprites);
}

/// <summary>What flip-books and effect layers share.</summary>
public static class SpriteFrames
{
    /// <summary>
    /// Starts decoding the frames of a flip-book on other threads. Frames follow each other quickly once it plays, and a large one
    /// decoded in the frame that first shows it would hold that frame up.
    /// </summary>
    public static IReadOnlyList<Sprite> DecodeAhead(IReadOnlyList<Sprite> frames)
    {
        foreach (var frame in frames)
        {
            frame.Texture.DecodeAhead();
        }

        return frames;
    }

    /// <summary>Shows a sprite at its own size and pivot, or nothing.</summary>
    internal static void ShowFrame(this Image image, Sprite? sprite)
    {
        image.Sprite = sprite;
        image.Enabled = sprite is not null;
        if (sprite is not null)
        {
            image.SetNativeSize();
            image.RectTransform.Pivot = sprite.Pivot;
        }
    }
}
