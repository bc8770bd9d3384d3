namespace NIRK.Ravok.Game;

/// <summary>Where the knockout sign stands in one shape of picture.</summary>
/// <param name="SideGap">From the picture's side to the sign's outer edge, in canvas units; less than nothing lets it stick out.</param>
/// <param name="BottomGap">From the picture's bottom to the sign's lower edge, in canvas units.</param>
/// <param name="Scale">Of the sign's drawn size.</param>
public readonly record struct KnockoutSpotMetrics(float SideGap, float BottomGap, float Scale)
{
    public static KnockoutSpotMetrics Lerp(KnockoutSpotMetrics from, KnockoutSpotMetrics to, float share) => new(
        float.Lerp(from.SideGap, to.SideGap, share), float.Lerp(from.BottomGap, to.BottomGap, share), float.Lerp(from.Scale, to.Scale, share));
}
