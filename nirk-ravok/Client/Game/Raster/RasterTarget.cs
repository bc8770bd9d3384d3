/*
 * Watches the safe area and, when its whole-pixel size changes, replaces the render textures that
 * the cameras draw into. The background, boxers and middleground pictures are shown through raw
 * images, while the UI picture goes on to the CRT rasterizer. The textures belong to this
 * component, which releases them before each rebuild and on destruction. The size is stored before
 * rebuilding, because the rebuild and the getters derive the picture's size from it.
 */
namespace NIRK.Ravok.Game;

/// <summary>Sizes the low-resolution pictures that the game is drawn into, and rebuilds them when the window changes shape.</summary>
public sealed class RasterTarget : Component
{
    internal const int PixelArtWidth = 224;
    internal const int PixelArtHeight = 320;

    // However thin the window is dragged, the picture stays within what every graphics driver can make.
    internal const int MaxPixels = 2048;

    /// <summary>
    /// The truncated safe area in window pixels, not the size of the picture made from it.
    /// </summary>
    private Vector2 _currentRenderSize;
    private RenderTexture? _gameBackgroundRenderTarget;
    private RenderTexture? _gameBoxersRenderTarget;
    private RenderTexture? _gameMiddlegroundRenderTarget;
    private RenderTexture? _uiRenderTarget;

    public required CRTRasterizer CRTRasterizer { get; init; }

    /// <summary>
    /// Needs at least one camera, since without one no UI picture is made for the rasterizer.
    /// </summary>
    public required IReadOnlyList<Camera> UICameras { get; init; }

    public IReadOnlyList<Camera> GameBackgroundCameras { get; init; } = [];

    /// <summary>Draw the boxers alone, into a picture of their own that can be drawn beside the rest of the frame.</summary>
    public IReadOnlyList<Camera> GameBoxersCameras { get; init; } = [];

    public IReadOnlyList<Camera> GameMiddlegroundCameras { get; init; } = [];

    public RawImage? GameBackgroundImage { get; init; }

    public RawImage? GameBoxersImage { get; init; }

    public RawImage? GameMiddlegroundImage { get; init; }

    /// <summary>
    /// Enlarges the UI picture only; the game pictures and the size getters leave it out.
    /// </summary>
    public int RenderTargetScale { get; init; } = 1;

    /// <summary>The picture's size for a safe area: a fixed width in portrait, a fixed height otherwise, both even.</summary>
    public static (int Width, int Height) SizeFor(Vector2 safeArea) => safeArea.X < safeArea.Y
        ? (PixelArtWidth, RoundUpToEven((double)PixelArtWidth * safeArea.Y / safeArea.X))
        : (RoundUpToEven((double)PixelArtHeight * safeArea.X / safeArea.Y), PixelArtHeight);

    public int GetPixelArtWidth() => PixelArtWidth;

    public int GetPixelArtHeight() => PixelArtHeight;

    public int GetRasterTargetWidth() => SizeFor(_currentRenderSize).Width;

    public int GetRasterTargetHeight() => SizeFor(_currentRenderSize).Height;

    /// <summary>
    /// Detaches the cameras as well as releasing the picture, which is made again only at the next
    /// change of size.
    /// </summary>
    public void DiscardBackgroundTarget() => Discard(ref _gameBackgroundRenderTarget, GameBackgroundCameras);

    public void DiscardBoxersTarget() => Discard(ref _gameBoxersRenderTarget, GameBoxersCameras);

    public void DiscardMiddlegroundTarget() => Discard(ref _gameMiddlegroundRenderTarget, GameMiddlegroundCameras);

    public void DiscardUITarget() => Discard(ref _uiRenderTarget, UICameras);

    // Built at creation too, so that the layouts of the scene never see the window's own size.
    protected override void OnCreate() => OnUpdate();

    protected override void OnUpdate()
    {
        var safeArea = NirkSafeArea.GetSafeArea();
        var size = Vector2.Truncate(safeArea.Size);
        // An empty safe area keeps the last pictures and spares SizeFor a division by zero.
        if (size != _currentRenderSize && size is { X: > 0, Y: > 0 })
        {
            _currentRenderSize = size;
            Rebuild(safeArea);
        }
    }

    protected override void OnDestroy() => DiscardAll();

    /// <summary>
    /// Rounds up in pairs: 1920 by 1080 gives 320 * 1920 / 1080 = 568.9, half of which rounds up to
    /// 285, so the width is 570. The cap is even too.
    /// </summary>
    private static int RoundUpToEven(double pixels) => Math.Min(2 * (int)Math.Ceiling(pixels / 2), MaxPixels);

    /// <summary>
    /// Without cameras there is no texture, and the image, if given, is cleared; a scene that is
    /// all canvas has no game pictures.
    /// </summary>
    private static RenderTexture? Create(int width, int height, IReadOnlyList<Camera> cameras, RawImage? image, bool drawnApart = false)
    {
        var target = cameras.Count > 0 ? new RenderTexture(width, height) { Filter = TextureFilter.Point, DrawnApart = drawnApart } : null;
        foreach (var camera in cameras)
        {
            camera.TargetTexture = target;
        }

        image?.Texture = target;
        return target;
    }

    /// <summary>
    /// Cameras let go before the release, so none still points at a released texture. A target that
    /// is already null is fine.
    /// </summary>
    private static void Discard(ref RenderTexture? target, IReadOnlyList<Camera> cameras)
    {
        foreach (var camera in cameras)
        {
            camera.TargetTexture = null;
        }

        target?.Release();
        target = null;
    }

    private void DiscardAll()
    {
        DiscardBackgroundTarget();
        DiscardBoxersTarget();
        DiscardMiddlegroundTarget();
        DiscardUITarget();
    }

    private void Rebuild(Rect safeArea)
    {
        var (width, height) = SizeFor(_currentRenderSize);
        DiscardAll();
        _gameBackgroundRenderTarget = Create(width, height, GameBackgroundCameras, GameBackgroundImage);
        _gameBoxersRenderTarget = Create(width, height, GameBoxersCameras, GameBoxersImage, drawnApart: true);
        _gameMiddlegroundRenderTarget = Create(width, height, GameMiddlegroundCameras, GameMiddlegroundImage);
        _uiRenderTarget = Create(width * RenderTargetScale, height * RenderTargetScale, UICameras, image: null)!;
        foreach (var camera in UICameras)
        {
            // Half the height makes one world unit one pixel of the UI picture.
            camera.OrthographicSize = _uiRenderTarget.Height / 2;
        }

        // Canvases are fitted only once the UI cameras have their new targets and sizes.
        foreach (var canvas in World.Scenes.FindAll<Canvas>())
        {
            canvas.Fit();
        }

        CRTRasterizer.UpdateTexture(_uiRenderTarget);
        NirkDebug.LogInfo($"Render Target Recalculated. Width: {width}, height: {height}, Safe Area: {safeArea}");
    }
}
