/*
 * Ties one selectable object to the director and the group above it. A direction message goes
 * through Move, which takes the neighbour from the oriented options that apply now, resolves it
 * and queues it with the director. The director takes it up in its late update, and the next
 * OnUpdate shows or hides the selection overlays to match.
 */
namespace NIRK.Core.Game;

/// <summary>Something that keys and gamepads can select. Its neighbours are named, never found by geometry.</summary>
public class NirkDirectionalNavigationElement : NirkNavigationElementResolver
{
    /// <summary>Shown while it is selected.</summary>
    public List<SceneObject> SelectedOverlays { get; init; } = [];

    /// <summary>Shown while its group is darkened.</summary>
    public List<SceneObject> NavGroupOverlays { get; init; } = [];

    public NirkDirectionalNavigationGroup? Group { get; private set; }

    /// <summary>
    /// False without a director, and while navigation is disabled or inactive, since the director
    /// then reports null. Code behind this check can therefore use Director!.
    /// </summary>
    public bool IsSelected => Director?.GetCurrentSelection() == this;

    protected NirkDirectionalNavigationDirector? Director { get; private set; }

    public override NirkDirectionalNavigationElement? ResolveInitialNavigationElement() => this;

    public NirkDirectionalOrientedNavigation? GetNavigationForCurrentOrientation() =>
        SceneObject.Components.OfType<NirkDirectionalOrientedNavigation>().FirstOrDefault(option => option.Applies);

    public void OnLeftUIAction() => Move(static options => options.LeftNavigation);

    public void OnRightUIAction() => Move(static options => options.RightNavigation);

    public void OnUpUIAction() => Move(static options => options.UpNavigation);

    public void OnDownUIAction() => Move(static options => options.DownNavigation);

    protected override void OnCreate()
    {
        // Both parents are looked up once, so later moves in the hierarchy are not followed.
        Director = SceneObject.GetInParents<NirkDirectionalNavigationDirector>();
        Group = SceneObject.GetInParents<NirkDirectionalNavigationGroup>();
        Group?.RegisterElement(this);
    }

    protected override void OnUpdate()
    {
        foreach (var overlay in SelectedOverlays)
        {
            overlay.SetActive(IsSelected);
        }
    }

    private void Move(Func<NirkDirectionalOrientedNavigation, NirkNavigationElementResolver?> direction)
    {
        // Without a neighbour on that side nothing happens, not even the sound.
        if (IsSelected && GetNavigationForCurrentOrientation() is { } options && direction(options) is { } neighbour)
        {
            Director!.Audio.PlaySFX("UIPick");
            Director.UpdateSelectedElement(neighbour.ResolveInitialNavigationElement());
        }
    }
}
