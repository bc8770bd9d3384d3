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
        Continue: -118,
        Rises: Rises.None);

    // As low as the picture of a window a little taller than wide, where a shrunken screen would lose pixels of its letters. A
    // taller window spreads the stack through its height, with air between the cards and the score's lines further apart, rather
    // than leave bare bands above and below it.
    private static readonly Metrics s_portrait = new(
        "Portrait",
        MinimumSize: new Vector2(224, 300),
        Title: Place.Sized(208, 30).Moved(0, 134),
        Winner: Place.Sized(212, 76).Moved(0, 79),
        Picture: Place.At(Anchor.Left, 5, 0, PortraitSize + 4, PortraitSize + 4),
        Words: Place.Fill(left: 77, bottom: 4, right: 8, top: 4),
        Scores: Place.Sized(212, 156).Moved(0, -41),
        LineHeight: 14,
        Continue: -134,
        Rises: new(Title: 0.4f, Winner: (0.22f, 0.3f), Scores: (-0.3f, 0.14f), Continue: -0.4f, Line: -0.15f, Rule: -0.8f));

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
        var rises = metrics.Rises;
        float height = metrics.MinimumSize.Y;
        var title = background.Label(
            "UI.EndScreen.Title", Fonts.Title with { FootTint = Palette.Silver }, Rising(metrics.Title, rises.Title, rises.Title, height));

        var winner = background.Panel("Winner", Rising(metrics.Winner, rises.Winner.Bottom, rises.Winner.Top, height), PanelLook.Gold);
        var words = winner.Box("Words", metrics.Words);
        var timeRecord = words.Box("TimeRecord", Place.Bottom(11));

        var scores = Rising(metrics.Scores, rises.Scores.Bottom, rises.Scores.Top, height);
        var card = background.Panel("Scores", scores, PanelLook.Blue).Box("Lines", Place.Fill(14, 10, 14, 12));
        float lines = metrics.Scores.SizeDelta.Y - 10 - 12;
        var rule = Place.Top(2, down: s_components.Length * metrics.LineHeight + Theme.Gap);
        card.Rule(Rising(rule, rises.Rule, rises.Rule, lines));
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
            ComponentScores = [.. s_components.Select((name, i) => BuildTally(
                card, name, Fonts.Strong, Rising(Place.Top(metrics.LineHeight, i * metrics.LineHeight), i * rises.Line, i * rises.Line, lines)))],
            TotalScore = BuildTally(card, "Total", total, totalPlace),
            TotalNewRecordScore = BuildTally(card, "Total", Fonts.Title with { Size = total.Size, ShadowDrop = 2 }, totalPlace),
            TotalNewRecordParent = totalRecord,
            TotalNewRecordLabel = RecordLabel(totalRecord, "UI.EndScreen.NewScoreRecord"),
            ContinueButton = parent.MenuButton(
                "UI.EndScreen.Continue",
                Rising(Place.Sized(Theme.ButtonWidth, Theme.ButtonHeight).Moved(0, metrics.Continue), rises.Continue, rises.Continue, height),
                ButtonLook.Primary),
        });
    }

    private static WinnerCard BuildWinner(SceneObject panel, SceneObject words, Metrics metrics) => panel.Add(new WinnerCard
    {
        Portrait = panel.Panel("Frame", metrics.Picture, PanelLook.Inset).Image("Portrait", sprite: null, Place.Fill(Theme.SmallGap)),
        WinnerName = words.Text("Name", "", Fonts.Heading, Place.Top(20, down: 2)),
        Verdict = words.Text("Verdict", "", Fonts.Hud with { Color = Theme.Highlight }, Place.Top(12, down: 25)),
    });

    /// <summary>
    /// A place laid out for a parent this high, whose foot and head rise by these shares of each unit that the parent grows past it
    /// (a share below nought sinks): it lies where it was laid out in a parent of that height, and spreads with a taller one.
    /// </summary>
    private static Place Rising(Place place, float footShare, float headShare, float laidOutHeight)
    {
        float anchor = place.AnchorMin.Y;
        float foot = place.Position.Y - (place.Pivot.Y * place.SizeDelta.Y) - (footShare * laidOutHeight);
        float head = place.Position.Y + ((1 - place.Pivot.Y) * place.SizeDelta.Y) - (headShare * laidOutHeight);
        var (min, max) = (place.AnchorMin with { Y = anchor + footShare }, place.AnchorMax with { Y = anchor + headShare });
        var (xMin, xMax) = (place.Position.X - (place.Pivot.X * place.SizeDelta.X), place.Position.X + ((1 - place.Pivot.X) * place.SizeDelta.X));
        return (place with { AnchorMin = min, AnchorMax = max }).WithOffsets(new Vector2(xMin, foot), new Vector2(xMax, head));
    }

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
        float Continue,
        Rises Rises);

    /// <summary>
    /// How each part rises, as a share of each unit that a window is taller than the twin's least height: its foot and head apart
    /// where the part stretches. Each line of the score, and the rule under them, rise by shares of the growth of the score card.
    /// </summary>
    private sealed record Rises(
        float Title, (float Bottom, float Top) Winner, (float Bottom, float Top) Scores, float Continue, float Line, float Rule)
    {
        public static Rises None { get; } = new(0, (0, 0), (0, 0), 0, 0, 0);
    }
}
