namespace NIRK.Ravok.Game;

/// <summary>The layers that decide which camera sees an object.</summary>
public static class Layers
{
    /// <summary>The player's boxer.</summary>
    public const int Player = 1;

    /// <summary>The venue, the crowd and the boxers' shadows.</summary>
    public const int Background = 2;

    /// <summary>Meshes and sprites that are drawn together with the canvas, one unit to a pixel.</summary>
    public const int UI = 3;

    public const int Television = 4;

    public const int Window = 5;

    /// <summary>The enemy: drawn with the player, but on a layer of its own, so that each portrait photographs its boxer alone.</summary>
    public const int Enemy = 6;

    public const int ArcadeButtons = 12;

    /// <summary>What the fight's camera of the boxers draws.</summary>
    public static int Boxers => Mask(Player) | Mask(Enemy);

    public static int Mask(int layer) => 1 << layer;
}
