/*
 * Covers client commands from their byte form to their effect on a bout. The first tests pass
 * commands through Write and Read, which use the same factory as a real registry but need no bout.
 * The rest send commands to a TestBout and check which consumers are active, which filters apply
 * and how a command travels round a set that changes under it.
 */
using static NIRK.Ravok.Model.RavokClientCommandConsumers;

namespace NIRK.Ravok.Model.Tests;

public sealed class CommandTests
{
    [Fact]
    public void Every_command_survives_serialisation_under_an_id_of_its_own()
    {
        // Reflection finds each concrete command, so a new one joins the test by itself. It needs
        // a parameterless constructor and the next free id, and the count of 39 below has to grow
        // with it.
        NirkClientCommand[] commands =
        [
            .. typeof(RavokCommand).Assembly.GetTypes()
                .Where(type => type.IsSubclassOf(typeof(RavokCommand)) && !type.IsAbstract)
                .Select(type => (NirkClientCommand)Activator.CreateInstance(type)!),
        ];

        Assert.Equal(Enumerable.Range(1001, 39), commands.Select(command => (int)command.GetId()).Order());
        Assert.All(commands, command => Assert.IsType(command.GetType(), Read(Write(command))));
    }

    [Fact]
    public void A_payload_is_one_byte_after_the_id_and_the_time()
    {
        SwipeCommand swipe = new SwipeLeftCommand { CommandTimeMS = 258 }.Init(isContinuous: true);
        byte[] arrow = Write(SpecialToggleArrowTargetTypeCommand.CreateCommand(LightningArrowType.Type_C));

        // The id and the time are little-endian: 0xEC, 0x03 is 1004 and 2, 1, 0, 0 is 2 + 256 =
        // 258. The flag is written as 1, but another non-zero byte such as 7 also reads as true.
        Assert.Equal([0xEC, 0x03, 2, 1, 0, 0, 1], Write(swipe));
        Assert.True(Assert.IsType<SwipeLeftCommand>(Read([0xEC, 0x03, 2, 1, 0, 0, 7])).IsContinuous);
        Assert.Equal([0x0E, 0x04, 0, 0, 0, 0, 2], arrow);
        Assert.Equal(LightningArrowType.Type_C, Assert.IsType<SpecialToggleArrowTargetTypeCommand>(Read(arrow)).ArrowType);
    }

    /// <summary>
    /// The first row is id 1040, one past the last known command. The second is a valid arrow
    /// command, id 1038, whose payload names no arrow type.
    /// </summary>
    [Theory]
    [InlineData(new byte[] { 0x10, 0x04, 0, 0, 0, 0 }, "[Ravok] Unknown command type: 1040")]
    [InlineData(new byte[] { 0x0E, 0x04, 0, 0, 0, 0, 5 }, "[Ravok] Unknown arrow type: 5")]
    public void A_corrupt_command_is_refused(byte[] bytes, string message) =>
        Assert.Equal(message, Assert.Throws<InvalidDataException>(() => Read(bytes)).Message);

    [Fact]
    public void The_held_direction_is_followed_even_without_controls()
    {
        // The bout is started but not yet fighting. The direction still changes the idle pose,
        // while the jab is only reported as a milestone.
        var bout = new TestBout().Start().Send(new DirectionUpStartCommand(), new LeftJabCommand());

        Assert.Equal("PlayerIdleUp", bout.PlayerMove());
        Assert.Equal("PlayerIdle", bout.Send(new DirectionReleasedCommand()).PlayerMove());
        Assert.Contains(bout.Milestones, entry => entry.Value is PlayerCommandMilestone { Command: RavokClientCommandTypes.LeftJab });
    }

    [Fact]
    public void While_a_script_holds_the_controls_a_switch_changes_only_filters()
    {
        var bout = TestBout.Fighting(new BoutData().NeverAttacks());
        RavokClientCommands registry = bout.Model.ClientCommands;
        registry.DisableConsumersActivation(NirkInstructionIssuer.Script);
        // Enabling on behalf of the game does not lift the hold that the script has placed.
        registry.EnableConsumersActivation(NirkInstructionIssuer.Game);

        // GetUp is not activated and the active set stays as it was, yet the new filter on
        // NormalGame takes effect: the left jab is dropped and the right jab goes through.
        registry.SetActiveConsumersWithParams(new(GetUp, null, true, true), new(NormalGame, "RightJab", true, true));

        Assert.Equal([NormalGame, PowerupNone], registry.ActiveConsumers.Select(consumer => consumer.ConsumerType));
        Assert.Equal(PlayerActions.RightJab, bout.Send(new LeftJabCommand(), new RightJabCommand()).PlayerAction);
    }

    /// <summary>
    /// The command is handled at position 0, the script swaps the set, and handling resumes at
    /// position 1. If ContinueAction stands there it answers a second time, giving 2; if NormalGame
    /// stands there the count stays at 1.
    /// </summary>
    [Theory]
    [InlineData("NormalGame ContinueAction", 2)]
    [InlineData("ContinueAction NormalGame", 1)]
    public void A_command_goes_on_from_the_next_position_of_a_set_replaced_while_it_is_handled(string next, int continues)
    {
        var bout = TestBout.Fighting(new BoutData
        {
            Script = $"""
                AWAIT RavokBasicMilestones.FightStarted
                CONTINUE_FS 15
                SET_ACTIVE_CONSUMERS 1 ContinueAction
                AWAIT RavokBasicMilestones.ContinueAction
                SET_ACTIVE_CONSUMERS 2 {next}
                """,
        });

        // The continue prompt at position 0 lets the script switch the set before the command has gone round it.
        bout.Advance(1000).Send(new ContinueActionCommand());

        Assert.Equal(next, string.Join(' ', bout.Model.ClientCommands.ActiveConsumers.Select(consumer => consumer.ConsumerType)));
        Assert.Equal(continues, bout.TimesOf(RavokBasicMilestones.ContinueAction).Length);
    }

    [Fact]
    public void Consumers_of_an_absent_special_or_powerup_ignore_their_commands()
    {
        var bout = TestBout.Fighting(new BoutData().NeverAttacks());
        // These consumers are activated although the bout has neither the special nor the powerup
        // they serve, so their commands must neither throw nor move the player.
        bout.Model.ClientCommands.SetActiveConsumers(SpecialLightningPunches, SpecialLightsOut, SpecialBlockbuster, PowerupBerzerk);

        bout.Send(
            new SwipeLeftCommand(),
            new SpecialLightsOutTapCommand(),
            new SpecialToggleArrowTargetTypeCommand(),
            new PowerupBerzerkSwiftPunchCommand());

        Assert.Equal(PlayerActions.Idle, bout.PlayerAction);
    }

    private static byte[] Write(NirkClientCommand command)
    {
        // The buffer has exactly the size the command reports, so a command that wrote more than
        // it announced would fail here.
        byte[] bytes = new byte[command.GetSizeInBytes()];
        int head = 0;
        command.Serialize(ref head, bytes);
        return bytes;
    }

    private static NirkClientCommand Read(byte[] bytes)
    {
        int head = 0;
        return new RavokClientCommands().CreateFactory().DeserializeCommand(ref head, bytes);
    }
}
