namespace NIRK.Ravok.Game;

/// <summary>The round icon of each powerup, and of "None".</summary>
public static class RavokPlayerPowerups
{
    public const float IconSize = 48;

    public static Sprite GetPowerup(string powerup) => World.Current.Resources.TryLoad<Sprite>($"Sprites/PowerupIcons/{powerup}")
        ?? throw new KeyNotFoundException($"[Ravok][RavokPlayerPowerups] Unknown player powerup: {powerup}");
}
