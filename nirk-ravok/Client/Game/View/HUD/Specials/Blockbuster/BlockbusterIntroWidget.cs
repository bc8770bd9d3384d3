using System.Collections;

namespace NIRK.Ravok.Game;

/// <summary>
/// The set before the take: the picture darkens to a letterbox, the enemy's portrait steps in front of it where it stands, and the
/// director's call types out in one of its bars. For the take itself the exhaustion meters leave and the portraits rise into their place.
/// </summary>
public sealed class BlockbusterIntroWidget : Component
{
    public const float FADE_DURATION = 0.5f;
    public const float BEEP_DELAY = 0.1f;

    private SceneObject _enemyPortraitOriginalParent = null!;
    private float _portraitsOriginalAnchoredY;
    private float _exhaustionsOriginalAnchoredY;
    private NirkAudio _audio = null!;
    private AudioClip? _actionAnnouncement;

    public required SceneObject Parent { get; init; }

    public required SceneObject MessageContainer { get; init; }

    public required Image MiddlegroundOverlay { get; init; }

    public required SceneObject ForegroundUIParent { get; init; }

    public required RectTransform PlayerPortrait { get; init; }

    public required RectTransform EnemyPortrait { get; init; }

    public required RectTransform PlayerExhaustion { get; init; }

    public required RectTransform EnemyExhaustion { get; init; }

    public required TextLabel Message { get; init; }

    public required RectTransform MessageParent { get; init; }

    public int MessageParentOffscreenY { get; init; } = 26;

    /// <summary>The call comes in by its own height from beyond the edge it waits past: down from above, or up from below.</summary>
    private float ShownMessageY => -MathF.Sign(MessageParentOffscreenY) * MessageParent.Height;

    public void Init(NirkAudio audio, AudioClip? actionAnnouncement)
    {
        (_audio, _actionAnnouncement) = (audio, actionAnnouncement);
        Parent.SetActive(true);
        MessageContainer.SetActive(true);
        MiddlegroundOverlay.SceneObject.SetActive(false);
        NirkServices.GetInstance().Localization.Localize("Blockbuster.Intro", Message);
        _enemyPortraitOriginalParent = EnemyPortrait.SceneObject.Parent!;
        MessageParent.AnchoredPosition = new Vector2(0, MessageParentOffscreenY);
        _portraitsOriginalAnchoredY = PlayerPortrait.AnchoredY;
        _exhaustionsOriginalAnchoredY = PlayerExhaustion.AnchoredY;
    }

    public IEnumerator DisplayIntroWidget(float introDuration)
    {
        MiddlegroundOverlay.Color = new Color(0, 0, 0, 0);
        MiddlegroundOverlay.SceneObject.SetActive(true);
        Message.MaxVisibleCharacters = 0;
        // In front of the dark where it stands, in one row with the player's portrait and under the top bar, which it would run
        // into if it rose.
        EnemyPortrait.SceneObject.SetParent(ForegroundUIParent);
        MessageParent.TweenAnchoredY(ShownMessageY, FADE_DURATION);
        MiddlegroundOverlay.TweenAlpha(1, FADE_DURATION);
        yield return Wait.Seconds(FADE_DURATION);

        float typing = introDuration - 1;
        int characters = Message.CharacterCount;
        float elapsed = 0, beep = 0;
        while (true)
        {
            float delta = World.Time.Delta;
            elapsed += delta;
            if (elapsed >= typing)
            {
                Message.MaxVisibleCharacters = characters;
                yield return null;
                yield break;
            }

            beep -= delta;
            if (beep < 0)
            {
                beep = BEEP_DELAY;
                _audio.PlaySFX("TextBeep");
            }

            Message.MaxVisibleCharacters = Math.Min((int)(elapsed * characters / typing), characters);
            yield return null;
        }
    }

    public IEnumerator HideIntroWidget(float transitionDuration)
    {
        float half = transitionDuration / 2;
        MiddlegroundOverlay.TweenAlpha(0, half);
        MessageParent.TweenAnchoredY(MessageParentOffscreenY, half);
        float metersAway = PlayerExhaustion.Height;
        PlayerExhaustion.TweenAnchoredY(metersAway, half);
        EnemyExhaustion.TweenAnchoredY(metersAway, half);
        PlayerPortrait.TweenAnchoredY(_exhaustionsOriginalAnchoredY, half);
        EnemyPortrait.TweenAnchoredY(_exhaustionsOriginalAnchoredY, half);
        yield return Wait.Seconds(half);

        EnemyPortrait.SceneObject.SetParent(_enemyPortraitOriginalParent);
        yield return Wait.Seconds(half);

        RavokSpecialWidget.Play(_actionAnnouncement);
    }

    public void RestoreHUDElementsToRegularGameplay(float transitionDuration)
    {
        PlayerExhaustion.TweenAnchoredY(_exhaustionsOriginalAnchoredY, transitionDuration);
        EnemyExhaustion.TweenAnchoredY(_exhaustionsOriginalAnchoredY, transitionDuration);
        PlayerPortrait.TweenAnchoredY(_portraitsOriginalAnchoredY, transitionDuration);
        EnemyPortrait.TweenAnchoredY(_portraitsOriginalAnchoredY, transitionDuration);
    }

    /// <summary>Lifts the dark and the call, and puts the enemy's portrait back among the HUD, for a take that ends early.</summary>
    public void ClearSet(float transitionDuration)
    {
        MiddlegroundOverlay.TweenAlpha(0, transitionDuration);
        MessageParent.TweenAnchoredY(MessageParentOffscreenY, transitionDuration);
        EnemyPortrait.SceneObject.SetParent(_enemyPortraitOriginalParent);
    }
}
