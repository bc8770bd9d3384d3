/*
 * Switches a blocking object in both layouts and directional navigation in the same call, so that
 * pointer and key input stop and resume together.
 */
namespace NIRK.Ravok.Game;

/// <summary>Swallows clicks, keys and gamepad presses during intros and fades.</summary>
public sealed class RavokUIInputBlock : RavokUITwinScreen<RavokUIOrientedInputBlock>
{
    public required NirkDirectionalNavigationDirector MainNavigation { get; init; }

    public bool IsBlocking => Shown.UIBlock.ActiveSelf;

    public void Activate()
    {
        // Both twins change, so a resize that swaps layouts meanwhile still finds the block up.
        InBoth(layout => layout.UIBlock.SetActive(true));
        MainNavigation.DisableDirectionalNavigation();
    }

    public void Deactivate()
    {
        InBoth(layout => layout.UIBlock.SetActive(false));
        MainNavigation.EnableDirectionalNavigation();
    }
}

public sealed class RavokUIOrientedInputBlock : Component
{
    public required SceneObject UIBlock { get; init; }
}
