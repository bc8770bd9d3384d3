using System.Runtime.ExceptionServices;
using Silk.NET.OpenGL;

namespace NIRK.Engine.Desktop;

/// <summary>
/// A thread with an OpenGL context of its own, which draws the pictures that are drawn apart while the main thread draws the
/// rest of the frame. A software driver sets up every triangle on the thread that asks for it, so a frame of many triangles
/// waits less for two threads asking at once.
/// </summary>
internal sealed class PictureThread : IDisposable
{
    private readonly SharedContext _context;
    private readonly GL _gl;
    private readonly World _world;
    private readonly Thread _thread;
    private readonly SemaphoreSlim _asked = new(0);
    private readonly SemaphoreSlim _done = new(0);
    private readonly List<Camera> _cameras = [];
    private readonly Dictionary<Texture, uint> _lent = [];
    private readonly List<Exception> _broken = [];
    private nint _mainDrawn;
    private nint _drawn;
    private ExceptionDispatchInfo? _failure;
    private bool _busy;
    private bool _stopping;

    private PictureThread(SharedContext context, GL gl, World world)
    {
        (_context, _gl, _world) = (context, gl, world);
        _thread = new Thread(Run) { IsBackground = true, Name = "Pictures drawn apart" };
        _thread.Start();
    }

    /// <summary>A thread of its own for the window's pictures, or null where the driver gives no second context to draw with.</summary>
    public static PictureThread? Start(SdlWindow window, World world)
    {
        window.MakeCurrent();
        if (SharedContext.Create() is not { } context)
        {
            return null;
        }

        var thread = new PictureThread(context, window.GL, world);
        thread._done.Wait();
        if (thread._failure is null)
        {
            return thread;
        }

        thread.Dispose();
        return null;
    }

    /// <summary>
    /// Has the cameras drawn, in their order, into their pictures, whose textures this thread's context is given by name. Every
    /// command that the main context has asked for so far comes first.
    /// </summary>
    public void Begin(List<Camera> cameras, Dictionary<Texture, uint> pictures)
    {
        _cameras.Clear();
        _cameras.AddRange(cameras);
        _lent.Clear();
        foreach (var (picture, handle) in pictures)
        {
            _lent[picture] = handle;
        }

        _mainDrawn = _gl.FenceSync(SyncCondition.SyncGpuCommandsComplete, SyncBehaviorFlags.None);
        _gl.Flush();
        _busy = true;
        _asked.Release();
    }

    /// <summary>
    /// Waits until the thread has asked for all its drawing, and gives the fence that the drawing ends at, to be waited for by
    /// whatever reads the pictures; 0 if there is none. What broke in a renderer is logged here; what broke the thread is thrown.
    /// </summary>
    public nint Finish()
    {
        if (!_busy)
        {
            return 0;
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

        return _drawn;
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
                throw new DesktopException($"A second drawing context cannot be used ({SDL.SDL3.SDL_GetError()}).");
            }

            device = new OpenGLDevice(_gl, _world, _lent, _broken.Add);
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

            _drawn = 0;
            try
            {
                _gl.WaitSync(_mainDrawn, SyncBehaviorFlags.None, ulong.MaxValue);
                _gl.DeleteSync(_mainDrawn);
                device.DrawApart(_cameras);
                _drawn = _gl.FenceSync(SyncCondition.SyncGpuCommandsComplete, SyncBehaviorFlags.None);
                _gl.Flush();
            }
            catch (Exception error)
            {
                _failure = ExceptionDispatchInfo.Capture(error);
            }

            _done.Release();
        }

        _context.Release();
    }
}
