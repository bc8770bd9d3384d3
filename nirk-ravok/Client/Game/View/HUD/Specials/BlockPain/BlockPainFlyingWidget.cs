/*
 * Animates one cross through a cycle of reset, flight and burst. Init must come before ResetWidget
 * and the flight, as it caches the transforms and the home position that they use. FlyTowards
 * starts the flight as a task of its own, while FlyTowardsTarget gives the same steps to a caller
 * that runs them itself. The flight ends with the icon inactive, and ResetWidget brings it back.
 */
using System.Collections;

namespace NIRK.Ravok.Game;

/// <summary>The cross that leaves a medkit as it is won, flies to the winner's side of the screen and bursts there.</summary>
public sealed class BlockPainFlyingWidget : Component
{
    public const float FLIGHT_DURATION = 0.5f;
    public const float FLASH_DURATION = 0.125f;

    private static readonly Vector3 s_burstScale = new(2, 2, 0);

    private RectTransform _flyingIconTransform = null!;
    private RectTransform _iconParent = null!;
    private Vector2 _originalPosition;

    public required Image FlyingIcon { get; init; }

    public void Init()
    {
        _flyingIconTransform = FlyingIcon.RectTransform;
        _iconParent = _flyingIconTransform.Parent!;
        _originalPosition = _flyingIconTransform.AnchoredPosition;
    }

    /// <summary>Moves the place the cross leaves from, and the cross with it: its medkit moved.</summary>
    public void MoveHome(Vector2 home)
    {
        _originalPosition = home;
        // Goes through FlyingIcon, not the cached transform, so this also works before Init, which
        // then reads the moved position as home.
        FlyingIcon.RectTransform.AnchoredPosition = home;
    }

    public void ResetWidget()
    {
        FlyingIcon.CancelTweens();
        _flyingIconTransform.AnchoredPosition = _originalPosition;
        FlyingIcon.Color = Color.White;
        FlyingIcon.Transform.LocalScale = Vector3.One;
        FlyingIcon.SceneObject.SetActive(true);
    }

    public void FlyTowards(CharacterType winner) => StartTask(FlyTowardsTarget(winner));

    public IEnumerator FlyTowardsTarget(CharacterType winner)
    {
        var (parentWidth, width) = (_iconParent.Width, _flyingIconTransform.Width);
        // Measured from the parent's centre, one icon width in from its edge: with a parent 200
        // wide and an icon 10 wide, 90 for the enemy and -90 for the player.
        float target = winner == CharacterType.Enemy ? (parentWidth / 2) - width : width - (parentWidth / 2);
        _flyingIconTransform.TweenAnchoredX(target, FLIGHT_DURATION).WithEase(Ease.InOutQuad);
        yield return Wait.Seconds(FLIGHT_DURATION);

        FlyingIcon.Color = Color.White;
        FlyingIcon.Transform.LocalScale = Vector3.One;
        FlyingIcon.Transform.TweenScale(s_burstScale, FLASH_DURATION);
        FlyingIcon.TweenAlpha(0, FLASH_DURATION);
        yield return Wait.Seconds(FLASH_DURATION);
        FlyingIcon.SceneObject.SetActive(false);
    }
}
