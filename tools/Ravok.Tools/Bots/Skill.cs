namespace Ravok.Tools;

/// <summary>How good a boxing bot is.</summary>
/// <param name="ReactionMS">How long a thing must have been on show before the bot can act on it.</param>
/// <param name="MistakePercent">How many of its answers are wrong.</param>
/// <param name="WobbleMS">How far, either way, it may miss a moment that it aims for.</param>
/// <param name="PunchPauseMS">The least time between two punches of a flurry.</param>
/// <param name="TapPauseMS">The time between two taps when it hammers a button.</param>
/// <param name="PatienceMS">How long it lets the enemy idle before it punches into the guard.</param>
internal sealed record Skill(int ReactionMS, int MistakePercent, int WobbleMS, int PunchPauseMS, int TapPauseMS, int PatienceMS)
{
    public static Skill Novice { get; } = new(400, 20, WobbleMS: 70, PunchPauseMS: 450, TapPauseMS: 200, PatienceMS: 1300);

    public static Skill Skilled { get; } = new(250, 0, WobbleMS: 30, PunchPauseMS: 250, TapPauseMS: 140, PatienceMS: 4000);
}
