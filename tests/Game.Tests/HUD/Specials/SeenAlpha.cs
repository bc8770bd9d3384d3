namespace NIRK.Ravok.Game.Tests;

/// <summary>How much of a part of the interface shows.</summary>
internal static class SeenAlpha
{
    /// <summary>None while it or a parent is off, else the product of its groups' alphas.</summary>
    public static float Of(SceneObject part) => part.ActiveInHierarchy ? CanvasGroup.SeenAlphaOf(part) : 0;
}
