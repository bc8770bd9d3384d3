/*
 * Mirrors an in-memory array in numbered preference keys, with the highest number used stored
 * under its own key. The constructor rebuilds the array from those keys, and each edit updates
 * both and saves. Numbers only grow, so a removal leaves a gap that loading has to skip. Two lists
 * with the same prefix would share keys.
 */
namespace NIRK.Core.Logic;

/// <summary>A list of texts that survives restarts in the stored preferences, which keep only its newest entries.</summary>
public sealed class NirkPersistentList
{
    private readonly INirkPreferences _preferences = NirkEnvironment.Current.Preferences;
    private readonly string _prefix;
    private readonly int _maxPersistentLength;

    // Replaced, never changed, so that another thread may search it while the list is edited.
    private volatile Entry[] _entries;

    public NirkPersistentList(string prefix, int maxPersistentLength)
    {
        _prefix = prefix;
        _maxPersistentLength = maxPersistentLength;

        var entries = new List<Entry>();
        // Walks from the newest number down, and inserting at the front restores oldest-first
        // order. If the last number is 5 and key 4 was removed, the list loads 1, 2, 3, 5. Blank
        // values count as gaps.
        for (int number = _preferences.GetInt(LastKey); number >= 0 && entries.Count < maxPersistentLength; number--)
        {
            string key = KeyOf(number);
            string value = _preferences.GetString(key);
            if (!string.IsNullOrWhiteSpace(value))
            {
                entries.Insert(0, new Entry(key, value));
            }
        }

        _entries = [.. entries];
    }

    public int Count => _entries.Length;

    private string LastKey => _prefix + "last";

    public string this[int index] => _entries[index].Value;

    public void Add(string value)
    {
        int number = _preferences.GetInt(LastKey) + 1;
        var entry = new Entry(KeyOf(number), value);
        _preferences.SetInt(LastKey, number);
        _preferences.SetString(entry.Key, value);
        _entries = [.. _entries, entry];
        // Drops only the stored key; the entry stays in this array until restart. With a limit of
        // 100, the 101st entry added to a new list deletes number 1.
        if (Count > _maxPersistentLength)
        {
            _preferences.DeleteKey(KeyOf(number - _maxPersistentLength));
        }

        _preferences.Save();
    }

    public void RemoveAt(int index)
    {
        _preferences.DeleteKey(_entries[index].Key);
        _entries = [.. _entries[..index], .. _entries[(index + 1)..]];
        _preferences.Save();
    }

    public int IndexOf(string value)
    {
        // One snapshot serves the whole loop, so a concurrent removal cannot shorten the array
        // between the length check and the read.
        Entry[] entries = _entries;
        for (int i = 0; i < entries.Length; i++)
        {
            if (entries[i].Value == value)
            {
                return i;
            }
        }

        return -1;
    }

    private string KeyOf(int number) => _prefix + NirkStringUtils.ToText(number);

    private readonly record struct Entry(string Key, string Value);
}
