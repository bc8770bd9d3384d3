/*
 * Turns presses on one orientation's pause panel into controller calls, and paints the saved
 * settings back on its buttons. A press on a switch does not repaint anything itself: the
 * controller saves the choice and then comes back through the pause screen to UpdateOptions, which
 * runs on both twins and so keeps the hidden one in step.
 */
namespace NIRK.Ravok.Game;

/// <summary>One twin of the pause screen.</summary>
public sealed class PauseOrientedScreen : OrientedScreen
{
    public required MenuButton MusicOnButton { get; init; }

    public required MenuButton MusicOffButton { get; init; }

    public required MenuButton SfxOnButton { get; init; }

    public required MenuButton SfxOffButton { get; init; }

    public required MenuButton ContinueButton { get; init; }

    public required MenuButton QuitButton { get; init; }

    public required Color HighlightedColor { get; init; }

    public required Color UnhighlightedColor { get; init; }

    public MenuButton[] Buttons => [MusicOnButton, MusicOffButton, SfxOnButton, SfxOffButton, ContinueButton, QuitButton];

    /// <summary>
    /// Subscribes without ever unsubscribing, so a second call would make each press act twice.
    /// </summary>
    public void Init(RavokUIPauseScreenController controller)
    {
        MusicOnButton.Submitted += () => controller.SetMusic(true);
        MusicOffButton.Submitted += () => controller.SetMusic(false);
        SfxOnButton.Submitted += () => controller.SetSfx(true);
        SfxOffButton.Submitted += () => controller.SetSfx(false);
        ContinueButton.Submitted += controller.OnContinue;
        QuitButton.Submitted += controller.OnQuit;
    }

    public void UpdateOptions(bool musicOn, bool sfxOn)
    {
        Highlight(MusicOnButton, musicOn);
        Highlight(MusicOffButton, !musicOn);
        Highlight(SfxOnButton, sfxOn);
        Highlight(SfxOffButton, !sfxOn);
    }

    public void DisableButtons()
    {
        foreach (var button in Buttons)
        {
            button.Interactable = false;
        }
    }

    // The tick still tells the choice while the selection's gold covers the button.
    private void Highlight(MenuButton button, bool chosen)
    {
        // The button must carry the icon named by PauseLayout.Tick, because the lookup below is
        // taken as non-null. The four switch buttons are built with it; continue and quit are not.
        button.Face.Plate.Color = chosen ? HighlightedColor : UnhighlightedColor;
        button.Face.Content.SceneObject.Find(PauseLayout.Tick)!.SetActive(chosen);
    }
}
