using static Ravok.Content.Key;
using static Ravok.Content.Reach;

namespace Ravok.Content;

/// <summary>
/// The enemies' pose vocabulary. Whatever has a side is written for the left of the screen, which is the enemy's own right.
/// </summary>
public static partial class Poses
{
    /// <summary>Where an enemy enters, waits, falls and celebrates.</summary>
    public static readonly Vector3 Corner = new(0, 0, -1.1f);

    public static Motion Guard { get; } = Motion.Of(guard => guard);

    public static Motion Taunt { get; } = new(manner => [From(manner.Guard), .. manner.Taunt]);

    /// <summary>Shows off in the corner before the bell.</summary>
    public static Motion Entrance { get; } = InCorner(new(manner => [.. manner.Taunt, .. manner.Celebration]));

    public static Motion Celebrate { get; } = InCorner(new(manner => [From(manner.Guard), .. manner.Celebration]));

    /// <summary>One loop of waiting in the corner.</summary>
    public static Motion Wait { get; } = InCorner(new(manner => [From(manner.Idle[^1][^1].Pose), .. manner.Idle.SelectMany(step => step)]));

    public static Motion Approach { get; } = new(manner => Walk(manner, Corner, Vector3.Zero));

    public static Motion Retreat { get; } = new(manner => Walk(manner, Vector3.Zero, Corner));

    public static Motion BlockHigh { get; } = new(manner => Absorb(manner.Guard
        .Weight(0, -0.13f, -0.05f).Lean(8, 0, 0).Look(12, 0, 0).Both(Nose(0.15f, -0.03f, 0.18f), Elbows.Tucked).With(Face.Braced)));

    public static Motion BlockLow { get; } = new(manner => Absorb(manner.Guard
        .Weight(0, -0.16f, -0.1f).Lean(16, 0, 0).Look(0, 0, 0).Both(Belly(0.16f, 0.02f, 0.22f), Elbows.Out).With(Face.Fierce)));

    /// <summary>Drops the guard and waves the player in.</summary>
    public static Motion Beckon { get; } = new(manner =>
    {
        var offer = manner.Guard.Weight(0, -0.05f, 0).Lean(-6, -18, 0).Look(-10, 0, 8).Left(Flank(0.12f, 0.05f, 0.05f), Elbows.Out)
            .With(Face.Smug);
        var far = offer.Right(Shoulder(0.35f, -0.25f, 0.8f));
        var near = offer.Right(Shoulder(0.3f, 0.2f, 0.4f));
        return [From(manner.Guard), Ease(far), Ease(near), Ease(far), Ease(near)];
    });

    /// <summary>Step 1 to 4 of the boxer's own idle rhythm.</summary>
    public static Motion Idle(int step) => new(manner => [From(manner.Idle[(step + 2) % 4][^1].Pose), .. manner.Idle[step - 1]]);

    /// <summary>Starts a blow's wind-up and thinks better of it.</summary>
    public static Motion Feint(Blow blow) => new(manner =>
        [From(manner.Guard), Ease(manner.Guard.Toward(blow.WindUp.MainPose(manner), 0.6f).With(Face.Wicked), 2),
            Ease(manner.Guard.With(Face.Smug))]);

    private static Motion InCorner(Motion motion) => motion.Changed(pose => pose.At(Corner));

    private static Key[] Absorb(Pose block) => [Snap(block.Sway(0, -0.02f, bow: -7), 2), Ease(block)];

    private static Key[] Walk(Manner manner, Vector3 from, Vector3 to)
    {
        const int Steps = 4;
        var guard = manner.Guard;
        var lifted = guard.Sway(-0.07f, 0.03f, twist: 10, tilt: -4).RightStep(0.22f, manner.Stride, 0.12f, 25).Pump(0.06f, -0.06f);
        var other = guard.Sway(0.07f, 0.03f, twist: -10, tilt: 4).LeftStep(0.22f, manner.Stride, 0.12f, 25).Pump(-0.06f, 0.06f);
        List<Key> keys = [From(guard.At(from))];
        for (int step = 0; step < Steps; step++)
        {
            keys.Add(Glide((step % 2 == 0 ? lifted : other).At(Vector3.Lerp(from, to, (step + 0.5f) / Steps))));
            keys.Add(Glide(guard.Sway(0, step == Steps - 1 ? 0 : -0.04f).At(Vector3.Lerp(from, to, (step + 1f) / Steps))));
        }

        return [.. keys];
    }
}
