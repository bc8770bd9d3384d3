using System.Runtime.CompilerServices;
using System.Text.Json;

namespace Ravok.Content.Tests;

public sealed class StudioTests : IDisposable
{
    private readonly DirectoryInfo _data = Directory.CreateTempSubdirectory("ravok-studio-");

    public void Dispose() => _data.Delete(recursive: true);

    // The camera that draws back over a knocked-down boxer brings the outer monitors in under the portraits of a wide window,
    // where their test cards peeked out below the frames. Every card on the wall, on both sides of the stopwatch, is a piece that
    // gives way to the bare wall where the picture would show it cut or under the HUD.
    [Fact]
    public void Every_monitor_s_test_card_can_give_way_to_the_bare_wall()
    {
        VenueSteps.Step(new Studio()).Build(new StepContext(ContentFolder(), _data.FullName));
        string built = Path.Combine(_data.FullName, DataPaths.Resource("Venues/Exhibition.0.json"));
        using var json = JsonDocument.Parse(File.ReadAllText(built));
        var words = json.RootElement.GetProperty(nameof(VenueSettings.Lettering)).EnumerateArray()
            .Select(piece => piece.Deserialize<LetteredPiece>().Words).ToList();
        float middle = VenuePlan.Backdrop.Width / 2f;

        var bare = Studio.Monitors.SelectMany(monitor => (float[])[middle - monitor.X, middle + monitor.X])
            .Where(x => !words.Any(area => Math.Abs(area.Left + (area.Width / 2f) - x) <= 1))
            .ToList();

        Assert.True(bare.Count == 0, $"no piece for the test cards at x {string.Join(", ", bare)} of the hall; pieces {string.Join(", ", words)}");
    }

    private static string ContentFolder([CallerFilePath] string thisFile = "") =>
        Path.GetFullPath(Path.Combine(thisFile, "../../../../content"));
}
