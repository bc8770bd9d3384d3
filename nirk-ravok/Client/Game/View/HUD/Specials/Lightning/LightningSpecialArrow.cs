namespace NIRK.Ravok.Game;

/// <summary>An arrow on its way down a lane.</summary>
public sealed class LightningSpecialArrow : Component
{
    private const float FadeSeconds = 0.2f;

    public required IReadOnlyDictionary<LightningEvadeDirection, Sprite> ArrowSprites { get; init; }

    public required Image FrontArrow { get; init; }

    public required LightningTypeMark Mark { get; init; }

    public bool Consumed { get; private set; }

    public void OnReset(LightningEvadeDirection direction, Color color)
    {
        Consumed = false;
        FrontArrow.CancelTweens();
        (FrontArrow.Sprite, FrontArrow.Color) = (ArrowSprites[direction], color);
    }

    public void Consume()
    {
        Consumed = true;
        FrontArrow.TweenAlpha(0, FadeSeconds);
    }
}

/// <summary>The sign of an arrow type, for those who cannot tell the colours apart. It fades with the image that bears it.</summary>
public sealed class LightningTypeMark : Component
{
    /// <summary>By <see cref="LightningArrowType"/>.</summary>
    public required IReadOnlyList<Sprite> TypeSprites { get; init; }

    public required Image Sign { get; init; }

    public required Image Bearer { get; init; }

    public void Show(LightningArrowType type) => Sign.Sprite = TypeSprites[(int)type];

    protected override void OnLateUpdate() => Sign.Alpha = Bearer.Enabled ? Bearer.Alpha : 0;
}
