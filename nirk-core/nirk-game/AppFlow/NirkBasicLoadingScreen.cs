namespace NIRK.Core.Game;

/// <summary>A loading screen of one bar, for a game that brings none of its own.</summary>
public sealed class NirkBasicLoadingScreen : NirkLoadingScreen
{
    public required SceneObject LoadingCanvas { get; init; }

    /// <summary>The image whose width shows the progress.</summary>
    public required Component LoadingBar { get; init; }

    public override void SetProgress(int percent) => LoadingBar.Transform.LocalScale = new Vector3(percent / 100f, 1, 1);

    public override void Hide() => LoadingCanvas.SetActive(false);

    protected override void DisplayImpl()
    {
        LoadingCanvas.SetActive(true);
        SetProgress(0);
    }
}
