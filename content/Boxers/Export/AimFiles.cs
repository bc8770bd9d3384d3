using System.Text.Json;

namespace Ravok.Content;

/// <summary>Measures a posed boxer for what is aimed at it: the portrait camera, and the player's gloves.</summary>
public static class AimFiles
{
    // How far to its own side of the middle a glove lands, in metres; a blocked one meets the enemy's glove further out.
    private const float HitAside = 0.16f;
    private const float BlockAside = 0.22f;

    private static readonly string[] s_rightLow =
    [
        "RightBodyBlow", "PowerupSuperFastPunch", "PowerupShotgunBirdShotRightPunch", "PowerupShotgunSlugPunch",
        "PowerupStrategistAttack_A_Fast", "PowerupStrategistAttack_B_Fast", "PowerupStrategistAttack_C_Fast",
        "PowerupBlitzShortCombo", "PowerupBerzerkSwiftPunch",
    ];

    private static readonly string[] s_leftHigh =
    [
        "LeftJab", "PowerupSuperMidPunch", "PowerupShotgunBuckShotPunch", "PowerupStrategistAttack_A_Mid", "PowerupStrategistAttack_B_Mid",
        "PowerupStrategistAttack_C_Mid", "PowerupBlitzNormalCombo", "PowerupBerzerkNormalPunch",
    ];

    private static readonly string[] s_rightHigh =
    [
        "RightJab", "PowerupSuperHardPunch", "PowerupStrategistAttack_A_Hard", "PowerupStrategistAttack_B_Hard",
        "PowerupStrategistAttack_C_Hard",
        "PowerupBlitzLongCombo", "PowerupBerzerkStrongPunch",
    ];

    // Birdshots are thrown with either hand under one action.
    private static readonly string[] s_eitherLow = ["PowerupShotgunBirdShotRightStartPunch", "PowerupShotgunBirdShotDefaultPunch"];

    /// <param name="stature">The scale at which the boxer is shown, which every measure of the ring follows.</param>
    public static string Look(Skeleton skeleton, float stature) => JsonSerializer.Serialize(new
    {
        PortraitHeadOffset = new[] { 0, (skeleton[Bone.FacialBone].Y - skeleton[Bone.Head].Y) * stature, 0 },
        Stature = stature,
    });

    public static string HandOffsets(Skeleton skeleton, Manner manner, float stature)
    {
        var guard = PoseSolver.Solve(skeleton, manner.Guard);
        float high = (guard.PositionOf(Bone.FacialBone).Y * stature) - PlayerPoses.JabHeight;
        float low = ((guard.PositionOf(Bone.Spine01).Y + 0.13f) * stature) - PlayerPoses.BodyBlowHeight;
        (string[] Actions, int Side, float Rise)[] blows =
            [(["LeftBodyBlow"], -1, low), (s_rightLow, 1, low), (s_eitherLow, 0, low), (s_leftHigh, -1, high), (s_rightHigh, 1, high)];
        return JsonSerializer.Serialize(new
        {
            HandOffsets = blows.SelectMany(blow => blow.Actions.Select(action => new
            {
                PlayerAction = action,
                HitHandOffset = new[] { HitAside * stature * blow.Side, blow.Rise },
                BlockHandOffset = new[] { BlockAside * stature * blow.Side, blow.Rise },
            })),
        });
    }
}
