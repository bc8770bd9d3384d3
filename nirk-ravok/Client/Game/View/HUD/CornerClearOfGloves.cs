namespace NIRK.Ravok.Game;

/// <summary>
/// Keeps a piece of a top corner of the HUD, a boxer's portrait or his name, off the enemy's gloves. Where the picture frames him
/// so large that a glove flung high reaches the corner, as his shout with both gloves up does in a window a little wider than
/// square or in an upright one nearly as wide as it is high, the piece fades out at once while the glove itself, as the camera
/// draws it in this frame's pose, comes onto it, and back once the glove has been clear a while. A glove that only nears a piece,
/// or touches its rim, leaves it whole. Each piece gives way on its own, so that a glove on the enemy's name leaves his portrait
/// and the other corner whole.
/// </summary>
public sealed class CornerClearOfGloves : Component
{
    /// <summary>A piece may touch the rim of a glove: less than this much of the canvas in common, a few pixels, does not meet it.</summary>
    private const float LeastMetArea = 4;

    /// <summary>Nor does a sliver of the glove's outline under the piece: less than this share of it, which the eye takes for its rim.</summary>
    private const float LeastMetShare = 0.03f;

    private const int HoldAsideMS = 300;
    private const float FadeBackSeconds = 0.2f;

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
            // next frame, as a window started at the new shape would judge them, with nothing held aside for where a glove lay in
            // the old one.
            (_clearFromMS, _judgedAfresh) = (0, true);
            return;
        }

        bool met = false;
        for (int glove = 0; Gloves.Found && glove < Gloves.Count; glove++)
        {
            var outline = Gloves.Outline(glove);
            if (outline.Length == 0)
            {
                continue;
            }

            float least = MathF.Max(LeastMetArea, LeastMetShare * ConvexOutline.Area(outline));
            foreach (var part in Parts)
            {
                met |= part.SceneObject.ActiveInHierarchy && ConvexOutline.AreaWithin(outline, part.BoundsIn(Gloves.Canvas!)) >= least;
            }

            met |= Letters is { SceneObject.ActiveInHierarchy: true } label && LettersOnCanvas.Of(label, Gloves.Canvas!) is { } letters
                && ConvexOutline.AreaWithin(outline, letters) >= least;
        }

        long nowMS = World.Time.WallClockMS;
        if (met)
        {
            _clearFromMS = nowMS + HoldAsideMS;
        }

        StepAside(met || nowMS < _clearFromMS, _judgedAfresh);
        _judgedAfresh = false;
    }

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
