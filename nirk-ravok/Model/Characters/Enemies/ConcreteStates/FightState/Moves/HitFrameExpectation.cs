using static NIRK.Ravok.Model.PlayerActions;

namespace NIRK.Ravok.Model;

/// <summary>
/// Where the player must be for one hit frame of a sweeping attack to be the one that connects: in one of the listed defences
/// (<paramref name="InActivity"/>), or in none of them.
/// </summary>
internal sealed record HitFrameExpectation(bool InActivity, PlayerActions[] Defences)
{
    private static readonly HitFrameExpectation s_anywhere = NotIn();

    public static HitFrameExpectation For(int hitFrameIndex, int hitFrameCount, TimedEventParametrizedConditionDAO phases)
    {
        HitFrameExpectation[] sweep = hitFrameCount < 2 ? [] : SweepOf(phases);
        return hitFrameIndex < sweep.Length ? sweep[hitFrameIndex] : s_anywhere;
    }

    public bool Reaches(PlayerActions action, PlayerActionPhase phase) =>
        (phase == PlayerActionPhase.Activity && Array.IndexOf(Defences, action) >= 0) == InActivity;

    private static HitFrameExpectation[] SweepOf(TimedEventParametrizedConditionDAO phases) => phases.Params["CounterDodgeActions"] switch
    {
        "Dodge_CL_Actions" => [NotIn(DodgeLeft), In(DodgeLeft)],
        "Dodge_CR_Actions" => [NotIn(DodgeRight), In(DodgeRight)],
        "Dodge_CBL_Actions" => Sweep(Duck, DodgeLeft),
        "Dodge_CBR_Actions" => Sweep(Duck, DodgeRight),
        "Dodge_CLR_Actions" when phases.Params["AttackDirection"].Contains("Right") => Sweep(DodgeLeft, DodgeRight),
        "Dodge_CLR_Actions" => Sweep(DodgeRight, DodgeLeft),
        _ => [],
    };

    private static HitFrameExpectation[] Sweep(PlayerActions first, PlayerActions last) => [In(first), NotIn(first, last), In(last)];

    private static HitFrameExpectation In(PlayerActions defence) => new(InActivity: true, [defence]);

    private static HitFrameExpectation NotIn(params PlayerActions[] defences) => new(InActivity: false, defences);
}
