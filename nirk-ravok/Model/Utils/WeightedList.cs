/*
 * Draws members at random in proportion to their weights, while limiting how often one entry
 * repeats. Add and Remove keep a running total of the weights, from which GetRandomElement takes
 * its roll. FindByRoll turns the roll into an entry, and FindHeaviest steps in when no entry
 * answers it. The last entry picked and its run length carry over from draw to draw until Clear.
 */
namespace NIRK.Ravok.Model;

/// <summary>Picks members at random by weight, never the same one more than <paramref name="maxConsecutives"/> times in a row.</summary>
public sealed class WeightedList<T>(NirkRandom random, int maxConsecutives)
{
    private readonly List<WeightedMember> _weightedMembers = [];
    private int _totalWeight;
    private WeightedMember? _lastRandomElement;
    private int _lastRandomElementCount;

    public void Add(T member, int weight)
    {
        _weightedMembers.Add(new WeightedMember(member, weight));
        _totalWeight += weight;
    }

    public void Remove(T member)
    {
        // Walks backwards, so that removing an entry does not shift those still to be visited;
        // duplicates of the member go too.
        for (int i = _weightedMembers.Count - 1; i >= 0; i--)
        {
            if (EqualityComparer<T>.Default.Equals(_weightedMembers[i].Member, member))
            {
                _totalWeight -= _weightedMembers[i].Weight;
                _weightedMembers.RemoveAt(i);
            }
        }
    }

    public T GetElement(int index) => _weightedMembers[index].Member;

    public int GetCount() => _weightedMembers.Count;

    public void Clear()
    {
        _weightedMembers.Clear();
        _totalWeight = 0;
        _lastRandomElement = null;
        _lastRandomElementCount = 0;
    }

    public T GetRandomElement()
    {
        // With a single entry nothing is excluded, so it may repeat beyond the limit rather than
        // leave nothing to pick.
        var excluded = _lastRandomElementCount >= maxConsecutives && _weightedMembers.Count >= 2 ? _lastRandomElement : null;
        int total = _totalWeight - (excluded?.Weight ?? 0);

        // The bound is exclusive, so the last member has one chance fewer than its weight. Recorded bouts depend on it.
        int roll = total >= 2 ? random.Next(1, total) : 1;
        var picked = FindByRoll(roll, excluded) ?? FindHeaviest(excluded) ?? throw new InvalidOperationException(
            $"[Ravok] Weighted list: Invalid chosen index, weight: {roll}, total weight: {_totalWeight}, invalid element: {excluded}");

        _lastRandomElementCount = picked == _lastRandomElement ? _lastRandomElementCount + 1 : 1;
        _lastRandomElement = picked;
        return picked.Member;
    }

    private WeightedMember? FindByRoll(int roll, WeightedMember? excluded)
    {
        foreach (var entry in _weightedMembers)
        {
            if (entry == excluded || entry.Weight <= 0)
            {
                continue;
            }

            // With weights 3 and 2 the roll is 1 to 4: 1 to 3 pick the first entry, 4 the second.
            roll -= entry.Weight;
            if (roll <= 0)
            {
                return entry;
            }
        }

        return null;
    }

    private WeightedMember? FindHeaviest(WeightedMember? excluded)
    {
        WeightedMember? heaviest = null;
        foreach (var entry in _weightedMembers)
        {
            // Starting from -1 lets an entry of weight zero win when there is no heavier one; on a
            // tie the earlier entry stays.
            if (entry != excluded && entry.Weight > (heaviest?.Weight ?? -1))
            {
                heaviest = entry;
            }
        }

        return heaviest;
    }

    /// <summary>Compared by identity: two entries of one member count their repeats apart.</summary>
    private sealed class WeightedMember(T member, int weight)
    {
        public T Member { get; } = member;
        public int Weight { get; } = weight;

        public override string? ToString() => Member?.ToString();
    }
}
