namespace NIRK.Ravok.Game;

/// <summary>
/// Centres a box that stands on its parent's bottom edge vertically, on whole units. Given a margin, it lowers the box in a
/// parent too low for the box with that margin above and below it.
/// </summary>
public sealed class VerticalPixelPerfectPositioner : Component
{
    private float? _height;

    public float? Margin { get; init; }

    protected override void OnUpdate()
    {
        int room = (int)RectTransform.Parent!.Height;
        if (Margin is { } margin)
        {
            _height ??= RectTransform.Height;
            RectTransform.Height = MathF.Min(_height.Value, room - (2 * (int)MathF.Ceiling(margin)));
        }

        RectTransform.AnchoredY = (room - (int)RectTransform.Height) / 2;
    }
}
