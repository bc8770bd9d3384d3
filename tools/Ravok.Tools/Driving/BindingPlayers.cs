/*
 * Turns a player's deeds into key, button and stick events, and steps the host so that the game
 * runs with them. The base class reduces the deeds to two sends, one for a binding and one for a
 * change of direction, which the keyboard and gamepad classes carry out. It remembers the held
 * direction, and changes it only through Turn, so that the field matches what was last sent.
 */
namespace Ravok.Tools;

/// <summary>A player who presses bound controls, and aims a blow high by holding up.</summary>
public abstract class BindingPlayer(GameDriver game) : FightPlayer(game)
{
    private RavokActiveInputDirection _held;

    public override void Jab(Hand hand) => Strike(hand, RavokActiveInputDirection.Up);

    public override void BodyBlow(Hand hand) => Strike(hand, RavokActiveInputDirection.None);

    public override void Hold(RavokActiveInputDirection direction)
    {
        // Holding the same direction again sends nothing, but still takes a step.
        Turn(direction);
        Game.Host.Step();
    }

    public override void Release() => Hold(RavokActiveInputDirection.None);

    public override void GetUp() => Press(FightControls.Mash);

    public override void Continue() => Press(FightControls.Continue);

    public override void Pause() => Press(FightControls.Pause);

    /// <summary>
    /// The button function is never called here, so the on-screen control need not exist.
    /// </summary>
    public override void Press(ControlBinding binding, Func<GameplayButton> button, float holdSeconds = 0) => Press(binding, holdSeconds);

    public override void SetPressed(ControlBinding binding, Func<GameplayButton> button, bool down)
    {
        Send(binding, down);
        Game.Host.Step();
    }

    protected abstract void Send(ControlBinding binding, bool down);

    protected abstract void Send(RavokActiveInputDirection from, RavokActiveInputDirection to);

    private void Press(ControlBinding binding, float holdSeconds = 0)
    {
        Send(binding, down: true);
        // Without this step, down and up would both be sent before the game next ran.
        Game.Host.Step();
        Game.Host.Run(holdSeconds);
        Send(binding, down: false);
        Game.Host.Step();
    }

    private void Strike(Hand hand, RavokActiveInputDirection aim)
    {
        // Read before Turn overwrites the field. A jab from a high guard leaves up held, while one
        // from neutral or from a dodge ends with nothing held. A body blow lowers the guard and
        // does not raise it again.
        bool guarding = _held == RavokActiveInputDirection.Up;
        Turn(aim);
        Press(hand == Hand.Left ? FightControls.LeftBlow : FightControls.RightBlow);
        if (!guarding && _held != RavokActiveInputDirection.None)
        {
            Release();
        }
    }

    private void Turn(RavokActiveInputDirection direction)
    {
        if (direction != _held)
        {
            // The old direction goes along because a keyboard has to let go of its key.
            Send(_held, direction);
            _held = direction;
        }
    }
}

/// <summary>Plays with the arrows and the first key of each binding.</summary>
public sealed class KeyboardPlayer(GameDriver game) : BindingPlayer(game)
{
    protected override void Send(ControlBinding binding, bool down) => Game.World.Input.SendKey(binding.Keys[0], down);

    protected override void Send(RavokActiveInputDirection from, RavokActiveInputDirection to)
    {
        // The old arrow goes up first, so two arrows are not down together.
        SendArrow(from, down: false);
        SendArrow(to, down: true);
    }

    private void SendArrow(RavokActiveInputDirection direction, bool down)
    {
        if (direction != RavokActiveInputDirection.None)
        {
            // Relies on each direction having the same name as its arrow in Key; Parse throws
            // otherwise.
            Game.World.Input.SendKey(Enum.Parse<Key>(direction.ToString()), down);
        }
    }
}

/// <summary>Plays with the left stick and the first button of each binding.</summary>
public sealed class GamepadPlayer(GameDriver game) : BindingPlayer(game)
{
    /// <summary>
    /// Plugged in once, as the player is constructed, so each GamepadPlayer has a gamepad of its
    /// own.
    /// </summary>
    private readonly int _gamepadId = game.Host.PlugInGamepad();

    protected override void Send(ControlBinding binding, bool down) => Game.World.Input.SendGamepadButton(_gamepadId, binding.Buttons[0], down);

    /// <summary>
    /// A stick has a single position, so the old direction is not needed, and None centres it.
    /// </summary>
    protected override void Send(RavokActiveInputDirection from, RavokActiveInputDirection to) =>
        Game.World.Input.SendGamepadStick(_gamepadId, VectorOf(to));
}
