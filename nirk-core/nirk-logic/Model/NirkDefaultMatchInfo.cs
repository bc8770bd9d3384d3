namespace NIRK.Core.Logic;

/// <summary>The framework's match-information keys. Gametapes store their values; a game's own keys start at 1000.</summary>
public enum NirkDefaultMatchInfo
{
    MaxDeltaTime = 0,
    MaxCatchupTime = 1,
    AutoPauseDeltaTime = 2,
    MaxPauses = 3,
    PauseMaxTime = 4,
    Seed = 5,
    Duration = 6,
}
