/*
 * Gives the services hub a file processor that knows one use, gametapes, and builds its handler
 * from a size limit, a command factory and the match info type.
 */
namespace NIRK.Ravok.Services;

/// <summary>The game's services hub.</summary>
public sealed class RavokNirkServices : NirkServices
{
    protected override NirkSyncFSProcessor InstantiateSyncFSProcessor() => new RavokSyncFSProcessor();
}

/// <summary>The game's synchronised files: its gametapes.</summary>
public sealed class RavokSyncFSProcessor : NirkSyncFSProcessor
{
    /// <summary>
    /// 3,686,400 bytes.
    /// </summary>
    private const int MaxGametapeBytes = 3600 * 1024;

    protected override Dictionary<string, NirkSyncFSFileUseProcessor> CreateProcessors() => new()
    {
        [nameof(NirkSyncFSFileUses.GameTape)] =
            new NirkSyncFSGametapeProcessor(MaxGametapeBytes, new RavokClientCommands().CreateFactory(), typeof(RavokMatchInfo)),
    };
}
