using static Ravok.Content.Key;
using static Ravok.Content.Reach;

namespace Ravok.Content;

/// <summary>Each boxer's own way of moving.</summary>
public static partial class Manners
{
    public static Manner Of(string boxer) => boxer == "maincharacter" ? Rook() : MarshalMoxie();

    private static Manner Rook()
    {
        var guard = new Pose().Weight(0, -0.1f, 0).Lean(10, 8, 0).Look(-10, 0, 0).LeftStep(0.3f, 0, 0.14f).RightStep(0.32f, 0, -0.14f)
            .Both(Shoulder(0.25f, -0.15f, 0.55f));
        return new() { Guard = guard, Idle = [[Ease(guard)], [Ease(guard)], [Ease(guard)], [Ease(guard)]], Taunt = [Ease(guard)], Celebration = [Ease(guard)] };
    }

    private static Manner MarshalMoxie() => Rook() with { SpecialIntro = Rook().Taunt, SpecialIdle = Rook().Taunt };
}
