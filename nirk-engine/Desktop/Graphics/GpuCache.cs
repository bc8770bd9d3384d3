using System.Runtime.CompilerServices;

namespace NIRK.Engine.Desktop;

/// <summary>The graphics card's copy of something that the game owns.</summary>
internal interface IGpuCopy<in TSource> : IDisposable
{
    bool IsCurrent(TSource source);

    void Upload(TSource source);
}

/// <summary>Keeps copies on the graphics card for as long as their sources live, so that game code never disposes of anything.</summary>
internal sealed class GpuCache<TSource, TCopy>(Func<TSource, TCopy> create)
    where TSource : class
    where TCopy : class, IGpuCopy<TSource>
{
    private readonly ConditionalWeakTable<TSource, TCopy> _copies = [];
    private readonly List<(WeakReference<TSource> Source, TCopy Copy)> _entries = [];

    public TCopy Get(TSource source)
    {
        if (!_copies.TryGetValue(source, out var copy))
        {
            copy = create(source);
            _copies.Add(source, copy);
            _entries.Add((new WeakReference<TSource>(source), copy));
        }

        if (!copy.IsCurrent(source))
        {
            copy.Upload(source);
        }

        return copy;
    }

    /// <summary>Frees the copies whose sources are gone, or have changed without being drawn since.</summary>
    public void Sweep()
    {
        for (int i = _entries.Count - 1; i >= 0; i--)
        {
            var (reference, copy) = _entries[i];
            if (reference.TryGetTarget(out var source))
            {
                if (copy.IsCurrent(source))
                {
                    continue;
                }

                _copies.Remove(source);
            }

            copy.Dispose();
            _entries[i] = _entries[^1];
            _entries.RemoveAt(_entries.Count - 1);
        }
    }
}
