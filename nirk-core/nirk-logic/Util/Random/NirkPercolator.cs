/*
 * Builds the whole table of orderings in the constructor, by one of two recursions, and afterwards
 * only looks it up by index. The table grows fast: three options give 6 orderings, or 27 with
 * repetition.
 */
namespace NIRK.Core.Logic;

/// <summary>Every ordering of a handful of options, so that one can be picked by a random index.</summary>
public sealed class NirkPercolator<T>
{
    private readonly T[][] _combinations;

    public NirkPercolator(T[] options, bool repeated)
    {
        var combinations = new List<T[]>();
        if (repeated)
        {
            GenerateCombinationsWithRepetition(combinations, new T[options.Length], options, 0);
        }
        else
        {
            // Works on a copy, so the caller's array is neither changed nor stored.
            Permute([.. options], 0, combinations);
        }

        _combinations = [.. combinations];
    }

    public int PercolationCount => _combinations.Length;

    /// <summary>The stored ordering itself, which callers must not change.</summary>
    public T[] GetPercolation(int index) => _combinations[index];

    private static void GenerateCombinationsWithRepetition(List<T[]> combinations, T[] current, T[] options, int position)
    {
        if (position == current.Length)
        {
            // Copied because the recursion goes on overwriting the one shared buffer.
            combinations.Add([.. current]);
            return;
        }

        foreach (T option in options)
        {
            current[position] = option;
            GenerateCombinationsWithRepetition(combinations, current, options, position + 1);
        }
    }

    private static void Permute(T[] options, int start, List<T[]> combinations)
    {
        if (options.Length == start + 1)
        {
            // Needs no copy, as each call owns its array.
            combinations.Add(options);
            return;
        }

        for (int i = start; i < options.Length; i++)
        {
            // A fresh copy per choice lets each swap start from the same order. Options are told
            // apart by position, so equal ones give equal orderings.
            T[] swapped = [.. options];
            (swapped[start], swapped[i]) = (swapped[i], swapped[start]);
            Permute(swapped, start + 1, combinations);
        }
    }
}
