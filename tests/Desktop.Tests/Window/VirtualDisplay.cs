/*
 * Gives tests an Xvfb server of their own and the means to act on it from outside the game.
 * Constructing a VirtualDisplay starts the server and waits for its display number, which Name
 * then carries to the game, to xdotool and to Xlib. Input and window searches go through xdotool,
 * while closing a window and reading a pixel call Xlib directly over a short connection of their
 * own. Dispose stops the server, so games using it should end first.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace NIRK.Engine.Desktop.Tests;

/// <summary>A test that needs Xvfb and xdotool.</summary>
public sealed class X11FactAttribute : FactAttribute
{
    /// <summary>
    /// Only the operating system is checked, so on Linux both programs have to be installed.
    /// </summary>
    public X11FactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Only Linux has a virtual X display.";
}

/// <summary>An X server of the test's own, with no window manager.</summary>
internal sealed unsafe partial class VirtualDisplay : IDisposable
{
    private const string Xlib = "libX11.so.6";

    /// <summary>
    /// With -displayfd the server picks a free display number and writes it to standard output, so
    /// tests can run side by side. -noreset keeps it from resetting whenever its last client, often
    /// a brief xdotool, disconnects.
    /// </summary>
    private readonly Process _server = Process.Start(
        new ProcessStartInfo("Xvfb", "-displayfd 1 -screen 0 1400x1400x24 -nolisten tcp -noreset")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;

    /// <summary>
    /// Blocks until the server is ready: a line "99" becomes ":99". If the server ends first,
    /// ReadLine gives null and its error output becomes the exception's message.
    /// </summary>
    public VirtualDisplay() => Name = $":{_server.StandardOutput.ReadLine() ?? throw new IOException(_server.StandardError.ReadToEnd())}";

    public string Name { get; }

    public Process StartXdotool(string arguments) => Process.Start(
        new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true, Environment = { ["DISPLAY"] = Name } })!;

    public string Xdotool(string arguments)
    {
        using var xdotool = StartXdotool(arguments);
        if (!xdotool.WaitForExit(TimeSpan.FromMinutes(1)))
        {
            xdotool.Kill();
        }

        // A process killed above fails here too, whether it is still ending or has a nonzero exit
        // code.
        Assert.True(xdotool is { HasExited: true, ExitCode: 0 }, $"xdotool {arguments} failed.");
        return xdotool.StandardOutput.ReadToEnd().Trim();
    }

    /// <summary>
    /// --sync waits until a window matches, so Xdotool's limit of one minute also bounds this. The
    /// anchors demand the whole title, and the result is the window's id in decimal.
    /// </summary>
    public string WaitForWindow(string title) => Xdotool($"search --sync --onlyvisible --name ^{title}$");

    /// <summary>Sends what a window manager sends when the close button is clicked.</summary>
    public void Close(string window)
    {
        const int ClientMessage = 33;
        // Xlib's XEvent is as large as 24 longs. In a 64-bit client message, longs 0, 4, 5, 6 and
        // 7 hold the type, window, message type, format and first datum.
        const int LongsInEvent = 24;
        nint display = XOpenDisplay(Name);
        long id = long.Parse(window);
        long* message = stackalloc long[LongsInEvent];
        (message[0], message[4], message[5]) = (ClientMessage, id, XInternAtom(display, "WM_PROTOCOLS", 0));
        (message[6], message[7]) = (32, XInternAtom(display, "WM_DELETE_WINDOW", 0));
        // With an empty mask the event goes to the client that created the window. Zero means it
        // could not be sent.
        Assert.NotEqual(0, XSendEvent(display, id, 0, 0, message));
        // Closing the connection also flushes it, which sends the event on its way.
        _ = XCloseDisplay(display);
    }

    /// <summary>The colour of a pixel of a window as the X server holds it.</summary>
    public Color PixelAt(string window, int x, int y)
    {
        const int ZPixmap = 2;
        nint display = XOpenDisplay(Name);
        // Fetches an image of one pixel with all its planes; Xlib allocates it, so it is destroyed
        // after reading.
        nint image = XGetImage(display, long.Parse(window), x, y, 1, 1, ulong.MaxValue, ZPixmap);
        Assert.NotEqual(0, image);
        ulong pixel = XGetPixel(image, 0, 0);
        _ = XDestroyImage(image);
        _ = XCloseDisplay(display);
        return Color.FromRgb((uint)pixel);
    }

    public void Dispose()
    {
        // Asked rather than killed, so that it removes its socket.
        Process.Start("sh", ["-c", $"kill {_server.Id}"]).Dispose();
        // Waits until the server is gone, so that its display number is free again when Dispose
        // returns.
        _server.WaitForExit();
        _server.Dispose();
    }

    [LibraryImport(Xlib, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string name);

    /// <summary>
    /// C's long has 64 bits on 64-bit Linux, so ids, atoms and masks are long or ulong in these
    /// declarations.
    /// </summary>
    [LibraryImport(Xlib, StringMarshalling = StringMarshalling.Utf8)]
    private static partial long XInternAtom(nint display, string name, int onlyIfExists);

    [LibraryImport(Xlib)]
    private static partial int XSendEvent(nint display, long window, int propagate, long mask, long* message);

    [LibraryImport(Xlib)]
    private static partial int XCloseDisplay(nint display);

    [LibraryImport(Xlib)]
    private static partial nint XGetImage(nint display, long drawable, int x, int y, uint width, uint height, ulong planes, int format);

    [LibraryImport(Xlib)]
    private static partial ulong XGetPixel(nint image, int x, int y);

    [LibraryImport(Xlib)]
    private static partial int XDestroyImage(nint image);
}
