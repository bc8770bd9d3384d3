namespace NIRK.Ravok.Model;

/// <summary>An arrow on its way down a lane. It fires on reaching the player.</summary>
public sealed class LightningSpecialPelletTimer(
    int id, LightningRoundEnemySpecialLane lane, LightningArrowType arrowType, LightningArrowFlight flight, NirkTimeStream stream)
    : NirkTimer(stream, flight.TravelDurationMS)
{
    /// <summary>Unique and ascending within the lane.</summary>
    public int ID { get; } = id;

    public LightningArrowType ArrowType { get; } = arrowType;

    public LightningEvadeDirection Direction => flight.Direction;

    /// <summary>When the arrow's dodge window opens, counted from the start of the routine.</summary>
    public int DodgeWindowStartMS => flight.DodgeWindowStartMS;

    /// <summary>Whether the player has dealt with it.</summary>
    public bool Consumed { get; internal set; }

    public int GetTimeLeft() => GetCurrantDurationMS() - GetElapsedTimeMilliseconds();

    public override string GetDescription() => "LightningSpecialTimer";

    protected override bool OnTimerDone()
    {
        lane.OnLightningTimerDone(this);
        return false;
    }
}

/// <summary>What a lightning routine fixes in advance about one of its arrows.</summary>
public readonly record struct LightningArrowFlight(LightningEvadeDirection Direction, int TravelDurationMS, int DodgeWindowStartMS);

/// <summary>Started with a lightning routine; sends one of its arrows off when it fires.</summary>
internal sealed class LightningSpecialSpawnTimer(
    LightningRoundEnemySpecialLane lane, LightningArrowFlight flight, NirkTimeStream stream, int spawnDelayMS)
    : NirkTimer(stream, spawnDelayMS)
{
    public override string GetDescription() => "LightningSpecialSpawnTimer";

    protected override bool OnTimerDone()
    {
        lane.SpawnArrow(flight);
        return false;
    }
}
