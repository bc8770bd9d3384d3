namespace NIRK.Ravok.Game;

/// <summary>
/// Draws the enemy's gloves again over the HUD's controls, each where its outline stands in this frame's picture of the boxers, so
/// that a control a glove comes down onto stays whole under it and the glove is seen in front: the player reads the blow and the
/// control alike. Within a glove's outline it is the boxers' own picture that is drawn, pixel for pixel, with what of the player
/// stands in front of the glove still in front of it, and what is bare there still bare.
/// </summary>
public sealed class GlovesInFront : MeshGraphic
{
    /// <summary>
    /// How far round its outline, in pixels of the picture, a glove is drawn: the outline runs through the skin's corners, and the
    /// picture fills the pixels that they touch and rims the boxer with ink.
    /// </summary>
    public const float Rim = 1.5f;

    private const int RimCorners = 8;

    private readonly List<Vector2> _rimmed = [];
    private Vector2[] _hull = [];
    private Vector2[] _kept = [];

    /// <summary>The enemy's gloves as the camera draws them, which the HUD's pieces that keep off them share.</summary>
    public required GloveOutlines Gloves { get; init; }

    /// <summary>What of the gloves is drawn over the controls in this frame, on the canvas: one convex outline each, in turn.</summary>
    public IEnumerable<Vector2[]> Drawn()
    {
        var canvas = Measure();
        for (int glove = 0; canvas is not null && glove < Gloves.Count; glove++)
        {
            int count = Outline(glove);
            if (count > 0)
            {
                yield return _kept[..count];
            }
        }
    }

    protected override void Populate(UIMesh mesh)
    {
        if (Measure() is not { } canvas || Gloves.Picture?.Texture is not { } picture)
        {
            return;
        }

        Texture = picture;
        var shown = Gloves.Shown;
        for (int glove = 0; glove < Gloves.Count; glove++)
        {
            int count = Outline(glove);
            int first = mesh.VertexCount;
            for (int i = 0; i < count; i++)
            {
                var at = _kept[i];
                var local = Transform.InverseTransformPoint(canvas.TransformPoint(new Vector3(at, 0))).AsVector2();
                mesh.AddVertex(new UIVertex(local, Color.White, (at - shown.Min) / shown.Size));
            }

            for (int i = 2; i < count; i++)
            {
                mesh.AddTriangle(first, first + i - 1, first + i);
            }
        }
    }

    private Transform? Measure()
    {
        Gloves.Measure(World.Time.Frame);
        return Gloves is { Found: true, Canvas: { } canvas, Shown.IsEmpty: false } ? canvas : null;
    }

    /// <summary>A glove's outline widened by its rim, and kept within the picture; gives how many corners, in the kept room.</summary>
    private int Outline(int glove)
    {
        var outline = Gloves.Outline(glove);
        if (outline.Length == 0)
        {
            return 0;
        }

        _rimmed.Clear();
        foreach (var corner in outline)
        {
            for (int i = 0; i < RimCorners; i++)
            {
                var (y, x) = MathF.SinCos(i * MathF.Tau / RimCorners);
                _rimmed.Add(corner + (Rim * new Vector2(x, y)));
            }
        }

        int corners = ConvexOutline.Around(_rimmed, ref _hull);
        return ConvexOutline.Within(_hull.AsSpan(0, corners), Gloves.Shown, ref _kept);
    }
}
