namespace NIRK.Ravok.Game;

/// <summary>What this bout's magazine is about.</summary>
public sealed record MagazineIssue(string Enemy, string Variant, string Powerup, NirkAssets Assets)
{
    public string EnemyBundle => $"Magazine/{Enemy}_pages";

    /// <summary>The key of one of the enemy's own texts.</summary>
    public string Key(string text) => $"Magazine.{Enemy}.{text}";

    /// <summary>A photograph that is the same for every variant.</summary>
    public Sprite Picture(string name) => Load<Sprite>(EnemyBundle, name);

    public Sprite VariantPicture(string name) => Picture($"{name}_{Variant}");

    public T Load<T>(string bundle, string path)
        where T : class =>
        Assets.GetAssetFromBundle<T>(bundle, path) ?? throw new FileNotFoundException($"[Ravok] The bundle {bundle} has no {path}.");
}
