namespace NIRK.Ravok.Game;

/// <summary>The end screen: the title, the winner's card and the score card, side by side or one above the other.</summary>
public static class EndLayout
{
    private const float PortraitSize = 64;

    private static readonly string[] s_components = ["Punches", "Powerups", "Life", "Blocks", "KnockdownsLeft", "TimeBonus"];

    private static readonly Metrics s_landscape = new(
        "Landscape",
        MinimumSize: new Vector2(400, 280),
        Title: Place.Sized(380, 40).Moved(0, 118),
        Winner: Place.Sized(164, 180).Moved(-116, 0),
        Picture: Place.At(Anchor.Top, 0, -22, PortraitSize + 4, PortraitSize + 4),
        Words: Place.Fill(left: 8, bottom: 10, right: 8, top: 100),
        Scores: Place.Sized(220, 180).Moved(88, 0),
        LineHeight: 17,
        Continue: -118);

    // As low as the picture of a window a little taller than wide, where a shrunken screen would lose pixels of its letters.
    private static readonly Metrics s_portrait = new(
        "Portrait",
        MinimumSize: new Vector2(224, 300),
        Title: Place.Sized(208, 30).Moved(0, 134),
        Winner: Place.Sized(212, 76).Moved(0, 79),
        Picture: Place.At(Anchor.Left, 5, 0, PortraitSize + 4, PortraitSize + 4),
        Words: Place.Fill(left: 77, bottom: 4, right: 8, top: 4),
        Scores: Place.Sized(212, 156).Moved(0, -41),
        LineHeight: 14,
        Continue: -134);

    public static EndScreen Build(SceneObject parent)
    {
        var root = parent.Box("EndScreen");
        var portrait = BuildTwin(root, s_portrait);
        var landscape = BuildTwin(root, s_landscape);
        var first = root.TwinResolver(portrait.ContinueButton, landscape.ContinueButton);
        return root.Add(new EndScreen
        {
            Portrait = portrait,
            Landscape = landscape,
            Navigation = root.Add(new NirkDirectionalNavigationTrigger { Target = first }),
        });
    }

    private static EndOrientedScreen BuildTwin(SceneObject root, Metrics metrics)
    {
        var twin = root.Box(metrics.Orientation);
        var parent = twin.Box("Parent").SetActive(false);
        var background = parent.Backdrop().SceneObject.With(new PointerTarget());
        var title = background.Label("UI.EndScreen.Title", Fonts.Title with { FootTint = Palette.Silver }, metrics.Title);

        var winner = background.Panel("Winner", metrics.Winner, PanelLook.Gold);
        var words = winner.Box("Words", metrics.Words);
        var timeRecord = words.Box("TimeRecord", Place.Bottom(11));

        var card = background.Panel("Scores", metrics.Scores, PanelLook.Blue).Box("Lines", Place.Fill(14, 10, 14, 12));
        card.Rule(Place.Top(2, down: s_components.Length * metrics.LineHeight + Theme.Gap));
        var totalPlace = Place.Bottom(26, up: 18);
        var totalRecord = card.Box("TotalRecord", Place.Bottom(11, up: 4));
        var total = Fonts.Heading with { Size = 14 };

        return twin.Add(new EndOrientedScreen
        {
            Parent = parent,
            MinimumSize = metrics.MinimumSize,
            WinColor = Theme.Highlight,
            LoseColor = Theme.Bad,
            Background = background.Add<CanvasGroup>(),
            Title = title,
            Winner = BuildWinner(winner, words, metrics),
            TimeTxt = words.Text("Time", "", Fonts.Hud, Place.Bottom(Theme.HintHeight, up: 13)),
            TimeNewRecordParent = timeRecord,
            TimeNewRecordLabel = RecordLabel(timeRecord, "UI.EndScreen.NewTimeRecord"),
            ComponentScores = [.. s_components.Select((name, i) => BuildTally(card, name, Fonts.Strong, Place.Top(metrics.LineHeight, i * metrics.LineHeight)))],
            TotalScore = BuildTally(card, "Total", total, totalPlace),
            TotalNewRecordScore = BuildTally(card, "Total", Fonts.Title with { Size = total.Size, ShadowDrop = 2 }, totalPlace),
            TotalNewRecordParent = totalRecord,
            TotalNewRecordLabel = RecordLabel(totalRecord, "UI.EndScreen.NewScoreRecord"),
            ContinueButton = parent.MenuButton(
                "UI.EndScreen.Continue", Place.Sized(Theme.ButtonWidth, Theme.ButtonHeight).Moved(0, metrics.Continue), ButtonLook.Primary),
        });
    }

    private static WinnerCard BuildWinner(SceneObject panel, SceneObject words, Metrics metrics) => panel.Add(new WinnerCard
    {
        Portrait = panel.Panel("Frame", metrics.Picture, PanelLook.Inset).Image("Portrait", sprite: null, Place.Fill(Theme.SmallGap)),
        WinnerName = words.Text("Name", "", Fonts.Heading, Place.Top(20, down: 2)),
        Verdict = words.Text("Verdict", "", Fonts.Hud with { Color = Theme.Highlight }, Place.Top(12, down: 25)),
    });

    private static SceneObject RecordLabel(SceneObject parent, string key) =>
        parent.Label(key, Fonts.Hud with { Color = Theme.Good }).SceneObject;

    private static ScoreTallyWidget BuildTally(SceneObject card, string name, TextStyle style, Place place)
    {
        var line = card.Box(name, place);
        return line.Add(new ScoreTallyWidget
        {
            Label = line.Label($"UI.EndScreen.{name}", style with { Alignment = Anchor.Left, Color = Theme.MutedText }),
            Value = line.Text("Value", "", style with { Alignment = Anchor.Right }),
        });
    }

    private sealed record Metrics(
        string Orientation,
        Vector2 MinimumSize,
        Place Title,
        Place Winner,
        Place Picture,
        Place Words,
        Place Scores,
        float LineHeight,
        float Continue);
}
