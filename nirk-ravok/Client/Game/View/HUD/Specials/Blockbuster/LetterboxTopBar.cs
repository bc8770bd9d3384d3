namespace NIRK.Ravok.Game;

/// <summary>
/// The letterbox's top bar once more, behind the HUD's top row: the set's tall pieces are drawn with the boxers, in front of the
/// letterbox, and would stand through its bar. It shows whenever the letterbox does, as dark as it is.
/// </summary>
public sealed class LetterboxTopBar : Component
{
    public required Image Letterbox { get; init; }

    public required Image Bar { get; init; }

    protected override void OnLateUpdate()
    {
        bool shown = Letterbox.SceneObject.ActiveInHierarchy;
        if (Bar.SceneObject.ActiveSelf != shown)
        {
            Bar.SceneObject.SetActive(shown);
        }

        Bar.Color = Letterbox.Color;
    }
}
