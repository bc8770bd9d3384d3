/*
 * Splits the root object of the bout's configuration into one typed object per section. All
 * sections are read once, during construction, and don't depend on each other's order. Defaults
 * belong to the section classes, so a default is changed there and not here.
 */
namespace NIRK.Ravok.Model;

/// <summary>The rules of a bout that belong to neither boxer, as read from <c>MainConfig.json</c>.</summary>
public sealed class MainConfigDAO(JsonObject json)
{
    public TimingRulesDAO TimingRulesDAO { get; } = new(json.Section("TimingRules"));
    public DizzyConfigDAO DizzyConfigDAO { get; } = new(json.Section("DizzyConfig"));
    public AnticipationConfigDAO AnticipationConfigDAO { get; } = new(json.Section("AnticipationConfig"));
    public VulnerabilityConfigDAO VulnerabilityConfigDAO { get; } = new(json.Section("VulnerabilityConfig"));
    /// <summary>
    /// Both boxers use the same class and so the same defaults; only the section name separates
    /// their tuning.
    /// </summary>
    public KnockdownConfigDAO PlayerKnockdownConfigDAO { get; } = new(json.Section("PlayerKnockdownConfig"));
    public KnockdownConfigDAO EnemyKnockdownConfigDAO { get; } = new(json.Section("EnemyKnockdownConfig"));
    public PlayerDamageConfigDAO PlayerDamageConfigDAO { get; } = new(json.Section("PlayerDamageConfig"));
    public EnemyGetsHitConfig EnemyGetsHitConfig { get; } = new(json.Section("EnemyGetsHitConfig"));
    public FreezeConfigDAO FreezeConfig { get; } = new(json.Section("FreezeConfig"));
    public PlayerGetsHitConfig PlayerGetsHitConfig { get; } = new(json.Section("PlayerGetsHitConfig"));
    public IdleLoopsConfigDAO IdleLoopsConfig { get; } = new(json.Section("IdleLoopsConfig"));
    public ExhaustionConfigDAO ExhaustionConfig { get; } = new(json.Section("ExhaustionConfig"));
    public PowerupsConfigDAO PowerupsConfig { get; } = new(json.Section("PowerupsConfig"));
    public SpecialsConfigDAO SpecialsConfig { get; } = new(json.Section("SpecialsConfig"));
    public ScoreConfigDAO ScoreConfig { get; } = new(json.Section("ScoreConfig"));
    /// <summary>
    /// The key here lacks the "Config" that most of the other section names end with; the property
    /// name plays no part in the lookup.
    /// </summary>
    public EnemyBlockRelaxationConfigDAO EnemyBlockRelaxationConfigDAO { get; } = new(json.Section("EnemyBlockRelaxation"));
}
