namespace NIRK.Ravok.Game;

/// <summary>
/// Keeps the dizzy bar to the measures of the window's width and of the names' letters as they change, so that a window dragged
/// to another shape mid-round, or mid-flash, shows the bar as one of that shape would. Where the bar drops under the names, it
/// stands under them, and steps up under the clock while any of the lanes, which take the names' place, is in view.
/// </summary>
public sealed class LightningDizzyPlace : Component
{
    private LightningDizzyMetrics? _applied;
    private float _appliedTop = float.NaN;

    /// <summary>The whole screen's box, whose width decides.</summary>
    public required RectTransform Screen { get; init; }

    /// <summary>Both boxers' names, whose letters the bar keeps clear of.</summary>
    public required TextLabel[] Names { get; init; }

    public required LightningSpecialDizzyWidget Widget { get; init; }

    /// <summary>The lanes' panel, which drops in from under the clock.</summary>
    public required RectTransform Lanes { get; init; }

    /// <summary>The clip from the clock's foot down in which the bar slides, whose top drops with it.</summary>
    public required RectTransform Clip { get; init; }

    protected override void OnLateUpdate()
    {
        float widest = 0;
        float foot = 0;
        foreach (var name in Names)
        {
            if (LettersOnCanvas.Of(name, Screen.Transform) is { } letters)
            {
                widest = MathF.Max(widest, letters.Width);
                foot = MathF.Max(foot, Screen.Rect.YMax - letters.Y);
            }
        }

        var metrics = LightningDizzyMetrics.For(Screen.Width, Screen.Height, widest, foot);
        if (metrics != _applied)
        {
            _applied = metrics;
            Widget.LightningParent.Width = metrics.Width;
            Widget.PulseSwell = metrics.PulseSwell;
        }

        // It stands under the names only while the lanes, which hang from its row under the clock, are out of view.
        var lanes = Lanes.BoundsIn(Screen.Transform);
        bool lanesInView = !lanes.Intersect(Lanes.SceneObject.Parent!.RectTransform.BoundsIn(Screen.Transform)).IsEmpty;
        float top = HudLayout.ClockFoot + (lanesInView ? 0 : metrics.Drop);
        if (top != _appliedTop)
        {
            _appliedTop = top;
            Clip.OffsetMax = Clip.OffsetMax with { Y = -top };
        }
    }
}
