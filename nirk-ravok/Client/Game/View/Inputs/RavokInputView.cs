namespace NIRK.Ravok.Game;

/// <summary>Turns the inputs of one command consumer into commands, through its touch halves or its gamepad half as the bout asks.</summary>
public abstract class RavokInputView : Component
{
    private const int NoIntro = -1;

    private RavokTouchInput _touchInputPortrait = null!;
    private RavokTouchInput _touchInputLandscape = null!;

    // Without gesture controls there are no touch halves; with them there is no gamepad half, unless the view hears keys in every bout.
    private RavokTouchInput[] _touchInputs = [];
    private RavokMotraInput? _motraInput;
    private int _introTimeLeftMS = NoIntro;

    public abstract RavokClientCommandConsumers Consumer { get; }

    public bool InputActive { get; private set; }

    protected bool GestureControlsEnabled { get; private set; }

    /// <summary>Whether the keys and pad of this view also work in a bout fought with the mouse, as the pause key does.</summary>
    protected virtual bool HearsKeysInGestureBouts => false;

    /// <summary>The touch half that fits the window's shape.</summary>
    public RavokTouchInput CurrentTouchInput => World.Screen.Width < World.Screen.Height ? _touchInputPortrait : _touchInputLandscape;

    public void Init(IReadOnlyDictionary<string, string> matchData, NirkAssets assets, InputActionSet playerInput)
    {
        GestureControlsEnabled = RavokModel.GetRavokModel()!.GestureControlsEnabled;
        var motraInput = GetMotraInput();
        _touchInputPortrait = GetTouchInputPortrait();
        _touchInputLandscape = GetTouchInputLandscape();
        if (GestureControlsEnabled)
        {
            _touchInputs = _touchInputPortrait == _touchInputLandscape ? [_touchInputPortrait] : [_touchInputPortrait, _touchInputLandscape];
            Array.ForEach(_touchInputs, half => half.Init(matchData, assets));
        }
        else
        {
            _touchInputPortrait.SceneObject.SetActive(false);
            _touchInputLandscape.SceneObject.SetActive(false);
        }

        if (!GestureControlsEnabled || HearsKeysInGestureBouts)
        {
            _motraInput = motraInput;
            motraInput.Init(matchData, assets, playerInput);
        }
        else
        {
            motraInput.SceneObject.SetActive(false);
        }

        OnInit();
    }

    /// <summary>A gamepad is heard at once; touches only when the controls have arrived.</summary>
    public void ActivateWithIntro(int durationMS)
    {
        foreach (var half in _touchInputs)
        {
            half.PerformTouchControlsIntro(durationMS);
        }

        _motraInput?.PerformWidgetsIntro(durationMS);
        _motraInput?.Activate();
        _introTimeLeftMS = durationMS;
        InputActive = true;
    }

    public void DeactivateWithOutro(int durationMS)
    {
        _introTimeLeftMS = NoIntro;
        foreach (var half in _touchInputs)
        {
            half.Deactivate();
            half.PerformTouchControlsOutro(durationMS);
        }

        _motraInput?.Deactivate();
        _motraInput?.PerformWidgetsOutro(durationMS);
        InputActive = false;
    }

    public void AdvanceTimeBy(int deltaTime)
    {
        ShowCurrentHalf();
        if (_touchInputs.Length > 0)
        {
            CurrentTouchInput.AdvanceTimeBy(deltaTime, InputActive);
        }

        _motraInput?.AdvanceTimeBy(deltaTime, InputActive);
        if (_introTimeLeftMS >= 0)
        {
            _introTimeLeftMS -= deltaTime;
            if (_introTimeLeftMS < 0)
            {
                Array.ForEach(_touchInputs, static half => half.Activate());
            }
        }

        OnAdvanceTimeBy(deltaTime);
    }

    public virtual bool WillFiltersUpdateAffectView(string? filter) => false;

    public virtual void SetFilter(string? filter)
    {
    }

    protected abstract RavokTouchInput GetTouchInputPortrait();

    /// <summary>By default one half serves both orientations.</summary>
    protected virtual RavokTouchInput GetTouchInputLandscape() => GetTouchInputPortrait();

    protected abstract RavokMotraInput GetMotraInput();

    protected virtual void OnInit()
    {
    }

    protected virtual void OnAdvanceTimeBy(int deltaTime)
    {
    }

    // A window turned while the bout is stopped must swap the halves too, or the other shape's buttons stay on the screen.
    protected override void OnUpdate() => ShowCurrentHalf();

    private void ShowCurrentHalf()
    {
        foreach (var half in _touchInputs)
        {
            half.SceneObject.SetActive(half == CurrentTouchInput);
        }
    }
}
