/*
 * Queues the rating popup when a win has asked for it, and turns the player's answer into a saved
 * preference. Init must run first, since it supplies the view and the progress that the other
 * methods use. The view's buttons call back into the handlers here, and a rating also starts a
 * coroutine on the view that takes the store through request and launch.
 */
using System.Collections;

namespace NIRK.Ravok.Game;

/// <summary>Asks the player to rate the game when a win has called for it, until the player has rated or declined.</summary>
public sealed class RavokUIRateBoxControl
{
    private RavokUIRateBoxView _rateboxView = null!;
    private RavokProgressDAO _progress = null!;

    public void Init(RavokUIRateBoxView rateboxView)
    {
        (_rateboxView, _progress) = (rateboxView, RavokMetaGameData.GetMetagameData().ProgressDAO);
        rateboxView.Init(this);
    }

    public void QueuePopups()
    {
        if (_progress.Preferences.ShowRateBox && RavokMenuContext.Get(RavokMenuMatchInfo.ShowRateBox) == "1")
        {
            // Cleared as it is used, so that a second call for the same win queues nothing.
            RavokMenuContext.Set(RavokMenuMatchInfo.ShowRateBox, "0");
            RavokMainMenu.GetMainMenu().PopupControl.QueuePopup(_rateboxView);
        }
    }

    public void OnNoThanksOrOk()
    {
        _progress.Preferences.ShowRateBox = false;
        _progress.TrySave();
        _rateboxView.Close();
    }

    /// <summary>
    /// Leaves the preference as it is, so that a later win can ask again.
    /// </summary>
    public void OnLater() => _rateboxView.Close();

    public void OnRate()
    {
        _rateboxView.StartTask(RequestAndroidReview(_rateboxView.ReviewManager));
        // Does not wait for the review: the rating is saved as a final answer even if the store
        // then reports an error.
        OnNoThanksOrOk();
    }

    private static IEnumerator RequestAndroidReview(IReviewManager reviews)
    {
        var step = reviews.RequestReviewFlow();
        yield return UntilDone(step);
        if (step.Error == ReviewErrorCode.NoError)
        {
            step = reviews.LaunchReviewFlow(step);
            yield return UntilDone(step);
        }

        // Covers both steps, as a failed request skips the launch and arrives here with its own
        // error.
        if (step.Error != ReviewErrorCode.NoError)
        {
            NirkDebug.LogError($"[RavokUIRateBoxControl][Android] Ratebox error: {step.Error}");
            World.Current.Application.OpenUrl(NirkServices.GetInstance().Version.GetGameSite("Vanilla", "Android"));
        }
    }

    private static IEnumerator UntilDone(ReviewOperation operation)
    {
        while (!operation.IsDone)
        {
            yield return null;
        }
    }
}
