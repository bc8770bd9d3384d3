/*
 * Resamples one clip into the mixer's stereo buffer by linear interpolation, keeping a fractional
 * position counted in clip frames. AddTo moves that position on as it mixes, Skip by elapsed time
 * alone, until HasEnded lets the mixer drop the voice. Both change the struct itself, so call them
 * on the stored element by reference: a copy would lose the progress.
 */
namespace NIRK.Engine;

/// <summary>One playing clip and how far it has got.</summary>
internal struct Voice(AudioSource source, AudioClip clip, float volume, bool isOneShot, ClipStream? stream)
{
    private readonly bool _loops = Loops(source, clip, isOneShot);
    private double _position;
    /// <summary>
    /// Null until the first mix, which then starts at its target gain instead of gliding there.
    /// </summary>
    private float? _gain;

    public readonly AudioSource Source => source;

    public readonly bool IsOneShot => isOneShot;

    public readonly bool HasEnded => _position >= clip.FrameCount || Stream?.HasFailed == true;

    /// <summary>The samples around the voice's place, for a streamed clip.</summary>
    public readonly ClipStream? Stream => stream;

    /// <summary>The frame that the next mix starts from.</summary>
    public readonly int Frame => (int)_position;

    public void Skip(float seconds) => Advance(seconds * clip.SampleRate);

    public void AddTo(Span<float> output, float groupGain)
    {
        var samples = Stream is null ? clip.Samples : default;
        int channels = clip.Channels;
        // A 22050 Hz clip gives 0.5, so each of its frames spans two output frames.
        double step = (double)clip.SampleRate / AudioMixer.SampleRate;

        // The gain glides across the buffer, so that a fade set once per frame does not buzz.
        float target = Math.Max(source.Volume, 0) * volume * groupGain / -short.MinValue;
        float gain = _gain ?? target;
        float glide = (target - gain) / Math.Max(output.Length / 2, 1);
        _gain = target;

        for (int i = 0; i + 1 < output.Length && !HasEnded; i += 2)
        {
            int frame = (int)_position;
            // After the last frame a loop blends into its first; otherwise the last is held, so
            // the index stays in the clip.
            int next = frame + 1 < clip.FrameCount ? frame + 1 : _loops ? 0 : frame;
            float between = (float)(_position - frame);
            var (left, right) = Stream?.Frame(frame) ?? (samples[frame * channels], samples[((frame + 1) * channels) - 1]);
            var (nextLeft, nextRight) = Stream?.Frame(next) ?? (samples[next * channels], samples[((next + 1) * channels) - 1]);
            output[i] += gain * float.Lerp(left, nextLeft, between);
            output[i + 1] += gain * float.Lerp(right, nextRight, between);
            gain += glide;
            Advance(step);
        }
    }

    /// <summary>
    /// An empty clip must not loop: a remainder by zero would make the position NaN, which never
    /// reaches the end.
    /// </summary>
    public static bool Loops(AudioSource source, AudioClip clip, bool isOneShot) => !isOneShot && source.Loop && clip.FrameCount > 0;

    private void Advance(double frames)
    {
        _position += frames;
        if (_loops && _position >= clip.FrameCount)
        {
            // Keeps the overshoot: with 1000 frames, 1000.5 becomes 0.5.
            _position %= clip.FrameCount;
        }
    }
}
