/*
 * A flag in the world's Memory decides which of two tasks Init starts on the main menu, once input
 * is blocked. TitleIntro hands over to the title screen, which calls OnIntroComplete when its
 * animation is done; StandardIntro makes that call itself, after its fade. Input stays blocked
 * until then.
 */
using System.Collections;

namespace NIRK.Ravok.Game;

/// <summary>Opens the menu: with the title on the first visit of a run, and out of black on every later one.</summary>
public sealed class RavokUITitleControl
{
    private const float IntroDelaySeconds = 1.5f;
    private const float FadeSeconds = 0.5f;

    private RavokMainMenu _mainMenu = null!;

    public void Init()
    {
        var run = World.Current.Get<Memory>();
        _mainMenu = RavokMainMenu.GetMainMenu();
        _mainMenu.TitleScreen.Init(this, _mainMenu.RavokAudio);
        _mainMenu.UIInputBlock.Activate();
        if (run.TitleDisplayed)
        {
            _mainMenu.TitleScreen.HideBackground();
            _mainMenu.StartTask(StandardIntro());
        }
        else
        {
            // Set as the intro starts, not when it ends, so a visit left midway still counts as
            // the first.
            run.TitleDisplayed = true;
            _mainMenu.TitleScreen.ActivateBackground();
            _mainMenu.StartTask(TitleIntro());
        }
    }

    public void OnIntroComplete() => _mainMenu.UIInputBlock.Deactivate();

    private IEnumerator TitleIntro()
    {
        yield return Wait.Seconds(IntroDelaySeconds);
        _mainMenu.TitleScreen.HideBackground();
        _mainMenu.TitleScreen.PlayIntro();
    }

    private IEnumerator StandardIntro()
    {
        _mainMenu.Curtain.DisplayBlack();
        yield return Wait.Seconds(IntroDelaySeconds);
        _mainMenu.TitleScreen.PlayBGM();
        _mainMenu.Curtain.FadeOut(onComplete: null, FadeSeconds);
        // FadeOut gets no callback, so this wait of equal length keeps input blocked through the
        // fade: 1.5 + 0.5 = 2 seconds in all.
        yield return Wait.Seconds(FadeSeconds);
        OnIntroComplete();
    }

    /// <summary>Outlives every scene, the start-up scene too.</summary>
    private sealed class Memory
    {
        public bool TitleDisplayed { get; set; }
    }
}
