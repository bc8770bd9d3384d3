/*
 * Defines the framework's two commands, whose ids are written to gametapes and matched by
 * NirkClientCommandsFactory, so renumbering them would make stored tapes read wrongly.
 */
namespace NIRK.Core.Logic;

/// <summary>The ids of the framework's commands.</summary>
public enum NirkStandardCommands : short
{
    ReduceGameTime = 0,
    EarlyExit = 1,
}

/// <summary>Takes time off the game clock.</summary>
public sealed class NirkReduceGameplayTimeCommand(int timeToReduceMS = 0) : NirkBasicCommand((short)NirkStandardCommands.ReduceGameTime)
{
    /// <summary>
    /// The default of 0 stands only until DeserializeCustomData replaces it, since the factory
    /// builds the command without an argument.
    /// </summary>
    public int TimeToReduceMS { get; private set; } = timeToReduceMS;

    public override int GetCustomSizeInBytes() => NirkBinaryUtils.GetSizeInBytes(TimeToReduceMS);

    public override void SerializeCustomData(ref int bufferHead, byte[] buffer) =>
        NirkBinaryUtils.SerializeInt(TimeToReduceMS, ref bufferHead, buffer);

    public override void DeserializeCustomData(ref int bufferHead, byte[] buffer) =>
        TimeToReduceMS = NirkBinaryUtils.DeserializeInt(ref bufferHead, buffer);
}

/// <summary>Abandons the bout.</summary>
public sealed class NirkEarlyExitCommand() : NirkBasicCommand((short)NirkStandardCommands.EarlyExit);
