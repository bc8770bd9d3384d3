namespace NIRK.Ravok.Game;

/// <summary>
/// Fits a wide window's deck to the window's width, from the narrow deck at 4:3 to the wide one at 16:9, as the window is
/// dragged. Only the sizes and the rows' heights change: the buttons' x is their slide's, which their pair tweens.
/// </summary>
public sealed class ControlDeckFit : Component
{
    private const float WideAspect = 16f / 9;
    private const float NarrowAspect = 4f / 3;

    private float _aspect;
    private float _buttonSize = ControlDeck.Wide.ButtonSize;

    public required int Columns { get; init; }

    /// <summary>A prompt that stands over the lower row, this far above it.</summary>
    public (MashPrompt Prompt, float Gap)? Rider { get; set; }

    /// <summary>How far a window of that width to height lies from the narrow deck towards the wide one.</summary>
    public static float Widening(float aspect) => Math.Clamp((aspect - NarrowAspect) / (WideAspect - NarrowAspect), 0, 1);

    protected override void OnUpdate()
    {
        var screen = RectTransform.Parent!.Rect.Size;
        float aspect = screen.Y > 0 ? screen.X / screen.Y : WideAspect;
        if (aspect != _aspect)
        {
            _aspect = aspect;
            Arrange(ControlDeckMetrics.Lerp(ControlDeck.Narrow, ControlDeck.Wide, Widening(aspect)));
        }
    }

    private void Arrange(ControlDeckMetrics metrics)
    {
        RectTransform.Place = metrics.DeckPlace(Columns);
        var children = SceneObject.Children;
        for (int index = 0; index < children.Count; index++)
        {
            var seat = children[index].RectTransform;
            seat.SizeDelta = new Vector2(metrics.ButtonSize);

            // A button in a row stands at its row's height; the centred one slides up from below, and keeps its own height.
            if (seat.AnchorMin != Place.PointOf(Anchor.Bottom))
            {
                int row = (int)MathF.Round(seat.AnchoredY / (_buttonSize + ControlDeck.RowGap));
                seat.AnchoredY = row * (metrics.ButtonSize + ControlDeck.RowGap);
            }
        }

        _buttonSize = metrics.ButtonSize;
        if (Rider is var (prompt, gap))
        {
            prompt.StandAt(metrics.Corner.Y + metrics.ButtonSize + gap);
        }
    }
}
