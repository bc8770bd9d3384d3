namespace NIRK.Ravok.Game.Tests;

/// <summary>The enemy's gloves as the tests see them, point by point of his skinned meshes.</summary>
internal static class EnemyGlovePoints
{
    /// <summary>Where the points of the enemy's gloves lie in the fight camera's view, in shares of it from its bottom left.</summary>
    public static List<Vector2> InView(GameDriver game)
    {
        var enemy = game.View.EnemyView.EnemyGO;
        var rig = BoxerTemplate.RigOf(enemy).Transform;
        var gloves = new HashSet<Transform>(new[] { NirkCC3Util.GetLeftHand(rig), NirkCC3Util.GetRightHand(rig) }
            .SelectMany(hand => hand.SceneObject.SelfAndDescendants().Select(bone => bone.Transform)));
        var points = new List<Vector2>();
        foreach (var skin in enemy.GetAllInChildren<SkinnedMeshRenderer>())
        {
            if (skin is not { Enabled: true, SceneObject.ActiveInHierarchy: true, Mesh: { } mesh } || mesh.BoneWeights.Length != mesh.Vertices.Length)
            {
                continue;
            }

            var positions = new Vector3[mesh.Vertices.Length];
            skin.Skin(positions, new Vector3[positions.Length]);
            for (int i = 0; i < positions.Length; i++)
            {
                int bone = IdPaint.Strongest(mesh.BoneWeights[i]);
                if ((uint)bone < (uint)skin.Bones.Length && gloves.Contains(skin.Bones[bone])
                    && !skin.Bones[bone].SceneObject.Name.Contains("Flare", StringComparison.Ordinal))
                {
                    points.Add(game.View.CameraView.Camera.WorldToViewportPoint(positions[i]).AsVector2());
                }
            }
        }

        return points;
    }
}
