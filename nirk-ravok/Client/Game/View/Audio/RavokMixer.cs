/*
 * Names the mixer's groups and volume parameters in one place, and SetUp ties each volume to the
 * groups it governs.
 */
namespace NIRK.Ravok.Game;

/// <summary>The groups of the game's audio mixer, and the volumes that control them.</summary>
public static class RavokMixer
{
    public const string SFX = "SFX";
    public const string Announcer = "Announcer";
    public const string Ambience = "Ambience";
    public const string GameMusic = "GameMusic";
    public const string MenuMusic = "MenuMusic";

    public const string MusicVolume = "MusicVolume";
    public const string SfxVolume = "SfxVolume";
    public const string MasterVolume = "MasterVolume";

    public static AudioMixer SetUp(AudioMixer mixer)
    {
        string[] music = [GameMusic, MenuMusic];
        string[] effects = [SFX, Announcer, Ambience];
        mixer.Expose(MusicVolume, music);
        mixer.Expose(SfxVolume, effects);
        // Built from the two lists above, so a group added to either also comes under the master
        // volume.
        mixer.Expose(MasterVolume, [.. music, .. effects]);
        return mixer;
    }
}
