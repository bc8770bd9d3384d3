using Silk.NET.OpenGL;

namespace NIRK.Engine.Desktop;

/// <summary>How a draw uses the depth buffer.</summary>
internal enum DepthUse
{
    None,
    Test,
    TestAndWrite,
}

/// <summary>What the drawing passes share: OpenGL, its shaders and resources, and the target in use.</summary>
internal sealed class GraphicsContext
{
    /// <summary>OpenGL's clip-space depth runs from -1 to 1, the game's from 0 to 1.</summary>
    private static readonly Matrix4x4 s_widenDepth = Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);

    private readonly uint[,] _samplers = new uint[2, 2];
    private readonly HashSet<Texture> _drawnElsewhere = [];
    private Action? _finishElsewhere;

    public GraphicsContext(GL gl)
    {
        GL = gl;
        Shaders = new ShaderLibrary(gl);
        Textures = new(_ => new GpuTexture(gl));
        Meshes = new(_ => new GpuMesh(gl));
        foreach (var filter in Enum.GetValues<TextureFilter>())
        {
            foreach (var wrap in Enum.GetValues<TextureWrap>())
            {
                _samplers[(int)filter, (int)wrap] = CreateSampler(filter, wrap);
            }
        }

        gl.DepthFunc(DepthFunction.Lequal);
        gl.Disable(EnableCap.Dither);
    }

    public GL GL { get; }

    public ShaderLibrary Shaders { get; }

    public GpuCache<Texture, GpuTexture> Textures { get; }

    public GpuCache<Mesh, GpuMesh> Meshes { get; }

    public (uint Framebuffer, int Width, int Height) Target { get; private set; }

    /// <summary>The part of the target drawn into, in its pixels from the lower left: all of it unless set.</summary>
    public (int X, int Y, int Width, int Height) Viewport { get; private set; }

    /// <summary>In OpenGL's terms.</summary>
    public Matrix4x4 ViewProjection { get; private set; }

    /// <summary>False while a camera draws a lone flat picture, for which a depth buffer is only a cost.</summary>
    public bool HasDepth { get; set; }

    /// <summary>Whether the passes take the shortcuts that pay only on a driver that draws on the processor.</summary>
    public bool SoftwareShortcuts { get; set; }

    public void SetView(Matrix4x4 viewProjection) => ViewProjection = viewProjection * s_widenDepth;

    /// <summary>Draws into the picture, with a depth and stencil buffer if <paramref name="withDepth"/>.</summary>
    public void SetTarget(RenderTexture texture, bool withDepth = false)
    {
        AwaitDrawingOf(texture);
        var copy = Textures.Get(texture);
        SetTarget((withDepth ? copy.DepthFramebuffer : copy.Framebuffer, texture.Width, texture.Height));
    }

    public void SetTarget((uint Framebuffer, int Width, int Height) target)
    {
        Target = target;
        GL.BindFramebuffer(FramebufferTarget.Framebuffer, target.Framebuffer);
        SetViewport((0, 0, target.Width, target.Height));
    }

    public void SetViewport((int X, int Y, int Width, int Height) viewport)
    {
        Viewport = viewport;
        GL.Viewport(viewport.X, viewport.Y, (uint)viewport.Width, (uint)viewport.Height);
    }

    /// <summary>
    /// Notes pictures that another context is drawing. Before one is first used, <paramref name="finish"/> waits until that
    /// context has drawn them, and writes them into this context's copies.
    /// </summary>
    public void DrawnElsewhere(HashSet<RenderTexture> pictures, Action finish)
    {
        foreach (var picture in pictures)
        {
            _drawnElsewhere.Add(picture);
        }

        _finishElsewhere = finish;
    }

    /// <summary>Makes what this context does next wait for the pictures that another context is drawing.</summary>
    public void AwaitElsewhere()
    {
        if (_finishElsewhere is not { } finish)
        {
            return;
        }

        _finishElsewhere = null;
        _drawnElsewhere.Clear();
        finish();
    }

    /// <summary>Waits, as <see cref="AwaitElsewhere"/> does, if the texture is a picture that another context may be drawing.</summary>
    public void AwaitDrawingOf(Texture texture)
    {
        if (_drawnElsewhere.Count > 0 && _drawnElsewhere.Contains(texture))
        {
            AwaitElsewhere();
        }
    }

    public void Bind(Texture texture, uint unit = 0, TextureFilter? filter = null)
    {
        AwaitDrawingOf(texture);
        Bind(Textures.Get(texture).Handle, unit, filter ?? texture.Filter, texture.Wrap);
    }

    /// <summary>Binds a texture that this context owns alone, by its name.</summary>
    public void Bind(uint handle, uint unit, TextureFilter filter, TextureWrap wrap)
    {
        GL.ActiveTexture(TextureUnit.Texture0 + (int)unit);
        GL.BindTexture(TextureTarget.Texture2D, handle);
        GL.BindSampler(unit, _samplers[(int)filter, (int)wrap]);
    }

    public void SetState(MaterialBlend blend, DepthUse depth, bool cull)
    {
        Switch(EnableCap.Blend, blend is MaterialBlend.Alpha or MaterialBlend.Additive);
        if (blend == MaterialBlend.Additive)
        {
            GL.BlendFuncSeparate(BlendingFactor.One, BlendingFactor.One, BlendingFactor.Zero, BlendingFactor.One);
        }
        else
        {
            GL.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        }

        Switch(EnableCap.DepthTest, HasDepth && depth != DepthUse.None);
        GL.DepthMask(depth == DepthUse.TestAndWrite);
        Switch(EnableCap.CullFace, cull);
    }

    public void Switch(EnableCap capability, bool on)
    {
        if (on)
        {
            GL.Enable(capability);
        }
        else
        {
            GL.Disable(capability);
        }
    }

    private uint CreateSampler(TextureFilter filter, TextureWrap wrap)
    {
        uint sampler = GL.GenSampler();
        int filtering = (int)(filter == TextureFilter.Point ? GLEnum.Nearest : GLEnum.Linear);
        int wrapping = (int)(wrap == TextureWrap.Repeat ? GLEnum.Repeat : GLEnum.ClampToEdge);
        GL.SamplerParameter(sampler, SamplerParameterI.MinFilter, filtering);
        GL.SamplerParameter(sampler, SamplerParameterI.MagFilter, filtering);
        GL.SamplerParameter(sampler, SamplerParameterI.WrapS, wrapping);
        GL.SamplerParameter(sampler, SamplerParameterI.WrapT, wrapping);
        return sampler;
    }
}
