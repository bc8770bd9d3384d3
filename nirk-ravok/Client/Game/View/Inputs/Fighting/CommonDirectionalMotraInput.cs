/*
 * Turns the direction controls into start and release commands, sent at once through
 * OnDirectionInput. A direction started before gameplay is also remembered, and AdvanceTimeBy
 * queues it again once the game state becomes Gameplay.
 */
namespace NIRK.Ravok.Game;

/// <summary>The direction keys, the D-pad and the left stick.</summary>
public sealed class CommonDirectionalMotraInput : RavokMotraInput
{
    private const float Rest = 0.001f;
    private const float DeadZone = 0.1f;

    // Commands are dropped until the gameplay begins, but a guard that was raised before the bell should be up after it.
    private NirkClientCommand? _heldBeforeGameplay;

    private static bool IsGameplay => RavokModel.GetRavokModel()!.GameState == NirkGameState.Gameplay;

    public override void AdvanceTimeBy(int deltaTime, bool active)
    {
        if (_heldBeforeGameplay is { } held && IsGameplay)
        {
            // Cleared before queueing, so the held command is repeated once and not on every tick.
            _heldBeforeGameplay = null;
            Queue(held);
        }
    }

    protected override string GetActionMapName() => "CommonDirectional";

    protected override void BindActions(InputActionMap map) => map.Direction("Direction", OnDirectionInput, FightControls.Direction);

    /// <summary>
    /// The stronger axis wins and a tie goes to the vertical: (0.3, -0.6) gives down, (0.5, 0.5)
    /// gives up. A value such as (0.05, 0) is neither rest nor a direction and gives null.
    /// </summary>
    private static NirkClientCommand? CommandOf(Vector2 direction) => (Math.Abs(direction.X), Math.Abs(direction.Y)) switch
    {
        ( < Rest, < Rest) => new DirectionReleasedCommand(),
        ( <= DeadZone, <= DeadZone) => null,
        var (across, upright) when across > upright => direction.X > 0 ? new DirectionRightStartCommand() : new DirectionLeftStartCommand(),
        _ => direction.Y > 0 ? new DirectionUpStartCommand() : new DirectionDownStartCommand(),
    };

    private void OnDirectionInput(ActionContext context)
    {
        if (!context.Performed && CommandOf(context.Value) is { } command)
        {
            // Letting go before the bell replaces the held direction with null, so a guard already
            // lowered is not raised later.
            _heldBeforeGameplay = context.Started && !IsGameplay ? command : null;
            Queue(command);
        }
    }
}
