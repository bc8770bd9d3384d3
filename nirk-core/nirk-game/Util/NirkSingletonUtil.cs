namespace NIRK.Core.Game;

/// <summary>Finds the one-of-a-kind components by their objects' paths in the hierarchy.</summary>
public static class NirkSingletonUtil
{
    public static string GetPathInHierarchy(SceneObject sceneObject) => sceneObject.Path;

    public static T GetHierarchyInstance<T>(string path)
        where T : Component => Find<T>(path) ?? throw new InvalidOperationException($"[NIRK] There is no {typeof(T).Name} at {path}.");

    /// <summary>The component at the path; a missing object or component is created.</summary>
    public static T GetInstance<T>(string path)
        where T : Component, new()
    {
        var sceneObject = World.Current.Scenes.Find(path) ?? new SceneObject(path);
        return sceneObject.Get<T>() ?? sceneObject.Add<T>();
    }

    public static bool InstanceExists<T>(string path)
        where T : Component => Find<T>(path) is not null;

    /// <summary>Notes the one component of its kind, where that has no fixed path.</summary>
    public static void Remember<T>(T component)
        where T : Component => World.Current.Get<Remembered<T>>().Component = component;

    /// <summary>The component noted last, unless it has been destroyed.</summary>
    public static T? GetRemembered<T>()
        where T : Component => World.Current.Get<Remembered<T>>().Component is { IsDestroyed: false } component ? component : null;

    private static T? Find<T>(string path)
        where T : Component => World.Current.Scenes.Find(path)?.Get<T>();

    private sealed class Remembered<T>
    {
        public T? Component { get; set; }
    }
}
