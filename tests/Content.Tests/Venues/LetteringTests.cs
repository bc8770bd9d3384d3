/*
 * Builds a venue with a hall painted by the test and checks how lettering on its wall is written
 * out, both as data and as pictures. Build runs the venue step on a TestVenue, which hands the
 * test's painting action an easel and borrows the rest from Gym. The results go to a temporary
 * folder, where Built finds them by the venue's key. The step reads the real content folder, so
 * the tests depend on what lies there.
 */
using System.Runtime.CompilerServices;
using System.Text.Json;
using SkiaSharp;

namespace Ravok.Content.Tests;

public sealed class LetteringTests : IDisposable
{
    private static readonly SKColor s_wall = Palette.Teal2;

    private readonly DirectoryInfo _data = Directory.CreateTempSubdirectory("ravok-venue-");

    public void Dispose() => _data.Delete(recursive: true);

    [Fact]
    public void A_sign_is_built_with_a_patch_of_the_bare_wall_behind_it_in_each_frame()
    {
        Build(easel =>
        {
            easel.Band(0, 400, s_wall);
            easel.Sign("OPEN", 100, 230, 60, 20, Palette.Night, Palette.Gold4);
        });

        using var json = JsonDocument.Parse(File.ReadAllText(Built("Test.1.json")));
        var piece = Assert.Single(json.RootElement.GetProperty(nameof(VenueSettings.Lettering)).EnumerateArray())
            .Deserialize<LetteredPiece>();
        using var hall = SKBitmap.Decode(Built("Test.1/Backdrop.png"));
        using var wall = SKBitmap.Decode(Built("Test.1/BareWall.png"));
        // The bare wall holds one patch for each backdrop frame, stacked downwards, so only its
        // height is multiplied.
        Assert.Equal((piece.Patch.Width, VenuePlan.BackdropFrames * piece.Patch.Height), (wall.Width, wall.Height));
        Assert.True(piece.Words.Width < piece.Patch.Width);

        // The sign lies right of the middle, above the bottom of the hall.
        var (left, top) = (piece.Patch.Left, piece.Patch.Top);
        // The sign was placed at 100, measured from the middle of the hall, and the patch may lie
        // five pixels off to either side.
        Assert.InRange(left + (piece.Patch.Width / 2), (VenuePlan.Backdrop.Width / 2) + 95, (VenuePlan.Backdrop.Width / 2) + 105);
        // The pixel just outside the patch's corner is plain wall and the one at its centre is
        // not, so the patch lies around the sign.
        Assert.Equal(s_wall, hall.GetPixel(left - 1, top - 1));
        Assert.NotEqual(s_wall, hall.GetPixel(left + (piece.Patch.Width / 2), top + (piece.Patch.Height / 2)));
        Assert.All(Pixels(wall), pixel => Assert.Equal(s_wall, pixel));
    }

    [Fact]
    public void A_piece_with_words_that_paints_beyond_its_rectangle_fails_the_build()
    {
        var error = Assert.Throws<ContentException>(() => Build(easel =>
        {
            easel.Band(0, 400, s_wall);
            // The box is 60 wide in a rectangle of 40, so some of its paint must fall outside.
            easel.Lettered(Easel.Area(0, 200, 40, 20), Easel.Area(0, 200, 40, 20), () => easel.Box(0, 200, 60, 20, Palette.Red3));
        }));

        Assert.Contains("Test.1", error.Message);
        Assert.Contains("beyond its rectangle", error.Message);
    }

    private static IEnumerable<SKColor> Pixels(SKBitmap bitmap) =>
        from y in Enumerable.Range(0, bitmap.Height) from x in Enumerable.Range(0, bitmap.Width) select bitmap.GetPixel(x, y);

    private void Build(Action<Easel> hall) =>
        VenueSteps.Step(new TestVenue(hall)).Build(new StepContext(ContentFolder(), _data.FullName));

    private string Built(string path) => Path.Combine(_data.FullName, DataPaths.Resource($"Venues/{path}"));

    /// <summary>
    /// The compiler fills in this source file's path. The first step up removes the file name and
    /// the other three climb from Venues to the folder that holds both tests and content.
    /// </summary>
    private static string ContentFolder([CallerFilePath] string thisFile = "") =>
        Path.GetFullPath(Path.Combine(thisFile, "../../../../content"));

    // The gym in all but its hall.
    private sealed class TestVenue(Action<Easel> hall) : Venue
    {
        private readonly Venue _gym = new Gym();

        /// <summary>
        /// The key names the output files that the tests open and appears in the build error.
        /// </summary>
        public override string Key => "Test.1";

        public override RingStyle Ring => _gym.Ring;

        public override CrowdStyle Crowd => _gym.Crowd;

        public override void PaintHall(Easel easel) => hall(easel);

        public override void PaintRingside(Easel easel) => _gym.PaintRingside(easel);

        public override void PaintCanvas(Easel easel) => _gym.PaintCanvas(easel);
    }
}
