using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace NIRK.Engine.Desktop;

/// <summary>A window with an OpenGL 3.3 context.</summary>
internal sealed unsafe class SdlWindow : IDisposable
{
    // The window only shows pictures that were drawn elsewhere. Without depth or stencil, a software driver copies a picture
    // into it on a path of its own, several times faster.
    private const int DepthBits = 0;
    private const int StencilBits = 0;

    private static readonly string[] s_driversWithoutDisplay = ["offscreen", "dummy", "evdev"];

    private readonly SDL_GLContextState* _context;
    private int? _verticalSync;

    private SdlWindow(string title, int width, int height, SDL_WindowFlags flags)
    {
        NativeHeap.KeepFreedMemory();
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, DepthBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        Handle = SDL_CreateWindow(title, width, height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        _context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (_context is null)
        {
            string? reason = SDL_GetError();
            Dispose();
            throw new DesktopException($"{title} needs OpenGL 3.3, which this system's graphics driver does not offer ({reason}).");
        }

        GL = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public SDL_Window* Handle { get; }

    public GL GL { get; }

    /// <summary>The driver's name for itself: <c>GL_RENDERER</c>.</summary>
    public string? Renderer => GL.GetStringS(StringName.Renderer);

    public bool IsMinimised => (SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    public (int Width, int Height) PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return (width, height);
        }
    }

    /// <summary>Pixels to each unit in which pointer events are measured; more than 1 on a high-density display.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(Handle);

    public static SdlWindow Open(string title, int width, int height)
    {
        // SDL falls back on drivers that show nothing, which would leave the player with a game that runs unseen.
        bool started = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
        if (!started || (SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is null && s_driversWithoutDisplay.Contains(SDL_GetCurrentVideoDriver())))
        {
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
            throw new DesktopException($"{title} cannot open its window, because no display was found.");
        }

        return new SdlWindow(title, width, height, SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
    }

    /// <summary>A context on SDL's offscreen driver, or in a hidden window where that driver has no OpenGL.</summary>
    public static SdlWindow OpenUnseen()
    {
        try
        {
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen", SDL_HintPriority.SDL_HINT_OVERRIDE);
            return OpenHidden();
        }
        catch (DesktopException)
        {
            SDL_ResetHint(SDL_HINT_VIDEO_DRIVER);
            return OpenHidden();
        }
        finally
        {
            SDL_ResetHint(SDL_HINT_VIDEO_DRIVER);
        }
    }

    /// <summary>Whether a swap waits for the screen's refresh: 0 for no, 1 for yes, as <c>SDL_GL_SetSwapInterval</c> takes it.</summary>
    public void SetVerticalSync(int interval)
    {
        if (_verticalSync != interval)
        {
            _verticalSync = interval;
            SDL_GL_SetSwapInterval(interval);
        }
    }

    public void MakeCurrent()
    {
        if (SDL_GL_GetCurrentContext() != _context)
        {
            SDL_GL_MakeCurrent(Handle, _context);
        }
    }

    public void Present() => SDL_GL_SwapWindow(Handle);

    public void Dispose()
    {
        if (_context is not null)
        {
            SDL_GL_DestroyContext(_context);
        }

        SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static SdlWindow OpenHidden()
    {
        // Unseen drawing is for tools and tests, which Ctrl+C should end as it ends any other.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        return SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO)
            ? new SdlWindow("Drawing offscreen", 1, 1, SDL_WindowFlags.SDL_WINDOW_HIDDEN)
            : throw new DesktopException($"Nothing can be drawn offscreen on this system ({SDL_GetError()}).");
    }
}
