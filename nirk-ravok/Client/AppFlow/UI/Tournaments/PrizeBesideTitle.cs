namespace NIRK.Ravok.Game;

/// <summary>
/// Arranges a tall Tournaments tab for a picture too low for the prize to stand whole under the title, beside the ladder, with an
/// icon large enough to read: the prize rises to the title's top, and the title, lower, stands over the ladder alone, which rises
/// under it. Where even the risen prize is too low for its belt, icon and name one over another, it sets the icon beside the name,
/// under the belt. Where the risen ladder is lower than a bout, or a picture wider than the tab's own (a window near square) would
/// show too few bouts whole, the choice above gives way: lower group tabs, and cards that show their belts alone, the name of the
/// one shown standing in the title. In a higher picture each part goes back to where it was built.
/// </summary>
public sealed class PrizeBesideTitle : Component
{
    private readonly Dictionary<RectTransform, Place> _built = [];
    private float _builtNameRoom;
    private (bool Risen, bool Row, bool Compact, bool Wider)? _shown;

    /// <summary>The prize's panel, whose height decides the arrangement.</summary>
    public required RectTransform Panel { get; init; }

    /// <summary>The panel's place when risen beside the title.</summary>
    public required Place RisenPanel { get; init; }

    /// <summary>The least height of the prize's panel that holds its belt, icon and name one over another.</summary>
    public required float StackedNeeds { get; init; }

    /// <summary>
    /// The height of the panel under the title below which it rises: no less than <see cref="StackedNeeds"/>, and more where the
    /// icon between the belt and the name would be too small to read.
    /// </summary>
    public required float RisesUnder { get; init; }

    /// <summary>What moves as the prize rises, with its place then: the title and the ladder.</summary>
    public required IReadOnlyList<(RectTransform Part, Place Risen)> Risen { get; init; }

    /// <summary>What moves as the icon goes beside the name, with its place then.</summary>
    public required IReadOnlyList<(RectTransform Part, Place InRow)> Row { get; init; }

    public required RavokUITournamentDataWidget Prize { get; init; }

    /// <summary>The widest that the powerup's name may be in its usual letters beside the icon.</summary>
    public required float RowNameRoom { get; init; }

    /// <summary>
    /// How the choice over the title gives way to the ladder, if it may: set once the choice is built, after the prize, and before
    /// the tab is first arranged.
    /// </summary>
    public CompactChoice? Compact
    {
        get => _compact;
        set
        {
            _compact = value;
            foreach (var (part, _) in (value?.Parts ?? []).Concat(value?.Wider?.Parts ?? []))
            {
                _built.TryAdd(part, part.Place);
            }
        }
    }

    private CompactChoice? _compact;

    protected override void OnAttach()
    {
        var parts = Risen.Select(part => part.Part).Concat(Row.Select(part => part.Part)).Append(Panel);
        foreach (var part in parts)
        {
            _built.TryAdd(part, part.Place);
        }

        _builtNameRoom = Prize.PowerupNameRoom;
    }

    protected override void OnLateUpdate()
    {
        if (Panel.Parent is not { } parent || _built.Count == 0)
        {
            return;
        }

        float height = parent.Height;
        var wide = Compact?.Wider;
        bool wider = wide is not null && parent.Width > wide.WiderThan
            && WholeBouts(height, wide.BuiltLadder, Compact!.LeastLadder) < wide.WholeBouts
            && WholeBouts(height, wide.Ladder, Compact.LeastLadder) >= wide.WholeBouts;
        bool risen = wider || HeightIn(height, _built[Panel]) < MathF.Max(RisesUnder, StackedNeeds);
        bool compact = !wider && risen && Compact is { } choice && HeightIn(height, choice.RisenLadder) < choice.LeastLadder;
        var panel = wider ? wide!.Panel : compact ? Compact!.Panel : risen ? RisenPanel : _built[Panel];
        var shown = (risen, risen && HeightIn(height, panel) < StackedNeeds, compact, wider);
        if (shown == _shown)
        {
            return;
        }

        var places = new Dictionary<RectTransform, Place>(_built) { [Panel] = panel };
        foreach (var (part, place) in risen ? Risen : [])
        {
            places[part] = place;
        }

        foreach (var (part, place) in shown.Item2 ? Row : [])
        {
            places[part] = place;
        }

        foreach (var (part, place) in wider ? wide!.Parts : compact ? Compact!.Parts : [])
        {
            places[part] = place;
        }

        foreach (var (part, place) in places)
        {
            if (part.Place != place)
            {
                part.Place = place;
            }
        }

        foreach (var hidden in Compact?.Hidden ?? [])
        {
            hidden.SetActive(!compact && !wider);
        }

        Prize.PowerupNameRoom = shown.Item2 ? RowNameRoom : _builtNameRoom;
        Prize.FitPowerupName();
        _shown = shown;
    }

    /// <summary>How many bouts a ladder in this place shows whole, with the gaps for the marks of more over and under them.</summary>
    private static float WholeBouts(float parent, Place place, float pitch) =>
        MathF.Floor((HeightIn(parent, place) - (2 * ScrollMarks.Gap)) / pitch);

    private static float HeightIn(float parent, Place place) => (parent * (place.AnchorMax.Y - place.AnchorMin.Y)) + place.SizeDelta.Y;
}

/// <summary>The choice over the title as it gives way to a ladder lower than a bout.</summary>
/// <param name="RisenLadder">The ladder's place beside the risen prize, whose height decides.</param>
/// <param name="LeastLadder">A bout's height in the ladder, with its gap.</param>
/// <param name="Panel">The prize's place then.</param>
/// <param name="Parts">What moves then, with its place: the choice, its tabs and cards, the title and the ladder.</param>
/// <param name="Hidden">What is hidden then: the cards' names.</param>
public sealed record CompactChoice(
    Place RisenLadder, float LeastLadder, Place Panel, IReadOnlyList<(RectTransform Part, Place Compact)> Parts, IReadOnlyList<SceneObject> Hidden)
{
    /// <summary>How the choice gives way in a picture wider than the tab's own, to show more bouts whole, if it may.</summary>
    public WiderChoice? Wider { get; init; }
}

/// <summary>
/// The choice over the title as it gives way in a picture wider than the tab's own, which a window near square gives: there the
/// ladder under the title shows too few bouts whole, and the cards, which show their belts alone, keep them clear of their frames.
/// </summary>
/// <param name="WiderThan">The width of the tab's own picture.</param>
/// <param name="WholeBouts">How many bouts the ladder must show whole, if giving way lets it.</param>
/// <param name="BuiltLadder">The ladder's place as built, under the title and beside the prize.</param>
/// <param name="Ladder">The ladder's place then.</param>
/// <param name="Panel">The prize's place then.</param>
/// <param name="Parts">What moves then, with its place: the choice, its tabs and cards, the title and the ladder.</param>
public sealed record WiderChoice(
    float WiderThan,
    int WholeBouts,
    Place BuiltLadder,
    Place Ladder,
    Place Panel,
    IReadOnlyList<(RectTransform Part, Place Compact)> Parts);
