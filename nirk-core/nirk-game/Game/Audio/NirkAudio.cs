/*
 * Plays a scene's sounds on sources that OnCreate makes: one for each one-shot group, and one per
 * layer for each loop group. A call by name goes through the alias map to a clip table, which
 * gives the clip and its group, and the group picks the source. One-shots and loops have separate
 * tables, so a name registered for one is not found by the other's calls. Clips may be added
 * later, but sources are not, so a clip can only be heard on a group from the scene's lists.
 */
using System.Text;

namespace NIRK.Core.Game;

/// <summary>A scene's sound player: one-shots and layered loops, by clip name or by an alias from "Sounds.txt". An unknown name raises.</summary>
public sealed class NirkAudio : Component
{
    /// <summary>
    /// Strict decoding: invalid bytes raise instead of turning into replacement characters, which
    /// would put a garbled name in the map.
    /// </summary>
    private static readonly UTF8Encoding s_soundMapEncoding = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    private readonly Dictionary<string, AudioSource> _oneShotSources = [];
    /// <summary>
    /// By group; the index in the array is the layer.
    /// </summary>
    private readonly Dictionary<string, NirkLoopLayer[]> _loopSources = [];
    /// <summary>
    /// Keyed by the clip's own name, not by alias. The value keeps the group, so that callers need
    /// only the name.
    /// </summary>
    private readonly Dictionary<string, ClipWithGroup> _oneShootClips = [];
    private readonly Dictionary<string, ClipWithGroup> _loopClips = [];
    private readonly Dictionary<string, string> _soundMap = [];

    public IReadOnlyList<NirkAudioGroup> SceneAudioGroups { get; init; } = [];

    public IReadOnlyList<NirkAudioLoopGroup> SceneLoopedAudioGroups { get; init; } = [];

    public void PlaySFX(string name)
    {
        var (clip, group) = Resolve(_oneShootClips, name);
        PlaySFX(clip, group);
    }

    public void PlaySFX(AudioClip clip, string group) => _oneShotSources[group].PlayOneShot(clip);

    public void PlayLoop(string name, int layer = 0)
    {
        var (clip, group) = Resolve(_loopClips, name);
        PlayLoop(clip, group, layer);
    }

    /// <summary>
    /// The layer counts from 0, so a group with the default single layer takes only 0; a higher one
    /// raises.
    /// </summary>
    public void PlayLoop(AudioClip clip, string group, int layer = 0) => _loopSources[group][layer].Play(clip);

    public void StopLoop(string group, int layer = 0) => _loopSources[group][layer].Stop();

    public void FadeOutLoop(string group, int layer, float seconds) => _loopSources[group][layer].FadeOut(seconds);

    public void CrossFadeLoop(string group, int layer, string name, float seconds)
    {
        var (clip, clipGroup) = Resolve(_loopClips, name);
        // The fade runs on the caller's group, so a clip of another group would sound through the
        // wrong mixer group. The overload that takes a clip makes no such check.
        if (clipGroup != group)
        {
            throw new InvalidOperationException($"[NirkAudio] Audio {clip.Name} is not on group {group}, it's in group {clipGroup}.");
        }

        CrossFadeLoop(group, layer, clip, seconds);
    }

    public void CrossFadeLoop(string group, int layer, AudioClip clip, float seconds) => _loopSources[group][layer].CrossFade(clip, seconds);

    public void AddClip(AudioClip clip, string group) => Register(_oneShootClips, [clip], group);

    public void AddClips(NirkAudioClipSet clipSet, string group) => Register(_oneShootClips, clipSet.Clips, group);

    public void AddLoop(AudioClip clip, string group) => Register(_loopClips, [clip], group);

    /// <summary>Of two lines for one alias, the later holds.</summary>
    public void ReadSoundMap()
    {
        string path = $"{NirkEnvironment.Current.VersionFolder}/Sounds.txt";
        var loaded = new NirkLocalFileSystem().LoadBinary(path);
        // Without the map the bout goes on, and names resolve only as clip names.
        if (loaded.Result is null)
        {
            NirkDebug.LogError($"[Nirk][Audio] Couldn't read the sound map file (Sounds.txt): {loaded.Error}");
            return;
        }

        // A damaged map stops the bout here, naming the file, rather than at the first sound that it would have named.
        foreach (var (alias, clipName) in NirkTextTable.CheckedEntries(new NirkFileShape(path), loaded.Result, s_soundMapEncoding, mayBeEmpty: true))
        {
            _soundMap[alias] = clipName;
        }
    }

    protected override void OnCreate()
    {
        foreach (var (group, clips) in SceneAudioGroups)
        {
            _oneShotSources.Add(group, SceneObject.Add(new AudioSource { Group = group }));
            Register(_oneShootClips, clips, group);
        }

        foreach (var (group, clips, layers) in SceneLoopedAudioGroups)
        {
            var sources = Enumerable.Range(0, layers).Select(_ => SceneObject.Add(new AudioSource { Group = group, Loop = true }));
            // The spread runs the lazy query once, and that is what adds the sources to the scene
            // object. Enumerating it a second time would add a second set.
            _loopSources.Add(group, [.. sources.Select(source => new NirkLoopLayer(source))]);
            Register(_loopClips, clips, group);
        }
    }

    /// <summary>
    /// Names are unique within a table, across all its groups, since Resolve looks up by name
    /// alone. Clips ahead of a duplicate in the list stay registered when it raises.
    /// </summary>
    private static void Register(Dictionary<string, ClipWithGroup> table, IReadOnlyList<AudioClip> clips, string group)
    {
        foreach (var clip in clips)
        {
            if (!table.TryAdd(clip.Name, new ClipWithGroup(clip, group)))
            {
                throw new InvalidOperationException($"[NirkAudio] Audio {clip.Name} is registered already.");
            }
        }
    }

    /// <summary>
    /// Looks up one alias step only: with "hit" mapped to "punch_01", "hit" finds the clip
    /// "punch_01", even if a clip named "hit" exists. A name without an alias stands for itself.
    /// </summary>
    private ClipWithGroup Resolve(Dictionary<string, ClipWithGroup> table, string name) =>
        table.TryGetValue(_soundMap.GetValueOrDefault(name, name), out var found)
            ? found
            : throw new KeyNotFoundException($"[NirkAudio] There is no audio named {name}.");

    private readonly record struct ClipWithGroup(AudioClip Clip, string Group);
}
