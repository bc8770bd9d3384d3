/*
 * Gathers the input views that fit one bout, chosen from its match data, and lets two hub events
 * decide which of them listen. Init builds the list, starts its views and subscribes;
 * AdvanceTimeBy then drives the whole list, active or not. A ConsumersUpdated event closes the
 * active views whose consumer is no longer named and opens or refilters the others, provided the
 * issuer switch is on. The directional and pause views are activated by Init itself, without
 * waiting for an event.
 */
using System.Collections;

namespace NIRK.Ravok.Game;

/// <summary>The input set of the fight. It keeps one view for each command consumer, and switches them as the model does.</summary>
public sealed class RavokInputsView : RavokInputSet
{
    private readonly IssuerSwitch _consumersActivation = new();
    /// <summary>
    /// The views opened or kept by the last accepted update. Init does not enter the directional
    /// and pause views here, so an update that leaves them out does not close them.
    /// </summary>
    private readonly List<RavokInputView> _activeInputViews = [];
    private RavokInputView[] _matchInputs = [];

    public required CommonDirectionalInputView CommonDirectional { get; init; }

    public required ContinueActionInputView ContinueAction { get; init; }

    public required PauseActionInputView PauseInput { get; init; }

    public required NormalGameplayInputView NormalGameplay { get; init; }

    public required GetUpInputView GetUp { get; init; }

    public required NonePowerupInputView NonePowerup { get; init; }

    public required Lazy<SuperPowerupInputView> SuperPowerup { get; init; }

    public required Lazy<ShotgunPowerupInputView> ShotgunPowerup { get; init; }

    public required Lazy<StrategistPowerupInputView> StrategistPowerup { get; init; }

    public required Lazy<BerzerkPowerupInputView> BerzerkPowerup { get; init; }

    public required Lazy<BlitzPowerupInputView> BlitzPowerup { get; init; }

    public required SpecialLightningInputView SpecialLightning { get; init; }

    public required SpecialLightsOutInputView SpecialLightsOut { get; init; }

    /// <summary>The view of the bout's powerup, which alone is ever laid out; null without one.</summary>
    public RavokPowerupInputView? Powerup => _matchInputs.OfType<RavokPowerupInputView>().FirstOrDefault();

    public bool ConsumersActivationEnabled => _consumersActivation.IsOn;

    public void Init(IReadOnlyDictionary<string, string> matchData, NirkAssets assets)
    {
        // The directional view comes last: by its turn every button has had its say on the frame's touch.
        RavokInputView?[] views =
            [PowerupOf(matchData), SpecialOf(matchData), ContinueAction, PauseInput, GetUp, NormalGameplay, CommonDirectional];
        // OfType drops the nulls of a bout without a powerup or special view and keeps the order,
        // so five to seven views remain.
        _matchInputs = [.. views.OfType<RavokInputView>()];
        foreach (var view in _matchInputs)
        {
            view.SceneObject.SetActive(true);
            view.Init(matchData, assets, PlayerInput);
        }

        // An intro of 0 ms still waits for time to pass: the first step longer than 0 ms takes the
        // time left below zero, and only then are the touch halves activated.
        CommonDirectional.ActivateWithIntro(0);
        PauseInput.ActivateWithIntro(0);

        var hub = NirkEventHub.GetHub();
        hub.Listen<ConsumersActivationToggleEvent>(RavokEvents.ConsumersActivationToggle, OnConsumersActivationToggle);
        hub.Listen<ConsumersUpdatedEvent>(RavokEvents.ConsumersUpdated, OnConsumersUpdated);
    }

    public void AdvanceTimeBy(int deltaTime)
    {
        foreach (var view in _matchInputs)
        {
            view.AdvanceTimeBy(deltaTime);
        }
    }

    /// <summary>
    /// The view closes over one half of the transition and opens over the other; 301 ms gives 150
    /// and 150. If the task is stopped during the wait, InputActive is already false, so the next
    /// update that names the consumer opens the view through the ordinary path.
    /// </summary>
    private static IEnumerator ReactivateWithFilters(RavokInputView view, string? filter, int transitionMS)
    {
        int halfMS = transitionMS / 2;
        view.DeactivateWithOutro(halfMS);
        view.SetFilter(filter);
        yield return Wait.Milliseconds(halfMS);
        view.ActivateWithIntro(halfMS);
    }

    /// <summary>
    /// Only the matching Lazy is read, so this call does not build the other powerup views.
    /// </summary>
    private RavokInputView? PowerupOf(IReadOnlyDictionary<string, string> matchData) =>
        NirkMatchInfoUtil.GetMatchInfoValueName<RavokPowerups>(matchData, RavokMatchInfo.Powerup) switch
        {
            nameof(RavokPowerups.None) => NonePowerup,
            nameof(RavokPowerups.Super) => SuperPowerup.Value,
            nameof(RavokPowerups.Shotgun) => ShotgunPowerup.Value,
            nameof(RavokPowerups.Strategist) => StrategistPowerup.Value,
            nameof(RavokPowerups.Berzerk) => BerzerkPowerup.Value,
            nameof(RavokPowerups.Blitz) => BlitzPowerup.Value,
            _ => null,
        };

    private RavokInputView? SpecialOf(IReadOnlyDictionary<string, string> matchData) =>
        NirkMatchInfoUtil.GetMatchInfoValueName<RavokEnemies>(matchData, RavokMatchInfo.Enemy) switch
        {
            nameof(RavokEnemies.enemy_002) => SpecialLightning,
            nameof(RavokEnemies.enemy_008) => SpecialLightsOut,
            _ => null,
        };

    private void OnConsumersActivationToggle(ConsumersActivationToggleEvent toggle)
    {
        if (toggle.EnableActivation)
        {
            _consumersActivation.Enable(toggle.InstructionIssuer);
        }
        else
        {
            _consumersActivation.Disable(toggle.InstructionIssuer);
        }
    }

    private void OnConsumersUpdated(ConsumersUpdatedEvent update)
    {
        // A refused update is dropped, not stored: switching activation on again changes nothing
        // until another update arrives.
        if (!ConsumersActivationEnabled)
        {
            return;
        }

        // A view that is waiting to come back with a new filter must not do so after this update has had the last word.
        StopAllTasks();
        // This pass needs the old list, so it runs before the Clear. Views that are named again
        // are left to Activate, which spares them a needless outro.
        foreach (var view in _activeInputViews)
        {
            if (!update.Consumers.Contains(view.Consumer))
            {
                view.DeactivateWithOutro(update.TransitionTimeMS);
            }
        }

        _activeInputViews.Clear();
        // The two collections run in parallel: filter i belongs to consumer i, so there must be an
        // entry, even a null one, for each consumer.
        for (int i = 0; i < update.Consumers.Length; i++)
        {
            Activate(update.Consumers[i], update.ConsumerFilters[i], update.TransitionTimeMS);
        }
    }

    private void Activate(RavokClientCommandConsumers consumer, string? filter, int transitionMS)
    {
        if (Array.Find(_matchInputs, candidate => candidate.Consumer == consumer) is not { } view)
        {
            NirkDebug.LogWarning($"[RavokInputsView] The consumer {consumer} has no input view in this bout.");
            return;
        }

        _activeInputViews.Add(view);
        // A closed view takes the filter before its intro. An open one is cycled only if the
        // filter would change what it shows; otherwise it runs on and SetFilter is not called.
        if (!view.InputActive)
        {
            view.SetFilter(filter);
            view.ActivateWithIntro(transitionMS);
        }
        else if (view.WillFiltersUpdateAffectView(filter))
        {
            StartTask(ReactivateWithFilters(view, filter, transitionMS));
        }
    }
}
