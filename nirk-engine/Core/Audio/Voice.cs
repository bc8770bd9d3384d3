namespace NIRK.Engine;

/// <summary>One playing clip and how far it has got.</summary>
internal struct Voice(AudioSource source, AudioClip clip, float volume, bool isOneShot)
{
    private readonly bool _loops = !isOneShot && source.Loop && clip.FrameCount > 0;
    private double _position;
    private float? _gain;

    public readonly AudioSource Source => source;

    public readonly bool IsOneShot => isOneShot;

    public readonly bool HasEnded => _position >= clip.FrameCount;

    public void Skip(float seconds) => Advance(seconds * clip.SampleRate);

    public void AddTo(Span<float> output, float groupGain)
    {
        var samples = clip.Samples;
        int channels = clip.Channels;
        double step = (double)clip.SampleRate / AudioMixer.SampleRate;

        // The gain glides across the buffer, so that a fade set once per frame does not buzz.
        float target = Math.Max(source.Volume, 0) * volume * groupGain / -short.MinValue;
        float gain = _gain ?? target;
        float glide = (target - gain) / Math.Max(output.Length / 2, 1);
        _gain = target;

        for (int i = 0; i + 1 < output.Length && !HasEnded; i += 2)
        {
            int frame = (int)_position;
            int next = frame + 1 < clip.FrameCount ? frame + 1 : _loops ? 0 : frame;
            float between = (float)(_position - frame);
            output[i] += gain * float.Lerp(samples[frame * channels], samples[next * channels], between);
            output[i + 1] += gain * float.Lerp(samples[((frame + 1) * channels) - 1], samples[((next + 1) * channels) - 1], between);
            gain += glide;
            Advance(step);
        }
    }

    private void Advance(double frames)
    {
        _position += frames;
        if (_loops && HasEnded)
        {
            _position %= clip.FrameCount;
        }
    }
}
