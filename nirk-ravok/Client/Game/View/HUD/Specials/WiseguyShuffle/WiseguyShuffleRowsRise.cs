namespace NIRK.Ravok.Game;

/// <summary>Lifts the hand and the lamps to the height that the window's shape gives them, as the window changes shape.</summary>
public sealed class WiseguyShuffleRowsRise : Component
{
    private float _footY;

    protected override void OnCreate() => _footY = RectTransform.AnchoredY;

    protected override void OnUpdate()
    {
        RectTransform.AnchoredY = _footY + WiseguyShuffleLayout.RowsRise(RectTransform.Parent!.Height, World.Screen.IsPortrait);
    }
}
