/*
 * Resolves a descriptor to the bytes of a tape, read from the replay folder or over the sync
 * service, and builds a tape from them. The version stored in those bytes decides the rest: it
 * must share the game's major version, and its data is synchronised first if it differs from the
 * running one. The result lands in a property, so a caller must run the task to its end before
 * reading it.
 */
using System.Collections;

namespace NIRK.Core.Game;

/// <summary>Fetches a gametape for replay, together with the data of the version that recorded it.</summary>
public sealed class NirkGametapeReplayLoader
{
    private const string LogTag = "[Nirk][ReplayLoader]";

    /// <summary>Set once <see cref="LoadReplay"/> has ended without an error.</summary>
    public NirkGametape? GameTape { get; private set; }

    public static string GetReplayPath(string fileName) =>
        NirkFiles.ResolveUnderRoot(Path.Combine(World.Current.Application.PersistentFolder, "Replays"), fileName);

    /// <param name="descriptor">"local|" and a file in the folder "Replays", or any other word, "|" and a synchronised path.</param>
    public IEnumerator LoadReplay(string descriptor, NirkClientCommandsFactory commandsFactory, Type gameMatchDataEnum)
    {
        // Parts after the second are ignored, so "local|a|b" loads "a". As this is an iterator, a
        // bad descriptor throws at the first step, not at the call.
        if (descriptor.Split('|') is not [var source, var path, ..])
        {
            throw new FormatException($"{LogTag} \"{descriptor}\" is not of the form source|path.");
        }

        var services = NirkServices.GetInstance();
        var remote = new NirkSyncFSResult();
        if (source != "local")
        {
            yield return services.StartTask(services.SyncFS.Read(path, nameof(NirkSyncFSFileUses.GameTape), remote));
            if (!remote.Success)
            {
                throw new IOException($"{LogTag} Unable to load replay from SyncFS from path {path}. Error: {remote.ErrorIfNotSuccessful}");
            }
        }

        // A local source never fills the remote result, so its null content leads to the file.
        byte[] bytes = remote.Content ?? File.ReadAllBytes(GetReplayPath(path));
        string version = NirkGametape.GetReplayVersion(bytes);
        if (!services.Version.AssertMajorVersionCoincides(version))
        {
            throw new InvalidDataException($"{LogTag} Replay version mismatch, game: {services.Version.FullVersion}, gametape: {version}");
        }

        if (version != services.Version.FullVersion)
        {
            yield return services.StartTask(services.SyncCDN.SyncVersion(version));
        }

        // Missing version data only warns, and the tape is still built.
        if (!services.SyncCDN.CheckVersion(version))
        {
            NirkDebug.LogWarning($"{LogTag} Failed to download config files for gametape version {version}");
        }

        GameTape = new NirkGametape(bytes, commandsFactory, gameMatchDataEnum);
        yield return null;
    }
}
