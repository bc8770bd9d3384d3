namespace NIRK.Ravok.Game;

/// <summary>Centres a box that stands on its parent's bottom edge vertically, on whole units.</summary>
public sealed class VerticalPixelPerfectPositioner : Component
{
    protected override void OnUpdate() => RectTransform.AnchoredY = ((int)RectTransform.Parent!.Height - (int)RectTransform.Height) / 2;
}
