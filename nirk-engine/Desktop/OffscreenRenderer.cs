namespace NIRK.Engine.Desktop;

/// <summary>Draws a world with the real renderer but without a window, at the size of the world's screen.</summary>
public sealed class OffscreenRenderer : IFrameRenderer, IDisposable
{
    private static readonly Lock s_sdl = new();

    private readonly World _world;
    private readonly SdlWindow _window;
    private readonly PictureThread? _pictureThread;
    private readonly OpenGLDevice _device;
    private readonly HashSet<Camera> _camerasLastFrame = [];
    private bool _skipped;

    /// <summary>Becomes the world's renderer.</summary>
    /// <param name="drawsApart">
    /// Draws the pictures that are drawn apart on a thread of their own while the shortcuts are taken, as the window does on a
    /// software driver.
    /// </param>
    /// <param name="softwareShortcuts">Whether the shortcuts for a software driver are taken; by default, where the driver is one.</param>
    public OffscreenRenderer(World world, bool drawsApart = false, bool? softwareShortcuts = null)
    {
        lock (s_sdl)
        {
            _window = SdlWindow.OpenUnseen();
            _pictureThread = drawsApart ? PictureThread.Start(_window, world) : null;
        }

        _world = world;
        _device = new OpenGLDevice(_window.GL, world, softwareShortcuts ?? SoftwareDriver.Names(_window.Renderer), _pictureThread);
        world.Renderer = this;
    }

    /// <summary>Whether a thread of its own draws the pictures that are drawn apart.</summary>
    public bool DrawsApart => _pictureThread is not null && _device.SoftwareShortcuts;

    /// <summary>Whether the shortcuts for a software driver are taken. May change between frames.</summary>
    public bool SoftwareShortcuts
    {
        get => _device.SoftwareShortcuts;
        set => _device.SoftwareShortcuts = value;
    }

    /// <summary>While set, the world's frames are not drawn, which makes running up to a moment of interest quick.</summary>
    public bool SkipsFrames { get; set; }

    private OpenGLDevice Device
    {
        get
        {
            _window.MakeCurrent();
            var screen = _world.Screen;
            if (_device.Screen?.Width != screen.Width || _device.Screen.Height != screen.Height)
            {
                _device.Screen?.Release();
                _device.Screen = new RenderTexture(screen.Width, screen.Height);
            }

            return _device;
        }
    }

    public void DrawFrame()
    {
        if (!SkipsFrames)
        {
            Device.DrawFrame();
            return;
        }

        _skipped = true;

        // A camera that is on for a single frame takes a picture that later frames show, so its frame cannot be skipped.
        var cameras = _world.Rendering.Cameras;
        foreach (var camera in cameras)
        {
            if (camera.TargetTexture is not null && !_camerasLastFrame.Contains(camera))
            {
                Render(camera);
            }
        }

        _camerasLastFrame.Clear();
        _camerasLastFrame.UnionWith(cameras);
    }

    public void Render(Camera camera) => Device.Render(camera);

    public Texture ReadPixels(RenderTexture source) => Device.ReadPixels(source);

    /// <summary>Draws the world as it stands, and returns what the window would show.</summary>
    public Texture Capture()
    {
        if (_skipped)
        {
            // The pictures that the last frame drawn left are older than this frame's.
            _device.ForgetLastFrame();
            _skipped = false;
        }

        Device.DrawFrame();
        return _device.ReadPixels(_device.Screen!);
    }

    /// <summary>Waits until all that was asked for is drawn, so that a frame can be timed.</summary>
    public void Finish()
    {
        _window.MakeCurrent();
        _window.GL.Finish();
    }

    public void Dispose()
    {
        _world.Renderer = null;
        lock (s_sdl)
        {
            _pictureThread?.Dispose();
            _window.Dispose();
        }
    }
}
