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

    /// <summary>
    /// The share of his head, shoulders and torso alone, without the arms from the shoulders out, that lies under a widget's
    /// rectangle: a glove that he winds up far out to his side may pass behind a control in its corner, his body may not.
    /// </summary>
    public static double TorsoHiddenBy(World world, RectTransform widget)
    {
        if (Player() is not { } player)
        {
            return 0;
        }

        var rig = BoxerTemplate.RigOf(player).Transform;
        Transform[] waist = [NirkCC3Util.GetSpine_01(rig)];
        Transform[] arms = [NirkCC3Util.GetLeftUpperArm(rig), NirkCC3Util.GetRightUpperArm(rig)];
        return Hidden(world, player, widget, (bones, weight) => HangsOnAny(bones, weight, waist) && !HangsOnAny(bones, weight, arms));
    }

    /// <summary>The share of the enemy's whole body in this frame's picture that lies under a widget's rectangle.</summary>
    public static double EnemyHiddenBy(World world, RectTransform widget) =>
        Enemy() is { } enemy ? Hidden(world, enemy, widget, upperOnly: false) : 0;

    /// <summary>The share of the enemy's whole body that lies under a rectangle of a canvas, for a part drawn by no widget of its own.</summary>
    public static double EnemyHiddenBy(World world, Rect rect, Canvas canvas) =>
        Enemy() is { } enemy ? Hidden(world, enemy, rect, canvas, (_, _) => true) : 0;

    /// <summary>
    /// The largest share of the enemy's face or of either of his gloves, as the tells draw them, that lies under a rectangle of a
    /// canvas: a dizzy enemy tells nothing, but his face and gloves are still the picture.
    /// </summary>
    public static double EnemyTellHiddenBy(World world, Rect rect, Canvas canvas)
    {
        if (Enemy() is not { } enemy || FighterInView.BoxersPicture(world) is not (var picture, var camera))
        {
            return 0;
        }

        var boxersCanvas = picture.SceneObject.GetInParents<Canvas>()!;
        var tell = EnemyTell.Draw(enemy, camera, boxersCanvas, picture.RectTransform.BoundsIn(boxersCanvas.Transform));
        var over = FighterInView.Into(rect, canvas, boxersCanvas);
        double most = 0;
        for (int part = 0; part < tell.Parts; part++)
        {
            most = Math.Max(most, TellMeasurement.Share(tell.Covered(part, over), tell.AreaOf(part)));
        }

        return most;
    }

    /// <summary>
    /// The share of the enemy's arms, from the shoulders to the gloves, that lies under a widget's rectangle: a glove flung up
    /// reads only with the arm that carries it.
    /// </summary>
    public static double EnemyArmsHiddenBy(World world, RectTransform widget)
    {
        if (Enemy() is not { } enemy)
        {
            return 0;
        }

        var rig = BoxerTemplate.RigOf(enemy).Transform;
        Transform[] arms = [NirkCC3Util.GetLeftUpperArm(rig), NirkCC3Util.GetRightUpperArm(rig)];
        return Hidden(world, enemy, widget, (bones, weight) => HangsOnAny(bones, weight, arms));
    }

    private static SceneObject? Enemy() =>
        (NirkGame.Running as RavokGame)?.RavokView.EnemyView.EnemyGO is { IsDestroyed: false, ActiveInHierarchy: true } enemy ? enemy : null;

    private static SceneObject? Player() =>
        (NirkGame.Running as RavokGame)?.RavokView.PlayerView.PlayerGO is { IsDestroyed: false, ActiveInHierarchy: true } player ? player : null;

    private static double Hidden(World world, SceneObject boxer, RectTransform widget, bool upperOnly)
    {
        Transform[] spine = upperOnly ? [NirkCC3Util.GetSpine_01(BoxerTemplate.RigOf(boxer).Transform)] : [];
        return Hidden(world, boxer, widget, (bones, weight) => spine.Length == 0 || MovedByAny(bones, weight, spine));
    }

    /// <summary>The share of the boxer's vertices that the filter keeps which lie under a widget's rectangle.</summary>
    private static double Hidden(World world, SceneObject boxer, RectTransform widget, Func<Transform[], BoneWeight, bool> keeps)
    {
        var canvas = widget.SceneObject.GetInParents<Canvas>()!;
        return Hidden(world, boxer, widget.BoundsIn(canvas.Transform), canvas, keeps);
    }

    /// <summary>The same under a rectangle of a canvas.</summary>
    private static double Hidden(World world, SceneObject boxer, Rect rect, Canvas canvas, Func<Transform[], BoneWeight, bool> keeps)
    {
        if (FighterInView.BoxersPicture(world) is not (var picture, var camera))
        {
            return 0;
        }

        var boxersCanvas = picture.SceneObject.GetInParents<Canvas>()!;
        var cells = BoxerCells.Draw(boxer, camera, picture.RectTransform.BoundsIn(boxersCanvas.Transform), parts: 1, (bones, weight) =>
            keeps(bones, weight) ? Body : -1);
        var over = FighterInView.Into(rect, canvas, boxersCanvas);
        return TellMeasurement.Share(cells.Covered(Body, over), cells.AreaOf(Body));
    }

    /// <summary>
    /// Whether any of these bones or one that they carry moves a vertex at all: his torso from the spine up, down to the hem of his
    /// shirt. Counted by the bone that moves it most, the shirt's lowest band, whose skin blends from the waist into the spine, was
    /// in no part, and a box over the hem, which the pictures showed cutting across his shirt, hid none of his torso. The belt
    /// under it, which the waist moves alone, is where his legs begin.
    /// </summary>
    private static bool MovedByAny(Transform[] bones, BoneWeight weight, Transform[] roots) =>
        (weight.Weights.X > 0 && Carries(bones, weight.Bone0, roots)) || (weight.Weights.Y > 0 && Carries(bones, weight.Bone1, roots))
        || (weight.Weights.Z > 0 && Carries(bones, weight.Bone2, roots)) || (weight.Weights.W > 0 && Carries(bones, weight.Bone3, roots));

    /// <summary>Whether a vertex hangs most on one of these bones or one that it carries: from a shoulder out.</summary>
    private static bool HangsOnAny(Transform[] bones, BoneWeight weight, Transform[] roots) =>
        Carries(bones, IdPaint.Strongest(weight), roots);

    /// <summary>Whether a bone of the skin is one of these or one that they carry.</summary>
    private static bool Carries(Transform[] bones, int index, Transform[] roots)
    {
        if ((uint)index >= (uint)bones.Length)
        {
            return false;
        }

        for (var bone = bones[index]; bone is not null; bone = bone.Parent)
        {
            if (Array.IndexOf(roots, bone) >= 0)
            {
                return true;
            }
        }

        return false;
    }
}
