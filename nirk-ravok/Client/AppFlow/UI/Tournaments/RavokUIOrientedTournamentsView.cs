/*
 * Draws the tab from a TournamentHighlight and passes button presses on to the tournaments
 * control. Init wires the buttons and stores the two plate colours, so it must come before
 * HighlightGroup. A press redraws nothing here by itself: the view changes when HighlightGroup is
 * called, which colours the tabs, then fills the cards, the bouts and the data widget. Two sets of
 * cards and two bouts widgets share the space, and one of each is active at a time.
 */
namespace NIRK.Ravok.Game;

/// <summary>The button of one tournament.</summary>
/// <param name="ShortBelt">Whether the card is too narrow for a whole belt, and shows it with its straps cut short.</param>
public sealed record TournamentCard(NavigableButton Button, Image Plate, TextLabel Name, Image Belt, Image Padlock, bool ShortBelt);

/// <summary>One layout of the Tournaments tab.</summary>
public sealed class RavokUIOrientedTournamentsView : Component
{
    private Color _highlightColor;
    private Color _standbyColor;

    public required SceneObject MainContainer { get; init; }

    /// <summary>Local, National and World.</summary>
    public required IReadOnlyList<MenuButton> GroupTabs { get; init; }

    public required SceneObject TournamentsFourParent { get; init; }

    public required IReadOnlyList<TournamentCard> TournamentsFour { get; init; }

    public required SceneObject TournamentsTwoParent { get; init; }

    public required IReadOnlyList<TournamentCard> TournamentsTwo { get; init; }

    public required RavokUITournamentBoutsWidget BoutsWidgetFive { get; init; }

    public required RavokUITournamentBoutsWidget BoutsWidgetSix { get; init; }

    public required RavokUITournamentActionWidget ActionWidget { get; init; }

    public required RavokUITournamentDataWidget DataWidget { get; init; }

    /// <summary>The opponent on offer, shown where the layout has room for him.</summary>
    public OpponentPoster? Poster { get; init; }

    /// <summary>
    /// ShowCards activates the parents by this same test; the two must agree, or the cards filled
    /// would be the hidden ones.
    /// </summary>
    public IReadOnlyList<TournamentCard> CardsOf(RavokTournamentGroups group) =>
        group == RavokTournamentGroups.World ? TournamentsTwo : TournamentsFour;

    /// <summary>
    /// Call once for each view: handlers are added and not removed, so a second call would make
    /// each press report twice.
    /// </summary>
    public void Init(RavokUITournamentsControl tournamentsControl, Color highlightColor, Color standbyColor)
    {
        (_highlightColor, _standbyColor) = (highlightColor, standbyColor);
        // Zip pairs by position and stops at the shorter list, so GroupTabs must follow the order
        // of TournamentGroups; a tab beyond its end would get no handler.
        foreach (var (group, tab) in RavokMetaGameData.TournamentGroups.Zip(GroupTabs))
        {
            tab.Submitted += () => tournamentsControl.HighlightGroup(group);
        }

        // Each list is numbered from 0 on its own, so the first card of either reports 0. The
        // index is a place within a group, and the group itself is not passed.
        foreach (var (index, card) in TournamentsFour.Index().Concat(TournamentsTwo.Index()))
        {
            card.Button.Submitted += () => tournamentsControl.HighlightTournament(index);
        }

        ActionWidget.Init(tournamentsControl);
    }

    public void HighlightGroup(TournamentHighlight highlight)
    {
        foreach (var (group, tab) in RavokMetaGameData.TournamentGroups.Zip(GroupTabs))
        {
            tab.Face.Plate.Color = group == highlight.Group ? _highlightColor : _standbyColor;
        }

        ShowCards(highlight.Group, highlight.Index);
        ShowBouts(highlight.Tournament.Bouts, highlight.BoutStates);
        DataWidget.ResetData(highlight);
    }

    private void ShowCards(RavokTournamentGroups group, int highlighted)
    {
        var metagameData = RavokMetaGameData.GetMetagameData();
        TournamentsTwoParent.SetActive(group == RavokTournamentGroups.World);
        TournamentsFourParent.SetActive(group != RavokTournamentGroups.World);
        // Groups other than World share the same cards, so name, padlock and belt are all set
        // again on every call, not just the plate's colour.
        foreach (var (index, card) in CardsOf(group).Index())
        {
            card.Plate.Color = index == highlighted ? _highlightColor : _standbyColor;
            // Text keys count from 1 where the index counts from 0: the first World card takes
            // "UI.Tournaments.World.1".
            card.Name.Localize($"UI.Tournaments.{group}.{index + 1}");
            card.Padlock.Enabled = metagameData.GetProgress(group, index).IsLocked;
            RavokTournamentBelts.SetBeltSprite(group, index, metagameData, card.Belt, card.ShortBelt);
        }
    }

    private void ShowBouts(IReadOnlyList<RavokMetagameBoutConfigDAO> bouts, IReadOnlyList<RavokUITournamentBoutState> states)
    {
        // Each widget serves one count of bouts, and any count but 5 or 6 throws. A tournament of
        // another length needs a widget and a case of its own.
        var (shown, hidden) = bouts.Count switch
        {
            5 => (BoutsWidgetFive, BoutsWidgetSix),
            6 => (BoutsWidgetSix, BoutsWidgetFive),
            _ => throw new InvalidDataException($"[Ravok][RavokUITournamentsView] Unsupported tournament bouts count: {bouts.Count}"),
        };
        hidden.SceneObject.SetActive(false);
        shown.SceneObject.SetActive(true);
        shown.ResetWidget(bouts, states);

        // A locked tournament has no next bout, and shows the shadow of its champion.
        var next = bouts.Where((_, index) => states[index] == RavokUITournamentBoutState.Current).FirstOrDefault();
        // With no bout marked Current, the last one is billed, unrevealed: of five bouts, the one
        // at index 4. If the third is Current, he is billed instead, and revealed.
        var billed = next ?? bouts[^1];
        Poster?.Show(billed.Enemy!, billed.Variation!, revealed: next is not null);
    }
}
