namespace NIRK.Ravok.Game;

/// <summary>Keeps a picture of ropes turned towards the fight's camera.</summary>
public sealed class RopeAlign : Component
{
    private Transform? _camera;

    protected override void OnUpdate()
    {
        _camera ??= World.Scenes.FindWithTag(CameraView.GameplayCameraTag)!.Transform;
        Transform.Rotation = _camera.Rotation;
    }
}
