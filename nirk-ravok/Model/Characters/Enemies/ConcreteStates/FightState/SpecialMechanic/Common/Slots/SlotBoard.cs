namespace NIRK.Ravok.Model;

/// <summary>The pace of a <see cref="SlotBoard{TSlot, TTarget}"/>: the pause between two targets, and how long each stays.</summary>
internal readonly record struct SlotBoardTiming(int MinDelayMS, int MaxDelayMS, int StayMS);

/// <summary>Shows a queue of targets one after another, each in a random free slot.</summary>
internal sealed class SlotBoard<TSlot, TTarget>
    where TSlot : SpecialSlot<TTarget>
{
    private static readonly PlayerActions[] s_punches =
        [PlayerActions.LeftJab, PlayerActions.RightJab, PlayerActions.LeftBodyBlow, PlayerActions.RightBodyBlow];

    private readonly SlotBoardTiming _timing;
    private readonly Action _onRanOut;
    private readonly NirkRandom _spawnDelayRandom;
    private readonly NirkCallbackTimer _spawnTimer;
    private readonly TSlot[] _slots;

    /// <param name="onRanOut">Called when the last target leaves its slot.</param>
    public SlotBoard(
        Enemy enemy, string name, SlotBoardTiming timing, Func<PlayerActions, NirkCallbackTimer, TSlot> createSlot, Action onRanOut)
    {
        _timing = timing;
        _onRanOut = onRanOut;
        _spawnDelayRandom = enemy.CreateRandom();
        SpawnTypeRandom = enemy.CreateRandom();
        _spawnTimer = new NirkCallbackTimer(enemy.TimeStream, 0, OnSpawnDelayComplete, $"{name}.Spawn");
        _slots = Array.ConvertAll(
            s_punches,
            punch => createSlot(punch, new NirkCallbackTimer(enemy.TimeStream, timing.StayMS, OnSlotTimerComplete, $"{name}.Slot")));
    }

    public IReadOnlyList<TSlot> Slots => _slots;

    /// <summary>The targets still to appear, first to appear first.</summary>
    public List<TTarget> SpawnOrder { get; } = [];

    /// <summary>The generator that picks the slots.</summary>
    public NirkRandom SpawnTypeRandom { get; }

    /// <summary>Hides a target in the order, behind a random one of those already there.</summary>
    public void ShuffleIn(TTarget target, NirkRandom random)
    {
        int behind = random.Next(0, SpawnOrder.Count);
        SpawnOrder.Insert(Math.Min(behind + 1, SpawnOrder.Count), target);
    }

    public void ScheduleNextSpawn()
    {
        if (SpawnOrder.Count > 0)
        {
            _spawnTimer.Start(_spawnDelayRandom.Next(_timing.MinDelayMS, _timing.MaxDelayMS));
        }
    }

    /// <summary>The slot that the punch hits, if it is occupied.</summary>
    public TSlot? FindOccupied(PlayerActions punch) =>
        Array.Find(_slots, slot => slot.PlayerAction == punch && slot.SpawnTimer.IsScheduled);

    public void Stop()
    {
        _spawnTimer.UnscheduleIfScheduled();
        foreach (TSlot slot in _slots)
        {
            slot.SpawnTimer.UnscheduleIfScheduled();
        }
    }

    private void OnSpawnDelayComplete()
    {
        TSlot[] free = Array.FindAll(_slots, slot => !slot.SpawnTimer.IsScheduled);
        if (free.Length > 0)
        {
            free[SpawnTypeRandom.Next(0, free.Length)].Spawn(SpawnOrder[0]);
            SpawnOrder.RemoveAt(0);
        }

        ScheduleNextSpawn();
    }

    private void OnSlotTimerComplete()
    {
        if (SpawnOrder.Count == 0 && !Array.Exists(_slots, slot => slot.SpawnTimer.IsScheduled))
        {
            _onRanOut();
        }
    }
}
