/*
 * Gives the game's inputs and actions a type each, told apart by the RavokClientCommandTypes value
 * passed to the RavokCommand constructor, which hands it to the framework's base as a short. Apart
 * from the four swipes, which inherit a one-byte flag from SwipeCommand, the classes here add no
 * data, so the type is all they contribute. On replay RavokClientCommandsFactory casts the number
 * back to the enum and takes the first non-null command that a consumer returns. A new class
 * therefore also needs an enum value and a consumer that creates it, or reading a tape that holds
 * it ends in InvalidDataException.
 */
namespace NIRK.Ravok.Model;

/// <summary>A command of the game, as opposed to one of the framework's.</summary>
public abstract class RavokCommand(RavokClientCommandTypes type) : NirkBasicCommand((short)type);

public sealed class ContinueActionCommand() : RavokCommand(RavokClientCommandTypes.ContinueAction);

/// <summary>
/// Has no IsContinuous flag, as it derives from RavokCommand and not from SwipeCommand; the same
/// holds for SwipeEndCommand.
/// </summary>
public sealed class SwipeStartCommand() : RavokCommand(RavokClientCommandTypes.SwipeStart);

/// <summary>
/// Writes one extra byte through SwipeCommand. Init sets it and returns the same object typed as
/// SwipeCommand; without Init the flag stays 0, so IsContinuous is false.
/// </summary>
public sealed class SwipeUpCommand() : SwipeCommand(RavokClientCommandTypes.SwipeUp);

public sealed class SwipeLeftCommand() : SwipeCommand(RavokClientCommandTypes.SwipeLeft);

public sealed class SwipeRightCommand() : SwipeCommand(RavokClientCommandTypes.SwipeRight);

public sealed class SwipeDownCommand() : SwipeCommand(RavokClientCommandTypes.SwipeDown);

public sealed class SwipeEndCommand() : RavokCommand(RavokClientCommandTypes.SwipeEnd);

public sealed class DirectionUpStartCommand() : RavokCommand(RavokClientCommandTypes.DirectionUpStart);

public sealed class DirectionDownStartCommand() : RavokCommand(RavokClientCommandTypes.DirectionDownStart);

public sealed class DirectionLeftStartCommand() : RavokCommand(RavokClientCommandTypes.DirectionLeftStart);

public sealed class DirectionRightStartCommand() : RavokCommand(RavokClientCommandTypes.DirectionRightStart);

/// <summary>
/// Carries no direction, unlike the four Start commands, so code that needs to know which one was
/// released has to track the last start itself.
/// </summary>
public sealed class DirectionReleasedCommand() : RavokCommand(RavokClientCommandTypes.DirectionReleased);

public sealed class LeftBodyBlowCommand() : RavokCommand(RavokClientCommandTypes.LeftBodyBlow);

public sealed class RightBodyBlowCommand() : RavokCommand(RavokClientCommandTypes.RightBodyBlow);

public sealed class LeftJabCommand() : RavokCommand(RavokClientCommandTypes.LeftJab);

public sealed class RightJabCommand() : RavokCommand(RavokClientCommandTypes.RightJab);

public sealed class UnsolvedLeftAttackCommand() : RavokCommand(RavokClientCommandTypes.UnsolvedLeftAttack);

public sealed class UnsolvedRightAttackCommand() : RavokCommand(RavokClientCommandTypes.UnsolvedRightAttack);

public sealed class GetUpCommand() : RavokCommand(RavokClientCommandTypes.GetUp);

public sealed class PowerupSuperFastPunchCommand() : RavokCommand(RavokClientCommandTypes.PowerupSuperFastPunch);

public sealed class PowerupSuperMidPunchCommand() : RavokCommand(RavokClientCommandTypes.PowerupSuperMidPunch);

public sealed class PowerupSuperHardPunchCommand() : RavokCommand(RavokClientCommandTypes.PowerupSuperHardPunch);

/// <summary>
/// From here on the enum members for the shotgun, strategist, berzerk and blitz commands themselves
/// end in Command, unlike PowerupSuperFastPunch and its like.
/// </summary>
public sealed class PowerupShotgunBirdshotPunchCommand() : RavokCommand(RavokClientCommandTypes.PowerupShotgunBirdshotPunchCommand);

public sealed class PowerupShotgunBuckshotPunchCommand() : RavokCommand(RavokClientCommandTypes.PowerupShotgunBuckshotPunchCommand);

public sealed class PowerupShotgunSlugshotPunchCommand() : RavokCommand(RavokClientCommandTypes.PowerupShotgunSlugshotPunchCommand);

public sealed class PowerupStrategistPunch_A_Command() : RavokCommand(RavokClientCommandTypes.PowerupStrategistPunch_A_Command);

public sealed class PowerupStrategistPunch_B_Command() : RavokCommand(RavokClientCommandTypes.PowerupStrategistPunch_B_Command);

public sealed class PowerupStrategistPunch_C_Command() : RavokCommand(RavokClientCommandTypes.PowerupStrategistPunch_C_Command);

public sealed class PowerupBerzerkSwiftPunchCommand() : RavokCommand(RavokClientCommandTypes.PowerupBerzerkSwiftPunchCommand);

public sealed class PowerupBerzerkNormalPunchCommand() : RavokCommand(RavokClientCommandTypes.PowerupBerzerkNormalPunchCommand);

public sealed class PowerupBerzerkStrongPunchCommand() : RavokCommand(RavokClientCommandTypes.PowerupBerzerkStrongPunchCommand);

/// <summary>
/// Each Berzerk punch has a release type of its own, so a release names its punch without extra
/// data, where DirectionReleasedCommand does not name its direction.
/// </summary>
public sealed class PowerupBerzerkSwiftPunchReleasedCommand()
    : RavokCommand(RavokClientCommandTypes.PowerupBerzerkSwiftPunchReleasedCommand);

public sealed class PowerupBerzerkNormalPunchReleasedCommand()
    : RavokCommand(RavokClientCommandTypes.PowerupBerzerkNormalPunchReleasedCommand);

public sealed class PowerupBerzerkStrongPunchReleasedCommand()
    : RavokCommand(RavokClientCommandTypes.PowerupBerzerkStrongPunchReleasedCommand);

public sealed class PowerupBlitzShortComboCommand() : RavokCommand(RavokClientCommandTypes.PowerupBlitzShortComboCommand);

public sealed class PowerupBlitzMidComboCommand() : RavokCommand(RavokClientCommandTypes.PowerupBlitzMidComboCommand);

public sealed class PowerupBlitzLongComboCommand() : RavokCommand(RavokClientCommandTypes.PowerupBlitzLongComboCommand);

public sealed class SpecialLightsOutTapCommand() : RavokCommand(RavokClientCommandTypes.SpecialLightsOutTap);
