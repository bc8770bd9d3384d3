namespace NIRK.Ravok.Game.Tests;

/// <summary>
/// The opponent's poster stands between the side columns of the tournaments and time attack tabs. In a window near 4:3 the gap
/// between them is far narrower than the picture: each enemy's head and raised gloves must still lie whole in it, not under a
/// column, whether the window starts at that shape or is dragged to it.
/// </summary>
public sealed class OpponentPosterTests
{
    private const float Slack = 0.5f;

    /// <summary>The rows at the top of a picture that hold its crown: the top of the head, or a glove raised over it.</summary>
    private const int CrownRows = 12;

    /// <summary>Each shape, and the one that the window is dragged to from it and back.</summary>
    public static TheoryData<int, int, int, int> Shapes => new()
    {
        { 1024, 768, 1280, 720 },
        { 800, 600, 1024, 768 },
        { 1280, 720, 800, 600 },
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Every_opponents_head_and_raised_gloves_lie_between_the_columns(int width, int height, int draggedWidth, int draggedHeight)
    {
        using var game = new GameDriver();
        CareerShortcuts.WinBouts(int.MaxValue);
        var menu = game.ReturnToMenu(Device.Pointer);
        menu.ClosePopups();
        game.World.Screen.Resize(width, height);
        game.Host.Step(3);

        var faults = new List<string>();
        var tabs = new (string Name, Func<OpponentPoster?> Open, string Left, string Right)[]
        {
            ("tournaments", () => menu.ChooseTournament(RavokTournamentGroups.Local, 0).Menu.TournamentsView.Shown.Poster, "Choice", "Ladder"),
            ("time attack", () => menu.ChooseTimeAttack(RavokEnemies.enemy_001, 1).Menu.TimeAttackView.Shown.Poster, "Enemies", "Levels"),
        };
        foreach (var (tabName, open, leftName, rightName) in tabs)
        {
            var poster = open();
            Assert.NotNull(poster);
            foreach (var enemy in Enum.GetNames<RavokEnemies>())
            {
                poster.Show(enemy, "1", revealed: true);
                game.Host.Run(0.4f);
                LiveResize.Across(game, (width, height), (draggedWidth, draggedHeight), () =>
                {
                    faults.AddRange(Uncovered(game, poster, leftName, rightName).Select(fault => $"{tabName}, {enemy}: {fault}"));
                    return poster.Frame.Place;
                });
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>A wide shape, and the one that the window is dragged to from it and back.</summary>
    public static TheoryData<int, int, int, int> WideShapes => new()
    {
        { 1920, 1080, 1024, 768 },
        { 1280, 720, 1920, 1080 },
        { 1024, 768, 1280, 720 },
    };

    /// <summary>
    /// Deuce holds his gloves together before his chest, low enough for the name plate and the start under it to hide them. Read
    /// from the picture: in each cover whose gloves' colour stands apart from the rest of him, the region of that colour around a
    /// point inside his right glove, down to its lowest row.
    /// </summary>
    [Theory]
    [MemberData(nameof(WideShapes))]
    public void Deuces_gloves_held_at_his_chest_show_above_the_name_plate(int width, int height, int draggedWidth, int draggedHeight)
    {
        const string Deuce = nameof(RavokEnemies.enemy_003);
        using var game = new GameDriver();
        CareerShortcuts.WinBouts(int.MaxValue);
        var menu = game.ReturnToMenu(Device.Pointer);
        menu.ClosePopups();
        game.World.Screen.Resize(width, height);
        game.Host.Step(3);

        var faults = new List<string>();
        var tabs = new (string Name, Func<OpponentPoster?> Open)[]
        {
            ("tournaments", () => menu.ChooseTournament(RavokTournamentGroups.World, 1).Menu.TournamentsView.Shown.Poster),
            ("time attack", () => menu.ChooseTimeAttack(RavokEnemies.enemy_003, 1).Menu.TimeAttackView.Shown.Poster),
        };
        foreach (var (tabName, open) in tabs)
        {
            var poster = open();
            Assert.NotNull(poster);
            foreach (var variant in new[] { "1", "2", "5" })
            {
                poster.Show(Deuce, variant, revealed: true);
                game.Host.Run(0.4f);
                LiveResize.Across(game, (width, height), (draggedWidth, draggedHeight), () =>
                {
                    var canvas = poster.SceneObject.GetInParents<Canvas>()!.Transform;
                    var drawn = poster.Figure.RectTransform.BoundsIn(canvas);
                    float gloves = drawn.Y + (GlovesFoot(poster.Figure.Sprite!) * drawn.Height / OpponentPoster.FullSize);
                    float plate = Named(poster.SceneObject, "NamePlate").BoundsIn(canvas).YMax;
                    if (gloves < plate - Slack)
                    {
                        faults.Add($"{tabName}, cover {variant}, {game.World.Screen.Width}x{game.World.Screen.Height}: "
                            + $"the gloves' foot at {gloves} lies under the top of the name plate at {plate}.");
                    }

                    return poster.Frame.Place;
                });
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>Up from the foot of Deuce's cover, in its pixels, to the lowest row of his gloves.</summary>
    private static int GlovesFoot(Sprite sprite)
    {
        const float SameColour = 0.3f;
        var (texels, from) = (sprite.Texture, sprite.Rect);
        // Rows counted down from the top of the cover.
        Color At(int x, int row) => texels.GetPixel((int)from.X + x, (int)(from.Y + from.Height) - 1 - row);
        var seed = At(165, 192);
        bool Glove(Color c) => c.A > 0.5f
            && MathF.Sqrt(((c.R - seed.R) * (c.R - seed.R)) + ((c.G - seed.G) * (c.G - seed.G)) + ((c.B - seed.B) * (c.B - seed.B))) / MathF.Sqrt(3) <= SameColour;
        var seen = new HashSet<(int X, int Row)> { (165, 192) };
        var pending = new Stack<(int X, int Row)>([(165, 192)]);
        int lowest = 192;
        while (pending.TryPop(out var next))
        {
            lowest = Math.Max(lowest, next.Row);
            foreach (var (x, row) in new[] { (next.X - 1, next.Row), (next.X + 1, next.Row), (next.X, next.Row - 1), (next.X, next.Row + 1) })
            {
                if (x >= 0 && row >= 0 && x < from.Width && row < from.Height && seen.Add((x, row)) && Glove(At(x, row)))
                {
                    pending.Push((x, row));
                }
            }
        }

        return (int)from.Height - 1 - lowest;
    }

    private static IEnumerable<string> Uncovered(GameDriver game, OpponentPoster poster, string leftName, string rightName)
    {
        var main = poster.SceneObject.Parent!;
        var canvas = main.GetInParents<Canvas>()!.Transform;
        var shape = $"{game.World.Screen.Width}x{game.World.Screen.Height}";
        float left = Named(main, leftName).BoundsIn(canvas).XMax;
        float right = Named(main, rightName).BoundsIn(canvas).X;
        var drawn = poster.Figure.RectTransform.BoundsIn(canvas);
        float across = drawn.Width / OpponentPoster.FullSize;

        var (frameLeft, frameRight) = OpponentPoster.FramingOf(poster.Enemy!);
        var spans = new List<(string Name, float From, float To)>
        {
            ("head and raised gloves", drawn.X + (frameLeft * across), drawn.X + (frameRight * across)),
        };

        // Read from the picture itself, so that a framing that misses the head is caught too.
        var sprite = poster.Figure.Sprite!;
        var (texels, from) = (sprite.Texture, sprite.Rect);
        bool Opaque(int x, int row) => texels.GetPixel((int)from.X + x, (int)(from.Y + from.Height) - 1 - row).A > 0.5f;
        var columns = Enumerable.Range(0, (int)from.Width);
        int top = Enumerable.Range(0, (int)from.Height).First(row => columns.Any(x => Opaque(x, row)));
        // Down from the topmost opaque pixel, the run of opaque pixels joined to it in each row: the crown, and not whatever else
        // rises nearly as high beside it.
        int crownFrom = columns.First(x => Opaque(x, top));
        int crownTo = crownFrom;
        for (int row = top; row < top + CrownRows; row++)
        {
            while (crownFrom > 0 && Opaque(crownFrom - 1, row))
            {
                crownFrom--;
            }

            while (crownTo < from.Width - 1 && Opaque(crownTo + 1, row))
            {
                crownTo++;
            }
        }

        spans.Add(("crown", drawn.X + (crownFrom * across), drawn.X + ((crownTo + 1) * across)));

        foreach (var (name, x, xMax) in spans)
        {
            if (x < left - Slack || xMax > right + Slack)
            {
                yield return $"{shape}: the {name} from {x} to {xMax} leave the gap from {left} to {right}.";
            }
        }
    }

    private static RectTransform Named(SceneObject root, string name)
    {
        var pending = new Stack<SceneObject>([root]);
        while (pending.TryPop(out var next))
        {
            if (next.Name == name)
            {
                return next.RectTransform;
            }

            foreach (var child in next.Children)
            {
                pending.Push(child);
            }
        }

        throw new InvalidOperationException($"No {name} under {root.Name}.");
    }
}
