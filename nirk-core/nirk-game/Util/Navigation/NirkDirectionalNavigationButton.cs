/*
 * Carries submit and back from the selected element to its buttons and to the director. Submit
 * acts on a button first and then queues the next selection; back only queues one. Both are
 * ignored unless this element is the current selection.
 */
namespace NIRK.Core.Game;

/// <summary>An element that answers submit and back.</summary>
public class NirkDirectionalNavigationButton : NirkDirectionalNavigationElement
{
    /// <summary>A submit goes to the first of these that is shown.</summary>
    public List<Button> Buttons { get; init; } = [];

    public NirkNavigationElementResolver? SubmitNavigation { get; set; }

    public NirkNavigationElementResolver? BackNavigation { get; set; }

    public void OnSubmitUIAction()
    {
        if (!IsSelected)
        {
            return;
        }

        if (Buttons.Find(static button => button.SceneObject.ActiveInHierarchy) is { } shown)
        {
            Submit(shown);
        }

        // Runs even when no button is shown or the shown one is not interactable. A null target
        // leaves in place whatever a click handler has queued.
        Director!.UpdateSelectedElement(SubmitNavigation?.ResolveInitialNavigationElement());
    }

    public void OnBackUIAction()
    {
        if (IsSelected && BackNavigation?.ResolveInitialNavigationElement() is { } element)
        {
            Director!.Audio.PlaySFX("UIBack");
            Director.UpdateSelectedElement(element);
        }
    }

    private void Submit(Button button)
    {
        if (!button.Interactable)
        {
            Director!.Audio.PlaySFX("UIError");
        }
        else if (button.SceneObject.Get<NirkDirectionalNavigationSubmitListener>() is { } listener)
        {
            listener.OnNonPointerSubmit();
        }
        else
        {
            button.Click();
        }
    }
}
