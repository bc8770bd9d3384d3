namespace NIRK.Ravok.Model;

/// <summary>Entries read from data laid over generated ones: a persistent entry hides a transient one of the same name.</summary>
public sealed class PersistentTransientDictionary<T>
{
    public OrderedDictionary<string, T> PersistentValues { get; set; } = [];
    public IReadOnlyDictionary<string, T> TransientValues { get; set; } = new OrderedDictionary<string, T>();

    /// <summary>The persistent keys in order, then the transient ones that they do not hide.</summary>
    public IReadOnlyList<string> Keys =>
        [.. PersistentValues.Keys, .. TransientValues.Keys.Where(key => !PersistentValues.ContainsKey(key))];

    /// <summary>The number of persistent entries only.</summary>
    public int Count => PersistentValues.Count;

    public T this[string key] => PersistentValues.TryGetValue(key, out var value) ? value : TransientValues[key];

    public bool ContainsKey(string key) => PersistentValues.ContainsKey(key) || TransientValues.ContainsKey(key);

    public void AddPersistent(string key, T value) => PersistentValues.Add(key, value);

    public void RemovePersistent(string key) => PersistentValues.Remove(key);
}
