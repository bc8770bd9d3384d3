/*
 * Fills a scene object with a NirkAudio whose groups are read from the Sounds resource folders,
 * one set for the fight and one for the menu.
 */
using static NIRK.Ravok.Game.RavokMixer;

namespace NIRK.Ravok.Game;

/// <summary>The built-in clips that each scene's sound player starts with.</summary>
public static class RavokSounds
{
    public static NirkAudio ForFight(SceneObject holder)
    {
        holder.Add(new RavokAudioClipPlayer { Clips = Clips(SFX) });
        return holder.Add(new NirkAudio
        {
            SceneAudioGroups = [new(SFX, Clips(SFX)), new(Announcer, Clips(Announcer))],
            SceneLoopedAudioGroups = [new(GameMusic, Clips(GameMusic)), new(Ambience, Clips(Ambience), Layers: 2)],
        });
    }

    /// <summary>
    /// Menu clips play through the SFX group, so the effects volume governs them too, while
    /// MenuMusic follows the music volume.
    /// </summary>
    public static NirkAudio ForMenu(SceneObject holder) => holder.Add(new NirkAudio
    {
        SceneAudioGroups = [new(SFX, Clips("Menu"))],
        SceneLoopedAudioGroups = [new(MenuMusic, Clips(MenuMusic))],
    });

    private static IReadOnlyList<AudioClip> Clips(string folder) =>
        NirkAudioClipSet.From(World.Current.Resources, $"Sounds/{folder}").Clips;
}
