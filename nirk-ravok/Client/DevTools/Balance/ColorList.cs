namespace NIRK.Ravok.Game;

/// <summary>Colours to tell things apart by, which repeat when they run out.</summary>
public sealed class ColorList : Component
{
    public required IReadOnlyList<Color> Colors { get; init; }

    public Color GetColorByIndex(int index) => Colors[index % Colors.Count];
}
