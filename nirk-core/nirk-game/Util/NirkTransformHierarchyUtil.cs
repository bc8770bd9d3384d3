using System.Diagnostics.CodeAnalysis;

namespace NIRK.Core.Game;

/// <summary>Searches for components above and below a transform, the transform's own object first.</summary>
public static class NirkTransformHierarchyUtil
{
    public static T? GetComponentInAncestry<T>(Transform transform)
        where T : class => transform.SceneObject.GetInParents<T>();

    public static bool TryGetComponentInAncestry<T>(Transform transform, [NotNullWhen(true)] out T? component)
        where T : class => (component = GetComponentInAncestry<T>(transform)) is not null;

    /// <summary>The first match, depth first. Depth 1 searches the object alone; 0 or less has no limit.</summary>
    public static T? GetComponentInDescendency<T>(Transform transform, int depth)
        where T : class
    {
        var found = transform.SceneObject.Get<T>();
        var children = transform.SceneObject.Children;
        for (int i = 0; found is null && depth != 1 && i < children.Count; i++)
        {
            found = GetComponentInDescendency<T>(children[i].Transform, depth - 1);
        }

        return found;
    }

    /// <summary>Every match, depth first. Here depth 0 searches the object alone; less than 0 has no limit.</summary>
    public static List<T> GetComponentsInDescendency<T>(Transform transform, int depth)
        where T : class
    {
        List<T> found = [];
        AppendComponentsInDescendency(transform, depth, found);
        return found;
    }

    public static void AppendComponentsInDescendency<T>(Transform transform, int depth, List<T> found)
        where T : class
    {
        if (transform.SceneObject.Get<T>() is { } own)
        {
            found.Add(own);
        }

        var children = transform.SceneObject.Children;
        for (int i = 0; depth != 0 && i < children.Count; i++)
        {
            AppendComponentsInDescendency(children[i].Transform, depth - 1, found);
        }
    }
}
