using Silk.NET.OpenGL;

namespace NIRK.Engine.Desktop;

/// <summary>Draws the batches of a draw list.</summary>
internal sealed class DrawListPass(GraphicsContext context)
{
    private static readonly int[] s_quad = [0, 1, 2, 0, 2, 3];

    private readonly VertexArray _vertices = new(context.GL);
    private readonly VertexArray _background = new(context.GL);
    private Color? _backgroundWritten;

    /// <summary>
    /// Draws the batches of the list in order, but for the first <paramref name="beneath"/>, which are drawn after the rest, each
    /// beneath what is there, and then the <paramref name="background"/> beneath them all. A target cleared to nothing ends up
    /// with the picture that clearing it to the background and drawing every batch in order would give, since the blending of
    /// each batch, over what is below it or adding light to it, can as well be worked out from the top down.
    /// </summary>
    public void Draw(DrawList list, int beneath = 0, Color background = default)
    {
        if (list.Indices.IsEmpty)
        {
            return;
        }

        _vertices.Write(list.Vertices);
        _vertices.WriteIndices(list.Indices);
        context.GL.Enable(EnableCap.ScissorTest);
        var batches = list.Batches;
        for (int i = beneath; i < batches.Length; i++)
        {
            Draw(batches[i], underneath: false);
        }

        for (int i = beneath - 1; i >= 0; i--)
        {
            Draw(batches[i], underneath: true);
        }

        context.GL.Disable(EnableCap.ScissorTest);
        if (beneath > 0 && background.A > 0)
        {
            DrawBackground(background);
        }
    }

    private void Draw(in DrawBatch batch, bool underneath)
    {
        var state = batch.State;
        UseShader(state.Material).Set(Uniform.ViewProjection, context.ViewProjection);
        context.Bind(state.Texture);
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
