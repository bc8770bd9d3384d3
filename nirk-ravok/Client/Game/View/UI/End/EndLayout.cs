namespace NIRK.Ravok.Game;

/// <summary>The end screen: the title, the winner's card and the score card, side by side or one above the other.</summary>
public static class EndLayout
{
    private const float PortraitSize = 64;

    private static readonly string[] s_components = ["Punches", "Powerups", "Life", "Blocks", "KnockdownsLeft", "TimeBonus"];

    private static readonly (float Left, float Right)[] s_oneColumn = [(0, 0)];

    private static readonly Metrics s_landscape = new(
        "Landscape",
        MinimumSize: new Vector2(400, 280),
        Title: Place.Sized(380, 40).Moved(0, 118),
        Winner: Place.Sized(164, 180).Moved(-116, 0),
        Picture: Place.At(Anchor.Top, 0, -22, PortraitSize + 4, PortraitSize + 4),
        Words: Place.Fill(left: 8, bottom: 10, right: 8, top: 100),
        Scores: Place.Sized(220, 180).Moved(88, 0),
        Lines: (Side: 14, Bottom: 10, Top: 12),
        Columns: s_oneColumn,
        LineHeight: 17,
        Total: Place.Bottom(26, up: 18),
        TotalRecord: Place.Bottom(11, up: 4),
        Continue: -118,
        Rises: Rises.None);

    // As low as the picture of a window of about 3:4; a lower one takes the low shape below, since a shrunken screen would lose
    // pixels of its letters. A taller window spreads the stack through its height, with air between the cards and the score's
    // lines further apart, rather than leave bare bands above and below it.
    private static readonly Metrics s_portrait = new(
        "Portrait",
        MinimumSize: new Vector2(224, 300),
        Title: Place.Sized(208, 30).Moved(0, 134),
        Winner: Place.Sized(212, 76).Moved(0, 79),
        Picture: Place.At(Anchor.Left, 5, 0, PortraitSize + 4, PortraitSize + 4),
        Words: Place.Fill(left: 77, bottom: 4, right: 8, top: 4),
        Scores: Place.Sized(212, 156).Moved(0, -41),
        Lines: (Side: 14, Bottom: 10, Top: 12),
        Columns: s_oneColumn,
        LineHeight: 14,
        Total: Place.Bottom(26, up: 18),
        TotalRecord: Place.Bottom(11, up: 4),
        Continue: -134,
        Rises: new(Title: 0.4f, Winner: (0.22f, 0.3f), Scores: (-0.3f, 0.14f), Continue: -0.4f, Line: -0.15f, Rule: -0.8f));

    // The tall stack in a picture lower than it needs, down to a square one: the winner's card hugs its picture, and the score's
    // lines stand in two columns of the smaller letters, the longest names on the right. A picture between the two heights spreads
    // the gaps between the parts.
    private static readonly Metrics s_lowPortrait = new(
        "Portrait",
        MinimumSize: new Vector2(224, 224),
        Title: Place.Sized(208, 28).Moved(0, 96),
        Winner: Place.Sized(216, 74).Moved(0, 43),
        Picture: Place.At(Anchor.Left, 4, 0, PortraitSize + 4, PortraitSize + 4),
        Words: Place.Fill(left: 76, bottom: 3, right: 6, top: 3),
        Scores: Place.Sized(216, 86).Moved(0, -39),
        Lines: (Side: 8, Bottom: 6, Top: 6),
        Columns: [(0, 110), (96, 0)],
        LineHeight: 11,
        Total: Place.Bottom(20, up: 13),
        TotalRecord: Place.Bottom(10, up: 2),
        Continue: -96,
        Rises: new(Title: 0.3f, Winner: (0.1f, 0.1f), Scores: (-0.1f, -0.1f), Continue: -0.3f, Line: 0, Rule: 0),
        SmallLines: true);

    public static EndScreen Build(SceneObject parent)
    {
        var root = parent.Box("EndScreen");
        var portrait = BuildTwin(root, s_portrait, s_lowPortrait);
        var landscape = BuildTwin(root, s_landscape);
        var first = root.TwinResolver(portrait.ContinueButton, landscape.ContinueButton);
        return root.Add(new EndScreen
        {
            Portrait = portrait,
            Landscape = landscape,
            Navigation = root.Add(new NirkDirectionalNavigationTrigger { Target = first }),
        });
    }

    private static EndOrientedScreen BuildTwin(SceneObject root, Metrics metrics, Metrics? low = null)
    {
        var shape = ShapeOf(metrics);
        var twin = root.Box(metrics.Orientation);
        var parent = twin.Box("Parent").SetActive(false);
        var background = parent.Backdrop().SceneObject.With(new PointerTarget());
        var title = background.Label("UI.EndScreen.Title", Fonts.Title with { FootTint = Palette.Silver }, shape.Title);

        var winner = background.Panel("Winner", shape.Winner, PanelLook.Gold);
        var words = winner.Box("Words", shape.Words);
        var timeRecord = words.Box("TimeRecord", Place.Bottom(11));

        var scores = background.Panel("Scores", shape.Scores, PanelLook.Blue);
        var card = scores.Box("Lines", shape.Lines);
        var rule = card.Rule(shape.Rule);
        var totalRecord = card.Box("TotalRecord", shape.TotalRecord);
        var total = Fonts.Heading with { Size = 14 };
        var lines = s_components.Select((name, i) => BuildTally(card, name, LineStyle(metrics), shape.ComponentLines[i])).ToArray();
        var totalScore = BuildTally(card, "Total", total, shape.Total);
        var totalNewRecordScore = BuildTally(card, "Total", Fonts.Title with { Size = total.Size, ShadowDrop = 2 }, shape.Total);
        var continueButton = parent.MenuButton("UI.EndScreen.Continue", shape.Continue, ButtonLook.Primary);

        var screen = twin.Add(new EndOrientedScreen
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
            ComponentScores = lines,
            TotalScore = totalScore,
            TotalNewRecordScore = totalNewRecordScore,
            TotalNewRecordParent = totalRecord,
            TotalNewRecordLabel = RecordLabel(totalRecord, "UI.EndScreen.NewScoreRecord"),
            ContinueButton = continueButton,
        });

        if (low is not null)
        {
            var lowShape = ShapeOf(low);
            RectTransform[] parts =
            [
                title.RectTransform, winner.RectTransform, screen.Winner.Portrait.SceneObject.Parent!.RectTransform, words.RectTransform,
                scores.RectTransform, card.RectTransform, rule.RectTransform, totalRecord.RectTransform, totalScore.RectTransform,
                totalNewRecordScore.RectTransform, continueButton.RectTransform, .. lines.Select(line => line.RectTransform),
            ];
            Place[] Places(Shape of) =>
            [
                of.Title, of.Winner, of.Picture, of.Words, of.Scores, of.Lines, of.Rule, of.TotalRecord, of.Total, of.Total, of.Continue,
                .. of.ComponentLines,
            ];
            var texts = lines.SelectMany(line => new[] { line.Label, line.Value }).ToArray();
            TextStyle[] Styles(Metrics of) => [.. lines.SelectMany(_ => TallyStyles(LineStyle(of)))];
            twin.Add(new LowShape
            {
                Twin = screen,
                LeastHeight = metrics.MinimumSize.Y - LowShape.HiddenShrink,
                OwnNeeds = metrics.MinimumSize,
                LowNeeds = low.MinimumSize,
                Parts = parts,
                OwnPlaces = Places(shape),
                LowPlaces = Places(lowShape),
                Texts = texts,
                OwnStyles = Styles(metrics),
                LowStyles = Styles(low),
            });
        }

        return screen;
    }

    /// <summary>Where each part of a twin stands, worked out from its metrics.</summary>
    private static Shape ShapeOf(Metrics metrics)
    {
        var rises = metrics.Rises;
        float height = metrics.MinimumSize.Y;
        var inset = metrics.Lines;
        float lines = metrics.Scores.SizeDelta.Y - inset.Bottom - inset.Top;
        int rows = (s_components.Length + metrics.Columns.Length - 1) / metrics.Columns.Length;
        var rule = Place.Top(2, down: rows * metrics.LineHeight + Theme.Gap);
        return new Shape(
            Title: Rising(metrics.Title, rises.Title, rises.Title, height),
            Winner: Rising(metrics.Winner, rises.Winner.Bottom, rises.Winner.Top, height),
            Picture: metrics.Picture,
            Words: metrics.Words,
            Scores: Rising(metrics.Scores, rises.Scores.Bottom, rises.Scores.Top, height),
            Lines: Place.Fill(inset.Side, inset.Bottom, inset.Side, inset.Top),
            Rule: Rising(rule, rises.Rule, rises.Rule, lines),
            ComponentLines: [.. s_components.Select((_, i) => Rising(LinePlace(metrics, i / rows, i % rows), i % rows * rises.Line, i % rows * rises.Line, lines))],
            Total: metrics.Total,
            TotalRecord: metrics.TotalRecord,
            Continue: Rising(Place.Sized(Theme.ButtonWidth, Theme.ButtonHeight).Moved(0, metrics.Continue), rises.Continue, rises.Continue, height));
    }

    private static Place LinePlace(Metrics metrics, int column, int row)
    {
        var (left, right) = metrics.Columns[column];
        return Place.Top(metrics.LineHeight, row * metrics.LineHeight)
            .WithOffsets(new Vector2(left, -((row + 1) * metrics.LineHeight)), new Vector2(-right, -(row * metrics.LineHeight)));
    }

    private static TextStyle LineStyle(Metrics metrics) => metrics.SmallLines ? Fonts.Hud : Fonts.Strong;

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

    private static TextStyle[] TallyStyles(TextStyle style) =>
        [style with { Alignment = Anchor.Left, Color = Theme.MutedText }, style with { Alignment = Anchor.Right }];

    private static ScoreTallyWidget BuildTally(SceneObject card, string name, TextStyle style, Place place)
    {
        var line = card.Box(name, place);
        var (label, value) = (TallyStyles(style)[0], TallyStyles(style)[1]);
        return line.Add(new ScoreTallyWidget
        {
            Label = line.Label($"UI.EndScreen.{name}", label),
            Value = line.Text("Value", "", value),
        });
    }

    /// <param name="Lines">How far the score's lines stand in from the card's edges.</param>
    /// <param name="Columns">How far each column of the score's lines stands in from the left and the right of the lines' box.</param>
    /// <param name="SmallLines">Whether the score's lines have the small letters of sentences rather than the bold ones.</param>
    private sealed record Metrics(
        string Orientation,
        Vector2 MinimumSize,
        Place Title,
        Place Winner,
        Place Picture,
        Place Words,
        Place Scores,
        (float Side, float Bottom, float Top) Lines,
        (float Left, float Right)[] Columns,
        float LineHeight,
        Place Total,
        Place TotalRecord,
        float Continue,
        Rises Rises,
        bool SmallLines = false);

    private sealed record Shape(
        Place Title, Place Winner, Place Picture, Place Words, Place Scores, Place Lines, Place Rule, Place[] ComponentLines, Place Total,
        Place TotalRecord, Place Continue);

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
