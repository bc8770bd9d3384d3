using Silk.NET.OpenGL;

namespace NIRK.Engine.Desktop;

/// <summary>Draws a world's cameras and its overlay with OpenGL 3.3.</summary>
internal sealed class OpenGLDevice : IFrameRenderer
{
    private const int QuadIndexCount = 6;

    private readonly GL _gl;
    private readonly World _world;
    private readonly GraphicsContext _context;
    private readonly MeshPass _meshes;
    private readonly DrawListPass _flats;
    private readonly RenderQueue _queue = new();
    private readonly RenderQueue _pictureQueue = new();
    private readonly HashSet<Camera> _drawnWhereShown = [];
    private readonly Dictionary<(Camera Viewer, MeshRenderer Shower), ShownPicture> _shownBy = [];
    private readonly HashSet<Camera> _showingWhereShown = [];
    private readonly DrawList _list = new();
    private readonly System.Runtime.CompilerServices.ConditionalWeakTable<RenderTexture, ClearedPicture> _clearedTargets = [];

    // The pictures that this frame has left cleared to nothing so far, and the test that the flat lists ask of their pictures.
    private readonly HashSet<RenderTexture> _blankPictures = [];
    private readonly Predicate<Texture> _isBlank;
    private readonly Action<Exception> _report;
    private readonly PictureThread? _pictureThread;
    private readonly Action? _finishApart;
    private readonly Action<RenderTexture, ReadOnlySpan<byte>> _takeDrawnApart;
    private readonly List<Camera> _drawingApart = [];
    private readonly HashSet<RenderTexture> _picturesApart = [];

    /// <param name="pictureThread">Draws the pictures that are drawn apart while the shortcuts are taken, if there is one.</param>
    public OpenGLDevice(GL gl, World world, bool softwareShortcuts, PictureThread? pictureThread = null)
        : this(gl, world, new GraphicsContext(gl) { SoftwareShortcuts = softwareShortcuts }, world.Log.Exception)
    {
        _pictureThread = pictureThread;
        _finishApart = pictureThread is null ? null : () => pictureThread.Finish(_takeDrawnApart);
    }

    /// <summary>Draws on a thread of its own, with a context of its own.</summary>
    public OpenGLDevice(GL gl, World world, Action<Exception> report)
        : this(gl, world, new GraphicsContext(gl) { SoftwareShortcuts = true }, report)
    {
    }

    private OpenGLDevice(GL gl, World world, GraphicsContext context, Action<Exception> report)
    {
        (_gl, _world, _context, _report) = (gl, world, context, report);
        _meshes = new MeshPass(_context);
        _flats = new DrawListPass(_context);
        _isBlank = texture => texture is RenderTexture picture && _blankPictures.Contains(picture);
        _takeDrawnApart = (picture, pixels) => _context.Textures.Get(picture).Write(picture, pixels);
    }

    /// <summary>Takes the window's place when set.</summary>
    public RenderTexture? Screen { get; set; }

    /// <summary>
    /// Whether the shortcuts that pay only on a driver that draws on the processor are taken: the picture thread, the facing
    /// sort, the glow from the last frame and the early hand-over. Each gives the picture that drawing without it gives, but
    /// for the glow, which lags a frame behind.
    /// </summary>
    public bool SoftwareShortcuts
    {
        get => _context.SoftwareShortcuts;
        set => _context.SoftwareShortcuts = value;
    }

    /// <summary>Says that frames went undrawn since the last, so that nothing is taken from the pictures that it left.</summary>
    public void ForgetLastFrame() => _meshes.ForgetLastFrame();

    // The window has no depth buffer, so that pictures are copied into it fast. In a frame in which a camera of the window
    // tests depth, the window's cameras draw into this picture instead, which is then copied into the window. It gives its
    // memory back in the first frame that has no use for it.
    private RenderTexture? _deepWindow;
    private bool _drawsDeep;

    private RenderTexture? WindowPicture => Screen ?? (_drawsDeep ? _deepWindow : null);

    public void DrawFrame()
    {
        _blankPictures.Clear();
        var scene = _world.Rendering;
        scene.SortCameras();
        ChooseTheWindowsPicture(drawsDeep: LookThroughTheWindowsCameras() && Screen is null);
        BeginDrawingApart(scene.Cameras);
        _world.Log.Guard(_meshes, static meshes => meshes.PrepareAhead());
        if (scene.Cameras.Find(static camera => camera.TargetTexture is null) is not { Clear: CameraClear.Color })
        {
            SetTarget(null, withDepth: _drawsDeep);
            Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit, Vector4.UnitW);
        }

        for (int i = 0; i < scene.Cameras.Count; i++)
        {
            if (_drawnWhereShown.Contains(scene.Cameras[i]) || _drawingApart.Contains(scene.Cameras[i]))
            {
                continue;
            }

            _world.Log.Guard((Device: this, Camera: scene.Cameras[i]), static next => next.Device.Render(next.Camera));
        }

        SetTarget(null);
        _context.SetView(_world.Overlay.ViewProjection);
        _flats.Draw(_world.Overlay.DrawList, _isBlank);
        if (_drawsDeep)
        {
            CopyToTheWindow(_deepWindow!);
        }

        // A picture drawn apart that nothing showed is finished all the same, before the frame is shown.
        _context.AwaitElsewhere();
        _context.Textures.Sweep();
        _context.Meshes.Sweep();
    }

    /// <summary>Draws the cameras in their order, and lets go of what no longer needs drawing. For the picture thread.</summary>
    public void DrawApart(List<Camera> cameras)
    {
        _blankPictures.Clear();
        foreach (var camera in cameras)
        {
            try
            {
                Render(camera);
            }
            catch (Exception exception)
            {
                _report(exception);
            }
        }

        _context.Textures.Sweep();
        _context.Meshes.Sweep();
    }

    /// <summary>
    /// Hands the cameras of the pictures drawn apart to the picture thread, which draws them while this one draws the rest. A
    /// picture goes with the rest this frame if one of its cameras sees anything but meshes: game code that draws flat lists may
    /// share what it writes with the rest, where a mesh is only read. All that its cameras read is settled here first.
    /// </summary>
    private void BeginDrawingApart(List<Camera> cameras)
    {
        _drawingApart.Clear();
        if (_pictureThread is null || !_context.SoftwareShortcuts)
        {
            return;
        }

        _context.AwaitElsewhere();
        _picturesApart.Clear();
        foreach (var camera in cameras)
        {
            if (camera.TargetTexture is { DrawnApart: true } picture && !_picturesApart.Contains(picture) && DrawsOnlyMeshes(picture))
            {
                // Made here, so that the pixels handed over have a texture to go to.
                _context.Textures.Get(picture);
                _picturesApart.Add(picture);
            }
        }

        if (_picturesApart.Count == 0)
        {
            return;
        }

        foreach (var camera in cameras)
        {
            if (camera.TargetTexture is { } target && _picturesApart.Contains(target))
            {
                _drawingApart.Add(camera);
            }
        }

        _pictureThread.Begin(_drawingApart, _picturesApart);
        _context.DrawnElsewhere(_picturesApart, _finishApart!);
    }

    private bool DrawsOnlyMeshes(RenderTexture picture)
    {
        foreach (var camera in _world.Rendering.Cameras)
        {
            if (camera.TargetTexture != picture)
            {
                continue;
            }

            if (_drawnWhereShown.Contains(camera))
            {
                return false;
            }

            _queue.Gather(camera);
            foreach (var renderer in _queue.SeeThrough)
            {
                if (renderer is not MeshRenderer)
                {
                    return false;
                }
            }

            // Gathering settled where the camera and each skinned mesh's bones stand; this settles where the others do.
            Settle(_queue.Solid);
            Settle(_queue.ShadowCasters);
            Settle(_queue.SeeThrough);
        }

        return true;
    }

    private static void Settle<T>(ReadOnlySpan<T> renderers)
        where T : Renderer
    {
        foreach (var renderer in renderers)
        {
            _ = renderer.Transform.LocalToWorld;
        }
    }

    public void Render(Camera camera)
    {
        _queue.Gather(camera);
        if (HasNothingToDo(camera))
        {
            return;
        }

        if (IsAlreadyClear(camera))
        {
            NoteWhatIsLeft(camera, drewNothing: true);
            return;
        }

        _context.HasDepth = TargetHasADepthBuffer(camera) && !SeesOnlyAPicture(camera);
        SetTarget(camera.TargetTexture, _context.HasDepth);
        _context.SetView(camera.ViewProjection);
        if (DrawsOnlyFlatListsIntoAClearedPicture(camera))
        {
            DrawFlatLists(camera);
            return;
        }

        NoteWhatIsLeft(camera, drewNothing: false);

        // A picture drawn where it is shown covers what was drawn before it, whatever its depth, so a camera that draws one keeps
        // the order of its solids.
        if (_context.HasDepth && !_showingWhereShown.Contains(camera))
        {
            _queue.PutNearerSolidsFirst();
        }

        var solids = _queue.Solid;
        var first = solids.IsEmpty ? null : ShownBy(solids[0], camera);

        // A picture drawn first over all of the target leaves none of the clearing colour to be seen.
        ClearFor(camera, colour: first?.Shown != (0, 0, _context.Target.Width, _context.Target.Height));
        for (int i = 0; i < solids.Length; i++)
        {
            if ((i == 0 ? first : ShownBy(solids[i], camera)) is { } picture)
            {
                DrawWhereShown(picture, solids[i], camera);
            }
            else
            {
                DrawGuarded(solids[i], camera);
            }
        }

        // Shadows take long to work out, as every triangle of their casters is laid on the ground. The solids are handed to the
        // driver first, and a software driver fills them in meanwhile instead of starting on the whole picture afterwards.
        if (!solids.IsEmpty && !_queue.ShadowCasters.IsEmpty && _context.SoftwareShortcuts)
        {
            _gl.Flush();
        }

        _meshes.BeginShadows();
        foreach (var caster in _queue.ShadowCasters)
        {
            DrawGuarded(caster, camera, asShadow: true);
        }

        _meshes.EndShadows();
        _list.Begin(camera.ViewProjection);
        foreach (var renderer in _queue.SeeThrough)
        {
            if (renderer is MeshRenderer && !_list.Indices.IsEmpty)
            {
                _flats.Draw(_list, _isBlank);
                _list.Begin(camera.ViewProjection);
            }

            DrawGuarded(renderer, camera);
        }

        _flats.Draw(_list, _isBlank);
    }

    private bool DrawsOnlyFlatListsIntoAClearedPicture(Camera camera) =>
        camera is { TargetTexture: not null, Clear: CameraClear.Color } && _queue is { Solid: [], ShadowCasters: [] } && !GatheredTestDepth();

    /// <summary>
    /// Draws a camera's flat lists into its picture. The pictures at the back of the lists, which other cameras have only just
    /// drawn, are drawn last, each beneath what is there, and the clearing colour beneath them all: the same picture as drawing
    /// them first, but a software driver takes in the rest while it finishes them, instead of waiting for them at the start.
    /// </summary>
    private void DrawFlatLists(Camera camera)
    {
        _list.Begin(camera.ViewProjection);
        foreach (var renderer in _queue.SeeThrough)
        {
            DrawGuarded(renderer, camera);
        }

        int beneath = 0;
        while (beneath < _list.Batches.Length && _list.Batches[beneath].State is
            { Texture: RenderTexture, Material: null, Additive: false, DepthTested: false })
        {
            beneath++;
        }

        // What is drawn beneath needs a picture that starts out empty.
        ClearFor(camera, colour: true, transparent: beneath > 0);
        NoteWhatIsLeft(camera, drewNothing: _list.Indices.IsEmpty);
        _flats.Draw(_list, _isBlank, beneath, camera.BackgroundColor);
    }

    /// <summary>
    /// Notes whether the camera's picture is left blank this frame: cleared to nothing and not drawn over, so that the lists
    /// that show it can leave it out. An effects layer is blank in most frames, yet drawn over the whole canvas.
    /// </summary>
    private void NoteWhatIsLeft(Camera camera, bool drewNothing)
    {
        if (camera.TargetTexture is not { } picture)
        {
            return;
        }

        if (drewNothing && camera.Clear == CameraClear.Color && camera.BackgroundColor.A == 0)
        {
            _blankPictures.Add(picture);
        }
        else
        {
            _blankPictures.Remove(picture);
        }
    }

    /// <summary>
    /// Notes the cameras whose pictures the window's cameras show whole, which are drawn where they are shown instead, and
    /// tells whether any camera of the window tests depth.
    /// </summary>
    private bool LookThroughTheWindowsCameras()
    {
        _drawnWhereShown.Clear();
        _shownBy.Clear();
        _showingWhereShown.Clear();
        bool testsDepth = false;
        foreach (var camera in _world.Rendering.Cameras)
        {
            if (camera.TargetTexture is not null)
            {
                continue;
            }

            _queue.Gather(camera);
            testsDepth |= GatheredTestDepth();
            foreach (var renderer in _queue.Solid)
            {
                if (PictureDrawnWhereShown(renderer, camera) is { } picture)
                {
                    _drawnWhereShown.Add(picture.Camera);
                    _shownBy[(camera, renderer)] = picture;
                    _showingWhereShown.Add(camera);
                }
            }
        }

        return testsDepth;
    }

    /// <summary>
    /// A camera that draws only one opaque quad over the whole of its picture, when the picture is shown whole, upright and
    /// untinted by a quad that another camera sees. Such a picture is drawn straight into the rectangle where it is shown:
    /// a software driver is spared a picture to finish and an enlargement, and the quad is drawn at the size it is seen.
    /// Nothing else may show the picture, which is left as it was.
    /// </summary>
    private ShownPicture? PictureDrawnWhereShown(MeshRenderer renderer, Camera viewer)
    {
        // Asked of every solid of the window's cameras in every frame, so the cheapest test comes first.
        if (renderer.SharedMaterial?.MainTexture is not RenderTexture picture || renderer is SkinnedMeshRenderer
            || !MaterialBinder.ShowsAPlainPicture(renderer))
        {
            return null;
        }

        var (width, height) = viewer.TargetTexture is { } target ? (target.Width, target.Height) : WindowSize;
        if (WholePicture.Covered(renderer.Mesh!, renderer.Transform.LocalToWorld * viewer.ViewProjection, width, height) is not { } shown
            || OnlyCameraDrawing(picture) is not { } camera || camera == viewer)
        {
            return null;
        }

        _pictureQueue.Gather(camera);
        if (_pictureQueue is not { Solid: [var quad], ShadowCasters: [], SeeThrough: [] }
            || quad is SkinnedMeshRenderer || quad.SharedMaterial!.Blend != MaterialBlend.Opaque)
        {
            return null;
        }

        var covered = WholePicture.Covered(quad.Mesh!, quad.Transform.LocalToWorld * camera.ViewProjection, picture.Width, picture.Height);
        return covered == (0, 0, picture.Width, picture.Height) ? new ShownPicture(camera, quad, shown) : null;
    }

    /// <summary>The picture that the viewer's solid shows and that is drawn where it is shown this frame, if any.</summary>
    private ShownPicture? ShownBy(MeshRenderer shower, Camera viewer) =>
        _shownBy.TryGetValue((viewer, shower), out var picture) ? picture : null;

    private Camera? OnlyCameraDrawing(RenderTexture picture)
    {
        Camera? found = null;
        foreach (var camera in _world.Rendering.Cameras)
        {
            if (camera.TargetTexture == picture)
            {
                if (found is not null)
                {
                    return null;
                }

                found = camera;
            }
        }

        return found;
    }

    private void DrawWhereShown(ShownPicture picture, MeshRenderer shower, Camera viewer)
    {
        var (target, hasDepth) = (_context.Target, _context.HasDepth);
        if (hasDepth)
        {
            // What the viewer draws later is hidden behind the picture as it would be.
            _gl.ColorMask(false, false, false, false);
            DrawGuarded(shower, viewer);
            _gl.ColorMask(true, true, true, true);
        }

        _context.HasDepth = false;
        _context.SetViewport(picture.Shown);
        _context.SetView(picture.Camera.ViewProjection);
        DrawGuarded(picture.Quad, picture.Camera);
        _context.SetTarget(target);
        _context.SetView(viewer.ViewProjection);
        _context.HasDepth = hasDepth;
    }

    private (int Width, int Height) WindowSize =>
        Screen is { } screen ? (screen.Width, screen.Height) : (_world.Screen.Width, _world.Screen.Height);

    private void ChooseTheWindowsPicture(bool drawsDeep)
    {
        var (width, height) = (_world.Screen.Width, _world.Screen.Height);
        if (drawsDeep && (_deepWindow?.Width, _deepWindow?.Height) != (width, height))
        {
            _deepWindow?.Release();
            _deepWindow = new RenderTexture(width, height);
        }
        else if (!drawsDeep && _drawsDeep)
        {
            _deepWindow!.Release();
        }

        _drawsDeep = drawsDeep;
    }

    private void CopyToTheWindow(RenderTexture picture)
    {
        _context.Textures.Get(picture).BindForReading(picture);
        _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, 0);
        _gl.BlitFramebuffer(0, 0, picture.Width, picture.Height, 0, 0, picture.Width, picture.Height,
            ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        _context.SetTarget((0, picture.Width, picture.Height));
    }

    private bool HasNothingToDo(Camera camera) =>
        camera.Clear == CameraClear.Nothing && _queue is { Solid: [], ShadowCasters: [], SeeThrough: [] };

    /// <summary>
    /// Whether the camera has nothing to draw into a picture that its last drawing left cleared to its colour, and it may be
    /// skipped. A software driver finishes all that it was asked for at each change of picture, so an idle layer is not free.
    /// </summary>
    private bool IsAlreadyClear(Camera camera)
    {
        if (camera.TargetTexture is not { } target)
        {
            return false;
        }

        var cleared = _clearedTargets.GetOrCreateValue(target);
        bool isEmpty = _queue is { Solid: [], ShadowCasters: [], SeeThrough: [] } && camera.Clear == CameraClear.Color;
        var color = camera.BackgroundColor;
        if (isEmpty && cleared.Version == target.Version && cleared.Color == color)
        {
            return true;
        }

        (cleared.Version, cleared.Color) = isEmpty ? (target.Version, color) : ((int?)null, default(Color));
        return false;
    }

    /// <summary>Reads the picture's pixels as they are stored, rows from the bottom, blue first. For the picture thread.</summary>
    public unsafe void ReadPixels(RenderTexture source, Span<byte> pixels)
    {
        _context.Textures.Get(source).BindForReading(source);
        fixed (byte* start = pixels)
        {
            _gl.ReadPixels(0, 0, (uint)source.Width, (uint)source.Height, PixelFormat.Bgra, PixelType.UnsignedByte, start);
        }
    }

    public Texture ReadPixels(RenderTexture source)
    {
        if (OnlyCameraDrawing(source) is { } camera && _drawnWhereShown.Contains(camera))
        {
            Render(camera);
        }

        var copy = new Texture(source.Width, source.Height);
        _context.AwaitDrawingOf(source);
        _context.Textures.Get(source).BindForReading(source);
        _gl.ReadPixels(0, 0, (uint)source.Width, (uint)source.Height, PixelFormat.Rgba, PixelType.UnsignedByte, copy.Pixels);
        Alpha.Divide(copy.Pixels);
        return copy;
    }

    /// <summary>
    /// Whether the camera's target has a depth buffer. The window has none unless the frame draws it deep: there, every depth
    /// and stencil test passes, and a draw that only writes depth would cost a software driver a pass over the whole window.
    /// </summary>
    private bool TargetHasADepthBuffer(Camera camera) => camera.TargetTexture is not null || WindowPicture is not null;

    /// <summary>Whether the camera sees at most one solid quad, and neither it nor another camera has a use for its depth.</summary>
    private bool SeesOnlyAPicture(Camera camera)
    {
        foreach (var other in _world.Rendering.Cameras)
        {
            if (other != camera && other.TargetTexture == camera.TargetTexture && other.Clear == CameraClear.Nothing)
            {
                return false;
            }
        }

        return camera.Clear != CameraClear.Nothing && !GatheredTestDepth();
    }

    /// <summary>Whether what was gathered is more than one solid quad and flat lists that are drawn in order.</summary>
    private bool GatheredTestDepth()
    {
        foreach (var renderer in _queue.SeeThrough)
        {
            if (renderer is not DrawListRenderer { IsDepthTested: false })
            {
                return true;
            }
        }

        return _queue is not { ShadowCasters: [], Solid: [] or [{ Mesh.Triangles.Length: <= QuadIndexCount }] };
    }

    // One broken renderer must not cost the player the whole picture.
    private void DrawGuarded(Renderer renderer, Camera camera, bool asShadow = false)
    {
        try
        {
            switch (renderer)
            {
                case MeshRenderer caster when asShadow:
                    _meshes.DrawShadow(caster);
                    break;
                case MeshRenderer mesh:
                    _meshes.Draw(mesh, camera);
                    break;
                case DrawListRenderer flat:
                    _list.ResetState();
                    _list.DepthTested = flat.IsDepthTested;
                    flat.Draw(_list, camera);
                    break;
            }
        }
        catch (Exception exception)
        {
            _report(exception);
        }
    }

    private void SetTarget(RenderTexture? texture, bool withDepth = false)
    {
        if ((texture ?? WindowPicture) is { } target)
        {
            _context.SetTarget(target, withDepth);
        }
        else
        {
            _context.SetTarget((0, _world.Screen.Width, _world.Screen.Height));
        }
    }

    private void ClearFor(Camera camera, bool colour, bool transparent = false)
    {
        var mask = camera.Clear == CameraClear.Color && colour ? ClearBufferMask.ColorBufferBit : ClearBufferMask.None;
        if (_context.HasDepth)
        {
            mask |= ClearBufferMask.StencilBufferBit | (camera.Clear == CameraClear.Nothing ? 0 : ClearBufferMask.DepthBufferBit);
        }

        var color = camera.BackgroundColor.ToVector();
        Clear(mask, transparent ? Vector4.Zero
            : camera.TargetTexture is null ? color with { W = 1 } : new Vector4(color.AsVector3() * color.W, color.W));
    }

    private void Clear(ClearBufferMask mask, Vector4 color)
    {
        if (mask == ClearBufferMask.None)
        {
            return;
        }

        _gl.DepthMask(true);
        _gl.ClearColor(color.X, color.Y, color.Z, color.W);
        _gl.Clear(mask);
    }

    /// <summary>The colour to which a camera's picture was last cleared, while nothing has been drawn over it.</summary>
    private sealed class ClearedPicture
    {
        public int? Version { get; set; }

        public Color Color { get; set; }
    }

    /// <summary>A picture drawn by its camera's one quad, and the rectangle of the viewer's target where it is shown.</summary>
    private readonly record struct ShownPicture(Camera Camera, MeshRenderer Quad, (int X, int Y, int Width, int Height) Shown);
}
