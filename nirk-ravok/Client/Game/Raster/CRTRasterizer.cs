/*
 * Takes the low-resolution picture and passes it on, filtered, to the window's display.
 * UpdateTexture rebuilds everything that depends on size and must run again whenever the source
 * picture is replaced; OnUpdate only feeds contrast and brightness to the material.
 */
namespace NIRK.Ravok.Game;

/// <summary>Draws the finished picture through the old-television filter, with scanlines that follow its pixel rows.</summary>
public sealed class CRTRasterizer : Component
{
    private const float QuadDepth = 20;

    private RenderTexture? _crtRenderTexture;

    public required MainCameraDisplay MainCameraDisplay { get; init; }

    public required Camera CRTCamera { get; init; }

    public required OldTvFilter CRTFilter { get; init; }

    public required MeshRenderer CRTMesh { get; init; }

    public required Material CRTMaterial { get; init; }

    public OldTvPreset PortraitPreset { get; init; } = new();

    public OldTvPreset LandscapePreset { get; init; } = new();

    public int PixelsPerLinePortrait { get; init; } = 4;

    public int PixelsPerLineLandscape { get; init; } = 8;

    public float Contrast { get; set => field = Math.Clamp(value, -3, 20); } = 2.1f;

    public float Brightness { get; set => field = Math.Clamp(value, -200, 200); } = 27;

    public void UpdateTexture(RenderTexture gameTarget)
    {
        var safeArea = NirkSafeArea.GetSafeArea();
        bool landscape = safeArea.Width > safeArea.Height;
        // Doubling needs more than twice the picture's height: for 320 rows, a safe area 640 high
        // gives 1 and one 1080 high gives 2.
        int scale = landscape && safeArea.Height > 2 * gameTarget.Height ? 2 : 1;

        _crtRenderTexture?.Release();
        _crtRenderTexture = new RenderTexture(scale * gameTarget.Width, scale * gameTarget.Height) { Filter = TextureFilter.Bilinear };
        CRTCamera.TargetTexture = _crtRenderTexture;
        // Target, size and position are set before Corner is called, because it measures the quad
        // through this camera. Sizes are even, so halving loses nothing.
        CRTCamera.OrthographicSize = _crtRenderTexture.Height / 2;
        CRTCamera.Transform.LocalPosition = new Vector3(_crtRenderTexture.Width / 2, -(_crtRenderTexture.Height / 2), 0);

        CRTMesh.Mesh = RasterQuad.Between(Corner(Vector3.Zero), Corner(new Vector3(1, 1, 0)), QuadDepth);
        CRTMaterial.MainTexture = gameTarget;

        // Dividing by the scale halves the landscape spacing in a doubled picture: 320 rows give
        // 320 / 8 = 40 scanlines at scale 1, and 320 / 4 = 80 at scale 2.
        int pixelsPerLine = landscape ? PixelsPerLineLandscape / scale : PixelsPerLinePortrait;
        CRTFilter.Preset = (landscape ? LandscapePreset : PortraitPreset) with { ScanlineCount = gameTarget.Height / pixelsPerLine };
        MainCameraDisplay.UpdateTexture(_crtRenderTexture);
    }

    protected override void OnUpdate()
    {
        CRTMaterial.SetFloat("_Contrast", Contrast);
        CRTMaterial.SetFloat("_Brightness", Brightness);
    }

    protected override void OnDestroy() => _crtRenderTexture?.Release();

    private Vector3 Corner(Vector3 viewport) => CRTCamera.ViewportToWorldPoint(viewport) - Transform.Position;
}
