namespace NIRK.Core.Logic;

/// <summary>Stored preferences: texts and integers by key, kept across runs once saved.</summary>
public interface INirkPreferences
{
    string GetString(string key, string defaultValue = "");

    void SetString(string key, string value);

    int GetInt(string key, int defaultValue = 0);

    void SetInt(string key, int value);

    void DeleteKey(string key);

    void Save();
}
