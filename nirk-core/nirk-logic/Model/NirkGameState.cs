namespace NIRK.Core.Logic;

/// <summary>Where a bout stands in the framework's flow.</summary>
public enum NirkGameState
{
    Setup,
    Intro,
    Gameplay,
    GameEnded,
}

/// <summary>How a bout ended.</summary>
public enum NirkEndGameType
{
    GameOngoing,
    TimesUp,
    GameComplete,
    EarlyExit,
}
