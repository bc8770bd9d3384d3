namespace NIRK.Core.Logic;

/// <summary>An input to the model: an id, the model time at which it was consumed, and an optional payload.</summary>
public abstract class NirkClientCommand
{
    /// <summary>The first id that belongs to the game.</summary>
    public const int CustomCommandMinId = 1000;

    public int CommandTimeMS { get; set; }

    public abstract short GetId();

    public abstract int GetCustomSizeInBytes();

    public abstract void SerializeCustomData(ref int bufferHead, byte[] buffer);

    public abstract void DeserializeCustomData(ref int bufferHead, byte[] buffer);

    public int GetSizeInBytes() => sizeof(short) + sizeof(int) + GetCustomSizeInBytes();

    public void Serialize(ref int bufferHead, byte[] buffer)
    {
        NirkBinaryUtils.SerializeShort(GetId(), ref bufferHead, buffer);
        NirkBinaryUtils.SerializeInt(CommandTimeMS, ref bufferHead, buffer);
        SerializeCustomData(ref bufferHead, buffer);
    }

    /// <summary>Reads what follows the id, which the factory has read already.</summary>
    public void Deserialize(ref int bufferHead, byte[] buffer)
    {
        CommandTimeMS = NirkBinaryUtils.DeserializeInt(ref bufferHead, buffer);
        DeserializeCustomData(ref bufferHead, buffer);
    }
}
