/*
 * Names the tunable values of an enemy variant and describes them as text descriptors. The same
 * keys serve Enemy.GetConfigValue, which parses the variant's value as an integer and throws if
 * the key is absent.
 */
namespace NIRK.Ravok.Model;

/// <summary>The keys of an enemy variant's attributes and biases.</summary>
public static class EnemyConfig
{
    /// <summary>
    /// These strings must match the keys in the variant data letter for letter, including spellings
    /// such as "Resistence".
    /// </summary>
    public const string SPEED_STAGE_PARAM = "Attr_Speed";
    public const string STRENGTH_STAGE_PARAM = "Attr_Strength";
    public const string TECHNIQUE_STAGE_PARAM = "Attr_Technique";
    public const string CUNNING_STAGE_PARAM = "Attr_Cunning";
    public const string ENDURANCE_STAGE_PARAM = "Attr_Endurance";
    public const string DIZZY_START_VULNERABILITY_BIAS_PARAM = "DizzyStartVulnerability";
    public const string DIZZY_MIDDLE_VULNERABILITY_BIAS_PARAM = "DizzyMiddleVulnerability";
    public const string DIZZY_END_VULNERABILITY_BIAS_PARAM = "DizzyEndVulnerability";
    public const string HEAD_HIT_RESISTENCE_BIAS_PARAM = "HitResistenceHead";
    public const string BODY_HIT_RESISTENCE_BIAS_PARAM = "HitResistenceBody";
    public const string POST_TAUNT_ANTICIPATION_PARAM = "PostTauntAnticipation";
    public const string SOFT_HITS_RESISTENCE_PARAM = "SoftHitsResistence";

    private const string RisingRatings = "[1,2,3,4,5]";
    /// <summary>
    /// The same five ratings in reverse order, used only for the post-taunt anticipation.
    /// </summary>
    private const string FallingRatings = "[5,4,3,2,1]";

    /// <summary>
    /// Attributes carry a list of options and most biases carry none, so a new key needs an entry
    /// here as well as a constant.
    /// </summary>
    public static string[] GetGeneralVariableDescriptors() =>
    [
        Describe(SPEED_STAGE_PARAM, RisingRatings),
        Describe(STRENGTH_STAGE_PARAM, RisingRatings),
        Describe(TECHNIQUE_STAGE_PARAM, RisingRatings),
        Describe(CUNNING_STAGE_PARAM, RisingRatings),
        Describe(ENDURANCE_STAGE_PARAM, RisingRatings),
        Describe(DIZZY_START_VULNERABILITY_BIAS_PARAM),
        Describe(DIZZY_MIDDLE_VULNERABILITY_BIAS_PARAM),
        Describe(DIZZY_END_VULNERABILITY_BIAS_PARAM),
        Describe(HEAD_HIT_RESISTENCE_BIAS_PARAM),
        Describe(BODY_HIT_RESISTENCE_BIAS_PARAM),
        Describe(POST_TAUNT_ANTICIPATION_PARAM, FallingRatings),
        Describe(SOFT_HITS_RESISTENCE_PARAM),
    ];

    /// <summary>
    /// The key "Attr_Speed" with the rising ratings gives "{Attr_Speed}[1,2,3,4,5]"; without
    /// options, "HitResistenceHead" gives just "{HitResistenceHead}".
    /// </summary>
    private static string Describe(string key, string options = "") => "{" + key + "}" + options;
}
