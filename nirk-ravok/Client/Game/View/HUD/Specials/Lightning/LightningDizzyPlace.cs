namespace NIRK.Ravok.Game;

/// <summary>
/// Keeps the dizzy bar to the measures of the window's width and of the names' letters as they change, so that a window dragged
/// to another shape mid-round, or mid-flash, shows the bar as one of that shape would.
/// </summary>
public sealed class LightningDizzyPlace : Component
{
    private LightningDizzyMetrics? _applied;

    /// <summary>The whole screen's box, whose width decides.</summary>
    public required RectTransform Screen { get; init; }

    /// <summary>Both boxers' names, whose letters the bar keeps clear of.</summary>
    public required TextLabel[] Names { get; init; }

    public required LightningSpecialDizzyWidget Widget { get; init; }

    protected override void OnLateUpdate()
    {
        float widest = 0;
        foreach (var name in Names)
        {
            if (LettersOnCanvas.Of(name, Screen.Transform) is { } letters)
            {
                widest = MathF.Max(widest, letters.Width);
            }
        }

        var metrics = LightningDizzyMetrics.For(Screen.Width, widest);
        if (metrics != _applied)
        {
            _applied = metrics;
            Widget.LightningParent.Width = metrics.Width;
            Widget.PulseSwell = metrics.PulseSwell;
        }
    }
}
