namespace NIRK.Core.Game;

/// <summary>The frames of one layer of an effect, in order.</summary>
public sealed record NirkSpriteSet(IReadOnlyList<Sprite> Sprites);

/// <summary>What flip-books and effect layers share.</summary>
internal static class SpriteFrames
{
    /// <summary>Shows a sprite at its own size and pivot, or nothing.</summary>
    public static void ShowFrame(this Image image, Sprite? sprite)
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
