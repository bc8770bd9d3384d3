namespace NIRK.Ravok.Model;

/// <summary>Where in the ring the fight stands, in millimetres.</summary>
public readonly record struct RingPositionVO(int HorizontalCombatMM, int EnemyDepthPositionMM);
