namespace Ravok.Content;

/// <summary>The three motions of a punch. Every blow is written as it comes from the left of the screen.</summary>
/// <param name="Opening">The follow-through, which leaves the boxer open.</param>
public sealed record Blow(Motion WindUp, Motion Strike, Motion Opening)
{
    private const float HardExaggeration = 1.22f;
    private const float HardSwell = 1.18f;

    /// <summary>The same blow as a hard attack: pushed further, with a swollen, flaring glove and a roar.</summary>
    public Blow Hard => new Blow(Harder(WindUp, Face.Roaring), Strike.Changed(Swollen), Harder(Opening, Face.Winded)).Flaring;

    /// <summary>The same blow with the mark of a hard attack on its wind-up.</summary>
    public Blow Flaring => this with { WindUp = WindUp.Changed(pose => pose with { Flares = true }) };

    public static Blow Of(Func<Pose, Pose> windUp, Func<Pose, Pose> strike, Func<Pose, Pose> opening) => new(
        new(manner => [Key.From(manner.Guard), Key.Ease(windUp(manner.Guard.With(Face.Fierce)))]),
        new(manner => [Key.Snap(strike(manner.Guard.With(Face.Roaring)))]),
        Motion.Of(guard => opening(guard.With(Face.Startled))));

    public Blow Mirrored() => new(WindUp.Mirrored(), Strike.Mirrored(), Opening.Mirrored());

    private static Motion Harder(Motion motion, Face face) => new(manner =>
    [
        .. motion.KeysFor(manner).Select(key =>
            key.Share > 0 ? key.Changed(pose => Swollen(manner.Guard.Toward(pose, HardExaggeration)).With(face)) : key),
    ]);

    private static Pose Swollen(Pose pose) => pose with { LeftArm = Swollen(pose.LeftArm), RightArm = Swollen(pose.RightArm) };

    private static Arm Swollen(Arm arm) => arm.Swell > 1 ? arm with { Swell = arm.Swell * HardSwell } : arm;
}
