namespace NIRK.Ravok.Game;

/// <summary>One medkit of the row: open, or won by one of the boxers.</summary>
public sealed class BlockPainMedkitWidget : Component
{
    public required Sprite PlayerSprite { get; init; }

    public required Sprite EnemySprite { get; init; }

    public required Sprite NeutralSprite { get; init; }

    public required Image Icon { get; init; }

    /// <summary>Open and whole again, after a flash that a stopped special may have left it dimmed in.</summary>
    public void ResetWidget() => (Icon.Sprite, Icon.Color) = (NeutralSprite, Icon.Color with { A = 1 });

    public void SetWinner(CharacterType winner) => Icon.Sprite = winner == CharacterType.Enemy ? EnemySprite : PlayerSprite;
}
