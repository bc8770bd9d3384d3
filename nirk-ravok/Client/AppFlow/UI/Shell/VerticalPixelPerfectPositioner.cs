namespace NIRK.Ravok.Game;

/// <summary>
/// Centres a box that stands on its parent's bottom edge vertically, on whole units. Given a margin, it lowers the box in a
/// parent too low for the box with that margin above and below it. Given the bar along the parent's top, it stands in the room
/// under the bar, with the margin above it and <see cref="FootMargin"/> under it, wherever that room holds it lowered by no more
/// than <see cref="MostLoweredUnderBar"/>; in a lower parent it stands in the middle of the whole parent again.
/// </summary>
public sealed class VerticalPixelPerfectPositioner : Component
{
    private float? _height;

    public float? Margin { get; init; }

    /// <summary>The height of the bar along the top of a parent wider than tall, and of one not wider than tall.</summary>
    public (float Wide, float Tall) Bar { get; init; }

    public float FootMargin { get; init; }

    public float MostLoweredUnderBar { get; init; }

    protected override void OnUpdate()
    {
        var parent = RectTransform.Parent!;
        int room = (int)parent.Height;
        if (Margin is not { } margin)
        {
            RectTransform.AnchoredY = (room - (int)RectTransform.Height) / 2;
            return;
        }

        _height ??= RectTransform.Height;
        int reach = (int)MathF.Ceiling(margin);
        int bar = (int)MathF.Ceiling(parent.Width > parent.Height ? Bar.Wide : Bar.Tall);
        int foot = (int)MathF.Ceiling(FootMargin);
        int underBar = room - bar - reach - foot;
        if (bar > 0 && _height.Value - underBar <= MostLoweredUnderBar)
        {
            RectTransform.Height = MathF.Min(_height.Value, underBar);
            RectTransform.AnchoredY = foot + ((underBar - (int)RectTransform.Height) / 2);
            return;
        }

        RectTransform.Height = MathF.Min(_height.Value, room - (2 * reach));
        RectTransform.AnchoredY = (room - (int)RectTransform.Height) / 2;
    }
}
