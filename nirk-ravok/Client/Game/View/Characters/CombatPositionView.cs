/*
 * Copies the ring model's combat position onto the scene; Init looks up the ring, the tagged
 * gameplay camera and the enemy's transform, all of which Update needs.
 */
namespace NIRK.Ravok.Game;

/// <summary>Moves the enemy and the camera with the fight's position in the ring.</summary>
public sealed class CombatPositionView
{
    private const float MillimetresPerMetre = 1000;

    private Ring _ringModel = null!;
    private Transform _viewCamera = null!;
    private Transform _enemy = null!;

    public void Init(EnemyView enemyView)
    {
        _ringModel = RavokModel.GetRavokModel()!.Ring;
        _viewCamera = World.Current.Scenes.FindWithTag(CameraView.GameplayCameraTag)!.Transform;
        _enemy = enemyView.EnemyGO.Transform;
        Update();
    }

    public void Update()
    {
        var position = _ringModel.GetPositionVO();
        float x = position.HorizontalCombatMM / MillimetresPerMetre;
        // Enemy and camera take the same X, so they shift sideways together; only the enemy takes
        // the depth, where 1500 mm gives Z = 1.5.
        _enemy.Position = _enemy.Position with { X = x, Z = position.EnemyDepthPositionMM / MillimetresPerMetre };
        _viewCamera.Position = _viewCamera.Position with { X = x };
    }
}
