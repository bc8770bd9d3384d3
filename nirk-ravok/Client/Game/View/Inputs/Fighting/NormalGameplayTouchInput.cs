namespace NIRK.Ravok.Game;

/// <summary>The four blow buttons.</summary>
public sealed class NormalGameplayTouchInput : RavokTouchInput
{
    private ButtonPair _jabs = null!;
    private ButtonPair _bodyBlows = null!;
    private (bool Jabs, bool BodyBlows) _hidden;

    public required GameplayButton LeftJabButton { get; init; }

    public required GameplayButton RightJabButton { get; init; }

    public required GameplayButton LeftBodyBlowButton { get; init; }

    public required GameplayButton RightBodyBlowButton { get; init; }

    /// <summary>Fits the deck of the four buttons to the window, and draws it in when asked.</summary>
    public required ControlDeckFit Deck { get; init; }

    public float JabButtonsInwardDelta { get; init; } = 5;

    public float BodyBlowButtonsInwardDelta { get; init; } = 55;

    public override void Init(IReadOnlyDictionary<string, string> matchData, NirkAssets assets)
    {
        _jabs = new ButtonPair(LeftJabButton, OnLeftJab, RightJabButton, OnRightJab);
        _bodyBlows = new ButtonPair(LeftBodyBlowButton, OnLeftBodyBlow, RightBodyBlowButton, OnRightBodyBlow);
    }

    public void SetFilter(string? filter) => _hidden = ParseFilter(filter);

    public bool WillFiltersUpdateAffectView(string? filter) => ParseFilter(filter) != _hidden;

    // A hidden pair is left to finish its way out: stopped halfway it would stay within reach. A tired boxer cannot punch for a
    // while, and the model hides the blows meanwhile: those buttons stay under the hand, unlit, rather than leave the screen as
    // though the controls had failed, and take no presses until the boxer has recovered.
    public override void PerformTouchControlsIntro(int durationMS)
    {
        bool tired = IsPlayerTired;
        Show(_bodyBlows, _hidden.BodyBlows, BodyBlowButtonsInwardDelta);
        Show(_jabs, _hidden.Jabs, JabButtonsInwardDelta);

        void Show(ButtonPair pair, bool hidden, float inwardDelta)
        {
            pair.SetLit(!hidden);
            if (!hidden)
            {
                pair.SlideIn(inwardDelta, durationMS);
            }
            else if (!tired)
            {
                pair.SlideOut(durationMS);
            }
        }
    }

    public override void PerformTouchControlsOutro(int durationMS)
    {
        if (IsPlayerTired)
        {
            _jabs.SetLit(false);
            _bodyBlows.SetLit(false);
            return;
        }

        _jabs.SlideOut(durationMS);
        _bodyBlows.SlideOut(durationMS);
    }

    public override void AdvanceTimeBy(int deltaTime, bool active)
    {
        _jabs.AdvanceTimeBy(deltaTime);
        _bodyBlows.AdvanceTimeBy(deltaTime);
    }

    private static bool IsPlayerTired => RavokModel.GetRavokModel()?.Player.ExhaustionTracker.IsExhausted() == true;

    private static (bool HideJabs, bool HideBodyBlows) ParseFilter(string? filter) => filter is null
        ? (false, false)
        : (!filter.Contains("Jab", StringComparison.Ordinal), !filter.Contains("BodyBlow", StringComparison.Ordinal));

    private void OnLeftJab() => QueueIfActive(new LeftJabCommand());

    private void OnRightJab() => QueueIfActive(new RightJabCommand());

    private void OnLeftBodyBlow() => QueueIfActive(new LeftBodyBlowCommand());

    private void OnRightBodyBlow() => QueueIfActive(new RightBodyBlowCommand());
}
