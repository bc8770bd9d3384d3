namespace NIRK.Ravok.Game;

/// <summary>Builds the Time attack tab: the grid of enemies, the chosen one, and its five levels.</summary>
public static class TimeAttackLayout
{
    private static readonly Metrics s_landscape = new(
        Portrait: false,
        Enemies: MenuLook.Column(Anchor.Left, MenuLook.LeftColumn),
        EnemyColumns: 2,
        Levels: MenuLook.Column(Anchor.Right, MenuLook.RightColumn),
        Caption: Place.At(Anchor.TopLeft, 0, -4, 84, 20),
        Records: Place.At(Anchor.BottomLeft, 0, 4, 80, 20),
        LeastLevelPitch: 50,
        LeastEnemiesHeight: null,
        CentredMarks: false,
        Action: MenuLook.LandscapeAction);

    private static readonly Metrics s_portrait = new(
        Portrait: true,
        Enemies: Place.Top(86, MenuLook.PortraitTop, inset: 3),
        EnemyColumns: 5,
        Levels: Place.Fill(3, 66, 3, top: MenuLook.PortraitTop + 88),
        Caption: Place.At(Anchor.Left, 0, 0, 84, 20),
        Records: Place.At(Anchor.Right, -2, 0, 76, 20),
        LeastLevelPitch: 28,
        LeastEnemiesHeight: 60,
        CentredMarks: true,
        Action: MenuLook.PortraitAction);

    /// <summary>The gap around each level's card in its row.</summary>
    private const float LevelInset = 1;

    public static RavokUITimeAttackView Build(SceneObject parent, NirkNavigationElementResolver navBar)
    {
        var holder = parent.Box("TimeAttack");
        var portrait = BuildTwin(holder.Box("Portrait"), s_portrait);
        var landscape = BuildTwin(holder.Box("Landscape"), s_landscape);
        var navigation = holder.Add(new RavokUITimeAttackViewNavigationResolver
        {
            Layout = landscape,
            ActionNavResolver = holder.Add(new RavokUICommonActionNavigationResolver { PlayBtn = landscape.ActionsWidget.StartButton }),
        });
        Link(portrait, navigation, navBar, s_portrait);
        Link(landscape, navigation, navBar, s_landscape);
        return holder.Add(new RavokUITimeAttackView { Portrait = portrait, Landscape = landscape, Navigation = navigation });
    }

    private static RavokUIOrientedTimeAttackView BuildTwin(SceneObject layout, Metrics metrics)
    {
        var main = layout.Box("Main");
        var poster = metrics.Portrait ? null : OpponentPoster.Build(main, metrics.Action.Position.X);
        if (poster is not null)
        {
            MenuLook.BetweenColumns(poster);
        }

        var enemies = main.Box("Enemies", metrics.Enemies);
        // A window too low for five readable cards scrolls them, keeping what keys, a pad or the wheel select whole, and shows
        // only the cards that it holds whole. The levels end over the start, and rise with it.
        var foot = main.Foot();
        var room = foot.Box("Levels", metrics.Levels);
        var window = room.Box("Rows", Place.Fill()).With(new RectClip());
        var levels = window.Box("Content", Place.Top(0));
        var scroller = window.Add(new ScrollView
        {
            Content = levels.RectTransform,
            LeastContentHeight = RavokUITimeAttackControl.LevelCount * metrics.LeastLevelPitch,
        });
        window.Add(new SelectionInView { Window = scroller, Reach = LevelInset });
        window.Add(new WholeRows { Rows = RavokUITimeAttackControl.LevelCount, Pitch = metrics.LeastLevelPitch });
        ScrollMarks.Build(window, scroller, metrics.CentredMarks, room);
        if (metrics.LeastEnemiesHeight is { } least)
        {
            // A picture little taller than wide lowers the faces rather than leave the levels no whole card, and any picture lowers
            // them a little where that completes one more.
            enemies.Add(new GivesWayToBeneath
            {
                Least = least,
                Beneath = room.RectTransform,
                BeneathNeeds = height => LevelsNeed(height, metrics.LeastLevelPitch),
            });
        }

        var action = foot.Box("Action", metrics.Action);
        var (start, plate, message) = action.ActionArea(metrics.Portrait);
        return layout.Add(new RavokUIOrientedTimeAttackView
        {
            Parent = main,
            Poster = poster,
            EnemiesWidget = enemies.Add(new RavokUITimeAttackEnemiesWidget
            {
                EnemyButtons = [.. RavokUITimeAttackControl.Enemies.Select((enemy, index) => Enemy(enemies, enemy, index, metrics))],
                HighligtedColor = Palette.Teal4,
                UnselectedColor = MenuLook.Standby,
            }),
            EnemyLevelWidgets = [.. Enumerable.Range(0, RavokUITimeAttackControl.LevelCount).Select(level => Level(levels, level, metrics))],
            ActionsWidget = action.Add(new RavokUITimeAttackActionsWidget
            {
                StartButton = start,
                MessageParent = plate,
                Message = message.Localized("UI.TimeAttack.BeatEnemy"),
            }),
        });
    }

    /// <summary>
    /// The room that the levels need, for the room that they have: one card at the least, or one more whole card than the room
    /// holds where it falls short of it by no more than a few units, in steps of two, which keep the faces' two rows on whole
    /// units.
    /// </summary>
    private static float LevelsNeed(float room, float pitch)
    {
        const float MostToCompleteACard = 6;
        float marks = 2 * ScrollMarks.Gap;
        float next = (MathF.Floor((room - marks) / pitch) + 1) * pitch + marks;
        float shortBy = 2 * MathF.Ceiling((next - room) / 2);
        return MathF.Max(pitch + marks, shortBy <= MostToCompleteACard ? room + shortBy : room);
    }

    private static EnemyCard Enemy(SceneObject grid, string enemy, int index, Metrics metrics)
    {
        int columns = metrics.EnemyColumns;
        var card = grid.Box(enemy, MenuLook.Cell(index, columns, RavokUITimeAttackControl.Enemies.Count / columns));
        var border = card.Card("StaticBorder", Place.Fill());
        var image = card.Face("EnemyImage", Place.Fill(3));
        return new EnemyCard(card.Pressable(), image, border);
    }

    private static RavokUITimeAttackEnemyLevelWidget Level(SceneObject list, int level, Metrics metrics)
    {
        const float FaceWidth = 46;
        var border = list.Card($"Level{level + 1}", MenuLook.Cell(level, columns: 1, RavokUITimeAttackControl.LevelCount, LevelInset));
        var card = border.SceneObject;
        var portrait = card.Face("Portrait", Place.Left(FaceWidth, inward: 3, inset: 3));
        var text = card.Box("Text", Place.Fill(FaceWidth + 7, 0, 3, 0));
        var caption = text.Box("Caption", metrics.Caption);
        var name = caption.Text("Name", "", Fonts.Hud with { Alignment = Anchor.Left, Wraps = false }, Place.Top(11));
        var lights = LevelLights.Build(caption, Place.At(Anchor.BottomLeft));
        var records = text.Box("Records", metrics.Records);
        var locked = card.Solid("Locked", Palette.Ink.WithAlpha(0.55f), Place.Fill(3)).SceneObject;
        locked.Art("Padlock", Place.At(Anchor.BottomRight, -3, 2));
        return card.Add(new RavokUITimeAttackEnemyLevelWidget
        {
            Border = border,
            Portrait = portrait,
            EnemyName = name,
            LevelLights = lights,
            Records = records,
            ScoreTxt = Record(records, "UI.TimeAttack.Score", Place.Top(10)),
            TimeTxt = Record(records, "UI.TimeAttack.Time", Place.Bottom(10)),
            LockedForeground = locked,
            BackgroundButton = card.Pressable(),
            HighligtedColor = Palette.Teal4,
            UnselectedColor = MenuLook.Standby,
        });
    }

    private static TextLabel Record(SceneObject parent, string labelKey, Place place)
    {
        parent.Label(labelKey, Fonts.Tiny with { Alignment = Anchor.Left, Color = Theme.MutedText }, place);
        return parent.Text("Value", "", Fonts.Hud with { Alignment = Anchor.Right, Color = Theme.Highlight, Wraps = false }, place);
    }

    private static void Link(
        RavokUIOrientedTimeAttackView layout,
        RavokUITimeAttackViewNavigationResolver navigation,
        NirkNavigationElementResolver navBar,
        Metrics metrics)
    {
        var holder = layout.SceneObject;
        var enemy = holder.Add(new RavokUITimeAttackLevelBackNavigationResolver(navigation));
        var level = holder.Add(new RavokUITimeAttackActionBackNavigationResolver(navigation));
        var action = navigation.ActionNavResolver;
        var enemies = layout.EnemiesWidget.EnemyButtons.Select(card => card.Button).ToList();
        var levels = layout.EnemyLevelWidgets.Select(card => card.BackgroundButton).ToList();
        var start = layout.ActionsWidget.StartButton;

        // The ways out of each area come first; the links inside it then replace them wherever there is a neighbour.
        if (metrics.Portrait)
        {
            enemies.ForEach(button => button.Leads(up: navBar, down: levels[0]));
            levels.ForEach(button => button.Leads(up: enemy, down: action));
            start.Leads(up: level);
        }
        else
        {
            enemies.ForEach(button => button.Leads(up: navBar, down: action, right: level));
            levels.ForEach(button => button.Leads(up: navBar, down: action, left: enemy));
            start.Leads(up: navBar, left: enemy, right: level);
        }

        Navigation.Grid([.. enemies.Chunk(metrics.EnemyColumns)]);
        Navigation.Column(levels);
        levels.ForEach(button => button.SubmitNavigation = action);
        Navigation.Back(navBar, enemies);
        Navigation.Back(enemy, levels);
        start.BackNavigation = level;
    }

    /// <param name="Caption">The name and the lights on a level's card.</param>
    /// <param name="LeastLevelPitch">The height of a level's card, with its gap, below which the caption and records would not fit.</param>
    /// <param name="LeastEnemiesHeight">How low the grid of faces over the levels may grow to leave the levels a whole card.</param>
    /// <param name="CentredMarks">
    /// Whether the marks of more beyond point from the middle of the list's edge: a wide card keeps nothing there but in its
    /// corner its lock or its time, which a pointer in the corner would lie on.
    /// </param>
    private sealed record Metrics(
        bool Portrait,
        Place Enemies,
        int EnemyColumns,
        Place Levels,
        Place Caption,
        Place Records,
        float LeastLevelPitch,
        float? LeastEnemiesHeight,
        bool CentredMarks,
        Place Action);
}
