namespace NIRK.Ravok.Model;

/// <summary>Small builders and read-outs that the specials and their moves resolvers share.</summary>
internal static class SpecialHelpers
{
    /// <summary>The weight of every member of a list of moves or templates.</summary>
    public const int MoveWeight = 50;

    /// <summary>The weight of every member of a list of routines, lanes or arrows.</summary>
    public const int ChoiceWeight = 100;

    private const int PartsPerMillionInOnePerMille = 1000;

    /// <summary>A list of equally likely members, with a generator of its own seeded by one draw of the enemy's.</summary>
    public static WeightedList<T> NewEvenList<T>(this Enemy enemy, int maxRepeats, int weight, params IEnumerable<T> members)
        where T : notnull
    {
        var list = new WeightedList<T>(enemy.CreateRandom(), maxRepeats);
        foreach (T member in members)
        {
            list.Add(member, weight);
        }

        return list;
    }

    public static int ProgressPerMille(this NirkTimer timer) => timer.GetPartsPermillionProgress() / PartsPerMillionInOnePerMille;
}
