namespace NIRK.Ravok.Game;

/// <summary>A row of cards that shows the hand to collect, centred, and marks each card of it that has been hit.</summary>
public sealed class WiseguyShuffleCardGroupWidget : Component
{
    private WiseguyShuffleWidget _parent = null!;
    private Enemy _enemy = null!;

    /// <summary>Left to right.</summary>
    public required IReadOnlyList<WiseguyShuffleCardWidget> Cards { get; init; }

    public void Init(WiseguyShuffleWidget parent, Enemy enemy)
    {
        (_parent, _enemy) = (parent, enemy);
        foreach (var card in Cards)
        {
            card.Init();
        }
    }

    /// <summary>The card of the row that shows the target card of this index; the row's parity matches the hand's.</summary>
    public WiseguyShuffleCardWidget CardOf(int target, int targets) => Cards[((Cards.Count - targets) / 2) + target];

    public void OnSpecialStarted()
    {
        foreach (var card in Cards)
        {
            card.SceneObject.SetActive(false);
        }

        var targets = Special.TargetCards;
        for (int i = 0; i < targets.Count; i++)
        {
            var card = CardOf(i, targets.Count);
            card.SceneObject.SetActive(true);
            card.ConfigCardSprites(targets[i].Card.Rank, _parent.SpritesBySuit[targets[i].Card.Suit]);
        }
    }

    public void AdvanceTimeBy(int deltaTime)
    {
        var targets = Special.TargetCards;
        for (int i = 0; i < targets.Count; i++)
        {
            CardOf(i, targets.Count).CardBackground.Sprite = targets[i].Daubed ? _parent.DaubedCardBackground : _parent.InPlayCardBackground;
        }
    }

    private WiseguyShuffleEnemySpecial Special => (WiseguyShuffleEnemySpecial)_enemy.CurrentSpecial;
}
