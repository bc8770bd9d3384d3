namespace NIRK.Ravok.Game;

/// <summary>One medkit of the row: open, or won by one of the boxers.</summary>
public sealed class BlockPainMedkitWidget : Component
{
    public required Sprite PlayerSprite { get; init; }

    public required Sprite EnemySprite { get; init; }

    public required Sprite NeutralSprite { get; init; }

    public required Image Icon { get; init; }

    public void ResetWidget() => Icon.Sprite = NeutralSprite;

    public void SetWinner(CharacterType winner) => Icon.Sprite = winner == CharacterType.Enemy ? EnemySprite : PlayerSprite;
}
