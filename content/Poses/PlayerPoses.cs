/*
 * Defines the player's motions and blows as recipes over a boxer's guard; a Motion builds its keys
 * only when it is asked for them with a Manner. Private pose functions take a guard and return a
 * changed copy, and Bounce, Pant, Jolt, Hurt and Punch turn such functions into runs of keys or a
 * Blow. Order matters in the chains: Weight, Lean, Look and the glove setters replace what came
 * before, while Sway, Pump and At with a vector add to it.
 */
using static Ravok.Content.Key;
using static Ravok.Content.Reach;

namespace Ravok.Content;

/// <summary>
/// The player's pose vocabulary. Whatever has a side is written for the left of the screen, which is the player's own left.
/// </summary>
public static class PlayerPoses
{
    /// <summary>How high the glove is when a jab lands, in metres; each enemy's hand offsets correct from here.</summary>
    public const float JabHeight = 1.7f;

    /// <summary>
    /// Shared by BodyBlow and PowerLow, so a change moves both; it lies 0.56 m below JabHeight.
    /// </summary>
    public const float BodyBlowHeight = 1.14f;

    /// <summary>A blow stops a little short, which cannot be seen from behind, so that it never sinks into a guard.</summary>
    private const float Depth = 0.72f;

    /// <summary>
    /// Swell of the striking glove, where 1 is the default. The power blows pass their own 1.7 to
    /// 1.9 and do not follow a change here.
    /// </summary>
    private const float Landing = 1.25f;

    /// <summary>Gloves low, ready for the body.</summary>
    public static Motion Guard { get; } = Motion.Of(guard => guard);

    /// <summary>Gloves high, ready for the head.</summary>
    public static Motion GuardUp { get; } = Motion.Of(Up);

    public static Motion Idle { get; } = Bounce(guard => guard);

    public static Motion IdleUp { get; } = Bounce(Up);

    /// <summary>
    /// Pant applies this function after Spent, so these gloves replace the ones Spent had set.
    /// </summary>
    public static Motion IdleExhausted { get; } = Pant(guard => guard.Both(Shoulder(0.35f, -0.8f, 0.25f), Elbows.Back));

    public static Motion IdleUpExhausted { get; } = Pant(guard => guard.Both(Shoulder(0.3f, -0.15f, 0.5f)));

    /// <summary>
    /// Negative x is the boxer's left: At carries the whole body 0.42 m that way, feet included,
    /// and Weight then sets the hips 0.2 m further over.
    /// </summary>
    public static Motion Dodge { get; } = Motion.Of(guard => guard.At(-0.42f, 0, 0).Weight(-0.2f, -0.2f, 0).Lean(14, 16, -26)
        .Look(-8, 24, -14)
        .LeftStep(0.42f, 0, 0.05f).RightStep(0.45f, 0.03f, -0.08f, 25).Both(Nose(0.2f, -0.14f, 0.08f)).With(Face.Fierce));

    /// <summary>
    /// The head turns independently of the chest, so the deep bow needs its own Look; without it
    /// the guard's head turn would remain.
    /// </summary>
    public static Motion Duck { get; } = Motion.Of(guard => guard.Weight(0, -0.52f, -0.24f).Lean(62, 0, 0).Look(34, 0, 0).Feet(0.5f)
        .Both(Nose(0.24f, 0.08f, 0.02f), Elbows.Out).With(Face.Braced));

    public static Motion BlockHigh { get; } = Motion.Of(CoverHigh);

    public static Motion BlockHighHit { get; } = Jolt(CoverHigh);

    public static Motion BlockLow { get; } = Motion.Of(CoverLow);

    public static Motion BlockLowHit { get; } = Jolt(CoverLow);

    /// <summary>Chest out and arms flexed, daring the enemy to hit.</summary>
    public static Motion BerzerkBlock { get; } = Motion.Of(Flex);

    public static Motion BerzerkBlockHit { get; } = Jolt(Flex);

    /// <summary>
    /// The wind-up draws back only the left glove and leaves the right where Up put it. The strike
    /// starts again from the plain guard, not from the wind-up.
    /// </summary>
    public static Blow Jab { get; } = Punch(
        guard => Up(guard).At(0, 0.04f, 0).Weight(0, -0.16f, 0).Lean(8, -22, -4).Left(Shoulder(0.35f, 0.1f, 0.25f), Elbows.Back),
        guard => Leap(guard).Lean(4, 30, 16).Look(-22, 6, 16).Left(Ring(0.15f, JabHeight, Depth), Elbows.Out, Landing));

    /// <summary>
    /// Lunge keeps the travel at height 0, whereas the jab's Leap lifts the body 0.32 m.
    /// </summary>
    public static Blow BodyBlow { get; } = Punch(
        guard => guard.Weight(-0.05f, -0.18f, 0).Lean(14, -26, -8).Left(Shoulder(0.5f, -0.3f, 0.05f), Elbows.Back),
        guard => Lunge(guard).Lean(16, 32, 16).Look(-8, 8, 16).Left(Ring(0.17f, BodyBlowHeight, Depth), Elbows.Out, Landing));

    /// <summary>A wound-up right to the body.</summary>
    public static Blow PowerLow { get; } = Punch(
        guard => guard.Weight(-0.16f, -0.3f, -0.1f).Lean(16, -48, -14).Feet(0.42f).Left(Shoulder(0.8f, -0.3f, -0.35f), Elbows.Back, 1.4f),
        guard => Lunge(guard).Lean(20, 44, 20).Look(-8, 8, 18).Left(Ring(0.17f, BodyBlowHeight, Depth), Elbows.Out, 1.7f)).Mirrored();

    /// <summary>A wound-up left hook to the head.</summary>
    public static Blow PowerHook { get; } = Punch(
        guard => guard.Weight(-0.18f, -0.22f, -0.1f).Lean(2, -50, -10).Feet(0.42f).Left(Shoulder(0.85f, 0.25f, -0.35f), Elbows.Down, 1.5f),
        guard => Leap(guard).Lean(6, 46, 22).Look(-22, 10, 20).Left(Ring(0.15f, JabHeight, Depth), Elbows.Up, 1.8f));

    /// <summary>A leaping right uppercut.</summary>
    public static Blow PowerUppercut { get; } = Punch(
        guard => guard.Weight(-0.16f, -0.44f, -0.08f).Lean(26, -42, -24).Feet(0.44f)
            .Left(Shoulder(0.65f, -0.55f, -0.3f), Elbows.Back, 1.6f),
        guard => Leap(guard).Lean(-8, 50, 22).Look(-30, 10, 20).Left(Ring(0.15f, JabHeight + 0.04f, Depth), Elbows.Tucked, 1.9f))
            .Mirrored();

    /// <summary>
    /// The body goes 0.75 of the way to the struck pose, then settles at 0.75 * 0.8 = 0.6.
    /// </summary>
    public static Motion HurtHigh { get; } = Hurt(StruckHigh, 0.75f);

    /// <summary>
    /// Above 1 the pose overshoots: 1.3 first, then 1.04, so even the settled key lies slightly
    /// past the struck pose.
    /// </summary>
    public static Motion HurtHighHard { get; } = Hurt(StruckHigh, 1.3f);

    public static Motion HurtLow { get; } = Hurt(StruckLow, 0.75f);

    public static Motion HurtLowHard { get; } = Hurt(StruckLow, 1.3f);

    public static Motion HurtHighCentre { get; } = Hurt(StruckInTheFace, 0.75f);

    public static Motion HurtHighCentreHard { get; } = Hurt(StruckInTheFace, 1.3f);

    public static Motion HurtLowCentre { get; } = Hurt(StruckInTheBelly, 0.75f);

    public static Motion HurtLowCentreHard { get; } = Hurt(StruckInTheBelly, 1.3f);

    /// <summary>Caught while ducking.</summary>
    public static Motion HurtDucking { get; } =
        Hurt(guard => StruckHigh(guard).Weight(0.16f, -0.42f, -0.1f).Lean(22, 24, 28).Feet(0.44f), 1);

    /// <summary>Caught while dodging to the left.</summary>
    public static Motion HurtDodging { get; } = Hurt(guard => StruckHigh(guard).Mirrored().At(-0.5f, 0, -0.12f), 1.1f);

    /// <summary>
    /// Goes down in stages, from struck through sagging and kneeling to lying, with the legs
    /// dropping from 0.4 to 0 at the end.
    /// </summary>
    public static Motion FallSoft { get; } = new(manner =>
    [
        Snap(StruckHigh(manner.Guard), 2), Glide(Spent(manner.Guard).Lean(-10, 30, 16).At(0.12f, 0, -0.05f).With(Face.Dizzy), 2),
        Glide(Kneeling(manner.Guard), 2), Glide(Flat(manner, 0.4f), 1.5f), Ease(Flat(manner, 0), 3),
    ]);

    /// <summary>
    /// In the airborne key, Spun and At with three numbers discard the turn and offset that Flat
    /// had set. In the bounce, At with a vector adds 0.12 m of height and keeps that offset; the
    /// three-number form there would shift the body sideways.
    /// </summary>
    public static Motion FallHard { get; } = new(manner =>
    [
        Snap(manner.Guard.Toward(StruckHigh(manner.Guard), 1.3f), 2), Glide(Flat(manner, 0.4f).Spun(-45, 0, 20).At(0.1f, 0.5f, 0), 2),
        Glide(Flat(manner, 0.7f), 1.5f), Glide(Flat(manner, 0.8f).At(Vector3.UnitY * 0.12f)), Ease(Flat(manner, 0), 3),
    ]);

    /// <summary>From flat to nearly standing. The player's taps scrub through it, so it moves evenly.</summary>
    public static Motion Rise { get; } = new(manner =>
    [
        From(Flat(manner, 0)), Glide(Flat(manner, 0.3f).Lean(45, 0, 0).Look(55, -20, 0).With(Face.Braced)),
        Glide(Kneeling(manner.Guard)), Glide(Spent(manner.Guard)),
    ]);

    /// <summary>
    /// The keys after the guard belong to the manner, so the jumping itself is changed there and
    /// not here.
    /// </summary>
    public static Motion CelebrateEasy { get; } = new(manner => [From(manner.Guard), .. manner.Celebration]);

    /// <summary>Too spent to jump: one glove goes up, slowly.</summary>
    public static Motion CelebrateHard { get; } = new(manner => [From(manner.Guard), .. manner.Taunt]);

    /// <summary>
    /// Sway is relative and Look is absolute, so Look must follow or Sway would shift the head
    /// again. From Rook's guard the hips go from -0.12 to -0.08 and the chest bow from 12 to 6,
    /// while the head bow is simply -14.
    /// </summary>
    private static Pose Up(Pose guard) => guard.Sway(0, 0.04f, bow: -6).Look(-14, 0, 0).Both(Nose(0.3f, 0.06f, 0.1f));

    private static Pose CoverHigh(Pose guard) =>
        guard.Weight(0, -0.14f, -0.04f).Lean(6, 0, 0).Look(14, 0, 0).Both(Nose(0.13f, 0.24f, 0.08f), Elbows.Out, 1.1f).With(Face.Braced);

    /// <summary>
    /// Feet puts both feet level at 0.4 m, replacing the staggered stance that CoverHigh leaves
    /// alone.
    /// </summary>
    private static Pose CoverLow(Pose guard) =>
        guard.Weight(0, -0.26f, -0.1f).Lean(26, 0, 0).Look(8, 0, 0).Feet(0.4f).Both(Belly(0.16f, 0.02f, 0.2f), Elbows.Out, 1.1f)
            .With(Face.Braced);

    private static Pose Flex(Pose guard) =>
        guard.Weight(0, -0.2f, 0).Lean(-8, 0, 0).Look(-16, 0, 0).Feet(0.48f).Both(Shoulder(0.6f, 0.42f, 0.1f), Elbows.Down, 1.15f)
            .With(Face.Roaring);

    /// <summary>
    /// Chest, head and left glove are left as in the guard, for the strike to set. Weight(0, 0, 0)
    /// takes out the guard's crouch while the body is in the air.
    /// </summary>
    private static Pose Leap(Pose guard) => guard.At(0, 0.32f, 0.12f).Weight(0, 0, 0).LeftStep(0.18f, 0.22f, 0.12f, 40)
        .RightStep(0.26f, 0.06f, -0.3f, 60).Right(Shoulder(0.15f, -0.25f, 0.3f), Elbows.Back);

    private static Pose Lunge(Pose guard) => guard.At(0.02f, 0, 0).Weight(0.04f, -0.12f, 0.1f).LeftStep(0.3f, 0, 0.3f)
        .RightStep(0.32f, 0.05f, -0.3f, 40).Right(Shoulder(0.15f, -0.1f, 0.35f), Elbows.Back);

    /// <summary>
    /// Positive x throws the body away from a blow coming from the left; HurtDodging mirrors this
    /// pose to send it the other way. The fourth number of Look draws the head long.
    /// </summary>
    private static Pose StruckHigh(Pose guard) =>
        guard.At(0.12f, 0, -0.08f).Weight(0.08f, -0.1f, -0.05f).Lean(-16, 34, 20).Look(-24, 80, 24, 0.12f)
        .Left(Shoulder(0.7f, 0.2f, 0.4f)).Right(Shoulder(0.7f, -0.3f, 0)).With(Face.Stung);

    private static Pose StruckLow(Pose guard) =>
        guard.At(0.16f, 0, -0.2f).Weight(0.2f, -0.18f, -0.14f).Lean(22, -16, -20).Look(16, -40, -20)
        .Left(Belly(0.18f, 0, 0.1f), Elbows.Out).Right(Shoulder(0.7f, 0, 0.2f), Elbows.Up).With(Face.Winded);

    /// <summary>
    /// Sideways shift, twist and tilt are all 0, so the body goes straight back, and the negative
    /// stretch flattens the head.
    /// </summary>
    private static Pose StruckInTheFace(Pose guard) => guard.At(0, 0, -0.14f).Weight(0, -0.14f, 0).Lean(-26, 0, 0).Look(-55, 0, 0, -0.12f)
        .Both(Shoulder(0.7f, 0.2f, 0.45f)).With(Face.Stung);

    private static Pose StruckInTheBelly(Pose guard) => guard.At(0, 0, -0.24f).Weight(0, -0.16f, -0.24f).Lean(40, 0, 0).Look(26, 0, 0)
        .Both(Shoulder(0.6f, -0.25f, 0.45f), Elbows.Up).With(Face.Winded);

    /// <summary>
    /// Feet and travel stay as the guard has them, so a caller that needs another stance sets it
    /// afterwards.
    /// </summary>
    private static Pose Spent(Pose guard) =>
        guard.Weight(0, -0.2f, -0.06f).Lean(32, 0, 0).Look(20, 0, 0).Both(Shoulder(0.3f, -0.85f, 0.15f), Elbows.Back).With(Face.Weary);

    /// <summary>
    /// The later calls override the hips, chest and face from Spent, while its hanging gloves and
    /// head turn remain. Applying Spent last would raise the hips again.
    /// </summary>
    private static Pose Kneeling(Pose guard) => Spent(guard).Weight(0, -0.5f, -0.05f).Lean(40, 10, 6).LeftStep(0.28f, 0, 0.28f)
        .RightStep(0.22f, 0.08f, -0.45f, 70).With(Face.Braced);

    // Both falls end in this one pose, because there is only one way of standing up.
    private static Pose Flat(Manner manner, float legsUp) => manner.EitherWay(new Pose()
        .Weight(0, -0.04f - (0.25f * legsUp), 0).Lean(4, 0, 0).Look(14, -50, 0).Feet(0.36f, legsUp * 0.6f, (legsUp * 0.7f) - 0.05f, 10)
        .Right(Shoulder(0.8f, 0.4f, legsUp - 0.1f)).Left(Shoulder(0.7f, -0.55f, legsUp - 0.1f))
        .Spun(-86, -80, 0).At(-0.15f, 0, 0.2f).With(Face.KnockedOut));

    private static Motion Bounce(Func<Pose, Pose> stance) => new(manner =>
    {
        var high = stance(manner.Guard);
        // Each side dips 0.06 m from the stance, so Rook's hips go from -0.12 to -0.18 in Idle,
        // and one glove sinks as the other rises.
        var left = high.Sway(-0.04f, -0.06f, 3, -4, -2).Pump(-0.02f, 0.01f);
        var right = high.Sway(0.04f, -0.06f, 3, 4, 2).Pump(0.01f, -0.02f);
        // The first and last keys are the same pose, so the run can repeat without a jump.
        return [From(high), Glide(left), Glide(high), Glide(right), Glide(high)];
    });

    private static Motion Pant(Func<Pose, Pose> arms) => new(manner =>
    {
        // The arms must be applied after Spent, which sets both gloves itself.
        var bent = arms(Spent(manner.Guard));
        return [From(bent), Glide(bent.Sway(0, 0.05f, bow: -14)), Glide(bent)];
    });

    /// <summary>
    /// The knock goes back along z, away from the opponent, and the last key is the plain cover, so
    /// the boxer ends in the matching block. At replaces travel, so any that a cover had set would
    /// be lost in the first key.
    /// </summary>
    private static Motion Jolt(Func<Pose, Pose> cover) =>
        new(manner => [Snap(cover(manner.Guard).Sway(0, -0.04f, bow: -14).At(0, 0, -0.12f), 2), Ease(cover(manner.Guard))]);

    /// <summary>
    /// Toward takes the struck face only from 0.4 upward. A force of 0.4 would show it on impact
    /// but return to the guard's face in the second key, at 0.32.
    /// </summary>
    private static Motion Hurt(Func<Pose, Pose> struck, float force) => new(manner =>
        [Snap(manner.Guard.Toward(struck(manner.Guard), force), 2), Ease(manner.Guard.Toward(struck(manner.Guard), force * 0.8f))]);

    /// <summary>
    /// The third pose is the strike drawn 30% back to the guard: a leap of 0.32 m becomes 0.224 m
    /// when the guard has no travel. It is derived from the strike, so changing a strike changes
    /// its recovery too.
    /// </summary>
    private static Blow Punch(Func<Pose, Pose> windUp, Func<Pose, Pose> strike) =>
        Blow.Of(windUp, strike, guard => strike(guard).Toward(guard, 0.3f).With(Face.Fierce));
}
