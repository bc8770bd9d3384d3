namespace NIRK.Ravok.Game.Tests;

public sealed class OptionsLayoutTests
{
    /// <summary>
    /// The teacher raises a glove back over the poster's left edge, towards the column of switches and lessons. In a wide window the
    /// panels were drawn over it and sliced it at their right edge: the column stands out far enough there, and at 4:3 the poster
    /// stands further in, for the glove to lie whole beside it, with air between.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(1024, 768)]
    [InlineData(800, 600)]
    public void The_teachers_raised_glove_lies_clear_of_the_panels_in_a_landscape_window(int width, int height)
    {
        using var game = new GameDriver();
        game.World.Screen.Resize(width, height);
        var menu = new MenuWalker(game, Device.Keyboard).AwaitMenu().OpenTab(RavokUIMainNavBarTabs.Options).Menu;
        game.Host.Run(2);
        var view = menu.OptionsView.Shown;
        var canvas = view.Parent.GetInParents<Canvas>()!;
        var column = view.Parent.GetAllInChildren<RectClip>().Single().RectTransform.BoundsIn(canvas.Transform);
        var figure = view.Parent.GetAllInChildren<OpponentPoster>().Single().Figure;
        var drawn = figure.RectTransform.BoundsIn(canvas.Transform);

        // The leftmost column of the figure's picture that holds anything opaque, on the canvas.
        var sprite = figure.Sprite!;
        var (texels, from) = (sprite.Texture, sprite.Rect);
        int first = Enumerable.Range(0, (int)from.Width).First(x =>
            Enumerable.Range(0, (int)from.Height).Any(y => texels.GetPixel((int)from.X + x, (int)from.Y + y).A > 0.5f));
        float glove = drawn.X + (first * drawn.Width / from.Width);

        Assert.True(glove >= column.XMax + Theme.Gap, $"{width}x{height}: the glove starts at {glove}, the column ends at {column.XMax}");
        game.ThrowIfErrors();
    }
}
