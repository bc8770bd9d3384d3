namespace NIRK.Ravok.Model;

/// <summary>Base of routine and pace-stage variables: a descriptor and its value, which may be another descriptor.</summary>
public abstract class CharacterVariableDAO(JsonObject json)
{
    public string? Id { get; } = json.Text("id");
    public string VariableDescriptor { get; } = json.RequiredText("descriptor");
    public string? VariableName { get; } = VariableDescriptors.GetBareName(json.RequiredText("descriptor"));
    public string VariableValue { get; } = json.Text("value", "");
    public bool IsDefaultVariable { get; } = json.Flag("isDefault");
}
