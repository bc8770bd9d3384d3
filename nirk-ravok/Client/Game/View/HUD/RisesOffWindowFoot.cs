namespace NIRK.Ravok.Game;

/// <summary>Lifts the foot of a rectangle that fills its parent off the bottom edge of a long upright window, by <see cref="WindowFoot.RiseFor"/>.</summary>
public sealed class RisesOffWindowFoot : Component
{
    protected override void OnCreate() => OnUpdate();

    protected override void OnUpdate()
    {
        if (RectTransform.Parent is not { } parent)
        {
            return;
        }

        float rise = WindowFoot.RiseFor(parent.Size);
        if (RectTransform.OffsetMin.Y != rise)
        {
            RectTransform.OffsetMin = RectTransform.OffsetMin with { Y = rise };
        }
    }
}
