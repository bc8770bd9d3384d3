namespace NIRK.Ravok.Game;

/// <summary>The layers that decide which camera sees an object.</summary>
public static class Layers
{
    /// <summary>The boxers.</summary>
    public const int Middleground = 1;

    /// <summary>The venue, the crowd and the boxers' shadows.</summary>
    public const int Background = 2;

    /// <summary>Meshes and sprites that are drawn together with the canvas, one unit to a pixel.</summary>
    public const int UI = 3;

    public const int Television = 4;

    public const int Window = 5;

    public const int ArcadeButtons = 12;

    public static int Mask(int layer) => 1 << layer;
}
