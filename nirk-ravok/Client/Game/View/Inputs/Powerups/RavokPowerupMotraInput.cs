/*
 * Turns key and gamepad presses for a powerup into queued commands, with the widget as gate. The
 * base class's Init calls BindActions first and OnInit after it, so handlers are bound before the
 * widget is initialised. No active check is made here, because Activate and Deactivate switch the
 * whole action map.
 */
namespace NIRK.Ravok.Game;

/// <summary>A powerup's three keys and gamepad buttons, and the widget that says when each may be used.</summary>
public abstract class RavokPowerupMotraInput(PowerupCommands commands, RavokPowerupWidget widget) : RavokMotraInput
{
    public RavokPowerupWidget Widget => widget;

    /// <summary>
    /// Any value other than Left and Center falls through to the right binding.
    /// </summary>
    public static ControlBinding BindingOf(PowerupControl control) => control switch
    {
        PowerupControl.Left => FightControls.PowerupLeft,
        PowerupControl.Center => FightControls.PowerupCenter,
        _ => FightControls.PowerupRight,
    };

    public override void PerformWidgetsIntro(int durationMS) => widget.PerformWidgetsIntro(durationMS);

    public override void PerformWidgetsOutro(int durationMS) => widget.PerformWidgetsOutro(durationMS);

    public override void AdvanceTimeBy(int deltaTime, bool active) => widget.AdvanceTimeBy(deltaTime);

    protected override string GetActionMapName() => "Powerups";

    protected override void BindActions(InputActionMap map)
    {
        foreach (var control in Enum.GetValues<PowerupControl>())
        {
            map.Button(control.ToString(), context => OnPowerupInput(control, context), BindingOf(control));
        }
    }

    protected override void OnInit(IReadOnlyDictionary<string, string> matchData, NirkAssets assets) => widget.Init();

    private void OnPowerupInput(PowerupControl control, ActionContext context)
    {
        // Press and release pass the same gate, asked anew at each event. A release is queued only
        // if the powerup has a command for it; null means none.
        if (!widget.IsPunchEnabled(control))
        {
            return;
        }

        if (context.Started)
        {
            Queue(commands.GetPunchCommand(control));
        }
        else if (context.Canceled && commands.GetPunchReleasedCommand(control) is { } release)
        {
            Queue(release);
        }
    }
}
