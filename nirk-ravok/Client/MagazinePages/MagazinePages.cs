using System.Text.Json;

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
    public static string Extension => ".json";

    public static MagazinePages Import(AssetFile file) => new(MagazineJson.Pages(MagazineJson.Parse(file).RootElement));
}

/// <summary>The pages of one variant of an enemy, and where the magazine opens for it.</summary>
public sealed record MagazineEnemyVariant(string Name, MagazinePageKind[] Pages, MagazineInitialSection InitialSection, int InitialPage)
    : MagazinePages(Pages);

/// <summary>All of an enemy's pages, with the colours that they are printed in.</summary>
public sealed record MagazineEnemyVariants(Dictionary<MagazineWidgetColorUse, uint> Style, MagazinePages Common, MagazineEnemyVariant[] Variants)
    : IAsset<MagazineEnemyVariants>
{
    public static string Extension => MagazinePages.Extension;

    public static MagazineEnemyVariants Import(AssetFile file)
    {
        using var json = MagazineJson.Parse(file);
        var root = json.RootElement;
        var style = new Dictionary<MagazineWidgetColorUse, uint>();
        foreach (var colour in root.GetProperty(nameof(Style)).EnumerateObject())
        {
            style.Add(MagazineJson.Name<MagazineWidgetColorUse>(colour.Name), colour.Value.GetUInt32());
        }

        var variants = root.GetProperty(nameof(Variants));
        var read = new MagazineEnemyVariant[variants.GetArrayLength()];
        int next = 0;
        foreach (var variant in variants.EnumerateArray())
        {
            read[next++] = new MagazineEnemyVariant(
                variant.GetProperty(nameof(MagazineEnemyVariant.Name)).GetString()!,
                MagazineJson.Pages(variant),
                MagazineJson.Name<MagazineInitialSection>(variant.GetProperty(nameof(MagazineEnemyVariant.InitialSection)).GetString()),
                variant.GetProperty(nameof(MagazineEnemyVariant.InitialPage)).GetInt32());
        }

        return new MagazineEnemyVariants(style, new MagazinePages(MagazineJson.Pages(root.GetProperty(nameof(Common)))), read);
    }
}

/// <summary>
/// Reads the page files by hand: they are read while a bout loads, and a serializer would first spend longer preparing itself
/// for these few types than reading them.
/// </summary>
internal static class MagazineJson
{
    public static JsonDocument Parse(AssetFile file) => JsonDocument.Parse(file.ReadBytes());

    public static MagazinePageKind[] Pages(JsonElement holder)
    {
        var pages = holder.GetProperty(nameof(MagazinePages.Pages));
        var kinds = new MagazinePageKind[pages.GetArrayLength()];
        int next = 0;
        foreach (var page in pages.EnumerateArray())
        {
            kinds[next++] = Name<MagazinePageKind>(page.GetString());
        }

        return kinds;
    }

    public static T Name<T>(string? name)
        where T : struct, Enum =>
        Enum.TryParse(typeof(T), name, out object? value) && Enum.IsDefined(typeof(T), value) && !char.IsAsciiDigit(name![0])
            ? (T)value
            : throw new InvalidDataException($"\"{name}\" is no {typeof(T).Name}.");
}
