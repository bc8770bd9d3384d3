namespace NIRK.Ravok.Game.Tests;

/// <summary>What a widget's layout is before a live resize and after it, checking that resizing back restores the first.</summary>
internal static class LiveResize
{
    private const int SettleFrames = 3;

    public static (T First, T Resized) Across<T>(GameDriver game, (int Width, int Height) size, (int Width, int Height)? resizedTo, Func<T> now)
    {
        var first = now();
        if (resizedTo is not { } other)
        {
            return (first, first);
        }

        game.World.Screen.Resize(other.Width, other.Height);
        game.Host.Step(SettleFrames);
        var resized = now();
        game.World.Screen.Resize(size.Width, size.Height);
        game.Host.Step(SettleFrames);
        Assert.Equal(first, now());
        game.ThrowIfErrors();
        return (first, resized);
    }
}
