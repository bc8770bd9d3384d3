/*
 * Writes one JSON page list for each enemy and each powerup, as the magazine step of the content
 * build. Build walks the two tables and hands each entry to its local Write, which forms the
 * bundle path and serializes the object. An enemy's list also carries colours from StyleOf and one
 * entry per variant from VariantOf, while a powerup's holds a single page name.
 */
using System.Text.Json;
using SkiaSharp;

namespace Ravok.Content;

/// <summary>Puts the list of each enemy's and each powerup's magazine pages into its bundle, with the enemy's printing colours.</summary>
public static class MagazineStep
{
    private const string AssetFolder = "assets/gameassets/magazinepages";
    private const int Variants = 5;

    /// <summary>
    /// Their count is also the InitialPage of a rematch, now 3, so adding or removing a page here
    /// moves where rematches open.
    /// </summary>
    private static readonly string[] s_commonPages = ["Profile", "Interview", "Special"];
    private static readonly string[] s_powerups = ["super", "shotgun", "strategist", "berzerk", "blitz"];

    // The backdrop stands against the boxer's own colours; the accent is for headings.
    private static readonly (string Enemy, string Backdrop, string Accent)[] s_inks =
    [
        ("enemy_001", "Blue3", "Red"),
        ("enemy_002", "Purple2", "Purple"),
        ("enemy_003", "Green2", "Red"),
        ("enemy_004", "Orange3", "Green"),
        ("enemy_005", "Red3", "Purple"),
        ("enemy_006", "Teal3", "Blue"),
        ("enemy_007", "Red2", "Teal"),
        ("enemy_008", "Blue2", "Purple"),
        ("enemy_009", "Teal2", "Green"),
        ("enemy_010", "Blue4", "Orange"),
    ];

    public static ContentStep Step { get; } = new("magazine", ["Magazine", "Palette"], Build);

    private static void Build(StepContext context)
    {
        foreach (var (enemy, backdrop, accent) in s_inks)
        {
            // The query over the variants is lazy and runs when Write serializes it, giving
            // Variant_01 to Variant_05.
            Write($"{enemy}_pages", $"enemies/{enemy}", new
            {
                Style = StyleOf(backdrop, accent),
                Common = new { Pages = s_commonPages },
                Variants = Enumerable.Range(1, Variants).Select(VariantOf),
            });
        }

        foreach (string powerup in s_powerups)
        {
            Write($"powerup_{powerup}_pages", $"powerups/{powerup}", new { Pages = (string[])["Powerup"] });
        }

        void Write(string bundle, string asset, object pages) =>
            context.Write(DataPaths.Bundled($"Magazine/{bundle}", $"{AssetFolder}/{asset}.json"), JsonSerializer.Serialize(pages));
    }

    // A first meeting opens at the cover, and a rematch at what has changed.
    private static object VariantOf(int variant) => new
    {
        Name = $"Variant_0{variant}",
        Pages = (string[])["TaleOfTheTape"],
        InitialSection = variant == 1 ? "Cover" : "Enemy",
        InitialPage = variant == 1 ? 0 : s_commonPages.Length,
    };

    /// <summary>
    /// A backdrop names its shade in full, such as Blue3, but an accent is a bare hue that gets a 2
    /// here, so Red is looked up as Red2.
    /// </summary>
    private static object StyleOf(string backdrop, string accent) => new
    {
        Background = Rgb(Palette.Named(backdrop)),
        TitleBorder = Rgb(Palette.Gold4),
        TitleBackground = Rgb(Palette.Named($"{accent}2")),
        PanelBorder = Rgb(Palette.Ink),
        PanelBackground = Rgb(Palette.White),
        TitleText = Rgb(Palette.White),
        SubtitleText = Rgb(Palette.Gold5),
        HighlightedText = Rgb(Palette.Named($"{accent}2")),
        NormalText = Rgb(Palette.Ink),
    };

    /// <summary>
    /// SkiaSharp packs a colour as alpha, red, green and blue from the top byte down, so clearing
    /// alpha leaves 0xRRGGBB: opaque white becomes 16777215.
    /// </summary>
    private static uint Rgb(SKColor color) => (uint)color.WithAlpha(0);
}
