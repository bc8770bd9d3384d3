namespace NIRK.Core.Game;

/// <summary>Shows one sprite of a flip-book on the image of its object. Something else drives the frame number.</summary>
public sealed class NirkSpriteAnimation : Component
{
    public const int NoFrame = -1;

    public int Frame { get; set; }

    public required IReadOnlyList<Sprite> Frames { get; set; }

    private Image Image => field ??= SceneObject.Require<Image>();

    protected override void OnLateUpdate() => Image.ShowFrame(Frame == NoFrame ? null : Frames[Frame % Frames.Count]);

    protected override void OnDisable() => Image.ShowFrame(null);
}
