using System.Runtime.InteropServices;

namespace NIRK.Engine;

/// <summary>Mixes every playing source to stereo. The output device calls <see cref="Mix"/> from any thread.</summary>
public sealed class AudioMixer
{
    public const int SampleRate = 44100;
    public const float SilenceDB = -80;

    private const int MaxOneShots = 48;
    private const float Ceiling = 0.97f;
    private const float LimiterRecoveryPerFrame = 4f / SampleRate;

    private readonly Lock _lock = new();
    private readonly List<Voice> _voices = [];
    private readonly Dictionary<string, float> _parameters = [];
    private readonly List<(string Parameter, string Group)> _routes = [];
    private readonly List<(ClipStream Stream, int Frame)> _reads = [];
    private readonly List<ClipStream> _spareStreams = [];
    private readonly List<ClipStream> _retiredStreams = [];
    private float _limiterGain = 1;

    /// <summary>Raised on the game's thread for every clip that starts.</summary>
    public event Action<AudioSource, AudioClip>? ClipStarted;

    /// <summary>Set by a host with a device. Without one, sounds pass in silence as engine time does.</summary>
    public bool HasOutput { get; set; }

    /// <summary>Makes a parameter, in decibels and at first 0, the volume of these groups.</summary>
    public void Expose(string parameter, params string[] groups)
    {
        lock (_lock)
        {
            _parameters.TryAdd(parameter, 0);
            _routes.RemoveAll(route => route.Parameter == parameter);
            _routes.AddRange(groups.Select(group => (parameter, group)));
        }
    }

    public float GetParameter(string parameter) => _parameters[parameter];

    public void SetParameter(string parameter, float decibels)
    {
        lock (_lock)
        {
            _parameters[parameter] = _parameters.ContainsKey(parameter)
                ? decibels
                : throw new ArgumentException($"The mixer has no parameter \"{parameter}\".", nameof(parameter));
        }
    }

    /// <summary>Fills <paramref name="output"/> with the next interleaved left and right samples.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        ReadStreams();
        lock (_lock)
        {
            foreach (ref var voice in CollectionsMarshal.AsSpan(_voices))
            {
                voice.AddTo(output, GainOf(voice.Source.Group));
            }

            RemoveVoices(static (voice, _) => voice.HasEnded, 0);
        }

        Limit(output);
    }

    // Streamed clips are read from their files outside the lock, which the game's thread takes to start and stop sounds. Only
    // this thread mixes, so a voice is still where it was when it is mixed; one stopped meanwhile has been read in for nothing.
    private void ReadStreams()
    {
        _reads.Clear();
        lock (_lock)
        {
            RecycleStreams();
            foreach (var voice in _voices)
            {
                if (voice.Stream is { } stream)
                {
                    _reads.Add((stream, voice.Frame));
                }
            }
        }

        foreach (var (stream, frame) in _reads)
        {
            stream.Prepare(frame);
        }

        _reads.Clear();
    }

    internal void Start(AudioSource source, AudioClip clip, float volume, bool isOneShot)
    {
        lock (_lock)
        {
            if (_voices.Count >= MaxOneShots && _voices.FindIndex(static voice => voice.IsOneShot) is >= 0 and var oldest)
            {
                RemoveVoice(oldest);
            }

            var stream = clip.IsStreamed ? RentStream(clip).Begin(clip, Voice.Loops(source, clip, isOneShot)) : null;
            _voices.Add(new Voice(source, clip, volume, isOneShot, stream));
        }

        ClipStarted?.Invoke(source, clip);
    }

    internal void Stop(AudioSource source, bool oneShotsToo)
    {
        lock (_lock)
        {
            RemoveVoices(static (voice, stop) => voice.Source == stop.Source && (stop.OneShotsToo || !voice.IsOneShot), (Source: source, OneShotsToo: oneShotsToo));
        }
    }

    internal bool IsPlaying(AudioSource source)
    {
        lock (_lock)
        {
            return _voices.Exists(voice => voice.Source == source && !voice.IsOneShot);
        }
    }

    internal void EndFrame(float seconds)
    {
        if (HasOutput)
        {
            return;
        }

        lock (_lock)
        {
            RecycleStreams();
            foreach (ref var voice in CollectionsMarshal.AsSpan(_voices))
            {
                voice.Skip(seconds);
            }

            RemoveVoices(static (voice, _) => voice.HasEnded, 0);
        }
    }

    private void RemoveVoices<TState>(Func<Voice, TState, bool> isDone, TState state)
    {
        for (int i = _voices.Count - 1; i >= 0; i--)
        {
            if (isDone(_voices[i], state))
            {
                RemoveVoice(i);
            }
        }
    }

    // A stream let go of may still be being read in outside the lock, so it is kept back until the next mix begins.
    private void RemoveVoice(int index)
    {
        if (_voices[index].Stream is { } stream)
        {
            _retiredStreams.Add(stream);
        }

        _voices.RemoveAt(index);
    }

    private void RecycleStreams()
    {
        _spareStreams.AddRange(_retiredStreams);
        _retiredStreams.Clear();
    }

    private ClipStream RentStream(AudioClip clip)
    {
        if (_spareStreams.Count == 0)
        {
            return clip.TakeFirstStream() ?? new ClipStream();
        }

        var stream = _spareStreams[^1];
        _spareStreams.RemoveAt(_spareStreams.Count - 1);
        return stream;
    }

    private float GainOf(string group)
    {
        float decibels = 0;
        foreach (var route in _routes)
        {
            decibels += route.Group == group ? _parameters[route.Parameter] : 0;
        }

        return decibels <= SilenceDB ? 0 : MathF.Pow(10, decibels / 20);
    }

    // Turns a loud moment down at once and back up over a quarter of a second, where clipping would crackle.
    private void Limit(Span<float> output)
    {
        for (int i = 0; i + 1 < output.Length; i += 2)
        {
            float peak = Math.Max(Math.Abs(output[i]), Math.Abs(output[i + 1]));
            _limiterGain = Math.Min(_limiterGain + LimiterRecoveryPerFrame, peak > Ceiling ? Ceiling / peak : 1);
            output[i] *= _limiterGain;
            output[i + 1] *= _limiterGain;
        }
    }
}
