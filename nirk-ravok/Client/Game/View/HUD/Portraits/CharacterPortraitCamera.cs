using System.Collections;

namespace NIRK.Ravok.Game;

/// <summary>Stays aimed at a boxer's head, and draws only in the one frame of a photograph.</summary>
public sealed class CharacterPortraitCamera : Component
{
    private Transform? _characterHead;
    private CharacterVariantView _characterVariantView = null!;
    private int _photoFrame;

    public required CharacterType CharacterType { get; init; }

    public required Vector3 CameraOffset { get; init; }

    public required Camera Camera { get; init; }

    public void TakePortraitPhoto() => StartTask(TakePhoto());

    // Late, when the boxer has its pose for this frame.
    protected override void OnLateUpdate()
    {
        if (_characterHead is null or { SceneObject.IsDestroyed: true } && !FindHead())
        {
            return;
        }

        var aim = _characterHead!.Position + _characterVariantView.PortraitHeadOffset;
        Transform.Position = aim + (CameraOffset * _characterVariantView.Stature);
        Transform.LookAt(aim);
    }

    protected override void OnDestroy() => Camera.TargetTexture?.Release();

    private bool FindHead()
    {
        var view = (NirkGame.Running as RavokGame)?.RavokView;
        var boxer = CharacterType == CharacterType.Player ? view?.PlayerView.PlayerGO : view?.EnemyView.EnemyGO;
        if (boxer is null or { IsDestroyed: true })
        {
            return false;
        }

        _characterVariantView = boxer.Require<CharacterVariantView>();
        _characterHead = NirkCC3Util.GetHead(BoxerTemplate.RigOf(boxer).Transform);
        TakePortraitPhoto();
        return true;
    }

    private IEnumerator TakePhoto()
    {
        yield return null;
        Camera.Enabled = true;
        _photoFrame = World.Time.Frame;
        yield return null;

        // The next photograph may have switched it on for this very frame.
        Camera.Enabled = _photoFrame == World.Time.Frame;
    }
}
