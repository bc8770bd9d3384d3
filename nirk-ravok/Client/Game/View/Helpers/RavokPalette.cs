using System.Text.Json;

namespace NIRK.Ravok.Game;

/// <summary>The shades of one hue, from light to dark.</summary>
public sealed record RavokSingleTonePalette(Color[] Palette);

/// <summary>The hues in which sprite effects are tinted.</summary>
public sealed record RavokPalette(RavokSingleTonePalette[] Palettes) : IAsset<RavokPalette>
{
    public static string Extension => ".json";

    public static RavokPalette Import(AssetFile file)
    {
        using var json = JsonDocument.Parse(file.ReadBytes());
        var ramps = json.RootElement.GetProperty(nameof(Palettes)).EnumerateArray();
        return new([.. ramps.Select(ramp =>
            new RavokSingleTonePalette([.. ramp.EnumerateArray().Select(rgb => Color.FromRgb(rgb.GetUInt32()))]))]);
    }
}
