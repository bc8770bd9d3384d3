namespace NIRK.Engine.Desktop;

/// <summary>Where an upright quad that shows the whole of its texture lands on its camera's target.</summary>
internal static class WholePicture
{
    // In pixels: quads built from screen points are off by rounding only.
    private const float Tolerance = 0.05f;

    /// <summary>
    /// The rectangle of a target of the given size, in whole pixels from its lower left, that the quad covers with texture
    /// coordinates running from 0 at its lower left to 1 at its upper right; null for any other quad.
    /// </summary>
    public static (int X, int Y, int Width, int Height)? Covered(Mesh mesh, in Matrix4x4 modelViewProjection, int width, int height)
    {
        if (mesh is not { Vertices.Length: 4, Uv.Length: 4, Triangles.Length: 6 })
        {
            return null;
        }

        Span<Vector2> corners = stackalloc Vector2[4];
        var size = new Vector2(width, height);
        for (int i = 0; i < 4; i++)
        {
            var clip = Vector4.Transform(new Vector4(mesh.Vertices[i], 1), modelViewProjection);
            if (clip.W <= 0)
            {
                return null;
            }

            corners[i] = ((new Vector2(clip.X, clip.Y) / clip.W) + Vector2.One) / 2 * size;
        }

        int lower = Array.IndexOf(mesh.Uv, Vector2.Zero);
        int upper = Array.IndexOf(mesh.Uv, Vector2.One);
        if (lower < 0 || upper < 0)
        {
            return null;
        }

        var (min, max) = (Vector2.Round(corners[lower]), Vector2.Round(corners[upper]));
        if (max.X <= min.X || max.Y <= min.Y)
        {
            return null;
        }

        for (int i = 0; i < 4; i++)
        {
            var uv = mesh.Uv[i];
            bool atACorner = uv.X is 0 or 1 && uv.Y is 0 or 1;
            if (!atACorner || Vector2.Distance(corners[i], min + (uv * (max - min))) > Tolerance)
            {
                return null;
            }
        }

        return ((int)min.X, (int)min.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
    }
}
