namespace NIRK.Engine;

/// <summary>Plays one clip, once or in a loop, and any number of overlapping one-shots. It falls silent when disabled.</summary>
public sealed class AudioSource : Component
{
    /// <summary>The name of the mixer group that it plays through.</summary>
    public string Group { get; init; } = "";

    public AudioClip? Clip { get; set; }

    public bool Loop { get; set; }

    public float Volume { get; set; } = 1;

    /// <summary>Whether <see cref="Clip"/> is playing; one-shots do not count.</summary>
    public bool IsPlaying => World.Audio.IsPlaying(this);

    public void Play()
    {
        World.Audio.Stop(this, oneShotsToo: false);
        if (Clip is not null)
        {
            World.Audio.Start(this, Clip, 1, isOneShot: false);
        }
    }

    public void PlayOneShot(AudioClip clip, float volume = 1) => World.Audio.Start(this, clip, volume, isOneShot: true);

    public void Stop() => World.Audio.Stop(this, oneShotsToo: true);

    protected override void OnDisable() => Stop();
}
