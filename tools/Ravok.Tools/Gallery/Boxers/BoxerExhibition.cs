/*
 * Defines the exhibits that photograph boxers and lays their stills out as sheets. Each exhibit
 * opens its own BoxerStudio when it runs and disposes of it afterwards. The studio holds one boxer
 * at a time, so a still is shot before the next boxer is called or the next variant put on. Sheet
 * pulls the lazy sequence of stills in order, and that is what drives the shooting.
 */
namespace Ravok.Tools;

/// <summary>The roster side by side, each enemy's variants, and contact sheets of every move.</summary>
public sealed class BoxerExhibition : IExhibition
{
    private const int Variants = 5;
    private const int StillsPerMove = 3;
    private const int MovesPerRow = 4;
    /// <summary>
    /// With 4 moves of 3 stills to a row, a full sheet is 12 stills wide and 6 rows high.
    /// </summary>
    private const int MovesPerSheet = 24;

    private static readonly string[] s_enemies = [.. Enum.GetNames<RavokEnemies>()
        .Where(name => name.StartsWith("enemy_", StringComparison.Ordinal))];
    /// <summary>
    /// Must stay below s_enemies, because static fields are set in the order they are written.
    /// </summary>
    private static readonly string[] s_roster = [BoxerFiles.PlayerId, .. s_enemies];

    public IEnumerable<Exhibit> Exhibits() =>
    [
        InStudio("boxers/line-up", (studio, darkroom) => darkroom.Save(LineUp(studio, silhouettes: false))),
        InStudio("boxers/silhouettes", (studio, darkroom) => darkroom.Save(LineUp(studio, silhouettes: true))),
        .. s_enemies.Select(id => InStudio($"boxers/variants/{id}", (studio, darkroom) => darkroom.Save(AllVariants(studio, id)))),
        .. s_roster.Select(id => InStudio($"boxers/moves/{id}", (studio, darkroom) => AllMoves(studio, darkroom, id))),
    ];

    private static Exhibit InStudio(string name, Action<BoxerStudio, Darkroom> photograph) => new(name, darkroom =>
    {
        using var studio = new BoxerStudio();
        photograph(studio, darkroom);
    });

    /// <summary>
    /// The boxer is called inside the sequence, so calling, blackening and shooting finish for one
    /// id before the next begins.
    /// </summary>
    private static Texture LineUp(BoxerStudio studio, bool silhouettes) => Sheet(columns: 6, s_roster.Select(id =>
    {
        studio.Call(id, asEnemy: true);
        if (silhouettes)
        {
            studio.Blacken();
        }

        return InGuard(studio, id, silhouettes ? "" : id);
    }));

    private static Texture AllVariants(BoxerStudio studio, string id)
    {
        studio.Call(id, asEnemy: true);
        return Sheet(Variants, Enumerable.Range(1, Variants).Select(variant =>
        {
            studio.Dress(variant);
            return InGuard(studio, id, $"{id}_{variant}");
        }));
    }

    private static void AllMoves(BoxerStudio studio, Darkroom darkroom, string id)
    {
        studio.Call(id, asEnemy: id != BoxerFiles.PlayerId);
        var character = studio.MovesOf(id);
        // Pages are numbered from 1: a character with 30 moves gets 24 on page 1 and 6 on page 2.
        foreach (var (page, names) in character.GetMoveNames().Chunk(MovesPerSheet).Index())
        {
            var stills = names.SelectMany(name => Stills(studio, character.GetMove(name)!));
            darkroom.Save(Sheet(MovesPerRow * StillsPerMove, stills), $"{page + 1}");
        }
    }

    // The frames that the rules single out, then the longest hold of each stretch; each at the time that the character file gives for its
    // pose.
    private static IEnumerable<Texture?> Stills(BoxerStudio studio, CharacterMoveDAO move)
    {
        var variation = move.GetVariation(CharacterMoveDAO.NORMAL_VARIATION) ?? move.Variations.Values.First();
        float spanMS = RavokConstants.FramesToMilliseconds(variation.GetFullSpanFS());
        // Sorts frames into thirds of the move by start time: in a span of 900 ms, a start at 450
        // gives 450 / 900 × 3 = 1.5, so stretch 1. Reversing puts the last stretch first, so later
        // stretches win when places are short, and the later of two equal holds is taken.
        var longestHolds = variation.GetFrames().Reverse().GroupBy(frame => (int)(frame.FrameStartTimeMS / spanMS * StillsPerMove))
            .Select(stretch => stretch.MaxBy(frame => frame.DurationFS)!);
        // Takes the first frame of each special type, then fills up with the holds; Union drops a
        // hold already chosen. With one special frame and three other holds, the hold of the first
        // stretch is left out. The survivors go back into time order.
        var frames = variation.GetFrames().Where(frame => frame.FrameType != CharacterMoveFrameType.Normal)
            .DistinctBy(frame => frame.FrameType)
            .Union(longestHolds).Take(StillsPerMove).OrderBy(frame => frame.FrameStartTimeMS).ToList();
        // The camera is aimed once for all the chosen poses, before any is shot, so a move's
        // stills share one framing.
        studio.Frame(move.Name, frames.Select(frame => frame.PoseTransformedTimeMS / spanMS));
        // Missing frames become null, so a move always fills three cells and the moves after it
        // stay in their columns.
        return Enumerable.Range(0, StillsPerMove).Select(still => frames.ElementAtOrDefault(still) is { } frame
            ? studio.Shoot(move.Name, frame.PoseTransformedTimeMS / spanMS, $"{move.Name} {frame.FrameStartTimeMS} ms")
            : null).ToList();
    }

    /// <summary>
    /// Moment 1 is the end of the clip.
    /// </summary>
    private static Texture InGuard(BoxerStudio studio, string id, string caption) =>
        studio.Shoot(id == BoxerFiles.PlayerId ? "PlayerIdle" : "ApproachLeft", 1, caption);

    /// <summary>
    /// Expects each still to be StillWidth by StillHeight. Null stills and the unfilled end of a
    /// short row keep the backdrop.
    /// </summary>
    private static Texture Sheet(int columns, IEnumerable<Texture?> stills)
    {
        const int RowBytes = BoxerStudio.StillWidth * Texture.BytesPerPixel;
        // Reversed so that the first stills get the highest pixel rows. With 8 stills in 6
        // columns, stills 7 and 8 fill y 0 to 319 and the first six y 320 to 639.
        var rows = stills.Chunk(columns).Reverse().ToList();
        var sheet = new Texture(columns * BoxerStudio.StillWidth, rows.Count * BoxerStudio.StillHeight);
        sheet.SetPixels([.. Enumerable.Repeat(BoxerStudio.Backdrop, sheet.Width * sheet.Height)]);
        for (int y = 0; y < sheet.Height; y++)
        {
            foreach (var (column, still) in rows[y / BoxerStudio.StillHeight].Index())
            {
                // One pixel row of the sheet is as long as a pixel row from each column's still.
                // With 6 columns, y 1 and column 2 start at (1 × 6 + 2) = 8 times RowBytes.
                still?.Pixels.Slice(y % BoxerStudio.StillHeight * RowBytes, RowBytes)
                    .CopyTo(sheet.Pixels[(((y * columns) + column) * RowBytes)..]);
            }
        }

        return sheet;
    }
}
