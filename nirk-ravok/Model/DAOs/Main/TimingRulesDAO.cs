/*
 * Reads each bound independently of the others, so a configuration that raises MinAnticipation to
 * 30 must also raise the two maxima, 25 by default, to keep the ranges valid.
 */
namespace NIRK.Ravok.Model;

/// <summary>The bounds, in frames, within which moves are retimed.</summary>
public sealed class TimingRulesDAO(JsonObject json)
{
    public int MinBlockIntendedAnticipation { get; } = json.Int("MinBlockIntendedAnticipation", 7);
    public int MinAnticipation { get; } = json.Int("MinAnticipation", 10);
    public int MaxAnticipationFirstHit { get; } = json.Int("MaxAnticipationFirstHit", 25);
    public int MaxAnticipationMiddleHits { get; } = json.Int("MaxAnticipationMiddleHits", 25);
    public int MinVulnerability { get; } = json.Int("MinVulnerability", 25);
    public int MaxPlayerGetHitDuration { get; } = json.Int("MaxPlayerGetHitDuration", 21);
}
