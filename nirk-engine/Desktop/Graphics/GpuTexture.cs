using System.Buffers;
using Silk.NET.OpenGL;

namespace NIRK.Engine.Desktop;

/// <summary>A texture on the graphics card, with its alpha multiplied in, and the framebuffer of a render texture.</summary>
internal sealed unsafe class GpuTexture(GL gl) : IGpuCopy<Texture>
{
    private uint _depth;
    private int? _version;

    public uint Handle { get; } = gl.GenTexture();

    public uint Framebuffer { get; private set; }

    public bool IsCurrent(Texture source) => _version == source.Version;

    public void Upload(Texture source)
    {
        _version = source.Version;

        // A unit that no shader reads, so that an upload in the middle of a draw's set-up disturbs nothing.
        gl.ActiveTexture(TextureUnit.Texture2);
        gl.BindTexture(TextureTarget.Texture2D, Handle);
        int length = source.Width * source.Height * Texture.BytesPerPixel;
        byte[] buffer = ArrayPool<byte>.Shared.Rent(length);
        if (source is RenderTexture)
        {
            buffer.AsSpan(0, length).Clear();
        }
        else
        {
            Alpha.Multiply(source.Pixels, buffer);
        }

        fixed (byte* pixels = buffer)
        {
            gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)source.Width, (uint)source.Height, 0,
                PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        }

        ArrayPool<byte>.Shared.Return(buffer);
        if (source is RenderTexture && Framebuffer == 0)
        {
            CreateFramebuffer((uint)source.Width, (uint)source.Height);
        }
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Framebuffer);
        gl.DeleteRenderbuffer(_depth);
        gl.DeleteTexture(Handle);
    }

    private void CreateFramebuffer(uint width, uint height)
    {
        const FramebufferTarget Target = FramebufferTarget.ReadFramebuffer;
        _depth = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, _depth);
        gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, InternalFormat.Depth24Stencil8, width, height);
        Framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(Target, Framebuffer);
        gl.FramebufferTexture2D(Target, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, Handle, 0);
        gl.FramebufferRenderbuffer(Target, FramebufferAttachment.DepthStencilAttachment, RenderbufferTarget.Renderbuffer, _depth);
    }
}
