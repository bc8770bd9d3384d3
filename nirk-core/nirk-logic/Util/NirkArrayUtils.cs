namespace NIRK.Core.Logic;

/// <summary>Joins and prints arrays.</summary>
public static class NirkArrayUtils
{
    public static T[] Combine<T>(params T[][] arrays) => [.. arrays.SelectMany(array => array)];

    /// <summary>Prints the elements from start to end, both included. An end of -1 means the last.</summary>
    public static string ToString<T>(T[] array, int start = 0, int end = -1)
    {
        int last = end == -1 ? array.Length - 1 : end;
        return last < start ? "[]" : $"[{string.Join(',', array[start..(last + 1)])}]";
    }
}
