/*
 * Runs one set of xUnit tests against whichever special a subclass names. The answer and knockdown
 * tests go through Begin, which calls Fight to build the data with CreateData and the subclass's
 * AddSpecialData and start the bout, then plays until the special is active. The subclass's answer
 * methods then drive the bout, and AssertFightGoesOn checks that ordinary fighting has come back.
 * Bout and Special are shared by these steps and stay null until Fight or the test itself sets
 * them, so the helpers that use them must come after that.
 */
namespace NIRK.Ravok.Model.Tests;

/// <summary>
/// What must hold for every special. A subclass brings the special's data and the ways to win it, lose it and cut it short.
/// </summary>
public abstract class SpecialTests<TSpecial>(string mechanic, string triggerName, int seedsDrawn)
    where TSpecial : EnemySpecial
{
    /// <summary>
    /// One above the 1000 per mille of full life, so that even an unhurt enemy is under the
    /// threshold.
    /// </summary>
    private const int AboveFullLife = 1001;
    /// <summary>
    /// A count of attack routines too high for these bouts to reach, used as both ends of the
    /// countdown.
    /// </summary>
    private const int Never = 1000;

    /// <summary>
    /// Bout time at which Begin saw the special active. The clock check counts ticks from here.
    /// </summary>
    private int _startedAtMS;

    protected TestBout Bout { get; private set; } = null!;

    /// <summary>The special of the first pace stage.</summary>
    protected TSpecial Special { get; private set; } = null!;

    protected bool IsEnemyDizzy => Bout.Enemy.Orchestrator.IsDizzy;

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    [InlineData(3, false)]
    public void Answered_well_it_is_overcome_and_the_fight_goes_on(int seed, bool gestures)
    {
        Begin(data => (data.Seed, data.GestureControls) = (seed, gestures));

        AnswerWell();

        Assert.Equal(mechanic, Assert.Single(Bout.All<SpecialStartedEvent>()).SpecialName);
        Assert.Equal(mechanic, Assert.Single(Bout.All<SpecialOvercomedEvent>()).SpecialName);
        Assert.DoesNotContain(Bout.All<CharacterDamageEvent>(), damage => damage.CharacterType == CharacterType.Player);
        // Assert.Single above has shown that there is exactly one such event, so index 0 exists.
        AssertClockStoodStillUntil(Bout.TimesOf<SpecialOvercomedEvent>()[0]);
        AssertFightGoesOn();
        // The replay cuts time into frames of 7 ms, and an equal trace shows that the result does
        // not hang on the frame length. It comes last so that the trace also covers the recovery.
        Assert.Equal(Bout.Trace, Bout.Replay(frameMS: 7).Trace);
    }

    [Fact]
    public void Answered_badly_it_hurts_the_player_and_the_fight_goes_on()
    {
        Begin();

        AnswerBadly();

        Assert.Contains(Bout.All<CharacterDamageEvent>(), damage => damage.CharacterType == CharacterType.Player);
        AssertFightGoesOn();
        // Checked after the recovery, because the special may still be active when AnswerBadly
        // returns and could yet be reported as overcome.
        Assert.Empty(Bout.All<SpecialOvercomedEvent>());
    }

    [Fact]
    public void Cut_short_by_a_knockdown_it_ends_and_the_fight_goes_on()
    {
        Begin();

        CauseKnockdown();

        AssertFightGoesOnAfterTheCount();
    }

    [Fact]
    public void Until_it_starts_the_controls_of_the_specials_move_nobody()
    {
        // Fight rather than Begin, so the special exists but is not active yet.
        Fight();
        // Switches the specials' controls on by hand. The commands then get past the choice of
        // consumers, and it is left to the inactive special to ignore them.
        Bout.Model.ClientCommands.SetActiveConsumers(
            RavokClientCommandConsumers.SpecialLightningPunches,
            RavokClientCommandConsumers.SpecialLightsOut,
            RavokClientCommandConsumers.SpecialBlockbuster);

        Bout.Send(
            SpecialToggleArrowTargetTypeCommand.CreateCommand(LightningArrowType.Type_B),
            new SwipeLeftCommand(),
            new SpecialLightsOutTapCommand());

        Assert.Equal(PlayerActions.Idle, Bout.PlayerAction);
        Assert.False(Special.IsActive);
        // The checks above hold for any special. These two types also keep state that one of the
        // commands would have changed.
        if (Special is LightningRoundEnemySpecial lightning)
        {
            Assert.NotEqual(LightningArrowType.Type_B, lightning.ArrowTargetType);
        }
        else if (Special is LightsOutEnemySpecial lightsOut)
        {
            Assert.Equal(0, lightsOut.GetLightsOnProgressPerMille());
        }
    }

    [Theory]
    [InlineData(RavokPowerups.None)]
    [InlineData(RavokPowerups.Super)]
    [InlineData(RavokPowerups.Shotgun)]
    [InlineData(RavokPowerups.Strategist)]
    [InlineData(RavokPowerups.Berzerk)]
    [InlineData(RavokPowerups.Blitz)]
    public void Whatever_is_pressed_the_bout_reaches_its_end_and_replays(RavokPowerups powerup)
    {
        // An hour of bout time, far beyond the 45 seconds of the clock, so reaching it means that
        // the bout has stalled.
        const int giveUpMS = 3_600_000;
        var data = CreateData();
        (data.Powerup, data.Seed, data.DurationMS) = (powerup, 100 + (int)powerup, 45_000);
        // Replaces the single start of CreateData: the special can now come back after a short
        // countdown and meet the masher's presses more than once.
        SetTrigger(data, threshold: 800, minRoutines: 0, maxRoutines: 3);
        Bout = TestBout.Fighting(data);
        var masher = new Masher(data.Seed);

        while (!Bout.IsOver)
        {
            Assert.True(Bout.Now < giveUpMS, $"Stalled with seed {data.Seed}: {string.Join(", ", Bout.Trace.TakeLast(12))}");
            masher.Press(Bout);
        }

        Assert.NotEmpty(Bout.All<SpecialStartedEvent>());
        Assert.Equal(Bout.Trace, Bout.Replay(frameMS: 33).Trace);
    }

    [Fact]
    public void Building_it_takes_the_number_of_seeds_that_recorded_bouts_rely_on()
    {
        // Seeds drawn for each stage besides those of the special. With seedsDrawn at 4, a stage
        // takes 2 + 4 = 6 values.
        const int orchestratorSeeds = 2;
        var data = CreateData();
        var mainRandom = new NirkRandom(data.Seed);
        // The first value of the main generator is not the enemy's. The second one seeds the
        // enemy's generator, so the first has to be drawn and dropped.
        mainRandom.Next();
        var expected = new NirkRandom(mainRandom.Next());
        for (int i = 0; i < data.Stages.Length * (orchestratorSeeds + seedsDrawn); i++)
        {
            expected.Next();
        }

        // The bout is built but not started, so just the draws of construction count. One draw
        // more or fewer would shift every later value, and recorded bouts would no longer replay.
        Assert.Equal(expected.Next(), new TestBout(data).Enemy.Random.Next());
    }

    /// <summary>
    /// Called by CreateData before the trigger is set and before a test's own change, so both of
    /// those can overwrite what is set here.
    /// </summary>
    protected abstract void AddSpecialData(BoutData data);

    /// <summary>
    /// Called with the special active. It must play on until the special has been reported as
    /// overcome, and the player must take no damage on the way.
    /// </summary>
    protected abstract void AnswerWell();

    /// <summary>
    /// Called with the special active. The player must have been hurt by the time it returns, but
    /// the bout must still be able to go on.
    /// </summary>
    protected abstract void AnswerBadly();

    /// <summary>Plays on until a boxer falls. By default the player stands still and takes one blow too many.</summary>
    protected virtual void CauseKnockdown()
    {
        MakeFragile(Bout.Player.Life);
        Bout.WaitFor<PlayerKnockedDownEvent>();
    }

    /// <summary>Data in which the special starts at the first chance, and never again.</summary>
    protected BoutData CreateData()
    {
        var data = new BoutData { Mechanic = mechanic }.OnlyAttacks(BoutData.Hook);
        AddSpecialData(data);
        SetTrigger(data, threshold: 0, Never, Never);
        // Has to follow SetTrigger, which has just written a threshold of 0. The first stage
        // starts its special by life, while the countdown of 1000 keeps it from coming back.
        data.Stages[0].Variables[$"yS_{triggerName}HealthPerMilleThreshold"] = AboveFullLife;
        return data;
    }

    /// <summary>
    /// Either value can bring the special on: CreateData relies on the threshold with a countdown
    /// out of reach, OrdinaryRoutinesBeforeRestart on the countdown with a threshold of 0. A later
    /// call overwrites an earlier one.
    /// </summary>
    protected void SetTrigger(BoutData data, int threshold, int minRoutines, int maxRoutines) => data
        .SetStageVariable($"yS_{triggerName}HealthPerMilleThreshold", threshold)
        .SetStageVariable($"yS_{triggerName}MinRoutines", minRoutines)
        .SetStageVariable($"yS_{triggerName}MaxRoutines", maxRoutines);

    /// <summary>Starts a bout and stops before the special has had a chance to start.</summary>
    protected void Fight(Action<BoutData>? change = null)
    {
        var data = CreateData();
        // Runs after the defaults are in place and before the bout is built, so a test's change
        // wins.
        change?.Invoke(data);
        Bout = TestBout.Fighting(data);
        Special = Assert.IsType<TSpecial>(Bout.Enemy.CurrentSpecial);
    }

    /// <summary>Starts a bout and plays it until the special is active.</summary>
    protected void Begin(Action<BoutData>? change = null)
    {
        Fight(change);
        Bout.WaitUntil(() => Special.IsActive);
        _startedAtMS = Bout.Now;
    }

    /// <summary>
    /// Plays the special through with a countdown of one attack routine, and returns how many ordinary attack routines start
    /// between its end and its next start.
    /// </summary>
    protected int OrdinaryRoutinesBeforeRestart(Action playThrough)
    {
        // The upper end is exclusive: 1 and 2 leave a countdown of one. The threshold of 0 also
        // replaces the first stage's 1001, so life plays no part.
        Begin(data => SetTrigger(data, threshold: 0, minRoutines: 1, maxRoutines: 2));
        playThrough();
        Bout.WaitUntil(() => !Special.IsActive);
        int routinesAtEnd = Bout.TimesOf(RavokBasicMilestones.NonSpecialAttackRoutineStarted).Length;

        Bout.WaitUntil(() => Special.IsActive);

        // TimesOf covers the whole bout, so the routines from before the special's end are
        // subtracted.
        return Bout.TimesOf(RavokBasicMilestones.NonSpecialAttackRoutineStarted).Length - routinesAtEnd;
    }

    /// <summary>Starts the special with the Super powerup, plays on in it, and returns how far punches have filled the first bar.</summary>
    protected int SuperChargeAfter(Action play)
    {
        Begin(data => data.Powerup = RavokPowerups.Super);
        play();
        // Had the special ended, ordinary punches could have added to the charge and the result
        // would say nothing about the special.
        Assert.True(Special.IsActive);
        return Assert.IsType<PlayerSuperPowerup>(Bout.Player.Powerup).GetFastActivationPartsPerMillionProgress();
    }

    /// <summary>
    /// A factor of 1000, as 1000 per mille is the normal one: a blow worth a single point takes a
    /// full life of 1000.
    /// </summary>
    protected static void MakeFragile(CharacterLifeTracker life) => life.SetDamageMultiplierPerMille(1_000_000);

    /// <summary>
    /// Lists the moves, then the same moves with a suffix: A and B give A, B, A.Normal_MD,
    /// B.Normal_MD.
    /// </summary>
    protected static TestRoutine ComboOf(params string[] moves) => new([.. moves, .. moves.Select(move => move + ".Normal_MD")]);

    protected static void AddPlainMoves(BoutData data, params string[] names) =>
        Array.ForEach(names, name => data.AddMove(name, TestMoves.Plain(30)));

    /// <summary>
    /// Takes a function rather than a move, so that the two idles get a TestMove of their own.
    /// </summary>
    protected static void AddIdleTwins(BoutData data, string prefix, Func<TestMove> create) =>
        data.AddMove(prefix + "Idle_01", create()).AddMove(prefix + "Idle_02", create());

    /// <summary>Adds what an enemy needs to stand still and take the punches aimed at its slots.</summary>
    protected static void AddSlotStance(BoutData data, string prefix)
    {
        AddIdleTwins(data, prefix, () => TestMoves.Open());
        foreach (string reaction in (string[])["UpLeft", "UpRight", "LowerLeft", "LowerRight"])
        {
            data.AddMove($"{prefix}GetHit{reaction}", TestMoves.Impact());
        }
    }

    /// <summary>
    /// Anything but the three named punches becomes a right body blow, so callers must pass one of
    /// the four punches.
    /// </summary>
    protected void Throw(PlayerActions punch) => Bout.Punch(punch switch
    {
        PlayerActions.LeftJab => new LeftJabCommand(),
        PlayerActions.RightJab => new RightJabCommand(),
        PlayerActions.LeftBodyBlow => new LeftBodyBlowCommand(),
        _ => new RightBodyBlowCommand(),
    });

    /// <summary>Waits for a slot to show something wanted, and punches it.</summary>
    protected TSlot PunchSlot<TSlot, TTarget>(IReadOnlyList<TSlot> slots, Func<TSlot, bool> wanted)
        where TSlot : SpecialSlot<TTarget>
    {
        // Searched afresh on each call, since slots fill and empty as the bout runs. If several
        // slots fit, the first in the list is taken.
        TSlot? Find() => slots.FirstOrDefault(slot => slot.SpawnTimer.IsScheduled && wanted(slot));
        Bout.WaitUntil(() => Find() is not null);
        TSlot slot = Find()!;
        Throw(slot.PlayerAction);
        return slot;
    }

    /// <summary>Meets each of the next blows with the guard of its height.</summary>
    protected void BlockBlows(int count)
    {
        for (int i = 0; i < count; i++)
        {
            Bout.WaitUntilHitIn(frames: 8);
            // The guard is chosen by the move's name: "Down" calls for the low guard, anything
            // else for the high one.
            Bout.Send(Bout.EnemyMove.Contains("Down") ? new SwipeEndCommand() : new SwipeUpCommand());
            // The last command lowers the guard again, so that the next blow starts from the same
            // position.
            Bout.WaitFor(RavokBasicMilestones.PlayerBlock).WaitForPlayerIdle().Send(new SwipeEndCommand());
        }
    }

    protected void EvadeBlows(int count)
    {
        for (int i = 0; i < count; i++)
        {
            Bout.EvadeNextAttack();
        }
    }

    /// <summary>The enemy's next blows, by name.</summary>
    protected string[] WatchBlows(int count) => [.. Enumerable.Range(0, count).Select(_ =>
    {
        // The collection expression runs this at once and in order, so the bout has moved on by
        // count swings when the method returns.
        Bout.WaitFor<EnemySwingStartEvent>();
        return Bout.EnemyMove;
    })];

    protected void AssertFightGoesOnAfterTheCount()
    {
        if (Bout.Model.GameStateMachine.CurrentState is GamePlayerKnockdownState)
        {
            // Taps every 50 ms until somebody has stood up, for at most 500 taps or 25 seconds. If
            // the enemy is the one down, no taps are needed.
            for (int taps = 0; taps < 500 && Bout.All<CharacterStoodUpEvent>().Length == 0; taps++)
            {
                Bout.Send(new GetUpCommand()).Advance(50);
            }
        }

        // Undoes MakeFragile for whichever boxer it was used on. Otherwise the counter in
        // AssertFightGoesOn would knock the enemy down again.
        Bout.Player.Life.SetDamageMultiplierPerMille(1000);
        Bout.Enemy.Life.SetDamageMultiplierPerMille(1000);
        Bout.WaitForFight();
        // Stricter than the check that follows, which would wait for a special that is still
        // active.
        Assert.False(Special.IsActive);
        AssertFightGoesOn();
    }

    /// <summary>The special ends, the clock runs, the enemy attacks, and the player's punches are thrown and hurt.</summary>
    protected void AssertFightGoesOn()
    {
        Bout.WaitUntil(() => !Special.IsActive);
        // A clock left paused by the special produces no tick within this time and fails here.
        Bout.WaitFor<NirkStandardClockTickEvent>(timeoutMS: 1100);
        Assert.False(Bout.Enemy.StateMachine.EnemyFightState.BlockAllAttacks);

        Bout.WaitFor(RavokBasicMilestones.IdleRoutineStarted).WaitFor(RavokBasicMilestones.NonSpecialAttackRoutineStarted);
        // Read just before the counter, so that earlier damage cannot pass for the counter's.
        int life = Bout.Enemy.Life.Life;
        Bout.WaitForPlayerIdle().EvadeNextAttack().Punch();
        Assert.True(Bout.Enemy.Life.Life < life, "The counter did no damage.");

        // Exactly these two sets of controls, in this order, both in the model and in the last
        // update sent out. A special's controls left switched on would fail here.
        RavokClientCommandConsumers[] controls = [RavokClientCommandConsumers.NormalGame, Bout.Player.Powerup.GetConsumer()];
        Assert.Equal(controls, Bout.Model.ClientCommands.ActiveConsumers.Select(consumer => consumer.ConsumerType));
        Assert.Equal(controls, Bout.All<ConsumersUpdatedEvent>()[^1].Consumers);
    }

    /// <summary>
    /// Both ends are exclusive, so a tick at the very moment of the start or the end is accepted.
    /// </summary>
    private void AssertClockStoodStillUntil(int timeMS) =>
        Assert.DoesNotContain(Bout.TimesOf<NirkStandardClockTickEvent>(), tickMS => tickMS > _startedAtMS && tickMS < timeMS);
}
