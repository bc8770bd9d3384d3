using SDL;
using static SDL.SDL3;

namespace NIRK.Engine.Desktop;

/// <summary>
/// A second OpenGL context that shares the current one's textures, for another thread to draw pictures with. Some drivers let a
/// window be current on one thread alone, so it has a hidden window of its own to be current with.
/// </summary>
internal sealed unsafe class SharedContext : IDisposable
{
    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;

    private SharedContext(SDL_Window* window, SDL_GLContextState* context)
    {
        _window = window;
        _context = context;
    }

    /// <summary>Made with the first context current, which stays current; null where the driver gives no second one.</summary>
    public static SharedContext? Create()
    {
        var window = SDL_GL_GetCurrentWindow();
        var context = SDL_GL_GetCurrentContext();
        var hidden = SDL_CreateWindow(string.Empty, 1, 1, SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        if (hidden is null)
        {
            return null;
        }

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_SHARE_WITH_CURRENT_CONTEXT, 1);
        var shared = SDL_GL_CreateContext(hidden);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_SHARE_WITH_CURRENT_CONTEXT, 0);
        SDL_GL_MakeCurrent(window, context);
        if (shared is null)
        {
            SDL_DestroyWindow(hidden);
            return null;
        }

        return new SharedContext(hidden, shared);
    }

    /// <summary>Makes the context current on the calling thread.</summary>
    public bool MakeCurrent() => SDL_GL_MakeCurrent(_window, _context) && SDL_GL_GetCurrentContext() == _context;

    /// <summary>Leaves the calling thread with no context current.</summary>
    public void Release() => SDL_GL_MakeCurrent(_window, null);

    public void Dispose()
    {
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(_window);
    }
}
