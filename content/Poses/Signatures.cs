using static Ravok.Content.Key;
using static Ravok.Content.Reach;

namespace Ravok.Content;

/// <summary>The blow that only one enemy has. Those with a side come from the left of the screen.</summary>
public static class Signatures
{
    private const float Raised = 1.3f;
    private const float Landing = 1.55f;

    /// <summary>Marshal Moxie: knee high, one glove straight up, then down like a baton. High, one side.</summary>
    public static Blow BatonDrop { get; } = Hard(
        guard => guard.Weight(0.08f, 0, -0.05f).Lean(-12, 12, -10).Look(-8, 0, -6).LeftStep(0.18f, 0.5f, 0.35f, 40).RightStep(0.14f, 0, 0)
            .Right(Shoulder(0.35f, 0.95f, 0), Elbows.Out, Raised).Left(Flank(0.12f, 0.05f, 0.05f), Elbows.Out).With(Face.Roaring),
        guard => guard.Weight(0, -0.22f, 0.02f).Lean(18, -24, 0).Look(-2, 0, 0).LeftStep(0.28f, 0, 0.45f)
            .Right(Ring(0.1f, 1.21f, 1.22f), Elbows.Down, Landing).Left(Shoulder(0.6f, 0.1f, -0.6f), Elbows.Down),
        guard => guard.Weight(0, -0.24f, 0.1f).Lean(28, -20, 4).Look(-12, 0, 8).LeftStep(0.28f, 0, 0.45f)
            .Right(Shoulder(0.1f, -0.95f, 0.25f), Elbows.Out).Left(Shoulder(0.75f, 0.35f, -0.3f), Elbows.Down));

    /// <summary>Volta: coils on one toe and spins into a backfist. High, sweeps both sides.</summary>
    public static Blow Pirouette { get; } = Hard(
        guard => guard.Weight(-0.04f, 0.03f, 0).Lean(-6, 40, -8).Look(-4, -14, -8).LeftStep(0.02f, 0.45f, 0.08f, 70)
            .RightStep(0.06f, 0.07f, 0, 45)
            .Right(Shoulder(0.92f, 0.35f, -0.1f), Elbows.Down, Raised).Left(Shoulder(-0.35f, -0.2f, 0.45f), Elbows.Out).With(Face.Wicked),
        guard => guard.Weight(0, -0.14f, 0.05f).Lean(10, -50, -8).Look(0, -10, -8).LeftStep(0.4f, 0.3f, -0.4f, 60)
            .Right(Ring(0.02f, 1.19f, 1.25f), Elbows.Out, Landing).Left(Shoulder(0.5f, 0.2f, -0.8f), Elbows.Down),
        guard => guard.Weight(-0.1f, -0.12f, 0).Lean(6, -30, -18).Look(-6, -10, -22).LeftStep(0.05f, 0, -0.1f).RightStep(0.05f, 0, 0.22f)
            .Both(Shoulder(0.9f, -0.25f, 0)).With(Face.Dizzy));

    /// <summary>Deuce: waves one glove overhead while the other slides in from behind the knee. Low, one side.</summary>
    public static Blow BottomDeal { get; } = Hard(
        guard => guard.Weight(-0.1f, -0.28f, -0.04f).Lean(8, 22, 18).Look(-8, -22, 4)
            .Right(Shoulder(0.6f, -0.66f, -0.1f), Elbows.Back, Raised).Left(Shoulder(0.2f, 0.6f, 0.2f), Elbows.Out, 0.85f)
            .With(Face.Wicked),
        guard => guard.Weight(0, -0.38f, -0.08f).Lean(18, -32, 8).Look(-6, 0, 0).RightStep(0.34f, 0.05f, -0.4f, 40)
            .Right(Ring(0.14f, 0.75f, 1.04f), Elbows.Down, Landing).Left(Shoulder(0.5f, 0.6f, -0.4f), Elbows.Out).With(Face.Wicked),
        guard => guard.Weight(-0.1f, -0.2f, 0.08f).Lean(20, -30, -8).Look(-8, -10, -12)
            .Right(Shoulder(-0.3f, -0.8f, 0.45f), Elbows.Out).Left(Shoulder(0.75f, 0.3f, -0.2f)));

    /// <summary>Warden Tusk: paws the canvas and charges head first. Low, centre.</summary>
    public static Blow HornCharge { get; } = Hard(
        guard => guard.At(0, 0, -0.3f).Weight(0, -0.28f, -0.1f).Lean(42, 0, 0).Look(12, 0, 0).RightStep(0.34f, 0.16f, -0.5f, 60)
            .Both(Shoulder(0.5f, -0.55f, -0.25f), Elbows.Up, 1.05f).With(Face.Roaring),
        guard => guard.At(0, 0, 0.25f).Weight(0, -0.28f, 0.1f).Lean(66, 0, 0).Look(55, 0, 0).RightStep(0.3f, 0.08f, -0.5f, 50)
            .Both(Shoulder(0.5f, 0.1f, -0.75f), Elbows.Up).With(Face.Braced),
        guard => guard.Weight(0, -0.18f, 0.05f).Lean(24, 0, 8).Look(-10, 0, 16).Both(Shoulder(0.7f, -0.5f, 0.1f)).With(Face.Dizzy));

    /// <summary>Rex Marquee: points at the camera, holds the shot, and flies in. High, one side.</summary>
    public static Blow ActionShot { get; } = Hard(
        guard => guard.Weight(-0.08f, -0.16f, -0.08f).Lean(-10, 24, 8).Look(-10, -16, 0).Feet(0.46f)
            .Right(Shoulder(0.5f, 0.58f, -0.1f), Elbows.Out, Raised).Left(Shoulder(0.3f, -0.1f, 0.95f)).With(Face.Smug),
        guard => guard.At(0, 0.15f, -0.05f).Weight(0, -0.14f, 0).Lean(28, -28, -6).Look(0, 0, -6).LeftStep(0.22f, 0.35f, 0.2f, 40)
            .RightStep(0.25f, 0.25f, -0.6f, 70).Right(Ring(0.05f, 1.19f, 1.3f), Elbows.Out, Landing)
            .Left(Shoulder(0.4f, -0.2f, -0.7f), Elbows.Down),
        guard => guard.Weight(0, -0.32f, 0.05f).Lean(24, -14, 8).Look(-12, 0, 0).Feet(0.45f)
            .Right(Shoulder(0.05f, -0.95f, 0.2f), Elbows.Out).Left(Shoulder(0.9f, 0.2f, -0.25f)));

    /// <summary>Professor Ploy: opens both arms at exact right angles and claps them shut. High, both sides at once.</summary>
    public static Blow Callipers { get; } = Hard(
        guard => guard.Weight(0, 0, -0.04f).Lean(-6, 0, 0).Look(-2, 0, 0).Feet(0.13f)
            .Both(Shoulder(0.66f, 0.5f, 0.05f), Elbows.Down, Raised).With(Face.Crazed),
        guard => guard.Weight(0, -0.14f, 0.2f).Lean(30, 0, 0).Look(-4, 0, 0).Both(Ring(0.2f, 1.17f, 1.15f), Elbows.Out, Landing),
        guard => guard.Weight(0, -0.12f, 0.05f).Lean(22, 0, 0).Look(0, 0, 14).Both(Belly(0.16f, -0.25f, 0.45f), Elbows.Out));

    /// <summary>Sawbones: charges both gloves at the hips and shoves them into the body. Low, centre.</summary>
    public static Blow Defibrillator { get; } = Hard(
        guard => guard.Weight(0, -0.28f, -0.12f).Lean(10, 0, 0).Look(-6, 0, 0).Feet(0.44f)
            .Both(Shoulder(0.42f, -0.56f, 0.1f), Elbows.Up, Raised).With(Face.Crazed),
        guard => guard.Weight(0, -0.3f, 0.08f).Lean(24, 0, 0).Look(-6, 0, 0).Feet(0.44f)
            .Both(Ring(0.24f, 0.81f, 1.04f), Elbows.Out, Landing),
        guard => guard.Weight(0, -0.06f, -0.04f).Lean(-8, 0, 0).Look(-8, 0, 0, stretch: 0.12f).Feet(0.44f)
            .Both(Shoulder(0.8f, -0.2f, 0.3f)));

    /// <summary>Nocturne: rises with arms spread like wings and drops on the head. High, centre.</summary>
    public static Blow Swoop { get; } = Hard(
        guard => guard.Weight(0, -0.02f, 0).Lean(-4, 0, 0).Look(6, 0, 0).Feet(0.08f, 0.08f, 0, 60)
            .Both(Shoulder(0.78f, 0.5f, 0), Elbows.Up, Raised).With(Face.Roaring),
        guard => guard.Weight(0, -0.18f, 0.2f).Lean(38, 0, 0).Look(-4, 0, 0).Feet(0.14f, 0.06f, -0.15f, 50)
            .Both(Ring(0.2f, 1.21f, 1.22f), Elbows.Up, Landing),
        guard => guard.Weight(0, -0.26f, 0.04f).Lean(28, 0, 0).Look(-12, 0, -10).Both(Shoulder(0.7f, -0.65f, 0.1f), Elbows.Up));

    /// <summary>Isotope Ida: whirls one arm like a turbine and lets it go at the body. Low, one side.</summary>
    public static Blow Turbine { get; } = Poses.HookDown.Hard with
    {
        WindUp = new(manner =>
        {
            var braced = manner.Guard.Weight(-0.14f, -0.24f, -0.04f).Lean(10, 12, 12).Look(-4, -6, 6).Feet(0.42f).With(Face.Crazed);
            return
            [
                From(manner.Guard), Snap(braced.Right(Shoulder(0.5f, 0.1f, 0.8f), Elbows.Down, Raised)),
                Snap(braced.Right(Shoulder(0.5f, 0.8f, 0), Elbows.Out, Raised)),
                Snap(braced.Right(Shoulder(0.7f, 0.1f, -0.65f), Elbows.Down, Raised)),
                Snap(braced.Right(Shoulder(0.72f, -0.62f, 0), Elbows.Back, Landing) with { Flares = true }, 8),
            ];
        }),
    };

    /// <summary>Old Mammoth: rears up on one leg and brings everything down. High, centre.</summary>
    public static Blow Avalanche { get; } = Poses.Overhead.Hard with
    {
        WindUp = Poses.Overhead.Hard.WindUp.Changed(pose => pose.RightArm.Swell > 1 ? pose.LeftStep(0.42f, 0.34f, 0.2f, 10) : pose),
    };

    public static Blow Of(string enemy) => enemy switch
    {
        "enemy_001" => BatonDrop,
        "enemy_002" => Pirouette,
        "enemy_003" => BottomDeal,
        "enemy_004" => HornCharge,
        "enemy_005" => ActionShot,
        "enemy_006" => Callipers,
        "enemy_007" => Defibrillator,
        "enemy_008" => Swoop,
        "enemy_009" => Turbine,
        "enemy_010" => Avalanche,
        _ => throw new ContentException($"The boxer \"{enemy}\" has no signature blow."),
    };

    private static Blow Hard(Func<Pose, Pose> windUp, Func<Pose, Pose> strike, Func<Pose, Pose> opening) =>
        Blow.Of(windUp, strike, opening).Flaring;
}
