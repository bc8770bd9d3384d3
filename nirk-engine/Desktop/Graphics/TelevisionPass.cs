using Silk.NET.OpenGL;

namespace NIRK.Engine.Desktop;

/// <summary>The old-television filter. Everything but the glass and the scanlines is done at the picture's own small size.</summary>
internal sealed class TelevisionPass(GraphicsContext context)
{
    private const int GlowReduction = 4;

    private static readonly OldTvPreset s_unfiltered = new() { ScanlineStrength = 0, Curvature = 0, Glow = 0, Vignette = 0 };

    private readonly uint _noVertices = context.GL.GenVertexArray();
    private RenderTexture? _glow;
    private RenderTexture? _phosphor;

    private (Material Material, RenderTexture Phosphor)? _prepared;

    /// <summary>Draws the glow and the phosphor of the material's picture. Leaves the target changed.</summary>
    public void Prepare(Material material, Camera camera)
    {
        var picture = material.MainTexture ?? Texture.White;
        context.SetState(MaterialBlend.Opaque, DepthUse.None, cull: false);
        _prepared = (material, DrawPhosphor(picture, DrawGlow(picture), material, PresetOf(camera)));
    }

    /// <summary>Leaves the shader that shows the prepared picture in use, preparing it first if that was not done.</summary>
    public ShaderProgram Use(Material material, Camera camera)
    {
        var target = context.Target;
        if (_prepared?.Material != material)
        {
            Prepare(material, camera);
            context.SetTarget(target);
        }

        var phosphor = _prepared!.Value.Phosphor;
        _prepared = null;
        var preset = PresetOf(camera);
        var picture = material.MainTexture ?? Texture.White;

        // Bending a picture that is not enlarged would smear its lettering.
        float magnification = Math.Max((float)target.Height / picture.Height, 1);
        float curvature = preset.Curvature * Math.Min(magnification - 1, 1);
        var program = context.Shaders.Use(ShaderFile.Television);
        program.Set(Uniform.SourceSize, SizeOf(picture));
        program.Set(Uniform.Television, new Vector4(preset.ScanlineCount, preset.ScanlineStrength, curvature, magnification));
        context.Bind(phosphor);
        return program;
    }

    private static OldTvPreset PresetOf(Camera camera) =>
        camera.SceneObject.Get<OldTvFilter>() is { Enabled: true } filter ? filter.Preset : s_unfiltered;

    private RenderTexture DrawGlow(Texture picture)
    {
        var glow = Resized(ref _glow, Math.Max(picture.Width / GlowReduction, 1), Math.Max(picture.Height / GlowReduction, 1));
        context.Shaders.Use(ShaderFile.Glow).Set(Uniform.SourceSize, SizeOf(picture));
        context.Bind(picture, filter: TextureFilter.Bilinear);
        Cover(glow);
        return glow;
    }

    private RenderTexture DrawPhosphor(Texture picture, Texture glow, Material material, OldTvPreset preset)
    {
        var phosphor = Resized(ref _phosphor, picture.Width, picture.Height);
        var knobs = new Vector4(
            material.GetFloat(MaterialProperty.Contrast), material.GetFloat(MaterialProperty.Brightness), preset.Glow, preset.Vignette);
        context.Shaders.Use(ShaderFile.Phosphor).Set(Uniform.Television, knobs);
        context.Bind(picture, filter: TextureFilter.Point);
        context.Bind(glow, unit: 1);
        Cover(phosphor);
        return phosphor;
    }

    private void Cover(RenderTexture target)
    {
        context.SetTarget(target);
        context.GL.BindVertexArray(_noVertices);
        context.GL.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    private static Vector4 SizeOf(Texture texture) => new(texture.Width, texture.Height, 1f / texture.Width, 1f / texture.Height);

    private static RenderTexture Resized(ref RenderTexture? texture, int width, int height)
    {
        if (texture is null || texture.Width != width || texture.Height != height)
        {
            texture?.Release();
            texture = new RenderTexture(width, height) { Filter = TextureFilter.Bilinear };
        }

        return texture;
    }
}
