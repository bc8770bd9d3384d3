/*
 * Turns the Strategist powerup's state into HUD output along two paths. On a tick, AdvanceTimeBy
 * passes the elapsed time to the three slot widgets and the energy widget, while the card on show
 * is changed by events from the model's hub. OnInit wires both paths and must run first, as it
 * sets the audio player and initialises the child widgets that the handlers use. IsPunchActive
 * caches nothing: it reads the powerup's state at the moment it is asked.
 */
namespace NIRK.Ravok.Game;

/// <summary>
/// Shows the Strategist's deck, its three slots and its energy, and says when its controls are usable: each takes the card on
/// show into its slot, or attacks with the slot when the slot is ready.
/// </summary>
public sealed class StrategistPowerupWidget : RavokPowerupWidget<PlayerStrategistPowerup>
{
    private NirkAudio _audio = null!;

    public required StrategistPowerupPunchWidget Punch_A_Widget { get; init; }

    public required StrategistPowerupPunchWidget Punch_B_Widget { get; init; }

    public required StrategistPowerupPunchWidget Punch_C_Widget { get; init; }

    public required StrategistPowerupCardWidget CardWidget { get; init; }

    public required StrategistPowerupEnergyWidget EnergyWidget { get; init; }

    public override RavokClientCommandConsumers GetConsumer() => RavokClientCommandConsumers.PowerupStrategist;

    public override void AdvanceTimeBy(int deltaTime)
    {
        Punch_A_Widget.AdvanceTimeBy(deltaTime);
        Punch_B_Widget.AdvanceTimeBy(deltaTime);
        Punch_C_Widget.AdvanceTimeBy(deltaTime);
        EnergyWidget.AdvanceTimeBy(deltaTime);
    }

    protected override void OnInit(RavokModel model)
    {
        base.OnInit(model);
        var view = RavokView.GetView();
        _audio = view.Audio;
        CardWidget.Init();
        // A slot widget reads its attack's card during Init, so the powerup must already hold its
        // three attacks here.
        Punch_A_Widget.Init(Powerup, PlayerStrategistPowerupAttacks.AttackA);
        Punch_B_Widget.Init(Powerup, PlayerStrategistPowerupAttacks.AttackB);
        Punch_C_Widget.Init(Powerup, PlayerStrategistPowerupAttacks.AttackC);
        EnergyWidget.Init(Powerup);

        // Listening starts last, so that the handlers find the widgets and the audio ready.
        var hub = model.EventHub;
        hub.Listen<StrategistCardSpawnedEvent>(RavokEvents.StrategistCardSpawned, OnCardSpawned);
        hub.Listen<StrategistFrontCardDiscardedEvent>(RavokEvents.StrategistFrontCardDiscarded, OnFrontCardDiscarded);
        hub.Listen<StrategistFrontCardReservedEvent>(RavokEvents.StrategistFrontCardReserved, OnFrontCardReserved);
    }

    /// <summary>
    /// While an attribute card lies idle, all the controls are usable, whatever the slots' energy.
    /// Otherwise a control depends on its own slot: its number is added to AttackA, so the controls
    /// must count from zero in the same order as the attacks.
    /// </summary>
    protected override bool IsPunchActive(PowerupControl control) =>
        Powerup.StateMachine.CurrentState is PlayerStrategistAttributeCardState { IsIdle: true }
        || Powerup.GetAttack(PlayerStrategistPowerupAttacks.AttackA + (int)control).ReadyToUse();

    private void OnCardSpawned(StrategistCardSpawnedEvent spawned)
    {
        var state = Powerup.StateMachine.CurrentState;
        // The attack card comes from the state machine's card window, whatever the current state,
        // but energy and attribute cards are read off the state itself. That state must be
        // entered, with its card set, before the event is raised; otherwise its case does not
        // match and the default throws.
        switch (spawned.CardType)
        {
            case PlayerStrategistPowerupCardTypes.Attack:
                CardWidget.SpawnAttackCard(Powerup.StateMachine.AttackCardWindow.Card.Energy);
                CardWidget.DealCardFromReserve(PlayerStrategistPowerupCardTypes.Attack, spawned.TransitionDurationMS);
                break;
            case PlayerStrategistPowerupCardTypes.Energy when state is PlayerStrategistEnergyCardState { Card: { } card }:
                CardWidget.SpawnEnergyCard(card.Energy);
                CardWidget.DealCardFromStack(PlayerStrategistPowerupCardTypes.Energy, spawned.TransitionDurationMS);
                break;
            case PlayerStrategistPowerupCardTypes.Attribute when state is PlayerStrategistAttributeCardState { Card: { } card }:
                CardWidget.SpawnAttributeCard(card);
                CardWidget.DealCardFromStack(PlayerStrategistPowerupCardTypes.Attribute, spawned.TransitionDurationMS);
                break;
            default:
                throw new InvalidOperationException($"[Ravok][StrategistPowerupWidget][OnCardSpawned] Invalid strategist state: {state}");
        }

        Play("CardFlip");
    }

    private void OnFrontCardDiscarded(StrategistFrontCardDiscardedEvent discarded)
    {
        CardWidget.DiscardFrontCard(
            discarded.CardType, discarded.TransitionDurationMS, discarded.NextCardExpectedFromPile, discarded.StrategistAttack, discarded.CardWasConsumed);
        Play("CardDiscard");
    }

    private void OnFrontCardReserved(StrategistFrontCardReservedEvent reserved)
    {
        CardWidget.ReserveFrontCard(reserved.CardType, reserved.TransitionDurationMS);
        Play("CardFlip");
    }

    /// <summary>The twins for the other orientation and device hear every event too; only the one on screen makes a sound.</summary>
    private void Play(string sound)
    {
        if (SceneObject.ActiveInHierarchy)
        {
            _audio.PlaySFX(sound);
        }
    }
}
