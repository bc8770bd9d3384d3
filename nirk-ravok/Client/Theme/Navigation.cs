namespace NIRK.Ravok.Game;

/// <summary>The words that say where keys and gamepads lead from each element.</summary>
public static class Navigation
{
    /// <summary>Links elements from top to bottom.</summary>
    public static void Column(params IReadOnlyList<NirkDirectionalNavigationElement> elements)
    {
        foreach (var (above, below) in elements.Zip(elements.Skip(1)))
        {
            above.Leads(down: below);
            below.Leads(up: above);
        }
    }

    /// <summary>Links elements from left to right.</summary>
    public static void Row(params IReadOnlyList<NirkDirectionalNavigationElement> elements)
    {
        foreach (var (left, right) in elements.Zip(elements.Skip(1)))
        {
            left.Leads(right: right);
            right.Leads(left: left);
        }
    }

    /// <summary>Links rows of any lengths. Up and down keep the column, or take the last of a shorter row.</summary>
    public static void Grid(params IReadOnlyList<IReadOnlyList<NirkDirectionalNavigationElement>> rows)
    {
        foreach (var (y, row) in rows.Index())
        {
            Row(row);
            foreach (var (x, element) in row.Index())
            {
                element.Leads(up: Nearest(y - 1, x), down: Nearest(y + 1, x));
            }
        }

        NirkDirectionalNavigationElement? Nearest(int y, int x) => rows.ElementAtOrDefault(y)?.Take(x + 1).LastOrDefault();
    }

    /// <summary>Gives all the buttons one place to go back to.</summary>
    public static void Back(NirkNavigationElementResolver target, params IEnumerable<NirkDirectionalNavigationButton> buttons)
    {
        foreach (var button in buttons)
        {
            button.BackNavigation = target;
        }
    }

    /// <summary>Sets the neighbours that are given, and keeps the others.</summary>
    public static void Leads(
        this NirkDirectionalNavigationElement element,
        NirkNavigationElementResolver? up = null,
        NirkNavigationElementResolver? down = null,
        NirkNavigationElementResolver? left = null,
        NirkNavigationElementResolver? right = null)
    {
        var holder = element.SceneObject;
        var neighbours = holder.Get<NirkDirectionalOrientedNavigation>() ?? holder.Add<NirkDirectionalOrientedNavigation>();
        neighbours.UpNavigation = up ?? neighbours.UpNavigation;
        neighbours.DownNavigation = down ?? neighbours.DownNavigation;
        neighbours.LeftNavigation = left ?? neighbours.LeftNavigation;
        neighbours.RightNavigation = right ?? neighbours.RightNavigation;
    }

    /// <summary>A target that is chosen each time the selection goes there.</summary>
    public static NirkNavigationElementResolver Resolver(this SceneObject holder, Func<NirkNavigationElementResolver?> choose) =>
        holder.Add(new ChosenResolver(choose));

    /// <summary>A target that is in whichever twin of the screen on the holder is on show.</summary>
    public static NirkNavigationElementResolver TwinResolver(
        this SceneObject holder, NirkNavigationElementResolver portrait, NirkNavigationElementResolver landscape) =>
        holder.Resolver(() => holder.Get<RavokUIScreen>()!.ShowsLandscape ? landscape : portrait);

    private sealed class ChosenResolver(Func<NirkNavigationElementResolver?> choose) : NirkNavigationElementResolver
    {
        public override NirkDirectionalNavigationElement? ResolveInitialNavigationElement() => choose()?.ResolveInitialNavigationElement();
    }
}
