namespace NIRK.Ravok.Model;

public enum PlayerDamageType
{
    Soft,
    Hard,
}

/// <summary>Where an enemy blow comes from.</summary>
public enum PlayerHitDirecton
{
    LowerLeft,
    UpLeft,
    LowerCenter,
    UpCenter,
    LowerRight,
    UpRight,
}
