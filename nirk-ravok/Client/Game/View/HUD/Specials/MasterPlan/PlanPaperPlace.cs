namespace NIRK.Ravok.Game;

/// <summary>Lifts the Master Plan's paper to the height that the window's shape gives it, as the window changes shape.</summary>
public sealed class PlanPaperPlace : Component
{
    protected override void OnLateUpdate()
    {
        var screen = RectTransform.Parent!;
        RectTransform.AnchoredY = MasterPlanLayout.PaperLift(screen.Width, screen.Height, RectTransform.Height);
    }
}
