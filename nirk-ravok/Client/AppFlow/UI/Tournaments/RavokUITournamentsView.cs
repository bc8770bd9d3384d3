/*
 * Keeps the tab's layouts in step by sending each change through InBoth, while a single navigation
 * resolver serves them all. The action methods set the resolver and the widgets together, so that
 * what can be selected matches what is drawn.
 */
namespace NIRK.Ravok.Game;

/// <summary>The Tournaments tab. It draws what its control passes, and forwards every press to it.</summary>
public sealed class RavokUITournamentsView : RavokUITwinScreen<RavokUIOrientedTournamentsView>
{
    public required RavokUITournamentsViewNavigationResolver TournamentsNavigation { get; init; }

    public void Init(RavokUITournamentsControl tournamentsControl, Color highlightColor, Color standbyColor) =>
        InBoth(layout => layout.Init(tournamentsControl, highlightColor, standbyColor));

    public void Display() => InBoth(layout => layout.MainContainer.SetActive(true));

    public void Hide() => InBoth(layout => layout.MainContainer.SetActive(false));

    public void HighlightGroup(TournamentHighlight highlight) => InBoth(layout => layout.HighlightGroup(highlight));

    public void ResetPlayAction()
    {
        TournamentsNavigation.ActionNavigationResolver.ResetPlay();
        InBoth(layout => layout.ActionWidget.ResetPlay());
    }

    /// <summary>
    /// A locked tournament offers no button to select, so the resolver is set to none while the
    /// widgets say what opens it.
    /// </summary>
    public void ResetMessageAction(string? requirement)
    {
        TournamentsNavigation.ActionNavigationResolver.ResetNone();
        InBoth(layout => layout.ActionWidget.ResetMessage(requirement));
    }

    /// <summary>
    /// The highlight stays as it is; the next SetCurrentTournament on an open tournament brings the
    /// play action back.
    /// </summary>
    public void DisableStartButton()
    {
        TournamentsNavigation.ActionNavigationResolver.ResetNone();
        InBoth(layout => layout.ActionWidget.DisableStartButton());
    }
}

/// <summary>The popup that crowns a player who has won every tournament.</summary>
public sealed class RavokUITournamentsFinishedView : RavokUIMenuPopup;
