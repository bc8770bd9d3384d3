namespace NIRK.Ravok.Game;

/// <summary>
/// Where the enemy's legs show in the HUD as he stands now, from his hips to his boots, as the camera that draws the boxers puts
/// them in their picture: what a plate over a floored player keeps clear of where the window leaves it room beside them. It reads
/// the camera and the enemy's pose, and moves neither.
/// </summary>
public sealed class EnemyLegsOnScreen
{
    /// <summary>Half a leg's girth with its boot, in metres, around its bones.</summary>
    private const float GirthM = 0.16f;

    private SceneObject? _enemy;
    private Transform[] _bones = [];

    /// <summary>The rectangle on the canvas that his legs fill; empty while no enemy stands in the ring.</summary>
    /// <param name="camera">The camera that draws the boxers.</param>
    /// <param name="shown">The boxers' picture, in the space the answer is wanted in.</param>
    public Rect Around(Camera camera, Rect shown)
    {
        if ((NirkGame.Running as RavokGame)?.RavokView.EnemyView.EnemyGO is not { IsDestroyed: false, ActiveInHierarchy: true } enemy)
        {
            return default;
        }

        // The bones are looked up once per enemy: a bout never changes his skeleton.
        if (enemy != _enemy)
        {
            var rig = BoxerTemplate.RigOf(enemy).Transform;
            _bones =
            [
                NirkCC3Util.GetPelvisBone(rig), NirkCC3Util.GetLeftLeg(rig), NirkCC3Util.GetRightLeg(rig), NirkCC3Util.GetLeftCalf(rig),
                NirkCC3Util.GetRightCalf(rig), NirkCC3Util.GetLeftFoot(rig), NirkCC3Util.GetRightFoot(rig),
            ];
            _enemy = enemy;
        }

        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var bone in _bones)
        {
            var around = PlayerOnScreen.Around(camera, shown, bone.Position, (new Vector3(-GirthM), new Vector3(GirthM)));
            (min, max) = (Vector2.Min(min, around.Min), Vector2.Max(max, around.Max));
        }

        return Rect.FromMinMax(min, max);
    }
}
