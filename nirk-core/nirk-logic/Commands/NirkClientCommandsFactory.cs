/*
 * Turns the next bytes of a gametape into one command: the id picks the object, which then reads
 * its own time and payload from the same running position. Ids 0 and 1 belong to the framework,
 * ids from 1000 up go to CreateCustomCommand, and other ids throw.
 */
namespace NIRK.Core.Logic;

/// <summary>Rebuilds commands from the bytes of a gametape.</summary>
public abstract class NirkClientCommandsFactory
{
    public NirkClientCommand DeserializeCommand(ref int bufferHead, byte[] buffer)
    {
        short id = NirkBinaryUtils.DeserializeShort(ref bufferHead, buffer);
        NirkClientCommand command = id switch
        {
            (short)NirkStandardCommands.ReduceGameTime => new NirkReduceGameplayTimeCommand(),
            (short)NirkStandardCommands.EarlyExit => new NirkEarlyExitCommand(),
            >= NirkClientCommand.CustomCommandMinId => CreateCustomCommand(id, ref bufferHead, buffer),
            _ => throw new InvalidDataException($"[NirkClientCommandsFactory] Unknown command type: {id}"),
        };
        command.Deserialize(ref bufferHead, buffer);
        return command;
    }

    /// <summary>The game's command for an id, in its default state.</summary>
    protected abstract NirkClientCommand CreateCustomCommand(short commandType, ref int bufferHead, byte[] buffer);
}
