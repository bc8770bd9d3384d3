/*
 * Turns keys, buttons and stick movements into messages named after the methods that should
 * receive them, and broadcasts each below every listener. Buttons pass through OnAction, which
 * sends the action's own name, and directions through OnDirection, which first reduces the vector
 * to one of four names.
 */
namespace NIRK.Ravok.Game;

/// <summary>The input set of screens and menus. It relays each action, by its name, as a message to everything below its listeners.</summary>
public sealed class RavokUIInputRelay : RavokInputSet
{
    private string? _heldDirection;

    public required IReadOnlyList<SceneObject> UINavigationListeners { get; init; }

    public static RavokUIInputRelay Build(SceneObject parent, params SceneObject[] listeners)
    {
        var holder = parent.AddChild("UIInputs");
        var actions = holder.Add<InputActionSet>();
        var relay = holder.Add(new RavokUIInputRelay { UINavigationListeners = listeners });
        // Each action name is also the name of the receiving method, such as
        // PreFightScreen.OnContinueUIAction, so both must be renamed together. One press can send
        // several messages: Enter raises continue as well as submit.
        actions.Map("UI")
            .Button("OnContinueUIAction", relay.OnAction, Key.Enter, Key.Space, GamepadButton.South, MouseButton.Left)
            .Button("OnSubmitUIAction", relay.OnAction, Key.Enter, Key.Space, GamepadButton.South)
            .Button("OnDismissUIAction", relay.OnAction, [.. FightControls.Continue.Controls, MouseButton.Left])
            .Button("OnBackUIAction", relay.OnAction, Key.Escape, GamepadButton.East)
            .Button("OnPointerUIAction", relay.OnAction, MouseButton.Left)
            .Direction("Navigate", relay.OnDirection)
            .Enabled = true;
        return relay;
    }

    public void BroadcastMessageOnCanvasSet(string message)
    {
        foreach (var listener in UINavigationListeners)
        {
            listener.BroadcastMessage(message);
        }
    }

    /// <summary>
    /// The larger component decides, so (-0.8, 0.3) is left. An exact diagonal counts as vertical:
    /// (0.5, 0.5) is up.
    /// </summary>
    private static string? MessageOf(Vector2 direction) =>
        direction == Vector2.Zero ? null
        : Math.Abs(direction.X) > Math.Abs(direction.Y) ? (direction.X < 0 ? "OnLeftUIAction" : "OnRightUIAction")
        : (direction.Y < 0 ? "OnDownUIAction" : "OnUpUIAction");

    private void OnAction(ActionContext context)
    {
        if (context.Performed)
        {
            BroadcastMessageOnCanvasSet(context.Action);
        }
    }

    // A stick reports every small movement; only turning to another of the four directions is a step.
    private void OnDirection(ActionContext context)
    {
        string? message = MessageOf(context.Value);
        // The assignment inside the condition also stores null when the stick returns to the
        // middle, without sending anything. That makes a repeat possible: right, right, centre,
        // right gives two steps, not one or three.
        if (message != _heldDirection && (_heldDirection = message) is not null)
        {
            BroadcastMessageOnCanvasSet(_heldDirection);
        }
    }
}
