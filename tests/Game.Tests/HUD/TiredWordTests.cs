namespace NIRK.Ravok.Game.Tests;

/// <summary>The word that says the player is exhausted, which stands in his empty stamina bar.</summary>
[Collection(nameof(Drawing))]
public sealed class TiredWordTests
{
    // The word's letters stand taller than the bar's well, and its frame lines ran through their tops and feet. At every window
    // shape, dragged from one to the next mid-bout, the letters stand at one pixel of the HUD's picture per unit, a unit round
    // them (their outline) lies whole inside the bar, and with the word hidden that room shows one flat shade: nothing of the
    // frame lines or the recovery's fill behind it.
    [Fact]
    public void The_word_stands_on_a_flat_backing_whole_inside_the_bar_at_every_window_shape()
    {
        const float MostSpread = 0.05f;
        using var game = new GameDriver(drawn: true).Load(new BoutChoice()).StartFight();
        game.Model.Enemy.StateMachine.EnemyFightState.DisableAttacks(NirkInstructionIssuer.Script);
        game.Host.RunUntil(() => game.Model.Enemy.StateMachine.IsFighting);
        var tracker = game.Model.Player.ExhaustionTracker;
        while (!tracker.IsExhausted())
        {
            tracker.OnHitBlocked();
        }

        game.Host.Run(0.5f);
        var word = game.View.HUD.PlayerExhaustion.ExhaustionAnimation.GetAllInChildren<TextLabel>().Single();
        var canvas = word.SceneObject.GetInParents<Canvas>()!;
        var faults = new List<string>();
        foreach (var size in CheckLayoutVerb.Sizes)
        {
            word.Enabled = true;
            game.World.Screen.Resize(size.Width, size.Height);
            game.Host.Step(3);
            Assert.True(tracker.IsExhausted() && word.SceneObject.ActiveInHierarchy, $"{size}: the player is no longer tired");

            var origin = canvas.RectTransform.Rect.Min;
            var letters = LettersOnCanvas.Of(word, canvas.Transform)!.Value;
            var room = Rect.FromMinMax(letters.Min - Vector2.One - origin, letters.Max + Vector2.One - origin);
            var bar = word.RectTransform.Parent!.BoundsIn(canvas.Transform);
            bar = new Rect(bar.Min - origin, bar.Size);
            string at = $"{size}: letters {room} in the bar {bar}";
            if (MathF.Abs(letters.Height - word.DrawnSize) > 0.01f || !Whole(letters.X - origin.X) || !Whole(letters.Y - origin.Y))
            {
                faults.Add($"{at} are not at one pixel per unit");
            }

            if (bar.Intersect(room) != room)
            {
                faults.Add($"{at} reach out of the bar");
            }

            word.Enabled = false;
            game.Capture();
            var picture = game.Renderer!.ReadPixels(canvas.Camera!.TargetTexture!);
            var shades = new List<float>();
            for (int y = (int)MathF.Round(room.Y); y < (int)MathF.Round(room.YMax); y++)
            {
                for (int x = (int)MathF.Round(room.X); x < (int)MathF.Round(room.XMax); x++)
                {
                    var pixel = picture.GetPixel(x, y);
                    shades.Add((pixel.R + pixel.G + pixel.B) / 3);
                }
            }

            if (shades.Max() - shades.Min() > MostSpread)
            {
                faults.Add($"{at} show the bar through them, shades {shades.Min():0.00} to {shades.Max():0.00}");
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
        game.ThrowIfErrors();

        static bool Whole(float value) => MathF.Abs(value - MathF.Round(value)) < 0.01f;
    }
}
