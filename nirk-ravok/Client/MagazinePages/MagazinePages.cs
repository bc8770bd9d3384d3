using System.Text.Json;
using System.Text.Json.Serialization;

namespace NIRK.Ravok.Game;

/// <summary>The layouts that a page can have.</summary>
public enum MagazinePageKind
{
    Cover,
    Filler,
    Profile,
    Interview,
    Special,
    TaleOfTheTape,
    Powerup,
}

public enum MagazineInitialSection
{
    Cover,
    Enemy,
    Powerup,
}

/// <summary>A run of pages, in order.</summary>
public record MagazinePages(MagazinePageKind[] Pages) : IAsset<MagazinePages>
{
    private static readonly JsonSerializerOptions s_options = new() { Converters = { new JsonStringEnumConverter() } };

    public static string Extension => ".json";

    public static MagazinePages Import(AssetFile file) => Read<MagazinePages>(file);

    internal static T Read<T>(AssetFile file) =>
        JsonSerializer.Deserialize<T>(file.ReadBytes(), s_options) ?? throw new InvalidDataException($"[Ravok] {file.Key} holds no pages.");
}

/// <summary>The pages of one variant of an enemy, and where the magazine opens for it.</summary>
public sealed record MagazineEnemyVariant(string Name, MagazinePageKind[] Pages, MagazineInitialSection InitialSection, int InitialPage)
    : MagazinePages(Pages);

/// <summary>All of an enemy's pages, with the colours that they are printed in.</summary>
public sealed record MagazineEnemyVariants(Dictionary<MagazineWidgetColorUse, uint> Style, MagazinePages Common, MagazineEnemyVariant[] Variants)
    : IAsset<MagazineEnemyVariants>
{
    public static string Extension => MagazinePages.Extension;

    public static MagazineEnemyVariants Import(AssetFile file) => MagazinePages.Read<MagazineEnemyVariants>(file);
}
