using Silk.NET.OpenGL;

namespace NIRK.Engine.Desktop;

/// <summary>Draws the batches of a draw list.</summary>
internal sealed class DrawListPass(GraphicsContext context)
{
    private readonly VertexArray _vertices = new(context.GL);

    public void Draw(DrawList list)
    {
        if (list.Indices.IsEmpty)
        {
            return;
        }

        _vertices.Write(list.Vertices);
        _vertices.WriteIndices(list.Indices);
        context.GL.Enable(EnableCap.ScissorTest);
        foreach (var (state, firstIndex, indexCount) in list.Batches)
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
