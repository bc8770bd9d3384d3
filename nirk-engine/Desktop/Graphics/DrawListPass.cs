using Silk.NET.OpenGL;

namespace NIRK.Engine.Desktop;

/// <summary>Draws the batches of a draw list, with small pictures read from the pages of an atlas.</summary>
internal sealed class DrawListPass(GraphicsContext context)
{
    private readonly VertexArray _vertices = new(context.GL);
    private readonly List<DrawBatch> _draws = [];
    private DrawVertex[] _placed = [];

    public PictureAtlas Atlas { get; } = new(context);

    public void Draw(DrawList list)
    {
        if (list.Indices.IsEmpty)
        {
            return;
        }

        _vertices.Write(Place(list));
        _vertices.WriteIndices(list.Indices);
        context.GL.Enable(EnableCap.ScissorTest);
        foreach (var (state, firstIndex, indexCount) in _draws)
        {
            UseShader(state.Material).Set(Uniform.ViewProjection, context.ViewProjection);
            context.Bind(state.Texture);
            var blend = state.Additive ? MaterialBlend.Additive : MaterialBlend.Alpha;
            context.SetState(blend, state.DepthTested ? DepthUse.Test : DepthUse.None, cull: false);
            var (_, width, height) = context.Target;
            var clip = Vector4.Round(state.Clip * new Vector4(width, height, width, height));
            context.GL.Scissor((int)clip.X, (int)clip.Y, (uint)(clip.Z - clip.X), (uint)(clip.W - clip.Y));
            _vertices.Draw(firstIndex, indexCount);
        }

        context.GL.Disable(EnableCap.ScissorTest);
    }

    /// <summary>
    /// Moves the texture coordinates of each batch whose picture is on a page of the atlas onto that page, and joins the batches
    /// that are left alike.
    /// </summary>
    private ReadOnlySpan<DrawVertex> Place(DrawList list)
    {
        var vertices = list.Vertices;
        if (_placed.Length < vertices.Length)
        {
            _placed = new DrawVertex[Math.Max(vertices.Length, 2 * _placed.Length)];
        }

        var placed = _placed.AsSpan(0, vertices.Length);
        vertices.CopyTo(placed);
        var indices = list.Indices;
        _draws.Clear();
        foreach (var batch in list.Batches)
        {
            var state = batch.State;
            var range = indices.Slice(batch.FirstIndex, batch.IndexCount);
            if (range.IsEmpty)
            {
                continue;
            }

            if (WithinPicture(placed, range) && Atlas.TryFind(state.Texture, out var page, out var scaleAndOffset))
            {
                MoveOnto(placed, range, scaleAndOffset);
                state = state with { Texture = page };
            }

            if (_draws.Count > 0 && _draws[^1].State == state && _draws[^1].FirstIndex + _draws[^1].IndexCount == batch.FirstIndex)
            {
                _draws[^1] = _draws[^1] with { IndexCount = _draws[^1].IndexCount + batch.IndexCount };
            }
            else
            {
                _draws.Add(batch with { State = state });
            }
        }

        return placed;
    }

    // A picture that is repeated across its quad reads beyond its edges, which on a page are other pictures.
    private static bool WithinPicture(ReadOnlySpan<DrawVertex> vertices, ReadOnlySpan<int> indices)
    {
        foreach (int index in indices)
        {
            var uv = vertices[index].Uv;
            if (uv.X < 0 || uv.Y < 0 || uv.X > 1 || uv.Y > 1)
            {
                return false;
            }
        }

        return true;
    }

    // A batch's vertices were added together, after those of the batches before it, so they are the run between its lowest and
    // highest index.
    private static void MoveOnto(Span<DrawVertex> vertices, ReadOnlySpan<int> indices, Vector4 scaleAndOffset)
    {
        int lowest = int.MaxValue, highest = -1;
        foreach (int index in indices)
        {
            (lowest, highest) = (Math.Min(lowest, index), Math.Max(highest, index));
        }

        var scale = new Vector2(scaleAndOffset.X, scaleAndOffset.Y);
        var offset = new Vector2(scaleAndOffset.Z, scaleAndOffset.W);
        foreach (ref var vertex in vertices[lowest..(highest + 1)])
        {
            vertex = vertex with { Uv = offset + (vertex.Uv * scale) };
        }
    }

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
