namespace NIRK.Ravok.Game;

/// <summary>The root of an edition whose menu is one screen. The full game does not use it.</summary>
public sealed class RavokCompactMainMenu : RavokMainMenu;

/// <summary>That edition's only screen, the same in both orientations.</summary>
public sealed class RavokUICompactNavigationView : RavokUIMenuScreen
{
    public required SceneObject CombinedView { get; init; }

    public required Button OptionsButton { get; init; }

    public required Button StartGameButton { get; init; }

    protected override SceneObject GetLandscapeParent() => CombinedView;

    protected override SceneObject GetPortraitParent() => CombinedView;
}

/// <summary>Marks the object that holds that edition's menu.</summary>
public sealed class RavokCompactMenuManager : Component;
