namespace NIRK.Engine;

/// <summary>
/// Fades its object and all below it as one, and can make them deaf to the pointer. An object may hold several, each kept by its
/// own owner, so that two fades of one piece compose rather than overwrite each other: their alphas multiply, and any one of them
/// deafens it.
/// </summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;

    public bool ReceivesPointer { get; set; } = true;

    /// <summary>The product of the alphas of the object's own enabled groups; 1 without any.</summary>
    public static float AlphaOf(SceneObject node)
    {
        float alpha = 1;
        var components = node.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is CanvasGroup { Enabled: true } group)
            {
                alpha *= group.Alpha;
            }
        }

        return alpha;
    }

    /// <summary>The product of the alphas of the groups on the object and on all its parents: how strongly it is seen.</summary>
    public static float SeenAlphaOf(SceneObject node)
    {
        float alpha = 1;
        for (var at = node; at is not null; at = at.Parent)
        {
            alpha *= AlphaOf(at);
        }

        return alpha;
    }

    /// <summary>Whether one of the object's own enabled groups makes it and all below it deaf to the pointer.</summary>
    public static bool DeafensPointer(SceneObject node)
    {
        var components = node.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is CanvasGroup { Enabled: true, ReceivesPointer: false })
            {
                return true;
            }
        }

        return false;
    }
}

/// <summary>Confines the drawing and the hit tests of all below it to its upright rectangle.</summary>
public sealed class RectClip : Component;
