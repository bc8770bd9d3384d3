namespace NIRK.Ravok.Game;

/// <summary>Builds the Tournaments tab: tournaments, prize, the next opponent and the ladder of bouts.</summary>
public static class TournamentsLayout
{
    /// <summary>How much lower the prize's panel starts, and how much higher it ends, than the ladder beside it.</summary>
    private const float PrizeInset = 1;

    // A tall tab's prize column at its right edge, and its ladder reaching from the left edge to the usual gap beside it: a wider
    // picture than the narrowest widens the bouts rather than leave crowd between them and the prize.
    private const float TallLadderInward = 3;
    private const float TallPrizeWidth = 72;
    private const float TallPrizeInward = 4;
    private const float TallColumnsGap = 2;

    private static readonly Metrics s_landscape = new(
        Portrait: false,
        Choice: MenuLook.Column(Anchor.Left, MenuLook.LeftColumn, up: 72),
        Prize: Place.At(Anchor.BottomLeft, 8, 25, MenuLook.LeftColumn - 2, 69),
        Title: Place.At(Anchor.TopRight, -7, -MenuLook.LandscapeTop, MenuLook.RightColumn, 22),
        Ladder: Place.At(Anchor.TopRight, -7, -MenuLook.LandscapeTop - 23, MenuLook.RightColumn, 231),
        LadderHeight: 231,
        ColumnsAtMost: float.PositiveInfinity,
        Low: null,
        Action: MenuLook.LandscapeAction);

    private static readonly Metrics s_portrait = new(
        Portrait: true,
        Choice: Place.Top(74, MenuLook.PortraitTop, inset: 3),
        Prize: Place.Right(TallPrizeWidth, TallPrizeInward).Spanning(down: 155, up: 67),
        Title: Place.Top(22, down: 132, inset: 4),
        Ladder: BesidePrize(Place.Fill().Spanning(down: 154, up: 66)),
        LadderHeight: 140,
        ColumnsAtMost: TournamentCardsLayout.LeastLadderHeight,
        Low: new LowMetrics(
            PrizeStackedNeeds: 76,
            PrizeRisesUnder: 92,
            Prize: Place.Right(TallPrizeWidth, TallPrizeInward).Spanning(down: 132, up: 66),
            Title: BesidePrize(Place.Top(18, down: 132)),
            Ladder: BesidePrize(Place.Fill().Spanning(down: 150, up: 66)),
            Compact: new CompactMetrics(
                Choice: Place.Top(48, MenuLook.PortraitTop, inset: 3),
                TabsHeight: 13,
                BeltWindow: Place.Top(TournamentCardsLayout.BeltHeight, inset: 2),
                Prize: Place.Right(TallPrizeWidth, TallPrizeInward).Spanning(down: 106, up: 66),
                Title: BesidePrize(Place.Top(18, down: 106)),
                Ladder: BesidePrize(Place.Fill().Spanning(down: 124, up: 66))),
            Wider: new WiderMetrics(
                WiderThan: Theme.PortraitSize.X,
                WholeBouts: 3,
                Compact: new CompactMetrics(
                    Choice: Place.Top(52, MenuLook.PortraitTop, inset: 3),
                    TabsHeight: 13,
                    BeltWindow: Place.Top(TournamentCardsLayout.BeltHeight, down: 2, inset: 2),
                    Prize: Place.Right(TallPrizeWidth, TallPrizeInward).Spanning(down: 110, up: 66),
                    Title: BesidePrize(Place.Top(18, down: 110)),
                    Ladder: BesidePrize(Place.Fill().Spanning(down: 128, up: 66))))),
        Action: MenuLook.PortraitAction);

    /// <summary>
    /// A strip lying up and down as <paramref name="strip"/> does, across a tall tab from the ladder's edge to the gap beside the
    /// prize column, however wide the picture.
    /// </summary>
    private static Place BesidePrize(Place strip)
    {
        var least = strip.Position - (strip.SizeDelta * strip.Pivot);
        var most = least + strip.SizeDelta;
        var across = strip with { AnchorMin = strip.AnchorMin with { X = 0 }, AnchorMax = strip.AnchorMax with { X = 1 } };
        return across.WithOffsets(
            least with { X = TallLadderInward }, most with { X = -(TallPrizeInward + TallPrizeWidth + TallColumnsGap) });
    }

    public static RavokUITournamentsView Build(SceneObject parent, NirkNavigationElementResolver navBar)
    {
        var holder = parent.Box("Tournaments");
        var portrait = BuildTwin(holder.Box("Portrait"), s_portrait);
        var landscape = BuildTwin(holder.Box("Landscape"), s_landscape);
        var navigation = holder.Add(new RavokUITournamentsViewNavigationResolver
        {
            Layout = landscape,
            ActionNavigationResolver = holder.Add(new RavokUICommonActionNavigationResolver { PlayBtn = landscape.ActionWidget.StartButton }),
        });
        Link(portrait, navigation, navBar, portrait: true);
        Link(landscape, navigation, navBar, portrait: false);
        return holder.Add(new RavokUITournamentsView { Portrait = portrait, Landscape = landscape, TournamentsNavigation = navigation });
    }

    private static RavokUIOrientedTournamentsView BuildTwin(SceneObject layout, Metrics metrics)
    {
        const float TabsHeight = 20;
        var main = layout.Box("Main");
        // Built first, so that it stands behind the rest: a tall tab shows it only in the band that a very tall window leaves.
        var band = metrics.Portrait ? main.Box("PosterBand") : null;
        var poster = band is null ? OpponentPoster.Build(main, metrics.Action.Position.X) : OpponentPoster.BuildInBand(band);
        if (band is null)
        {
            MenuLook.BetweenColumns(poster);
        }

        var ladder = main.Box("Ladder", metrics.Ladder).With(new RectClip());
        var low = metrics.Low is { } lower
            ? new TournamentCardsLayout.LowPrize(
                lower.PrizeStackedNeeds, lower.PrizeRisesUnder, lower.Prize, lower.Title, ladder.RectTransform, lower.Ladder)
            : null;
        var data = TournamentCardsLayout.Data(main, metrics.Title, metrics.Prize, metrics.Portrait, low);
        KeptNoTaller? kept = null;
        if (float.IsFinite(metrics.ColumnsAtMost))
        {
            // Held in the middle of their room with the title over them: the room that they leave lies both over the title and
            // under them, above the start, rather than in one tall band there. Where it is room enough for the opponent's poster,
            // they stand on the start instead, and the poster over the title.
            kept = ladder.Add(new KeptNoTaller
            {
                Most = metrics.ColumnsAtMost,
                Centred = true,
                FootWithSpare = MenuLook.PosterBandLeast,
                FootRises = true,
                Along = [data.TournamentTitle.SceneObject.Parent!.RectTransform],
            });
            data.SceneObject.Add(new KeptNoTaller
            {
                Most = metrics.ColumnsAtMost - (2 * PrizeInset),
                Centred = true,
                FootWithSpare = MenuLook.PosterBandLeast,
                FootRises = true,
            });
        }

        var choice = main.Box("Choice", metrics.Choice);
        if (band is not null && kept is not null)
        {
            MenuLook.InBand(band, poster, over: choice.RectTransform, under: data.TournamentTitle.SceneObject.Parent!.RectTransform, kept);
        }
        var groups = choice.Box("Groups", Place.Top(TabsHeight));
        var four = choice.Box("Four", Place.Fill(0, 0, 0, top: TabsHeight + 1));
        var two = choice.Box("Two", Place.Fill(0, 0, 0, top: TabsHeight + 1));
        var action = main.Foot().Box("Action", metrics.Action);
        var (start, plate, message) = action.ActionArea(metrics.Portrait);
        var tournamentsFour = TournamentCardsLayout.Tournaments(four, count: 4, metrics.Portrait);
        var tournamentsTwo = TournamentCardsLayout.Tournaments(two, count: 2, metrics.Portrait);
        if (metrics.Low is { Compact: { } compact } lowest)
        {
            // Cards with their belts alone, under lower tabs, where the ladder would be lower than a bout, or, in a picture wider
            // than the tab's own, would show too few of them whole: the title still names the tournament shown.
            var cards = tournamentsFour.Concat(tournamentsTwo).ToList();
            List<(RectTransform, Place)> Parts(CompactMetrics given) =>
            [
                (choice.RectTransform, given.Choice),
                (groups.RectTransform, Place.Top(given.TabsHeight)),
                (four.RectTransform, Place.Fill(0, 0, 0, top: given.TabsHeight + 1)),
                (two.RectTransform, Place.Fill(0, 0, 0, top: given.TabsHeight + 1)),
                (data.TournamentTitle.SceneObject.Parent!.RectTransform, given.Title),
                (ladder.RectTransform, given.Ladder),
                .. cards.Select(card => (card.Belt.SceneObject.Parent!.RectTransform, given.BeltWindow)),
            ];

            data.SceneObject.Get<PrizeBesideTitle>()!.Compact = new CompactChoice(
                lowest.Ladder,
                TournamentCardsLayout.Pitch(count: 5, metrics.LadderHeight),
                compact.Prize,
                Parts(compact),
                [.. cards.Select(card => card.Name.SceneObject)])
            {
                Wider = lowest.Wider is { } wider
                    ? new WiderChoice(
                        wider.WiderThan, wider.WholeBouts, metrics.Ladder, wider.Compact.Ladder, wider.Compact.Prize, Parts(wider.Compact))
                    : null,
            };
        }

        return layout.Add(new RavokUIOrientedTournamentsView
        {
            MainContainer = main,
            Poster = poster,
            GroupTabs = [.. RavokMetaGameData.TournamentGroups.Select(group => GroupTab(groups, group))],
            TournamentsFourParent = four,
            TournamentsFour = tournamentsFour,
            TournamentsTwoParent = two,
            TournamentsTwo = tournamentsTwo,
            BoutsWidgetFive = TournamentCardsLayout.Bouts(ladder, count: 5, metrics.LadderHeight),
            BoutsWidgetSix = TournamentCardsLayout.Bouts(ladder, count: 6, metrics.LadderHeight),
            DataWidget = data,
            ActionWidget = action.Add(new RavokUITournamentActionWidget { StartButton = start, MessageParent = plate, Message = message }),
        });
    }

    private static MenuButton GroupTab(SceneObject row, RavokTournamentGroups group)
    {
        var tab = row.MenuButton($"UI.Tournaments.{group}", MenuLook.Cell((int)group, columns: 3, rows: 1), ButtonLook.Tintable);
        tab.Label.SetStyle(Fonts.Hud with { Wraps = false });
        return tab;
    }

    private static void Link(
        RavokUIOrientedTournamentsView layout,
        RavokUITournamentsViewNavigationResolver groupTab,
        NirkNavigationElementResolver navBar,
        bool portrait)
    {
        var holder = layout.SceneObject;
        var firstTournament = holder.Add(new RavokUITournamentTypeNavigationResolver(groupTab));
        var tournament = holder.Add(new RavokUITournamentsActionBackResolver(groupTab));
        var action = groupTab.ActionNavigationResolver;
        var actionOrStay = holder.Add(
            new RavokUIActionOrTournamentTypeNavigationResolver { ActionsResolver = action, ElementResolver = tournament });

        Navigation.Row(layout.GroupTabs);
        foreach (var tab in layout.GroupTabs)
        {
            tab.Leads(up: navBar, down: firstTournament);
            (tab.SubmitNavigation, tab.BackNavigation) = (tournament, navBar);
        }

        foreach (var cards in new[] { layout.TournamentsFour, layout.TournamentsTwo })
        {
            var buttons = cards.Select(card => card.Button).ToList();
            foreach (var button in buttons)
            {
                button.Leads(up: groupTab, down: action, right: portrait ? null : action);
                (button.SubmitNavigation, button.BackNavigation) = (actionOrStay, groupTab);
            }

            Navigation.Grid([.. buttons.Chunk(portrait ? buttons.Count : 1)]);
        }

        var start = layout.ActionWidget.StartButton;
        start.Leads(up: portrait ? tournament : navBar, left: tournament);
        start.BackNavigation = tournament;
    }

    /// <param name="Choice">The group tabs and the tournaments under them.</param>
    /// <param name="LadderHeight">The least height that the ladder's window has.</param>
    /// <param name="ColumnsAtMost">
    /// How tall the ladder and the prize grow in a very tall window: no taller than the bouts, so that the prize's caption stays
    /// under its icon and no empty end of the ladder shows the crowd.
    /// </param>
    /// <param name="Low">Where the prize, the title and the ladder go in a picture too low for the prize under the title.</param>
    private sealed record Metrics(
        bool Portrait, Place Choice, Place Prize, Place Title, Place Ladder, int LadderHeight, float ColumnsAtMost, LowMetrics? Low, Place Action);

    /// <param name="PrizeStackedNeeds">The least height of the prize's panel that holds its belt, icon and name one over another.</param>
    /// <param name="PrizeRisesUnder">
    /// The height of the prize's panel under the title below which it rises beside the title: lower, its icon would shrink to a
    /// badge too small to read between the belt and the name.
    /// </param>
    /// <param name="Compact">Where the parts go in a picture where the ladder, risen under the title, is lower than a bout.</param>
    /// <param name="Wider">Where the parts go in a picture wider than the tab's own, if the ladder there shows too few bouts whole.</param>
    private sealed record LowMetrics(
        float PrizeStackedNeeds,
        float PrizeRisesUnder,
        Place Prize,
        Place Title,
        Place Ladder,
        CompactMetrics? Compact = null,
        WiderMetrics? Wider = null);

    /// <param name="Choice">The group tabs and the tournaments under them, lower.</param>
    /// <param name="TabsHeight">The group tabs' height then.</param>
    /// <param name="BeltWindow">Where a card shows its belt, with no name under it.</param>
    private sealed record CompactMetrics(Place Choice, float TabsHeight, Place BeltWindow, Place Prize, Place Title, Place Ladder);

    /// <param name="WiderThan">
    /// The width of the tab's own picture: in a wider one, which a window near square gives, the choice gives way where the ladder
    /// would otherwise show fewer bouts whole than <paramref name="WholeBouts"/>, and it then does.
    /// </param>
    /// <param name="Compact">Where the parts go then: the cards a little higher than in a low picture, their belts off the frames.</param>
    private sealed record WiderMetrics(float WiderThan, int WholeBouts, CompactMetrics Compact);
}
