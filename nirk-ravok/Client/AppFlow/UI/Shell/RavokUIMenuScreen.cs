namespace NIRK.Ravok.Game;

/// <summary>A screen of the menu. It localises its texts, and shows the layout that fits the window.</summary>
public abstract class RavokUIMenuScreen : Component
{
    private const int LocalizationDepth = 10;

    public SceneObject ShownLayout => IsTall ? GetPortraitParent() : GetLandscapeParent();

    /// <summary>
    /// A window counts as tall unless it is at least as wide, for its height, as the room of a wide layout. The picture of a
    /// wide window is always as high as that room, so a squarer one, square included, is too narrow for the wide twin's columns
    /// and the poster between them, and gets the tall twin, which only wants its height.
    /// </summary>
    protected bool IsTall => ShowsTallTwin(World.Screen.Size);

    public static bool ShowsTallTwin(Vector2 window) => window.X * Theme.LandscapeSize.Y < window.Y * Theme.LandscapeSize.X;

    private SceneObject OtherLayout => IsTall ? GetLandscapeParent() : GetPortraitParent();

    public virtual void Init()
    {
        foreach (var text in NirkTransformHierarchyUtil.GetComponentsInDescendency<RavokLocalizedTMPText>(Transform, LocalizationDepth))
        {
            text.Localize(NirkServices.GetInstance().Localization);
        }

        OnInit();
    }

    /// <summary>The same control in the layout on show. One function builds both layouts, so their elements come in one order.</summary>
    public NirkDirectionalNavigationElement ShownTwinOf(NirkDirectionalNavigationElement element)
    {
        int index = OtherLayout.GetAllInChildren<NirkDirectionalNavigationElement>().ToList().IndexOf(element);
        return index < 0 ? element : ShownLayout.GetAllInChildren<NirkDirectionalNavigationElement>().ElementAt(index);
    }

    protected virtual void OnInit()
    {
    }

    protected abstract SceneObject GetLandscapeParent();

    protected abstract SceneObject GetPortraitParent();

    protected override void OnUpdate()
    {
        OtherLayout.SetActive(OtherLayout == ShownLayout);
        ShownLayout.SetActive(true);
    }
}

/// <summary>A screen with two layouts of one class, both of which get every display call.</summary>
public class RavokUITwinScreen<TLayout> : RavokUIMenuScreen
    where TLayout : Component
{
    public required TLayout Portrait { get; init; }

    public required TLayout Landscape { get; init; }

    public TLayout Shown => IsTall ? Portrait : Landscape;

    public void InBoth(Action<TLayout> change)
    {
        change(Portrait);
        change(Landscape);
    }

    protected sealed override SceneObject GetLandscapeParent() => Landscape.SceneObject;

    protected sealed override SceneObject GetPortraitParent() => Portrait.SceneObject;
}
