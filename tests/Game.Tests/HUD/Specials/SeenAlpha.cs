namespace NIRK.Ravok.Game.Tests;

/// <summary>How much of a part of the interface shows.</summary>
internal static class SeenAlpha
{
    /// <summary>None while it or a parent is off, else the product of its groups' alphas.</summary>
    public static float Of(SceneObject part)
    {
        if (!part.ActiveInHierarchy)
        {
            return 0;
        }

        float alpha = 1;
        for (var at = part; at is not null; at = at.Parent)
        {
            alpha *= CanvasGroup.AlphaOf(at);
        }

        return alpha;
    }
}
