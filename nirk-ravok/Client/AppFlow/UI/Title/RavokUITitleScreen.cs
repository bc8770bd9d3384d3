/*
 * Plays the welcome animation and reports its end to the title control, which then unblocks input.
 * Init must run first, as it stores the control and the audio and finds the animator that the
 * other methods use. Sounds are cued by the animation, and the music by it or, on later visits, by
 * the control.
 */
using System.Collections;

namespace NIRK.Ravok.Game;

/// <summary>The title: a background, then the welcome animation of the animator on this object.</summary>
public sealed class RavokUITitleScreen : Component
{
    public const string WelcomeState = "WelcomeScreen";

    private RavokUITitleControl _controller = null!;
    private NirkAudio _audio = null!;
    private Animator _animator = null!;

    public required SceneObject Background { get; init; }

    public void Init(RavokUITitleControl controller, NirkAudio audio) =>
        (_controller, _audio, _animator) = (controller, audio, SceneObject.Require<Animator>());

    public void HideBackground() => Background.SetActive(false);

    public void ActivateBackground() => Background.SetActive(true);

    /// <summary>For the events of an animation.</summary>
    public void ShowBackground() => ActivateBackground();

    public void PlayBGM() => _audio.PlayLoop("mainMenuMusic");

    public void PlaySound(string sound) => _audio.PlaySFX(sound);

    public void PlayIntro()
    {
        _animator.Play(WelcomeState);
        StartTask(UnblockInputAfterAnimation());
    }

    private IEnumerator UnblockInputAfterAnimation()
    {
        // Looks once a frame. The state ends by itself, through the exit that TitleLayout gives
        // it; without one, input would stay blocked.
        while (_animator.IsInState(WelcomeState))
        {
            yield return null;
        }

        _controller.OnIntroComplete();
    }
}
