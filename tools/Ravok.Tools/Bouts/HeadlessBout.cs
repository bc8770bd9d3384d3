namespace Ravok.Tools;

/// <summary>A bout with nothing but its model: fought by a bot, or replayed from a gametape.</summary>
public sealed class HeadlessBout
{
    /// <summary>About sixty frames a second.</summary>
    public const int UsualFrameMS = 16;

    private readonly NirkGametape _tape;
    private readonly BoutRecorder _recorder;
    private readonly StallWatch _stallWatch;

    private HeadlessBout(FightFiles files, Dictionary<string, string> matchInfo)
    {
        _tape = new NirkGametape(files.Version);
        _tape.SetMatchInfo(matchInfo);
        Model = files.BuildModel(matchInfo);
        _recorder = new BoutRecorder(Model);
        _stallWatch = new StallWatch(Model);
    }

    /// <summary>Builds the bout without starting it.</summary>
    public HeadlessBout(FightFiles files, BoutChoice choice)
        : this(files, MatchInfoOf(choice))
    {
    }

    public RavokModel Model { get; }

    private int Now => Model.Ticker.AbsoluteTimeMilliseconds;

    /// <summary>Plays a gametape to the end of its bout.</summary>
    public static BoutOutcome Replay(FightFiles files, byte[] gametape, int frameMS)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(frameMS);
        NirkGametape tape = ReadTape(gametape);
        if (tape.GameVersion != files.Version)
        {
            throw new InvalidDataException(
                $"The gametape was recorded with version {PrintableText.Escape(tape.GameVersion)}, and this is {files.Version}.");
        }

        var bout = new HeadlessBout(files, tape.GetMatchInfo());
        return bout.Run(() => bout.ReplayFrame(tape, frameMS));
    }

    /// <summary>Lets a bot fight the bout to its end.</summary>
    public BoutOutcome Fight(BotKind kind)
    {
        var powerup = (RavokPowerups)int.Parse(Model.MatchData[nameof(RavokMatchInfo.Powerup)]);
        int seed = int.Parse(Model.MatchData[nameof(NirkDefaultMatchInfo.Seed)]);
        IBot bot = kind.Create(Model, new CommandHands(powerup, Model.GestureControlsEnabled, Send), seed);
        return Run(() =>
        {
            bot.Play();
            Model.AdvanceTimeBy(UsualFrameMS);
        });
    }

    /// <summary>The gametape of all that has been played, also if the bout has failed.</summary>
    public byte[] SerializeTape() => _tape.Serialize(typeof(RavokMatchInfo));

    private static NirkGametape ReadTape(byte[] gametape)
    {
        try
        {
            return new NirkGametape(gametape, new RavokClientCommands().CreateFactory(), typeof(RavokMatchInfo));
        }
        catch (IndexOutOfRangeException error)
        {
            throw new InvalidDataException("This is no gametape, or it has been cut short.", error);
        }
    }

    // The framework's timing entries come last, as in the game's own tapes; the game's replay reads them, the model does not.
    private static Dictionary<string, string> MatchInfoOf(BoutChoice choice)
    {
        var matchInfo = choice.ToMatchInfo()
            .Append(NirkMatchInfoField.Game(NirkDefaultMatchInfo.Duration, RavokGame.DefaultDurationMS))
            .ToDictionary(field => field.Name, field => field.Value);
        foreach (NirkMatchInfoField field in NirkGame.GetNirkDefaultMatchInfo())
        {
            matchInfo.TryAdd(field.Name, field.Value);
        }

        return matchInfo;
    }

    private BoutOutcome Run(Action playFrame)
    {
        Model.OnGameReadyToStart();
        Model.StartGame();
        while (_recorder.Outcome is null)
        {
            playFrame();
            _stallWatch.Check();
        }

        return _recorder.Outcome;
    }

    private void ReplayFrame(NirkGametape tape, int frameMS)
    {
        long frameEndMS = (long)Now + frameMS;
        while (_recorder.Outcome is null && tape.GetNextCommand() is { } command && command.CommandTimeMS <= frameEndMS)
        {
            tape.ConsumeNextCommand();
            Model.AdvanceTimeBy(command.CommandTimeMS - Now);
            Model.ConsumeClientCommand(command);
        }

        Model.AdvanceTimeBy((int)(frameEndMS - Now));
    }

    private void Send(NirkClientCommand command)
    {
        command.CommandTimeMS = Now;
        _tape.AppendClientCommand(command);
        Model.ConsumeClientCommand(command);
    }
}
