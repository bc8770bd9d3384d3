namespace NIRK.Ravok.Model;

public enum PlayerAttackDirection
{
    Left,
    Right,
}

public enum PlayerAttackElevation
{
    Upper,
    Lower,
}

public enum PlayerAttackStrength
{
    Soft,
    Hard,
}

/// <summary>How the enemy's move judged a punch.</summary>
public enum PlayerAttackHitType
{
    None,
    HitNormal,
    HitDizzy,
    Block,
}

/// <summary>A punching move, with the hand that throws it and the height it aims at.</summary>
public readonly record struct PlayerPunch(CharacterMoveVariationDAO Move, PlayerAttackDirection Direction, PlayerAttackElevation Elevation);
