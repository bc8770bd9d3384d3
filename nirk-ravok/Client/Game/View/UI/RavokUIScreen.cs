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

        Fit(wide ? GetLandscapeParent() : GetPortraitParent(), wide ? Theme.LandscapeSize : Theme.PortraitSize);
    }

    // A nearly square window has less room than either layout needs, and would leave buttons outside it.
    private void Fit(SceneObject twin, Vector2 needed)
    {
        var room = RectTransform.Size;
        float scale = Math.Min(1, Math.Min(room.X / needed.X, room.Y / needed.Y));
        twin.Transform.LocalScale = new Vector3(scale, scale, 1);
        twin.RectTransform.SizeDelta = room / scale - room;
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

/// <summary>One twin of a screen. Its own object follows the window's shape.</summary>
public abstract class OrientedScreen : Component
{
    private const int BlinkCycleSeconds = 3;

    /// <summary>Active while the screen is displayed.</summary>
    public required SceneObject Parent { get; init; }

    /// <summary>Off for one second, then on for two.</summary>
    protected bool IsBlinkOn => (int)World.Time.Now % BlinkCycleSeconds != 0;
}
