/*
 * Splits each clock tick's remaining seconds over three digit panels, and opens the pause menu's
 * controller on a click. Init subscribes to the event hub, which from then on drives both the
 * digits and whether the button responds.
 */
namespace NIRK.Ravok.Game;

/// <summary>The time left, in minutes and seconds. It is also the button that pauses a running fight.</summary>
public sealed class ClockWidget : Component
{
    public required ClockPanel MinutesPanel { get; init; }

    public required ClockPanel SecondsPanel1 { get; init; }

    public required ClockPanel SecondsPanel2 { get; init; }

    public required Button PauseButton { get; init; }

    public void Init()
    {
        var hub = NirkEventHub.GetHub();
        // Locked until the fight starts, and again once the game is complete.
        PauseButton.Interactable = false;
        hub.AddHandler(NirkStandardClockTickEvent.EventName, tick => SetTime(((NirkStandardClockTickEvent)tick).TimeLeftInSeconds));
        hub.Listen(RavokEvents.FightStart, () => PauseButton.Interactable = true);
        hub.Listen(RavokEvents.GameComplete, () => PauseButton.Interactable = false);
        PauseButton.Clicked += OnPause;
    }

    public void SetTime(int secondsLeft)
    {
        // 125 seconds give 2 and 5, shown as 2, 0, 5. Minutes above 9 would be refused by their
        // panel.
        var (minutes, seconds) = Math.DivRem(secondsLeft, 60);
        MinutesPanel.SetNumber(minutes);
        SecondsPanel1.SetNumber(seconds / 10);
        SecondsPanel2.SetNumber(seconds % 10);
    }

    private void OnPause() => SceneObject.GetInParents<RavokUI>()!.PauseController.Activate();
}
