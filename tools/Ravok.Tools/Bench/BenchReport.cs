using System.Diagnostics;
using System.Globalization;

namespace Ravok.Tools;

/// <summary>What a part of the bench measured, written as name=value lines for the verb that started it.</summary>
internal sealed class BenchReport(TextWriter output)
{
    public const string FirstFrameTicks = "first_frame_utc_ticks";

    private const double Megabyte = 1024 * 1024;

    /// <summary>The time of the first frame that has been presented, by the clock that the verb shares.</summary>
    public void FirstFrame() => Write(FirstFrameTicks, DateTime.UtcNow.Ticks);

    /// <summary>The median and the 99th percentile of whole frames and, where they were told apart, of their parts without drawing.</summary>
    public void Frames(IReadOnlyList<double> frameMS, IReadOnlyList<double>? updateMS)
    {
        Write("frames", frameMS.Count);
        Write("frame_ms_p50", Percentile(frameMS, 50));
        Write("frame_ms_p99", Percentile(frameMS, 99));
        if (updateMS is not null)
        {
            Write("update_ms_p50", Percentile(updateMS, 50));
            Write("update_ms_p99", Percentile(updateMS, 99));
        }
    }

    public void PeakMemory()
    {
        using var process = Process.GetCurrentProcess();
        Write("memory_mb", process.PeakWorkingSet64 / Megabyte);
    }

    public void Write(string name, double value) => output.WriteLine($"{name}={value.ToString("0.###", CultureInfo.InvariantCulture)}");

    /// <summary>The nearest-rank percentile.</summary>
    public static double Percentile(IReadOnlyList<double> values, double percent)
    {
        double[] sorted = [.. values.Order()];
        int rank = (int)Math.Ceiling(percent / 100 * sorted.Length);
        return sorted[Math.Clamp(rank - 1, 0, sorted.Length - 1)];
    }

    /// <summary>Reads the lines of a part back.</summary>
    public static Dictionary<string, double> Parse(IEnumerable<string> lines)
    {
        var figures = new Dictionary<string, double>();
        foreach (string line in lines)
        {
            if (line.Split('=') is [var name, var value] && double.TryParse(value, CultureInfo.InvariantCulture, out double number))
            {
                figures[name] = number;
            }
        }

        return figures;
    }
}

/// <summary>A part of the bench that could not be measured.</summary>
public sealed class BenchException(string message) : Exception(message);
