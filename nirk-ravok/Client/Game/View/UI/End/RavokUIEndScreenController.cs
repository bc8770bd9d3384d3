/*
 * The constructor ties controller and screen together, and Init subscribes Activate to the outro
 * event. Activate reads the record flags, so SetRecords has to come earlier for them to show. From
 * then on the count and the score submission run as separate tasks on the screen.
 */
using System.Collections;

namespace NIRK.Ravok.Game;

/// <summary>Opens the end screen when the bout's outro is over, submits the score, and leaves the scene on request.</summary>
public sealed class RavokUIEndScreenController
{
    private bool _scoreRecord;
    private bool _timeRecord;

    public RavokUIEndScreenController(EndScreen endScreen)
    {
        EndScreen = endScreen;
        endScreen.Controller = this;
    }

    public EndScreen EndScreen { get; }

    private static NirkGameFlavor Flavor => NirkServices.GetInstance().GameFlavor;

    public void Init(IReadOnlyDictionary<string, string> matchData, NirkAssets assets)
    {
        EndScreen.Init(matchData, assets);
        NirkEventHub.GetHub().Listen(RavokEvents.OutroComplete, Activate);
    }

    public void SetRecords(bool scoreRecord, bool timeRecord) => (_scoreRecord, _timeRecord) = (scoreRecord, timeRecord);

    public void Activate()
    {
        var inputs = RavokView.GetView().Inputs;
        inputs.ActivateInputSet(inputs.RavokUIInputs);
        // Needs a model with a finished final report of this type by the time the outro ends.
        var report = (RavokScoreReport)RavokModel.GetRavokModel()!.FinalScoreReport!;
        EndScreen.Display(report, _scoreRecord, _timeRecord);
        EndScreen.Navigation.ApplyTrigger();
        // Comes after Display, which locks the continue button; the other way round, a quick
        // submission's unlock could be undone.
        EndScreen.StartTask(SubmitScore(report.GetFinalScore()));
    }

    public void OnScreenTap() => EndScreen.SpeedUpDisplay();

    public void OnContinue() => Flavor.OnEndGameScreenClosed();

    private IEnumerator SubmitScore(int score)
    {
        // The button stays locked until this wait is over, even if the count has already shown it.
        yield return Flavor.SubmitScore(score);
        EndScreen.EnableContinueButton();
    }
}
