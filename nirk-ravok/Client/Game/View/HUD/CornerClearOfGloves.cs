namespace NIRK.Ravok.Game;

/// <summary>
/// Keeps a boxer's portrait and name, in a top corner of the HUD, off the enemy's gloves. Where the picture frames him so large
/// that a glove flung high reaches the corner, as his shout with both gloves up does in a window a little wider than square or in
/// an upright one nearly as wide as it is high, the portrait and the name fade out at once while the room around a glove meets one
/// of them, in this frame's pose or in the next at the speed it comes on at, and back once the glove has been clear a while.
/// </summary>
public sealed class CornerClearOfGloves : Component
{
    /// <summary>From the hand's bone out to the glove's cuff, in metres: short of the flare that a hard wind-up draws around it.</summary>
    public const float GloveRadiusM = 0.22f;

    private const int HoldAsideMS = 300;
    private const float FadeBackSeconds = 0.2f;

    private readonly Rect[] _glovesBefore = new Rect[2];
    private bool _glovesSeen;
    private float _alpha = 1;
    private long _clearFromMS;
    private Transform? _canvas;

    public required EnemyTellSpots Tell { get; init; }

    /// <summary>What keeps off the gloves: the portrait's frame, the name and its backings.</summary>
    public required RectTransform[] Parts { get; init; }

    /// <summary>What fades out of the way with them: the portrait's pieces, the name and its backings.</summary>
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
                var now = Raised(Tell.Spots[glove + 1], Tell.Face);
                var step = _glovesSeen ? now.Min - _glovesBefore[glove].Min : Vector2.Zero;
                var reach = Rect.FromMinMax(Vector2.Min(now.Min, now.Min + step), Vector2.Max(now.Max, now.Max + step));
                foreach (var part in Parts)
                {
                    met |= part.SceneObject.ActiveInHierarchy && !reach.Intersect(part.BoundsIn(canvas)).IsEmpty;
                }

                _glovesBefore[glove] = now;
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

    // A glove held higher than his face stands fist up, its knuckles well over the hand's bone.
    private static Rect Raised(Rect glove, Rect face) =>
        glove.Y + (glove.Height / 2) > face.Y + (face.Height / 2) ? Rect.FromMinMax(glove.Min, glove.Max + new Vector2(0, glove.Height / 4)) : glove;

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
