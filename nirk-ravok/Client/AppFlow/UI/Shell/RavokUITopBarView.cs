namespace NIRK.Ravok.Game;

/// <summary>The strip across the top of the menu, with the game's logo.</summary>
public sealed class RavokUITopBarView : RavokUITwinScreen<RavokUIOrientedTopBarView>
{
    protected override void OnInit() => InBoth(layout => layout.Init());
}

public sealed class RavokUIOrientedTopBarView : Component
{
    /// <summary>A child, since the layout's own object is switched on whenever it fits the window.</summary>
    public required SceneObject Bar { get; init; }

    public bool HideTopBar { get; init; }

    public void Init() => Bar.SetActive(!HideTopBar);
}
