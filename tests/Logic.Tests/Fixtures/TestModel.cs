/*
 * Supplies a minimal game model whose behaviour can be compared as text. The constructor calls
 * Init, which leads to InnerInit, where the random source, the boxer's time stream and the event
 * observer are set up. From then on events, milestones and timer callbacks pass through Note into
 * Trace, while scripts started by Run reach Said or Signal through the Resolver.
 */
namespace NIRK.Core.Logic.Tests;

/// <summary>The match-information keys of the test game.</summary>
internal enum TestMatchInfo
{
    Mode = 1000,
    Enemy = 1001,
}

/// <summary>Rebuilds every game command as a basic one.</summary>
internal sealed class TestCommandsFactory : NirkClientCommandsFactory
{
    /// <summary>
    /// Only the type number is kept: the buffer is not read and bufferHead is not advanced.
    /// </summary>
    protected override NirkClientCommand CreateCustomCommand(short commandType, ref int bufferHead, byte[] buffer) =>
        new NirkBasicCommand(commandType);
}

/// <summary>
/// A small game with a 100 ms intro and a 10 s clock. Each command signals "Test.id" and throws a punch of random length in slow motion.
/// Scripts may SAY their parameters, and SIGNAL a milestone.
/// </summary>
internal sealed class TestModel : NirkModel
{
    /// <summary>
    /// This field and the next two get their values in InnerInit, which needs the seed, and must
    /// not be used before it has run.
    /// </summary>
    private NirkRandom _random = null!;
    private NirkTimeStream _boxerStream = null!;
    private NirkTimeScaleTimer _slowMotion = null!;

    public TestModel(Dictionary<string, string>? matchInfo = null) => Init(matchInfo ?? new() { ["Seed"] = "7" }, new NirkAssets());

    /// <summary>Every event, punch and milestone with its time in microseconds.</summary>
    public List<string> Trace { get; } = [];

    public List<string> Said { get; } = [];

    public void Run(string script) => ScriptsRuntime.RunScript(new NirkScript(this, "test", script));

    public void Signal(string milestone) => ModelMilestoneHub.SignalModelMilestone(new NirkModelMilestone(milestone));

    public override NirkScriptInstructionsResolver CreateScriptInstructionsResolver() => new Resolver(this);

    protected override NirkModelMilestoneFactory CreateModelMilestoneFactory() => new MilestoneFactory();

    protected override NirkModelMilestoneHub CreateModelMilestoneHub() => new MilestoneHub(this);

    /// <summary>
    /// The clock has a stream of its own beside the boxer's, so the two can be scaled or paused
    /// separately.
    /// </summary>
    protected override NirkModelClock CreateModelClock(IReadOnlyDictionary<string, string> matchData) =>
        new NirkPausableStreamModelClock(EventHub, MainTimeStream.CreateTimeStream("Clock"), 10_000);

    protected override void InnerInit(int seed, IReadOnlyDictionary<string, string> matchData, NirkAssets assets)
    {
        _random = new NirkRandom(seed);
        _boxerStream = MainTimeStream.CreateTimeStream("Boxer");
        _slowMotion = new NirkTimeScaleTimer(MainTimeStream, _boxerStream, 333, 70, "SlowMotion");
        // Ticks are noted with the seconds left, as their name alone would not tell them apart.
        EventHub.Observer = evt => Note(evt is NirkStandardClockTickEvent tick ? $"tick {tick.TimeLeftInSeconds}" : evt.Name);
    }

    protected override int GetIntroDuration() => 100;

    protected override void InnerStartGame() => Note("start");

    protected override void StartIntro() => Note("intro");

    protected override void StartGameplay() => Note("gameplay");

    /// <summary>
    /// The order of the steps shapes the trace. The punch's delay, 1 to 299, is drawn as the
    /// command is consumed, but the wind-up's number only when its callback runs. Both come from
    /// the same seeded source, so moving either draw changes the numbers in the trace. Both timers
    /// run on the boxer's stream, the one that slow motion acts on.
    /// </summary>
    protected override void ConsumeCustomClientCommand(NirkClientCommand command)
    {
        Signal($"{command.GetId()}");
        _slowMotion.Restart();
        new NirkCallbackTimer(_boxerStream, 0, () => Note($"wind-up {_random.Next()}"), "WindUp").Start();
        new NirkCallbackTimer(_boxerStream, _random.Next(1, 300), () => Note("punch"), "Punch").Start();
    }

    protected override NirkScoreReport GetFinalScore() => new Report();

    private void Note(string text) => Trace.Add($"{Ticker.AbsoluteTimeMicroseconds} {text}");

    private sealed class Report : NirkScoreReport
    {
        public override NirkGameCompleteOutcome GetGameCompleteOutcome() => NirkGameCompleteOutcome.PlayerLost;

        public override int GetFinalScore() => 0;
    }

    private sealed class MilestoneFactory : NirkModelMilestoneFactory
    {
        /// <summary>
        /// Tokens "Test" and "5" give the milestone "5", the same text that a command with id 5
        /// signals. Any other first token gives null, meaning that no custom milestone is known.
        /// </summary>
        protected override NirkModelMilestone? CreateCustomMilestone(string[] descriptorTokens) =>
            descriptorTokens[0] == "Test" ? new NirkModelMilestone(descriptorTokens[1]) : null;
    }

    private sealed class MilestoneHub(TestModel owner) : NirkModelMilestoneHub(owner)
    {
        protected override void OnModelMilestoneSignaled(NirkModelMilestone milestone) => owner.Note(milestone.Milestone);
    }

    private sealed class Resolver(TestModel owner) : NirkScriptInstructionsResolver(owner)
    {
        /// <summary>
        /// The first word of the line, in capitals, chooses the instruction, and null leaves the
        /// line unresolved here. SAY joins its parameters, so a and b are recorded as "a:b". SIGNAL
        /// needs at least one parameter and ignores the rest.
        /// </summary>
        protected override NirkScriptInstruction? ResolveInstructionImpl(NirkScript script, string currentLine, int currentLineNumber) =>
            currentLine.Split(' ')[0] switch
            {
                "SAY" => new Instruction(parameters => owner.Said.Add(string.Join(':', parameters))),
                "SIGNAL" => new Instruction(parameters => owner.Signal(parameters[0])),
                _ => null,
            };
    }

    /// <summary>
    /// Wraps a delegate that runs when the script reaches the line, not when the line is resolved.
    /// The script then goes straight on to the next instruction.
    /// </summary>
    private sealed class Instruction(Action<IReadOnlyList<string>> action) : NirkScriptParametrizedInstruction
    {
        protected override NirkScriptInstructionResult ExecuteInstructionImpl(IReadOnlyList<string> parameters)
        {
            action(parameters);
            return NirkScriptNextInstructionResult.Instance;
        }
    }
}
