namespace NIRK.Ravok.Model;

/// <summary>A swipe in one of the four directions.</summary>
public abstract class SwipeCommand(RavokClientCommandTypes type) : RavokCommand(type)
{
    private byte _isContinuous;

    /// <summary>Whether the swipe comes from a drag that was already under way.</summary>
    public bool IsContinuous => _isContinuous != 0;

    public SwipeCommand Init(bool isContinuous)
    {
        _isContinuous = isContinuous ? (byte)1 : (byte)0;
        return this;
    }

    public override int GetCustomSizeInBytes() => sizeof(byte);

    public override void SerializeCustomData(ref int bufferHead, byte[] buffer) => buffer[bufferHead++] = _isContinuous;

    public override void DeserializeCustomData(ref int bufferHead, byte[] buffer) => _isContinuous = buffer[bufferHead++];
}
