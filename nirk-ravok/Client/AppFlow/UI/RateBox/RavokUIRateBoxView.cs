/*
 * Wires the popup's three answers to its control, which decides what each one means, and hides the
 * standard OK button.
 */
namespace NIRK.Ravok.Game;

/// <summary>The popup that asks for a rating.</summary>
public sealed class RavokUIRateBoxView : RavokUIMenuPopup
{
    private RavokUIRateBoxControl _rateboxControl = null!;

    public required MenuButton RateButton { get; init; }

    public required MenuButton LaterButton { get; init; }

    public required MenuButton NoThanksButton { get; init; }

    public required IReviewManager ReviewManager { get; set; }

    /// <summary>
    /// Call it once: a second call would subscribe the handlers again and run each answer twice.
    /// </summary>
    public void Init(RavokUIRateBoxControl rateboxControl)
    {
        _rateboxControl = rateboxControl;
        OkButton.Hidden();
        RateButton.Submitted += rateboxControl.OnRate;
        LaterButton.Submitted += rateboxControl.OnLater;
        NoThanksButton.Submitted += rateboxControl.OnNoThanksOrOk;
    }

    /// <summary>
    /// An OK counts as a final answer, so it ends the asking.
    /// </summary>
    protected override void OnOk() => _rateboxControl.OnNoThanksOrOk();
}
