/*
 * Offers the powerups as cards over the current tab and reports the choice to whoever opened it.
 * Init hooks up the buttons of both layouts once; each Display then brings a new callback and the
 * set of unlocked powerups. A press runs that callback first and tells the control afterwards.
 */
namespace NIRK.Ravok.Game;

/// <summary>The choice of a powerup, over the tab that asked for it.</summary>
public sealed class RavokUIPowerupSelectView : RavokUITwinScreen<RavokUIOrientedPowerupSelectView>
{
    public required RavokUIPowerupSelectNavigationResolver Navigation { get; init; }

    public void Init(RavokUIPowerupsControl control)
    {
        Navigation.BackTrigger.Init(control);
        InBoth(layout => layout.Init(control));
    }

    /// <summary>
    /// Both layouts get the same callback and the same unlocked set, so either can take the press.
    /// </summary>
    public void Display(StartMatchAfterPowerupSelection powerupSelectCallback, IReadOnlySet<string> unlockedPowerups) =>
        InBoth(layout => layout.Display(powerupSelectCallback, unlockedPowerups));

    public void Hide() => InBoth(layout => layout.Parent.SetActive(false));
}

/// <summary>The button of one powerup.</summary>
/// <param name="WhenUnlocked">What it does.</param>
/// <param name="WhenLocked">Where to win it.</param>
public sealed record PowerupCard(
    RavokPowerups Powerup, NavigableButton Button, Image Plate, Image PowerupIcon, SceneObject WhenUnlocked, SceneObject WhenLocked);

/// <summary>
/// One orientation's cards and back button, with the colours that tell locked cards from unlocked
/// ones.
/// </summary>
public sealed class RavokUIOrientedPowerupSelectView : Component
{
    /// <summary>
    /// Null until the first Display, and replaced by each later one. The handlers read it at the
    /// moment of the press, so they need no new subscription when the caller changes.
    /// </summary>
    private StartMatchAfterPowerupSelection? _powerupSelectCallback;

    public required SceneObject Parent { get; init; }

    public required IReadOnlyList<PowerupCard> Cards { get; init; }

    public required MenuButton Back { get; init; }

    public required Color LockedButtonColor { get; init; }

    public required Color UnlockedButtonColor { get; init; }

    public required Color LockedImageColor { get; init; }

    public required Color UnlockedImageColor { get; init; }

    public void Init(RavokUIPowerupsControl control)
    {
        foreach (var card in Cards)
        {
            card.Button.OnSubmit(submitType =>
            {
                _powerupSelectCallback?.Invoke(card.Powerup.ToString(), submitType);
                control.OnPowerupSelected(card.Powerup);
            });
        }

        Back.OnSubmit(submitType =>
        {
            // Going back also runs the callback, with the Back constant in place of a powerup's
            // name, so a caller has to tell the two apart.
            _powerupSelectCallback?.Invoke(RavokUIPowerupsControl.Back, submitType);
            control.OnPowerupSelectionBack();
        });
    }

    public void Display(StartMatchAfterPowerupSelection powerupSelectCallback, IReadOnlySet<string> unlockedPowerups)
    {
        foreach (var card in Cards)
        {
            // The set holds powerups by their enum names, so a name spelt differently leaves its
            // card locked.
            bool unlocked = unlockedPowerups.Contains(card.Powerup.ToString());
            card.Button.Interactable = unlocked;
            card.Plate.Color = unlocked ? UnlockedButtonColor : LockedButtonColor;
            card.PowerupIcon.Color = unlocked ? UnlockedImageColor : LockedImageColor;
            // The blurb and the padlock with its advice share the card's space, so one is shown
            // exactly when the other is hidden.
            card.WhenUnlocked.SetActive(unlocked);
            card.WhenLocked.SetActive(!unlocked);
        }

        // Stored before the layout is shown, so that a press on a visible card finds this caller's
        // callback and not the last one's.
        _powerupSelectCallback = powerupSelectCallback;
        Parent.SetActive(true);
    }
}
