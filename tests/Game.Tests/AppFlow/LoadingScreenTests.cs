/*
 * Checks how a loading percentage is spread over five gloves that fill one after the other, and
 * that hiding the screen empties them.
 */
namespace NIRK.Ravok.Game.Tests;

public sealed class LoadingScreenTests
{
    [Fact]
    public void The_gloves_fill_in_turn_and_are_all_full_from_95_percent()
    {
        using var game = new GameDriver();
        var screen = (RavokUILoadingScreen)NirkLoadingScreen.GetScreen();
        screen.Display();
        Assert.Equal("Lacing up...", screen.LoadingMessage.Text);

        float[] Fills(int percent)
        {
            screen.SetProgress(percent);
            return [.. screen.GlovesOn.Select(glove => MathF.Round(glove.FillAmount, 2))];
        }

        Assert.Equal([0, 0, 0, 0, 0], Fills(0));
        Assert.Equal([1, 1, 0, 0, 0], Fills(38));
        // Each glove covers 95 / 5 = 19 percent, so 50 fills two and leaves 12 / 19 = 0.63 for the
        // third.
        Assert.Equal([1, 1, 0.63f, 0, 0], Fills(50));
        Assert.Equal([1, 1, 1, 1, 1], Fills(95));
        Assert.Equal([1, 1, 1, 1, 1], Fills(100));
        Assert.Equal([0, 0, 0, 0, 0], Fills(-20));

        screen.Hide();
        Assert.Equal((false, 0f), (screen.Parent.ActiveSelf, screen.GlovesOn.Max(glove => glove.FillAmount)));
    }
}
