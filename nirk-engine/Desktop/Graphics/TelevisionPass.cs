using Silk.NET.OpenGL;

namespace NIRK.Engine.Desktop;

/// <summary>
/// The old-television filter. Only its glow is drawn beforehand, at a quarter of the picture's size; all the rest is done as the
/// picture is enlarged, since each picture drawn on the way makes a software driver stop and wait for it. With the software
/// shortcuts, the glow is drawn at the start of the frame from the last frame's picture.
/// </summary>
internal sealed class TelevisionPass(GraphicsContext context)
{
    private const int GlowReduction = 4;

    // What one step of each knob does to a pixel.
    private const float ContrastStep = 0.015f;
    private const float BrightnessStep = 0.0008f;

    // The vignette darkens by the square of twice the squared distance from the middle.
    private const float VignetteScale = 4;

    private static readonly OldTvPreset s_unfiltered = new() { ScanlineStrength = 0, Curvature = 0, Glow = 0, Vignette = 0 };

    private readonly uint _noVertices = context.GL.GenVertexArray();
    private RenderTexture? _glow;

    private (Material Material, RenderTexture Glow)? _prepared;
    private Material? _shownLastFrame;

    /// <summary>
    /// At the start of a frame, draws the glow of the picture that the last frame showed, which is still there to be read. The
    /// driver has long finished it when the picture is shown, instead of being made to wait for it then; the glow, which is
    /// soft, lags a frame behind. Leaves the target changed.
    /// </summary>
    public void PrepareAhead()
    {
        if (context.SoftwareShortcuts && _shownLastFrame is { } material)
        {
            _shownLastFrame = null;
            Prepare(material);
        }
    }

    /// <summary>Makes the next frame draw its glow from its own picture: the last frame's was not drawn.</summary>
    public void ForgetLastFrame() => _shownLastFrame = null;

    /// <summary>
    /// Leaves the shader that shows the prepared picture in use. A picture that the last frame did not show has its glow drawn
    /// here, and the target is bound again.
    /// </summary>
    public ShaderProgram Use(Material material, Camera camera)
    {
        var (target, viewport) = (context.Target, context.Viewport);
        if (_prepared?.Material != material)
        {
            Prepare(material);
            context.SetTarget(target);
            context.SetViewport(viewport);
        }

        var glow = _prepared!.Value.Glow;
        (_prepared, _shownLastFrame) = (null, context.SoftwareShortcuts ? material : null);
        var preset = PresetOf(camera);
        var picture = material.MainTexture ?? Texture.White;

        // Bending a picture that its camera's own picture does not enlarge would smear its lettering. Drawn straight where
        // that picture is shown, it is bent as much as the picture would be.
        float magnification = Math.Max((float)viewport.Height / picture.Height, 1);
        float enlargement = camera.TargetTexture is { } own ? Math.Max((float)own.Height / picture.Height, 1) : magnification;
        float curvature = preset.Curvature * Math.Min(enlargement - 1, 1);
        var program = context.Shaders.Use(ShaderFile.Television);
        program.Set(Uniform.SourceSize, SizeOf(picture));
        program.Set(Uniform.Television, new Vector4(preset.ScanlineCount, preset.ScanlineStrength, curvature, magnification));
        var (scale, offset) = Knobs(material);
        program.Set(Uniform.Knobs, new Vector4(scale, offset, preset.Glow, VignetteScale * preset.Vignette));
        context.Bind(picture, filter: TextureFilter.Bilinear);
        context.Bind(glow, unit: 1);
        return program;
    }

    /// <summary>Draws the glow of the material's picture. Leaves the target changed.</summary>
    private void Prepare(Material material)
    {
        var picture = material.MainTexture ?? Texture.White;
        context.SetState(MaterialBlend.Opaque, DepthUse.None, cull: false);
        _prepared = (material, DrawGlow(picture));
    }

    /// <summary>
    /// Contrast spreads a pixel's colour about the middle grey and brightness then scales it: together, one scale and one
    /// offset, worked out here once instead of for each pixel of the window.
    /// </summary>
    private static (float Scale, float Offset) Knobs(Material material)
    {
        float contrast = 1 + (material.GetFloat(MaterialProperty.Contrast) * ContrastStep);
        float brightness = 1 + (material.GetFloat(MaterialProperty.Brightness) * BrightnessStep);
        return (contrast * brightness, 0.5f * (1 - contrast) * brightness);
    }

    private static OldTvPreset PresetOf(Camera camera) =>
        camera.SceneObject.Get<OldTvFilter>() is { Enabled: true } filter ? filter.Preset : s_unfiltered;

    private RenderTexture DrawGlow(Texture picture)
    {
        var glow = Resized(ref _glow, Math.Max(picture.Width / GlowReduction, 1), Math.Max(picture.Height / GlowReduction, 1));
        context.Shaders.Use(ShaderFile.Glow).Set(Uniform.SourceSize, SizeOf(picture));
        context.Bind(picture, filter: TextureFilter.Bilinear);
        context.SetTarget(glow);
        context.GL.BindVertexArray(_noVertices);
        context.GL.DrawArrays(PrimitiveType.Triangles, 0, 3);
        return glow;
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
