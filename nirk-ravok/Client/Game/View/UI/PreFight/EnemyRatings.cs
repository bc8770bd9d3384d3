namespace NIRK.Ravok.Game;

/// <summary>The five ratings of an enemy's variant, each from 1 to <see cref="Best"/>.</summary>
public static class EnemyRatings
{
    public const int Best = 5;

    public static IReadOnlyList<string> Names { get; } = ["Speed", "Strength", "Technique", "Cunning", "Endurance"];

    /// <summary>As the variant's file has them, in the order of <see cref="Names"/>.</summary>
    public static string[] OfThisBout() => [.. Names.Select(name => RavokView.GetView().EnemyView.GetStat($"Attr_{name}") ?? "")];
}
