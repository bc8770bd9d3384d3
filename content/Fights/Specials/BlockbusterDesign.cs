using static Ravok.Content.Attacks;

namespace Ravok.Content;

/// <summary>The player repeats a rehearsed scene of defences. Only the attacks judge it: each lands on all defences but its own.</summary>
public sealed class BlockbusterDesign() : SpecialDesign("Blockbuster", triggerName: "")
{
    /// <summary>The game cuts the held pose to one frame, and what is left must give the player's defence time to become safe.</summary>
    private const int WindUpFrames = 6;

    public override object Config => Levelled(
        new
        {
            IntroDurationMS = 1500,
            InputsTransitionDelayMS = 750,
            EnableInputsDuringInputTransition = bool.TrueString,
            EnableInputsDuringEnemyRecovery = bool.TrueString,
        },
        level => new
        {
            DizzyHits = 10,
            InputWindowDuration = level.ByVariant(1600, 1400, 1200, 1000, 900),
            MoveComplementFS = level.ByVariant(14, 13, 12, 11, 10),
            MoveDisplayFakeInputDelay = level.ByVariant(450, 400, 350, 300, 250),
            MoveDisplayExecutionDelay = level.ByVariant(750, 700, 650, 600, 600),
            ApplauseDuration = level.ByVariant(3000, 2600, 2300, 2000, 1800),
        });

    public override Routine[] Catalogues =>
    [
        new("Blockbuster", [Stunt("Duck", Sweep), Stunt("Left", Uppercut.Other), Stunt("Right", Uppercut), Stunt("Block", Guarded)])
        {
            BlockReaction = Routine.StartAfresh,
        },
    ];

    private static Attack Guarded => Jab with { IsHard = true, EvadedBy = Evasion.HighGuard };

    public override IEnumerable<FightMove> Moves(Opponent enemy) =>
    [
        Announcement("BlockbusterIntro", Poses.Guard),
        new(new Move("Idle", [.. enemy.Idle.Steps.SelectMany(step => step.Move.Move.Beats)])),
        .. IdleTwins("BlockbusterApplause", enemy).Select(EnemyMoves.Open),
    ];

    public override object Variables(Stage stage, Difficulty difficulty) =>
        new { yS_BlockbusterLength = stage.ByVariant(2, 3, 4, 4, 5) + stage.ByStage(0, 1, stage.Variant < 4 ? 1 : 2) };

    private static RoutineStep Stunt(string defence, Attack attack) => new(attack.ToMove(WindUpFrames).Renamed("Blockbuster" + defence));
}
