using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;
using Silk.NET.OpenGL;

namespace NIRK.Engine.Desktop;

/// <summary>
/// A thread with an OpenGL context of its own, which draws the pictures that are drawn apart while the main thread draws the
/// rest of the frame. A software driver sets up every triangle on the thread that asks for it, so a frame of many triangles
/// waits less for two threads asking at once. The context shares nothing with the window's (<see cref="SeparateContext"/>):
/// it draws into pictures of its own, and hands each over as its pixels, which the main context writes into its copy.
/// </summary>
internal sealed class PictureThread : IDisposable
{
    private readonly SeparateContext _context;
    private readonly string? _renderer;
    private readonly World _world;
    private readonly Thread _thread;
    private readonly SemaphoreSlim _asked = new(0);
    private readonly SemaphoreSlim _done = new(0);
    private readonly List<Camera> _cameras = [];
    private readonly List<RenderTexture> _pictures = [];
    private readonly ConditionalWeakTable<RenderTexture, byte[]> _pixels = [];
    private readonly List<Exception> _broken = [];
    private ExceptionDispatchInfo? _failure;
    private bool _busy;
    private bool _stopping;

    private PictureThread(SeparateContext context, string? renderer, World world)
    {
        (_context, _renderer, _world) = (context, renderer, world);
        _thread = new Thread(Run) { IsBackground = true, Name = "Pictures drawn apart" };
        _thread.Start();
    }

    /// <summary>
    /// A thread of its own for the window's pictures, or null where the window's driver gives no context of its own to draw
    /// with: one that the same driver draws, so that its pictures are the window's to the pixel.
    /// </summary>
    public static PictureThread? Start(SdlWindow window, World world)
    {
        window.MakeCurrent();
        if (SeparateContext.Create() is not { } context)
        {
            world.Log.Info("There is no drawing context of its own, so the boxers are drawn with the rest of the frame.");
            return null;
        }

        var thread = new PictureThread(context, window.Renderer, world);
        thread._done.Wait();
        if (thread._failure is not { } failure)
        {
            return thread;
        }

        world.Log.Info($"The boxers are drawn with the rest of the frame: {failure.SourceException.Message}");
        thread.Dispose();
        return null;
    }

    /// <summary>Has the cameras drawn, in their order, into their pictures.</summary>
    public void Begin(List<Camera> cameras, HashSet<RenderTexture> pictures)
    {
        _cameras.Clear();
        _cameras.AddRange(cameras);
        _pictures.Clear();
        _pictures.AddRange(pictures);
        _busy = true;
        _asked.Release();
    }

    /// <summary>
    /// Waits until the thread has drawn its pictures, and hands each to <paramref name="take"/> as its pixels, rows from the
    /// bottom, blue first. What broke in a renderer is logged here; what broke the thread is thrown.
    /// </summary>
    public void Finish(Action<RenderTexture, ReadOnlySpan<byte>> take)
    {
        if (!_busy)
        {
            return;
        }

        _done.Wait();
        _busy = false;
        foreach (var error in _broken)
        {
            _world.Log.Exception(error);
        }

        _broken.Clear();
        if (_failure is { } failure)
        {
            _failure = null;
            failure.Throw();
        }

        foreach (var picture in _pictures)
        {
            take(picture, PixelsFor(picture));
        }
    }

    public void Dispose()
    {
        if (_busy)
        {
            _done.Wait();
        }

        _stopping = true;
        _asked.Release();
        _thread.Join();
        _context.Dispose();
        _asked.Dispose();
        _done.Dispose();
    }

    private void Run()
    {
        OpenGLDevice? device = null;
        try
        {
            if (!_context.MakeCurrent())
            {
                throw new DesktopException("A drawing context of its own cannot be used.");
            }

            if (_context.GL.GetStringS(StringName.Renderer) is var renderer && renderer != _renderer)
            {
                throw new DesktopException($"A drawing context of its own is drawn by {renderer}, not by the window's {_renderer}.");
            }

            device = new OpenGLDevice(_context.GL, _world, _broken.Add);
        }
        catch (Exception error)
        {
            _failure = ExceptionDispatchInfo.Capture(error);
        }

        _done.Release();
        while (device is not null)
        {
            _asked.Wait();
            if (_stopping)
            {
                break;
            }

            try
            {
                device.DrawApart(_cameras);
                foreach (var picture in _pictures)
                {
                    device.ReadPixels(picture, PixelsFor(picture));
                }
            }
            catch (Exception error)
            {
                _failure = ExceptionDispatchInfo.Capture(error);
            }

            _done.Release();
        }

        _context.Release();
    }

    private byte[] PixelsFor(RenderTexture picture)
    {
        int length = picture.Width * picture.Height * Texture.BytesPerPixel;
        if (!_pixels.TryGetValue(picture, out byte[]? pixels) || pixels.Length != length)
        {
            _pixels.AddOrUpdate(picture, pixels = GC.AllocateUninitializedArray<byte>(length));
        }

        return pixels;
    }
}
