namespace NIRK.Core.Game;

/// <summary>
/// Holds the selection of the elements below it. Keys and gamepads activate it, the pointer deactivates it.
/// The selection changes only in the late update, so that one message moves it one step.
/// </summary>
public sealed class NirkDirectionalNavigationDirector : Component
{
    private const int GroupSearchDepth = 20;

    private bool _directionalNavigationEnabled = true;
    private bool _directionalNavigationActive;
    private NirkDirectionalNavigationElement? _selection;
    private NirkDirectionalNavigationElement? _queuedSelection;
    private List<NirkDirectionalNavigationGroup> _navGroups = [];

    public NirkDirectionalNavigationElement? DefaultSelection { get; set; }

    public required NirkAudio Audio { get; init; }

    /// <summary>What is or is about to be selected, whether or not navigation is in use.</summary>
    public NirkDirectionalNavigationElement? LatestSelection => _queuedSelection;

    public void Init() =>
        _navGroups = NirkTransformHierarchyUtil.GetComponentsInDescendency<NirkDirectionalNavigationGroup>(Transform, GroupSearchDepth);

    /// <summary>Null unless navigation is both allowed and in use.</summary>
    public NirkDirectionalNavigationElement? GetCurrentSelection() =>
        _directionalNavigationEnabled && _directionalNavigationActive ? _selection : null;

    /// <summary>Queues the next selection; null is ignored.</summary>
    public void UpdateSelectedElement(NirkDirectionalNavigationElement? element) => _queuedSelection = element ?? _queuedSelection;

    public void EnableDirectionalNavigation() => _directionalNavigationEnabled = true;

    public void DisableDirectionalNavigation()
    {
        _directionalNavigationEnabled = false;
        HighlightAllGroups();
    }

    public void ActivateDirectionalNavigation() => _directionalNavigationActive = true;

    public void DeactivateDirectionalNavigation()
    {
        _directionalNavigationActive = false;
        HighlightAllGroups();
    }

    public void OnLeftUIAction() => ActivateDirectionalNavigation();

    public void OnRightUIAction() => ActivateDirectionalNavigation();

    public void OnUpUIAction() => ActivateDirectionalNavigation();

    public void OnDownUIAction() => ActivateDirectionalNavigation();

    public void OnSubmitUIAction() => ActivateDirectionalNavigation();

    public void OnBackUIAction() => ActivateDirectionalNavigation();

    public void OnPointerUIAction() => DeactivateDirectionalNavigation();

    protected override void OnStart()
    {
        _queuedSelection ??= DefaultSelection;
        if (World.Screen.Width > World.Screen.Height && NirkDeviceUtil.GetMainInput() is NirkInputType.Gamepad or NirkInputType.Keyboard)
        {
            ActivateDirectionalNavigation();
        }
    }

    protected override void OnLateUpdate()
    {
        if (_selection == _queuedSelection)
        {
            return;
        }

        _selection = _queuedSelection;
        if (_directionalNavigationActive)
        {
            _navGroups.ForEach(static group => group.DarkenElements());
            _selection?.Group?.HighlightElements();
        }
    }

    private void HighlightAllGroups() => _navGroups.ForEach(static group => group.HighlightElements());
}
