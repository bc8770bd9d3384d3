namespace NIRK.Core.Game;

/// <summary>The primary pointer, in the units of a rectangle and from its bottom left corner.</summary>
/// <param name="mainPanelTransform">Covers the screen, with its pivot at the bottom left.</param>
public sealed class UIRectSplitInput(RectTransform rectTransform, RectTransform mainPanelTransform) : RectSplitInput
{
    public override Vector2 MousePosition =>
        (NirkPointer.PrimaryPosition / World.Current.Screen.Size * mainPanelTransform.Size)
        - rectTransform.BoundsIn(mainPanelTransform.Transform).Min;

    public override bool MouseDown => NirkPointer.WasPrimaryPressedThisFrame;

    public override bool MouseUp => NirkPointer.WasPrimaryReleasedThisFrame;
}
