/*
 * Reads clips from the Sounds resource folders and hangs a RavokAudioClipPlayer and a NirkAudio on
 * a new child object, with the game music group left empty for a bout's own track to be added.
 */
namespace NIRK.Ravok.Game;

/// <summary>Builds the gameplay scene's sound player, with the clips that every bout has.</summary>
public static class FightAudio
{
    public static bool HasSounds => Clips(RavokMixer.SFX).Count > 0;

    public static NirkAudio Build(SceneObject parent)
    {
        var holder = parent.AddChild("Audio");
        var effects = Clips(RavokMixer.SFX);
        // Both players share this one list, so they know the same effects.
        holder.Add(new RavokAudioClipPlayer { Clips = effects });
        return holder.Add(new NirkAudio
        {
            SceneAudioGroups = [new(RavokMixer.SFX, effects), new(RavokMixer.Announcer, Clips(RavokMixer.Announcer))],
            SceneLoopedAudioGroups = [new(RavokMixer.Ambience, Clips(RavokMixer.Ambience), Layers: 2), new(RavokMixer.GameMusic, [])],
        });
    }

    private static IReadOnlyList<AudioClip> Clips(string group) => NirkAudioClipSet.From(World.Current.Resources, $"Sounds/{group}").Clips;
}
