namespace NIRK.Ravok.Game;

/// <summary>Where the referee's count stands in one shape of picture.</summary>
/// <param name="Corner">The point of the picture it is placed from.</param>
/// <param name="Centre">From that point to the count's middle, in canvas units; y runs up.</param>
/// <param name="Scale">Of the count's drawn size.</param>
/// <param name="SideRoom">
/// How near either side of the picture the count's middle may come, in canvas units: in a picture too narrow for its place, it
/// stands that far in.
/// </param>
public readonly record struct CountSpotMetrics(Anchor Corner, Vector2 Centre, float Scale, float SideRoom = 0);
