namespace NIRK.Core.Game;

public enum NirkDirectionalOrientation
{
    Both,
    Portrait,
    Landscape,
}

public enum NirkDirectionalPlatform
{
    Any,
    Mobile,
    NonMobile,
}

/// <summary>The neighbours of the element on its object, for one shape of the screen. The first that applies is used.</summary>
public sealed class NirkDirectionalOrientedNavigation : Component
{
    public NirkDirectionalOrientation Orientation { get; init; }

    public NirkDirectionalPlatform Platform { get; init; }

    public NirkNavigationElementResolver? UpNavigation { get; set; }

    public NirkNavigationElementResolver? DownNavigation { get; set; }

    public NirkNavigationElementResolver? LeftNavigation { get; set; }

    public NirkNavigationElementResolver? RightNavigation { get; set; }

    internal bool Applies => Platform != NirkDirectionalPlatform.NonMobile && Orientation switch
    {
        NirkDirectionalOrientation.Landscape => World.Screen.Width > World.Screen.Height,
        NirkDirectionalOrientation.Portrait => World.Screen.Width <= World.Screen.Height,
        _ => true,
    };
}
