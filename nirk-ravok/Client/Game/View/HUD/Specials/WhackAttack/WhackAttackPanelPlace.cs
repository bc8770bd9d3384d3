namespace NIRK.Ravok.Game;

/// <summary>
/// Keeps Whack Attack's panel, and the width of its bars, to the metrics of the window's shape as it changes; a panel in view,
/// or out of sight, is then where it rests, or waits, in the new shape.
/// </summary>
public sealed class WhackAttackPanelPlace : Component
{
    private WhackAttackPanelMetrics? _applied;
    private Vector2 _appliedFor;
    private bool _bareFloor;

    /// <summary>The whole screen's box, whose shape decides the place.</summary>
    public required RectTransform Screen { get; init; }

    /// <summary>What slides into view within the place, and rests at its top.</summary>
    public required RectTransform Panel { get; init; }

    public required RectTransform[] Bars { get; init; }

    /// <summary>
    /// Whether the bout leaves the foot of the screen bare, by keys and with no powerup's console there, set once the bout is
    /// known: the panel then stands in the middle rather than beside the buttons' corner.
    /// </summary>
    public bool BareFloor
    {
        get => _bareFloor;
        set
        {
            if (value != _bareFloor)
            {
                (_bareFloor, _applied) = (value, null);
            }
        }
    }

    /// <summary>Whether the panel is in view or on its way there.</summary>
    public bool Up { get; set; }

    public WhackAttackPanelMetrics Metrics => _applied ?? WhackAttackPanelMetrics.For(Screen.Width, Screen.Height, BareFloor);

    protected override void OnLateUpdate()
    {
        // The metrics of some shapes are made for the shape, so they are looked up only when it changes: nothing new each frame.
        if (_applied is not null && Screen.Size == _appliedFor)
        {
            return;
        }

        _appliedFor = Screen.Size;
        var metrics = WhackAttackPanelMetrics.For(Screen.Width, Screen.Height, BareFloor);
        if (metrics == _applied)
        {
            return;
        }

        _applied = metrics;
        RectTransform.Place = metrics.Place;
        foreach (var bar in Bars)
        {
            bar.SizeDelta = bar.SizeDelta with { X = metrics.BarWidth };
        }

        // A slide begun in the old shape would cross the new one from where the panel waited there: it ends at once instead.
        Panel.SceneObject.CancelTweens();
        Panel.AnchoredY = Up ? 0 : metrics.HiddenY;
    }
}
