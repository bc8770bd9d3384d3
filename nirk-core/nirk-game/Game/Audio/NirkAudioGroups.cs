namespace NIRK.Core.Game;

/// <summary>A mixer group for one-shots, with the clips that it has from the start.</summary>
public sealed record NirkAudioGroup(string MixerGroup, IReadOnlyList<AudioClip> Clips);

/// <summary>A mixer group for loops, of which it can play one on each layer.</summary>
public sealed record NirkAudioLoopGroup(string MixerGroup, IReadOnlyList<AudioClip> Clips, int Layers = 1);

/// <summary>Clips that are registered together.</summary>
public sealed record NirkAudioClipSet(IReadOnlyList<AudioClip> Clips)
{
    /// <summary>Every clip in a folder of a bundle, or in all of it.</summary>
    public static NirkAudioClipSet From(AssetBundle bundle, string folder = "") => new(
    [
        .. bundle.Names<AudioClip>()
            .Where(name => folder == "" || name.StartsWith(folder + "/", StringComparison.OrdinalIgnoreCase))
            .Select(bundle.Load<AudioClip>),
    ]);
}
