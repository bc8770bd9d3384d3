/*
 * Shows the Options tab in a portrait and a landscape layout and passes presses on to its control.
 * The outer view repeats each call on both layouts, so the two carry the same handlers and the
 * same marks whichever is on screen. The control calls Init to hook up the buttons, then
 * UpdateOptions whenever a preference may have changed.
 */
namespace NIRK.Ravok.Game;

/// <summary>The Options tab.</summary>
public sealed class RavokUIOptionsView : RavokUITwinScreen<RavokUIOrientedOptionsView>
{
    public required NirkDirectionalNavigationTrigger Navigation { get; init; }

    public void Init(RavokUIOptionsControl control) => InBoth(layout => layout.Init(control));

    public void Display()
    {
        // The layouts become active before the trigger moves the selection, so that it lands on a
        // button that is already shown.
        InBoth(layout => layout.Parent.SetActive(true));
        Navigation.ApplyTrigger();
    }

    public void Hide() => InBoth(layout => layout.Parent.SetActive(false));

    public void UpdateOptions(bool musicOn, bool sfxOn) => InBoth(layout => layout.UpdateOptions(musicOn, sfxOn));

    public void DisableButtons() => InBoth(layout => layout.DisableButtons());
}

/// <summary>
/// One orientation's widgets, filled in by the layout builder. It keeps no on or off state of its
/// own: the marks are redrawn from the values passed in.
/// </summary>
public sealed class RavokUIOrientedOptionsView : Component
{
    public required SceneObject Parent { get; init; }

    public required MenuButton MusicOnButton { get; init; }

    public required MenuButton MusicOffButton { get; init; }

    public required MenuButton SfxOnButton { get; init; }

    public required MenuButton SfxOffButton { get; init; }

    public required MenuButton PlayBasicTutorialButton { get; init; }

    public required MenuButton PlayAdvancedTutorialButton { get; init; }

    /// <summary>For a layout that covers the tabs.</summary>
    public MenuButton? CloseButton { get; init; }

    public required TextLabel Version { get; init; }

    public required Color HighlightedColor { get; init; }

    public required Color UnhighlightedColor { get; init; }

    /// <summary>
    /// Builds a new list at each read. The optional close button is left out, so DisableButtons
    /// does not touch it.
    /// </summary>
    public IReadOnlyList<MenuButton> Buttons =>
        [MusicOnButton, MusicOffButton, SfxOnButton, SfxOffButton, PlayBasicTutorialButton, PlayAdvancedTutorialButton];

    public void Init(RavokUIOptionsControl control)
    {
        MusicOnButton.Submitted += () => control.SetMusic(true);
        MusicOffButton.Submitted += () => control.SetMusic(false);
        SfxOnButton.Submitted += () => control.SetSfx(true);
        SfxOffButton.Submitted += () => control.SetSfx(false);
        // Without a close button nothing is subscribed, and the right-hand side is not evaluated.
        CloseButton?.Submitted += control.Deactivate;
        PlayBasicTutorialButton.OnSubmit(control.PlayBasicTutorial);
        PlayAdvancedTutorialButton.OnSubmit(control.PlayAdvancedTutorial);
        Version.Text = $"v {NirkServices.GetInstance().Version.FullVersion}";
    }

    /// <summary>
    /// Each pair gets opposite flags, so one button of it is marked: with musicOn false, Off takes
    /// the tick and the highlight, and On loses both.
    /// </summary>
    public void UpdateOptions(bool musicOn, bool sfxOn)
    {
        Mark(MusicOnButton, musicOn);
        Mark(MusicOffButton, !musicOn);
        Mark(SfxOnButton, sfxOn);
        Mark(SfxOffButton, !sfxOn);
    }

    public void DisableButtons()
    {
        foreach (var button in Buttons)
        {
            button.Interactable = false;
        }
    }

    // The tick stays readable under the selection, which covers the button's colour.
    private void Mark(MenuButton button, bool chosen)
    {
        // Looked up afresh from the text key, not read back from the label, which may already hold
        // a tick; reading it back would add another at each update and never remove one.
        string text = MenuTexts.Of(button.Label.SceneObject.Require<RavokLocalizedTMPText>().TextKey);
        button.Face.Plate.Color = chosen ? HighlightedColor : UnhighlightedColor;
        button.Label.Text = chosen ? $"{Glyphs.Tag("Check")} {text}" : text;
    }
}
