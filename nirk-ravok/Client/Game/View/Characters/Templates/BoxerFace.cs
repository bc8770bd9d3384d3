namespace NIRK.Ravok.Game;

/// <summary>
/// Keeps one expression on a boxer's face. Clips show and hide each drawing of the eyes and the mouth by its bone's scale, so while two
/// clips are blended the face would show two sets of shrunken features.
/// </summary>
public sealed class BoxerFace(Transform[] drawings) : Component
{
    private const float HiddenScale = 0;

    public static BoxerFace Of(SceneObject rig) =>
        new([.. rig.SelfAndDescendants().Where(bone => IsDrawing(bone.Name)).Select(bone => bone.Transform)]);

    protected override void OnLateUpdate()
    {
        foreach (var drawing in drawings)
        {
            drawing.LocalScale = new Vector3(drawing.LocalScale.X >= 0.5f ? 1 : HiddenScale);
        }
    }

    private static bool IsDrawing(string bone) =>
        bone.StartsWith("Eye", StringComparison.Ordinal) || bone.StartsWith("Mouth", StringComparison.Ordinal);
}
