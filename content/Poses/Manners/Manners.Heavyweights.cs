/*
 * Builds one Manner per method: first the guard, then poses that vary it or each other, then the
 * runs of keys that put those poses in time. The locals stand in order of derivation, and a pose
 * keeps what it does not set again from the one it starts from. Poses begun from Standing, Akimbo
 * or Triumph do not follow a change to guard. Shares count only against the sum of their own run:
 * Timeline divides a beat by them, and the first key with the largest share becomes the main key.
 */
using static Ravok.Content.Key;
using static Ravok.Content.Reach;

namespace Ravok.Content;

// The boxers who shake the ring.
public static partial class Manners
{
    /// <summary>Low and wide, stamping and snorting.</summary>
    private static Manner WardenTusk()
    {
        // Blow starts wind-up, strike and opening from this guard too, and its hard form carries
        // the keys of the wind-up and the opening 1.22 of the way from it, so an edit here also
        // moves the punches.
        var guard = new Pose().Weight(0, -0.1f, -0.02f).Lean(8, 0, 0).Look(2, 0, 0).Feet(0.34f).Both(Shoulder(-0.02f, -0.14f, 0.62f));
        var rock = guard.Sway(0.1f, 0.03f, tilt: 8).LeftStep(0.4f, 0.16f, 0, 5);
        var stamp = guard.Sway(0, -0.06f, bow: 4).Pump(-0.05f, -0.05f);
        var paw = guard.Weight(0, -0.18f, -0.05f).Lean(26, 0, 0).Look(10, 0, 0).RightStep(0.3f, 0.08f, 0.25f)
            .Both(Shoulder(0.5f, -0.55f, 0), Elbows.Up).With(Face.Fierce);
        // Keeps paw's crouch, gloves and fierce face and changes only the right foot and the head,
        // so a change to paw shows in both halves of the pawing.
        var kick = paw.RightStep(0.42f, 0.25f, -0.5f, 60).Look(6, 0, 10);
        var drum = Standing.Lean(-12, 0, 0).Look(-10, 0, 0).Feet(0.36f).Left(Belly(0.22f, 0.05f, 0.1f), Elbows.Out)
            .Right(Shoulder(0.7f, -0.1f, 0.45f), Elbows.Out).With(Face.Laughing);
        // Closes SpecialIntro and is also the middle that SpecialIdle sways about, so the intro
        // runs into the idle without a jump to another stance.
        var wide = guard.Lean(0, 0, 0).Both(Shoulder(0.75f, -0.3f, 0.3f)).With(Face.Wicked);
        // SpecialIntro's shares add up to 5.5, so a beat of 11 frames splits into 2, 2, 5 and 2.
        // Triumph is the main key, and with five frames its Ease takes two in-betweens and holds
        // for three. In the idle steps with two equal shares the first key, stamp, is the main
        // one; five frames there split 2 and 3, because MathF.Round takes 2.5 to the even number.
        return new()
        {
            Guard = guard,
            Idle = [[Glide(rock)], [Ease(stamp), Glide(guard)], [Glide(rock.Mirrored())], [Ease(stamp), Glide(guard)]],
            Taunt = [.. Repeat(2, Ease(paw), Ease(kick)), Ease(guard.Lean(-4, 0, 0).Pump(0.1f, 0.1f).With(Face.Roaring), 2)],
            Celebration = [.. Repeat(3, Ease(drum), Ease(drum.Mirrored())), Ease(Triumph, 4)],
            SpecialIntro = [Ease(paw), Ease(kick), Ease(Triumph.With(Face.Roaring), 2.5f), Ease(wide)],
            SpecialIdle = [Glide(wide.Sway(0.07f, -0.04f, tilt: 5)), Glide(wide.Sway(-0.07f, 0, tilt: -5))],
        };
    }

    /// <summary>Plods, with the gloves held up as if freshly scrubbed.</summary>
    private static Manner Sawbones()
    {
        var guard = new Pose().Weight(0, -0.07f, 0).Lean(3, 0, 0).Look(0, 0, 0).Feet(0.26f)
            .Both(Shoulder(0.06f, 0.06f, 0.48f), Elbows.Tucked);
        var plod = guard.Sway(0.07f, 0.02f, tilt: 6).Look(0, 0, 6).LeftStep(0.28f, 0.08f, 0);
        var rub = Standing.Lean(4, 0, 0).Look(2, 0, -6).Feet(0.26f).Both(Belly(0.18f, 0.22f, 0.38f), Elbows.Out).With(Face.Wicked);
        // Roars in SpecialIntro, while Celebration puts Face.Laughing on the same body, so a
        // change of stance here reaches both.
        var clear = guard.Lean(-8, 0, 0).Look(-6, 0, 0).Feet(0.36f).Both(Shoulder(0.55f, 0.45f, 0.25f)).With(Face.Roaring);
        var pulse = Standing.Feet(0.26f).Look(14, -16, 0).Left(Belly(0.1f, 0.3f, 0.42f), Elbows.Out)
            .Right(Flank(0.13f, 0.06f, 0.04f), Elbows.Out);
        var shrug = Standing.Feet(0.26f).Look(-2, 0, 14).Both(Shoulder(0.62f, -0.1f, 0.3f)).With(Face.Smug);
        // One run for three uses: Celebration and SpecialIntro copy its keys in front of their
        // own, and SpecialIdle is this very array.
        Key[] rubbing = Repeat(2, Ease(rub.Pump(0.08f, -0.08f)), Ease(rub.Pump(-0.08f, 0.08f)));
        // Taunt's shares of 3, 1, 1 and 2 turn 14 frames into 6, 2, 2 and 4. In Celebration clear
        // and shrug tie at 3, and clear is the main key because it comes first.
        return new()
        {
            Guard = guard,
            Idle = [[Glide(plod)], [Ease(guard.Sway(0, -0.03f))], [Glide(plod.Mirrored())], [Ease(guard)]],
            Taunt = [Ease(pulse, 3), Ease(pulse.Look(0, 14, 0)), Ease(pulse.Look(0, -14, 0)), Ease(shrug, 2)],
            Celebration = [.. rubbing, Ease(clear.With(Face.Laughing), 3), Ease(shrug, 3)],
            SpecialIntro = [.. rubbing, Ease(clear, 3)],
            SpecialIdle = rubbing,
            Stride = 0.1f,
        };
    }

    /// <summary>Waddles, and shakes before she blows.</summary>
    private static Manner IsotopeIda()
    {
        var guard = new Pose().Weight(0, -0.08f, 0).Lean(2, -6, 0).Look(0, 0, 0).Feet(0.3f).Left(Shoulder(0.2f, -0.02f, 0.5f))
            .Right(Shoulder(0.1f, -0.2f, 0.56f));
        var waddle = guard.Sway(0.06f, 0.03f, twist: 12, tilt: -7).Pump(-0.1f, 0.14f);
        // The base of the celebration's crouches, of the shaking before the blast and, with
        // another face, of SpecialIdle.
        var clenched = guard.Weight(0, -0.2f, 0).Lean(12, 0, 0).Both(Shoulder(0.35f, -0.5f, 0.3f), Elbows.Out).With(Face.Braced);
        var blast = Triumph.At(0, 0.15f, 0).Feet(0.48f, 0.08f, 0, 30).Both(Shoulder(0.75f, 0.65f, 0), Elbows.Down, 1.2f)
            .With(Face.Crazed with { Mouth = Mouth.Shout });
        var dial = Akimbo.Feet(0.3f).Look(12, 0, 8).Right(Belly(0.14f, 0.24f, 0.22f), Elbows.Out).With(Face.Startled);
        // Celebration's shares add up to 9, so 18 frames give two to each of the five swings and
        // eight to Triumph.
        return new()
        {
            Guard = guard,
            Idle = [[Glide(waddle)], [Glide(guard)], [Glide(waddle.Mirrored())], [Ease(guard), .. Shake(guard, 2, 0.3f)]],
            Taunt =
            [
                Ease(dial), Ease(dial.Pump(0, 0.08f)), Ease(dial),
                Ease(Akimbo.Feet(0.3f).Lean(-10, 0, 0).Look(-10, 0, 0).With(Face.Laughing), 3),
            ],
            Celebration = [Ease(clenched), Glide(blast), Glide(clenched), Glide(blast), Glide(clenched), Ease(Triumph, 4)],
            SpecialIntro = [Ease(clenched, 2), .. Shake(clenched, 5, 0.6f), Ease(blast, 5)],
            SpecialIdle = Shake(clenched.Weight(0, -0.1f, 0).Lean(2, 0, 0).With(Face.Crazed), 3, 1),
        };

        // The share is for each key, not for the whole shake: five times two keys at 0.6 weigh 6
        // against the blast's 5. Small shares need a long enough beat, since Timeline skips a key
        // that rounds to no frames. The last idle step, 1 and four times 0.3, splits 8 frames into
        // 4, 1, 1, 1, 1, but 4 frames into 2, 0, 1, 0, 1, which leaves only the keys on one side
        // and so no shake.
        static Key[] Shake(Pose pose, int times, float share) =>
            Repeat(times, Snap(pose.Sway(0.02f, 0, tilt: 2), share), Snap(pose.Sway(-0.02f, 0, tilt: -2), share));
    }

    /// <summary>Looms, and breathes like a bellows.</summary>
    private static Manner OldMammoth()
    {
        // Takes Calm's open eyes and resting mouth but sets both brows, so the poses below that
        // set no face of their own, such as full, glower too.
        var guard = new Pose().Weight(0, -0.12f, -0.1f).Lean(8, 0, 0).Look(0, 0, 0).Feet(0.36f).Both(Shoulder(-0.04f, -0.36f, 0.56f))
            .With(Face.Calm with { BrowAnger = 0.9f, BrowRaise = -0.3f });
        // The drawn breath: Idle goes from this, swayed to one side and then the other, back to
        // guard, and SpecialIdle goes from it to crush.
        var full = guard.Sway(0, 0.07f, bow: -10).Pump(0.14f, 0.14f);
        var roar = guard.Weight(0, -0.12f, 0).Lean(-12, 0, 0).Look(-12, 0, 0, 0.1f).Both(Shoulder(0.4f, 0.42f, 0.2f), Elbows.Down)
            .With(Face.Roaring);
        // Sets both arms anew on roar's body and face, so that its mirror image in beating swaps
        // the fists.
        var beat = roar.Left(Belly(0.3f, 0.42f, 0.22f), Elbows.Out).Right(Shoulder(0.35f, 0.05f, 0.55f), Elbows.Out);
        var crush = guard.Weight(0, -0.2f, -0.08f).Lean(18, 0, 0).Both(Belly(0.23f, 0, 0.45f), Elbows.Up).With(Face.Fierce);
        Key[] beating = Repeat(2, Ease(beat), Ease(beat.Mirrored()));
        return new()
        {
            Guard = guard,
            Idle = [[Glide(full.Sway(0.08f, 0, twist: 9))], [Glide(guard)], [Glide(full.Sway(-0.08f, 0, twist: -9))], [Glide(guard)]],
            Taunt = [Ease(guard.Look(0, 0, 18)), Ease(guard.Look(0, 0, -18)), Ease(crush, 2)],
            Celebration = [.. beating, Ease(roar, 4)],
            SpecialIntro = [.. beating, Ease(roar, 3)],
            SpecialIdle = [Glide(full), Glide(crush)],
            Stride = 0.14f,
        };
    }
}
