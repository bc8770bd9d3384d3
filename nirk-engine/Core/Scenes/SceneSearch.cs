using System.Reflection;

namespace NIRK.Engine;

/// <summary>Look-ups and messages through the object tree. They include inactive objects unless they say otherwise.</summary>
public static class SceneSearch
{
    private const BindingFlags AnyInstanceMethod = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>The object at a path of child names, such as "Arm/Hand", or null.</summary>
    public static SceneObject? Find(this SceneObject parent, ReadOnlySpan<char> path) => Find(parent.Children, path, activeOnly: false);

    /// <summary>The object itself and all below it, depth first.</summary>
    public static IEnumerable<SceneObject> SelfAndDescendants(this SceneObject root)
    {
        var pending = new Stack<SceneObject>([root]);
        while (pending.TryPop(out var next))
        {
            yield return next;
            for (int i = next.Children.Count - 1; i >= 0; i--)
            {
                pending.Push(next.Children[i]);
            }
        }
    }

    public static IEnumerable<T> GetAllInChildren<T>(this SceneObject root) =>
        root.SelfAndDescendants().SelectMany(node => node.Components.OfType<T>());

    public static T? GetInChildren<T>(this SceneObject root)
        where T : class => root.GetAllInChildren<T>().FirstOrDefault();

    /// <summary>The component on the object itself or on its nearest ancestor that has one.</summary>
    public static T? GetInParents<T>(this SceneObject node)
        where T : class => node.Get<T>() ?? node.Parent?.GetInParents<T>();

    public static void SetLayerRecursively(this SceneObject root, int layer)
    {
        foreach (var node in root.SelfAndDescendants())
        {
            node.Layer = layer;
        }
    }

    /// <summary>Calls the method of that name, with the argument or with none, on each component of an active object.</summary>
    public static void SendMessage(this SceneObject target, string method, object? argument = null)
    {
        if (!target.ActiveInHierarchy)
        {
            return;
        }

        foreach (var component in target.Components.ToArray())
        {
            if (FindReceiver(component.GetType(), method, argument) is { } receiver)
            {
                object?[] arguments = receiver.GetParameters().Length == 0 ? [] : [argument];
                target.World.Log.Guard(receiver, call => call.Invoke(component, BindingFlags.DoNotWrapExceptions, null, arguments, null));
            }
        }
    }

    /// <summary>Sends the message to the object and to every active object below it.</summary>
    public static void BroadcastMessage(this SceneObject root, string method, object? argument = null)
    {
        foreach (var node in root.SelfAndDescendants().Where(node => node.ActiveInHierarchy).ToList())
        {
            node.SendMessage(method, argument);
        }
    }

    internal static SceneObject? Find(IReadOnlyList<SceneObject> candidates, ReadOnlySpan<char> path, bool activeOnly)
    {
        int slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        for (int i = 0; i < candidates.Count; i++)
        {
            var candidate = candidates[i];
            if (name.SequenceEqual(candidate.Name)
                && (candidate.ActiveInHierarchy || !activeOnly)
                && (slash < 0 ? candidate : Find(candidate.Children, path[(slash + 1)..], activeOnly)) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    private static MethodInfo? FindReceiver(Type? type, string name, object? argument)
    {
        for (; type is not null && type != typeof(Component); type = type.BaseType)
        {
            foreach (var method in type.GetMember(name, MemberTypes.Method, AnyInstanceMethod).Cast<MethodInfo>())
            {
                var parameters = method.GetParameters();
                if (parameters is [] || (parameters is [var only] && (argument is null || only.ParameterType.IsInstanceOfType(argument))))
                {
                    return method;
                }
            }
        }

        return null;
    }
}
