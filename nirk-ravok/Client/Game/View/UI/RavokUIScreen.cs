namespace NIRK.Ravok.Game;

/// <summary>A full screen of the fight. Of its portrait and landscape twins it shows the one that fits the window.</summary>
public abstract class RavokUIScreen : Component
{
    public const int LocalizationDepth = 10;

    public RavokUI RavokUI => field ??= SceneObject.GetInParents<RavokUI>()!;

    /// <summary>Localises every text on an object and below it, with the tokens of its key resolved for this bout.</summary>
    public static void LocalizeTexts(Transform root)
    {
        var localization = NirkServices.GetInstance().Localization;
        foreach (var text in NirkTransformHierarchyUtil.GetComponentsInDescendency<RavokLocalizedTMPText>(root, LocalizationDepth))
        {
            text.Localize(localization);
        }
    }

    public void Init(IReadOnlyDictionary<string, string> matchData, NirkAssets assets)
    {
        LocalizeTexts(Transform);
        OnInit(matchData, assets);
    }

    protected virtual void OnInit(IReadOnlyDictionary<string, string> matchData, NirkAssets assets)
    {
    }

    protected abstract SceneObject GetLandscapeParent();

    protected abstract SceneObject GetPortraitParent();

    /// <summary>The other twin has just come on show.</summary>
    protected virtual void OnTwinChanged()
    {
    }

    protected override void OnUpdate()
    {
        bool wide = World.Screen.Width > World.Screen.Height;
        if (GetLandscapeParent().ActiveSelf != wide || GetPortraitParent().ActiveSelf == wide)
        {
            GetLandscapeParent().SetActive(wide);
            GetPortraitParent().SetActive(!wide);
            OnTwinChanged();
        }
    }
}

/// <summary>A screen that passes every display call on to both of its twins.</summary>
public abstract class RavokUIScreen<TTwin> : RavokUIScreen
    where TTwin : OrientedScreen
{
    public required TTwin Portrait { get; init; }

    public required TTwin Landscape { get; init; }

    public bool Displayed => Portrait.Parent.ActiveInHierarchy || Landscape.Parent.ActiveInHierarchy;

    /// <summary>The twin that fits the window.</summary>
    public TTwin Current => World.Screen.Width > World.Screen.Height ? Landscape : Portrait;

    public void Display() => ForBoth(twin => twin.Parent.SetActive(true));

    public void Hide() => ForBoth(twin => twin.Parent.SetActive(false));

    protected void ForBoth(Action<TTwin> action)
    {
        action(Portrait);
        action(Landscape);
    }

    protected override SceneObject GetLandscapeParent() => Landscape.SceneObject;

    protected override SceneObject GetPortraitParent() => Portrait.SceneObject;
}
