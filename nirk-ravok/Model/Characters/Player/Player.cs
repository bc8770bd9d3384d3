/*
 * Gathers what belongs to the player in a bout: data, state machine, life, exhaustion and powerup.
 * Init stores the model and match data, which Reset needs to build everything else, so it must
 * come first. Reset can run again for a fresh start and replaces the parts rather than clearing
 * them. States and trackers reach the model's events, milestones and moves through the internal
 * helpers.
 */
using System.Text.Json.Nodes;

namespace NIRK.Ravok.Model;

/// <summary>The player's boxer in one bout. <see cref="Init"/> and then <see cref="Reset"/> make it ready.</summary>
public sealed class Player
{
    /// <summary>
    /// Null until Init runs. The null-forgiving values here and below only silence the compiler, so
    /// reading them too early fails.
    /// </summary>
    private IReadOnlyDictionary<string, string> _matchData = null!;

    public CharacterConfigDescriptorDAO CharacterConfigDescriptorDAO { get; private set; } = null!;

    public CharacterDAO CharacterDAO { get; private set; } = null!;

    public RavokModel Model { get; private set; } = null!;

    public NirkRandom Random { get; private set; } = null!;

    public CharacterLifeTracker Life { get; private set; } = null!;

    public PlayerExhaustionTracker ExhaustionTracker { get; private set; } = null!;

    /// <summary>The bout's powerup; <see cref="PlayerNonePowerup"/> when the player brought none.</summary>
    public PlayerPowerup Powerup { get; private set; } = null!;

    public PlayerStateMachine StateMachine { get; private set; } = null!;

    internal NirkTimeStream TimeStream => Model.TimeStreams.PlayerTimeStream;

    public void Init(RavokModel model, IReadOnlyDictionary<string, string> matchData, NirkRandom random)
    {
        Model = model;
        _matchData = matchData;
        Random = random;
    }

    public void Reset(NirkAssets assets)
    {
        // The first Reset finds no tracker. Later ones end the old debuff before the tracker that
        // holds it is dropped.
        ExhaustionTracker?.DeactivateDebuff();
        ExhaustionTracker = new PlayerExhaustionTracker(this);

        CharacterConfigDescriptorDAO = new CharacterConfigDescriptorDAO(assets.RequireJson("Characters/maincharacter_descriptor.json"));
        // Must be loaded before the state machine is built, because its constructor looks up moves
        // through GetMove, which reads CharacterDAO.
        CharacterDAO = new CharacterDAO(expandMovePhases: false, assets.RequireJson("Characters/maincharacter.json"));

        // The old machine is stopped before it is replaced, so that its current state does not
        // stay active beside the new one.
        StateMachine?.Stop();
        StateMachine = new PlayerStateMachine(this);
        StateMachine.SetState(StateMachine.PlayerIdleState);

        Life = new CharacterLifeTracker(
            Model, CharacterType.Player, RavokConstants.INITIAL_PLAYER_LIFE, Model.MainConfig.PlayerKnockdownConfigDAO);
        // Created last. GetFightConsumers reads it, so on the first Reset that method cannot be
        // called from any step above.
        Powerup = PlayerPowerup.CreatePowerup(
            this, NirkMatchInfoUtil.GetMatchInfoValueName<RavokPowerups>(_matchData, RavokMatchInfo.Powerup));
    }

    public PlayerStance GetPlayerStance() =>
        Model.ClientCommands.CommonDirectionalCommandsConsumer.ActiveInputDirection == RavokActiveInputDirection.Up
            ? PlayerStance.High
            : PlayerStance.Low;

    /// <summary>
    /// Read from whichever state is current, so the answer changes with each transition.
    /// </summary>
    public CharacterMoveVariationVO GetActiveMoveVariation() => StateMachine.CurrentState.GetMoveVariation();

    /// <summary>The consumers of ordinary fighting: the normal controls and the powerup's.</summary>
    public RavokClientCommandConsumers[] GetFightConsumers() => [RavokClientCommandConsumers.NormalGame, Powerup.GetConsumer()];

    internal void Raise(NirkEvent modelEvent) => Model.EventHub.TriggerEvent(modelEvent);

    internal void Signal(NirkModelMilestone milestone) => Model.ModelMilestoneHub.SignalModelMilestone(milestone);

    /// <summary>The named variation of one of the player's moves, which must exist.</summary>
    internal CharacterMoveVariationDAO GetMove(string move, string variation = CharacterMoveDAO.NORMAL_VARIATION) =>
        CharacterDAO.GetMove(move)?.GetVariation(variation)
        ?? throw new InvalidDataException($"[Ravok][Player] The player has no move {move}.{variation}.");
}
