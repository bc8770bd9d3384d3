/*
 * Feeds a powerup's on-screen buttons into the command queue. Init ties press and release
 * callbacks to the buttons, and AdvanceTimeBy then refreshes which of them can be used. Both paths
 * ask IsUsable, which needs this half to be active and the widget to allow the punch.
 */
namespace NIRK.Ravok.Game;

/// <summary>A powerup's three on-screen buttons, from left to right, and the widget that says when each may be used.</summary>
public abstract class RavokPowerupTouchInput(PowerupCommands commands, RavokPowerupWidget widget, IReadOnlyList<GameplayButton> buttons)
    : RavokTouchInput
{
    public RavokPowerupWidget Widget => widget;

    /// <summary>
    /// The enum value is the index, so the list must hold its buttons in the order of
    /// PowerupControl's values.
    /// </summary>
    public GameplayButton ButtonOf(PowerupControl control) => buttons[(int)control];

    public override void Init(IReadOnlyDictionary<string, string> matchData, NirkAssets assets)
    {
        foreach (var control in Enum.GetValues<PowerupControl>())
        {
            var button = ButtonOf(control);
            button.Init();
            button.SetPressedThisFrameAction(() => QueueIfUsable(control, commands.GetPunchCommand(control)));
            button.SetReleasedThisFrameAction(() => QueueIfUsable(control, commands.GetPunchReleasedCommand(control)));
        }

        widget.Init();
    }

    public override void PerformTouchControlsIntro(int durationMS) => widget.PerformWidgetsIntro(durationMS);

    public override void PerformTouchControlsOutro(int durationMS) => widget.PerformWidgetsOutro(durationMS);

    public override void AdvanceTimeBy(int deltaTime, bool active)
    {
        // Runs while inactive too, which is what turns the buttons off after Deactivate.
        for (int i = 0; i < buttons.Count; i++)
        {
            buttons[i].Interactable = IsUsable((PowerupControl)i);
            buttons[i].AdvanceTimeBy(deltaTime);
        }

        widget.AdvanceTimeBy(deltaTime);
    }

    private bool IsUsable(PowerupControl control) => IsActive && widget.IsPunchEnabled(control);

    private void QueueIfUsable(PowerupControl control, NirkClientCommand? command)
    {
        // The command is fetched before this check, and null means that there is nothing to send.
        if (command is not null && IsUsable(control))
        {
            Queue(command);
        }
    }
}
