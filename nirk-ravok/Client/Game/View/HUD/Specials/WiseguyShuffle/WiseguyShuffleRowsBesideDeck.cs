namespace NIRK.Ravok.Game;

/// <summary>
/// Keeps the hand and the lamps clear of a mouse bout's punch buttons, which stand in the bottom right corner beside the rows'
/// path up from below the screen: while a row is as low as the buttons it stands to their left, and it comes back to the middle
/// as it climbs from their top to where it rests. A window too narrow for both keeps a row that rests low beside them.
/// </summary>
public sealed class WiseguyShuffleRowsBesideDeck : Component
{
    /// <summary>
    /// From a left button's rim to a row beside it: the plate that joins each pair of buttons reaches out past their rims, and a
    /// row a bare gap from them reads as jammed against it.
    /// </summary>
    private const float DeckClearance = Theme.WideGap + Theme.Gap;

    private float[] _restingY = [];
    private NormalGameplayInputView? _blows;

    public required RectTransform[] Rows { get; init; }

    protected override void OnCreate() => _restingY = Array.ConvertAll(Rows, row => row.AnchoredY);

    protected override void OnLateUpdate()
    {
        _blows ??= RavokView.GetView().HUD.InputsView.NormalGameplay;
        var space = RectTransform.Parent!;
        var highLeft = (World.Screen.IsPortrait ? _blows.NormalGameplayTouchPortrait : _blows.NormalGameplayTouchLandscape).LeftJabButton;
        bool besideDeck = highLeft.SceneObject.ActiveInHierarchy;
        var deck = highLeft.RectTransform.BoundsIn(space.Transform);
        float clearLine = deck.YMax + Theme.Gap;
        for (int i = 0; i < Rows.Length; i++)
        {
            var row = Rows[i];
            row.AnchoredX = 0;
            if (!besideDeck || !row.SceneObject.ActiveSelf)
            {
                continue;
            }

            var centred = row.BoundsIn(space.Transform);
            float restingBottom = centred.Y + (_restingY[i] - row.AnchoredY);
            float lowness = restingBottom <= clearLine ? 1 : Math.Clamp((restingBottom - centred.Y) / (restingBottom - clearLine), 0, 1);
            float overlap = centred.XMax - (deck.X - DeckClearance);
            float room = centred.X - space.Rect.X - HudLayout.SideMargin;
            row.AnchoredX = -Math.Clamp(overlap, 0, Math.Max(0, room)) * lowness;
        }
    }
}
