/*
 * Builds the command consumers, keeps track of which are active and passes each command on. Init
 * has to run before any command is consumed, because routing and the consumers need the model,
 * while CreateFactory works without it. A command first signals its milestone, then updates the
 * held direction and then goes to the active consumers in order. SetActiveConsumers swaps the
 * whole active set, and SetActiveConsumersWithParams adds filters on top.
 */
namespace NIRK.Ravok.Model;

/// <summary>Owns a bout's command consumers and routes each game command to those that are active.</summary>
public sealed class RavokClientCommands
{
    private readonly OrderedDictionary<RavokClientCommandConsumers, RavokClientCommandsConsumer> _commandConsumers = [];
    /// <summary>
    /// One milestone for each command type, made when the type first occurs and reused from then
    /// on.
    /// </summary>
    private readonly Dictionary<RavokClientCommandTypes, PlayerCommandMilestone> _commandMilestones = [];
    private readonly IssuerSwitch _consumersActivation = new();
    /// <summary>
    /// Always replaced as a whole and never changed in place, so code that still holds the previous
    /// array sees no change in it.
    /// </summary>
    private RavokClientCommandsConsumer[] _activeConsumers = [];
    private RavokModel _model = null!;

    public RavokClientCommands()
    {
        RavokClientCommandsConsumer[] consumers =
        [
            new RavokContinueActionCommandsConsumer(),
            new RavokNormalGameCommandsConsumer(),
            new RavokGetUpCommandsConsumer(),
            new RavokNonePowerupCommandsConsumer(),
            new RavokSuperPowerupCommandsConsumer(),
            new RavokShotgunPowerupCommandsConsumer(),
            new RavokStrategistPowerupCommandsConsumer(),
            new RavokBerzerkPowerupCommandsConsumer(),
            new RavokBlitzPowerupCommandsConsumer(),
            new RavokSpecialLightningCommandsConsumer(),
            new RavokSpecialLightsOutCommandsConsumer(),
            new RavokSpecialBlockbusterCommandsConsumer(),
        ];
        foreach (RavokClientCommandsConsumer consumer in consumers)
        {
            // Add throws if two consumers share an id. The directional consumer also carries
            // NormalGame, so it has to stay out of this list.
            _commandConsumers.Add(consumer.ConsumerType, consumer);
        }
    }

    /// <summary>Sees every command, before the active consumers do.</summary>
    public RavokDirectionalCommandsConsumer CommonDirectionalCommandsConsumer { get; } = new();

    public IReadOnlyList<RavokClientCommandsConsumer> ActiveConsumers => _activeConsumers;

    public bool ConsumersActivationEnabled => _consumersActivation.IsOn;

    public void Init(RavokModel model)
    {
        _model = model;
        CommonDirectionalCommandsConsumer.Init(model);
        foreach (RavokClientCommandsConsumer consumer in _commandConsumers.Values)
        {
            consumer.Init(model);
        }
    }

    /// <summary>
    /// Throws for an id that has no registered consumer, such as PauseAction.
    /// </summary>
    public RavokClientCommandsConsumer GetConsumer(RavokClientCommandConsumers consumer) => _commandConsumers[consumer];

    /// <summary>A factory that rebuilds commands from a gametape. It needs no model.</summary>
    public RavokClientCommandsFactory CreateFactory() => new([CommonDirectionalCommandsConsumer, .. _commandConsumers.Values]);

    public void EnableConsumersActivation(NirkInstructionIssuer issuer) => _consumersActivation.Enable(issuer);

    public void DisableConsumersActivation(NirkInstructionIssuer issuer) => _consumersActivation.Disable(issuer);

    /// <summary>Replaces the active set, unless switching is disabled. Telling the input views is up to the caller.</summary>
    public void SetActiveConsumers(params RavokClientCommandConsumers[] consumers)
    {
        if (!ConsumersActivationEnabled)
        {
            return;
        }

        // Looked up before anything is deactivated, so an unregistered id throws while the old set
        // is still intact.
        RavokClientCommandsConsumer[] next = Array.ConvertAll(consumers, GetConsumer);
        foreach (RavokClientCommandsConsumer consumer in _activeConsumers)
        {
            consumer.OnConsumerDeactivated();
        }

        // Set between the two loops, so a consumer that reads the active set in
        // OnConsumerActivated finds the new one.
        _activeConsumers = next;
        foreach (RavokClientCommandsConsumer consumer in next)
        {
            consumer.OnConsumerActivated();
            // Consumers live as long as this object and keep their filter, so one left from an
            // earlier activation has to be lifted. As this follows the hook, a filter set in
            // OnConsumerActivated is lifted too.
            consumer.SetFilter(null);
        }
    }

    /// <summary>As <see cref="SetActiveConsumers"/>, with filters. The filters apply even while switching is disabled.</summary>
    public void SetActiveConsumersWithParams(params RavokClientCommandActivationParameters[] parameters)
    {
        // Entries meant only for the input views are left out and change nothing here.
        RavokClientCommandActivationParameters[] forModel = Array.FindAll(parameters, entry => entry.AffectModel);
        SetActiveConsumers(Array.ConvertAll(forModel, entry => entry.Consumer));
        foreach (RavokClientCommandActivationParameters entry in forModel)
        {
            // Must come after SetActiveConsumers, which clears the filters. With DefenceOnly, the
            // normal controls are activated unfiltered and then limited to swipes and directions,
            // so a jab no longer reaches them.
            GetConsumer(entry.Consumer).SetFilter(entry.Filter);
        }
    }

    public void ConsumeCustomClientCommand(NirkClientCommand command)
    {
        var type = (RavokClientCommandTypes)command.GetId();
        if (!_commandMilestones.TryGetValue(type, out PlayerCommandMilestone? milestone))
        {
            _commandMilestones[type] = milestone = new PlayerCommandMilestone(type);
        }

        // Signalled before any consumer acts, and also for commands that a filter will hold back
        // or that no active consumer handles.
        _model.ModelMilestoneHub.SignalModelMilestone(milestone);
        CommonDirectionalCommandsConsumer.ConsumeCustomClientCommand(command);

        // By position: a consumer may replace the set, and the command then goes on in the new one.
        for (int i = 0; i < _activeConsumers.Length; i++)
        {
            // If the consumer at position 0 replaces the set, the command goes on at position 1 of
            // the new set, and the new consumer at position 0 does not get it.
            _activeConsumers[i].ConsumeCustomClientCommand(command);
        }
    }
}
