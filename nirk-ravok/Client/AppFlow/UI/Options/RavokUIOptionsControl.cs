/*
 * Turns presses in the Options tab into saved sound settings, audio changes and tutorial bouts.
 * Init comes first, since it sets the view and the progress store that the other methods use. A
 * sound switch is saved, applied to the audio, redrawn from the stored preferences and then
 * logged. A tutorial leaves the main menu, and its bout starts in the callback handed to that
 * exit.
 */
namespace NIRK.Ravok.Game;

/// <summary>The logic of the Options tab: the two sound switches and the two tutorials.</summary>
public sealed class RavokUIOptionsControl
{
    public const string Tutor = nameof(RavokEnemies.enemy_002);

    private RavokUIOptionsView _optionsView = null!;
    private RavokProgressDAO _progress = null!;

    /// <summary>
    /// Call it once for a view: the view subscribes handlers to its buttons here, and a second call
    /// would make a press on a sound switch act twice.
    /// </summary>
    public void Init(RavokUIOptionsView optionsView)
    {
        (_optionsView, _progress) = (optionsView, RavokMetaGameData.GetMetagameData().ProgressDAO);
        optionsView.Init(this);
        UpdateOptions();
    }

    public void Activate()
    {
        _optionsView.Display();
        UpdateOptions();
    }

    public void Deactivate() => _optionsView.Hide();

    public void SetMusic(bool musicOn)
    {
        // What the save returns replaces the value asked for, so the audio and the logged event
        // follow the saved result.
        musicOn = _progress.SaveMusicOn(musicOn);
        RavokAudioStateSetter.GetAutioStateSetter().SetMusicState(musicOn);
        UpdateOptions();
        LogEvent($"Msc_{musicOn}");
    }

    public void SetSfx(bool sfxOn)
    {
        sfxOn = _progress.SaveSfxOn(sfxOn);
        RavokAudioStateSetter.GetAutioStateSetter().SetSfxState(sfxOn);
        UpdateOptions();
        LogEvent($"Sfx_{sfxOn}");
    }

    public void PlayBasicTutorial(RavokUISubmitType submitType)
    {
        StartMatch(RavokScripts.BasicTutorial, variant: "1", submitType);
        LogEvent("TutGo_Bs");
    }

    public void PlayAdvancedTutorial(RavokUISubmitType submitType)
    {
        StartMatch(RavokScripts.AdvancedTutorial, variant: "2", submitType);
        LogEvent("TutGo_Ad");
    }

    private static void LogEvent(string eventName) => NirkServices.GetInstance().Analytics.LogEvent(eventName);

    /// <summary>
    /// Reads the stored preferences rather than taking values from the caller, so a change has to
    /// be saved before this shows it.
    /// </summary>
    private void UpdateOptions() => _optionsView.UpdateOptions(_progress.Preferences.MusicOn, _progress.Preferences.SfxOn);

    private void StartMatch(RavokScripts tutorial, string variant, RavokUISubmitType submitType) =>
        RavokMainMenu.GetMainMenu().Leave(() => StartMatchAfterFadeIn(tutorial, variant, submitType));

    /// <summary>
    /// Runs once the menu has been left. The buttons go dead before the bout starts, so that a
    /// further press does not ask for another.
    /// </summary>
    private void StartMatchAfterFadeIn(RavokScripts tutorial, string variant, RavokUISubmitType submitType)
    {
        _optionsView.DisableButtons();
        var bout = new RavokMenuBout(RavokTournamentGroups.Exhibition, "0", Tutor, variant, nameof(RavokMusic.music_002))
        {
            Tutorial = tutorial.ToString(),
        };
        bout.Start(submitType);
    }
}
