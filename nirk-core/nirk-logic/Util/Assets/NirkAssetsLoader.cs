using System.Collections;

namespace NIRK.Core.Logic;

/// <summary>Loads the assets of one bout through their handlers, and keeps a weighted figure of its progress.</summary>
public abstract class NirkAssetsLoader
{
    private const int Percent = 100;

    private int _totalProgressPercent;
    private int _previousProgressPercent;
    private int _currentProgressPercent;

    protected NirkAssetsLoader(IReadOnlyDictionary<string, string> gameSetup)
    {
        GameSetup = gameSetup;
        LoadedAssets = new NirkAssets(gameSetup, this);
    }

    public NirkAssets LoadedAssets { get; private set; }

    protected IReadOnlyDictionary<string, string> GameSetup { get; }

    // Asked for on first use, when the derived loader is fully built.
    private IReadOnlyList<NirkAssetsHandler> AssetHandlers => field ??= GetAssetHandlers();

    /// <summary>A per-frame task that loads the whole list. It yields only while a handler is busy.</summary>
    public IEnumerator LoadAssets(IReadOnlyDictionary<string, string> gameSetup)
    {
        IReadOnlyList<NirkAssetDescriptor> descriptors = GetGameAssets();
        foreach (NirkAssetDescriptor descriptor in descriptors)
        {
            descriptor.ProcessedPath = ProcessPath(gameSetup, descriptor.OriginalPath);
        }

        _totalProgressPercent = descriptors.Sum(descriptor => descriptor.FileSizeWeightPercent);
        foreach (NirkAssetDescriptor descriptor in descriptors)
        {
            IEnumerator load = LoadAsset(descriptor);
            while (load.MoveNext())
            {
                yield return null;
            }

            _previousProgressPercent += descriptor.FileSizeWeightPercent;
            _currentProgressPercent = 0;
        }
    }

    /// <summary>A per-frame task that loads one asset, whose processed path the caller has set.</summary>
    public IEnumerator LoadAsset(NirkAssetDescriptor descriptor)
    {
        foreach (NirkAssetsHandler handler in AssetHandlers.Where(handler => handler.GetAssetsType() == descriptor.AssetType))
        {
            NirkLoadTask task = handler.LoadAsset(descriptor);
            while (!task.IsDone)
            {
                _currentProgressPercent = task.GetProgressPercent();
                yield return null;
            }

            if (task.GetError() is { } error)
            {
                throw new IOException($"[NirkAssets] Asset {descriptor.ProcessedPath} could not be loaded: {error}");
            }

            LoadedAssets.SetAsset(task.GetOriginalPath(), handler.GetAssetsType(), task.GetLoadedAsset());
        }
    }

    public int GetLoadProgressPercent() =>
        NirkMath.DivideOrZero((_previousProgressPercent + _currentProgressPercent) * Percent, _totalProgressPercent);

    public void UnloadAssets()
    {
        foreach (NirkAssetsHandler handler in AssetHandlers)
        {
            foreach (string path in LoadedAssets.GetLoadedPaths(handler.GetAssetsType()))
            {
                LoadedAssets.UnloadAsset(handler, path);
            }
        }

        LoadedAssets = new NirkAssets(GameSetup, this);
    }

    /// <summary>Maps a listed path to the path to load.</summary>
    public virtual string ProcessPath(IReadOnlyDictionary<string, string> gameSetup, string path) => path;

    protected abstract IReadOnlyList<NirkAssetsHandler> GetAssetHandlers();

    protected abstract IReadOnlyList<NirkAssetDescriptor> GetGameAssets();
}
