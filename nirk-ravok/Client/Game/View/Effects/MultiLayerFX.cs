namespace NIRK.Ravok.Game;

/// <summary>The depths at which a screen effect can draw.</summary>
public enum EffectLayer
{
    /// <summary>Over the venue and under the boxers.</summary>
    Background,

    /// <summary>Over the boxers.</summary>
    Middle,

    /// <summary>Over the other effects, and still under the HUD.</summary>
    Foreground,
}

/// <summary>A screen effect of up to three canvases, which it binds to the effect cameras beside it.</summary>
public class MultiLayerFX : Component
{
    private Canvas? _backgroundFXCanvas;
    private Canvas? _middleFXCanvas;
    private Canvas? _foregroundFXCanvas;

    public bool HasBackgroundFXLayer { get; init; }

    public bool HasMiddleFXLayer { get; init; }

    public bool HasForegroundFXLayer { get; init; }

    public static string CanvasName(EffectLayer layer) => $"{layer}EffectsCanvas";

    public static string CameraName(EffectLayer layer) => $"{layer}EffectsCamera";

    /// <summary>Gives an effect's object the canvas of a layer. One unit of it is one pixel of the picture.</summary>
    public static SceneObject AddCanvas(SceneObject effect, EffectLayer layer) => effect.Canvas(CanvasName(layer), camera: null);

    /// <summary>An override calls this first.</summary>
    protected override void OnUpdate()
    {
        Bind(HasBackgroundFXLayer, EffectLayer.Background, ref _backgroundFXCanvas);
        Bind(HasMiddleFXLayer, EffectLayer.Middle, ref _middleFXCanvas);
        Bind(HasForegroundFXLayer, EffectLayer.Foreground, ref _foregroundFXCanvas);
    }

    private void Bind(bool hasLayer, EffectLayer layer, ref Canvas? canvas)
    {
        if (hasLayer && (canvas ??= SceneObject.Find(CanvasName(layer))?.Get<Canvas>()) is { Camera: null } unbound)
        {
            unbound.Camera = SceneObject.Parent?.Find(CameraName(layer))?.Get<Camera>();
        }
    }
}
