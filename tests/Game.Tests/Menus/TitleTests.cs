namespace NIRK.Ravok.Game.Tests;

public sealed class TitleTests
{
    /// <summary>
    /// A window as tall as a phone's lowers the title's poster until its tagline stands a margin above the foot, with the boxers
    /// still whole under the top; a window with no room to spare keeps it in the middle, and dragging between them moves it live.
    /// </summary>
    [Fact]
    public void A_tall_windows_title_stands_its_poster_near_the_foot()
    {
        const float Margin = Theme.PanelPadding;
        using var game = new GameDriver();
        game.World.Screen.Resize(1080, 2340);
        game.Host.Run(2.5f);
        var twin = game.World.Scenes.FindAll<PosterToTheFoot>().Single(poster => poster.SceneObject.Name == "Portrait");
        Assert.True(twin.SceneObject.ActiveInHierarchy, "The title should show its tall poster.");
        var window = twin.RectTransform;
        var tagline = twin.Poster.SceneObject.GetAllInChildren<TextLabel>().Single();
        var boxers = twin.Poster.SceneObject.Children.Where(child => child.Name.StartsWith("enemy_", StringComparison.Ordinal)).ToList();
        Assert.NotEmpty(boxers);

        var (tall, lower) = LiveResize.Across(game, (1080, 2340), (600, 800), () => (
            Foot: tagline.RectTransform.BoundsIn(window.Transform).Y - window.Rect.Y,
            Headroom: window.Rect.YMax - boxers.Max(boxer => boxer.RectTransform.BoundsIn(window.Transform).YMax),
            Drop: twin.Poster.AnchoredY));

        Assert.Equal(Margin, tall.Foot, precision: 2);
        Assert.True(tall.Headroom > 0, "The boxers' heads leave the top of the window.");
        Assert.True(lower.Headroom > 0, "In a 3:4 window the boxers' heads leave the top of the window.");
        Assert.InRange(lower.Foot, 0, Margin);
    }
}
