namespace NIRK.Ravok.Game;

/// <summary>The result of a bout, with its score counted up line by line.</summary>
public sealed class EndScreen : RavokUIScreen<EndOrientedScreen>
{
    public required NirkDirectionalNavigationTrigger Navigation { get; init; }

    public RavokUIEndScreenController Controller { get; set; } = null!;

    // Both twins count on this component, so that the hidden one is up to date when the window turns.
    public void Display(RavokScoreReport report, bool scoreRecord, bool timeRecord) =>
        ForBoth(twin => StartTask(twin.Display(report, scoreRecord, timeRecord)));

    public void SpeedUpDisplay() => ForBoth(twin => twin.SpeedUpDisplay());

    public void EnableContinueButton() => ForBoth(twin => twin.ContinueButton.Interactable = true);

    /// <summary>A key, a gamepad button or a click.</summary>
    public void OnContinueUIAction()
    {
        if (Displayed)
        {
            Controller.OnScreenTap();
        }
    }

    protected override void OnInit(IReadOnlyDictionary<string, string> matchData, NirkAssets assets) =>
        ForBoth(twin => twin.ContinueButton.Submitted += OnContinue);

    protected override void OnTwinChanged()
    {
        if (Displayed)
        {
            Navigation.ApplyTrigger();
        }
    }

    private void OnContinue()
    {
        ForBoth(twin => twin.ContinueButton.Interactable = false);
        Controller.OnContinue();
    }
}
