namespace NIRK.Ravok.Model;

/// <summary>Texts such as <c>{Attr_Speed}[1,2,3]</c>, which stand for the value of a routine, stage or variant variable.</summary>
public static class VariableDescriptors
{
    public static bool IsDescriptor(string text) => text.StartsWith('{');

    /// <summary>The looser test for a variable's value, which refers to another variable if it has braces anywhere.</summary>
    public static bool HasBraces(string text) => text.Contains('{') && text.Contains('}');

    /// <summary>The text between the first braces, or null when there is no such pair.</summary>
    public static string? GetBareName(string descriptor)
    {
        int open = descriptor.IndexOf('{');
        int close = descriptor.IndexOf('}');
        return open >= 0 && close > open ? descriptor[(open + 1)..close] : null;
    }
}
