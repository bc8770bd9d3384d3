namespace NIRK.Ravok.Game;

/// <summary>
/// Lifts the foot of a rectangle that fills its parent off the bottom edge of a long upright window, by <see cref="WindowFoot.RiseFor"/>;
/// or, inside a parent that was lifted so, keeps the rectangle where it would stand without the lift.
/// </summary>
public sealed class RisesOffWindowFoot : Component
{
    /// <summary>Moves the whole rectangle down by the lift that its parent took, instead of lifting its foot.</summary>
    public bool Counters { get; init; }

    protected override void OnCreate() => OnUpdate();

    protected override void OnUpdate()
    {
        if (SceneObject.GetInParents<Canvas>() is not { } canvas)
        {
            return;
        }

        float rise = WindowFoot.RiseFor(canvas.RectTransform.Size);
        var (min, max) = Counters
            ? (RectTransform.OffsetMin with { Y = -rise }, RectTransform.OffsetMax with { Y = -rise })
            : (RectTransform.OffsetMin with { Y = rise }, RectTransform.OffsetMax);
        if (RectTransform.OffsetMin != min || RectTransform.OffsetMax != max)
        {
            RectTransform.OffsetMin = min;
            RectTransform.OffsetMax = max;
        }
    }
}
