namespace NIRK.Core.Logic;

/// <summary>Loads and releases the assets of one type.</summary>
public abstract class NirkAssetsHandler
{
    public abstract Type GetAssetsType();

    /// <summary>Starts a load and returns at once. The task may be done already.</summary>
    public abstract NirkLoadTask LoadAsset(NirkAssetDescriptor descriptor);

    public virtual void UnloadAsset(object asset)
    {
    }
}
