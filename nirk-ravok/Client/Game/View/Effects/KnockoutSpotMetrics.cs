namespace NIRK.Ravok.Game;

/// <summary>Where the knockout sign stands in one shape of picture.</summary>
/// <param name="SideGap">From the picture's side to the sign's outer edge, in canvas units.</param>
/// <param name="BottomGap">From the picture's bottom to the sign's lower edge, in canvas units.</param>
/// <param name="Scale">Of the sign's drawn size, where nothing of the player's boxer is in its way.</param>
/// <param name="SmallestScale">
/// How small the sign may shrink into its corner, to leave the player's head and torso beside or above it, and still keep the
/// corner; smaller than that, it stands over him instead where it is bigger there.
/// </param>
/// <param name="TopGap">From the picture's top to the sign's upper edge at the highest, in canvas units: below the HUD's corners.</param>
public readonly record struct KnockoutSpotMetrics(float SideGap, float BottomGap, float Scale, float SmallestScale, float TopGap)
{
    public static KnockoutSpotMetrics Lerp(KnockoutSpotMetrics from, KnockoutSpotMetrics to, float share) => new(
        float.Lerp(from.SideGap, to.SideGap, share),
        float.Lerp(from.BottomGap, to.BottomGap, share),
        float.Lerp(from.Scale, to.Scale, share),
        float.Lerp(from.SmallestScale, to.SmallestScale, share),
        float.Lerp(from.TopGap, to.TopGap, share));
}
