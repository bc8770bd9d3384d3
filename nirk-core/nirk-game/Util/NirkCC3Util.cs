/*
 * Walks a rig's hierarchy from the parent of the root bone along a path of bone names, one level
 * of children per entry. The bone getters only build such paths and hand them to GetBone, which
 * tries the possible names in order, passes over a missing optional bone and throws for a missing
 * required one. GetMeshBody stands apart and looks the body up by name. Nothing is cached, so each
 * call searches again.
 */
namespace NIRK.Core.Game;

/// <summary>The names that one bone may have, in order of preference. An empty name makes the bone optional.</summary>
public sealed record NirkCC3BoneNames(params string[] PossibleNames);

/// <summary>Finds the bones of a character's rig, under either of its two namings. Each getter takes the parent of the root bone.</summary>
public static class NirkCC3Util
{
    public static readonly NirkCC3BoneNames Root = new("root", "CC_Base_BoneRoot");
    public static readonly NirkCC3BoneNames Hip = new("CC_Base_Hip", "pelvis");
    /// <summary>
    /// On a rig whose hip is called pelvis this bone may be missing; the search then stays at the
    /// hip, and the thighs are looked for there.
    /// </summary>
    public static readonly NirkCC3BoneNames Pelvis = new("CC_Base_Pelvis", "");
    public static readonly NirkCC3BoneNames L_Thigh = new("CC_Base_L_Thigh", "thigh_l");
    public static readonly NirkCC3BoneNames R_Thigh = new("CC_Base_R_Thigh", "thigh_r");
    public static readonly NirkCC3BoneNames L_Calf = new("CC_Base_L_Calf", "calf_l");
    public static readonly NirkCC3BoneNames R_Calf = new("CC_Base_R_Calf", "calf_r");
    public static readonly NirkCC3BoneNames L_Foot = new("CC_Base_L_Foot", "foot_l");
    public static readonly NirkCC3BoneNames R_Foot = new("CC_Base_R_Foot", "foot_r");
    /// <summary>
    /// CC_Base_Pelvis can stand in for a missing waist; with neither, the first spine bone is
    /// looked for under the hip.
    /// </summary>
    public static readonly NirkCC3BoneNames Waist = new("CC_Base_Waist", "CC_Base_Pelvis", "");
    public static readonly NirkCC3BoneNames Spine_01 = new("CC_Base_Spine01", "spine_01");
    public static readonly NirkCC3BoneNames Spine_02 = new("CC_Base_Spine02", "spine_02");
    public static readonly NirkCC3BoneNames Spine_03 = new("CC_Base_Spine03", "spine_03", "");
    public static readonly NirkCC3BoneNames L_Clavicle = new("CC_Base_L_Clavicle", "clavicle_l");
    public static readonly NirkCC3BoneNames R_Clavicle = new("CC_Base_R_Clavicle", "clavicle_r");
    public static readonly NirkCC3BoneNames L_Upperarm = new("CC_Base_L_Upperarm", "upperarm_l");
    public static readonly NirkCC3BoneNames R_Upperarm = new("CC_Base_R_Upperarm", "upperarm_r");
    public static readonly NirkCC3BoneNames L_Forearm = new("CC_Base_L_Forearm", "lowerarm_l");
    public static readonly NirkCC3BoneNames R_Forearm = new("CC_Base_R_Forearm", "lowerarm_r");
    public static readonly NirkCC3BoneNames L_Hand = new("CC_Base_L_Hand", "hand_l");
    public static readonly NirkCC3BoneNames R_Hand = new("CC_Base_R_Hand", "hand_r");
    public static readonly NirkCC3BoneNames Neck_01 = new("CC_Base_NeckTwist01", "neck_01");
    public static readonly NirkCC3BoneNames Neck_02 = new("CC_Base_NeckTwist02", "");
    public static readonly NirkCC3BoneNames Head = new("CC_Base_Head", "head");
    /// <summary>
    /// Has no second name and is not optional, so GetJaw throws on a rig without it; the same goes
    /// for Jaw.
    /// </summary>
    public static readonly NirkCC3BoneNames Face = new("CC_Base_FacialBone");
    public static readonly NirkCC3BoneNames Jaw = new("CC_Base_JawRoot");

    /// <summary>
    /// Must stay below the bone names: static fields are set in textual order, and an array built
    /// earlier would hold nulls.
    /// </summary>
    private static readonly NirkCC3BoneNames[] s_pelvis = [Root, Hip, Pelvis];
    private static readonly NirkCC3BoneNames[] s_spine = [Root, Hip, Waist, Spine_01, Spine_02, Spine_03];

    public static Transform GetRootBone(Transform rig) => GetBone(rig, [Root]);

    public static Transform GetHipBone(Transform rig) => GetBone(rig, [Root, Hip]);

    /// <summary>
    /// Gives the hip itself when the rig has no separate pelvis.
    /// </summary>
    public static Transform GetPelvisBone(Transform rig) => GetBone(rig, s_pelvis);

    public static Transform GetLeftLeg(Transform rig) => GetBone(rig, [.. s_pelvis, L_Thigh]);

    public static Transform GetRightLeg(Transform rig) => GetBone(rig, [.. s_pelvis, R_Thigh]);

    public static Transform GetLeftCalf(Transform rig) => GetBone(rig, [.. s_pelvis, L_Thigh, L_Calf]);

    public static Transform GetRightCalf(Transform rig) => GetBone(rig, [.. s_pelvis, R_Thigh, R_Calf]);

    public static Transform GetLeftFoot(Transform rig) => GetBone(rig, [.. s_pelvis, L_Thigh, L_Calf, L_Foot]);

    public static Transform GetRightFoot(Transform rig) => GetBone(rig, [.. s_pelvis, R_Thigh, R_Calf, R_Foot]);

    public static Transform GetSpine_01(Transform rig) => GetBone(rig, [Root, Hip, Waist, Spine_01]);

    public static Transform GetSpine_02(Transform rig) => GetBone(rig, [Root, Hip, Waist, Spine_01, Spine_02]);

    /// <summary>
    /// Gives the second spine bone when the third is missing; clavicles and neck are then looked
    /// for under the second.
    /// </summary>
    public static Transform GetSpine_03(Transform rig) => GetBone(rig, s_spine);

    public static Transform GetLeftUpperArm(Transform rig) => GetBone(rig, [.. s_spine, L_Clavicle, L_Upperarm]);

    public static Transform GetRightUpperArm(Transform rig) => GetBone(rig, [.. s_spine, R_Clavicle, R_Upperarm]);

    public static Transform GetLeftForeArm(Transform rig) => GetBone(rig, [.. s_spine, L_Clavicle, L_Upperarm, L_Forearm]);

    public static Transform GetRightForeArm(Transform rig) => GetBone(rig, [.. s_spine, R_Clavicle, R_Upperarm, R_Forearm]);

    public static Transform GetLeftHand(Transform rig) => GetBone(rig, [.. s_spine, L_Clavicle, L_Upperarm, L_Forearm, L_Hand]);

    public static Transform GetRightHand(Transform rig) => GetBone(rig, [.. s_spine, R_Clavicle, R_Upperarm, R_Forearm, R_Hand]);

    public static Transform GetNeck_01(Transform rig) => GetBone(rig, [.. s_spine, Neck_01]);

    /// <summary>
    /// Gives the first neck bone when there is no second.
    /// </summary>
    public static Transform GetNeck_02(Transform rig) => GetBone(rig, [.. s_spine, Neck_01, Neck_02]);

    public static Transform GetHead(Transform rig) => GetBone(rig, [.. s_spine, Neck_01, Neck_02, Head]);

    public static Transform GetJaw(Transform rig) => GetBone(rig, [.. s_spine, Neck_01, Neck_02, Head, Face, Jaw]);

    public static Transform GetMeshBody(Transform rig) =>
        (rig.SceneObject.Find("CC_Base_Body") ?? rig.SceneObject.Find("CC_Game_Body"))?.Transform
        ?? throw new InvalidOperationException($"[NirkCCUtil] {rig.SceneObject.Name} doesn't have a skinned mesh body.");

    public static Transform GetBone(Transform rig, NirkCC3BoneNames[] bonePath) => GetBone(rig, 0, bonePath);

    /// <summary>
    /// On a rig nested as root, pelvis, spine_01, spine_02, neck_01, head, the path of GetHead
    /// finds no waist, third spine bone or second neck bone. The search stays at pelvis, spine_02
    /// and neck_01 for those entries and still ends at head.
    /// </summary>
    public static Transform GetBone(Transform parent, int pathIndex, NirkCC3BoneNames[] bonePath)
    {
        if (pathIndex == bonePath.Length)
        {
            return parent;
        }

        string[] names = bonePath[pathIndex].PossibleNames;
        // The names form the outer loop, so an earlier name wins whatever the order of the
        // children. Only direct children are searched.
        var bone = names.SelectMany(name => parent.SceneObject.Children.Where(child => child.Name == name)).FirstOrDefault();
        if (bone is null && !names.Any(string.IsNullOrEmpty))
        {
            // The path shows the first name of every entry, while the name at the end is the bone
            // where the search stopped.
            string path = string.Join(' ', bonePath.Select(entry => entry.PossibleNames[0]));
            throw new InvalidOperationException(
                $"[Nirk CC3] Character doesn't have a known child bone with path {path}, arrived at: {parent.SceneObject.Name}");
        }

        // The index grows even when an optional bone is missing, so the recursion takes one step
        // per entry and then ends.
        return GetBone(bone?.Transform ?? parent, pathIndex + 1, bonePath);
    }
}
