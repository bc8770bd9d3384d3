namespace NIRK.Core.Logic;

/// <summary>A command that is given its id, and has no payload unless a derived kind adds one.</summary>
public class NirkBasicCommand(short id) : NirkClientCommand
{
    public override short GetId() => id;

    public override int GetCustomSizeInBytes() => 0;

    public override void SerializeCustomData(ref int bufferHead, byte[] buffer)
    {
    }

    public override void DeserializeCustomData(ref int bufferHead, byte[] buffer)
    {
    }
}
