using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Ravok.Content.Tests;

public sealed class PlanPaperTests : IDisposable
{
    /// <summary>What a phone's window, a little over twice as tall as wide, shows of the sheet: its middle, in the sheet's pixels.</summary>
    private static readonly SKRectI s_phoneSees = SKRectI.Create(368, 28, 224, 485);

    /// <summary>From under the enemy's feet, as a phone shows him, to the foot of its window.</summary>
    private const int UnderHisFeet = 380;

    /// <summary>The plan's row of blows at the sheet's foot.</summary>
    private static readonly SKRectI s_row = SKRectI.Create(400, 448, 140, 30);

    private readonly DirectoryInfo _data = Directory.CreateTempSubdirectory("ravok-paper-");

    public void Dispose() => _data.Delete(recursive: true);

    /// <summary>
    /// A phone's window shows the sheet down past the enemy's feet: under them, on both sides of its middle, the paper holds more of
    /// his working than the plan's row of blows, and does not lie bare as though the page were unfinished.
    /// </summary>
    [Fact]
    public void Under_his_feet_a_phone_sees_his_working_on_both_sides_and_not_only_the_row_of_blows()
    {
        new MasterPlanPainter().Paint(new SpriteWriter(new StepContext(ContentFolder(), _data.FullName), "MasterPlan"));
        using var sheet = SKBitmap.Decode(Directory.GetFiles(_data.FullName, "Paper.png", SearchOption.AllDirectories).Single());
        var grid = (from y in Enumerable.Range(0, 32) from x in Enumerable.Range(0, 32) select sheet.GetPixel(x, y)).ToHashSet();
        int middle = s_phoneSees.MidX;

        int MarksBetween(int left, int right) =>
            (from y in Enumerable.Range(UnderHisFeet, s_phoneSees.Bottom - UnderHisFeet)
             from x in Enumerable.Range(left, right - left)
             where !s_row.Contains(x, y) && !grid.Contains(sheet.GetPixel(x, y))
             select 0).Count();

        var (left, right) = (MarksBetween(s_phoneSees.Left, middle), MarksBetween(middle, s_phoneSees.Right));
        Assert.True(left >= 50 && right >= 50, $"Under his feet a phone sees {left} pencil pixels left of the middle and {right} right of it, beside the row.");
    }

    private static string ContentFolder([CallerFilePath] string thisFile = "") =>
        Path.GetFullPath(Path.Combine(thisFile, "../../../../content"));
}
