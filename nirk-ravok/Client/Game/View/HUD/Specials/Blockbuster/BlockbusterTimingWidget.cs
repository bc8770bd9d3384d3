using System.Collections;

namespace NIRK.Ravok.Game;

/// <summary>
/// The strip of film that times the take. It fills halfway while the rehearsal shows each move, and drains while each window for
/// the player's own move is open. Moves outside a window blink the clapper; a window let pass blinks the whole strip.
/// </summary>
public sealed class BlockbusterTimingWidget : Component
{
    public const float FLASH_DURATION = 0.2f;
    private const float ErrorBlinkSeconds = 0.125f;
    private const int ErrorBlinks = 2;

    private Enemy _enemy = null!;
    private int _target;
    private NirkAudio _audio = null!;
    private AudioClip? _inputStartSFX;
    private AudioClip? _inputErrorSFX;

    public required RectTransform Parent { get; init; }

    public required SceneObject BlockBusterForgroundHolder { get; init; }

    public required Image IconBG { get; init; }

    public required Image ProgressBar { get; init; }

    public Color OffTint { get; init; } = Palette.Steel;

    public Color OnTint { get; init; } = Palette.Gold4;

    public int IntroAnchoredYTarget { get; init; } = -74;

    public int MovesAnchoredYTarget { get; init; } = -44;

    public int OffscreenAnchoredY { get; init; } = 26;

    /// <summary>
    /// Whether the strip stands low and rises from below the screen, with its place measured up from the bottom of its holder, rather
    /// than hanging from the top.
    /// </summary>
    public bool Rises { get; private set; }

    public void Init(Enemy enemy, NirkAudio audio, AudioClip? inputStartSFX, AudioClip? inputErrorSFX)
    {
        (_enemy, _audio, _inputStartSFX, _inputErrorSFX) = (enemy, audio, inputStartSFX, inputErrorSFX);
        Tint(OffTint);
        _target = OffscreenAnchoredY;
        Parent.AnchoredY = Signed(_target);
    }

    /// <summary>
    /// Moves the strip between hanging from the top and rising from the bottom, to the place it was sliding to there: the window
    /// changed its shape.
    /// </summary>
    public void Turn(bool rises)
    {
        if (rises == Rises)
        {
            return;
        }

        Rises = rises;
        Parent.CancelTweens();
        Parent.Place = HungPlaces.Flipped(Parent.Place) with { Position = new Vector2(Parent.AnchoredX, Signed(_target)) };
    }

    public void Activate(float transitionDuration)
    {
        Parent.SceneObject.SetParent(BlockBusterForgroundHolder);
        SlideTo(IntroAnchoredYTarget, transitionDuration / 2);
    }

    public void OnTransitionToInputs(float transitionDuration)
    {
        SlideTo(MovesAnchoredYTarget, transitionDuration / 2);
        Parent.SceneObject.SetParent(BlockBusterForgroundHolder);
    }

    public void Deactivate(float transitionDuration) => SlideTo(OffscreenAnchoredY, transitionDuration);

    public void OnBlockbusterInputWindowStarted()
    {
        Play(_inputStartSFX);
        Tint(OnTint);
    }

    public void OnBlockbusterInputWindowEnded() => Tint(OffTint);

    public IEnumerator FlashUntimedInputError()
    {
        Play(_inputErrorSFX);
        for (int blink = 0; blink < ErrorBlinks; blink++)
        {
            IconBG.SceneObject.SetActive(false);
            yield return Wait.Seconds(ErrorBlinkSeconds);
            IconBG.SceneObject.SetActive(true);
        }
    }

    public IEnumerator FlashTimingWidget()
    {
        Play(_inputStartSFX);
        Parent.SceneObject.SetActive(false);
        yield return Wait.Seconds(FLASH_DURATION);
        Parent.SceneObject.SetActive(true);
    }

    public void AdvanceTimeBy(int deltaTime)
    {
        var special = (BlockbusterEnemySpecial)_enemy.CurrentSpecial;
        float fill = 1;
        switch (special.State)
        {
            case BlockbusterSpecialState.Intro when special.MovesDisplayFakeInputWindowDelay.IsScheduled:
                Tint(OnTint);
                fill = special.MovesDisplayFakeInputWindowDelay.GetPartsPermillionProgress() / 2_000_000f;
                break;
            case BlockbusterSpecialState.Intro:
                Tint(OffTint);
                break;
            case BlockbusterSpecialState.OnInputWindow:
                fill = 1 - (special.GetInputWindowProgressPerMille() / 1000);
                break;
        }

        ProgressBar.Transform.LocalScale = new Vector3(fill, 1, 1);
    }

    private void Tint(Color tint) => IconBG.Color = ProgressBar.Color = tint;

    private void Play(AudioClip? clip)
    {
        if (clip is not null)
        {
            _audio.PlaySFX(clip, "SFX");
        }
    }

    private void SlideTo(int target, float seconds)
    {
        _target = target;
        Parent.TweenAnchoredY(Signed(target), seconds);
    }

    /// <summary>A place below the top as one as far above the bottom, for a strip that rises.</summary>
    private float Signed(int anchoredY) => Rises ? -anchoredY : anchoredY;
}
