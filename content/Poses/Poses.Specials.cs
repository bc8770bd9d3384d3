using static Ravok.Content.Key;
using static Ravok.Content.Reach;

namespace Ravok.Content;

// What the specials need.
public static partial class Poses
{
    private static readonly Vector3 s_outOfReach = new(0, 0, -0.55f);

    /// <summary>The boxer's own announcement of its special.</summary>
    public static Motion SpecialIntro { get; } = new(manner => [From(manner.Guard), .. manner.SpecialIntro]);

    /// <summary>The pose that the boxer holds while its special runs.</summary>
    public static Motion SpecialStance { get; } = new(manner => [Ease(manner.SpecialIdle[^1].Pose)]);

    /// <summary>One rocking loop of the special stance.</summary>
    public static Motion SpecialIdle { get; } = new(manner => [From(manner.SpecialIdle[^1].Pose), .. manner.SpecialIdle]);

    /// <summary>Boxes its own ears in frustration, until it is dizzy.</summary>
    public static Motion HitOwnHead { get; } = new(manner =>
    {
        var raised = manner.Guard.Lean(-4, 0, 0).Both(Shoulder(0.6f, 0.5f, 0.2f), Elbows.Out).With(Face.Roaring);
        var struck = manner.Guard.Sway(0, -0.08f).Look(0, 0, 0, stretch: 0.2f).Both(Nose(0.33f, 0.08f, -0.18f), Elbows.Out)
            .With(Face.Stung);
        return [From(manner.Guard), Ease(raised), Snap(struck), Ease(raised), Snap(struck), Ease(Reeling(manner.Guard, 0), 1.5f)];
    });

    /// <summary>Stands a pace back, out of the player's reach.</summary>
    public static Motion StepBack { get; } = Motion.Of(guard => guard.With(Face.Wicked).At(s_outOfReach));

    /// <summary>Shows a blow from a pace back, as a warning of what is coming.</summary>
    public static Motion Rehearse(Blow blow) => new(manner =>
    [
        From(manner.Guard.At(s_outOfReach)), Ease(blow.WindUp.MainPose(manner).At(s_outOfReach), 3),
        Ease(blow.Opening.MainPose(manner).With(Face.Roaring).At(s_outOfReach), 2),
    ]);
}
