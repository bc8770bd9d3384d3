namespace NIRK.Ravok.Game;

/// <summary>The grade of one evasion, which floats up from its lane and fades.</summary>
public sealed class LightningSpecialArrowConsumption : Component
{
    private const float EffectSeconds = 1.25f;
    private const float Rise = 16;

    private LightningSpecialLane _lane = null!;
    private Vector2 _scoreAnchoredPosition;

    /// <summary>By <see cref="ArrowRewardType"/>.</summary>
    public required IReadOnlyList<Sprite> ScoreSprites { get; init; }

    public required Image ScoreImage { get; init; }

    public void Init(LightningSpecialLane lane) => (_lane, _scoreAnchoredPosition) = (lane, ScoreImage.RectTransform.AnchoredPosition);

    public void StartEffect(ArrowRewardType grade)
    {
        SceneObject.SetActive(true);
        ScoreImage.Sprite = ScoreSprites[(int)grade];
        ScoreImage.RectTransform.AnchoredPosition = _scoreAnchoredPosition;
        ScoreImage.Alpha = 1;
        ScoreImage.TweenAlpha(0, EffectSeconds);
        ScoreImage.RectTransform.TweenAnchoredY(_scoreAnchoredPosition.Y + Rise, EffectSeconds);
        this.DelayedCall(EffectSeconds, RecycleEffect);
    }

    private void RecycleEffect() => _lane.OnConsumptionEffectComplete(this.Hidden());
}
