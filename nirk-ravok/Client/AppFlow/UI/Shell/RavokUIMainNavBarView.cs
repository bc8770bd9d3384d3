/*
 * Draws the tab bar in two layouts and passes on its presses. A press goes from a tab button to
 * RavokUIControl.HighlightTab, which calls HighlightButton back here to store the tab and recolour
 * both layouts. Init has to come before that, since it wires the buttons and stores the two
 * colours.
 */
namespace NIRK.Ravok.Game;

/// <summary>
/// The values serve as indexes into TabButtons: TimeAttack is 1, so it must be the second button.
/// Reordering one without the other makes buttons open the wrong tab.
/// </summary>
public enum RavokUIMainNavBarTabs
{
    Tournaments,
    TimeAttack,
    Options,
}

/// <summary>The three tabs of the menu, and the belt that the player is fighting for.</summary>
public sealed class RavokUIMainNavBarView : RavokUITwinScreen<RavokUIOrientedMainNavBarView>
{
    public RavokUIMainNavBarTabs CurrentTab { get; private set; }

    public void Init(RavokUIControl control, Color highlightColor, Color standbyColor) =>
        InBoth(layout => layout.Init(control, highlightColor, standbyColor));

    public void HighlightButton(RavokUIMainNavBarTabs tab)
    {
        CurrentTab = tab;
        InBoth(layout => layout.HighlightButton(tab));
    }

    public void SetBeltSprite(RavokTournamentGroups group, int tournamentIndex, RavokMetaGameData metagameData) =>
        InBoth(layout => RavokTournamentBelts.SetBeltSprite(group, tournamentIndex, metagameData, layout.BeltImage));
}

public sealed class RavokUIOrientedMainNavBarView : Component
{
    private Color _highlightColor;
    private Color _standbyColor;

    /// <summary>In the order of <see cref="RavokUIMainNavBarTabs"/>.</summary>
    public required IReadOnlyList<MenuButton> TabButtons { get; init; }

    public required MenuButton QuitButton { get; init; }

    /// <summary>The strip along the bottom that says which press gives which controls.</summary>
    public required SceneObject ControlsNote { get; init; }

    public required Image BeltImage { get; init; }

    public void Init(RavokUIControl control, Color highlightColor, Color standbyColor)
    {
        (_highlightColor, _standbyColor) = (highlightColor, standbyColor);
        // Each pass captures its own index, so the third button's handler keeps 2 and opens
        // Options.
        foreach (var (index, button) in TabButtons.Index())
        {
            button.Submitted += () => control.HighlightTab((RavokUIMainNavBarTabs)index, updateNavigation: true);
        }

        QuitButton.Hidden().Submitted += RavokUIControl.Quit;
    }

    public void HighlightButton(RavokUIMainNavBarTabs tab)
    {
        foreach (var (index, button) in TabButtons.Index())
        {
            button.Face.Plate.Color = index == (int)tab ? _highlightColor : _standbyColor;
        }
    }
}
