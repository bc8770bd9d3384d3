/*
 * Builds all three stages up front and picks one by enum value, throwing for a value outside the
 * three.
 */
namespace NIRK.Ravok.Model;

/// <summary>The three pace stages of a variant.</summary>
public sealed class CharacterPaceStagesDAO(JsonObject json)
{
    /// <summary>
    /// The section key is the enum member's name, so renaming the member also changes the key
    /// expected in the JSON.
    /// </summary>
    private readonly CharacterPaceStageDAO _intro = new(json.Section(nameof(PaceStages.Intro)));
    private readonly CharacterPaceStageDAO _conflict = new(json.Section(nameof(PaceStages.Conflict)));
    private readonly CharacterPaceStageDAO _climax = new(json.Section(nameof(PaceStages.Climax)));

    public CharacterPaceStageDAO GetStage(PaceStages stage) => stage switch
    {
        PaceStages.Intro => _intro,
        PaceStages.Conflict => _conflict,
        PaceStages.Climax => _climax,
        _ => throw new ArgumentException($"[Ravok] Unknown stage: {stage}"),
    };
}
