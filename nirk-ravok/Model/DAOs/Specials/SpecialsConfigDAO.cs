/*
 * Root of the specials' tuning: it gives each special its own named section of the JSON and builds
 * them all at once.
 */
namespace NIRK.Ravok.Model;

/// <summary>The tuning of the enemies' specials. Times are in ms unless a name speaks of frames or ends in FS.</summary>
public sealed class SpecialsConfigDAO(JsonObject json)
{
    /// <summary>
    /// The section keys are literals that differ from the property names, so a renamed property
    /// still reads the same section.
    /// </summary>
    public SpecialLightningConfigDAO SpecialLightningConfig { get; } = new(json.Section("Lightning"));
    /// <summary>
    /// Liberty and Lightning have no Level_n sections, whereas the seven specials below read five
    /// each.
    /// </summary>
    public SpecialLibertyConfigDAO SpecialLibertyConfigDAO { get; } = new(json.Section("Liberty"));
    public SpecialLightsOutConfigDAO SpecialLightsOutConfigDAO { get; } = new(json.Section("LightsOut"));
    public SpecialMasterPlanConfigDAO SpecialMasterPlanConfigDAO { get; } = new(json.Section("MasterPlan"));
    public SpecialBlockPainConfigDAO SpecialBlockPainConfigDAO { get; } = new(json.Section("BlockPain"));
    public SpecialWhackAttackConfigDAO SpecialWhackAttackConfigDAO { get; } = new(json.Section("WhackAttack"));
    public SpecialWiseguyShuffleConfigDAO SpecialWiseguyShuffleConfigDAO { get; } = new(json.Section("WiseguyShuffle"));
    public SpecialNuclearExchangeConfigDAO SpecialNuclearExchangeConfigDAO { get; } = new(json.Section("NuclearExchange"));
    public SpecialBlockbusterConfigDAO SpecialBlockbusterConfigDAO { get; } = new(json.Section("Blockbuster"));
}
