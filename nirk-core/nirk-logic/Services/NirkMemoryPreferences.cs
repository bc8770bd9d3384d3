/*
 * Keeps texts and integers in one dictionary, so a key has a single value, that of whichever
 * setter wrote it last.
 */
namespace NIRK.Core.Logic;

/// <summary>Preferences that last only as long as the object, for headless runs.</summary>
public sealed class NirkMemoryPreferences : INirkPreferences
{
    private readonly Dictionary<string, object> _values = [];

    public string GetString(string key, string defaultValue = "") => _values.GetValueOrDefault(key) as string ?? defaultValue;

    public void SetString(string key, string value) => _values[key] = value;

    /// <summary>
    /// A missing key and a stored text both give the default: after SetString("k", "5"),
    /// GetInt("k") returns 0.
    /// </summary>
    public int GetInt(string key, int defaultValue = 0) => _values.GetValueOrDefault(key) as int? ?? defaultValue;

    public void SetInt(string key, int value) => _values[key] = value;

    public void DeleteKey(string key) => _values.Remove(key);

    public void Save()
    {
    }
}
