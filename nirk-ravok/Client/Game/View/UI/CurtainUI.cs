namespace NIRK.Ravok.Game;

/// <summary>A black image over a canvas that hides scene changes. It fades on the engine's clock, so also during a pause.</summary>
public sealed class CurtainUI : Component
{
    public required Image CurtainImage { get; init; }

    public float FadeTime { get; init; } = 1;

    /// <summary>Covers the parent, hidden at first.</summary>
    public static CurtainUI Build(SceneObject parent, float fadeSeconds)
    {
        var holder = parent.Box("Curtain");
        return holder.Add(new CurtainUI { CurtainImage = holder.Solid("Black", Color.Black).Hidden(), FadeTime = fadeSeconds });
    }

    public void DisplayBlack()
    {
        CurtainImage.SceneObject.SetActive(true);
        CurtainImage.Color = Color.Black;
    }

    /// <summary>Closes the curtain, which then stays.</summary>
    public void FadeIn(Action? onComplete, float? seconds = null) => Fade(from: 0, to: 1, seconds, () => onComplete?.Invoke());

    /// <summary>Opens the curtain. The callback runs while the curtain is still up, and the curtain goes after it.</summary>
    public void FadeOut(Action? onComplete, float? seconds = null) => Fade(from: 1, to: 0, seconds, () =>
    {
        onComplete?.Invoke();
        CurtainImage.SceneObject.SetActive(false);
    });

    private void Fade(float from, float to, float? seconds, Action onComplete)
    {
        // A fade that was still running would otherwise end by hiding the curtain in the middle of this one.
        CurtainImage.CancelTweens();
        CurtainImage.SceneObject.SetActive(true);
        CurtainImage.Alpha = from;
        CurtainImage.TweenAlpha(to, seconds ?? FadeTime).OnComplete(onComplete);
    }
}
