/*
 * Shows one panel in a two-button or a one-button layout and routes the click to the callback that
 * came with the question. Both Display overloads go through Open, which activates the panel and
 * picks the buttons, and then set their button labels and callbacks. A click reaches Answer, which
 * runs the stored callback, closes the panel and drops the callbacks. While the panel is active,
 * OnUpdate keeps renewing the hiding of the overlay that UIRectSplitDrawer draws.
 */
namespace NIRK.Core.Game;

/// <summary>A modal question with two buttons or one. A scene has at most one, and any button closes it.</summary>
public sealed class UIDialog : Component
{
    /// <summary>
    /// Each update asks for this span again, so the overlay stays hidden as long as updates come
    /// less than 0.25 seconds apart, and it returns within that time once the panel is closed.
    /// </summary>
    private const float OverlayHiddenSeconds = 0.25f;

    private Action? _onOk;
    private Action? _onCancel;
    private Action? _onAccept;

    public required SceneObject Panel { get; init; }

    public required TextLabel Title { get; init; }

    public required TextLabel Message { get; init; }

    public required Button OkButton { get; init; }

    public required TextLabel OkButtonText { get; init; }

    public required Button CancelButton { get; init; }

    public required TextLabel CancelButtonText { get; init; }

    public required Button AcceptButton { get; init; }

    public required TextLabel AcceptButtonText { get; init; }

    public static UIDialog? GetDialog() => NirkSingletonUtil.GetRemembered<UIDialog>();

    public void Display(string title, string message, string ok, string cancel, Action? onOk, Action? onCancel)
    {
        Open(title, message, twoButtons: true);
        (OkButtonText.Text, CancelButtonText.Text) = (ok, cancel);
        (_onOk, _onCancel) = (onOk, onCancel);
    }

    public void Display(string title, string message, string accept, Action? onAccept)
    {
        Open(title, message, twoButtons: false);
        AcceptButtonText.Text = accept;
        _onAccept = onAccept;
    }

    public void OnOk() => Answer(_onOk);

    public void OnCancel() => Answer(_onCancel);

    public void OnAccept() => Answer(_onAccept);

    protected override void OnCreate()
    {
        NirkSingletonUtil.Remember(this);
        OkButton.Clicked += OnOk;
        CancelButton.Clicked += OnCancel;
        AcceptButton.Clicked += OnAccept;
    }

    protected override void OnUpdate()
    {
        if (Panel.ActiveSelf)
        {
            UIRectSplitDrawer.HideLegacyGUIFor(OverlayHiddenSeconds);
        }
    }

    private void Open(string title, string message, bool twoButtons)
    {
        Panel.SetActive(true);
        (Title.Text, Message.Text) = (title, message);
        OkButton.SceneObject.SetActive(twoButtons);
        CancelButton.SceneObject.SetActive(twoButtons);
        AcceptButton.SceneObject.SetActive(!twoButtons);
    }

    private void Answer(Action? callback)
    {
        callback?.Invoke();
        Panel.SetActive(false);
        _onOk = _onCancel = _onAccept = null;
    }
}
