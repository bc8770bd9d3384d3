/*
 * Holds the bout under a named interruption while the pause screen is up, and carries out its
 * buttons. Activate and Deactivate begin and end that interruption with the same name, while the
 * switch handlers save a preference, pass it to the audio and repaint both twins. Init has to run
 * before any of these, since it supplies the data that Preferences reads.
 */
namespace NIRK.Ravok.Game;

/// <summary>Stops the bout behind the pause screen, and carries out what is chosen there.</summary>
public sealed class RavokUIPauseScreenController
{
    public const string PAUSE_SCREEN = "PauseScreen";

    private readonly PauseScreen _pauseView;
    private readonly NirkPlatform _platform = NirkServices.GetInstance().Platform;
    private RavokMetaGameData _metagameData = null!;
    private bool _paused;
    private bool _inFight;
    private bool _quitting;

    public RavokUIPauseScreenController(PauseScreen pauseView)
    {
        _pauseView = pauseView;
        // Set before Init, in which the view hands this controller to the button handlers.
        pauseView.Controller = this;
        var hub = NirkEventHub.GetHub();
        hub.Listen(RavokEvents.FightStart, () => _inFight = true);
        hub.Listen(RavokEvents.GameComplete, () => _inFight = false);
    }

    private RavokPreferencesDAO Preferences => _metagameData.ProgressDAO.Preferences;

    public void Init(IReadOnlyDictionary<string, string> matchData, NirkAssets assets)
    {
        _pauseView.Init(matchData, assets);
        _metagameData = RavokMetaGameData.GetMetagameData();
        UpdateOptions();
    }

    public void UpdateOptions() => _pauseView.UpdateOptions(Preferences.MusicOn, Preferences.SfxOn);

    public void Activate()
    {
        _paused = true;
        FightInterruption.Begin(PAUSE_SCREEN);
        _pauseView.Display();
        _pauseView.Navigation.ApplyTrigger();
        UpdateOptions();
    }

    public void Deactivate()
    {
        // The back action needs no button, so it would otherwise resume a bout that is being left.
        if (_quitting)
        {
            return;
        }

        _paused = false;
        FightInterruption.End(PAUSE_SCREEN);
        _pauseView.Hide();
    }

    public void AdvanceTimeBy(int deltaTime)
    {
        // An open platform overlay pauses a running bout. The _paused check keeps this from
        // activating again on each tick, but if the player continues while the overlay is still
        // open, the next tick pauses once more.
        if (_inFight && _platform.PlatformOverlayActive && !_paused)
        {
            Activate();
        }
    }

    public void SetMusic(bool musicOn)
    {
        // The value that the save returns, not the one asked for, goes to the audio.
        musicOn = _metagameData.ProgressDAO.SaveMusicOn(musicOn);
        RavokAudioStateSetter.GetAutioStateSetter().SetMusicState(musicOn);
        UpdateOptions();
    }

    public void SetSfx(bool sfxOn)
    {
        sfxOn = _metagameData.ProgressDAO.SaveSfxOn(sfxOn);
        RavokAudioStateSetter.GetAutioStateSetter().SetSfxState(sfxOn);
        UpdateOptions();
    }

    public void OnContinue() => Deactivate();

    public void OnQuit()
    {
        // Set first and not reset, so that Deactivate does nothing from here on and the
        // interruption stays in force while the game is aborted.
        _quitting = true;
        _pauseView.DisableButtons();
        NirkGameFlowController.GetFlowController()?.AbortGame();
        NirkAppFlowController.GetAppFlowController().DisplayMainMenu();
    }
}
