namespace NIRK.Ravok.Game;

/// <summary>The head-and-shoulders picture of each enemy in each variant.</summary>
public static class RavokEnemyPortraits
{
    public static Sprite GetPortrait(string enemy, string? variation)
    {
        string name = $"{RavokVersionConfig.GetConfig().GetSkin(enemy) ?? enemy}_{variation}";
        return World.Current.Resources.TryLoad<Sprite>($"Portraits/{name}")
            ?? throw new KeyNotFoundException($"[Ravok][RavokEnemyPortraits] Unknown enemy portrait: {name}");
    }
}
