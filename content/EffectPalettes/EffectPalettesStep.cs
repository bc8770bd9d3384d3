using System.Text.Json;
using SkiaSharp;
using static Ravok.Content.Palette;

namespace Ravok.Content;

/// <summary>Writes the hues in which sprite effects are tinted: each ramp of the master palette, from light to dark.</summary>
public static class EffectPalettesStep
{
    private static readonly SKColor[][] s_ramps =
    [
        [Red5, Red4, Red3, Red2, Red1],
        [Orange5, Orange4, Orange3, Orange2, Orange1],
        [Gold5, Gold4, Gold3, Gold2, Gold1],
        [Green5, Green4, Green3, Green2, Green1],
        [Teal5, Teal4, Teal3, Teal2, Teal1],
        [Blue5, Blue4, Blue3, Blue2, Blue1],
        [Purple5, Purple4, Purple3, Purple2, Purple1],
        [White, Paper, Silver, Steel, Dusk],
    ];

    public static ContentStep Step { get; } = new("EffectPalettes", ["EffectPalettes", "Palette"], context => context.Write(
        DataPaths.Resource("RavokPalettes.json"),
        JsonSerializer.Serialize(new { Palettes = s_ramps.Select(ramp => ramp.Select(color => (uint)color.WithAlpha(0))) })));
}
