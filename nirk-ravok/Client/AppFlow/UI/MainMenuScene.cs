namespace NIRK.Ravok.Game;

/// <summary>The scene of the title and the menus.</summary>
public static class MainMenuScene
{
    public const string Name = "MainMenu";

    public static void Build() => Television.BuildFlat(new SceneObject(Name));
}
