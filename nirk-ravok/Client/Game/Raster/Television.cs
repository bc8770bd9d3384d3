namespace NIRK.Ravok.Game;

/// <summary>
/// The chain that every scene is seen through: a low-resolution canvas, the old-television filter, the window.
/// A fight adds two cameras, whose pictures lie at the back of the canvas.
/// </summary>
/// <param name="Canvas">One unit is one pixel of the picture: 320 high in landscape, 224 wide in portrait.</param>
/// <param name="UICamera">Draws the canvas and the layer <see cref="Layers.UI"/>.</param>
/// <param name="Curtain">A black quad over the whole window, hidden at first.</param>
public sealed record Television(SceneObject Canvas, Camera UICamera, MeshRenderer Curtain, CRTRasterizer Rasterizer)
{
    /// <summary>A camera whose picture the canvas shows in the same frame, such as the arcade buttons', has a lower depth than this.</summary>
    public const float UICameraDepth = 10;

    private const float CanvasDistance = 250;

    /// <summary>Builds the set without its <see cref="RasterTarget"/>, which the scene adds with the cameras that it has.</summary>
    public static Television Build(SceneObject root)
    {
        var uiCamera = AddFlatCamera(root.AddChild("UICamera"), Layers.UI, UICameraDepth);
        uiCamera.Transform.LocalPosition = new Vector3(0, 0, -CanvasDistance);
        var canvas = root.Canvas("Canvas", uiCamera)
            .With(new NirkRTGraphicRaycaster { ScreenCamera = uiCamera, ColliderLayers = Layers.Mask(Layers.UI) });
        canvas.Layer = Layers.UI;
        canvas.Require<Canvas>().PlaneDistance = CanvasDistance;

        var window = root.AddChild("MainCameraDisplay");
        var picture = AddQuad(window, "Picture", Layers.Window, new Material(Shader.Unlit));
        var curtain = AddQuad(window, "Curtain", Layers.Window, new Material(Shader.Unlit) { Blend = MaterialBlend.Alpha, Color = Color.Black });
        curtain.SceneObject.SetActive(false);
        var display = window.Add(new MainCameraDisplay
        {
            MainCamera = AddFlatCamera(window.AddChild("MainCamera"), Layers.Window, UICameraDepth + 2),
            MainCameraMesh = picture,
            MainCameraMaterial = picture.SharedMaterial!,
            MainCameraCurtain = curtain,
        });

        var crt = root.AddChild("CRTRasterizer");
        var crtCamera = AddFlatCamera(crt.AddChild("CRTCamera"), Layers.Television, UICameraDepth + 1);
        var screen = AddQuad(crt, "Screen", Layers.Television, new Material(Shader.Television));
        var rasterizer = crt.Add(new CRTRasterizer
        {
            MainCameraDisplay = display,
            CRTCamera = crtCamera,
            CRTFilter = crtCamera.SceneObject.Add<OldTvFilter>(),
            CRTMesh = screen,
            CRTMaterial = screen.SharedMaterial!,
            LandscapePreset = new() { ScanlineStrength = 0.13f, Glow = 0.26f, Vignette = 0.18f },

            // A tall picture's lines are thicker on the glass, so they are kept fainter.
            PortraitPreset = new() { ScanlineStrength = 0.09f, Glow = 0.22f, Vignette = 0.16f },
        });
        return new Television(canvas, uiCamera, curtain, rasterizer);
    }

    /// <summary>The whole set for a scene that is all canvas.</summary>
    public static Television BuildFlat(SceneObject root)
    {
        var television = Build(root);
        root.Add(new RasterTarget { CRTRasterizer = television.Rasterizer, UICameras = [television.UICamera] });
        return television;
    }

    private static Camera AddFlatCamera(SceneObject holder, int layer, float depth) =>
        holder.Add(new Camera { Orthographic = true, CullingMask = Layers.Mask(layer), Depth = depth });

    private static MeshRenderer AddQuad(SceneObject parent, string name, int layer, Material material) =>
        new SceneObject(name, parent) { Layer = layer }.Add(new MeshRenderer { SharedMaterial = material });
}
