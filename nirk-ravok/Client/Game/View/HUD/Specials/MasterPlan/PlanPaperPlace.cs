namespace NIRK.Ravok.Game;

/// <summary>Lifts the Master Plan's paper to the height that the window's shape gives it, as the window changes shape.</summary>
public sealed class PlanPaperPlace : Component
{
    protected override void OnLateUpdate() => RectTransform.AnchoredY =
        MasterPlanLayout.PaperLift(RectTransform.Parent!.Height, RectTransform.Height, World.Screen.IsPortrait);
}
