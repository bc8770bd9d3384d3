namespace NIRK.Ravok.Game;

/// <summary>
/// Keeps a piece of a top corner of the HUD, a boxer's portrait or his name, off the enemy's gloves. Where the picture frames him
/// so large that a glove flung high reaches the corner, as his shout with both gloves up does in a window a little wider than
/// square or in an upright one nearly as wide as it is high, the piece fades out at once while the glove itself, as the camera
/// draws it, comes onto it, in this frame's pose or a frame on at the speed it comes on at, and back once the glove has been clear
/// a while. A glove that only nears a piece, or touches its rim, leaves it whole. Each piece gives way on its own, so that a glove
/// on the enemy's name leaves his portrait and the other corner whole.
/// </summary>
public sealed class CornerClearOfGloves : Component
{
    /// <summary>A piece may touch the rim of a glove: less than this much of the canvas in common, a few pixels, does not meet it.</summary>
    private const float LeastMetArea = 4;

    /// <summary>Nor does a sliver of the glove's outline under the piece: less than this share of it, which the eye takes for its rim.</summary>
    private const float LeastMetShare = 0.03f;

    private const int HoldAsideMS = 300;
    private const float FadeBackSeconds = 0.2f;

    private readonly Vector2[] _glovesBefore = new Vector2[2];
    private readonly bool[] _glovesSeen = new bool[2];
    private float _alpha = 1;
    private long _clearFromMS;
    private bool _judgedAfresh;

    /// <summary>The enemy's gloves as the camera draws them, which every piece of both corners shares.</summary>
    public required GloveOutlines Gloves { get; init; }

    /// <summary>What keeps off the gloves: the portrait's frame, or the backings that hug the name's lines.</summary>
    public required RectTransform[] Parts { get; init; }

    /// <summary>A name whose letters keep off the gloves too, across the whole block of its lines.</summary>
    public TextLabel? Letters { get; init; }

    /// <summary>What fades out of the way with them: the portrait's pieces, or the name and its backings.</summary>
    public required CanvasGroup[] Fades { get; init; }

    protected override void OnLateUpdate()
    {
        Gloves.Measure(World.Time.Frame);
        if (Gloves.Reframed)
        {
            // In the frame that the window changes shape, the pieces still stand where the old shape laid them out: judged from the
            // next frame, with no step ahead taken from the jump, and as a window started at the new shape would judge them, with
            // nothing held aside for where a glove lay in the old one.
            Array.Clear(_glovesSeen);
            (_clearFromMS, _judgedAfresh) = (0, true);
            return;
        }

        bool met = false;
        for (int glove = 0; glove < _glovesBefore.Length; glove++)
        {
            var outline = Gloves.Found ? Gloves.Outlines[glove] : [];
            bool seen = outline.Length > 0;
            var middle = seen ? Middle(outline) : default;
            var step = seen && _glovesSeen[glove] ? Step(middle - _glovesBefore[glove], Width(outline) / 2) : Vector2.Zero;
            if (seen)
            {
                float least = MathF.Max(LeastMetArea, LeastMetShare * ConvexOutline.Area(outline));
                foreach (var part in Parts)
                {
                    met |= part.SceneObject.ActiveInHierarchy && Meets(outline, step, part.BoundsIn(Gloves.Canvas!), least);
                }

                met |= Letters is { SceneObject.ActiveInHierarchy: true } label && LettersOnCanvas.Of(label, Gloves.Canvas!) is { } letters
                    && Meets(outline, step, letters, least);
            }

            (_glovesBefore[glove], _glovesSeen[glove]) = (middle, seen);
        }

        long nowMS = World.Time.WallClockMS;
        if (met)
        {
            _clearFromMS = nowMS + HoldAsideMS;
        }

        StepAside(met || nowMS < _clearFromMS, _judgedAfresh);
        _judgedAfresh = false;
    }

    // Where the glove is now or a frame on, at the step it came on by.
    private static bool Meets(Vector2[] outline, Vector2 step, Rect piece, float least) =>
        ConvexOutline.AreaWithin(outline, piece) >= least
        || (step != Vector2.Zero && ConvexOutline.AreaWithin(outline, piece with { X = piece.X - step.X, Y = piece.Y - step.Y }) >= least);

    private static Vector2 Middle(Vector2[] outline)
    {
        var sum = Vector2.Zero;
        foreach (var point in outline)
        {
            sum += point;
        }

        return sum / outline.Length;
    }

    private static float Width(Vector2[] outline)
    {
        var (low, high) = (float.MaxValue, float.MinValue);
        foreach (var point in outline)
        {
            (low, high) = (MathF.Min(low, point.X), MathF.Max(high, point.X));
        }

        return high - low;
    }

    // A glove comes on by at most half its width in a frame; a longer step is his pose changing at a stroke, as a special's
    // opening does, which goes no further in the next frame.
    private static Vector2 Step(Vector2 step, float most) => step.Length() > most ? Vector2.Zero : step;

    // Out at once, which a fade would leave over the glove for its first frames; back with a fade, or at once in a new shape.
    private void StepAside(bool aside, bool atOnce)
    {
        float alpha = aside ? 0 : atOnce ? 1 : MathF.Min(1, _alpha + (World.Time.Delta / FadeBackSeconds));
        if (alpha == _alpha)
        {
            return;
        }

        _alpha = alpha;
        foreach (var fade in Fades)
        {
            fade.Alpha = alpha;
        }
    }
}
