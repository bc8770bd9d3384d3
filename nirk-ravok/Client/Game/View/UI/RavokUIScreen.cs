namespace NIRK.Ravok.Game;

/// <summary>A full screen of the fight. Of its portrait and landscape twins it shows the one that fits the window.</summary>
/// <remarks>
/// A window a little wider than square gives a picture too narrow for a landscape layout: shrunk to fit, its pixel letters would
/// lose rows of their pixels. There the portrait twin, which is laid out for a picture no wider than that, stands in; only when
/// neither twin has its room does the window's shape decide.
/// </remarks>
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

    /// <summary>Whether the landscape twin is the one to show, in this frame's picture.</summary>
    public bool ShowsLandscape
    {
        get
        {
            var room = RectTransform.Size;
            return World.Screen.Width > World.Screen.Height && (GetLandscapeTwin().HasRoomIn(room) || !GetPortraitTwin().HasRoomIn(room));
        }
    }

    protected abstract OrientedScreen GetLandscapeTwin();

    protected abstract OrientedScreen GetPortraitTwin();

    /// <summary>The other twin has just come on show.</summary>
    protected virtual void OnTwinChanged()
    {
    }

    protected override void OnUpdate()
    {
        bool wide = ShowsLandscape;
        var (landscape, portrait) = (GetLandscapeTwin().SceneObject, GetPortraitTwin().SceneObject);
        if (landscape.ActiveSelf != wide || portrait.ActiveSelf == wide)
        {
            landscape.SetActive(wide);
            portrait.SetActive(!wide);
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
    public TTwin Current => ShowsLandscape ? Landscape : Portrait;

    public void Display() => ForBoth(twin => twin.Parent.SetActive(true));

    public void Hide() => ForBoth(twin => twin.Parent.SetActive(false));

    protected void ForBoth(Action<TTwin> action)
    {
        action(Portrait);
        action(Landscape);
    }

    protected override OrientedScreen GetLandscapeTwin() => Landscape;

    protected override OrientedScreen GetPortraitTwin() => Portrait;
}
