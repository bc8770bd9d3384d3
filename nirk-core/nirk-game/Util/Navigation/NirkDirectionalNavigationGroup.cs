namespace NIRK.Core.Game;

/// <summary>The elements below it, which are darkened together while the selection is elsewhere.</summary>
public sealed class NirkDirectionalNavigationGroup : Component
{
    private readonly List<NirkDirectionalNavigationElement> _elements = [];

    public void RegisterElement(NirkDirectionalNavigationElement element) => _elements.Add(element);

    public void HighlightElements() => ShowOverlays(false);

    public void DarkenElements() => ShowOverlays(true);

    private void ShowOverlays(bool shown)
    {
        foreach (var overlay in _elements.SelectMany(element => element.NavGroupOverlays))
        {
            overlay.SetActive(shown);
        }
    }
}
