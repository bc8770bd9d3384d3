namespace Ravok.Tools;

/// <summary>
/// The boxers as the fight's camera draws them: the player's own, low in front of the enemy, is the player's own figure, and what
/// stands over him hides whether he blocks, dodges or lies down; what stands over the enemy hides what he is about to do.
/// </summary>
public static class PlayerInView
{
    private const int Body = 0;

    /// <summary>
    /// The share, from 0 to 1, of the player's boxer in this frame's picture that lies under a widget's rectangle; none when he is
    /// not in the picture.
    /// </summary>
    public static double HiddenBy(World world, RectTransform widget) =>
        Player() is { } player ? Hidden(world, player, widget, upperOnly: false) : 0;

    /// <summary>
    /// The share of his head, shoulders, arms and torso that lies under a widget's rectangle: what tells his guard, his dodge or his
    /// fall, which a read-out may not cover even where a small window leaves it his legs alone to stand over.
    /// </summary>
    public static double UpperBodyHiddenBy(World world, RectTransform widget) =>
        Player() is { } player ? Hidden(world, player, widget, upperOnly: true) : 0;

    /// <summary>The share of the enemy's whole body in this frame's picture that lies under a widget's rectangle.</summary>
    public static double EnemyHiddenBy(World world, RectTransform widget) =>
        (NirkGame.Running as RavokGame)?.RavokView.EnemyView.EnemyGO is { IsDestroyed: false, ActiveInHierarchy: true } enemy
            ? Hidden(world, enemy, widget, upperOnly: false)
            : 0;

    private static SceneObject? Player() =>
        (NirkGame.Running as RavokGame)?.RavokView.PlayerView.PlayerGO is { IsDestroyed: false, ActiveInHierarchy: true } player ? player : null;

    private static double Hidden(World world, SceneObject boxer, RectTransform widget, bool upperOnly)
    {
        if (FighterInView.BoxersPicture(world) is not (var picture, var camera))
        {
            return 0;
        }

        var waist = upperOnly ? NirkCC3Util.GetSpine_01(BoxerTemplate.RigOf(boxer).Transform) : null;
        var boxersCanvas = picture.SceneObject.GetInParents<Canvas>()!;
        var cells = BoxerCells.Draw(boxer, camera, picture.RectTransform.BoundsIn(boxersCanvas.Transform), parts: 1, (bones, weight) =>
            waist is null ? Body : Above(bones, weight, waist) ? Body : -1);
        var canvas = widget.SceneObject.GetInParents<Canvas>()!;
        var over = FighterInView.Into(widget.BoundsIn(canvas.Transform), canvas, boxersCanvas);
        return TellMeasurement.Share(cells.Covered(Body, over), cells.AreaOf(Body));
    }

    /// <summary>Whether a vertex hangs most on the waist's bone or one that it carries: the spine, the arms, the neck or the head.</summary>
    private static bool Above(Transform[] bones, BoneWeight weight, Transform waist)
    {
        int strongest = IdPaint.Strongest(weight);
        if ((uint)strongest >= (uint)bones.Length)
        {
            return false;
        }

        for (var bone = bones[strongest]; bone is not null; bone = bone.Parent)
        {
            if (bone == waist)
            {
                return true;
            }
        }

        return false;
    }
}
