/*
 * Passes the control's orders to both the portrait and the landscape twin, so that they show the
 * same state whichever is on screen. The shared navigation resolver is updated in the same calls,
 * since it must know the current choice and whether a start button is on offer. Presses go the
 * other way: the cards and the start button call the control, which then calls Select and one of
 * the action methods here.
 */
namespace NIRK.Ravok.Game;

/// <summary>The Time attack tab: ten enemies, and the five levels of the chosen one with their records.</summary>
public sealed class RavokUITimeAttackView : RavokUITwinScreen<RavokUIOrientedTimeAttackView>
{
    public required RavokUITimeAttackViewNavigationResolver Navigation { get; init; }

    public void Init(RavokUITimeAttackControl control, IReadOnlyList<int> highestVariationPerEnemy) =>
        InBoth(layout => layout.Init(control, highestVariationPerEnemy));

    public void Display() => InBoth(layout => layout.Parent.SetActive(true));

    public void Hide() => InBoth(layout => layout.Parent.SetActive(false));

    /// <param name="bouts">The record of each level, or null where it is locked.</param>
    public void Select(int selectedEnemyIndex, int selectedLevel, IReadOnlyList<RavokProgressBoutDAO?> bouts)
    {
        Navigation.SetCurrent(selectedEnemyIndex, selectedLevel);
        InBoth(layout => layout.Select(selectedEnemyIndex, selectedLevel, bouts));
    }

    public void DisplayStartButton()
    {
        // The resolver changes together with the buttons, because HighlightStart asks it for the
        // start button and falls back to the enemy when it gives none.
        Navigation.ActionNavResolver.ResetPlay();
        InBoth(layout => layout.ActionsWidget.DisplayStartButton());
    }

    public void DisplayBeatEnemyMessage()
    {
        Navigation.ActionNavResolver.ResetNone();
        InBoth(layout => layout.ActionsWidget.DisplayBeatEnemyMessage());
    }

    public void DisableStartButton()
    {
        // The control calls this just before it starts the bout, and the navigation gives up the
        // button at the same moment.
        Navigation.ActionNavResolver.ResetNone();
        InBoth(layout => layout.ActionsWidget.DisableStartButton());
    }
}

public sealed class RavokUIOrientedTimeAttackView : Component
{
    /// <summary>
    /// Display and Hide switch this child, not the layout's own object.
    /// </summary>
    public required SceneObject Parent { get; init; }

    public required RavokUITimeAttackEnemiesWidget EnemiesWidget { get; init; }

    public required IReadOnlyList<RavokUITimeAttackEnemyLevelWidget> EnemyLevelWidgets { get; init; }

    public required RavokUITimeAttackActionsWidget ActionsWidget { get; init; }

    /// <summary>The opponent on offer, shown where the layout has room for him.</summary>
    public OpponentPoster? Poster { get; init; }

    public void Init(RavokUITimeAttackControl control, IReadOnlyList<int> highestVariationPerEnemy)
    {
        EnemiesWidget.Init(control, highestVariationPerEnemy);
        ActionsWidget.Init(control);
        // A card's place in the list becomes its level, so the cards must be listed from level 0
        // upwards.
        foreach (var (level, card) in EnemyLevelWidgets.Index())
        {
            card.Init(control, level);
        }
    }

    public void Select(int selectedEnemyIndex, int selectedLevel, IReadOnlyList<RavokProgressBoutDAO?> bouts)
    {
        string enemy = RavokUITimeAttackControl.Enemies[selectedEnemyIndex];
        EnemiesWidget.SetSelectedIndex(selectedEnemyIndex);
        // Zip pairs by position and stops at the shorter list, so there must be a record or a null
        // for each card, or the last cards would keep the previous enemy's data.
        foreach (var (card, bout) in EnemyLevelWidgets.Zip(bouts))
        {
            card.SetEnemyData(enemy, bout);
            card.Deselect();
        }

        // This comes after the loop, which has set every border back; before it, the mark would be
        // wiped out again.
        EnemyLevelWidgets[selectedLevel].Select();
        // The poster is null in the layout without room for it, and the opponent is revealed only
        // if the chosen level is unlocked.
        Poster?.Show(enemy, RavokUITimeAttackControl.VariantOf(selectedLevel), revealed: bouts[selectedLevel] is not null);
    }
}

/// <summary>The start button of a level, or the advice to beat it in a tournament first.</summary>
public sealed class RavokUITimeAttackActionsWidget : RavokUIActionWidget
{
    /// <summary>
    /// The button passes its submit type to StartMatch, which carries it through to the start of
    /// the bout.
    /// </summary>
    public void Init(RavokUITimeAttackControl control) => StartButton.OnSubmit(control.StartMatch);

    public void DisplayStartButton() => Show(startButton: true);

    public void DisplayBeatEnemyMessage() => Show(startButton: false);
}
