/*
 * Checks that magazine page files deserialise into typed assets and that malformed ones are
 * refused. One test opens the bundle shipped for each enemy, while the others write JSON of their
 * own through Read, which loads it back through the same kind of asset bundle. These share a
 * temporary folder that exists for one test case, because xUnit builds a new instance of the class
 * for each case and disposes it afterwards.
 */
namespace NIRK.Ravok.Game.Tests;

public sealed class MagazinePagesTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("ravok-pages-");

    public void Dispose() => _folder.Delete(recursive: true);

    [Fact]
    public void Every_shipped_page_file_reads_with_its_pages_and_colours()
    {
        using var host = new SimulatedHost();
        foreach (var enemy in Enum.GetValues<RavokEnemies>())
        {
            var bundle = NirkAssetBundle.Open($"Magazine/{enemy}_pages").Bundle;
            // Single throws unless exactly one name ends with the enemy's, and the slash in the
            // suffix keeps out a longer name that merely ends in the same letters.
            var pages = bundle.Load<MagazineEnemyVariants>(bundle.Names<MagazineEnemyVariants>().Single(name => name.EndsWith($"/{enemy}", StringComparison.Ordinal)));

            Assert.NotEmpty(pages.Common.Pages);
            Assert.All(pages.Variants, variant => Assert.NotEmpty(variant.Pages));
            Assert.Equal(Enum.GetValues<MagazineWidgetColorUse>().Length, pages.Style.Count);
        }
    }

    [Fact]
    public void A_variant_keeps_where_the_magazine_opens()
    {
        var read = Read<MagazineEnemyVariants>("""
            {"Style":{"Background":255},"Common":{"Pages":["Profile","Special"]},
             "Variants":[{"Name":"Variant_02","Pages":["TaleOfTheTape"],"InitialSection":"Enemy","InitialPage":3}]}
            """);

        Assert.Equal(255u, read.Style[MagazineWidgetColorUse.Background]);
        Assert.Equal([MagazinePageKind.Profile, MagazinePageKind.Special], read.Common.Pages);
        var variant = Assert.Single(read.Variants);
        Assert.Equal(("Variant_02", MagazineInitialSection.Enemy, 3), (variant.Name, variant.InitialSection, variant.InitialPage));
        Assert.Equal([MagazinePageKind.TaleOfTheTape], variant.Pages);
    }

    /// <summary>
    /// The rows are, in order, an unknown page after a good one, a number in quotes, an empty name,
    /// a string where a list belongs, a misspelt property and a missing closing brace. The quoted
    /// number matters because .NET's own enum parsing accepts digits as a value.
    /// </summary>
    [Theory]
    [InlineData("""{"Pages":["Profile","Centrefold"]}""")]
    [InlineData("""{"Pages":["3"]}""")]
    [InlineData("""{"Pages":[""]}""")]
    [InlineData("""{"Pages":"Profile"}""")]
    [InlineData("""{"Page":["Profile"]}""")]
    [InlineData("""{"Pages":["Profile"]""")]
    public void A_damaged_page_file_is_refused_with_its_name(string json)
    {
        var error = Assert.Throws<InvalidDataException>(() => Read<MagazinePages>(json));

        Assert.Contains("pages.json", error.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// The file name is fixed, so a second call within a test would overwrite the first. The asset
    /// is asked for without its extension.
    /// </summary>
    private T Read<T>(string json)
        where T : class, IAsset<T>
    {
        File.WriteAllText(Path.Combine(_folder.FullName, "pages.json"), json);
        return new AssetBundle(_folder.FullName).Load<T>("pages");
    }
}
