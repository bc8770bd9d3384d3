namespace NIRK.Ravok.Model;

/// <summary>One of the four lanes: the directions it may ask for, and the arrows that travel down it.</summary>
public sealed class LightningRoundEnemySpecialLane
{
    /// <summary>How often the same direction, arrow type or lane may be drawn in a row.</summary>
    internal const int MaxRepeats = 3;

    private readonly NirkTimeStream _stream;
    private readonly Action<LightningSpecialPelletTimer, LightningRoundEnemySpecialLane> _onArrival;
    private readonly WeightedList<LightningArrowType> _arrowTypes;
    private readonly WeightedList<LightningEvadeDirection> _verticalDirections;
    private readonly WeightedList<LightningEvadeDirection> _horizontalDirections;
    private readonly WeightedList<LightningEvadeDirection> _allDirections;
    private readonly List<LightningSpecialPelletTimer> _directionTimers = [];
    private int _timersSerial;

    /// <param name="arrowTypes">Shared by all lanes, so that its limit on repeats holds across them.</param>
    internal LightningRoundEnemySpecialLane(
        Enemy enemy,
        LightningEvadeTargets target,
        WeightedList<LightningArrowType> arrowTypes,
        Action<LightningSpecialPelletTimer, LightningRoundEnemySpecialLane> onArrival)
    {
        _stream = enemy.TimeStream;
        _arrowTypes = arrowTypes;
        _onArrival = onArrival;
        Directions = target;

        // All three are seeded whatever the target: skipping one would shift every later draw and break recorded bouts.
        LightningEvadeDirection[] vertical = [LightningEvadeDirection.Up, LightningEvadeDirection.Down];
        LightningEvadeDirection[] horizontal = [LightningEvadeDirection.Left, LightningEvadeDirection.Right];
        _verticalDirections = enemy.NewEvenList(MaxRepeats, SpecialHelpers.ChoiceWeight, vertical);
        _horizontalDirections = enemy.NewEvenList(MaxRepeats, SpecialHelpers.ChoiceWeight, horizontal);
        _allDirections = enemy.NewEvenList(MaxRepeats, SpecialHelpers.ChoiceWeight, vertical.Concat(horizontal));
    }

    public LightningEvadeTargets Directions { get; }

    /// <summary>The arrows in the lane, oldest first. After a hit they stay, standing still, until the lane is cleared.</summary>
    public IReadOnlyList<LightningSpecialPelletTimer> DirectionTimers => _directionTimers;

    public bool SupportsDirection(LightningEvadeDirection direction) => Directions == LightningEvadeTargets.All || direction switch
    {
        LightningEvadeDirection.Up => Directions is LightningEvadeTargets.Up or LightningEvadeTargets.Vertical,
        LightningEvadeDirection.Down => Directions is LightningEvadeTargets.Down or LightningEvadeTargets.Vertical,
        LightningEvadeDirection.Left => Directions is LightningEvadeTargets.Left or LightningEvadeTargets.Horizontal,
        LightningEvadeDirection.Right => Directions is LightningEvadeTargets.Right or LightningEvadeTargets.Horizontal,
        _ => false,
    };

    public LightningSpecialPelletTimer? GetNextArrow() => _directionTimers.Find(arrow => !arrow.Consumed);

    internal LightningEvadeDirection GetRandomDirection() => Directions switch
    {
        LightningEvadeTargets.Up => LightningEvadeDirection.Up,
        LightningEvadeTargets.Left => LightningEvadeDirection.Left,
        LightningEvadeTargets.Down => LightningEvadeDirection.Down,
        LightningEvadeTargets.Right => LightningEvadeDirection.Right,
        LightningEvadeTargets.Vertical => _verticalDirections.GetRandomElement(),
        LightningEvadeTargets.Horizontal => _horizontalDirections.GetRandomElement(),
        LightningEvadeTargets.All => _allDirections.GetRandomElement(),
        _ => throw new InvalidOperationException(
            $"[Ravok][LightningRoundEnemySpecialLane] GetRandomDirection: unknown target: {Directions}"),
    };

    internal void SpawnArrow(LightningArrowFlight flight)
    {
        if (!Enum.IsDefined(flight.Direction))
        {
            throw new ArgumentException($"[Ravok][LightningRoundEnemySpecialLane] SpawnArrow: Unknown evade direction: {flight.Direction}");
        }

        var arrow = new LightningSpecialPelletTimer(_timersSerial++, this, _arrowTypes.GetRandomElement(), flight, _stream);
        _directionTimers.Add(arrow);
        arrow.Start();
    }

    internal void OnLightningTimerDone(LightningSpecialPelletTimer arrow)
    {
        _onArrival(arrow, this);
        _directionTimers.Remove(arrow);
    }

    internal void PauseArrows() => _directionTimers.ForEach(arrow => arrow.UnscheduleIfScheduled());

    internal void DeactivateLane()
    {
        PauseArrows();
        _directionTimers.Clear();
    }
}
