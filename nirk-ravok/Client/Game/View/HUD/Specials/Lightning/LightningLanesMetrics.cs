namespace NIRK.Ravok.Game;

/// <summary>
/// How the Lightning round's four lanes stand in one shape of window: in one column of four under the clock, or, in a window
/// whose clock stands so low that the enemy's hair rises into a column of four, in two columns of two that flank her head, each
/// running toward the head, so that both columns' targets stand by the face whose tell the player watches.
/// </summary>
public sealed record LightningLanesMetrics(float ColumnWidth, int LanesPerColumn, float ColumnGap)
{
    public const float ArrowSize = 17;

    /// <summary>Wider than this share of its height, a window has room for the column of four above her head.</summary>
    public const float WideShare = 1.25f;

    /// <summary>Taller than this share of its width, a window shows her low enough for the column of four above her head.</summary>
    public const float TallShare = 1.5f;

    public const float Rim = 5;

    /// <summary>From a column's edge to where an arrow's middle starts its way, or ends it, with the whole arrow inside the frame.</summary>
    private const float Inset = 14;

    /// <summary>Wide enough for her spiky hair as it rises into the lower lane of a column of two, and sways with her blows.</summary>
    private const float HeadGap = 44;

    /// <summary>As wide as two fit, with the gap, in the narrowest window that flanks her head.</summary>
    private const float FlankWidth = 86;

    /// <summary>Roomier, for a longer look at each arrow, where the window is wide enough.</summary>
    private const float RoomyFlankWidth = 120;

    private const float WholeWidth = 220;

    /// <summary>The grade words' art, the widest of them being "GREAT!".</summary>
    private const float GradeWidth = 58;

    private const float GradeHeight = 15;

    /// <summary>From the frame's foot down to the top of a grade under a column, which stands as high as it can above her leaning face.</summary>
    private const float UnderFrame = 1;

    /// <summary>How far a grade floats up as it fades over the head.</summary>
    private const float RiseOverHead = 16;

    /// <summary>A grade's word stands by its box's right end, a little low, so that over the column of four it rises into the lane above.</summary>
    public static readonly Place GradeWord = Place.At(Anchor.Right, Theme.WideGap, -Theme.Gap);

    public static readonly LightningLanesMetrics OverHead = new(WholeWidth, LightningRoundEnemySpecial.LaneCount, 0);

    public static readonly LightningLanesMetrics BesideHead = new(FlankWidth, LightningRoundEnemySpecial.LaneCount / 2, HeadGap);

    public static readonly LightningLanesMetrics RoomyBesideHead = BesideHead with { ColumnWidth = RoomyFlankWidth };

    /// <summary>Every shape the lanes take, each with frames of its own.</summary>
    public static readonly LightningLanesMetrics[] All = [OverHead, BesideHead, RoomyBesideHead];

    public bool Flanks => LanesPerColumn < LightningRoundEnemySpecial.LaneCount;

    public float PanelWidth => Flanks ? (2 * ColumnWidth) + ColumnGap : ColumnWidth;

    public float PanelHeight => (LanesPerColumn * ArrowSize) + (2 * Rim);

    /// <summary>
    /// From a column's outer edge to where an arrow's middle starts its way. Beside the head an arrow comes out from under the frame
    /// at the column's outer end, as its way there is short: two arrows sent a beat apart would touch on a way that starts inside it.
    /// </summary>
    public float StartInset => Flanks ? Rim : Inset;

    /// <summary>The way an arrow's middle goes down a lane.</summary>
    public int Span => (int)(ColumnWidth - StartInset - Inset);

    /// <summary>An arrow may be answered in the last quarter of its way, and best in the middle of that.</summary>
    public float TargetX(int lane) => RunsLeftward(lane) ? Span / 8f : Span * 7 / 8f;

    /// <summary>Where a wrong answer's arrow shows, near the lane's far end.</summary>
    public float ErrorX(int lane) => RunsLeftward(lane) ? Theme.Gap : Span - Theme.Gap;

    /// <summary>The right-hand column runs leftward, toward her head.</summary>
    public bool RunsLeftward(int lane) => lane >= LanesPerColumn;

    public Place LanePlace(int lane)
    {
        int column = lane / LanesPerColumn;
        int row = lane % LanesPerColumn;
        float x = (column * (ColumnWidth + ColumnGap)) + (RunsLeftward(lane) ? Inset : StartInset);
        return Place.At(Anchor.TopLeft, x, -Rim - (row * ArrowSize), Span, ArrowSize);
    }

    /// <summary>
    /// The clip of a lane's arrows, the inside of the frame: beside the head an arrow starts at its edge, half hidden, and elsewhere
    /// the whole arrow stands inside it all the way.
    /// </summary>
    public Place ClipPlace(int lane)
    {
        var (start, end) = ClipInsets();
        return RunsLeftward(lane) ? Place.Fill(end, -Rim, start, -Rim) : Place.Fill(start, -Rim, end, -Rim);
    }

    /// <summary>The lane's own box again, inside its clip, as the arrows' way is measured from the lane's start.</summary>
    public Place TrackInClip(int lane)
    {
        var (start, end) = ClipInsets();
        return RunsLeftward(lane) ? Place.Fill(-end, Rim, -start, Rim) : Place.Fill(-start, Rim, -end, Rim);
    }

    private (float Start, float End) ClipInsets() => (Rim - StartInset, Rim - Inset);

    /// <summary>How far a grade floats up as it fades.</summary>
    public float GradeRise => Flanks ? 0 : RiseOverHead;

    /// <summary>
    /// The box in a lane whose right end its grade's word stands by. Over the head the word rises from the lane's start, where an
    /// arrow has the longest way still to go, and so leaves every lane's target to the arrows that come next. A column beside the
    /// head has no room in it for the word, which would lie on the targets and the arrows that come after: there it fades just
    /// under the frame at the column's outer end, as far from her face as it can, where a rise would start it beside her face as
    /// she leans into a blow.
    /// </summary>
    public Place GradePlace(int lane)
    {
        if (!Flanks)
        {
            return Place.At(Anchor.Left, 0, 0, GradeWidth - GradeWord.Position.X, ArrowSize);
        }

        float wordRight = RunsLeftward(lane) ? PanelWidth : GradeWidth;
        float wordMiddle = -(PanelHeight + UnderFrame + (GradeHeight / 2));
        var laneCorner = LanePlace(lane).Position;
        float boxRight = wordRight - GradeWord.Position.X - laneCorner.X;
        float boxMiddle = wordMiddle - GradeWord.Position.Y - laneCorner.Y;
        return Place.At(Anchor.TopLeft, boxRight - GradeWidth, boxMiddle + (ArrowSize / 2), GradeWidth, ArrowSize);
    }

    /// <summary>The metrics of a screen this size, in the HUD's units.</summary>
    public static LightningLanesMetrics For(float width, float height)
    {
        if (width >= height * WideShare || height >= width * TallShare)
        {
            return OverHead;
        }

        return width >= RoomyBesideHead.PanelWidth + (2 * HudLayout.SideMargin) ? RoomyBesideHead : BesideHead;
    }

    /// <summary>The names of the frames' sprites: the column of four, or the two columns, each with its terminals by the head.</summary>
    public string[] FrameSprites => Flanks ? [$"Flank{(int)ColumnWidth}Left", $"Flank{(int)ColumnWidth}Right"] : ["Panel"];
}
