/*
 * Maps the frame counted by the owning effect to one sprite of this layer and shows it on the
 * object's image. The effect calls OnUpdate and then OnLateUpdate with its frame number, and
 * subclasses hook in through the overloads that take the image.
 */
namespace NIRK.Core.Game;

/// <summary>One image of a <see cref="NirkSpriteEffect"/>, which may start late or run backwards.</summary>
public class NirkSpriteEffectLayer : Component
{
    public NirkSpriteSet? Sprites { get; set; }

    /// <summary>The effect's frame at which the first sprite shows.</summary>
    public int FramesOffset { get; set; }

    public bool ReverseFrames { get; set; }

    private int SpriteCount => Sprites?.Sprites.Count ?? 0;

    private Image Image => field ??= SceneObject.Require<Image>();

    /// <summary>
    /// An offset of 3 with 5 sprites gives 8, which the effect uses for its loop length.
    /// </summary>
    public int GetFrameCount() => FramesOffset + SpriteCount;

    public int TransformFrame(int frame) => ReverseFrames ? SpriteCount - 1 - frame : frame;

    public virtual void OnUpdate(int frame)
    {
        if (Sprites is not null)
        {
            OnUpdate(Image);
        }
    }

    public virtual void OnLateUpdate(int frame)
    {
        if (Sprites is null)
        {
            return;
        }

        // Outside its own stretch of frames the layer hides and skips the image hook.
        if (frame < FramesOffset || frame >= GetFrameCount())
        {
            Image.Enabled = false;
            return;
        }

        Image.ShowFrame(Sprites.Sprites[TransformFrame(frame - FramesOffset)]);
        // Runs after ShowFrame, which resets size and pivot, so that an override's changes to them
        // last.
        OnLateUpdate(Image);
    }

    protected virtual void OnUpdate(Image image)
    {
    }

    protected virtual void OnLateUpdate(Image image)
    {
    }
}
