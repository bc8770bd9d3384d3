/*
 * Turns a boxer's identifier into the Manner from which shared motions take their guard, taunt and
 * celebration. Of picks one builder, and an identifier outside its list raises a ContentException
 * instead of falling back to a default. Rook builds a guard first, then derives further poses from
 * it or from Standing, Akimbo and Triumph; each fluent call returns a copy, so those starting
 * poses stay unchanged.
 */
using static Ravok.Content.Key;
using static Ravok.Content.Reach;

namespace Ravok.Content;

/// <summary>Each boxer's own way of moving.</summary>
public static partial class Manners
{
    public static Manner Of(string boxer) => boxer switch
    {
        "maincharacter" => Rook(),
        "enemy_001" => MarshalMoxie(),
        "enemy_002" => Volta(),
        "enemy_003" => Deuce(),
        "enemy_004" => WardenTusk(),
        "enemy_005" => RexMarquee(),
        "enemy_006" => ProfessorPloy(),
        "enemy_007" => Sawbones(),
        "enemy_008" => Nocturne(),
        "enemy_009" => IsotopeIda(),
        "enemy_010" => OldMammoth(),
        _ => throw new ContentException($"The boxer \"{boxer}\" has no manner."),
    };

    /// <summary>Upright, with the gloves hanging.</summary>
    private static Pose Standing => new Pose().Weight(0, -0.02f, 0).Feet(0.22f);

    private static Pose Akimbo => Standing.Both(Flank(0.13f, 0.06f, 0.04f), Elbows.Out);

    private static Pose Triumph =>
        Standing.Lean(-10, 0, 0).Look(-10, 0, 0).Feet(0.32f).Both(Shoulder(0.45f, 0.85f, 0.05f), Elbows.Out).With(Face.Laughing);

    /// <summary>
    /// The run is repeated as a whole, so Repeat(2, a, b) gives a, b, a, b. Zero times gives an
    /// empty array and a negative count throws.
    /// </summary>
    private static Key[] Repeat(int times, params Key[] keys) => [.. Enumerable.Repeat(keys, times).SelectMany(run => run)];

    private static Manner Rook()
    {
        var guard = new Pose().Weight(0, -0.12f, -0.04f).Lean(12, 6, 0).Look(-8, 0, 0).LeftStep(0.32f, 0, 0.14f).RightStep(0.34f, 0, -0.14f)
            .Both(Shoulder(0.28f, -0.2f, 0.52f));
        // Between the jumps he crouches with one glove punched up, so that any moment of it reads as a win.
        var crouch = guard.Weight(0, -0.28f, 0).Spun(0, 150, 0).Right(Shoulder(0.22f, 1.0f, 0.04f), Elbows.Out, 1.15f).With(Face.Laughing);
        // Feet comes last to replace the wide stance that Triumph had set.
        var jump = Triumph.At(0, 0.3f, 0).Spun(0, 180, 0).Feet(0.3f, 0.15f, -0.15f, 50);
        var bent = Standing.Weight(0, -0.16f, -0.05f).Lean(28, 0, 0).Look(16, 0, 0).Feet(0.32f).With(Face.Weary);
        // Right replaces one arm of Akimbo, so the left glove stays on the flank.
        var proud = Akimbo.Spun(0, 165, 0).Lean(-4, 0, -6).Look(-18, 0, 0).Feet(0.32f).Right(Shoulder(0.2f, 0.98f, 0), Elbows.Out, 1.15f)
            .With(Face.Smug);
        return new()
        {
            Guard = guard,
            Idle = [[Ease(guard)], [Ease(guard)], [Ease(guard)], [Ease(guard)]],
            Taunt = [Ease(bent), Glide(bent.Sway(0, 0.05f, bow: -12)), Glide(bent.Spun(0, 150, 0)), Ease(proud, 4)],
            Celebration =
            [
                Glide(crouch), Glide(jump), Glide(crouch), Glide(jump), Glide(crouch), Ease(Triumph.Spun(0, 180, 0).With(Face.Smug), 4),
            ],
        };
    }
}
