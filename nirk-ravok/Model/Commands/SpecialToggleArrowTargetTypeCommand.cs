/*
 * Records the chosen LightningArrowType as a single byte, set through CreateCommand or Init before
 * writing and checked against the enum when read back.
 */
namespace NIRK.Ravok.Model;

/// <summary>Chooses the type of arrow that the player answers in the Lightning round.</summary>
public sealed class SpecialToggleArrowTargetTypeCommand() : RavokCommand(RavokClientCommandTypes.SpecialLightningArrowTypeSet)
{
    public LightningArrowType ArrowType { get; private set; }

    public static SpecialToggleArrowTargetTypeCommand CreateCommand(LightningArrowType arrowType) => new() { ArrowType = arrowType };

    public void Init(LightningArrowType arrowType) => ArrowType = arrowType;

    /// <summary>
    /// Must equal the number of bytes that SerializeCustomData writes and DeserializeCustomData
    /// reads, here one.
    /// </summary>
    public override int GetCustomSizeInBytes() => sizeof(byte);

    public override void SerializeCustomData(ref int bufferHead, byte[] buffer) => buffer[bufferHead++] = (byte)ArrowType;

    public override void DeserializeCustomData(ref int bufferHead, byte[] buffer)
    {
        // Moves the head past the byte before the check, so a failed read has still consumed it,
        // while ArrowType stays unchanged.
        var arrowType = (LightningArrowType)buffer[bufferHead++];
        Init(Enum.IsDefined(arrowType) ? arrowType : throw new InvalidDataException($"[Ravok] Unknown arrow type: {arrowType}"));
    }
}
