namespace NIRK.Ravok.Game;

/// <summary>The bare set of the gameplay scene: the cameras, and the places on the canvas that its parts are built into.</summary>
/// <param name="Root">The parent of everything that is not on the canvas.</param>
/// <param name="CameraRig">Holds both fight cameras, which always look the same way.</param>
/// <param name="ScreenEffects">The parent of the screen effects and of the cameras that draw their layers.</param>
/// <param name="BehindBoxers">Over the venue and under the boxers.</param>
/// <param name="OverBoxers">Over the boxers and under the HUD.</param>
/// <param name="UI">The topmost place: the HUD, then the screens.</param>
public sealed record FightSet(
    SceneObject Root,
    Television Television,
    RasterTarget Raster,
    SceneObject CameraRig,
    Camera BackgroundCamera,
    Camera MiddlegroundCamera,
    SceneObject ScreenEffects,
    SceneObject BehindBoxers,
    SceneObject OverBoxers,
    SceneObject UI)
{
    private const float NearClip = 1;
    private const float FarClip = 100;

    public static FightSet Build(SceneObject root)
    {
        var television = Television.Build(root);
        var rig = root.AddChild("CameraRig");
        rig.Tag = CameraView.GameplayCameraTag;
        var background = AddCamera(rig, Layers.Mask(Layers.Background), depth: 0, Color.Black);
        var middleground = AddCamera(rig.AddChild("MiddlegroundCamera"), Layers.Boxers, depth: 1, Color.Clear);

        var effects = root.AddChild("ScreenEffects");
        var canvas = television.Canvas;
        var backgroundImage = canvas.RawImage("GameBackground", texture: null);
        var behindBoxers = canvas.Box("BehindBoxers");
        var boxersImage = canvas.RawImage("GameBoxers", texture: null);
        var middlegroundImage = canvas.RawImage("GameMiddleground", texture: null);
        var raster = root.Add(new RasterTarget
        {
            CRTRasterizer = television.Rasterizer,
            UICameras = [television.UICamera],
            GameBackgroundCameras = [background, AddEffectCamera(effects, EffectLayer.Background, depth: 0.5f)],
            GameBoxersCameras = [middleground],
            GameMiddlegroundCameras =
            [
                AddEffectCamera(effects, EffectLayer.Middle, depth: 2, clears: true),
                AddEffectCamera(effects, EffectLayer.Foreground, depth: 3),
            ],
            GameBackgroundImage = backgroundImage,
            GameBoxersImage = boxersImage,
            GameMiddlegroundImage = middlegroundImage,
        });
        return new FightSet(
            root, television, raster, rig, background, middleground, effects, behindBoxers, canvas.Box("OverBoxers"), canvas.Box("RavokUI"));
    }

    // The first camera of a picture clears it.
    private static Camera AddEffectCamera(SceneObject effects, EffectLayer layer, float depth, bool clears = false) =>
        effects.AddChild(MultiLayerFX.CameraName(layer)).Add(new Camera
        {
            Orthographic = true,
            CullingMask = 0,
            Clear = clears ? CameraClear.Color : CameraClear.Nothing,
            BackgroundColor = Color.Clear,
            Depth = depth,
        });

    private static Camera AddCamera(SceneObject holder, int mask, float depth, Color background) => holder.Add(
        new Camera { CullingMask = mask, Depth = depth, BackgroundColor = background, NearClip = NearClip, FarClip = FarClip });
}
