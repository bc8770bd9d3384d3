using Silk.NET.OpenGL;

namespace NIRK.Engine.Desktop;

/// <summary>Draws the batches of a draw list.</summary>
internal sealed class DrawListPass(GraphicsContext context)
{
    private const float Tolerance = 1e-4f;

    private static readonly int[] s_quad = [0, 1, 2, 0, 2, 3];

    private readonly VertexArray _vertices = new(context.GL);
    private readonly VertexArray _background = new(context.GL);
    private readonly SpriteAtlas _atlas = new(context.GL);
    private Color? _backgroundWritten;

    // The list's vertices as drawn, with the texture coordinates of the batches drawn from the atlas moved into it.
    private DrawVertex[] _drawn = [];
    private bool[] _fromAtlas = [];

    /// <summary>
    /// Draws the batches of the list in order, but for the first <paramref name="beneath"/>, which are drawn after the rest, each
    /// beneath what is there, and then the <paramref name="background"/> beneath them all. A target cleared to nothing ends up
    /// with the picture that clearing it to the background and drawing every batch in order would give, since the blending of
    /// each batch, over what is below it or adding light to it, can as well be worked out from the top down. A plain batch whose
    /// texture <paramref name="isBlank"/> says is wholly transparent would change nothing, and is left out.
    /// </summary>
    public void Draw(DrawList list, Predicate<Texture>? isBlank = null, int beneath = 0, Color background = default)
    {
        if (list.Indices.IsEmpty)
        {
            return;
        }

        WriteVertices(list, beneath);
        _vertices.WriteIndices(list.Indices);
        context.GL.Enable(EnableCap.ScissorTest);
        var batches = list.Batches;
        bool drewAbove = false;
        for (int i = beneath; i < batches.Length; i++)
        {
            if (IsBlank(batches[i], isBlank))
            {
                continue;
            }

            // Neighbours drawn from the atlas alike are drawn at once; their indices follow on from each other.
            int count = batches[i].IndexCount;
            while (_fromAtlas[i] && i + 1 < batches.Length && _fromAtlas[i + 1] &&
                batches[i + 1].State == batches[i].State with { Texture = batches[i + 1].State.Texture })
            {
                count += batches[++i].IndexCount;
            }

            Draw(batches[i] with { FirstIndex = batches[i].FirstIndex + batches[i].IndexCount - count, IndexCount = count },
                underneath: false, fromAtlas: _fromAtlas[i]);
            drewAbove = true;
        }

        // Showing a picture that other cameras drew this frame makes a software driver finish all that it was asked for. What
        // lies above the pictures beneath is handed over first, so that the driver fills it in as soon as it is free, instead of
        // only once they are shown.
        if (beneath > 0 && drewAbove)
        {
            context.GL.Flush();
        }

        // The background is seen through the bottom batch, in the same pass, if that covers the whole target.
        int bottom = NextShown(batches, 0, beneath, isBlank);
        bool backdrop = bottom < beneath && background.A > 0 && CoversTheTarget(list, batches[bottom]);

        // A software driver blends each draw into all that it covers, so the bottom picture is read in the same pass as the
        // one above it when both are shown alike.
        int second = NextShown(batches, bottom + 1, beneath, isBlank);
        bool together = second < beneath && ShownAlike(list, batches[second], batches[bottom]);
        for (int i = beneath - 1; i >= 0; i--)
        {
            if (together && i == second)
            {
                Draw(batches[i], underneath: true, backdrop: backdrop ? background : null, lower: batches[bottom].State.Texture);
                break;
            }

            if (!IsBlank(batches[i], isBlank))
            {
                Draw(batches[i], underneath: true, backdrop: i == bottom && backdrop ? background : null);
            }
        }

        context.GL.Disable(EnableCap.ScissorTest);
        if (beneath > 0 && background.A > 0 && !backdrop)
        {
            DrawBackground(background);
        }
    }

    // The first batch from the given one on that is not blank, or the end if none before it is.
    private static int NextShown(ReadOnlySpan<DrawBatch> batches, int from, int end, Predicate<Texture>? isBlank)
    {
        while (from < end && IsBlank(batches[from], isBlank))
        {
            from++;
        }

        return from;
    }

    // Premultiplied nothing adds nothing, whether blended over, beneath or added; a material's shader might make something of it.
    private static bool IsBlank(in DrawBatch batch, Predicate<Texture>? isBlank) =>
        batch.State.Material is null && isBlank is not null && isBlank(batch.State.Texture);

    /// <summary>
    /// Writes the list's vertices, with the texture coordinates of each batch above those beneath that can be drawn from the
    /// atlas moved into it, and notes which those are. A batch can if it draws a picture that the atlas takes, without a
    /// material, and reads it no further than half a texel past its edges, where the frame of its copy lies.
    /// </summary>
    private void WriteVertices(DrawList list, int beneath)
    {
        _atlas.BeginList();
        var vertices = list.Vertices;
        var indices = list.Indices;
        var batches = list.Batches;
        if (_fromAtlas.Length < batches.Length)
        {
            _fromAtlas = new bool[batches.Length * 2];
        }

        bool moved = false;
        for (int i = 0; i < batches.Length; i++)
        {
            _fromAtlas[i] = false;
            var (state, first, count) = batches[i];
            if (i < beneath || count == 0 || state.Material is not null || !SpriteAtlas.Takes(state.Texture))
            {
                continue;
            }

            // A list adds the vertices of each of its shapes after those before, so a batch's vertices lie between the least
            // and the greatest of its indices, and no other batch's do.
            var (least, greatest) = (int.MaxValue, int.MinValue);
            foreach (int index in indices.Slice(first, count))
            {
                (least, greatest) = (Math.Min(least, index), Math.Max(greatest, index));
            }

            var texture = state.Texture;
            var margin = new Vector2(0.5f / texture.Width, 0.5f / texture.Height);
            if (!ReadsWithin(vertices[least..(greatest + 1)], -margin, Vector2.One + margin) || _atlas.Find(texture) is not { } corner)
            {
                continue;
            }

            if (!moved)
            {
                if (_drawn.Length < vertices.Length)
                {
                    _drawn = new DrawVertex[vertices.Length * 2];
                }

                vertices.CopyTo(_drawn);
                moved = true;
            }

            var size = new Vector2(texture.Width, texture.Height);
            for (int v = least; v <= greatest; v++)
            {
                _drawn[v] = _drawn[v] with { Uv = (corner + (_drawn[v].Uv * size)) / SpriteAtlas.Size };
            }

            _fromAtlas[i] = true;
        }

        _vertices.Write(moved ? _drawn.AsSpan(0, vertices.Length) : vertices);
    }

    private static bool ReadsWithin(ReadOnlySpan<DrawVertex> vertices, Vector2 least, Vector2 greatest)
    {
        foreach (var vertex in vertices)
        {
            if (Vector2.Clamp(vertex.Uv, least, greatest) != vertex.Uv)
            {
                return false;
            }
        }

        return true;
    }

    /// <param name="lower">A picture drawn alike beneath the batch's own, in the same pass.</param>
    private void Draw(in DrawBatch batch, bool underneath, Color? backdrop = null, bool fromAtlas = false, Texture? lower = null)
    {
        var state = batch.State;
        var layers = (backdrop is null ? ShaderOptions.None : ShaderOptions.Backdrop)
            | (lower is null ? ShaderOptions.None : ShaderOptions.TwoLayers);
        var program = layers != ShaderOptions.None ? context.Shaders.Use(ShaderFile.Flat, layers) : UseShader(state.Material);
        program.Set(Uniform.ViewProjection, context.ViewProjection);
        if (backdrop is { } seen)
        {
            program.Set(Uniform.Backdrop, new Vector4(seen.R * seen.A, seen.G * seen.A, seen.B * seen.A, seen.A));
        }

        if (fromAtlas)
        {
            context.Bind(_atlas.Handle, unit: 0, TextureFilter.Point, TextureWrap.Clamp);
        }
        else
        {
            context.Bind(state.Texture);
        }

        if (lower is not null)
        {
            context.Bind(lower, unit: 1);
        }

        var blend = state.Additive ? MaterialBlend.Additive : MaterialBlend.Alpha;
        context.SetState(blend, state.DepthTested ? DepthUse.Test : DepthUse.None, cull: false);
        if (underneath)
        {
            DrawUnderneath();
        }

        var (_, width, height) = context.Target;
        var clip = Vector4.Round(state.Clip * new Vector4(width, height, width, height));
        context.GL.Scissor((int)clip.X, (int)clip.Y, (uint)(clip.Z - clip.X), (uint)(clip.W - clip.Y));
        _vertices.Draw(batch.FirstIndex, batch.IndexCount);
    }

    /// <summary>
    /// Whether the batch is one upright rectangle over all of the target, unclipped: two triangles with their corners at the
    /// rectangle's, which share one of its diagonals.
    /// </summary>
    private bool CoversTheTarget(DrawList list, in DrawBatch batch)
    {
        if (batch.IndexCount != s_quad.Length || batch.State.Clip is not { X: <= 0, Y: <= 0, Z: >= 1, W: >= 1 })
        {
            return false;
        }

        Span<Vector2> corners = stackalloc Vector2[s_quad.Length];
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (int i = 0; i < corners.Length; i++)
        {
            var position = list.Vertices[list.Indices[batch.FirstIndex + i]].Position;
            var clip = Vector4.Transform(new Vector4(position, 1), context.ViewProjection);
            corners[i] = new Vector2(clip.X, clip.Y) / clip.W;
            (min, max) = (Vector2.Min(min, corners[i]), Vector2.Max(max, corners[i]));
        }

        if (min.X > -1 + Tolerance || min.Y > -1 + Tolerance || max.X < 1 - Tolerance || max.Y < 1 - Tolerance)
        {
            return false;
        }

        foreach (var corner in corners)
        {
            if (!(Near(corner.X, min.X) || Near(corner.X, max.X)) || !(Near(corner.Y, min.Y) || Near(corner.Y, max.Y)))
            {
                return false;
            }
        }

        // Corners shared by the two triangles, which must be two, and opposite.
        Span<Vector2> shared = stackalloc Vector2[3];
        int count = 0;
        for (int i = 0; i < 3; i++)
        {
            for (int j = 3; j < 6; j++)
            {
                if (Near(corners[i], corners[j]))
                {
                    shared[count++] = corners[i];
                    break;
                }
            }
        }

        return count == 2 && !Near(shared[0].X, shared[1].X) && !Near(shared[0].Y, shared[1].Y)
            && !Near(corners[0], corners[1]) && !Near(corners[1], corners[2]) && !Near(corners[0], corners[2])
            && !Near(corners[3], corners[4]) && !Near(corners[4], corners[5]) && !Near(corners[3], corners[5]);
    }

    /// <summary>Whether two plain batches of pictures are drawn with the same corners, colours and clip.</summary>
    private static bool ShownAlike(DrawList list, in DrawBatch upper, in DrawBatch lower)
    {
        if (upper.IndexCount != lower.IndexCount || upper.State != lower.State with { Texture = upper.State.Texture })
        {
            return false;
        }

        var indices = list.Indices;
        var vertices = list.Vertices;
        for (int i = 0; i < upper.IndexCount; i++)
        {
            if (vertices[indices[upper.FirstIndex + i]] != vertices[indices[lower.FirstIndex + i]])
            {
                return false;
            }
        }

        return true;
    }

    private static bool Near(float a, float b) => MathF.Abs(a - b) < Tolerance;

    private static bool Near(Vector2 a, Vector2 b) => Near(a.X, b.X) && Near(a.Y, b.Y);

    private void DrawBackground(Color background)
    {
        if (_backgroundWritten != background)
        {
            var colour = new PackedColor(background);
            ReadOnlySpan<DrawVertex> corners =
            [
                new(new Vector3(-1, -1, 0), Vector2.Zero, colour),
                new(new Vector3(1, -1, 0), Vector2.UnitX, colour),
                new(new Vector3(1, 1, 0), Vector2.One, colour),
                new(new Vector3(-1, 1, 0), Vector2.UnitY, colour),
            ];
            _background.Write(corners);
            _background.WriteIndices(s_quad);
            _backgroundWritten = background;
        }

        UseShader(material: null).Set(Uniform.ViewProjection, Matrix4x4.Identity);
        context.Bind(Texture.White);
        context.SetState(MaterialBlend.Alpha, DepthUse.None, cull: false);
        DrawUnderneath();
        _background.Draw(0, s_quad.Length);
    }

    // Light passes only where what is there lets it through.
    private void DrawUnderneath() => context.GL.BlendFunc(BlendingFactor.OneMinusDstAlpha, BlendingFactor.One);

    private ShaderProgram UseShader(Material? material)
    {
        if (material is not { Shader: Shader.ThreeTone })
        {
            return context.Shaders.Use(ShaderFile.Flat);
        }

        var program = context.Shaders.Use(ShaderFile.Flat, ShaderOptions.ThreeTone);
        program.Set(Uniform.Palette, Matrix4x4.Create(
            material.GetVector(MaterialProperty.MainColor),
            material.GetVector(MaterialProperty.DarkColor),
            material.GetVector(MaterialProperty.OutlineColor),
            Vector4.Zero));
        return program;
    }
}
