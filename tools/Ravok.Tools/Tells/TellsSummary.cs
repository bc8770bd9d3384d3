namespace Ravok.Tools;

/// <summary>The worst of many measurements, and whether all keep within the targets.</summary>
public sealed record TellsSummary(int WindUps, int Poses, TellMeasurement? GloveCovered, TellMeasurement? FaceCovered, TellMeasurement? GloveOutside)
{
    private IReadOnlyList<TellMeasurement> _all = [];

    public static TellsSummary Of(IReadOnlyList<TellMeasurement> measurements) => new(
        measurements.Select(measurement => measurement.WindUp).Distinct().Count(),
        measurements.Select(measurement => measurement.Stance).Distinct().Count(),
        measurements.MaxBy(measurement => measurement.GloveCovered),
        measurements.MaxBy(measurement => measurement.FaceCovered),
        measurements.MaxBy(measurement => measurement.GloveOutside))
    {
        _all = measurements,
    };

    public double GloveCoveredMax => GloveCovered?.GloveCovered ?? 0;

    public double FaceCoveredMax => FaceCovered?.FaceCovered ?? 0;

    public double GloveOutsideMax => GloveOutside?.GloveOutside ?? 0;

    public bool MeetsTargets => WindUps > 0
        && GloveCoveredMax <= TellsVerb.MostCovered && FaceCoveredMax <= TellsVerb.MostCovered && GloveOutsideMax <= TellsVerb.MostOutside
        && UnderHudMax <= TellsVerb.MostUnderHud;

    public string Line => $"windups={WindUps} poses={Poses} glove_covered_max={TellMeasurement.Percent(GloveCoveredMax)} "
        + $"face_covered_max={TellMeasurement.Percent(FaceCoveredMax)} glove_outside_max={TellMeasurement.Percent(GloveOutsideMax)}";

    /// <summary>
    /// How large the enemies stand in each window shape: for each, the wind-up that spans the most of the picture's height, and of
    /// those the least and the most.
    /// </summary>
    public IEnumerable<(string Shape, TellMeasurement Least, TellMeasurement Most)> Framing() => _all
        .GroupBy(measurement => measurement.WindUp.Shape)
        .Select(shape =>
        {
            var tallest = shape.GroupBy(m => (m.WindUp.Enemy, m.WindUp.Variant)).Select(boxer => boxer.MaxBy(m => m.EnemyHeight)!).ToList();
            return (shape.Key, tallest.MinBy(m => m.EnemyHeight)!, tallest.MaxBy(m => m.EnemyHeight)!);
        });

    public IEnumerable<string> FramingLines() => Framing().Select(framing =>
        $"framing {framing.Shape}: the enemy's tallest wind-up spans {framing.Least.EnemyHeight:0.00} of the height at least "
        + $"({framing.Least.WindUp.Enemy}_{framing.Least.WindUp.Variant}), {framing.Most.EnemyHeight:0.00} at most "
        + $"({framing.Most.WindUp.Enemy}_{framing.Most.WindUp.Variant})");

    /// <summary>For each window shape, the most of any attacking glove, and of the enemy's face, that lies under the HUD's top row.</summary>
    public IEnumerable<string> UnderHudLines() => _all
        .GroupBy(measurement => measurement.WindUp.Shape)
        .Select(shape =>
        {
            var (glove, face) = (shape.MaxBy(m => m.GloveUnderHud)!, shape.MaxBy(m => m.FaceUnderHud)!);
            return $"under the HUD {shape.Key}: glove_under_hud_max={TellMeasurement.Percent(glove.GloveUnderHud)} ({glove.WindUp}) "
                + $"face_under_hud_max={TellMeasurement.Percent(face.FaceUnderHud)} ({face.WindUp})";
        });

    public double UnderHudMax => _all.Count == 0 ? 0 : _all.Max(m => Math.Max(m.GloveUnderHud, m.FaceUnderHud));

    /// <summary>For each measure, the worst few cases that are past its target, one wind-up each.</summary>
    public IEnumerable<string> WorstCases(int count)
    {
        foreach (var (name, measure, target) in new (string, Func<TellMeasurement, double>, double)[]
        {
            ("glove covered", m => m.GloveCovered, TellsVerb.MostCovered),
            ("face covered", m => m.FaceCovered, TellsVerb.MostCovered),
            ("glove outside", m => m.GloveOutside, TellsVerb.MostOutside),
        })
        {
            var worst = _all.Where(m => measure(m) > target).OrderByDescending(measure).DistinctBy(m => m.WindUp).Take(count).ToList();
            int past = _all.Where(m => measure(m) > target).Select(m => m.WindUp).Distinct().Count();
            yield return $"{name}: {past} wind-ups past {TellMeasurement.Percent(target)}";
            foreach (var measurement in worst)
            {
                yield return $"  {measurement}";
            }
        }
    }
}
