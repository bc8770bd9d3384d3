namespace NIRK.Ravok.Game;

/// <summary>
/// Moves parts of a layout between a place for a wide window and one for a tall window, and shows the parts that belong to only
/// one of them, whenever the window turns.
/// </summary>
public sealed class OrientedPlaces : Component
{
    private readonly List<Entry> _entries = [];
    private readonly List<(SceneObject Part, bool InPortrait)> _parts = [];
    private readonly List<(Transform Part, float Landscape, float Portrait)> _scales = [];
    private readonly List<(Image Part, Sprite? Landscape, Sprite Portrait)> _sprites = [];
    private readonly List<(Component Part, bool InPortrait)> _enabled = [];
    private bool? _appliedPortrait;

    /// <summary>
    /// Whether a wide window nearer square than the consoles' roomy shape (<see cref="RavokPowerupWidget.IsNarrow"/>) takes the tall
    /// window's places too, as one short enough that what stands low in a tall window is wanted low there as well.
    /// </summary>
    public bool NearSquareAsTall { get; set; }

    /// <param name="keepsY">For a part that slides up and down by itself: only its x, anchors and size follow the window.</param>
    public void Add(RectTransform rect, Place portrait, bool keepsY = false)
    {
        _entries.Add(new(rect, rect.Place, portrait, keepsY));
        _appliedPortrait = null;
    }

    /// <summary>A part that stands under another parent in a tall window, and goes back to its own in a wide one.</summary>
    /// <param name="keepsY">For a part that slides up and down by itself: only its x, anchors and size follow the window.</param>
    public void Add(RectTransform rect, Place portrait, SceneObject portraitParent, bool keepsY = false)
    {
        _entries.Add(new(rect, rect.Place, portrait, keepsY, (rect.SceneObject.Parent!, portraitParent)));
        _appliedPortrait = null;
    }

    /// <summary>A part shown in one shape of window only.</summary>
    public void ShowOnlyIn(SceneObject part, bool portrait)
    {
        _parts.Add((part, portrait));
        _appliedPortrait = null;
    }

    /// <summary>
    /// A part whose object is switched on and off by something else, the showing of what it belongs to: it is drawn, or does its
    /// work, in one shape of window only.
    /// </summary>
    public void EnabledOnlyIn(Component part, bool portrait)
    {
        _enabled.Add((part, portrait));
        _appliedPortrait = null;
    }

    /// <summary>A part drawn at one scale in a wide window and at another in a tall one.</summary>
    public void ScaleIn(Transform part, float landscape, float portrait)
    {
        _scales.Add((part, landscape, portrait));
        _appliedPortrait = null;
    }

    /// <summary>A picture drawn from other art in a tall window.</summary>
    public void SpriteIn(Image part, Sprite portrait)
    {
        _sprites.Add((part, part.Sprite, portrait));
        _appliedPortrait = null;
    }

    protected override void OnUpdate() => Apply();

    private void Apply()
    {
        var screen = World.Screen;
        bool portrait = screen.IsPortrait || (NearSquareAsTall && RavokPowerupWidget.IsNarrow(screen.Width, screen.Height));
        if (_appliedPortrait == portrait)
        {
            return;
        }

        _appliedPortrait = portrait;
        foreach (var entry in _entries)
        {
            var place = portrait ? entry.Portrait : entry.Landscape;
            if (entry.Parents is { } parents && (portrait ? parents.Portrait : parents.Landscape) is var parent && entry.Rect.SceneObject.Parent != parent)
            {
                entry.Rect.SceneObject.SetParent(parent);
            }

            entry.Rect.Place = entry.KeepsY ? place with { Position = place.Position with { Y = entry.Rect.AnchoredY } } : place;
        }

        foreach (var (part, inPortrait) in _parts)
        {
            part.SetActive(inPortrait == portrait);
        }

        foreach (var (part, inPortrait) in _enabled)
        {
            part.Enabled = inPortrait == portrait;
        }

        foreach (var (part, landscape, inPortrait) in _scales)
        {
            float scale = portrait ? inPortrait : landscape;
            part.LocalScale = new Vector3(scale, scale, 1);
        }

        foreach (var (part, landscape, inPortrait) in _sprites)
        {
            part.Sprite = portrait ? inPortrait : landscape;
        }
    }

    private sealed record Entry(RectTransform Rect, Place Landscape, Place Portrait, bool KeepsY, (SceneObject Landscape, SceneObject Portrait)? Parents = null);
}
