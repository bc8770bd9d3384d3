namespace NIRK.Ravok.Game.Tests;

public sealed class TitleTests
{
    /// <summary>
    /// A window taller than 3:4, but too low for the logo to stand apart above the heads, lowers the title's poster until its
    /// tagline stands a margin above the foot, with the boxers still whole under the top; a window with no room to spare keeps it
    /// in the middle, and dragging between them moves it live.
    /// </summary>
    [Fact]
    public void A_tall_windows_title_stands_its_poster_near_the_foot()
    {
        const float Margin = Theme.PanelPadding;
        using var game = new GameDriver();
        game.World.Screen.Resize(600, 860);
        game.Host.Run(2.5f);
        var twin = game.World.Scenes.FindAll<PosterToTheFoot>().Single(poster => poster.SceneObject.Name == "Portrait");
        Assert.True(twin.SceneObject.ActiveInHierarchy, "The title should show its tall poster.");
        var window = twin.RectTransform;
        var tagline = twin.Poster.SceneObject.GetAllInChildren<TextLabel>().Single();
        var boxers = twin.Poster.SceneObject.Children.Where(child => child.Name.StartsWith("enemy_", StringComparison.Ordinal)).ToList();
        Assert.NotEmpty(boxers);

        var (tall, lower) = LiveResize.Across(game, (600, 860), (600, 800), () => (
            Foot: tagline.RectTransform.BoundsIn(window.Transform).Y - window.Rect.Y,
            Headroom: window.Rect.YMax - boxers.Max(boxer => boxer.RectTransform.BoundsIn(window.Transform).YMax),
            Drop: twin.Poster.AnchoredY));

        Assert.Equal(Margin, tall.Foot, precision: 2);
        Assert.True(tall.Headroom > 0, "The boxers' heads leave the top of the window.");
        Assert.True(lower.Headroom > 0, "In a 3:4 window the boxers' heads leave the top of the window.");
        Assert.InRange(lower.Foot, 0, Margin);
    }

    /// <summary>
    /// A phone-tall window has room for the logo above the boxers' heads: it stands there, in the window's upper half, and the
    /// boxers stand on the foot rather than leave half the window empty rays above a poster shrunk to its width; dragged to a
    /// lower window and back, the logo comes back down onto the boxers, and up again.
    /// </summary>
    [Fact]
    public void A_phone_tall_windows_title_stands_its_logo_above_the_boxers_who_stand_on_the_foot()
    {
        using var game = new GameDriver();
        game.World.Screen.Resize(1080, 2340);
        game.Host.Run(2.5f);
        var twin = game.World.Scenes.FindAll<PosterToTheFoot>().Single(poster => poster.SceneObject.Name == "Portrait");
        var boxers = twin.Poster.SceneObject.Children.Where(child => child.Name.StartsWith("enemy_", StringComparison.Ordinal)).ToList();
        var logoBox = twin.Poster.SceneObject.Children.Single(child => child.Name == "Logo").RectTransform;
        Assert.NotEmpty(boxers);

        var (tall, lower) = LiveResize.Across(game, (1080, 2340), (600, 800), () =>
        {
            var window = twin.RectTransform;
            var logo = logoBox.BoundsIn(window.Transform);
            float heads = boxers.Max(boxer => boxer.RectTransform.BoundsIn(window.Transform).YMax);
            float feet = boxers.Min(boxer => boxer.RectTransform.BoundsIn(window.Transform).Y);
            return (LogoAboveMiddle: logo.Y - window.Rect.Centre.Y, LogoOverHeads: logo.Y - heads, FeetOverFoot: feet - window.Rect.Y);
        });

        Assert.True(tall.LogoAboveMiddle > 0, $"The logo stands {-tall.LogoAboveMiddle:0.0} under the middle of a 1080x2340 window.");
        Assert.True(tall.LogoOverHeads > 0, "The logo should stand clear above the boxers' heads.");
        Assert.True(tall.FeetOverFoot <= 0, $"The boxers' pictures stop {tall.FeetOverFoot:0.0} above the window's foot.");
        Assert.True(lower.LogoOverHeads < 0, "In a 3:4 window the logo should stand on the boxers.");
    }

    /// <summary>
    /// The upper half of each boxer's picture holds its head, its hair and its raised gloves: in a tall window, which is the
    /// poster's narrowest, and in a wide one nearer square than 16:9, all of it stands between the window's sides, and still
    /// does after the window is dragged to another shape of the same twin and back.
    /// </summary>
    [Theory]
    [InlineData(1080, 2340, 720, 1280)]
    [InlineData(720, 1280, 600, 1000)]
    [InlineData(600, 1000, 1080, 2340)]
    [InlineData(1024, 768, 1280, 800)]
    [InlineData(800, 600, 2340, 1080)]
    public void A_windows_title_keeps_every_boxers_head_and_raised_gloves_between_its_sides(
        int width, int height, int resizedWidth, int resizedHeight)
    {
        using var game = new GameDriver();
        game.World.Screen.Resize(width, height);
        game.Host.Run(2.5f);
        string shape = width > height ? "Landscape" : "Portrait";
        var twin = game.World.Scenes.FindAll<PosterToTheFoot>().Single(poster => poster.SceneObject.Name == shape);
        Assert.True(twin.SceneObject.ActiveInHierarchy, $"The title should show its {shape.ToLowerInvariant()} poster.");
        var boxers = twin.Poster.SceneObject.Children
            .Where(child => child.Name.StartsWith("enemy_", StringComparison.Ordinal))
            .Select(child => (child.Name, Image: child.Get<Image>()!, Reach: UpperHalfReach(child.Get<Image>()!.Sprite!)))
            .ToList();
        Assert.NotEmpty(boxers);

        var (first, resized) = LiveResize.Across(game, (width, height), (resizedWidth, resizedHeight), () =>
        {
            var window = twin.RectTransform;
            return string.Join(", ", boxers.Select(boxer =>
            {
                var bounds = boxer.Image.RectTransform.BoundsIn(window.Transform);
                float left = bounds.X + (boxer.Reach.Left * bounds.Width);
                float right = bounds.X + (boxer.Reach.Right * bounds.Width);
                float cut = Math.Max(window.Rect.X - left, right - window.Rect.XMax);
                return cut > 0 ? $"{boxer.Name} by {cut:0.0}" : "";
            }).Where(cut => cut.Length > 0));
        });

        Assert.True(first.Length == 0, $"At {width}x{height} the sides cut {first}.");
        Assert.True(resized.Length == 0, $"Dragged to {resizedWidth}x{resizedHeight}, the sides cut {resized}.");
    }

    /// <summary>How far the painted part of a picture's upper half reaches to each side, in parts of the picture's width.</summary>
    private static (float Left, float Right) UpperHalfReach(Sprite sprite)
    {
        const float Painted = 0.25f;
        var (area, texture) = (sprite.Rect, sprite.Texture);
        var (x0, y0, columns, rows) = ((int)area.X, (int)area.Y, (int)area.Width, (int)area.Height);
        var (first, last) = (columns, -1);
        for (int row = rows / 2; row < rows; row++)
        {
            for (int column = 0; column < columns; column++)
            {
                if (texture.GetPixel(x0 + column, y0 + row).A > Painted)
                {
                    (first, last) = (Math.Min(first, column), Math.Max(last, column));
                }
            }
        }

        return ((float)first / columns, (float)(last + 1) / columns);
    }
}
