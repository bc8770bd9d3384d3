namespace Ravok.Tools;

/// <summary>
/// Where the HUD's top row lies over the fight's picture: the life bars, the clock with the pause button under it, and the letters
/// of both names, as a bout lays them out in a window of a given shape with a given enemy.
/// </summary>
public static class HudTopRow
{
    /// <summary>Longer than the HUD takes to lay itself out again in a resized window, its bars' slides included.</summary>
    private const float SettleSeconds = 0.6f;

    /// <summary>
    /// Brings up one bout and, for each shape and enemy, reads the row's rectangles off its canvas, in pixels of the fight's picture
    /// counted from its bottom left, as the picture's own rows are.
    /// </summary>
    public static Dictionary<(int Width, int Height, string Enemy), IReadOnlyList<Inner>> Measure(
        IEnumerable<(int Width, int Height)> shapes, IReadOnlyList<string> enemies)
    {
        using var game = new GameDriver();
        game.Load(new BoutChoice()).StartFight();
        var hud = game.World.Scenes.FindAll<RavokHUD>().Single();
        var enemyName = game.World.Scenes.FindAll<BoxerNameLabel>().Single(name => name.Character == CharacterType.Enemy).Label;
        var playerName = game.World.Scenes.FindAll<BoxerNameLabel>().Single(name => name.Character == CharacterType.Player).Label;
        var canvas = hud.SceneObject.GetInParents<Canvas>()!;
        var flow = NirkGameFlowController.GetFlowController();
        flow?.Pause(nameof(HudTopRow));

        var rows = new Dictionary<(int, int, string), IReadOnlyList<Inner>>();
        foreach (var (width, height) in shapes)
        {
            game.World.Screen.Resize(width, height);
            game.Host.Run(SettleSeconds);
            var picture = RasterTarget.SizeFor(new Vector2(width, height));
            foreach (string enemy in enemies)
            {
                enemyName.Text = NirkServices.GetInstance().Localization.GetGameString($"Enemy.Name.{enemy}");
                game.Host.Step(1);
                Rect?[] parts =
                [
                    hud.PlayerLife.RectTransform.BoundsIn(canvas.Transform),
                    hud.EnemyLife.RectTransform.BoundsIn(canvas.Transform),
                    hud.Clock.RectTransform.BoundsIn(canvas.Transform),
                    Pause(hud.Clock.SceneObject)?.RectTransform.BoundsIn(canvas.Transform),
                    LettersOnCanvas.Of(playerName, canvas.Transform),
                    LettersOnCanvas.Of(enemyName, canvas.Transform),
                ];
                rows[(width, height, enemy)] = [.. parts.OfType<Rect>().Select(part => InPicture(part, canvas.RectTransform.Rect, picture))];
            }
        }

        flow?.Resume(nameof(HudTopRow));
        return rows;
    }

    private static SceneObject? Pause(SceneObject clock) =>
        clock.SelfAndDescendants().FirstOrDefault(part => part.Name == "PauseButton");

    // The canvas covers the whole picture, whatever its units.
    private static Inner InPicture(Rect part, Rect whole, (int Width, int Height) picture)
    {
        var (sx, sy) = (picture.Width / whole.Width, picture.Height / whole.Height);
        int left = (int)MathF.Floor((part.X - whole.X) * sx);
        int bottom = (int)MathF.Floor((part.Y - whole.Y) * sy);
        int right = (int)MathF.Ceiling((part.XMax - whole.X) * sx);
        int top = (int)MathF.Ceiling((part.YMax - whole.Y) * sy);
        return new Inner(left, bottom, right - left, top - bottom);
    }
}
