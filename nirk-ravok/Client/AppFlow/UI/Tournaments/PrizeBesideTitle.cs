namespace NIRK.Ravok.Game;

/// <summary>
/// Arranges a tall Tournaments tab for a picture too low for the prize to stand whole under the title, beside the ladder: the
/// prize rises to the title's top, and the title, lower, stands over the ladder alone, which rises under it. Where even the risen
/// prize is too low for its belt, icon and name one over another, it sets the icon beside the name, under the belt. In a higher
/// picture each part goes back to where it was built.
/// </summary>
public sealed class PrizeBesideTitle : Component
{
    private Place _builtPanel;
    private Place[]? _builtRisen;
    private Place[]? _builtRow;
    private float _builtNameRoom;
    private (bool Risen, bool Row)? _shown;

    /// <summary>The prize's panel, whose height decides the arrangement.</summary>
    public required RectTransform Panel { get; init; }

    /// <summary>The panel's place when risen beside the title.</summary>
    public required Place RisenPanel { get; init; }

    /// <summary>The least height of the prize's panel that holds its belt, icon and name one over another.</summary>
    public required float StackedNeeds { get; init; }

    /// <summary>What moves as the prize rises, with its place then: the title and the ladder.</summary>
    public required IReadOnlyList<(RectTransform Part, Place Risen)> Risen { get; init; }

    /// <summary>What moves as the icon goes beside the name, with its place then.</summary>
    public required IReadOnlyList<(RectTransform Part, Place InRow)> Row { get; init; }

    public required RavokUITournamentDataWidget Prize { get; init; }

    /// <summary>The widest that the powerup's name may be in its usual letters beside the icon.</summary>
    public required float RowNameRoom { get; init; }

    protected override void OnAttach()
    {
        _builtPanel = Panel.Place;
        _builtRisen = [.. Risen.Select(part => part.Part.Place)];
        _builtRow = [.. Row.Select(part => part.Part.Place)];
        _builtNameRoom = Prize.PowerupNameRoom;
    }

    protected override void OnLateUpdate()
    {
        if (Panel.Parent is not { } parent || _builtRisen is null || _builtRow is null)
        {
            return;
        }

        bool risen = HeightIn(parent.Height, _builtPanel) < StackedNeeds;
        var shown = (risen, risen && HeightIn(parent.Height, RisenPanel) < StackedNeeds);
        if (shown == _shown)
        {
            return;
        }

        Panel.Place = risen ? RisenPanel : _builtPanel;
        for (int i = 0; i < Risen.Count; i++)
        {
            Risen[i].Part.Place = risen ? Risen[i].Risen : _builtRisen[i];
        }

        for (int i = 0; i < Row.Count; i++)
        {
            Row[i].Part.Place = shown.Item2 ? Row[i].InRow : _builtRow[i];
        }

        Prize.PowerupNameRoom = shown.Item2 ? RowNameRoom : _builtNameRoom;
        Prize.FitPowerupName();
        _shown = shown;
    }

    private static float HeightIn(float parent, Place place) => (parent * (place.AnchorMax.Y - place.AnchorMin.Y)) + place.SizeDelta.Y;
}
