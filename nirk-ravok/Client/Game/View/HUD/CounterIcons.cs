namespace NIRK.Ravok.Game;

/// <summary>The icons that a script can name for a HUD counter. Each is a sprite of the HUD.</summary>
public static class CounterIcons
{
    public static IReadOnlyList<string> Names { get; } =
        ["LeftJab", "RightJab", "LeftBodyBlow", "RightBodyBlow", "DodgeLeft", "DodgeRight", "Duck", "GuardHigh", "GuardLow", "GetUp", "Star"];
}
