namespace NIRK.Ravok.Game;

/// <summary>A black quad in front of the whole window. It fades on the engine's clock, so also during a pause.</summary>
public sealed class CurtainMesh : Component
{
    public required SceneObject MainCameraCurtainMesh { get; init; }

    public required Material MainCameraCurtainMaterial { get; init; }

    public float FadeTime { get; init; } = 1;

    public void DisplayBlack()
    {
        MainCameraCurtainMesh.SetActive(true);
        UpdateAlpha(1);
    }

    public void UpdateAlpha(float alpha) => MainCameraCurtainMaterial.Color = Color.Black.WithAlpha(alpha);

    /// <summary>Closes the curtain, which then stays.</summary>
    public void FadeIn(Action? onComplete) => Fade(from: 0, to: 1, () => onComplete?.Invoke());

    public void FadeOut(Action? onComplete) => Fade(from: 1, to: 0, () =>
    {
        onComplete?.Invoke();
        MainCameraCurtainMesh.SetActive(false);
    });

    private void Fade(float from, float to, Action onComplete)
    {
        MainCameraCurtainMesh.SetActive(true);
        UpdateAlpha(from);
        this.TweenValue(from, to, FadeTime, UpdateAlpha).OnComplete(onComplete);
    }
}
