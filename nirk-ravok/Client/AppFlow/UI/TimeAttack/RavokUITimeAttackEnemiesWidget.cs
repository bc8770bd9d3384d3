/*
 * Shows the enemies' faces and marks the chosen one. Init gives each card its portrait and reports
 * a press to the control by the card's index, which must match the order of
 * RavokUITimeAttackControl.Enemies. The control's answer comes back through SetSelectedIndex,
 * which recolours all the cards, so the earlier choice needs no separate clearing.
 */
namespace NIRK.Ravok.Game;

/// <summary>The button of one enemy.</summary>
public sealed record EnemyCard(NavigableButton Button, Image EnemyImage, Image StaticBorder);

/// <summary>The ten enemies, each in the highest variant that the player has beaten.</summary>
public sealed class RavokUITimeAttackEnemiesWidget : Component
{
    public required IReadOnlyList<EnemyCard> EnemyButtons { get; init; }

    public required Color HighligtedColor { get; init; }

    public required Color UnselectedColor { get; init; }

    public void Init(RavokUITimeAttackControl timeAttackControl, IReadOnlyList<int> highestVariationPerEnemy)
    {
        foreach (var (index, card) in EnemyButtons.Index())
        {
            // Variants count from 1, so a highest variant of 0 still shows the first face, while 3
            // shows the third.
            string variant = NirkStringUtils.ToText(Math.Max(1, highestVariationPerEnemy[index]));
            card.EnemyImage.Sprite = RavokEnemyPortraits.GetPortrait(RavokUITimeAttackControl.Enemies[index], variant);
            // Each call adds another handler, so a second Init would report every press twice.
            card.Button.Submitted += () => timeAttackControl.EnemySelected(index);
        }
    }

    public void SetSelectedIndex(int selectedEnemyIndex)
    {
        foreach (var (index, card) in EnemyButtons.Index())
        {
            card.StaticBorder.Color = index == selectedEnemyIndex ? HighligtedColor : UnselectedColor;
            card.EnemyImage.Color = index == selectedEnemyIndex ? Color.White : Palette.Silver;
        }
    }
}
