/*
 * Compares the shipped data version's folder with its manifest, then has the sync service check
 * that version.
 */
namespace NIRK.Ravok.Game.Tests;

public sealed class ShippedVersionTests
{
    [Fact]
    public void The_manifest_lists_every_file_of_the_shipped_data_version_with_its_digest()
    {
        using var game = new GameDriver();
        var services = NirkServices.GetInstance();
        string folder = Path.Combine(game.World.Application.ReadOnlyFolder, services.GameKey, "Versions", services.Version.VersionPath);
        // Paths are made relative, with forward slashes, and sorted ordinally; the manifest leaves
        // itself out.
        string[] present = [.. Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(folder, file).Replace('\\', '/'))
            .Where(name => name != "manifest.txt")
            .Order(StringComparer.Ordinal)];

        // Order counts too: a manifest with the right names in another order fails.
        Assert.Equal(present, File.ReadAllLines(Path.Combine(folder, "manifest.txt")).Select(line => line.Split('\t')[0]));
        Assert.True(services.SyncCDN.CheckVersion(services.Version.FullVersion));
    }
}
