namespace NIRK.Ravok.Game;

/// <summary>Knows the highlighted tournament for the tab's other resolvers, and leads to the tab of its group.</summary>
public sealed class RavokUITournamentsViewNavigationResolver : NirkNavigationElementResolver
{
    private RavokTournamentGroups _group;
    private int _tournamentIndex;

    /// <summary>Either twin: the selection is carried to the one on show.</summary>
    public required RavokUIOrientedTournamentsView Layout { get; init; }

    public required RavokUICommonActionNavigationResolver ActionNavigationResolver { get; init; }

    public NirkDirectionalNavigationElement FirstTournament => Layout.CardsOf(_group)[0].Button;

    public NirkDirectionalNavigationElement CurrentTournament => Layout.CardsOf(_group)[_tournamentIndex].Button;

    /// <param name="updateNavigation">
    /// Whether to select the start button, so that one press starts the highlighted tournament's bout, or the tournament while it
    /// has none.
    /// </param>
    public void HighlightGroup(RavokTournamentGroups group, int tournamentIndex, bool updateNavigation)
    {
        (_group, _tournamentIndex) = (group, tournamentIndex);
        if (updateNavigation)
        {
            SceneObject.GetInParents<NirkDirectionalNavigationDirector>()!
                .UpdateSelectedElement(ActionNavigationResolver.ResolveInitialNavigationElement() ?? CurrentTournament);
        }
    }

    public override NirkDirectionalNavigationElement ResolveInitialNavigationElement() => Layout.GroupTabs[(int)_group];
}

/// <summary>Leads from the group tabs into the row of four or of two tournaments, whichever is shown.</summary>
public sealed class RavokUITournamentTypeNavigationResolver(RavokUITournamentsViewNavigationResolver tournamentsNavigation)
    : NirkNavigationElementResolver
{
    public override NirkDirectionalNavigationElement ResolveInitialNavigationElement() => tournamentsNavigation.FirstTournament;
}

/// <summary>Leads from the action area back to the highlighted tournament.</summary>
public sealed class RavokUITournamentsActionBackResolver(RavokUITournamentsViewNavigationResolver tournamentsNavigation)
    : NirkNavigationElementResolver
{
    public override NirkDirectionalNavigationElement ResolveInitialNavigationElement() => tournamentsNavigation.CurrentTournament;
}

/// <summary>Leads to the start button, or somewhere else while there is none.</summary>
public sealed class RavokUIActionOrTournamentTypeNavigationResolver : NirkNavigationElementResolver
{
    public required NirkNavigationElementResolver ActionsResolver { get; init; }

    public required NirkNavigationElementResolver ElementResolver { get; init; }

    public override NirkDirectionalNavigationElement? ResolveInitialNavigationElement() =>
        ActionsResolver.ResolveInitialNavigationElement() ?? ElementResolver.ResolveInitialNavigationElement();
}
