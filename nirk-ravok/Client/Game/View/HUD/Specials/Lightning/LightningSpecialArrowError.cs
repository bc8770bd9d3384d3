/*
 * Answers a wrong or missing arrow by recolouring and tweening two arrow images and, for a wrong
 * type, the lanes' targets. The lane passes in the widget through Init, calls Trigger for an error
 * of its own, and Reset when the round is next activated. Trigger picks one of three displays, and
 * each sets sprite and colour through Show before its fade starts.
 */
namespace NIRK.Ravok.Game;

/// <summary>Shows what went wrong with an arrow: no answer, the wrong direction or the wrong type.</summary>
public sealed class LightningSpecialArrowError : Component
{
    private const float BlinkSeconds = 0.25f;
    private const int Blinks = 8;
    private const float LingerSeconds = 2;
    private const int TargetPulses = 4;
    private const float TargetPulseSeconds = 0.5f;
    private const float Faint = 0.5f;

    private static readonly Color s_red = new(1, 0, 0);

    private LightningSpecialWidget _lightningSpecialWidget = null!;

    public required IReadOnlyDictionary<LightningEvadeDirection, Sprite> ArrowSprites { get; init; }

    public required Image CorrectArrow { get; init; }

    public required Image ErrorArrow { get; init; }

    public void Init(LightningSpecialWidget widget) => _lightningSpecialWidget = widget;

    public void Reset()
    {
        SceneObject.SetActive(false);
        CorrectArrow.CancelTweens();
        ErrorArrow.CancelTweens();
    }

    public void Trigger(LightningRoundIncorrectArrowEvent error)
    {
        SceneObject.SetActive(true);
        // All three cases below show ErrorArrow, so only CorrectArrow can be left over from an
        // earlier error.
        CorrectArrow.Hidden();
        var correctColor = _lightningSpecialWidget.ColorOf(error.CorrectType);
        if (error.PlayerMissed)
        {
            Blink(Show(ErrorArrow, error.CorrectDirection, s_red));
        }
        else if (error.PlayerType == error.CorrectType)
        {
            Blink(Show(CorrectArrow, error.CorrectDirection, correctColor));
            Linger(Show(ErrorArrow, error.PlayerDirection, s_red.WithAlpha(Faint)), fadeSeconds: BlinkSeconds);
        }
        else
        {
            Linger(Show(ErrorArrow, error.CorrectDirection, correctColor), fadeSeconds: 2 * BlinkSeconds);
            foreach (var lane in _lightningSpecialWidget.Lanes)
            {
                // The pulses stay visible because a lane stops writing its target's colour once it
                // has stored the error.
                ApplyArrowTypeFeedbackOnTarget(lane.LaneTarget, _lightningSpecialWidget.ColorOf(error.PlayerType));
            }
        }
    }

    private static void ApplyArrowTypeFeedbackOnTarget(Image target, Color color)
    {
        for (int i = 0; i < TargetPulses; i++)
        {
            // Pulses start at 0, 0.5, 1 and 1.5 s; the last goes to full alpha, leaving the target
            // solid in the player's colour.
            target.TweenColor(color.WithAlpha(i == TargetPulses - 1 ? 1 : Faint), BlinkSeconds, from: s_red)
                .WithEase(Ease.InOutQuad).WithDelay(i * TargetPulseSeconds);
        }
    }

    /// <summary>
    /// Eight runs of 0.25 s take 2 s, equal to LingerSeconds, so the faint arrow starts to fade as
    /// the blinking ends.
    /// </summary>
    private static void Blink(Image arrow) => arrow.TweenAlpha(0, BlinkSeconds, from: 1).WithEase(Ease.InOutQuad).WithLoops(Blinks);

    private static void Linger(Image arrow, float fadeSeconds) =>
        arrow.TweenAlpha(0, fadeSeconds).WithEase(Ease.InOutQuad).WithDelay(LingerSeconds);

    private Image Show(Image arrow, LightningEvadeDirection direction, Color color)
    {
        arrow.SceneObject.SetActive(true);
        (arrow.Sprite, arrow.Color) = (ArrowSprites[direction], color);
        return arrow;
    }
}
