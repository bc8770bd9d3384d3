using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace NIRK.Engine.Desktop;

/// <summary>
/// A second OpenGL context that shares nothing with the window's: it is made on a display of its own, with no window, so the
/// driver keeps its work apart from the window's. A software driver that binds a texture looks through the work in flight of
/// every context on the same display, without a lock on what those contexts are writing, so two contexts there must never
/// draw at once; on a display of its own nothing of this one's is looked at. There is one such display in a process, so there
/// is one such context at a time.
/// </summary>
internal sealed unsafe partial class SeparateContext : IDisposable
{
    private const string Library = "libEGL.so.1";
    private const int PlatformSurfaceless = 0x31DD;
    private const int OpenGLApi = 0x30A2;
    private const int MajorVersion = 0x3098;
    private const int MinorVersion = 0x30FB;
    private const int ProfileMask = 0x30FD;
    private const int CoreProfile = 0x1;
    private const int None = 0x3038;

    private static readonly Lock s_one = new();
    private static bool s_taken;

    private readonly nint _display;
    private readonly nint _context;

    private SeparateContext(nint display, nint context, GL gl) => (_display, _context, GL) = (display, context, gl);

    /// <summary>The context's own entry points.</summary>
    public GL GL { get; }

    /// <summary>A context of OpenGL 3.3, not yet current anywhere; null where there is none, or while another stands.</summary>
    public static SeparateContext? Create()
    {
        if (!NativeLibrary.TryLoad(Library, out _))
        {
            return null;
        }

        lock (s_one)
        {
            if (s_taken)
            {
                return null;
            }

            try
            {
                var context = CreateOnItsOwnDisplay();
                s_taken = context is not null;
                return context;
            }
            catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
            {
                return null;
            }
        }
    }

    private static SeparateContext? CreateOnItsOwnDisplay()
    {
        nint getDisplay = eglGetProcAddress("eglGetPlatformDisplayEXT");
        if (getDisplay == 0)
        {
            return null;
        }

        nint display = ((delegate* unmanaged<int, nint, int*, nint>)getDisplay)(PlatformSurfaceless, 0, null);
        if (display == 0 || !eglInitialize(display, out _, out _))
        {
            return null;
        }

        int* attributes = stackalloc int[] { MajorVersion, 3, MinorVersion, 3, ProfileMask, CoreProfile, None };
        nint context = eglBindAPI(OpenGLApi) ? eglCreateContext(display, 0, 0, attributes) : 0;
        if (context == 0)
        {
            eglTerminate(display);
            return null;
        }

        return new SeparateContext(display, context, GL.GetApi(name => eglGetProcAddress(name)));
    }

    /// <summary>Makes the context current on the calling thread.</summary>
    public bool MakeCurrent() => eglMakeCurrent(_display, 0, 0, _context);

    /// <summary>Leaves the calling thread with no context of this display current.</summary>
    public void Release() => eglMakeCurrent(_display, 0, 0, 0);

    public void Dispose()
    {
        lock (s_one)
        {
            eglDestroyContext(_display, _context);
            eglTerminate(_display);
            s_taken = false;
        }
    }

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint eglGetProcAddress(string name);

    [LibraryImport(Library)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool eglInitialize(nint display, out int major, out int minor);

    [LibraryImport(Library)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool eglBindAPI(int api);

    [LibraryImport(Library)]
    private static partial nint eglCreateContext(nint display, nint config, nint shareWith, int* attributes);

    [LibraryImport(Library)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool eglMakeCurrent(nint display, nint draw, nint read, nint context);

    [LibraryImport(Library)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool eglDestroyContext(nint display, nint context);

    [LibraryImport(Library)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool eglTerminate(nint display);
}
