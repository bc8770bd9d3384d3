using System.Reflection;
using SkiaSharp;

namespace Ravok.Content;

public static partial class Palette
{
    /// <summary>The colour that an art source calls by this name, such as "Gold3".</summary>
    public static SKColor Named(string name) =>
        typeof(Palette).GetField(name, BindingFlags.Public | BindingFlags.Static)?.GetValue(null) as SKColor?
        ?? throw new ContentException($"The palette has no colour \"{name}\".");

    private static SKColor Rgb(uint rgb) => new(0xFF000000 | rgb);
}
