using System.Collections;

namespace NIRK.Ravok.Game;

/// <summary>A box over the menu, the same in both orientations, that waits its turn in the popup queue.</summary>
public abstract class RavokUIMenuPopup : RavokUIMenuScreen
{
    private Action? _onPopupClosed;

    public required SceneObject CommonOrientation { get; init; }

    /// <summary>Shown while the popup is open.</summary>
    public required SceneObject Parent { get; init; }

    public required NirkNavigationElementResolver InitialNavElement { get; init; }

    public required MenuButton OkButton { get; init; }

    /// <summary>The sound that greets it, if any.</summary>
    public string? Sound { get; init; }

    public sealed override void Init()
    {
        base.Init();
        RegisterOnCloseListener(RavokMainMenu.GetMainMenu().PopupControl.OnPopupClosed);
    }

    public void RegisterOnCloseListener(Action onPopupClosed) => _onPopupClosed = onPopupClosed;

    public void Display()
    {
        Parent.SetActive(true);
        if (Sound is not null)
        {
            StartTask(PlayWhenSeen(Sound));
        }
    }

    public void Close()
    {
        Parent.SetActive(false);
        _onPopupClosed?.Invoke();
    }

    protected override void OnInit() => OkButton.Submitted += OnOk;

    protected virtual void OnOk() => Close();

    protected sealed override SceneObject GetLandscapeParent() => CommonOrientation;

    protected sealed override SceneObject GetPortraitParent() => CommonOrientation;

    // Popups open while the intro still covers the menu.
    private static IEnumerator PlayWhenSeen(string sound)
    {
        var menu = RavokMainMenu.GetMainMenu();
        while (menu.UIInputBlock.IsBlocking)
        {
            yield return null;
        }

        menu.RavokAudio.PlaySFX(sound);
    }
}
