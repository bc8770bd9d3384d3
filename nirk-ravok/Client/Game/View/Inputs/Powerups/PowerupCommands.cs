/*
 * Maps the three powerup controls to the commands of each powerup, so that touch and key inputs
 * can share one table. A caller picks a static set, then asks it for the press or release command
 * of a control.
 */
namespace NIRK.Ravok.Game;

/// <summary>The three controls of every powerup.</summary>
public enum PowerupControl
{
    /// <summary>
    /// The order is part of the contract: the value is used as an index into the command arrays,
    /// which Of fills left, center, right.
    /// </summary>
    Left,
    Center,
    Right,
}

/// <summary>The commands of one powerup's controls, which are the same on every device.</summary>
public sealed class PowerupCommands
{
    /// <summary>
    /// Holds factories rather than commands, so each press gets a new instance.
    /// </summary>
    private readonly Func<NirkClientCommand>[] _presses;
    private readonly Func<NirkClientCommand>[]? _releases;

    private PowerupCommands(Func<NirkClientCommand>[] presses, Func<NirkClientCommand>[]? releases = null) =>
        (_presses, _releases) = (presses, releases);

    public static PowerupCommands Super { get; } =
        new(Of<PowerupSuperFastPunchCommand, PowerupSuperMidPunchCommand, PowerupSuperHardPunchCommand>());

    public static PowerupCommands Shotgun { get; } =
        new(Of<PowerupShotgunBirdshotPunchCommand, PowerupShotgunBuckshotPunchCommand, PowerupShotgunSlugshotPunchCommand>());

    public static PowerupCommands Strategist { get; } =
        new(Of<PowerupStrategistPunch_A_Command, PowerupStrategistPunch_B_Command, PowerupStrategistPunch_C_Command>());

    /// <summary>
    /// Berzerk alone passes a second set, so its controls also give a command on release.
    /// </summary>
    public static PowerupCommands Berzerk { get; } = new(
        Of<PowerupBerzerkSwiftPunchCommand, PowerupBerzerkNormalPunchCommand, PowerupBerzerkStrongPunchCommand>(),
        Of<PowerupBerzerkSwiftPunchReleasedCommand, PowerupBerzerkNormalPunchReleasedCommand, PowerupBerzerkStrongPunchReleasedCommand>());

    public static PowerupCommands Blitz { get; } =
        new(Of<PowerupBlitzShortComboCommand, PowerupBlitzMidComboCommand, PowerupBlitzLongComboCommand>());

    /// <summary>
    /// For Blitz, Center is index 1 and gives a new PowerupBlitzMidComboCommand.
    /// </summary>
    public NirkClientCommand GetPunchCommand(PowerupControl control) => _presses[(int)control]();

    /// <summary>Null for a powerup that does not care when a control is let go.</summary>
    public NirkClientCommand? GetPunchReleasedCommand(PowerupControl control) => _releases?[(int)control]();

    private static Func<NirkClientCommand>[] Of<TLeft, TCenter, TRight>()
        where TLeft : NirkClientCommand, new()
        where TCenter : NirkClientCommand, new()
        where TRight : NirkClientCommand, new() => [() => new TLeft(), () => new TCenter(), () => new TRight()];
}
