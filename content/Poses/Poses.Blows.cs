using static Ravok.Content.Reach;

namespace Ravok.Content;

// The blows that every enemy knows. A wind-up throws the glove clear of the body: above the shoulder for a high blow, an uppercut
// included, and out at the belt for a low one.
public static partial class Poses
{
    private const float Raised = 1.1f;
    private const float Landing = 1.4f;

    public static Blow StraightUp { get; } = Blow.Of(
        guard => guard.Weight(0, -0.05f, -0.1f).Lean(-8, 30, -8).Look(-2, -6, -6)
            .Right(Shoulder(0.36f, 0.46f, 0.1f), Elbows.Out, Raised).Left(Shoulder(-0.05f, -0.3f, 0.55f)),
        guard => guard.Weight(-0.05f, -0.16f, -0.04f).Lean(10, -34, -10).Look(0, 6, -8).RightStep(0.3f, 0.04f, -0.2f, 30)
            .Right(Ring(0.06f, 1.19f, 1.2f), Elbows.Down, Landing).Left(Shoulder(0.1f, -0.35f, 0.3f), Elbows.Back),
        guard => guard.Weight(-0.06f, -0.14f, 0.1f).Lean(20, -30, -8).Look(-6, -10, -10)
            .Right(Shoulder(-0.2f, -0.72f, 0.62f), Elbows.Out).Left(Shoulder(0.6f, -0.35f, -0.1f), Elbows.Back));

    public static Blow StraightDown { get; } = Blow.Of(
        guard => guard.Weight(-0.06f, -0.2f, -0.08f).Lean(14, 28, 10).Look(-4, -6, 4)
            .Right(Shoulder(0.68f, -0.55f, 0.15f), Elbows.Up, Raised).Left(Shoulder(-0.05f, -0.2f, 0.5f)),
        guard => guard.Weight(-0.03f, -0.34f, -0.04f).Lean(20, -32, 2).Look(-2, 6, -6).RightStep(0.32f, 0.04f, -0.24f, 30)
            .Right(Ring(0.16f, 0.81f, 1.04f), Elbows.Down, Landing).Left(Shoulder(0.15f, -0.25f, 0.3f), Elbows.Back),
        guard => guard.Weight(-0.05f, -0.2f, 0.1f).Lean(24, -26, -6).Look(-8, -8, -8)
            .Right(Shoulder(-0.1f, -0.88f, 0.4f), Elbows.Out).Left(Shoulder(0.65f, -0.15f, -0.1f), Elbows.Back));

    public static Blow HookUp { get; } = Blow.Of(
        guard => guard.Weight(-0.08f, -0.08f, -0.04f).Lean(2, 20, -14).Look(0, -8, -8)
            .Right(Shoulder(0.68f, 0.28f, 0.34f), Elbows.Back, Raised).Left(Shoulder(-0.12f, -0.3f, 0.48f)),
        guard => guard.Weight(-0.04f, -0.14f, 0.06f).Lean(14, -30, -12).Look(0, -6, -10).RightStep(0.32f, 0.04f, -0.16f, 30)
            .Right(Ring(0.14f, 1.19f, 1.12f), Elbows.Up, Landing).Left(Shoulder(0.2f, -0.4f, 0.2f), Elbows.Back),
        guard => guard.Weight(-0.14f, -0.13f, 0.08f).Lean(16, -52, -14).Look(-4, -20, -12)
            .Right(Shoulder(-0.75f, -0.42f, 0.35f), Elbows.Out).Left(Shoulder(0.55f, -0.3f, -0.4f), Elbows.Back));

    /// <summary>
    /// The other glove stays up in the guard: held out low as well, level with the striking one, it left the side of the blow to a
    /// guess.
    /// </summary>
    public static Blow HookDown { get; } = Blow.Of(
        guard => guard.Weight(-0.14f, -0.18f, -0.04f).Lean(12, 16, 12).Look(-4, -8, 8)
            .Right(Shoulder(0.76f, -0.5f, 0.22f), Elbows.Back, Raised).Left(Shoulder(-0.25f, -0.02f, 0.55f), Elbows.Down),
        guard => guard.Weight(-0.04f, -0.32f, 0.06f).Lean(22, -28, 4).Look(-2, -6, -4).RightStep(0.34f, 0.04f, -0.16f, 30)
            .Right(Ring(0.2f, 0.79f, 1.04f), Elbows.Out, Landing).Left(Shoulder(0.2f, -0.25f, 0.25f), Elbows.Back),
        guard => guard.Weight(-0.14f, -0.2f, 0.08f).Lean(22, -46, -8).Look(-8, -18, -8)
            .Right(Shoulder(-0.65f, -0.65f, 0.3f), Elbows.Out).Left(Shoulder(0.6f, -0.1f, -0.35f), Elbows.Back));

    /// <summary>
    /// Rises from a crouch to the lights. Crouched down, but with the glove cocked above the shoulder like every high blow: a glove held
    /// low was read as a body blow. The chest stays upright, since leaning it toward the glove carried a broad boxer's glove out of a
    /// tall picture.
    /// </summary>
    public static Blow Uppercut { get; } = Blow.Of(
        guard => guard.Weight(-0.06f, -0.38f, -0.1f).Lean(20, 22, 0).Look(-18, -8, 12)
            .Right(Shoulder(0.4f, 0.42f, -0.12f), Elbows.Down, Raised).Left(Shoulder(-0.05f, -0.3f, 0.45f)),
        guard => guard.Weight(0, -0.06f, 0.12f).Lean(2, -32, -12).Look(-10, 0, -10).RightStep(0.28f, 0.06f, -0.1f, 40)
            .Right(Ring(0.24f, 1.39f, 1), Elbows.Tucked, Landing).Left(Shoulder(0.2f, -0.5f, 0.1f), Elbows.Back),
        guard => guard.Weight(-0.06f, 0, 0.08f).Lean(-10, -26, -14).Look(-14, -8, -12).RightStep(0.28f, 0.08f, -0.1f, 45)
            .Right(Shoulder(0.14f, 0.92f, 0.25f), Elbows.Out).Left(Shoulder(0.45f, -0.65f, -0.1f), Elbows.Back));

    /// <summary>A straight-armed sweep across the whole ring, at head height.</summary>
    public static Blow RoundHook { get; } = Blow.Of(
        guard => guard.Weight(-0.14f, -0.08f, -0.1f).Lean(-8, 44, -10).Look(-4, 4, -10).LeftStep(0.5f, 0, 0.2f)
            .Right(Shoulder(0.92f, 0.2f, -0.3f), Elbows.Down, Raised).Left(Shoulder(-0.6f, -0.12f, 0.4f), Elbows.Out),
        guard => guard.Weight(0, -0.16f, 0).Lean(12, -28, -10).Look(0, -8, -8).RightStep(0.34f, 0.04f, -0.16f, 30)
            .Right(Ring(0.1f, 1.21f, 1.25f), Elbows.Out, Landing).Left(Shoulder(0.75f, -0.1f, -0.4f), Elbows.Back),
        guard => guard.Weight(-0.2f, -0.12f, 0.06f).Lean(14, -64, -16).Look(-4, -26, -16).RightStep(0.3f, 0.14f, -0.05f, 40)
            .Right(Shoulder(-0.9f, -0.3f, 0.25f), Elbows.Out).Left(Shoulder(0.3f, -0.2f, -0.85f), Elbows.Down));

    /// <summary>Both gloves come down the middle from above the head.</summary>
    public static Blow Overhead { get; } = Blow.Of(
        guard => guard.Weight(0, -0.02f, -0.08f).Lean(-14, 0, 0).Look(-4, 0, 0).Both(Shoulder(0.1f, 0.85f, 0), Elbows.Out, Raised),
        guard => guard.Weight(0, -0.2f, 0.04f).Lean(26, 0, 0).Look(-2, 0, 0).Both(Ring(0.17f, 1.19f, 1.2f), Elbows.Out, Landing),
        guard => guard.Weight(0, -0.22f, 0.04f).Lean(30, 0, 0).Look(-12, 0, 6).Both(Shoulder(0.05f, -0.92f, 0.3f), Elbows.Out));
}
