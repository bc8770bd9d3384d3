/*
 * Lists the player's actions, their phases and the two stances. Member names matter as text:
 * PlayerActionCast and GetActionNames print them, and PlayerStateMachine builds move names such as
 * DodgeLeftIn from them, so renaming a member changes those strings.
 */
namespace NIRK.Ravok.Model;

/// <summary>What the player can be doing. Enemy moves, scripts and sounds refer to these by name.</summary>
public enum PlayerActions
{
    /// <summary>
    /// As the first member this is 0, and therefore the value of an unset PlayerActions.
    /// </summary>
    Idle,
    GetHit,
    Knockdown,
    GetUp,
    LeftBodyBlow,
    RightBodyBlow,
    LeftJab,
    RightJab,
    HighGuard,
    LowGuard,
    DodgeLeft,
    DodgeRight,
    Duck,
    GameAnimation,
    PowerupSuperFastPunch,
    PowerupSuperMidPunch,
    PowerupSuperHardPunch,
    PowerupShotgunBirdShotRightStartPunch,
    PowerupShotgunBirdShotDefaultPunch,
    PowerupShotgunBirdShotRightPunch,
    PowerupShotgunBuckShotPunch,
    PowerupShotgunSlugPunch,
    PowerupStrategistAttack_A_Fast,
    PowerupStrategistAttack_A_Mid,
    PowerupStrategistAttack_A_Hard,
    PowerupStrategistAttack_B_Fast,
    PowerupStrategistAttack_B_Mid,
    PowerupStrategistAttack_B_Hard,
    PowerupStrategistAttack_C_Fast,
    PowerupStrategistAttack_C_Mid,
    PowerupStrategistAttack_C_Hard,
    PowerupBlitzShortCombo,
    PowerupBlitzNormalCombo,
    PowerupBlitzLongCombo,
    BerzerkGuard,
    PowerupBerzerkSwiftPunch,
    PowerupBerzerkNormalPunch,
    PowerupBerzerkStrongPunch,
}

public enum PlayerActionPhase
{
    Intro,
    Activity,
    Outro,
}

/// <summary>
/// Player.GetPlayerStance gives High only while the active direction is Up, and Low otherwise.
/// </summary>
public enum PlayerStance
{
    High,
    Low,
}
