/*
 * Draws triangles in software onto a grid finer than the picture, then averages the grid down to
 * pixels. Shoot poses the model, projects its vertices and fills each triangle, while Develop
 * reads the samples and changes nothing. The two sample arrays are shared state and are never
 * cleared, so a second Shoot would add to the same scene, with nearer surfaces covering farther
 * ones. Positions are in samples, but normals stay in the model's space, where the light is fixed.
 */
using SkiaSharp;

namespace Ravok.Content;

/// <summary>
/// Photographs boxers without a graphics card, which a build does not have, in the look of the game's toon shader. It faces the boxer and
/// has no perspective.
/// </summary>
/// <param name="centre">The point of the model in the middle of the picture.</param>
public sealed class ToonCamera(int width, int height, Vector3 centre, float pixelsPerMetre, float pitchDegrees)
{
    /// <summary>Samples along each side of a pixel. Small faces need them: their lines are thinner than a pixel.</summary>
    private const int Fineness = 3;

    private static readonly Vector3 s_toLight = Vector3.Normalize(new(0.5f, 0.72f, 0.55f));
    /// <summary>
    /// Multipliers for shadow, middle and full light, in the order in which Shade picks them. The
    /// last exceeds one, so its result has to be capped.
    /// </summary>
    private static readonly Vector3[] s_bands = [new(0.54f, 0.4f, 0.67f), new(0.86f, 0.79f, 0.85f), new(1.08f, 1.04f, 0.9f)];
    private static readonly Vector3 s_rim = new(20, 34, 52);
    private static readonly Vector3 s_highlight = new(1, 0.98f, 0.88f);

    private readonly Quaternion _view = Turn.About(Vector3.UnitX, pitchDegrees);
    private readonly float[] _nearness = [.. Enumerable.Repeat(float.MinValue, width * height * Fineness * Fineness)];
    private readonly SKColor[] _samples = new SKColor[width * height * Fineness * Fineness];

    public ToonCamera Shoot(BoxerModel model, int variant, Pose pose)
    {
        var skinning = PoseSolver.Solve(model.Skeleton, pose).Skinning();
        // Without perspective the direction to the camera is the same everywhere, so one halfway
        // vector serves the whole picture. The view is undone to bring that direction into the
        // model's space, where the normals are.
        var halfway = Vector3.Normalize(s_toLight + Vector3.Transform(Vector3.UnitZ, Quaternion.Conjugate(_view)));
        foreach (var part in model.Parts.Where(part => part.Worn.In(variant)))
        {
            var posed = part.Vertices.Select(vertex => Project(vertex, vertex.Influence.Blend(skinning))).ToArray();
            for (int corner = 0; corner < part.Corners.Length; corner += 3)
            {
                var (a, b, c) = (posed[part.Corners[corner]], posed[part.Corners[corner + 1]], posed[part.Corners[corner + 2]]);
                var colour = model.Design.Outfits[variant - 1].ColourOf(a.Dye, model.Design.Complexion);
                // A triangle takes its dye and gloss from its first corner. The highlight has a
                // hard edge, where the normal is about 13.6 degrees from halfway.
                Fill(a, b, c, normal => part.Unlit ? colour : Shade(colour, normal, Vector3.Dot(normal, halfway) > 0.972f ? a.Gloss : 0));
                if (!part.Unlit)
                {
                    // Swapping two corners makes Fill keep the triangles that face away. Swollen
                    // but no nearer, they are hidden behind the body except where they stick out
                    // past its edge, as an ink line.
                    Fill(Swollen(a), Swollen(c), Swollen(b), _ => Palette.Ink);
                }
            }
        }

        return this;
    }

    public SKBitmap Develop() => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul)
    {
        Pixels = [.. Enumerable.Range(0, width * height).Select(pixel => Average(pixel % width, pixel / width))],
    };

    private int IndexOf(int x, int y) => (y * width * Fineness) + x;

    // The edge stays hard, so that the picture is crisp on any background.
    private SKColor Average(int x, int y)
    {
        var sum = Vector4.Zero;
        for (int sample = 0; sample < Fineness * Fineness; sample++)
        {
            // Walks the pixel's block row by row: sample 5 is column 2 of row 1.
            var colour = _samples[IndexOf((x * Fineness) + (sample % Fineness), (y * Fineness) + (sample / Fineness))];
            sum += new Vector4(colour.Red, colour.Green, colour.Blue, Math.Sign(colour.Alpha));
        }

        // The fourth sum counts the samples drawn. Under three of nine leaves the pixel empty;
        // otherwise it is opaque, and only drawn samples enter the average, so no background
        // darkens the edge.
        return sum.W < Fineness ? SKColor.Empty : new((byte)(sum.X / sum.W), (byte)(sum.Y / sum.W), (byte)(sum.Z / sum.W));
    }

    private SKColor Shade(SKColor colour, Vector3 normal, float gloss)
    {
        // Maps the cosine from -1..1 to 0..1, so 0.5 is a surface side-on to the light and already
        // falls in the middle band.
        float lit = 0.5f + (0.5f * Vector3.Dot(normal, s_toLight));
        var shaded = new Vector3(colour.Red, colour.Green, colour.Blue) * s_bands[lit < 0.5f ? 0 : lit < 0.76f ? 1 : 2];
        // Lightens shadow where the surface turns away from the camera, unless it faces well
        // downwards.
        shaded = lit < 0.5f && normal.Y > -0.3f && Vector3.Transform(normal, _view).Z < 0.45f ? (shaded * 1.25f) + s_rim : shaded;
        // Capped before the cast to bytes: a red of 250 in full light comes to 270 and must end at
        // 255.
        shaded = Vector3.Min(Vector3.Lerp(shaded, s_highlight * byte.MaxValue, gloss * 0.6f), new(byte.MaxValue));
        return new((byte)shaded.X, (byte)shaded.Y, (byte)shaded.Z);
    }

    private Vertex Project(Vertex vertex, Matrix4x4 skinning)
    {
        // Moving the centre to the origin first makes the view turn about it, so it lands in the
        // middle of the picture.
        var seen = Vector3.Transform(Vector3.Transform(vertex.Position, skinning) - centre, _view) * pixelsPerMetre * Fineness;
        return vertex with
        {
            Position = new((width * Fineness / 2f) - seen.X, (height * Fineness / 2f) - seen.Y, seen.Z),
            Normal = Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, skinning)),
        };
    }

    private Vertex Swollen(Vertex vertex)
    {
        // Negated because Project subtracts x and y from the middle. The push is 1.1 pixels at any
        // scale, and the floor on the length avoids dividing by zero when a normal points straight
        // at the camera.
        var outward = -Vector3.Transform(vertex.Normal, _view) with { Z = 0 };
        return vertex with { Position = vertex.Position + (outward / Math.Max(outward.Length(), 1e-6f) * Fineness * 1.1f) };
    }

    private void Fill(Vertex a, Vertex b, Vertex c, Func<Vector3, SKColor> shade)
    {
        var (p, q, r) = (a.Position.AsVector2(), b.Position.AsVector2(), c.Position.AsVector2());
        float area = Vector2.Cross(q - p, r - p);
        // The sign tells which way the corners run on the picture, so faces turned away are
        // skipped, as are edge-on ones, whose zero area could not be divided by.
        if (area <= 0)
        {
            return;
        }

        // Clamping to the grid keeps IndexOf in range, and a triangle wholly outside leaves the
        // loops nothing to visit.
        var min = Vector2.Max(Vector2.Min(p, Vector2.Min(q, r)), Vector2.Zero);
        var max = Vector2.Min(Vector2.Max(p, Vector2.Max(q, r)), (new Vector2(width, height) * Fineness) - Vector2.One);
        for (int y = (int)min.Y; y <= max.Y; y++)
        {
            for (int x = (int)min.X; x <= max.X; x++)
            {
                var pixel = new Vector2(x + 0.5f, y + 0.5f);
                // Each corner's share of the sample; the three add up to one, and a negative one
                // means that the sample lies outside.
                var share = new Vector3(Vector2.Cross(q - pixel, r - pixel), Vector2.Cross(r - pixel, p - pixel),
                    Vector2.Cross(p - pixel, q - pixel)) / area;
                float nearness = Vector3.Dot(share, new(a.Position.Z, b.Position.Z, c.Position.Z));
                if (share is { X: >= 0, Y: >= 0, Z: >= 0 } && nearness > _nearness[IndexOf(x, y)])
                {
                    _nearness[IndexOf(x, y)] = nearness;
                    _samples[IndexOf(x, y)] = shade(Vector3.Normalize((a.Normal * share.X) + (b.Normal * share.Y) + (c.Normal * share.Z)));
                }
            }
        }
    }
}
