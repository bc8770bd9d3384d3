/*
 * Holds the neutral answers to the questions that EnemyMoveAttack and FrameTimeAdjuster ask while
 * retiming an attack, for subclasses to override. With adjustFrameTimes false and no override, the
 * attack skips the adjuster's work and keeps its authored times.
 */
namespace NIRK.Ravok.Model;

/// <summary>The hooks through which exhaustion and the specials bend the timing rules of <see cref="FrameTimeAdjuster"/>.</summary>
public class FrameTimeSway(MainConfigDAO mainConfig, bool adjustFrameTimes)
{
    protected MainConfigDAO MainConfig { get; } = mainConfig;

    /// <summary>
    /// Changes the type that also reaches the customizer, unlike
    /// ResolveAttackBasedVulnerabilityConfig, which affects the frame count alone.
    /// </summary>
    public virtual EnemyVulnerabilitySpanType AdjustVulnerabilitySpanType(EnemyVulnerabilitySpanType spanType, bool isLastMove) => spanType;

    public virtual bool AdjustAnticipationFrameTimes(bool isFirstMove, bool isLastMove) => adjustFrameTimes;

    public virtual bool AdjustVulnerabilityFrameTimes(bool isFirstMove, bool isLastMove) => adjustFrameTimes;

    /// <summary>
    /// Returning false lifts the minimum as well, since one clamp applies both bounds.
    /// </summary>
    public virtual bool ClampAnticipationToMax() => true;

    public virtual bool ApplyPlatformCorrection() => true;

    public virtual bool ApplyMinVulnerability() => true;

    public virtual int ModifyAnticipationFrames(int frames) => frames;

    /// <summary>
    /// Works on the rating before the config lookup; ModifyVulnerabilityFrames works on the frames
    /// that come out of it.
    /// </summary>
    public virtual int ModifyMoveVulnerability(int moveVulnerability, bool isLastMove) => moveVulnerability;

    public virtual int ModifyVulnerabilityFrames(int frames, bool isLastMove) => frames;

    public virtual AttackBasedVulnerabilityConfigDAO ResolveAttackBasedVulnerabilityConfig(
        EnemyVulnerabilitySpanType spanType, bool isLastMove) => spanType switch
        {
            EnemyVulnerabilitySpanType.Normal => MainConfig.VulnerabilityConfigDAO.NormalVulnerabilityConfig,
            EnemyVulnerabilitySpanType.Short => MainConfig.VulnerabilityConfigDAO.ShortVulnerabilityConfig,
            EnemyVulnerabilitySpanType.SBI => MainConfig.VulnerabilityConfigDAO.SoftBlockIntendedVulnerabilityConfig,
            _ => throw new InvalidOperationException($"[Ravok][FrameTimeSway] Unknown vulnerability span type: {spanType}"),
        };

    public virtual string GetDescriptor() => nameof(FrameTimeSway);
}
