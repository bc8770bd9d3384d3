/*
 * Turns a fighter's actions into mouse moves and left-button presses on the touch controls.
 * Presses all pass through PressAt, which lets go of whatever is held, moves, presses and steps
 * one frame. Click adds a release, while Hold and HoldDown leave the button down until Release or
 * the next press. The state they share is the mouse button itself.
 */
namespace Ravok.Tools;

/// <summary>Plays with the mouse as its one finger, so it lets go of a direction before it presses a button.</summary>
public sealed class PointerPlayer(GameDriver game) : FightPlayer(game)
{
    /// <summary>As a share of the screen's shorter side.</summary>
    private const float SwipeLength = 0.1f;

    /// <summary>
    /// Asked on each use, so a turned screen switches to the other layout's buttons.
    /// </summary>
    public NormalGameplayTouchInput Blows =>
        IsPortrait ? Inputs.NormalGameplay.NormalGameplayTouchPortrait : Inputs.NormalGameplay.NormalGameplayTouchLandscape;

    private PointerDevices Mouse => Game.World.Input.Pointer;

    private RavokInputsView Inputs => Game.View.HUD.InputsView;

    private bool IsPortrait => Game.World.Screen.IsPortrait;

    /// <summary>A point that no button ever covers.</summary>
    private Vector2 Middle => Game.World.Screen.Size / 2;

    public override void Jab(Hand hand) => Click(hand == Hand.Left ? Blows.LeftJabButton : Blows.RightJabButton);

    public override void BodyBlow(Hand hand) => Click(hand == Hand.Left ? Blows.LeftBodyBlowButton : Blows.RightBodyBlowButton);

    /// <summary>
    /// The press gets a frame of its own at the middle before the move, so the two arrive as a
    /// drag. On an 800 by 600 screen the drag is 0.1 × 600 = 60 pixels.
    /// </summary>
    public override void Hold(RavokActiveInputDirection direction)
    {
        PressAt(Middle);
        var screen = Game.World.Screen;
        Mouse.SendMouseMove(Middle + (VectorOf(direction) * SwipeLength * Math.Min(screen.Width, screen.Height)));
        Game.Host.Step();
    }

    public override void Release()
    {
        // A mouse that is already up costs no frame, so this may be called at any time.
        if (Mouse.Mouse().IsPressed)
        {
            Mouse.SendMouseButton(MouseButton.Left, false);
            Game.Host.Step();
        }
    }

    public override void GetUp() => Click((IsPortrait ? Inputs.GetUp.GetUpTouchPortrait : Inputs.GetUp.GetUpTouchLandscape).LeftButton);

    public override void Continue()
    {
        PressAt(Middle);
        Release();
    }

    public override void Pause() => Click(Game.View.HUD.Clock.PauseButton);

    public override void Press(ControlBinding binding, Func<GameplayButton> button, float holdSeconds = 0) => Click(button(), holdSeconds);

    public override void SetPressed(ControlBinding binding, Func<GameplayButton> button, bool down)
    {
        // Letting go comes first either way, and the button is looked up only when it is to go
        // down.
        Release();
        if (down)
        {
            HoldDown(button());
        }
    }

    /// <summary>Presses a control, and keeps it down until <see cref="Release"/>.</summary>
    public void HoldDown(Component control) => PressAt(Game.ScreenPointOf(control.SceneObject));

    private void Click(Component control, float holdSeconds = 0)
    {
        HoldDown(control);
        Game.Host.Run(holdSeconds);
        Release();
    }

    private void PressAt(Vector2 point)
    {
        Release();
        // The move precedes the press so that the press lands on the new point, not where the
        // mouse was.
        Mouse.SendMouseMove(point);
        Mouse.SendMouseButton(MouseButton.Left, true);
        Game.Host.Step();
    }
}
