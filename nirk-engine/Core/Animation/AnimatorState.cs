namespace NIRK.Engine;

/// <summary>A named clip of an <see cref="Animator"/>: tracks that drive fields, timed events, and the state that follows.</summary>
public sealed class AnimatorState(string name, float length)
{
    private readonly List<Action<float>> _tracks = [];
    private readonly List<(float Time, Action Action)> _events = [];
    private Action? _exited;

    public string Name { get; } = name;

    /// <summary>In seconds.</summary>
    public float Length { get; } = length;

    public int Layer { get; init; }

    /// <summary>Whether its layer starts in this state.</summary>
    public bool IsDefault { get; init; }

    public bool Loops { get; init; }

    /// <summary>The state of the same layer that follows at the end. Without one, the last pose is held.</summary>
    public string? ExitTo { get; init; }

    internal IReadOnlyList<(float Time, Action Action)> Events => _events;

    /// <summary>Calls a function with the time in the clip, in every frame of the state.</summary>
    public AnimatorState Drive(Action<float> pose)
    {
        _tracks.Add(pose);
        return this;
    }

    public AnimatorState Track(Action<float> set, params Keyframe<float>[] keys) => AddTrack(set, keys, float.Lerp);

    public AnimatorState TrackVector(Action<Vector2> set, params Keyframe<Vector2>[] keys) => AddTrack(set, keys, Vector2.Lerp);

    public AnimatorState TrackColor(Action<Color> set, params Keyframe<Color>[] keys) => AddTrack(set, keys, Color.Lerp);

    /// <summary>Keeps an object active during a stretch of the state, and inactive outside it and after the state.</summary>
    public AnimatorState Show(SceneObject target, float from = 0, float until = float.PositiveInfinity) =>
        Drive(time => target.SetActive(time >= from && time < until)).OnExit(() => target.SetActive(false));

    /// <summary>Calls an action once in each run, when the clip reaches a time.</summary>
    public AnimatorState At(float time, Action action)
    {
        _events.Insert(_events.FindLastIndex(earlier => earlier.Time <= time) + 1, (time, action));
        return this;
    }

    /// <summary>Calls an action whenever the state is left, at its end or early. Nothing else undoes what the tracks wrote.</summary>
    public AnimatorState OnExit(Action action)
    {
        _exited += action;
        return this;
    }

    internal void Pose(float time)
    {
        foreach (var track in _tracks)
        {
            track(time);
        }
    }

    internal void Exit() => _exited?.Invoke();

    private AnimatorState AddTrack<T>(Action<T> set, Keyframe<T>[] keys, Func<T, T, float, T> mix)
    {
        ArgumentOutOfRangeException.ThrowIfZero(keys.Length);
        return Drive(time => set(Sample(keys, time, mix)));
    }

    private static T Sample<T>(Keyframe<T>[] keys, float time, Func<T, T, float, T> mix)
    {
        if (time < keys[0].Time)
        {
            return keys[0].Value;
        }

        for (int i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time < to.Time)
            {
                return mix(from.Value, to.Value, to.Ease.Evaluate((time - from.Time) / (to.Time - from.Time)));
            }
        }

        return keys[^1].Value;
    }
}
