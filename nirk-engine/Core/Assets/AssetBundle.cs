namespace NIRK.Engine;

/// <summary>A kind of asset that is read from one file of a bundle.</summary>
public interface IAsset<TSelf>
    where TSelf : class, IAsset<TSelf>
{
    /// <summary>With its dot, such as ".wav".</summary>
    static abstract string Extension { get; }

    static abstract TSelf Import(AssetFile file);

    /// <summary>Imports an asset that is prefetched: a kind that defers work until first use can do it now, on the prefetching thread.</summary>
    static virtual TSelf ImportAhead(AssetFile file) => TSelf.Import(file);
}

/// <summary>The file that an asset is imported from. <paramref name="Key"/> is its path in the bundle, without extension.</summary>
public readonly record struct AssetFile(AssetBundle Bundle, string Key, string FullPath)
{
    public string Name => Path.GetFileNameWithoutExtension(FullPath);

    public byte[] ReadBytes() => File.ReadAllBytes(FullPath);
}

/// <summary>
/// A folder of assets, each imported once, on first use. An asset's name is its path in the folder or its bare
/// file name, with or without the extension; letter case does not matter.
/// </summary>
public sealed class AssetBundle
{
    private readonly Dictionary<string, AssetFile> _filesByName = new(StringComparer.OrdinalIgnoreCase);
    private readonly List<AssetFile> _files = [];
    private readonly Dictionary<(Type Kind, AssetFile File), Lazy<object>> _loaded = [];

    /// <summary>A folder that does not exist gives an empty bundle; <see cref="Open"/> insists on one.</summary>
    public AssetBundle(string folder)
    {
        Folder = folder;
        string[] paths = Directory.Exists(folder) ? Directory.GetFiles(folder, "*", SearchOption.AllDirectories) : [];
        foreach (string path in paths.Order(StringComparer.Ordinal))
        {
            string relative = Path.GetRelativePath(folder, path).Replace('\\', '/');
            var file = new AssetFile(this, Path.ChangeExtension(relative, null), path);
            _files.Add(file);
            _filesByName[relative] = file;
            _filesByName.TryAdd(Path.GetFileName(path), file);
        }
    }

    public string Folder { get; }

    public static AssetBundle Open(string folder) =>
        Directory.Exists(folder) ? new AssetBundle(folder) : throw new DirectoryNotFoundException($"There is no bundle at {folder}.");

    /// <summary>The names of all assets of a kind, in order.</summary>
    public IEnumerable<string> Names<T>()
        where T : class, IAsset<T> =>
        _files.Where(file => file.FullPath.EndsWith(T.Extension, StringComparison.OrdinalIgnoreCase)).Select(file => file.Key);

    public bool Contains<T>(string name)
        where T : class, IAsset<T> => _filesByName.ContainsKey(FileName<T>(name));

    /// <summary>A file by its name with extension, for side files that are no assets themselves.</summary>
    public AssetFile? FindFile(string fileName) => _filesByName.TryGetValue(fileName, out var file) ? file : null;

    public T Load<T>(string name)
        where T : class, IAsset<T> =>
        TryLoad<T>(name) ?? throw new FileNotFoundException($"{Path.Combine(Folder, FileName<T>(name))} is missing.");

    public T? TryLoad<T>(string name)
        where T : class, IAsset<T> => FindFile(FileName<T>(name)) is { } file ? (T)Entry<T>(file).Value : null;

    /// <summary>
    /// Starts importing a folder's assets of one kind on other threads, so that they are ready when they are asked for. The kind's
    /// import must touch nothing but its own file. One that fails raises when it is asked for, as it would have without this.
    /// </summary>
    /// <param name="startingWith">Only the assets whose file names begin so, in any letter case.</param>
    public void Prefetch<T>(string folder = "", string startingWith = "")
        where T : class, IAsset<T>
    {
        foreach (string name in Names<T>().Where(name =>
            IsUnder(folder, name) && Path.GetFileName(name).StartsWith(startingWith, StringComparison.OrdinalIgnoreCase)))
        {
            var entry = Entry<T>(_filesByName[name + T.Extension], ahead: true);
            _ = Task.Run(() => entry.Value);
        }
    }

    /// <summary>Forgets every loaded asset, or those of one folder, and disposes those that hold resources.</summary>
    public void Unload(string folder = "")
    {
        foreach (var (key, entry) in _loaded.Where(loaded => IsUnder(folder, loaded.Key.File.Key)).ToList())
        {
            _loaded.Remove(key);
            if (entry is { IsValueCreated: true, Value: IDisposable resource })
            {
                resource.Dispose();
            }
        }
    }

    private static bool IsUnder(string folder, string key) =>
        folder == "" || key.StartsWith(folder + "/", StringComparison.OrdinalIgnoreCase);

    private static string FileName<T>(string name)
        where T : class, IAsset<T> => name.EndsWith(T.Extension, StringComparison.OrdinalIgnoreCase) ? name : name + T.Extension;

    private static T Import<T>(AssetFile file, bool ahead)
        where T : class, IAsset<T>
    {
        try
        {
            return ahead ? T.ImportAhead(file) : T.Import(file);
        }
        catch (Exception error)
        {
            throw new InvalidDataException($"{file.FullPath} could not be read: {error.Message}", error);
        }
    }

    private Lazy<object> Entry<T>(AssetFile file, bool ahead = false)
        where T : class, IAsset<T>
    {
        if (!_loaded.TryGetValue((typeof(T), file), out var entry))
        {
            _loaded[(typeof(T), file)] = entry = Defer(file, ahead);
        }

        return entry;

        static Lazy<object> Defer(AssetFile file, bool ahead) => new(() => Import<T>(file, ahead));
    }
}
