namespace NIRK.Ravok.Game;

/// <summary>
/// Keeps the Lightning round's lanes to the metrics of the window's shape as it changes: a window turned mid-round shows the
/// arrows in flight where one of the new shape would, as each lane places its arrows afresh by its new span on the next tick.
/// </summary>
public sealed class LightningLanesPlace : Component
{
    private LightningLanesMetrics? _applied;

    /// <summary>The whole screen's box, whose shape decides the place.</summary>
    public required RectTransform Screen { get; init; }

    /// <summary>The box that slides into view under the clock, and holds the lanes.</summary>
    public required RectTransform Panel { get; init; }

    /// <summary>The frames of each shape of <see cref="LightningLanesMetrics.All"/>, in its order.</summary>
    public required SceneObject[][] Frames { get; init; }

    public required LightningSpecialLane[] Lanes { get; init; }

    public required Image[] Targets { get; init; }

    public required LightningSpecialArrowError[] Errors { get; init; }

    protected override void OnLateUpdate()
    {
        var metrics = LightningLanesMetrics.For(Screen.Width, Screen.Height);
        if (metrics == _applied)
        {
            return;
        }

        _applied = metrics;
        Panel.SizeDelta = new Vector2(metrics.PanelWidth, metrics.PanelHeight);
        for (int shape = 0; shape < Frames.Length; shape++)
        {
            foreach (var frame in Frames[shape])
            {
                frame.SetActive(LightningLanesMetrics.All[shape] == metrics);
            }
        }

        for (int lane = 0; lane < Lanes.Length; lane++)
        {
            var place = metrics.LanePlace(lane);
            Lanes[lane].RectTransform.Place = place;
            Lanes[lane].ConsumptionsParent.RectTransform.Place = metrics.GradePlace(lane);
            Lanes[lane].Track.Parent!.RectTransform.Place = metrics.ClipPlace(lane);
            Lanes[lane].Track.RectTransform.Place = metrics.TrackInClip(lane);
            Lanes[lane].PelletMovementSpan = metrics.Span;
            Lanes[lane].RunsLeftward = metrics.RunsLeftward(lane);
            Lanes[lane].GradeRise = metrics.GradeRise;
            Targets[lane].RectTransform.AnchoredX = metrics.TargetX(lane);
            Errors[lane].CorrectArrow.RectTransform.AnchoredX = metrics.TargetX(lane);
            Errors[lane].ErrorArrow.RectTransform.AnchoredX = metrics.ErrorX(lane);
        }
    }
}
