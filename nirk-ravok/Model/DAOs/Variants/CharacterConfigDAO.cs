/*
 * Keeps values by full descriptor and a second index from the bare name in braces to that
 * descriptor. SetVariable is the only writer, which keeps the two in step.
 */
namespace NIRK.Ravok.Model;

/// <summary>A variant's attribute values, found by descriptor or by bare name.</summary>
public sealed class CharacterConfigDAO()
{
    private readonly OrderedDictionary<string, string> _variables = [];
    private readonly Dictionary<string, string> _descriptorsByName = [];

    public CharacterConfigDAO(JsonObject json)
        : this()
    {
        foreach (var (descriptor, value) in json.TextMap("variables"))
        {
            SetVariable(descriptor, value);
        }
    }

    /// <summary>
    /// A live view in insertion order, so do not add variables while looping over it.
    /// </summary>
    public IReadOnlyList<string> GetVariableDescriptors() => _variables.Keys;

    public string? GetVariable(string descriptor) => _variables.GetValueOrDefault(descriptor);

    public void SetVariable(string descriptor, string value)
    {
        if (!_variables.ContainsKey(descriptor))
        {
            string name = VariableDescriptors.GetBareName(descriptor)
                ?? throw new InvalidDataException($"[Ravok] Config variable {descriptor} has no name in braces.");
            // Add throws if another descriptor has the same bare name, and it runs before the
            // value is stored, so a rejected variable changes neither dictionary.
            _descriptorsByName.Add(name, descriptor);
        }

        _variables[descriptor] = value;
    }

    public string? GetValue(string name) => _descriptorsByName.TryGetValue(name, out string? descriptor) ? _variables[descriptor] : null;
}
