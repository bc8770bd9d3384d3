using static Ravok.Content.Attacks;

namespace Ravok.Content;

/// <summary>A burst of blows, each announced by an arrow. Every blow of a speed lasts one beat and lands on the same frame.</summary>
public sealed class LightningDesign() : SpecialDesign("Lightning", "Lightning")
{
    private const string Straight = "HardStraightUpLeft_SP";
    private const int StrikeFrames = 2;
    private const int RecoveryFrames = 3;

    /// <summary>The game picks the straight that follows the player when its intro ends, so the intro is most of the wind-up.</summary>
    private const int StraightWindUpFrames = 2;

    private static readonly Tempo[] s_tempos = [new(1, 27, 11), new(2, 24, 10), new(3, 21, 9), new(4, 19, 8), new(5, 17, 7)];

    public override object Config => new { RewardVulnerabilityFrames = 50 };

    public override IEnumerable<FightMove> Moves(Opponent enemy) => [Announcement("LightningIntro", Poses.Guard), .. Blows()];

    public override IEnumerable<Routine> Unlisted(Opponent enemy) => s_tempos.Select(tempo =>
        new Routine(tempo.Name, [.. enemy.Idle.Steps, .. Blows().Select(move => new RoutineStep(move, tempo.Name))])
        {
            BlockReaction = Routine.StartAfresh,
        });

    public override object Variables(Stage stage, Difficulty difficulty)
    {
        // A new kind of arrow comes with a slower beat.
        var (speed, arrowTypes) = stage.ByVariant(
            stage.ByStage((1, 1), (1, 1), (2, 1)),
            stage.ByStage((2, 1), (3, 1), (1, 2)),
            stage.ByStage((4, 1), (2, 2), (3, 2)),
            stage.ByStage((3, 2), (4, 2), (2, 3)),
            stage.ByStage((5, 2), (4, 3), (3, 4)));
        string[] lanes = stage.Variant switch
        {
            < 3 => ["Left", "Up", "Down", "Right"],
            < 5 => ["Horizontal", "Vertical", "Vertical", "Horizontal"],
            _ => ["All", "All", "All", "All"],
        };
        return new
        {
            yS_LightningSpeedDelta = speed - difficulty.SpeedRating,
            yS_LightningArrowTypes = arrowTypes,
            yS_LightningBurstSize = stage.ByVariant(4, 5, 6, 7, 8) + stage.Index,
            yS_LightningArrowsForLane_1 = lanes[0],
            yS_LightningArrowsForLane_2 = lanes[1],
            yS_LightningArrowsForLane_3 = lanes[2],
            yS_LightningArrowsForLane_4 = lanes[3],
        };
    }

    // The straights' letters are the enemy's own sides, which mirror the screen's.
    private static FightMove[] Blows() =>
    [
        OnTheBeat(Sweep.Other),
        OnTheBeat(Uppercut),
        OnTheBeat(Uppercut.Other),
        EnemyMoves.Plain(Straight + "Intro", Jab.Blow.WindUp, s_tempos[0].IntroFrames)
            .With(s_tempos.Select(tempo => new MoveVariation(tempo.Name, [tempo.IntroFrames]))),
        Following("R", Cross, reach: 0.4f),
        Following("L", Cross, reach: -0.4f),
        Following("D", Ram, reach: 0),

        // Hides the event that raises a guard by itself, which would let a player who stands still block for free.
        Following("U", Jab, reach: 0).With(new MoveEvent("PlayerHighBlockTrigger", new FrameSpan(0, 1)).When("Phases")),
    ];

    private static FightMove OnTheBeat(Attack attack) =>
        attack.ToMove().With(s_tempos.Select(tempo => attack.Timed(tempo.Name, tempo.Beats(tempo.WindUpFrames))));

    private static FightMove Following(string letter, Attack blow, float reach)
    {
        Motion Aimed(Motion motion) => motion.Changed(pose => Reaching(pose, reach));
        var attack = blow with
        {
            // The intro's cocked jab drops to the belt for the low straight, so that its own wind-up tells its height.
            Blow = new(Held(blow.IsLow ? BodyJab.Blow.WindUp : Jab.Blow.WindUp), Aimed(blow.Blow.Strike), Aimed(blow.Blow.Opening)),
            EvadedBy = Evasion.HighGuard,
        };
        return attack.ToMove(StraightWindUpFrames).Renamed(Straight + letter)
            .With(s_tempos.Select(tempo => attack.Timed(tempo.Name, tempo.Beats(StraightWindUpFrames))));
    }

    private static Pose Reaching(Pose pose, float metres)
    {
        var glove = pose.RightArm.Glove with { Metres = pose.RightArm.Glove.Metres + (Vector3.UnitX * metres) };
        return pose.At(metres / 2, 0, 0) with { RightArm = pose.RightArm with { Glove = glove } };
    }

    private sealed record Tempo(int Speed, int BeatFrames, int WindUpFrames)
    {
        public string Name => $"Lightning_SP{Speed}";

        public int IntroFrames => WindUpFrames - StraightWindUpFrames;

        public int[] Beats(int windUp) => [windUp, StrikeFrames, BeatFrames - WindUpFrames - StrikeFrames - RecoveryFrames, RecoveryFrames];
    }
}
