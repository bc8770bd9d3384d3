/*
 * Reduces swipes and direction presses to one held direction. DirectionOf is the stateless
 * mapping, which the other consumers use too, while the instance remembers the latest result.
 * RavokClientCommands passes it each command ahead of the active consumers, so
 * ActiveInputDirection is already up to date when they act.
 */
namespace NIRK.Ravok.Model;

public enum RavokActiveInputDirection
{
    /// <summary>
    /// Comes first and so is the default value, which makes the held direction None until a first
    /// command sets it.
    /// </summary>
    None,
    Up,
    Down,
    Left,
    Right,
}

/// <summary>Follows the direction that the player holds, whichever controls are active.</summary>
public sealed class RavokDirectionalCommandsConsumer() : RavokClientCommandsConsumer(RavokClientCommandConsumers.NormalGame)
{
    public RavokActiveInputDirection ActiveInputDirection { get; private set; }

    public override NirkClientCommand? CreateCustomCommand(RavokClientCommandTypes commandType) => commandType switch
    {
        RavokClientCommandTypes.SwipeStart => new SwipeStartCommand(),
        RavokClientCommandTypes.SwipeUp => new SwipeUpCommand(),
        RavokClientCommandTypes.SwipeLeft => new SwipeLeftCommand(),
        RavokClientCommandTypes.SwipeRight => new SwipeRightCommand(),
        RavokClientCommandTypes.SwipeDown => new SwipeDownCommand(),
        RavokClientCommandTypes.SwipeEnd => new SwipeEndCommand(),
        RavokClientCommandTypes.DirectionUpStart => new DirectionUpStartCommand(),
        RavokClientCommandTypes.DirectionDownStart => new DirectionDownStartCommand(),
        RavokClientCommandTypes.DirectionLeftStart => new DirectionLeftStartCommand(),
        RavokClientCommandTypes.DirectionRightStart => new DirectionRightStartCommand(),
        RavokClientCommandTypes.DirectionReleased => new DirectionReleasedCommand(),
        _ => null,
    };

    /// <summary>The direction that a swipe or a direction press points in; none for every other command.</summary>
    internal static RavokActiveInputDirection DirectionOf(NirkClientCommand command) => command switch
    {
        SwipeUpCommand or DirectionUpStartCommand => RavokActiveInputDirection.Up,
        SwipeDownCommand or DirectionDownStartCommand => RavokActiveInputDirection.Down,
        SwipeLeftCommand or DirectionLeftStartCommand => RavokActiveInputDirection.Left,
        SwipeRightCommand or DirectionRightStartCommand => RavokActiveInputDirection.Right,
        _ => RavokActiveInputDirection.None,
    };

    protected override void OnConsumeCustomClientCommand(NirkClientCommand command)
    {
        RavokActiveInputDirection direction = DirectionOf(command);
        // DirectionOf gives None both for commands that end a direction and for unrelated ones, so
        // the two are told apart here. After a swipe left, a jab leaves Left in place, while
        // SwipeEnd, DirectionReleased or a new SwipeStart resets it to None.
        if (direction != RavokActiveInputDirection.None || command is SwipeStartCommand or SwipeEndCommand or DirectionReleasedCommand)
        {
            ActiveInputDirection = direction;
        }
    }
}
