namespace NIRK.Ravok.Game;

/// <summary>The hints that the tutorials show.</summary>
public static class HintsLayout
{
    public static InputActionHints Build(SceneObject parent) => parent.Box("InputActionHints").Add(new InputActionHints { Hints = [] });
}
