namespace Ravok.Tools;

/// <summary>What a player holds. The pointer needs a bout with gesture controls, and the others one without.</summary>
public enum Device
{
    Keyboard,
    Gamepad,
    Pointer,
}

public enum Hand
{
    Left,
    Right,
}

/// <summary>
/// Does what a player intends, through one kind of simulated device. Each deed steps the few frames that its presses take,
/// and does not wait for the boxer to finish.
/// </summary>
public abstract class FightPlayer(GameDriver game)
{
    private const float EvasionSeconds = 0.25f;

    protected GameDriver Game { get; } = game;

    public static FightPlayer With(Device device, GameDriver game) => device switch
    {
        Device.Keyboard => new KeyboardPlayer(game),
        Device.Gamepad => new GamepadPlayer(game),
        _ => new PointerPlayer(game),
    };

    public abstract void Jab(Hand hand);

    public abstract void BodyBlow(Hand hand);

    /// <summary>Pushes in a direction, and stays there until <see cref="Release"/>.</summary>
    public abstract void Hold(RavokActiveInputDirection direction);

    public abstract void Release();

    /// <summary>One tap towards getting up.</summary>
    public abstract void GetUp();

    public abstract void Continue();

    public abstract void Pause();

    /// <summary>Works any other control: by its binding, or by its on-screen button, which only the pointer asks for.</summary>
    public abstract void Press(ControlBinding binding, Func<GameplayButton> button, float holdSeconds = 0);

    /// <summary>Half of <see cref="Press"/>, for a control that is held while other things happen.</summary>
    public abstract void SetPressed(ControlBinding binding, Func<GameplayButton> button, bool down);

    public void Dodge(Hand side, float seconds = EvasionSeconds) =>
        HoldFor(side == Hand.Left ? RavokActiveInputDirection.Left : RavokActiveInputDirection.Right, seconds);

    public void Duck(float seconds = EvasionSeconds) => HoldFor(RavokActiveInputDirection.Down, seconds);

    /// <summary>Raises the high guard until <see cref="Release"/>. The low guard is up whenever nothing is held.</summary>
    public void GuardHigh() => Hold(RavokActiveInputDirection.Up);

    public void HoldFor(RavokActiveInputDirection direction, float seconds)
    {
        Hold(direction);
        Game.Host.Run(seconds);
        Release();
    }

    protected static Vector2 VectorOf(RavokActiveInputDirection direction) => direction switch
    {
        RavokActiveInputDirection.Left => -Vector2.UnitX,
        RavokActiveInputDirection.Right => Vector2.UnitX,
        RavokActiveInputDirection.Up => Vector2.UnitY,
        RavokActiveInputDirection.Down => -Vector2.UnitY,
        _ => Vector2.Zero,
    };
}
