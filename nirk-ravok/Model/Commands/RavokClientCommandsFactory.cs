namespace NIRK.Ravok.Model;

/// <summary>Rebuilds the game's commands from a gametape by asking each consumer in turn.</summary>
public sealed class RavokClientCommandsFactory(IReadOnlyList<RavokClientCommandsConsumer> consumers) : NirkClientCommandsFactory
{
    protected override NirkClientCommand CreateCustomCommand(short commandType, ref int bufferHead, byte[] buffer) =>
        consumers.Select(consumer => consumer.CreateCustomCommand((RavokClientCommandTypes)commandType))
            .FirstOrDefault(command => command != null)
        ?? throw new InvalidDataException($"[Ravok] Unknown command type: {commandType}");
}
