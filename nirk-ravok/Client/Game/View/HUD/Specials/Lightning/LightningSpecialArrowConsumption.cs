namespace NIRK.Ravok.Game;

/// <summary>
/// The grade of one evasion, which floats up from its lane and fades. It rises nearly a lane's height, so it ends as soon as the
/// next grade comes: left to fade, it would lie under the next lane's grade as a faded copy of it. Beside the head, where all
/// of a column's grades show in one place under it, it fades without rising.
/// </summary>
public sealed class LightningSpecialArrowConsumption : Component
{
    private const float EffectSeconds = 1.25f;

    private LightningSpecialLane _lane = null!;
    private Vector2 _scoreAnchoredPosition;
    private bool _showing;

    /// <summary>By <see cref="ArrowRewardType"/>.</summary>
    public required IReadOnlyList<Sprite> ScoreSprites { get; init; }

    public required Image ScoreImage { get; init; }

    public void Init(LightningSpecialLane lane) => (_lane, _scoreAnchoredPosition) = (lane, ScoreImage.RectTransform.AnchoredPosition);

    public void StartEffect(ArrowRewardType grade)
    {
        _showing = true;
        SceneObject.SetActive(true);
        ScoreImage.Sprite = ScoreSprites[(int)grade];
        ScoreImage.RectTransform.AnchoredPosition = _scoreAnchoredPosition;
        ScoreImage.Alpha = 1;
        ScoreImage.TweenAlpha(0, EffectSeconds);
        this.DelayedCall(EffectSeconds, RecycleEffect);
    }

    /// <summary>
    /// Rises as it fades, by its lane's rise in the window's present shape, so that a grade showing as the window changes shape
    /// stands where one that had come in that shape would.
    /// </summary>
    protected override void OnLateUpdate()
    {
        if (_showing)
        {
            ScoreImage.RectTransform.AnchoredY = _scoreAnchoredPosition.Y + (_lane.GradeRise * (1 - ScoreImage.Alpha));
        }
    }

    /// <summary>Ends the grade at once, if it is still showing.</summary>
    public void Finish()
    {
        if (_showing)
        {
            this.CancelTweens();
            ScoreImage.CancelTweens();
            RecycleEffect();
        }
    }

    private void RecycleEffect()
    {
        _showing = false;
        _lane.OnConsumptionEffectComplete(this.Hidden());
    }
}
