/*
 * Handles the player's input while the Lightning round is active and ignores it otherwise. A
 * toggle command sets the arrow type to aim for. A swipe is first judged against the next arrow,
 * which reports a reward or an error to the special, and then moves the player through the
 * inherited HandleSwipe.
 */
namespace NIRK.Ravok.Model;

/// <summary>The controls of the Lightning round: pick an arrow type, then swipe the arrow's way as it arrives.</summary>
public sealed class RavokSpecialLightningCommandsConsumer()
    : RavokChainedDefenceCommandsConsumer(RavokClientCommandConsumers.SpecialLightningPunches)
{
    protected override void OnConsumeCustomClientCommand(NirkClientCommand command)
    {
        if (Model.Enemy.CurrentSpecial is not LightningRoundEnemySpecial { IsActive: true } special)
        {
            return;
        }

        if (command is SpecialToggleArrowTargetTypeCommand toggle)
        {
            special.SetArrowTargetType(toggle.ArrowType);
        }
        else if (GetEvadeDirection(command) is { } direction && AnswerNextArrow(special, direction))
        {
            (PlayerDodgeState fromDodge, PlayerDodgeState fromIdle) = GetDefenceStates(direction);
            HandleSwipe(fromDodge, fromIdle);
        }
    }

    /// <summary>Judges a swipe and tells whether the player moves, which only the wrong arrow type prevents.</summary>
    private static bool AnswerNextArrow(LightningRoundEnemySpecial special, LightningEvadeDirection direction)
    {
        special.GetNextArrow(out LightningSpecialPelletTimer? arrow, out int lane);
        // With no arrow on its way the player still moves, with neither reward nor error.
        if (arrow == null)
        {
            return true;
        }

        LightningArrowType targetType = special.ArrowTargetType;
        // The limit itself is too early: if the window comes to 300 ms, an arrow with 299 left is
        // due and one with 300 is not.
        bool isDue = arrow.GetTimeLeft() < RavokConstants.FramesToMilliseconds(special.GetCurrentDodgeWindowFS());
        if (isDue && arrow.ArrowType == targetType && arrow.Direction == direction)
        {
            special.InformReward(arrow);
        }
        else
        {
            special.InformError(
                new LightningRoundIncorrectArrowEvent(arrow.ID, lane, targetType, arrow.ArrowType, direction, arrow.Direction, false));
        }

        // A swipe that is too early or in the wrong direction counts as an error but still moves
        // the player.
        return arrow.ArrowType == targetType;
    }
}
