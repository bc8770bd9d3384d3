using System.Runtime.CompilerServices;

namespace NIRK.Ravok.Model.Tests;

/// <summary>Something that happened in a bout, and the model time at which it did.</summary>
public readonly record struct Timed<T>(int TimeMS, T Value);

/// <summary>Drives a real <see cref="RavokModel"/> as a game host would, recording its events, milestones and gametape.</summary>
public sealed class TestBout
{
    private const int DefaultTimeoutMS = 60_000;

    private readonly BoutData _data;
    private readonly NirkGametape _tape = new("1.0");

    /// <summary>Builds the bout without starting it.</summary>
    public TestBout(BoutData? data = null, Dictionary<string, string>? matchInfo = null)
    {
        _data = data ?? new BoutData();
        _tape.SetMatchInfo(matchInfo ?? _data.ToMatchInfo());
        Model.Init(_tape.GetMatchInfo(), _data.ToAssets());
        while (!Model.MultiFrameInitDone)
        {
            Model.PerformMultiFrameInitTick();
        }

        Model.EventHub.Observer = modelEvent => Events.Add(new(Now, modelEvent));
        Model.ModelMilestoneHub.Observer = milestone => Milestones.Add(new(Now, milestone));
    }

    public RavokModel Model { get; } = new(new RavokClientCommands());

    public Player Player => Model.Player;

    public Enemy Enemy => Model.Enemy;

    public int Now => Model.Ticker.AbsoluteTimeMilliseconds;

    public List<Timed<NirkEvent>> Events { get; } = [];

    public List<Timed<NirkModelMilestone>> Milestones { get; } = [];

    /// <summary>Every event so far as "time name", for comparing two runs.</summary>
    public string[] Trace => [.. Events.Select(entry => $"{entry.TimeMS} {entry.Value.Name}")];

    /// <summary>The name of the move that the enemy shows.</summary>
    public string EnemyMove => Enemy.GetActiveMoveVariation().MoveVariation.Move.Name;

    public PlayerActions PlayerAction => Player.StateMachine.GetPlayerActionCast().PlayerActionID;

    public bool IsOver => Model.GameState == NirkGameState.GameEnded;

    /// <summary>A bout at the first moment at which the player may act.</summary>
    public static TestBout Fighting(BoutData? data = null) => new TestBout(data).Start().WaitForFight();

    /// <summary>Starts the intro.</summary>
    public TestBout Start()
    {
        Model.OnGameReadyToStart();
        Model.StartGame();
        return this;
    }

    public TestBout Advance(int milliseconds)
    {
        Model.AdvanceTimeBy(milliseconds);
        return this;
    }

    public TestBout Send(params NirkClientCommand[] commands)
    {
        foreach (NirkClientCommand command in commands)
        {
            command.CommandTimeMS = Now;
            _tape.AppendClientCommand(command);
            Model.ConsumeClientCommand(command);
        }

        return this;
    }

    /// <summary>Advances a millisecond at a time until the condition holds, and fails the test if it does not in time.</summary>
    public TestBout WaitUntil(
        Func<bool> condition,
        int timeoutMS = DefaultTimeoutMS,
        [CallerArgumentExpression(nameof(condition))] string description = "")
    {
        for (int steps = 0; !condition(); steps++)
        {
            if (steps > timeoutMS)
            {
                string lastEvents = string.Join(", ", Trace.TakeLast(12));
                Assert.Fail($"Still waiting for {description} at {Now} ms (seed {_data.Seed}). Last events: {lastEvents}");
            }

            Advance(1);
        }

        return this;
    }

    /// <summary>Advances to the next event of the type, and returns it.</summary>
    public T WaitFor<T>(Func<T, bool>? filter = null, int timeoutMS = DefaultTimeoutMS)
        where T : NirkEvent => WaitForNext(Events, filter, timeoutMS, typeof(T).Name);

    /// <summary>Advances to the next milestone of the type, and returns it.</summary>
    public T WaitForMilestone<T>(Func<T, bool>? filter = null, int timeoutMS = DefaultTimeoutMS)
        where T : NirkModelMilestone => WaitForNext(Milestones, filter, timeoutMS, typeof(T).Name);

    /// <summary>Advances to the next signal of one of the <see cref="RavokBasicMilestones"/>.</summary>
    public TestBout WaitFor(NirkModelMilestone milestone, int timeoutMS = DefaultTimeoutMS)
    {
        WaitForNext(Milestones, (NirkModelMilestone signalled) => ReferenceEquals(signalled, milestone), timeoutMS, milestone.Milestone);
        return this;
    }

    /// <summary>Advances until the game has entered its fight state, after the intro or a knockdown, and the controls are on.</summary>
    public TestBout WaitForFight() =>
        WaitUntil(() => Model.GameStateMachine.CurrentState is GameFightState).Advance(RavokConstants.FIGHT_STATE_INTRO_DURATION_MS);

    public TestBout WaitForPlayerIdle() => WaitUntil(() => PlayerAction == PlayerActions.Idle);

    /// <summary>Throws a punch, by default a left jab, and waits until the player is idle again.</summary>
    public TestBout Punch(NirkClientCommand? punch = null) => Send(punch ?? new LeftJabCommand()).WaitForPlayerIdle();

    /// <summary>Evades the next attack with a short swipe, by default to the left, and waits until the player is idle again.</summary>
    public TestBout EvadeNextAttack(SwipeCommand? swipe = null) =>
        WaitUntilHitIn(frames: 5).Send(swipe ?? new SwipeLeftCommand(), new SwipeEndCommand()).WaitForPlayerIdle();

    /// <summary>Advances until the hit phase of an enemy attack is at most so many frames away.</summary>
    public TestBout WaitUntilHitIn(int frames) =>
        WaitUntil(() => TimeToHitMS() is { } timeMS && timeMS <= RavokConstants.FramesToMilliseconds(frames));

    /// <summary>Advances through the enemy's next moves, and returns their names. A move repeated at once counts as one.</summary>
    public string[] NextEnemyMoves(int count) =>
    [
        .. Enumerable.Range(0, count).Select(_ =>
        {
            string previous = EnemyMove;
            return WaitUntil(() => EnemyMove != previous).EnemyMove;
        }),
    ];

    public T[] All<T>()
        where T : NirkEvent => [.. Events.Select(entry => entry.Value).OfType<T>()];

    public int[] TimesOf<T>()
        where T : NirkEvent => [.. Events.Where(entry => entry.Value is T).Select(entry => entry.TimeMS)];

    public int[] TimesOf(NirkModelMilestone milestone) =>
        [.. Milestones.Where(entry => ReferenceEquals(entry.Value, milestone)).Select(entry => entry.TimeMS)];

    /// <summary>Plays the serialised gametape in a new bout, in frames of the given length, up to this bout's present time.</summary>
    public TestBout Replay(int frameMS = 16)
    {
        byte[] bytes = _tape.Serialize(typeof(RavokMatchInfo));
        var tape = new NirkGametape(bytes, new RavokClientCommands().CreateFactory(), typeof(RavokMatchInfo));
        TestBout replay = new TestBout(_data, tape.GetMatchInfo()).Start();
        for (; tape.GetNextCommand() is { } command; tape.ConsumeNextCommand())
        {
            replay.AdvanceTo(command.CommandTimeMS, frameMS).Send(command);
        }

        return replay.AdvanceTo(Now, frameMS);
    }

    private TestBout AdvanceTo(int timeMS, int frameMS)
    {
        for (int leftMS = timeMS - Now; leftMS > 0; leftMS -= frameMS)
        {
            Advance(Math.Min(frameMS, leftMS));
        }

        return this;
    }

    private int? TimeToHitMS()
    {
        if (Enemy.Orchestrator.FindCurrentMove() is not { } move || !move.IsActive() || !move.MoveVariationDAO.HasEvent("PlayerHit"))
        {
            return null;
        }

        int hitFrame = move.MoveVariationDAO.GetEvent("PlayerHit").EventSpans[0].StartFS;
        int timeMS = RavokConstants.FramesToMilliseconds(hitFrame) - move.GetElapsedTimeMS();
        return timeMS > 0 ? timeMS : null;
    }

    private T WaitForNext<TEntry, T>(List<Timed<TEntry>> log, Func<T, bool>? filter, int timeoutMS, string description)
        where T : class
    {
        int next = log.Count;
        T? found = null;
        bool Scan()
        {
            for (; found is null && next < log.Count; next++)
            {
                found = log[next].Value is T candidate && (filter is null || filter(candidate)) ? candidate : null;
            }

            return found is not null;
        }

        WaitUntil(Scan, timeoutMS, description);
        return found!;
    }
}
