namespace Ravok.Tools;

/// <summary>
/// The player's boxer as the fight's camera draws him, low in front of the enemy: he is the player's own figure, and what stands
/// over him hides whether he blocks, dodges or lies down.
/// </summary>
public static class PlayerInView
{
    private const int Body = 0;

    /// <summary>
    /// The share, from 0 to 1, of the player's boxer in this frame's picture that lies under a widget's rectangle; none when he is
    /// not in the picture.
    /// </summary>
    /// <param name="upperBodyOnly">
    /// Counts only his head, arms and torso, which must read whatever he does, and leaves out his legs, which a small window's
    /// controls may cover.
    /// </param>
    public static double HiddenBy(World world, RectTransform widget, bool upperBodyOnly = false)
    {
        if ((NirkGame.Running as RavokGame)?.RavokView.PlayerView.PlayerGO is not { IsDestroyed: false, ActiveInHierarchy: true } player
            || FighterInView.BoxersPicture(world) is not (var picture, var camera))
        {
            return 0;
        }

        var boxersCanvas = picture.SceneObject.GetInParents<Canvas>()!;
        var rig = BoxerTemplate.RigOf(player).Transform;
        var legs = upperBodyOnly ? new[] { NirkCC3Util.GetLeftLeg(rig), NirkCC3Util.GetRightLeg(rig) } : [];
        var cells = BoxerCells.Draw(
            player, camera, picture.RectTransform.BoundsIn(boxersCanvas.Transform), parts: 1, (bones, weight) => IsLeg(bones, weight, legs) ? -1 : Body);
        var canvas = widget.SceneObject.GetInParents<Canvas>()!;
        var over = FighterInView.Into(widget.BoundsIn(canvas.Transform), canvas, boxersCanvas);
        return TellMeasurement.Share(cells.Covered(Body, over), cells.AreaOf(Body));
    }

    /// <summary>Whether a vertex moves mostly with a thigh or with what hangs below one.</summary>
    private static bool IsLeg(Transform[] bones, BoneWeight weight, Transform[] legs)
    {
        int strongest = IdPaint.Strongest(weight);
        if (legs.Length == 0 || (uint)strongest >= (uint)bones.Length)
        {
            return false;
        }

        for (var bone = bones[strongest]; bone is not null; bone = bone.Parent)
        {
            if (Array.IndexOf(legs, bone) >= 0)
            {
                return true;
            }
        }

        return false;
    }
}
