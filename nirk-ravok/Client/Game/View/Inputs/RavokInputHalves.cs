namespace NIRK.Ravok.Game;

/// <summary>One way of working an input view: by touch, or by gamepad and keyboard.</summary>
public abstract class RavokInputHalf : Component
{
    public virtual void AdvanceTimeBy(int deltaTime, bool active)
    {
    }

    /// <summary>A replay has no recording flow controller, and so takes no commands.</summary>
    protected static void Queue(NirkClientCommand command) => NirkGameFlowController.GetFlowController()?.QueueCommand(command);
}

/// <summary>The half of an input view that reads the pointer. Intro and outro only move its controls.</summary>
public abstract class RavokTouchInput : RavokInputHalf
{
    /// <summary>Whether touches produce commands.</summary>
    /// <summary>Whether its buttons have arrived and take touches.</summary>
    public bool IsActive { get; private set; }

    public virtual void Init(IReadOnlyDictionary<string, string> matchData, NirkAssets assets)
    {
    }

    public virtual void Activate() => IsActive = true;

    public virtual void Deactivate() => IsActive = false;

    public virtual void PerformTouchControlsIntro(int durationMS)
    {
    }

    public virtual void PerformTouchControlsOutro(int durationMS)
    {
    }

    protected void QueueIfActive(NirkClientCommand command)
    {
        if (IsActive)
        {
            Queue(command);
        }
    }
}

/// <summary>The half of an input view that hears gamepad and keyboard, through one action map.</summary>
public abstract class RavokMotraInput : RavokInputHalf
{
    private InputActionSet _playerInput = null!;

    public void Init(IReadOnlyDictionary<string, string> matchData, NirkAssets assets, InputActionSet playerInput)
    {
        _playerInput = playerInput;
        BindActions(playerInput.Map(GetActionMapName()));
        OnInit(matchData, assets);
    }

    public void Activate()
    {
        _playerInput.Map(GetActionMapName()).Enabled = true;
        OnActivate();
    }

    public void Deactivate()
    {
        _playerInput.Map(GetActionMapName()).Enabled = false;
        OnDeactivate();
    }

    public virtual void PerformWidgetsIntro(int durationMS)
    {
    }

    public virtual void PerformWidgetsOutro(int durationMS)
    {
    }

    protected static void QueueIfStarted<TCommand>(ActionContext context)
        where TCommand : NirkClientCommand, new()
    {
        if (context.Started)
        {
            Queue(new TCommand());
        }
    }

    protected abstract string GetActionMapName();

    /// <summary>Ties its handlers to <see cref="FightControls"/>. Only the halves of the bout do, so several may name one map.</summary>
    protected virtual void BindActions(InputActionMap map)
    {
    }

    protected virtual void OnInit(IReadOnlyDictionary<string, string> matchData, NirkAssets assets)
    {
    }

    protected virtual void OnActivate()
    {
    }

    protected virtual void OnDeactivate()
    {
    }
}
