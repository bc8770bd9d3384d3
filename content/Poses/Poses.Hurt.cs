using static Ravok.Content.Key;
using static Ravok.Content.Reach;

namespace Ravok.Content;

// Taking a blow, reeling, falling and getting up. The blow comes from the left of the screen, so the body bends to the right.
public static partial class Poses
{
    public static Motion HurtHigh { get; } = Hurt(StruckHigh, 0.75f);

    public static Motion HurtHighHard { get; } = Hurt(StruckHigh, 1.3f);

    public static Motion HurtLow { get; } = Hurt(StruckLow, 0.8f);

    public static Motion HurtLowHard { get; } = Hurt(StruckLow, 1.3f);

    /// <summary>Sags into the dizzy stance; ends a hit taken while dizzy, or a special that the player has won.</summary>
    public static Motion Dazed { get; } = Motion.Of(guard => Reeling(guard, 0));

    /// <summary>Staggers back to the corner, sits down and keels over.</summary>
    public static Motion FallSoft { get; } = new(manner =>
    {
        var reeling = Reeling(manner.Guard, 0);
        var stagger = reeling.Lean(-16, -14, -12).Both(Shoulder(0.75f, -0.1f, 0.3f)).RightStep(0.3f, 0.25f, 0.3f, -20);
        return
        [
            Glide(stagger.At(Corner * 0.3f), 2), Glide(stagger.Mirrored().At(Corner * 0.6f), 2),
            Glide(Reeling(manner.Guard, 3).At(Corner * 0.8f), 2),
            Glide(Seated(manner.Guard), 1.5f), Ease(Seated(manner.Guard).Look(10, 0, -20), 1),
            Glide(Flat(manner.Guard, legsUp: 0.5f), 1.5f),
            Ease(Flat(manner.Guard, 0), 2.5f),
        ];
    });

    /// <summary>Leaves the canvas, lands flat in the corner and bounces.</summary>
    public static Motion FallHard { get; } = new(manner =>
    {
        var flying = Flat(manner.Guard, legsUp: 0.35f).Look(30, 0, 0).Both(Shoulder(0.7f, 0.1f, 0.6f)).With(Face.Winded);
        return
        [
            Glide(flying.Spun(-32, -10, -14).At(-0.05f, 0.45f, -0.45f), 2), Glide(flying.Spun(-70, -10, -25).At(-0.05f, 0.6f, -0.85f), 2),
            Glide(Flat(manner.Guard, 0.6f), 1.5f), Glide(Flat(manner.Guard, 0.8f).At(Vector3.UnitY * 0.16f), 1.2f),
            Glide(Flat(manner.Guard, 0.3f), 1), Ease(Flat(manner.Guard, 0), 3),
        ];
    });

    /// <summary>From flat in the corner, by way of one knee, to the guard.</summary>
    public static Motion GetUp { get; } = new(manner =>
    {
        var guard = manner.Guard;
        var kneeling = guard.Weight(0, -0.48f, -0.05f).Lean(30, 10, 8).Look(10, 0, 0).LeftStep(0.28f, 0, 0.3f)
            .RightStep(0.22f, 0.08f, -0.45f, 70)
            .Right(Shoulder(0.3f, -0.9f, 0.2f), Elbows.Back).Left(Shoulder(0.05f, -0.5f, 0.35f), Elbows.Out).With(Face.Braced).At(Corner);
        var shaking = Reeling(guard, 0).With(Face.Braced).At(Corner);
        return
        [
            Snap(Flat(guard, 0)), Glide(Seated(guard)), Ease(Seated(guard).Look(0, 0, 14).With(Face.Weary)), Ease(kneeling, 2),
            Glide(shaking),
            Ease(shaking.Look(0, 28, 0), 0.5f), Ease(shaking.Look(0, -28, 0), 0.5f), Ease(guard.With(Face.Fierce).At(Corner), 1.5f),
        ];
    });

    /// <summary>Step 1 to 4 of one slow circle on rubber legs.</summary>
    public static Motion Dizzy(int step) => new(manner => [From(Reeling(manner.Guard, step - 1)), Glide(Reeling(manner.Guard, step))]);

    private static Motion Hurt(Func<Pose, Pose> struck, float force) => new(manner =>
    {
        var full = struck(manner.Guard);
        var impact = manner.Guard.Toward(full, force);
        return [Snap(impact, 2), Ease(manner.Guard.Toward(full, force * 0.8f) with { HeadStretch = -impact.HeadStretch / 2 })];
    });

    private static Pose StruckHigh(Pose guard) =>
        guard.Weight(-0.08f, -0.08f, -0.06f).Lean(-14, -20, -14).Look(-14, -26, -26, stretch: 0.14f)
        .Right(Shoulder(0.5f, -0.45f, 0.45f)).Left(Shoulder(0.5f, 0.05f, 0.3f)).With(Face.Stung);

    private static Pose StruckLow(Pose guard) => guard.Weight(-0.16f, -0.14f, -0.26f).Lean(38, 12, 18).Look(-4, 6, 16, stretch: -0.1f)
        .RightStep(0.3f, 0.1f, 0.05f, 25).Right(Shoulder(0.25f, -0.66f, 0.2f), Elbows.Out).Left(Shoulder(0.42f, -0.45f, 0.1f), Elbows.Out)
        .With(Face.Winded);

    private static Pose Reeling(Pose guard, int quarter)
    {
        var (side, front) = MathF.SinCos(quarter * MathF.PI / 2);
        return guard.Weight(-0.08f * side, -0.13f, -0.04f * front).Lean(5 + (9 * front), 8 * side, 13 * side)
            .Look(-6 + (10 * front), 10 * side, (20 * side) + (8 * front)).Feet(0.33f)
            .Right(Shoulder(0.28f + (0.1f * side), -0.84f, 0.2f), Elbows.Back)
            .Left(Shoulder(0.28f - (0.1f * side), -0.84f, 0.2f), Elbows.Back)
            .With(Face.Dizzy);
    }

    private static Pose Seated(Pose guard) => guard.Weight(0, -0.72f, -0.1f).Lean(-4, 0, -6).Look(-4, 0, 12).Feet(0.45f, 0.02f, 0.6f, -60)
        .Both(Shoulder(0.5f, -0.75f, 0), Elbows.Back).With(Face.Dizzy).At(Corner);

    // Lies across the ring with the face turned up to the camera; straight away from it the body would be a heap.
    private static Pose Flat(Pose guard, float legsUp) => guard.Weight(0, -0.04f - (0.25f * legsUp), 0).Lean(4, 0, 0).Look(26, -48, 0)
        .LeftStep(0.34f, legsUp * 0.6f, (legsUp * 0.7f) - 0.05f, 10).RightStep(0.3f, 0.14f + (legsUp * 0.4f), (legsUp * 0.6f) - 0.05f, 10)
        .Right(Shoulder(0.8f, 0.3f, legsUp - 0.1f), Elbows.Down).Left(Shoulder(0.75f, -0.5f, legsUp - 0.1f), Elbows.Down)
        .Spun(-86, 56, 0).With(Face.KnockedOut).At(Corner + new Vector3(0.25f, 0, 0.1f));
}
