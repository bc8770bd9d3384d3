using System.Collections;

namespace NIRK.Ravok.Game;

/// <summary>Stays aimed at a boxer's head, and draws only in the one frame of a photograph.</summary>
public sealed class CharacterPortraitCamera : Component
{
    /// <summary>Past this lean from upright, a head lies on the canvas.</summary>
    private const float LyingLeanDegrees = 60;

    private Transform? _characterHead;

    /// <summary>The head's turn in the world as the boxer stood when it was found.</summary>
    private Quaternion _upright = Quaternion.Identity;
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
        var turn = Floored(_characterHead.Rotation * Quaternion.Inverse(_upright));
        Transform.Position = aim + Vector3.Transform(CameraOffset * _characterVariantView.Stature, turn);
        Transform.Rotation = Rotations.Look(aim - Transform.Position, Vector3.Transform(Vector3.UnitY, turn));
    }

    /// <summary>
    /// How the camera comes round with a head that lies on the canvas, so that a floored boxer's photo shows his face and not the
    /// crown of his head: all of the head's turn since he stood, once it leans this far; none while he stands, however he sways.
    /// </summary>
    private static Quaternion Floored(Quaternion turn)
    {
        var up = Vector3.Transform(Vector3.UnitY, turn);
        return up.Y < MathF.Cos(float.DegreesToRadians(LyingLeanDegrees)) ? turn : Quaternion.Identity;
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
        _upright = _characterHead.Rotation;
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
