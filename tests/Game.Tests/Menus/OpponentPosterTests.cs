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
