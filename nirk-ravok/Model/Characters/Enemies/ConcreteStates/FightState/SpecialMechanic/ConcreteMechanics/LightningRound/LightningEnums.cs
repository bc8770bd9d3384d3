namespace NIRK.Ravok.Model;

public enum LightningRoundSpecialState
{
    Inactive,
    Intro,
    StartingRoutine,
    OnRoutine,
    ResolvingEnemyHit,
    ResolvingReward,
}

/// <summary>The kind of an arrow, which the player must have selected to answer it.</summary>
public enum LightningArrowType
{
    Type_A,
    Type_B,
    Type_C,
    Type_D,
    Invalid,
}

/// <summary>The defence that an arrow asks for: block, dodge left, duck, dodge right.</summary>
public enum LightningEvadeDirection
{
    Up,
    Left,
    Down,
    Right,
}

/// <summary>The directions that a lane may ask for.</summary>
public enum LightningEvadeTargets
{
    Up,
    Left,
    Down,
    Right,
    Vertical,
    Horizontal,
    All,
    None,
}

/// <summary>How close to the middle of its window an arrow was answered.</summary>
public enum ArrowRewardType
{
    Normal,
    Good,
    Great,
}
