namespace Ravok.Content;

/// <summary>The bones of every boxer's body, parents first. Each right bone directly follows its left twin.</summary>
public enum Bone
{
    Root,
    Hip,
    Pelvis,
    Waist,
    Spine01,
    Spine02,
    NeckTwist01,
    NeckTwist02,
    Head,
    FacialBone,
    JawRoot,

    /// <summary>Carries the burst behind the shoulders that marks a hard blow.</summary>
    ShoulderFlare,
    L_Thigh,
    R_Thigh,
    L_Calf,
    R_Calf,
    L_Foot,
    R_Foot,
    L_Clavicle,
    R_Clavicle,
    L_Upperarm,
    R_Upperarm,
    L_Forearm,
    R_Forearm,
    L_Hand,
    R_Hand,
    L_Glove,
    R_Glove,
    L_Flare,
    R_Flare,
    L_Brow,
    R_Brow,
}

/// <summary>Sides, and the bones that follow the named ones: one for each drawing of an eye or of the mouth.</summary>
public static class Bones
{
    /// <summary>The sign of x on the boxer's own left and right.</summary>
    public static readonly int[] Sides = [-1, 1];

    private const Bone FirstEye = Bone.R_Brow + 1;
    private static readonly Bone s_firstMouth = FirstEye + (2 * Enum.GetValues<Eyes>().Length);

    public static int Count { get; } = (int)s_firstMouth + Enum.GetValues<Mouth>().Length;

    public static Bone Of(Eyes eyes, int side) => (FirstEye + (2 * (int)eyes)).On(side);

    public static Bone Of(Mouth mouth) => s_firstMouth + (int)mouth;

    /// <summary>The bone's twin on a side, or the bone itself if it has none.</summary>
    public static Bone On(this Bone bone, int side) =>
        bone < Bone.L_Thigh || bone >= s_firstMouth ? bone : Bone.L_Thigh + ((bone - Bone.L_Thigh) & ~1) + (side > 0 ? 1 : 0);

    public static Vector3 On(this Vector3 outward, int side) => outward with { X = outward.X * side };
}
