namespace NIRK.Core.Logic;

/// <summary>The game clock shows a new second.</summary>
public sealed class NirkStandardClockTickEvent(int timeLeftInSeconds) : NirkEvent
{
    public const string EventName = "NirkClockTick";

    public override string Name => EventName;

    public int TimeLeftInSeconds { get; } = timeLeftInSeconds;
}

/// <summary>The bout has ended.</summary>
public sealed class NirkGameEndEvent(NirkEndGameType endGameType, NirkScoreReport scoreReport) : NirkEvent
{
    public const string EventName = "NirkGameEnd";

    public override string Name => EventName;

    public NirkEndGameType EndGameType { get; } = endGameType;

    public NirkScoreReport ScoreReport { get; } = scoreReport;
}

/// <summary>A script asks for the gametape to be stored.</summary>
public sealed class NirkSyncGametapeEvent(string prefix) : NirkEvent
{
    public const string EventName = "NirkSyncGametape";

    public override string Name => EventName;

    public string Prefix { get; } = prefix;
}

/// <summary>Whether an overlay of the platform covers the game.</summary>
public enum NirkPlatformOverlayState
{
    Opened,
    Closed,
}

/// <summary>An overlay of the platform opened or closed.</summary>
public sealed class NirkPlatformOverlayEvent(NirkPlatformOverlayState state) : NirkEvent
{
    public const string EventName = "NirkPlatformOverlay";

    public override string Name => EventName;

    public NirkPlatformOverlayState State { get; } = state;
}
