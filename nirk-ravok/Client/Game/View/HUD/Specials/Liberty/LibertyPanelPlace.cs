namespace NIRK.Ravok.Game;

/// <summary>
/// Puts the Liberty panel under the enemy's portrait where the names stand beside the meters, and beside his portrait, under his
/// name, where they stand beside the portraits, whenever the window changes width. Each place has its own art, drawn at its size.
/// </summary>
public sealed class LibertyPanelPlace : Component
{
    private bool? _besidePortrait;

    /// <summary>The whole screen's box, whose width decides.</summary>
    public required RectTransform Screen { get; init; }

    /// <summary>What slides first, which keeps its x as the window changes; then the panel and its parts.</summary>
    public required RectTransform[] Parts { get; init; }

    /// <summary>The images whose art each place gives.</summary>
    public required Image[] Art { get; init; }

    /// <summary>The panel's content, drawn at the layout's scale.</summary>
    public required Transform Content { get; init; }

    public required Layout UnderPortrait { get; init; }

    public required Layout BesidePortrait { get; init; }

    protected override void OnLateUpdate()
    {
        bool besidePortrait = HudLayout.NamesBesidePortrait(Screen.Width);
        if (besidePortrait != _besidePortrait)
        {
            _besidePortrait = besidePortrait;
            Apply(besidePortrait ? BesidePortrait : UnderPortrait);
        }
    }

    private void Apply(Layout layout)
    {
        var slide = Parts[0];
        float x = slide.AnchoredX;
        for (int i = 0; i < Parts.Length; i++)
        {
            Parts[i].Place = layout.Places[i];
        }

        for (int i = 0; i < Art.Length; i++)
        {
            Art[i].Sprite = layout.Art[i];
        }

        slide.AnchoredX = x;
        Content.LocalScale = new Vector3(layout.Zoom, layout.Zoom, 1);
    }

    /// <summary>A place for each of <see cref="Parts"/> and a sprite for each of <see cref="Art"/>, in their order, and the content's scale.</summary>
    public sealed record Layout(Place[] Places, float Zoom, Sprite[] Art);
}
