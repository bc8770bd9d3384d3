namespace Ravok.Content;

/// <summary>
/// Where a glove goes: a weighted mix of landmarks on the posed body plus an offset, so that it fits any build and can be blended.
/// In every offset x points outward on the glove's own side, y up and z toward the opponent.
/// </summary>
/// <param name="Landmarks">The weights of the shoulder, the face, the belly and the flank.</param>
public readonly record struct Reach(Vector4 Landmarks, Vector3 ArmLengths, Vector3 Metres)
{
    /// <summary>From the glove's own shoulder, in arm lengths.</summary>
    public static Reach Shoulder(float x, float y, float z) => new(Vector4.UnitX, new(x, y, z), default);

    /// <summary>From the tip of the nose, in metres.</summary>
    public static Reach Nose(float x, float y, float z) => new(Vector4.UnitY, default, new(x, y, z));

    /// <summary>From the navel, in metres.</summary>
    public static Reach Belly(float x, float y, float z) => new(Vector4.UnitZ, default, new(x, y, z));

    /// <summary>From the side of the belt, in metres.</summary>
    public static Reach Flank(float x, float y, float z) => new(Vector4.UnitW, default, new(x, y, z));

    /// <summary>
    /// From the boxer's mark on the canvas, in metres. Blows use it, because the opponent is where it is whoever strikes.
    /// </summary>
    public static Reach Ring(float x, float y, float z) => new(default, default, new(x, y, z));

    public static Reach Lerp(Reach a, Reach b, float t) =>
        new(Vector4.Lerp(a.Landmarks, b.Landmarks, t), Vector3.Lerp(a.ArmLengths, b.ArmLengths, t), Vector3.Lerp(a.Metres, b.Metres, t));
}
