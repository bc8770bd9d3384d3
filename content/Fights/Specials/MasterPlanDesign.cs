using static Ravok.Content.Attacks;

namespace Ravok.Content;

/// <summary>The enemy shows a combination and then throws it. Every plan ends on a hard blow, whose counter is the reward.</summary>
public sealed class MasterPlanDesign() : SpecialDesign("MasterPlan", "MasterPlan")
{
    public override object Config => Levelled(new { FadesDuration = 250, MasterPlanDelay = 1000, AttackDelay = 1000 }, level => new
    {
        // A soft blow for each "s", a hard one for each "h".
        RoutineTemplates = level.ByVariant<string[]>(
            ["ssh", "shh"],
            ["shh", "hsh", "sssh"],
            ["sshh", "hssh", "shsh"],
            ["hshh", "sshsh", "hhssh"],
            ["hshsh", "sshhsh", "hhshhh"]),
    });

    // Dropping the routine is what lets the enemy start its plan again after a block.
    public override Routine[] Catalogues =>
        [Routine.Catalogue("MasterPlanCombo", Routine.StartAfresh, BothSides(Cross, Uppercut, Hook, BodyJab))];

    public override IEnumerable<FightMove> Moves(Opponent enemy) => [Announcement("MasterPlanIntro", Poses.Guard)];
}
