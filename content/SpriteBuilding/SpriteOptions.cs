using System.Globalization;

namespace Ravok.Content;

/// <summary>How a sprite is shown, beside its pixels.</summary>
public sealed record SpriteOptions
{
    /// <summary>The nine-slice border in canvas units: left, bottom, right, top.</summary>
    public Vector4 Border { get; init; }

    /// <summary>As a share of the size, from the bottom left.</summary>
    public Vector2 Pivot { get; init; } = new(0.5f);

    /// <summary>Pixels for each canvas unit. At 1 the sprite is pixel art; above that it is filtered smoothly.</summary>
    public int Scale { get; init; } = 1;

    /// <summary>Reads the settings "border" (one or four numbers), "pivot" (two) and "scale" of an art source.</summary>
    public static SpriteOptions Parse(Func<string, string?> setting) => new()
    {
        Border = Numbers(setting("border") ?? "0") switch
        {
            [var all] => new Vector4(all),
            [var left, var bottom, var right, var top] => new Vector4(left, bottom, right, top),
            _ => throw new ContentException("A border is one number, or four: left, bottom, right, top."),
        },
        Pivot = Numbers(setting("pivot") ?? "0.5,0.5") is [var x, var y]
            ? new Vector2(x, y)
            : throw new ContentException("A pivot is two numbers."),
        Scale = int.Parse(setting("scale") ?? "1", CultureInfo.InvariantCulture),
    };

    private static float[] Numbers(string text) =>
        [.. text.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries).Select(word => float.Parse(word, CultureInfo.InvariantCulture))];
}
