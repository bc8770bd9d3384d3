/*
 * Gives two boxers their guards and the runs of keys for idling, taunting, celebrating and the
 * special. Most movement here is a pose reached and then held: an Ease, or a Glide followed by a
 * Snap on the same pose, stops the body, while a Glide alone keeps it moving. Many poses start
 * from Akimbo or Standing rather than from guard, so a new guard alters the idles and punches but
 * not those.
 */
using static Ravok.Content.Key;
using static Ravok.Content.Reach;

namespace Ravok.Content;

// The boxers who play to the crowd.
public static partial class Manners
{
    /// <summary>Chest out, marking time.</summary>
    private static Manner MarshalMoxie()
    {
        var guard = new Pose().Weight(0, -0.07f, 0).Lean(0, 10, 0).Look(0, 0, 0).LeftStep(0.34f, 0, 0.1f).RightStep(0.34f, 0, -0.1f)
            .Left(Shoulder(-0.06f, -0.2f, 0.55f)).Right(Shoulder(0.02f, -0.04f, 0.48f));
        // Raises the left knee; the idle's third step mirrors the whole pose for the right one.
        var march = guard.Weight(0.08f, -0.03f, 0).Lean(-5, -8, -4).Look(-3, 0, 4).LeftStep(0.24f, 0.24f, 0.2f, 30).Pump(-0.1f, 0.08f);
        var salute = Akimbo.Feet(0.12f).Lean(-10, 0, 0).Look(-6, 0, -5).Right(Nose(0.36f, 0.16f, -0.04f), Elbows.Out).With(Face.Smug);
        // Sweeps the salute's right glove up and out; the left arm and the feet stay as salute has
        // them.
        var flourish = salute.Lean(-8, 10, -8).Look(-10, 12, -6).Right(Shoulder(0.7f, 0.7f, 0.1f), Elbows.Down).With(Face.Laughing);
        var strut = Akimbo.Weight(0.07f, 0, 0).Lean(-12, 0, -5).Look(-8, 0, -5).LeftStep(0.2f, 0.45f, 0.32f, 45)
            .Right(Shoulder(0.3f, 0.9f, 0.1f), Elbows.Out).With(Face.Laughing);
        var stamp = Akimbo.Weight(0, -0.08f, 0).Lean(-4, 0, 0).Right(Shoulder(0.3f, 0.1f, 0.35f)).With(Face.Smug);
        // In the idle, march glides in and the Snap on the same pose holds it: 13 Normal frames at
        // shares of 1 and 0.3 give nine in-betweens, the pose in the tenth frame and three more of
        // hold. SpecialIntro's shares add up to 6.5, so 13 frames split into 2, 2, 2, 2 and 5,
        // with Triumph as the main key.
        return new()
        {
            Guard = guard,
            Idle =
            [
                [Glide(march), Snap(march, 0.3f)], [Ease(guard.Sway(0, -0.04f)), Glide(guard)],
                [Glide(march.Mirrored()), Snap(march.Mirrored(), 0.3f)], [Ease(guard.Sway(0, -0.04f)), Glide(guard)],
            ],
            Taunt = [Ease(salute, 3), Ease(flourish, 2)],
            Celebration = [.. Repeat(2, Glide(strut), Glide(stamp), Glide(strut.Mirrored()), Glide(stamp.Mirrored())), Ease(salute, 4)],
            SpecialIntro =
            [
                Ease(strut), Ease(stamp), Ease(strut.Mirrored()), Ease(stamp.Mirrored()), Ease(Triumph.With(Face.Roaring), 2.5f),
            ],
            SpecialIdle = [Glide(strut), Glide(stamp)],
            Stride = 0.34f,
        };
    }

    /// <summary>Moves from one publicity still to the next.</summary>
    private static Manner RexMarquee()
    {
        var guard = new Pose().Weight(0.04f, -0.12f, 0).Lean(-4, 18, -3).Look(-2, -10, 3).LeftStep(0.38f, 0, 0.14f)
            .RightStep(0.34f, 0, -0.12f)
            .Left(Shoulder(-0.16f, -0.42f, 0.5f)).Right(Shoulder(0.08f, 0.04f, 0.42f)).With(Face.Smug);
        // Has to name its face, or it would keep the guard's smug one.
        var profile = guard.Sway(-0.1f, -0.03f, twist: -26, tilt: 6).Look(-4, 16, -4).Pump(0.2f, -0.2f).With(Face.Calm);
        var flex = Standing.Weight(0, -0.12f, 0).Lean(-6, 0, 0).Look(-4, 26, 0).Feet(0.4f).Both(Shoulder(0.48f, 0.45f, 0.05f), Elbows.Down)
            .With(Face.Smug);
        // Stretches only the right arm; the left stays bent as in flex, so a change to flex's arms
        // alters this pose as well.
        var archer = flex.Weight(-0.16f, -0.18f, 0).Lean(-6, 0, -14).Look(-12, 28, -6).Right(Shoulder(0.8f, 0.58f, 0), Elbows.Down);
        var comb = Akimbo.Lean(-6, 10, -5).Look(-8, -12, -8).Right(Nose(0.36f, 0.3f, -0.15f), Elbows.Out).With(Face.Smug);
        var frame = Standing.Weight(0, -0.14f, 0).Lean(6, 0, 0).Look(0, 0, 10).Feet(0.36f).Right(Nose(0.42f, 0.2f, 0.2f), Elbows.Out)
            .Left(Nose(0.42f, -0.25f, 0.2f)).With(Face.Wicked);
        var wave = Standing.Lean(-8, 0, 0).Look(-8, 14, 0).Feet(0.3f).Both(Shoulder(0.85f, 0.3f, 0.15f)).With(Face.Laughing);
        // The idle eases into each still and then sinks slowly in a Glide. An Ease of eight frames
        // or more passes the pose by 6 per cent, at 1.06, before it settles. Celebration's last
        // key, the mirrored archer, is its main one with 3 of 9 shares.
        return new()
        {
            Guard = guard,
            Idle = [[Ease(profile)], [Glide(profile.Sway(0, -0.03f))], [Ease(guard)], [Glide(guard.Sway(0, -0.03f)), Glide(guard)]],
            Taunt = [Ease(comb, 2), Ease(flex, 3)],
            Celebration = [Ease(flex, 2), Ease(archer, 2), Ease(comb, 2), Ease(archer.Mirrored(), 3)],
            SpecialIntro = [Ease(frame, 2), Ease(frame.Mirrored(), 2), Ease(archer, 2)],
            SpecialIdle = [Glide(wave.Sway(0.06f, -0.03f, tilt: -6).Look(-8, -14, 0)), Glide(wave)],
        };
    }
}
