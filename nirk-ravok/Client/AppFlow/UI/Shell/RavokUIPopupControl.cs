/*
 * Runs a first-in, first-out queue behind CurrentPopup, which is null while no popup is open. The
 * first popup displays at once and later ones wait. RavokUIMenuPopup.Close leads to OnPopupClosed,
 * which shows the next or restores the saved selection. Init must supply the director beforehand.
 */
namespace NIRK.Ravok.Game;

/// <summary>Shows the menu's popups one at a time, and lends them the selection meanwhile.</summary>
public sealed class RavokUIPopupControl
{
    private readonly Queue<RavokUIMenuPopup> _popupQueue = [];
    private NirkDirectionalNavigationDirector _directionalNavDirector = null!;
    private NirkDirectionalNavigationElement? _navElementBeforePopups;

    public RavokUIMenuPopup? CurrentPopup { get; private set; }

    public void Init(NirkDirectionalNavigationDirector director) => _directionalNavDirector = director;

    public void QueuePopup(RavokUIMenuPopup popup)
    {
        if (CurrentPopup is not null)
        {
            _popupQueue.Enqueue(popup);
            return;
        }

        // Saved only when no popup is open; otherwise a queued popup would overwrite it with a
        // button of the one on show.
        _navElementBeforePopups = _directionalNavDirector.LatestSelection ?? _directionalNavDirector.DefaultSelection;
        DisplayPopup(popup);
    }

    public void OnPopupClosed()
    {
        if (_popupQueue.TryDequeue(out var next))
        {
            DisplayPopup(next);
            return;
        }

        CurrentPopup = null;
        _directionalNavDirector.UpdateSelectedElement(_navElementBeforePopups);
    }

    private void DisplayPopup(RavokUIMenuPopup popup)
    {
        CurrentPopup = popup;
        _directionalNavDirector.UpdateSelectedElement(popup.InitialNavElement.ResolveInitialNavigationElement());
        popup.Display();
    }
}
