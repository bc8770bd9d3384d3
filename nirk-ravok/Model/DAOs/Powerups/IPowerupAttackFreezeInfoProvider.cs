namespace NIRK.Ravok.Model;

/// <summary>How a powerup punch plays with time.</summary>
public interface IPowerupAttackFreezeInfoProvider
{
    /// <summary>The length of the freeze at the height of the wind-up.</summary>
    int AnticipationFramesFreeze { get; }

    /// <summary>The speed of the slow motion after the punch arrives; 0 for none.</summary>
    int FollowthroughTimeScalePerMille { get; }
}
