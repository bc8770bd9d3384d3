namespace NIRK.Ravok.Model;

/// <summary>One of an enemy's five tunings: what it throws in each pace stage, and its attributes.</summary>
public sealed class CharacterVariantDAO(JsonObject json)
{
    private readonly CharacterPaceStagesDAO _paceStages = new(json.Section("paceStages"));
    private readonly CharacterConfigDAO _characterConfig = new(json.Section("config"));

    public CharacterPaceStagesDAO GetPaceStages() => _paceStages;

    public CharacterConfigDAO GetCharacterConfig() => _characterConfig;
}
