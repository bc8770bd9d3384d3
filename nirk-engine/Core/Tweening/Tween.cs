namespace NIRK.Engine;

/// <summary>The properties of an object that a tween writes.</summary>
[Flags]
internal enum TweenChannels
{
    None = 0,
    X = 1,
    Y = 2,
    Z = 4,
    Width = 8,
    Height = 16,
    ScaleX = 32,
    OtherScale = 64,
    Tint = 128,
    Alpha = 256,
    GroupAlpha = 512,
}

/// <summary>A change of one value over engine time. It is linear unless told otherwise, and ends with its object.</summary>
public abstract class Tween
{
    private readonly float _duration;
    private Ease _ease;
    private int _runs = 1;
    private bool _pingPong;
    private Action? _completed;
    private float _time;
    private bool _begun;
    private bool _superseded;

    private protected Tween(SceneObject owner, TweenChannels channels, float duration)
    {
        Owner = owner;
        Channels = channels;
        _duration = duration;
    }

    /// <summary>False once it has completed or was cancelled.</summary>
    public bool IsRunning { get; private set; } = true;

    internal SceneObject Owner { get; }

    private TweenChannels Channels { get; }

    public Tween WithEase(Ease ease)
    {
        _ease = ease;
        return this;
    }

    /// <summary>Waits first. The start value is read when the wait is over.</summary>
    public Tween WithDelay(float seconds)
    {
        _time = -seconds;
        return this;
    }

    /// <summary>Runs several times in all, each time from the start value or, as ping-pong, every second time backwards.</summary>
    public Tween WithLoops(int runs, bool pingPong = false)
    {
        _runs = Math.Max(1, runs);
        _pingPong = pingPong;
        return this;
    }

    public Tween LoopForever(bool pingPong = false) => WithLoops(int.MaxValue, pingPong);

    public Tween OnComplete(Action action)
    {
        _completed += action;
        return this;
    }

    /// <summary>Leaves the value where it is, and calls nothing.</summary>
    public void Cancel() => IsRunning = false;

    internal void Advance(float seconds, List<Tween> others)
    {
        _time += seconds;
        if (_time < 0)
        {
            return;
        }

        if (!_begun)
        {
            Supersede(others);
            _begun = true;
            ReadStart();
        }

        bool finished = _time >= _duration * _runs;
        int run = finished ? _runs - 1 : (int)(_time / _duration);
        float progress = finished ? 1 : _time / _duration - run;
        if (!_superseded)
        {
            Write(_ease.Evaluate(_pingPong && run % 2 == 1 ? 1 - progress : progress));
        }

        if (finished && IsRunning)
        {
            IsRunning = false;
            _completed?.Invoke();
        }
    }

    private protected abstract void ReadStart();

    private protected abstract void Write(float share);

    // A superseded tween only stops writing: whoever waits for its completion is still called.
    private void Supersede(List<Tween> others)
    {
        if (Channels == TweenChannels.None)
        {
            return;
        }

        foreach (var other in others)
        {
            other._superseded |= other._begun && other.Owner == Owner
                && other.Channels != TweenChannels.None && (other.Channels & ~Channels) == 0;
        }
    }
}

/// <summary>A tween of a value that is read and written through delegates.</summary>
internal sealed class Tween<T>(
    SceneObject owner, TweenChannels channels, float duration, Func<T> read, T end, Action<T> write, Func<T, T, float, T> mix)
    : Tween(owner, channels, duration)
    where T : struct
{
    private T _start;

    private protected override void ReadStart() => _start = read();

    private protected override void Write(float share) => write(share == 1 ? end : mix(_start, end, share));
}
