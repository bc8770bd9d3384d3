namespace NIRK.Ravok.Game.Tests;

/// <summary>A bay shut while its read-out steps aside, as drawn in the HUD's own picture.</summary>
[Collection(nameof(Drawing))]
public sealed class ShutBayLookTests
{
    /// <summary>Of what a shut face shows, at least this much is the console's own dark metal, and the bay's colour only a trim.</summary>
    private const double LeastMetal = 0.8;

    /// <summary>
    /// Of what the top edge of a card put away in its slot shows, at least this much is the card's own colour, as its title band is
    /// when it is out, round the dark plates of its words and its bevel and shade in darker and lighter steps of it: a band of the
    /// console's metal, with the card's colour only on posts at its ends, read as a loose tag over a broken card.
    /// </summary>
    private const double LeastCardColour = 0.2;

    private static readonly Livery[] s_liveries = [Livery.Red, Livery.Orange, Livery.Gold, Livery.Green, Livery.Teal, Livery.Blue, Livery.Purple];

    /// <summary>Within a channel's step of a swatch, as the HUD's picture holds its sprites' colours.</summary>
    private const float SwatchTolerance = 1.5f / 255;

    /// <summary>What is narrower than this share of a lid stands on its cover: a mark, a bolt or a bar, not one of its plates.</summary>
    private const float MarkWidest = 0.6f;

    private static readonly Color[] s_metal = [Palette.Ink, Palette.Night, Palette.Dusk, Palette.Slate];

    /// <summary>
    /// A bay that steps aside shuts whole, drawn over the whole of its lid with the dark outline of the console's plates all round
    /// and its words on it, none loose beside it: over its key plate or button, as a cover mostly of the console's metal; over the
    /// strip above them, as the top edge of its card put away in a slot, mostly in the card's own colour. Each powerup's inner
    /// bay, in keys and mouse bouts, in wide, square and tall windows, the window dragged from shape to shape and the bay shut in
    /// each.
    /// </summary>
    [Theory]
    [InlineData(RavokPowerups.Strategist, Device.Keyboard)]
    [InlineData(RavokPowerups.Strategist, Device.Pointer)]
    [InlineData(RavokPowerups.Blitz, Device.Keyboard)]
    [InlineData(RavokPowerups.Blitz, Device.Pointer)]
    [InlineData(RavokPowerups.Super, Device.Keyboard)]
    [InlineData(RavokPowerups.Berzerk, Device.Pointer)]
    [InlineData(RavokPowerups.Shotgun, Device.Keyboard)]
    public void A_shut_bay_is_framed_whole_with_its_words_on_it(RavokPowerups powerup, Device device)
    {
        using var game = new GameDriver(drawn: true);
        game.Load(new BoutChoice(RavokEnemies.enemy_001, 3, powerup) { Gestures = device == Device.Pointer }).StartFight();
        new BotPlay(game, device).Until(() => game.View.HUD.InputsView.Powerup is { InputActive: true });
        game.Host.Run(0.6f);
        var faults = new List<string>();
        foreach (var (width, height) in new[] { (1024, 768), (800, 600), (720, 720), (1280, 720), (600, 800), (720, 1280) })
        {
            game.World.Screen.Resize(width, height);
            game.Host.Step(2);
            var widget = game.View.HUD.InputsView.Powerup!.Widget;
            widget.StepInnerBayAside(true, atOnce: true);
            game.Host.Step(2);
            var bayLid = widget.InnerBay!.Get<BayLid>()!;
            var lid = bayLid.Lid;
            if (!lid.SceneObject.ActiveInHierarchy || SeenAlpha.Of(lid.SceneObject) < 0.99f)
            {
                // A mouse bout's row sinks out of the way in some tall windows while the bays step aside.
                continue;
            }

            game.Capture();
            var canvas = lid.SceneObject.GetInParents<Canvas>()!;
            var picture = game.Renderer!.ReadPixels(canvas.Camera!.TargetTexture!);
            var origin = canvas.RectTransform.Rect.Min;
            var bounds = lid.RectTransform.BoundsIn(canvas.Transform);
            var (low, high) = (bounds.Min - origin, bounds.Max - origin);
            var (x0, y0, x1, y1) = ((int)MathF.Round(low.X), (int)MathF.Round(low.Y), (int)MathF.Round(high.X) - 1, (int)MathF.Round(high.Y) - 1);
            var words = lid.SceneObject.GetAllInChildren<TextLabel>()
                .Where(label => label.Text.Length > 0 && SeenAlpha.Of(label.SceneObject) > 0.5f)
                .Select(label => (label.Text, Letters: LettersOnCanvas.Of(label, canvas.Transform)))
                .Where(word => word.Letters is not null)
                .Select(word => (word.Text, Letters: word.Letters!.Value))
                .ToList();
            // What a lid shows on its cover besides words: marks, a price's bolt, a bar; the cover's own plates span it.
            var marks = lid.SceneObject.GetAllInChildren<Image>()
                .Where(image => image.SceneObject.ActiveInHierarchy && SeenAlpha.Of(image.SceneObject) > 0.5f)
                .Select(image => image.RectTransform.BoundsIn(canvas.Transform))
                .Where(mark => mark.Width < MarkWidest * bounds.Width)
                .ToList();
            int metal = 0, seen = 0, unframed = 0;
            var inLivery = new int[s_liveries.Length];
            for (int y = y0; y <= y1; y++)
            {
                for (int x = x0; x <= x1; x++)
                {
                    var (across, down) = (Math.Min(x - x0, x1 - x), Math.Min(y - y0, y1 - y));
                    if (across + down < 2)
                    {
                        continue; // the plates' cut corners
                    }

                    var pixel = picture.GetPixel(x, y);
                    unframed += Math.Min(across, down) == 0 && !Near(pixel, Palette.Ink) ? 1 : 0;
                    var centre = origin + new Vector2(x + 0.5f, y + 0.5f);
                    if (words.Any(word => Rect.FromMinMax(word.Letters.Min - Vector2.One, word.Letters.Max + Vector2.One).Contains(centre))
                        || marks.Any(mark => mark.Contains(centre)))
                    {
                        continue; // what stands on the cover in its own colours: the words, with their outline, and the marks
                    }

                    seen++;
                    metal += s_metal.Any(swatch => Near(pixel, swatch)) ? 1 : 0;
                    for (int livery = 0; livery < s_liveries.Length; livery++)
                    {
                        inLivery[livery] += Near(pixel, s_liveries[livery].Main) ? 1 : 0;
                    }
                }
            }

            string at = $"{width}x{height}, the {device}'s {widget.InnerBay.Parent!.Name} lid at {bounds}";
            if (seen < bounds.Width * bounds.Height / 4)
            {
                faults.Add($"{at}: its words and marks leave only {seen} pixels of its cover in sight");
            }
            else if (bayLid.Slides && inLivery.Max() < LeastCardColour * seen)
            {
                faults.Add($"{at}: {inLivery.Max()} of the {seen} pixels of its card's top edge, round its words and marks, are the card's colour");
            }
            else if (!bayLid.Slides && metal < LeastMetal * seen)
            {
                faults.Add($"{at}: {metal} of the {seen} pixels of its cover, round its words and marks, are the console's metal");
            }

            if (unframed > 0)
            {
                faults.Add($"{at}: {unframed} pixels of its edge are not the plates' outline");
            }

            foreach (var (text, letters) in words)
            {
                if (letters.X < bounds.X + 1 || letters.XMax > bounds.XMax - 1 || letters.Y < bounds.Y + 1 || letters.YMax > bounds.YMax - 1)
                {
                    faults.Add($"{at}: its '{text}' at {letters} stands out over its edge");
                }
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
        game.ThrowIfErrors();
    }

    private static bool Near(Color pixel, Color swatch) =>
        MathF.Abs(pixel.R - swatch.R) <= SwatchTolerance && MathF.Abs(pixel.G - swatch.G) <= SwatchTolerance && MathF.Abs(pixel.B - swatch.B) <= SwatchTolerance;
}
