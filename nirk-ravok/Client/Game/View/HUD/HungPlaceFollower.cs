namespace NIRK.Ravok.Game;

/// <summary>
/// Moves a special's read-out that hangs under the clock to the <see cref="HungPlace"/> its window's shape gives it, whenever the
/// shape changes: its holder drops below the names or steps aside from the punch buttons, and the read-out turns to rise from the
/// bottom or to hang from the top.
/// </summary>
public sealed class HungPlaceFollower : Component
{
    private (HungPlace Place, float X, float Rise)? _applied;
    private Vector2 _restingPosition;

    /// <summary>The whole screen's box, whose width decides the place.</summary>
    public required RectTransform Screen { get; init; }

    /// <summary>What the read-out slides in.</summary>
    public required RectTransform Holder { get; init; }

    public required float Width { get; init; }

    /// <summary>How far the holder drops below the names.</summary>
    public required float Drop { get; init; }

    /// <summary>Whether the read-out stands low in a wide window too, rather than under the clock.</summary>
    public bool LowWhenWide { get; init; }

    /// <summary>From the bottom of the screen to the read-out's foot where it stands low in its own place.</summary>
    public float LowFoot { get; init; }

    /// <summary>What stands low in the left corner of the screen, in the HUD's units, asked anew each frame.</summary>
    public Func<LowLeftCorner>? LeftCorner { get; init; }

    /// <summary>
    /// Betters the place that the window's shape chose by what the camera shows there, asked anew each frame; a place it gives
    /// that stands low has its foot at the rise it gives, even below <see cref="LowFoot"/>.
    /// </summary>
    public Func<(HungPlace Place, float X, float Rise), (HungPlace Place, float X, float Rise)>? Refine { get; init; }

    /// <summary>Turns the read-out to rise from the bottom, or back to hang from the top.</summary>
    public required Action<bool> Turn { get; init; }

    protected override void OnCreate() => _restingPosition = Holder.AnchoredPosition;

    protected override void OnLateUpdate()
    {
        bool headUnderNames = Screen.Height < Screen.Width * HungPlaces.HeadClearOfNamesAspect;
        var chosen = HungPlaces.For(Screen.Width, World.Screen.IsPortrait, Width, LowWhenWide, LeftCorner?.Invoke() ?? default, headUnderNames);
        chosen = Refine?.Invoke(chosen) ?? chosen;
        if (chosen == _applied)
        {
            return;
        }

        _applied = chosen;
        var (place, x, rise) = chosen;
        float lift = place switch
        {
            HungPlace.BelowNames => -Drop,
            HungPlace.Low when Refine is not null => rise - LowFoot,
            HungPlace.Low => MathF.Max(0, rise - LowFoot),
            _ => 0,
        };
        Holder.AnchoredPosition = _restingPosition + new Vector2(x, lift);
        Turn(place == HungPlace.Low);
    }
}
