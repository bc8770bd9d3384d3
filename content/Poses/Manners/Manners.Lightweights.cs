/*
 * Builds a Manner for each of these boxers around a guard whose left and right sides differ.
 * Mirrored() therefore yields the opposite stance and not just a lean to the other side: Volta and
 * Nocturne use it in their idles, while Deuce and Professor Ploy write out both sides and keep
 * their stance. Within a method, later poses grow from earlier ones and inherit what they do not
 * set, so an edit to an early local carries down the chain. The runs at the end give each pose its
 * arrival and its share of the time.
 */
using static Ravok.Content.Key;
using static Ravok.Content.Reach;

namespace Ravok.Content;

// The boxers who move on their toes.
public static partial class Manners
{
    /// <summary>Never still: skips from foot to foot and pumps her arms.</summary>
    private static Manner Volta()
    {
        var guard = new Pose().Weight(0.04f, -0.12f, 0).Lean(4, 10, -5).Look(0, -4, 5).LeftStep(0.3f, 0, 0.12f, 20)
            .RightStep(0.28f, 0, -0.1f, 20)
            .Left(Shoulder(0.1f, -0.14f, 0.45f)).Right(Shoulder(0.2f, 0.04f, 0.38f));
        // Lifts the left foot; the idle alternates it with its mirror image, which lifts the
        // right.
        var skip = guard.Weight(0.15f, -0.04f, 0).Lean(0, -10, -12).Look(0, 0, 10).LeftStep(0.12f, 0.2f, 0.05f, 55).Pump(0.12f, -0.12f);
        // Comes between the skips, so that the body sinks before it changes feet, and SpecialIntro
        // crouches further from it.
        var low = guard.Sway(0, -0.07f);
        var point = Akimbo.Weight(-0.14f, -0.06f, 0).Lean(-6, 0, 12).Look(-8, 14, 8).RightStep(0.45f, 0, 0.1f, 40)
            .Right(Shoulder(0.55f, 0.85f, 0.1f), Elbows.Down).With(Face.Laughing);
        // Grows from point, so the left arm and the feet stay where they are while the right glove
        // comes down from above the head and across the body.
        var dip = point.Weight(0.14f, -0.14f, 0).Lean(10, -20, -10).Look(0, -10, -8).Right(Belly(-0.25f, -0.2f, 0.2f), Elbows.Out)
            .With(Face.Smug);
        var shock = Standing.At(0, 0.12f, 0).Feet(0.45f, 0.05f, 0, 40).Both(Shoulder(0.8f, 0.55f, 0)).Look(0, 0, 0, 0.15f)
            .With(Face.Crazed);
        var splits = Triumph.At(0, 0.3f, 0).Feet(0.85f, 0.5f, 0.1f, 50);
        // Taunt's shares of 1.5, 1, 1, 1 and 1.5 split 12 frames into 3, 2, 2, 2 and 3, and the
        // first point, not the last, is the main key. In Celebration the turn goes on from 180 to
        // 360 degrees, where the body faces as it does in point. The last key must stay a Snap: it
        // adds no in-betweens, while Ease or Glide would blend from the spun pose back to the
        // unspun one.
        return new()
        {
            Guard = guard,
            Idle =
            [
                [Glide(skip), Glide(low)], [Glide(skip.Mirrored()), Glide(low)], [Glide(skip.Pump(0.1f, 0)), Glide(low)],
                [Glide(skip.Mirrored().Pump(0, 0.1f)), Glide(guard)],
            ],
            Taunt = [Ease(point, 1.5f), Ease(dip), Ease(point), Ease(dip), Ease(point, 1.5f)],
            Celebration =
            [
                Glide(low), Glide(splits), Glide(low), Glide(point.Spun(0, 180, 0)), Glide(point.Spun(0, 360, 0)), Snap(point, 4),
            ],
            SpecialIntro =
            [
                Ease(low.Sway(0, -0.15f, bow: 20).With(Face.Braced), 2),
                .. Repeat(3, Snap(shock.Sway(0.03f, 0, tilt: 5)), Snap(shock.Sway(-0.03f, 0, tilt: -5))), Ease(point, 3),
            ],
            SpecialIdle = [Glide(skip), Glide(guard)],
            Stride = 0.24f,
        };
    }

    /// <summary>Slouches with one arm dangling, and looks everywhere but at you.</summary>
    private static Manner Deuce()
    {
        // The left glove hangs far below the shoulder. The two swaying poses below set that arm
        // again, still low, to let it swing.
        var guard = new Pose().Weight(-0.06f, -0.13f, -0.04f).Lean(12, 14, 7).Look(-2, -6, -8).LeftStep(0.3f, 0, 0.16f)
            .RightStep(0.26f, 0, -0.12f)
            .Left(Shoulder(0.2f, -0.72f, 0.35f), Elbows.Out).Right(Shoulder(0.08f, -0.02f, 0.36f));
        var left = guard.Sway(-0.06f, -0.03f, twist: 8, tilt: 5).Look(0, 22, -6).Left(Shoulder(0.42f, -0.68f, 0.25f), Elbows.Out);
        // Written out instead of taken as left.Mirrored(), which would leave the right arm
        // dangling.
        var right = guard.Sway(0.12f, -0.03f, twist: -14, tilt: -10).Look(0, -24, 4).Left(Shoulder(-0.05f, -0.72f, 0.4f), Elbows.Out);
        // Spread and deal both start here, so the legs and the wicked face carry over; spread then
        // puts on a smug face, while deal keeps this one.
        var pack = Standing.Weight(0, -0.08f, 0).Lean(6, 0, 0).Look(4, 0, 0).Feet(0.28f).Both(Belly(0.17f, 0.12f, 0.35f), Elbows.Out)
            .With(Face.Wicked);
        var spread = pack.Lean(-4, 0, 0).Look(-4, 0, 8).Both(Shoulder(0.62f, -0.25f, 0.35f)).With(Face.Smug);
        // Moves only the right glove away from the pack; the mirrored key makes the same throw
        // with the left.
        var deal = pack.Lean(4, 16, 0).Look(0, 16, 0).Right(Shoulder(0.7f, -0.2f, 0.5f), Elbows.Down);
        var bow = Standing.Weight(0, -0.12f, -0.1f).Lean(30, -10, 0).Look(-6, 0, 0).LeftStep(-0.05f, 0, -0.3f, 50)
            .Right(Belly(-0.05f, 0.1f, 0.2f), Elbows.Out)
            .Left(Shoulder(0.85f, 0.35f, -0.1f)).With(Face.Smug);
        // Three of Taunt's keys tie at 2, so pack, the first, is the main key. Celebration's main
        // key is the bow, with 4 of 9 shares. In SpecialIdle the two keys pump with opposite
        // signs, so the gloves trade places on each rock.
        return new()
        {
            Guard = guard,
            Idle = [[Glide(left)], [Glide(guard)], [Glide(right)], [Glide(guard.With(Face.Wicked))]],
            Taunt = [Ease(pack, 2), Ease(spread, 2), Ease(pack), Ease(spread.Look(-10, 0, -10).With(Face.Laughing), 2)],
            Celebration = [Ease(deal), Ease(deal.Mirrored()), Ease(deal), Ease(Triumph, 2), Ease(bow, 4)],
            SpecialIntro = [Ease(pack), Ease(spread), Ease(pack), Ease(deal), Ease(deal.Mirrored()), Ease(spread, 2)],
            SpecialIdle = [Glide(spread.Sway(0.04f, -0.03f).Pump(0.07f, -0.07f)), Glide(spread.Sway(-0.04f, 0).Pump(-0.07f, 0.07f))],
            Stride = 0.12f,
        };
    }

    /// <summary>Stands by the textbook and ticks like a clock.</summary>
    private static Manner ProfessorPloy()
    {
        var guard = new Pose().Weight(0, -0.06f, 0).Lean(-5, 14, 0).Look(2, 0, 0).LeftStep(0.14f, 0, 0.2f).RightStep(0.2f, 0, -0.15f)
            .Left(Shoulder(0.24f, 0.08f, 0.58f), Elbows.Tucked).Right(Shoulder(-0.04f, -0.22f, 0.42f));
        // The idle's other tick changes only the head's tilt, from 7 to -7, so the feet and the
        // leading glove stay put.
        var tick = guard.Sway(0, -0.06f).Look(2, 0, 7).Pump(-0.14f, 0.14f);
        var ponder = Akimbo.Feet(0.12f).Look(-8, 14, 10).Right(Nose(0.12f, -0.32f, 0.05f), Elbows.Tucked);
        // Keeps ponder's legs and left arm; only the head, the right arm and the face change,
        // which lets SpecialIdle go between the two without a step.
        var tap = ponder.Look(0, -6, -8).Right(Nose(0.5f, 0.22f, -0.15f), Elbows.Out).With(Face.Smug);
        var eureka = Akimbo.Feet(0.12f, 0, 0, 35).Weight(0, 0.05f, 0).Lean(-6, 0, -8).Look(-8, 0, -6, 0.08f)
            .Right(Shoulder(0.62f, 0.78f, 0.1f), Elbows.Down).With(Face.Crazed);
        var cackle = Standing.Lean(-12, 0, 0).Look(-16, 0, 0).Both(Shoulder(0.55f, 0.1f, 0.4f)).With(Face.Laughing);
        // SpecialIntro's shares of 2, 2 and 3 split 14 frames into 4, 4 and 6, and eureka snaps in
        // with no in-betweens after the slow looks to each side. In Celebration eureka and the
        // last tap tie at 3, so eureka, the first, is the main key.
        return new()
        {
            Guard = guard,
            Idle = [[Ease(tick)], [Ease(guard)], [Ease(tick.Look(2, 0, -7))], [Ease(guard)]],
            Taunt = [Ease(tap, 2), .. Repeat(2, Ease(tap.Pump(0, 0.08f).Look(0, -6, -2)), Ease(tap))],
            Celebration = [Ease(eureka, 3), .. Repeat(3, Ease(cackle), Ease(cackle.Sway(0, -0.05f, bow: 8))), Ease(tap, 3)],
            SpecialIntro = [Ease(ponder, 2), Ease(ponder.Look(-8, -14, -10), 2), Snap(eureka, 3)],
            SpecialIdle = [Ease(ponder), Ease(tap)],
            Stride = 0.3f,
        };
    }

    /// <summary>Drifts, with the gloves held like claws.</summary>
    private static Manner Nocturne()
    {
        var guard = new Pose().Weight(0, -0.12f, -0.03f).Lean(10, 0, 0).Look(4, 0, 0).LeftStep(0.15f, 0, 0.1f).RightStep(0.15f, 0, -0.08f)
            .Left(Shoulder(-0.05f, -0.25f, 0.42f)).Right(Shoulder(0.16f, 0.02f, 0.38f));
        var drift = guard.Sway(0.1f, 0.05f, tilt: -8).Look(2, 0, 12).Pump(0.1f, -0.04f);
        // Hides the face behind the right glove; Taunt and SpecialIntro set it against the open
        // wings, and SpecialIdle drifts about it.
        var veiled = guard.Lean(8, -26, 0).Look(8, 0, 0).Right(Nose(-0.26f, -0.24f, 0.12f), Elbows.Up)
            .Left(Shoulder(0.4f, -0.8f, -0.2f), Elbows.Back).With(Face.Wicked);
        // Celebration lifts this pose off the floor through At and swaps its roar for a laugh, so
        // a change to its arms or feet shows there too.
        var wings = Standing.Weight(0, 0.04f, 0).Lean(-10, 0, 0).Look(-12, 0, 0).Feet(0.08f, 0, 0, 40)
            .Both(Shoulder(0.92f, 0.35f, 0), Elbows.Up).With(Face.Roaring);
        var asleep = Standing.Feet(0.08f).Look(6, 0, 0).Right(Belly(-0.16f, 0.36f, 0.24f), Elbows.Down)
            .Left(Belly(-0.16f, 0.2f, 0.4f), Elbows.Down).With(Face.Smug with { Eyes = Eyes.Merry });
        // Celebration reaches asleep in a Glide and then holds it with a Snap on the same pose.
        // One Glide with all four shares would spread the movement over the whole time, or turn
        // into an Ease in a beat that is not Normal, where the main key may not glide. The shares
        // of 2, 1, 1, 1 and 3 split 16 frames into 4, 2, 2, 2 and 6, and the hold is the main key.
        return new()
        {
            Guard = guard,
            Idle = [[Glide(drift)], [Glide(guard)], [Glide(drift.Mirrored())], [Glide(guard)]],
            Taunt = [Ease(veiled, 2), Ease(veiled.Look(8, 0, 12), 1), Ease(wings, 2)],
            Celebration =
            [
                Ease(wings.With(Face.Laughing), 2), Glide(wings.At(0, 0.2f, 0).Pump(-0.3f, -0.3f)), Glide(wings.At(0, 0.25f, 0)),
                Glide(asleep), Snap(asleep, 3),
            ],
            SpecialIntro = [Ease(wings, 2), Ease(veiled, 2)],
            SpecialIdle = [Glide(veiled.Sway(0.05f, 0)), Glide(veiled)],
            Stride = 0.05f,
        };
    }
}
