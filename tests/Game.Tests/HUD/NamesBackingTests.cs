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
        var spreads = names.Select(label =>
        {
            // The letters with their outline, a unit around them.
            var letters = LettersOnCanvas.Of(label, canvas.Transform)!.Value;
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

            return (label.Text, Spread: shades.Max() - shades.Min());
        }).ToList();

        Assert.True(spreads.All(name => name.Spread <= MostSpread), $"{width}x{height}: {string.Join(", ", spreads)}");
        game.ThrowIfErrors();
    }
}
