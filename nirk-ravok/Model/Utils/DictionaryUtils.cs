/*
 * Falls back to the caller's default only when the key is absent; a stored null is returned as
 * null.
 */
namespace NIRK.Ravok.Model;

/// <summary>Dictionary reads with a fallback.</summary>
public static class DictionaryUtils
{
    public static TValue GetValue<TKey, TValue>(IReadOnlyDictionary<TKey, TValue> dictionary, TKey key, TValue defaultValue) =>
        dictionary.TryGetValue(key, out var value) ? value : defaultValue;
}
