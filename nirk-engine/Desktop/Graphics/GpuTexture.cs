using System.Buffers;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace NIRK.Engine.Desktop;

/// <summary>
/// A texture on the graphics card, with its alpha multiplied in, and the framebuffers of a render texture: one with the colour
/// alone, and one with a depth and stencil buffer too, made when a camera first draws with depth into it.
/// </summary>
internal sealed unsafe class GpuTexture : IGpuCopy<Texture>
{
    // Only one thread at a time may read a texture's pixels, which an upload may let go.
    private static readonly Lock s_uploading = new();

    private readonly GL _gl;
    private uint _depth;
    private uint _samples;
    private uint _merged;
    private uint _withDepth;
    private (int Width, int Height) _size;
    private int? _version;

    public GpuTexture(GL gl) => (_gl, Handle) = (gl, gl.GenTexture());

    public uint Handle { get; }

    /// <summary>The colour alone, or the colour, depth and stencil of a picture with several samples.</summary>
    public uint Framebuffer { get; private set; }

    /// <summary>The colour with a depth and stencil buffer, made on first use.</summary>
    public uint DepthFramebuffer => _withDepth != 0 ? _withDepth : _withDepth = CreateDepthFramebuffer();

    public bool IsCurrent(Texture source) => _version == source.Version;

    /// <summary>
    /// Writes a texture's pixels with their alpha multiplied in, letting go afterwards of bytes that can be read again, as an
    /// upload does.
    /// </summary>
    public static void ReadMultiplied(Texture source, Span<byte> multiplied)
    {
        lock (s_uploading)
        {
            try
            {
                Alpha.Multiply(source.Pixels, multiplied);
            }
            finally
            {
                if (source.CanForgetPixels)
                {
                    source.ForgetPixels();
                }
            }
        }
    }

    public void Upload(Texture source)
    {
        _version = source.Version;
        lock (s_uploading)
        {
            Store(source);
        }

        if (source is RenderTexture target && Framebuffer == 0)
        {
            CreateFramebuffer(target);
        }
    }

    private void Store(Texture source)
    {
        // A unit that no shader reads, so that an upload in the middle of a draw's set-up disturbs nothing.
        _gl.ActiveTexture(TextureUnit.Texture2);
        _gl.BindTexture(TextureTarget.Texture2D, Handle);
        if (source.CanForgetPixels)
        {
            // The bytes are read from the file again if they are ever wanted, so they are turned where they lie and let go.
            try
            {
                var pixels = source.Pixels;
                Alpha.Multiply(pixels, pixels);
                Store(source, pixels);
            }
            finally
            {
                source.ForgetPixels();
            }
        }
        else if (source is RenderTexture)
        {
            // Transparent to begin with. Memory that the system hands out zeroed costs nothing until it is written, and is given
            // straight back, where a pooled array as large as the screen would stay for good.
            nuint length = (nuint)source.Width * (nuint)source.Height * Texture.BytesPerPixel;
            void* zeros = NativeMemory.AllocZeroed(length);
            try
            {
                Store(source, new ReadOnlySpan<byte>(zeros, (int)length));
            }
            finally
            {
                NativeMemory.Free(zeros);
            }
        }
        else
        {
            int length = source.Width * source.Height * Texture.BytesPerPixel;
            byte[] buffer = ArrayPool<byte>.Shared.Rent(length);
            Alpha.Multiply(source.Pixels, buffer);
            Store(source, buffer);
            ArrayPool<byte>.Shared.Return(buffer);
        }
    }

    private void Store(Texture source, ReadOnlySpan<byte> pixels)
    {
        // A picture that is drawn into starts out transparent, so its byte order costs nothing to choose. Blue first is the
        // window's own, which a software driver copies and blends between pictures on a path of its own, far faster.
        var (internalFormat, order) = source is RenderTexture ? (InternalFormat.Rgba, PixelFormat.Bgra) : (InternalFormat.Rgba8, PixelFormat.Rgba);
        fixed (byte* start = pixels)
        {
            _gl.TexImage2D(TextureTarget.Texture2D, 0, internalFormat, (uint)source.Width, (uint)source.Height, 0,
                order, PixelType.UnsignedByte, start);
        }
    }

    /// <summary>Writes a picture's pixels as another context stored them: rows from the bottom, blue first.</summary>
    public void Write(RenderTexture picture, ReadOnlySpan<byte> pixels)
    {
        _gl.ActiveTexture(TextureUnit.Texture2);
        _gl.BindTexture(TextureTarget.Texture2D, Handle);
        fixed (byte* start = pixels)
        {
            _gl.TexSubImage2D(TextureTarget.Texture2D, 0, 0, 0, (uint)picture.Width, (uint)picture.Height, PixelFormat.Bgra,
                PixelType.UnsignedByte, start);
        }
    }

    /// <summary>Makes the picture the source of pixel reads, merging its samples first if it has several.</summary>
    public void BindForReading(RenderTexture source)
    {
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        if (_merged != 0)
        {
            uint drawnTo = (uint)_gl.GetInteger(GetPName.DrawFramebufferBinding);
            _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, _merged);
            _gl.BlitFramebuffer(0, 0, source.Width, source.Height, 0, 0, source.Width, source.Height,
                ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
            _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, drawnTo);
            _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _merged);
        }
    }

    public void Dispose()
    {
        _gl.DeleteTexture(Handle);
        _gl.DeleteFramebuffers([Framebuffer, _merged, _withDepth == Framebuffer ? 0 : _withDepth]);
        _gl.DeleteRenderbuffers([_depth, _samples]);
    }

    // Reading binds nothing that a draw uses.
    private const FramebufferTarget Target = FramebufferTarget.ReadFramebuffer;

    private void CreateFramebuffer(RenderTexture source)
    {
        _size = (source.Width, source.Height);
        uint sampleCount = source.Samples > 1 ? (uint)Math.Min(source.Samples, _gl.GetInteger(GLEnum.MaxSamples)) : 0;
        Framebuffer = _gl.GenFramebuffer();
        _gl.BindFramebuffer(Target, Framebuffer);
        _gl.FramebufferTexture2D(Target, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, Handle, 0);
        if (sampleCount > 0)
        {
            (_merged, Framebuffer) = (Framebuffer, _gl.GenFramebuffer());
            _gl.BindFramebuffer(Target, Framebuffer);
            _samples = Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, sampleCount);
            _depth = Attach(FramebufferAttachment.DepthStencilAttachment, InternalFormat.Depth24Stencil8, sampleCount);
            _withDepth = Framebuffer;
        }
    }

    private uint CreateDepthFramebuffer()
    {
        uint framebuffer = _gl.GenFramebuffer();
        _gl.BindFramebuffer(Target, framebuffer);
        _gl.FramebufferTexture2D(Target, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, Handle, 0);
        _depth = Attach(FramebufferAttachment.DepthStencilAttachment, InternalFormat.Depth24Stencil8, sampleCount: 0);
        return framebuffer;
    }

    private uint Attach(FramebufferAttachment attachment, InternalFormat format, uint sampleCount)
    {
        uint buffer = _gl.GenRenderbuffer();
        _gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        _gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, sampleCount, format, (uint)_size.Width, (uint)_size.Height);
        _gl.FramebufferRenderbuffer(Target, attachment, RenderbufferTarget.Renderbuffer, buffer);
        return buffer;
    }
}
