/*
 * Plays, stops and fades the loop of one audio source, running fades as frame tasks on that
 * source. Each public call stops the fade before it starts its own change, so two fades do not
 * write the volume at once.
 */
using System.Collections;

namespace NIRK.Core.Game;

/// <summary>One looping source and the fade that may be running on it. Whatever is asked next cancels that fade.</summary>
internal sealed class NirkLoopLayer(AudioSource source)
{
    private FrameTask? _fade;

    public void Play(AudioClip clip)
    {
        _fade?.Stop();
        Switch(clip);
    }

    public void Stop()
    {
        _fade?.Stop();
        Switch(null);
    }

    public void FadeOut(float seconds) => StartFade(FadingOut(seconds));

    public void CrossFade(AudioClip clip, float seconds) => StartFade(CrossFading(clip, seconds));

    private void StartFade(IEnumerator fade)
    {
        _fade?.Stop();
        _fade = source.StartTask(fade);
    }

    private void Switch(AudioClip? clip)
    {
        source.Clip = clip;
        // A fade that ended or was cut short leaves the volume below 1.
        source.Volume = 1;
        source.Play();
    }

    private IEnumerator FadingOut(float seconds)
    {
        // From silence there is nothing to fade, so a cross-fade of 2 seconds goes on to its
        // 1-second rise.
        if (source.Clip is not null)
        {
            yield return Ramp(from: 1, to: 0, seconds);
            Switch(null);
        }
    }

    private IEnumerator CrossFading(AudioClip clip, float seconds)
    {
        yield return FadingOut(seconds / 2);
        Switch(clip);
        yield return Ramp(from: 0, to: 1, seconds / 2);
    }

    private IEnumerator Ramp(float from, float to, float seconds)
    {
        // Time is added before the volume is set, so the last step reaches the end value: over 1
        // second in steps of 0.4, the clamp turns 1.2 into 1. With 0 seconds the loop is skipped,
        // and nothing is divided by zero.
        for (float elapsed = 0; elapsed < seconds;)
        {
            elapsed += source.World.Time.Delta;
            source.Volume = Maths.LerpClamped(from, to, elapsed / seconds);
            yield return null;
        }
    }
}
