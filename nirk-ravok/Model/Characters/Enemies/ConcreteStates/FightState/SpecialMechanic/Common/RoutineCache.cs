namespace NIRK.Ravok.Model;

/// <summary>Routines built while the bout loads, so that a special seldom has to build one in the middle of the fight.</summary>
internal sealed class RoutineCache<TRoutine>
    where TRoutine : class
{
    private const int CACHED_ROUTINES = 10;

    private readonly Queue<TRoutine> _routines = new(CACHED_ROUTINES);
    private readonly Func<TRoutine> _build;

    public RoutineCache(Func<TRoutine> build)
    {
        _build = build;
        for (int i = 0; i < CACHED_ROUTINES; i++)
        {
            _routines.Enqueue(build());
        }
    }

    public TRoutine Take() => _routines.TryDequeue(out var routine) ? routine : _build();
}
