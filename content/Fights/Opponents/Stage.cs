namespace Ravok.Content;

/// <summary>One pace stage of one variant.</summary>
/// <param name="Variant">From 1; also the level of the enemy's special.</param>
/// <param name="Index">How often the enemy has been knocked down.</param>
public readonly record struct Stage(int Variant, int Index)
{
    public const int VariantCount = 5;

    public static IReadOnlyList<string> Names { get; } = ["Intro", "Conflict", "Climax"];

    public static IEnumerable<Stage> All => Enumerable.Range(1, VariantCount).SelectMany(Of);

    public bool IsClimax => Index == Names.Count - 1;

    public static IEnumerable<Stage> Of(int variant) => Enumerable.Range(0, Names.Count).Select(index => new Stage(variant, index));

    public T ByVariant<T>(T first, T second, T third, T fourth, T fifth) => new[] { first, second, third, fourth, fifth }[Variant - 1];

    public T ByStage<T>(T intro, T conflict, T climax) => new[] { intro, conflict, climax }[Index];
}
