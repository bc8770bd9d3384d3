namespace NIRK.Ravok.Game.Tests;

/// <summary>What the drawn picture shows behind the HUD's names, where the hall's lamps and rails pass at some window shapes.</summary>
[Collection(nameof(Drawing))]
public sealed class NamesBackingTests
{
    // Warden Tusk's camera, drawn back for his horns, puts the studio's hanging lamps behind the names beside the meters: the
    // shade's dark rim ran just above the lower-case letters, and its lamp shone between them. In a tall window the names stand
    // beside the portraits, his on two lines.
    [Theory]
    [InlineData(800, 600)]
    [InlineData(1024, 768)]
    [InlineData(600, 800)]
    public void Nothing_of_the_hall_shows_behind_the_names_letters(int width, int height)
    {
        const float MostSpread = 0.05f;
        using var game = new GameDriver(drawn: true).Load(new BoutChoice(RavokEnemies.enemy_004, Variant: 5)).StartFight();
        game.World.Screen.Resize(width, height);
        game.Host.Run(0.5f);
        var names = game.World.Scenes.FindAll<BoxerNameLabel>().Select(name => name.Label).ToList();
        names.ForEach(label => label.Enabled = false);
        game.Capture();

        // The HUD's own picture, before the television bends it: one unit of its canvas is one pixel.
        var canvas = names[0].SceneObject.GetInParents<Canvas>()!;
        var picture = game.Renderer!.ReadPixels(canvas.Camera!.TargetTexture!);
        var spreads = names.SelectMany(label => Enumerable.Range(0, label.LineCount).Select(line =>
        {
            // A line's letters with their outline, a unit around them.
            var letters = LettersOnCanvas.OfLine(label, line, canvas.Transform);
            var (low, high) = (letters.Min - canvas.RectTransform.Rect.Min - Vector2.One, letters.Max - canvas.RectTransform.Rect.Min + Vector2.One);
            var shades = new List<float>();
            for (int y = (int)low.Y; y < (int)high.Y; y++)
            {
                for (int x = (int)low.X; x < (int)high.X; x++)
                {
                    var pixel = picture.GetPixel(x, y);
                    shades.Add((pixel.R + pixel.G + pixel.B) / 3);
                }
            }

            return (Line: $"{label.Text}[{line}]", Spread: shades.Max() - shades.Min());
        })).ToList();

        Assert.True(spreads.All(name => name.Spread <= MostSpread), $"{width}x{height}: {string.Join(", ", spreads)}");
        game.ThrowIfErrors();
    }

    // One backing as wide as the longer of a name's two lines leaves an empty dark block beside the shorter one. Each line stands on
    // its own: under all its letters, and no further than a unit past their sides and capitals and the leading below its baseline.
    [Theory]
    [InlineData(RavokEnemies.enemy_004, 600, 800)]
    [InlineData(RavokEnemies.enemy_001, 720, 720)]
    [InlineData(RavokEnemies.enemy_001, 1080, 2340)]
    public void Each_line_of_a_name_stands_on_a_backing_of_its_own_width(RavokEnemies enemy, int width, int height)
    {
        var marker = new Color(0, 1, 0);
        using var game = new GameDriver(drawn: true).Load(new BoutChoice(enemy, Variant: 1)).StartFight();
        game.World.Screen.Resize(width, height);
        game.Host.Run(0.5f);
        var names = game.World.Scenes.FindAll<BoxerNameLabel>().Select(name => name.Label).ToList();
        Assert.Contains(names, label => label.LineCount == 2);
        names.ForEach(label => label.Enabled = false);
        foreach (var backing in game.World.Scenes.FindAll<Image>().Where(image => image.SceneObject.Name.Contains("NameBacking")))
        {
            backing.Color = marker;
        }

        game.Capture();

        var canvas = names[0].SceneObject.GetInParents<Canvas>()!;
        var origin = canvas.RectTransform.Rect.Min;
        var picture = game.Renderer!.ReadPixels(canvas.Camera!.TargetTexture!);
        bool Marked(int x, int y) => picture.GetPixel(x, y) is var pixel && pixel.G > 0.98f && pixel.R < 0.02f && pixel.B < 0.02f;

        var lines = names.SelectMany(label => Enumerable.Range(0, label.LineCount).Select(line =>
        {
            var letters = LettersOnCanvas.OfLine(label, line, canvas.Transform);
            float tails = label.Font.LineHeight(label.DrawnSize) - label.DrawnSize;
            var room = Rect.FromMinMax(letters.Min - new Vector2(1, tails), letters.Max + Vector2.One);
            return (Name: $"{label.Text}[{line}]", Letters: Shifted(letters, -origin), Room: Shifted(room, -origin));
        })).ToList();

        var bare = lines.Where(line => Pixels(line.Letters).Any(p => !Marked(p.X, p.Y))).Select(line => line.Name).ToList();
        var strays = new List<(int X, int Y)>();
        for (int y = 0; y < picture.Height; y++)
        {
            for (int x = 0; x < picture.Width; x++)
            {
                var centre = new Vector2(x + 0.5f, y + 0.5f);
                if (Marked(x, y) && !lines.Any(line => line.Room.Contains(centre)))
                {
                    strays.Add((x, y));
                }
            }
        }

        Assert.True(
            bare.Count == 0 && strays.Count == 0,
            $"{enemy} {width}x{height}: letters off their backing {string.Join(", ", bare)}; {strays.Count} backing pixels past the lines, " +
            $"first {string.Join(" ", strays.Take(8))}; lines {string.Join(", ", lines)}");
        game.ThrowIfErrors();
    }

    private static Rect Shifted(Rect rect, Vector2 by) => new(rect.Min + by, rect.Size);

    // The pixels whose centres fall inside.
    private static IEnumerable<(int X, int Y)> Pixels(Rect rect)
    {
        for (int y = (int)MathF.Round(rect.Y); y < (int)MathF.Round(rect.YMax); y++)
        {
            for (int x = (int)MathF.Round(rect.X); x < (int)MathF.Round(rect.XMax); x++)
            {
                yield return (x, y);
            }
        }
    }
}
