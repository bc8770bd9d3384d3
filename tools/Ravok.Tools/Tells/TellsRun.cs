/*
 * Walks each window shape, enemy, variant and attack, and turns pixel counts from a TellsStudio
 * into one TellMeasurement per distinct wind-up pose and stance. Measure owns the outer loops and
 * readies the studio, and MeasureMove poses the boxers and compares pictures with and without the
 * player. The studio is shared, mutable state, so each step relies on the enemy, outfit, paint and
 * pose that the steps before it left there.
 */
namespace Ravok.Tools;

/// <summary>Measures every wind-up of the chosen enemies against every chosen pose of the player, in each chosen window shape.</summary>
public static class TellsRun
{
    public static IReadOnlyList<(int Width, int Height)> Shapes { get; } = [(1280, 720), (720, 1280), (1024, 768)];

    public static IReadOnlyList<int> Variants { get; } = [1, 5];

    public static IReadOnlyList<string> Enemies { get; } = [.. Enum.GetNames<RavokEnemies>()
        .Where(name => name.StartsWith("enemy_", StringComparison.Ordinal))];

    /// <summary>The moves that wind up: every one with an anticipation frame.</summary>
    public static IEnumerable<CharacterMoveDAO> Attacks(CharacterDAO moves) => moves.GetMoveNames()
        .Select(name => moves.GetMove(name)!)
        .Where(move => move.Variations.Values.Any(variation => variation.GetFrames().Any(IsAnticipation)));

    public static List<TellMeasurement> Measure(
        IEnumerable<(int Width, int Height)> shapes,
        IReadOnlyList<string> enemies,
        IReadOnlyList<int> variants,
        IReadOnlyList<TellPose> stances,
        Action<string> progress,
        TellStills? stills = null)
    {
        var measurements = new List<TellMeasurement>();
        var chosenShapes = shapes.ToList();
        progress("laying out the HUD");
        var hud = HudTopRow.Measure(chosenShapes, enemies);
        foreach (var (width, height) in chosenShapes)
        {
            using var studio = new TellsStudio(width, height);
            foreach (string enemy in enemies)
            {
                progress($"{studio.Shape} {enemy}");
                studio.Call(enemy);
                // Set before Dress, whose step of the host then places the camera with this row
                // taken into account.
                studio.HudTopRow = hud[(width, height, enemy)];
                foreach (int variant in variants)
                {
                    studio.Dress(variant);
                    foreach (var move in Attacks(studio.EnemyMoves))
                    {
                        // Frame 0 holds only for the still; each measurement gets its own index
                        // through the with expression in MeasureMove.
                        var windUp = new WindUp(studio.Shape, enemy, variant, move.Name, 0);
                        measurements.AddRange(MeasureMove(studio, windUp, move, stances, stills));
                    }
                }
            }
        }

        return measurements;
    }

    /// <summary>Each distinct pose of the move's anticipation, in any of its variations, against each stance.</summary>
    private static List<TellMeasurement> MeasureMove(
        TellsStudio studio, WindUp windUp, CharacterMoveDAO move, IReadOnlyList<TellPose> stances, TellStills? stills)
    {
        // AttackingGlove leaves the enemy in its hit pose, so this runs before any wind-up is
        // posed.
        var paint = studio.PaintEnemy(studio.AttackingGlove(move));
        studio.ShowFlat(paint);
        // Shared by all variations, so a pose time that two of them have in common is measured
        // once.
        var seen = new HashSet<int>();
        var measurements = new List<TellMeasurement>();
        foreach (var variation in move.Variations.Values)
        {
            // The index counts anticipation frames only and restarts with each variation. A
            // skipped repeat still uses its number: times 100, 100, 200 give frames 0 and 2.
            foreach (var (index, frame) in variation.GetFrames().Where(IsAnticipation).Index())
            {
                if (!seen.Add(frame.PoseTransformedTimeMS))
                {
                    continue;
                }

                studio.PoseEnemy(move, variation, frame);
                if (stills is not null && index == 0 && variation == move.GetDefaultVariation())
                {
                    studio.PosePlayer(TellPose.All[0]);
                    stills.SaveWindUp(windUp, studio.Photograph(paint));
                }

                // Taken without the player, as the baseline for every stance below.
                var alone = studio.Count(withPlayer: false);
                var (inside, all) = studio.CountGloveFarAndNear();
                // A glove missing even from the wide picture counts as wholly outside, where Lost
                // would give 0. With 150 of 200 pixels inside, the share is 0.25.
                double outside = all == 0 ? 1 : TellMeasurement.Lost(all, inside);
                foreach (var stance in stances)
                {
                    studio.PosePlayer(stance);
                    var before = studio.Count(withPlayer: true);

                    // If the glove shows 400 pixels alone and 300 behind the player, 0.25 of it is
                    // covered. Only the two covered shares vary with the stance.
                    var measurement = new TellMeasurement(
                        windUp with { Frame = index },
                        stance.Name,
                        TellMeasurement.Lost(alone.Glove, before.Glove),
                        TellMeasurement.Lost(alone.Face, before.Face),
                        outside,
                        alone.EnemyHeight(studio.PictureHeight))
                    {
                        GloveUnderHud = TellMeasurement.Share(alone.GloveUnderHud, alone.Glove),
                        FaceUnderHud = TellMeasurement.Share(alone.FaceUnderHud, alone.Face),
                    };
                    measurements.Add(measurement);
                    // Asked first, so that pictures are drawn only for a new worst case, while the
                    // stance is still posed.
                    if (stills?.IsWorstYet(measurement) == true)
                    {
                        stills.SaveWorst(measurement, studio.Photograph(paint), studio.FlatPicture());
                    }
                }
            }
        }

        return measurements;
    }

    /// <summary>
    /// Attacks and MeasureMove share this test, so every move that Attacks picks has a frame to
    /// measure.
    /// </summary>
    private static bool IsAnticipation(CharacterMoveFrameDAO frame) => frame.FrameType == CharacterMoveFrameType.Anticipation;
}
