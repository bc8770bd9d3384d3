namespace NIRK.Ravok.Game;

/// <summary>The head-and-shoulders picture of each enemy in each variant.</summary>
public static class RavokEnemyPortraits
{
    /// <summary>
    /// Starts reading every portrait on other threads. They are small and shown all over the menus, so they are kept for the
    /// run, and no screen waits for one.
    /// </summary>
    public static void Prefetch() => World.Current.Resources.Prefetch<Texture>("Portraits");

    public static Sprite GetPortrait(string enemy, string? variation)
    {
        string name = $"{RavokVersionConfig.GetConfig().GetSkin(enemy) ?? enemy}_{variation}";
        return World.Current.Resources.TryLoad<Sprite>($"Portraits/{name}")
            ?? throw new KeyNotFoundException($"[Ravok][RavokEnemyPortraits] Unknown enemy portrait: {name}");
    }
}
