using System.Collections;

namespace NIRK.Ravok.Game;

/// <summary>Applies the player's music and effects switches to the mixer, and fades all sound in when the game starts.</summary>
public sealed class RavokAudioStateSetter : Component
{
    public const float VOLUME_INITIALIZATION_DURATION = 0.125f;
    public const float OFF_VOLUME = -80;

    private float _originalMusicVolume;
    private float _originalSfxVolume;

    public required AudioMixer Mixer { get; init; }

    public static RavokAudioStateSetter GetAutioStateSetter() =>
        NirkSingletonUtil.GetHierarchyInstance<RavokAudioStateSetter>(
            $"/{NirkAppFlowController.JUMPSTART_SCENE}/{nameof(RavokAudioStateSetter)}");

    public void SetMusicState(bool on) => Mixer.SetParameter(RavokMixer.MusicVolume, on ? _originalMusicVolume : OFF_VOLUME);

    public void SetSfxState(bool on) => Mixer.SetParameter(RavokMixer.SfxVolume, on ? _originalSfxVolume : OFF_VOLUME);

    protected override void OnStart()
    {
        _originalMusicVolume = Mixer.GetParameter(RavokMixer.MusicVolume);
        _originalSfxVolume = Mixer.GetParameter(RavokMixer.SfxVolume);

        // A start that stopped on damaged data never read the preferences, and its message box is all that is left to show.
        if (RavokMetaGameData.GetMetagameData()?.ProgressDAO is not { } progress)
        {
            return;
        }

        var preferences = progress.Preferences;
        SetMusicState(preferences.MusicOn);
        SetSfxState(preferences.SfxOn);
        StartTask(RaiseMasterVolume());
    }

    // The mixer outlives a restart of the game, whose new setter must not take silence for the level of a switch that is on.
    protected override void OnDestroy()
    {
        SetMusicState(true);
        SetSfxState(true);
    }

    private IEnumerator RaiseMasterVolume()
    {
        for (float elapsed = 0; elapsed < VOLUME_INITIALIZATION_DURATION;)
        {
            elapsed += World.Time.Delta;
            Mixer.SetParameter(RavokMixer.MasterVolume, Maths.LerpClamped(OFF_VOLUME, 0, elapsed / VOLUME_INITIALIZATION_DURATION));
            yield return null;
        }
    }
}
