using System.Buffers;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace NIRK.Engine.Desktop;

/// <summary>A texture on the graphics card, with its alpha multiplied in, and the framebuffer of a render texture.</summary>
internal sealed unsafe class GpuTexture(GL gl) : IGpuCopy<Texture>
{
    private uint _depth;
    private uint _samples;
    private uint _merged;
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

        if (source is RenderTexture target && Framebuffer == 0)
        {
            CreateFramebuffer(target);
        }
    }

    private void Store(Texture source, ReadOnlySpan<byte> pixels)
    {
        fixed (byte* start = pixels)
        {
            gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)source.Width, (uint)source.Height, 0,
                PixelFormat.Rgba, PixelType.UnsignedByte, start);
        }
    }

    /// <summary>Makes the picture the source of pixel reads, merging its samples first if it has several.</summary>
    public void BindForReading(RenderTexture source)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        if (_merged != 0)
        {
            uint drawnTo = (uint)gl.GetInteger(GetPName.DrawFramebufferBinding);
            gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, _merged);
            gl.BlitFramebuffer(0, 0, source.Width, source.Height, 0, 0, source.Width, source.Height,
                ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
            gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, drawnTo);
            gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _merged);
        }
    }

    public void Dispose()
    {
        gl.DeleteFramebuffers([Framebuffer, _merged]);
        gl.DeleteRenderbuffers([_depth, _samples]);
        gl.DeleteTexture(Handle);
    }

    private void CreateFramebuffer(RenderTexture source)
    {
        const FramebufferTarget Target = FramebufferTarget.ReadFramebuffer;
        uint sampleCount = source.Samples > 1 ? (uint)Math.Min(source.Samples, gl.GetInteger(GLEnum.MaxSamples)) : 0;
        Framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(Target, Framebuffer);
        gl.FramebufferTexture2D(Target, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, Handle, 0);
        if (sampleCount > 0)
        {
            (_merged, Framebuffer) = (Framebuffer, gl.GenFramebuffer());
            gl.BindFramebuffer(Target, Framebuffer);
            _samples = Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8);
        }

        _depth = Attach(FramebufferAttachment.DepthStencilAttachment, InternalFormat.Depth24Stencil8);

        uint Attach(FramebufferAttachment attachment, InternalFormat format)
        {
            uint buffer = gl.GenRenderbuffer();
            gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
            gl.RenderbufferStorageMultisample(
                RenderbufferTarget.Renderbuffer, sampleCount, format, (uint)source.Width, (uint)source.Height);
            gl.FramebufferRenderbuffer(Target, attachment, RenderbufferTarget.Renderbuffer, buffer);
            return buffer;
        }
    }
}
