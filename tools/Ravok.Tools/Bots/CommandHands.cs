/*
 * Do sorts each intent by its place in the enum and passes commands to send, in order, before it
 * returns. With gestures, directions become swipes and punches are already aimed; with buttons,
 * directions are presses and the held direction aims the punch. Steer keeps the held direction so
 * that each one started is ended before another begins.
 */
namespace Ravok.Tools;

/// <summary>Turns intents straight into the commands that the bout's control mode would send for them.</summary>
public sealed class CommandHands(RavokPowerups powerup, bool gestures, Action<NirkClientCommand> send) : IHands
{
    private Intent _held = Intent.Release;

    public void Do(Intent intent)
    {
        // The cases are upper bounds tried from the top, so they depend on the order of Intent.
        // HoldLeft, value 5, fails the bound of BodyBlowRight, 3, and is caught by that of
        // Release, 8.
        switch (intent)
        {
            case <= Intent.BodyBlowRight when gestures:
                // Ends a swipe still held before the punch; it is not resumed afterwards.
                Steer(Intent.Release);
                send(AimedPunch(intent));
                break;
            case <= Intent.BodyBlowRight:
                PunchWithButtons(intent);
                break;
            case <= Intent.Release:
                Steer(intent);
                break;
            case <= Intent.Powerup3Down:
                // The difference is the button counted from 0: Powerup2Down is 10 - 9 = 1.
                SendIfAny(PowerupPress(intent - Intent.Powerup1Down));
                break;
            case <= Intent.Powerup3Up:
                SendIfAny(PowerupRelease(intent - Intent.Powerup1Up));
                break;
            case <= Intent.ArrowD:
                send(SpecialToggleArrowTargetTypeCommand.CreateCommand((LightningArrowType)(intent - Intent.ArrowA)));
                break;
            case Intent.LightSwitch:
                send(new SpecialLightsOutTapCommand());
                break;
            case Intent.GetUp:
                send(new GetUpCommand());
                break;
            case Intent.Continue:
                send(new ContinueActionCommand());
                break;
        }
    }

    /// <summary>
    /// The last arm takes whatever is left, so callers must pass only the four punches.
    /// </summary>
    private static NirkClientCommand AimedPunch(Intent punch) => punch switch
    {
        Intent.JabLeft => new LeftJabCommand(),
        Intent.JabRight => new RightJabCommand(),
        Intent.BodyBlowLeft => new LeftBodyBlowCommand(),
        _ => new RightBodyBlowCommand(),
    };

    private static NirkClientCommand Swipe(Intent direction) => direction switch
    {
        Intent.HoldUp => new SwipeUpCommand(),
        Intent.HoldLeft => new SwipeLeftCommand(),
        Intent.HoldRight => new SwipeRightCommand(),
        _ => new SwipeDownCommand(),
    };

    private static NirkClientCommand DirectionPress(Intent direction) => direction switch
    {
        Intent.HoldUp => new DirectionUpStartCommand(),
        Intent.HoldLeft => new DirectionLeftStartCommand(),
        Intent.HoldRight => new DirectionRightStartCommand(),
        _ => new DirectionDownStartCommand(),
    };

    // There is one button for each hand, and holding up aims it at the head.
    private void PunchWithButtons(Intent punch)
    {
        // A jab from HoldLeft sends the release, the up press, the attack and another release.
        // With up already held, Steer sends nothing here.
        Steer(punch is Intent.JabLeft or Intent.JabRight ? Intent.HoldUp : Intent.Release);
        send(punch is Intent.JabLeft or Intent.BodyBlowLeft ? new UnsolvedLeftAttackCommand() : new UnsolvedRightAttackCommand());
        // Lets go even if up was held before the punch, so a guard has to be asked for again.
        Steer(Intent.Release);
    }

    private void Steer(Intent direction)
    {
        // A repeated direction sends nothing, nor does a release when nothing is held.
        if (direction == _held)
        {
            return;
        }

        if (_held != Intent.Release)
        {
            send(gestures ? new SwipeEndCommand() : new DirectionReleasedCommand());
        }

        _held = direction;
        if (direction != Intent.Release)
        {
            // Only gestures need an opening command: going from left to right sends SwipeEnd,
            // SwipeStart, SwipeRight, while buttons send DirectionReleased, DirectionRightStart.
            SendIfAny(gestures ? new SwipeStartCommand() : null);
            send(gestures ? Swipe(direction) : DirectionPress(direction));
        }
    }

    private void SendIfAny(NirkClientCommand? command)
    {
        if (command is not null)
        {
            send(command);
        }
    }

    /// <summary>
    /// A powerup or button outside this table gives null, and SendIfAny then sends nothing.
    /// </summary>
    private NirkClientCommand? PowerupPress(int button) => (powerup, button) switch
    {
        (RavokPowerups.Super, 0) => new PowerupSuperFastPunchCommand(),
        (RavokPowerups.Super, 1) => new PowerupSuperMidPunchCommand(),
        (RavokPowerups.Super, 2) => new PowerupSuperHardPunchCommand(),
        (RavokPowerups.Shotgun, 0) => new PowerupShotgunBirdshotPunchCommand(),
        (RavokPowerups.Shotgun, 1) => new PowerupShotgunBuckshotPunchCommand(),
        (RavokPowerups.Shotgun, 2) => new PowerupShotgunSlugshotPunchCommand(),
        (RavokPowerups.Strategist, 0) => new PowerupStrategistPunch_A_Command(),
        (RavokPowerups.Strategist, 1) => new PowerupStrategistPunch_B_Command(),
        (RavokPowerups.Strategist, 2) => new PowerupStrategistPunch_C_Command(),
        (RavokPowerups.Berzerk, 0) => new PowerupBerzerkSwiftPunchCommand(),
        (RavokPowerups.Berzerk, 1) => new PowerupBerzerkNormalPunchCommand(),
        (RavokPowerups.Berzerk, 2) => new PowerupBerzerkStrongPunchCommand(),
        (RavokPowerups.Blitz, 0) => new PowerupBlitzShortComboCommand(),
        (RavokPowerups.Blitz, 1) => new PowerupBlitzMidComboCommand(),
        (RavokPowerups.Blitz, 2) => new PowerupBlitzLongComboCommand(),
        _ => null,
    };

    /// <summary>
    /// Only Berzerk has commands for letting go; for the other powerups the release intent sends
    /// nothing.
    /// </summary>
    private NirkClientCommand? PowerupRelease(int button) => (powerup, button) switch
    {
        (RavokPowerups.Berzerk, 0) => new PowerupBerzerkSwiftPunchReleasedCommand(),
        (RavokPowerups.Berzerk, 1) => new PowerupBerzerkNormalPunchReleasedCommand(),
        (RavokPowerups.Berzerk, 2) => new PowerupBerzerkStrongPunchReleasedCommand(),
        _ => null,
    };
}
