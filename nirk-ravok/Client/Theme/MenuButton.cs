namespace NIRK.Ravok.Game;

/// <summary>Anything that is pressed by a click, or by a submit while it is selected.</summary>
public class NavigableButton : NirkDirectionalNavigationButton
{
    /// <summary>Pressed in any way. The button's own click is raised by the pointer only.</summary>
    public event Action Submitted
    {
        add
        {
            Listener.onPointerSubmit += value;
            Listener.onNonPointerSubmit += value;
        }

        remove
        {
            Listener.onPointerSubmit -= value;
            Listener.onNonPointerSubmit -= value;
        }
    }

    public Button Button => SceneObject.Require<Button>();

    /// <summary>For a screen that must know how it was pressed.</summary>
    public NirkDirectionalNavigationSubmitListener Listener => SceneObject.Require<NirkDirectionalNavigationSubmitListener>();

    public bool Interactable
    {
        get => Button.Interactable;
        set => Button.Interactable = value;
    }
}

/// <summary>A navigable button with the theme's look.</summary>
public sealed class MenuButton : NavigableButton
{
    public required ButtonFace Face { get; init; }

    public TextLabel Label => Face.Label;
}
