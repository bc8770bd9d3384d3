namespace NIRK.Ravok.Game;

/// <summary>What a colour is used for on a page.</summary>
public enum MagazineWidgetColorUse
{
    Background,
    TitleBorder,
    TitleBackground,
    PanelBorder,
    PanelBackground,
    TitleText,
    SubtitleText,
    HighlightedText,
    NormalText,
}

/// <summary>The colours of the pages below it.</summary>
public sealed class MagazinePagesStyle : Component
{
    private Dictionary<MagazineWidgetColorUse, Color> _colors = [];

    public void Copy(IReadOnlyDictionary<MagazineWidgetColorUse, uint> style) =>
        _colors = style.ToDictionary(entry => entry.Key, entry => Color.FromRgb(entry.Value));

    public Color GetColorByUse(MagazineWidgetColorUse use) => _colors.TryGetValue(use, out var color)
        ? color
        : throw new InvalidDataException($"[Ravok][MagazinePagesStyle][GetColorByUse] Unknown use: {use}");
}

/// <summary>Gives the graphic on its object one of the colours of the nearest style above it.</summary>
public sealed class MagazineWidgetStyleColor : Component
{
    public required MagazineWidgetColorUse WidgetColorUse { get; init; }

    public void UpdateColor() =>
        SceneObject.Require<Graphic>().Color = SceneObject.GetInParents<MagazinePagesStyle>()!.GetColorByUse(WidgetColorUse);

    protected override void OnCreate() => UpdateColor();
}
