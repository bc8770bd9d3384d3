using static Ravok.Content.Attacks;

namespace Ravok.Content;

/// <summary>The player throws launch codes of punches, partly from memory. A wrong code draws two hard blows.</summary>
public sealed class NuclearExchangeDesign() : SpecialDesign("NuclearExchange", triggerName: "x")
{
    public override object Config => Levelled(new { InputFeedbackDuration = 500, InputErrorFeedbackDuration = 900 }, level => new
    {
        Cycles = level.ByVariant(2, 2, 3, 3, 3),
        InputDisplayDurationNoHidden = 300,
        InputDisplayDurationWithHidden = level.ByVariant(600, 600, 550, 500, 450),
        PlayerInputDuration = level.ByVariant(1200, 1000, 900, 800, 700),
        EasyAnticipationFrames = level.ByVariant(26, 23, 21, 19, 17),
        HardAnticipationFrames = level.ByVariant(22, 19, 17, 15, 13),
        DizzyHits = 6,
    });

    // Nobody tires during the exchange, so a blow that started again after each block could be put off for ever.
    // So could the end of a dizziness, through which the enemy would keep blocking.
    public override Routine[] Catalogues =>
        [Routine.Catalogue("NuclearExchange", Routine.StartAfresh, BothSides(Ram, Uppercut)) with { CanDizzy = false }];

    public override IEnumerable<FightMove> Moves(Opponent enemy) =>
    [
        Announcement("NukeXTaunt", Poses.SpecialStance),
        new(Move.Named("NukeXHurt").Then(Poses.HurtLowHard, 14).Then(Poses.SpecialStance, 6)),
        Collapse("NukeXDizzy"),
        .. IdleTwins("NukeX", enemy).Select(move => move.Guarded(condition: "NukeXEnemyBlock")),
    ];

    public override object Variables(Stage stage, Difficulty difficulty) => new
    {
        yS_InputCount = stage.ByVariant(2, 3, 3, 3, 4) + stage.ByStage(0, 0, 1),
        yS_InputsHidden = stage.ByVariant(0, 0, 1, 2, 2) + stage.ByStage(0, stage.Variant > 1 ? 1 : 0, 1),
    };
}
