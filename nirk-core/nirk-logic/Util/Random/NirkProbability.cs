namespace NIRK.Core.Logic;

/// <summary>Random permutations, draws from a bag, and the enumeration of selections.</summary>
public static class NirkProbability
{
    /// <summary>A random order of the numbers below <paramref name="countAndMax"/>, at one draw each.</summary>
    public static int[] GenerateRandomAccessArray(int countAndMax, NirkRandom random)
    {
        int[] order = new int[countAndMax];
        List<int> remaining = [.. Enumerable.Range(0, countAndMax)];
        for (int i = 0; i < order.Length; i++)
        {
            int drawn = random.Next(0, remaining.Count);
            order[i] = remaining[drawn];
            remaining.RemoveAt(drawn);
        }

        return order;
    }

    /// <summary>Distinct entries in random order. The whole bag is shuffled, however few are asked for.</summary>
    public static T[] RetrieveFromBag<T>(IReadOnlyList<T> bag, int count, NirkRandom random)
    {
        int[] order = GenerateRandomAccessArray(bag.Count, random);
        var drawn = new T[count];
        for (int i = 0; i < count; i++)
        {
            drawn[i] = bag[order[i]];
        }

        return drawn;
    }

    public static T[] RetrieveFromBagRepeated<T>(IReadOnlyList<T> bag, int count, NirkRandom random)
    {
        var drawn = new T[count];
        for (int i = 0; i < count; i++)
        {
            drawn[i] = bag[random.Next(0, bag.Count)];
        }

        return drawn;
    }

    /// <summary>Calls back with every arrangement of every subset, depth first.</summary>
    public static void EvaluateCombinations<T>(List<T> completeSet, Action<List<T>> callback) =>
        EvaluateCombinations([], completeSet, callback);

    public static void EvaluateCombinations<T>(List<T> baseSet, List<T> complementSet, Action<List<T>> callback)
    {
        callback(baseSet);
        foreach (T member in complementSet)
        {
            List<T> rest = [.. complementSet];
            rest.Remove(member);
            EvaluateCombinations([.. baseSet, member], rest, callback);
        }
    }

    /// <summary>Calls back with every subset once, depth first.</summary>
    public static void EvaluateUniqueCombinations<T>(List<T> completeSet, Action<List<T>> callback) =>
        EvaluateUniqueCombinations([], completeSet, callback);

    public static void EvaluateUniqueCombinations<T>(List<T> baseSet, List<T> complementSet, Action<List<T>> callback)
    {
        callback(baseSet);
        for (int i = 0; i < complementSet.Count; i++)
        {
            EvaluateUniqueCombinations([.. baseSet, complementSet[i]], complementSet[(i + 1)..], callback);
        }
    }
}
