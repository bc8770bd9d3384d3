namespace NIRK.Ravok.Game;

/// <summary>A flip-book on the image of its object, scaled to cover its parent without changing its proportions.</summary>
public class EffectScalingBackground : Component
{
    private int _frame;

    public IReadOnlyList<Sprite>? BackgroundFrames
    {
        get;
        set => field = value is null ? null : SpriteFrames.DecodeAhead(value);
    }

    public int FrameOffset { get; set; }

    /// <summary>Rendered frames for each sprite.</summary>
    public int SpeedDivisor { get; set; } = 2;

    private Image Image => field ??= SceneObject.Require<Image>();

    protected static Vector2 Covering(Vector2 sprite, Vector2 area) => sprite * Math.Max(area.X / sprite.X, area.Y / sprite.Y);

    protected virtual void Cover(Vector2 sprite, Vector2 area) => RectTransform.Size = Covering(sprite, area);

    protected override void OnLateUpdate()
    {
        if (BackgroundFrames is { Count: > 0 } frames)
        {
            _frame++;
            Image.Sprite = frames[(FrameOffset + _frame) / SpeedDivisor % frames.Count];
            Cover(Image.Sprite.Size, RectTransform.Parent!.Size);
        }
    }
}

/// <summary>A covering flip-book that takes a quarter turn when it lies the other way than its parent.</summary>
public sealed class EffectRotatingBackground : EffectScalingBackground
{
    protected override void Cover(Vector2 sprite, Vector2 area)
    {
        bool turned = area.X > area.Y != sprite.X > sprite.Y;
        Transform.LocalRotation = Rotations.Euler(0, 0, turned ? 90 : 0);
        base.Cover(sprite, turned ? new Vector2(area.Y, area.X) : area);
    }
}
