namespace NIRK.Ravok.Game.Tests;

/// <summary>The window shapes that the layout check looks at, as a table of cases: width and height.</summary>
public static class WindowShapes
{
    public static TheoryData<int, int> Checked { get; } = Table();

    private static TheoryData<int, int> Table()
    {
        var table = new TheoryData<int, int>();
        foreach (var size in CheckLayoutVerb.Sizes)
        {
            table.Add(size.Width, size.Height);
        }

        return table;
    }
}
