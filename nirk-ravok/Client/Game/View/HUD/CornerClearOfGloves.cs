namespace NIRK.Ravok.Game;

/// <summary>
/// Keeps a piece of a top corner of the HUD, a boxer's portrait or his name, off the enemy's gloves. Where the picture frames him
/// so large that a glove flung high reaches the corner, as his shout with both gloves up does in a window a little wider than
/// square or in an upright one nearly as wide as it is high, the piece fades out at once while the glove itself meets it, in this
/// frame's pose or a frame on at the speed it comes on at, and back once the glove has been clear a while. Each piece gives way on
/// its own, so that a glove on the enemy's name leaves his portrait and the other corner whole.
/// </summary>
public sealed class CornerClearOfGloves : Component
{
    /// <summary>From the hand's bone out to the glove's cuff, in metres: short of the flare that a hard wind-up draws around it.</summary>
    public const float GloveRadiusM = 0.22f;

    /// <summary>A piece may touch the rim of a glove: less than this much of the canvas in common, a few pixels, does not meet it.</summary>
    private const float LeastMetArea = 4;

    private const int HoldAsideMS = 300;
    private const float FadeBackSeconds = 0.2f;

    private readonly Rect[] _glovesBefore = new Rect[2];
    private bool _glovesSeen;
    private float _alpha = 1;
    private long _clearFromMS;
    private Transform? _canvas;

    public required EnemyTellSpots Tell { get; init; }

    /// <summary>What keeps off the gloves: the portrait's frame, or the backings that hug the name's lines.</summary>
    public required RectTransform[] Parts { get; init; }

    /// <summary>What fades out of the way with them: the portrait's pieces, or the name and its backings.</summary>
    public required CanvasGroup[] Fades { get; init; }

    protected override void OnLateUpdate()
    {
        Tell.Measure();
        _canvas ??= Tell.Picture?.SceneObject.GetInParents<Canvas>()?.Transform;
        bool met = false;
        if (Tell.Found && _canvas is { } canvas)
        {
            for (int glove = 0; glove < _glovesBefore.Length; glove++)
            {
                var spot = Tell.Spots[glove + 1];
                var step = _glovesSeen ? Step(spot.Min - _glovesBefore[glove].Min, spot.Width / 2) : Vector2.Zero;
                var (fist, knuckles) = Fitted(spot, Tell.Face);
                foreach (var part in Parts)
                {
                    var bounds = part.BoundsIn(canvas);
                    met |= part.SceneObject.ActiveInHierarchy && (Meets(fist, step, bounds) || Meets(knuckles, step, bounds));
                }

                _glovesBefore[glove] = spot;
            }
        }

        _glovesSeen = Tell.Found;
        long nowMS = World.Time.WallClockMS;
        if (met)
        {
            _clearFromMS = nowMS + HoldAsideMS;
        }

        StepAside(met || nowMS < _clearFromMS);
    }

    // Seen from the front a glove is narrower than it is tall: half as wide as its spot. Held up higher than his face, it stands
    // fist up, its knuckles, half as wide again, a quarter of its spot over the hand's bone.
    private static (Rect Fist, Rect Knuckles) Fitted(Rect glove, Rect face)
    {
        float across = glove.Width / 4;
        float up = glove.Centre.Y > face.Centre.Y ? glove.Height / 4 : 0;
        var fist = Rect.FromMinMax(new Vector2(glove.Centre.X - across, glove.Min.Y), new Vector2(glove.Centre.X + across, glove.Max.Y));
        var knuckles = Rect.FromMinMax(new Vector2(glove.Centre.X - (across / 2), glove.Max.Y), new Vector2(glove.Centre.X + (across / 2), glove.Max.Y + up));
        return (fist, knuckles);
    }

    // Where the glove is now or a frame on, at the step it came on by: a piece that only touches its rim does not meet it.
    private static bool Meets(Rect glove, Vector2 step, Rect piece)
    {
        var reach = Rect.FromMinMax(Vector2.Min(glove.Min, glove.Min + step), Vector2.Max(glove.Max, glove.Max + step));
        return !glove.IsEmpty && Area(reach.Intersect(piece)) >= LeastMetArea;
    }

    // A glove comes on by at most half its spot in a frame; a longer step is his pose changing at a stroke, as a special's
    // opening does, which goes no further in the next frame.
    private static Vector2 Step(Vector2 step, float most) => step.Length() > most ? Vector2.Zero : step;

    private static float Area(Rect common) => common.IsEmpty ? 0 : common.Width * common.Height;

    // Out at once, which a fade would leave over the glove for its first frames; back with a fade.
    private void StepAside(bool aside)
    {
        float alpha = aside ? 0 : MathF.Min(1, _alpha + (World.Time.Delta / FadeBackSeconds));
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
