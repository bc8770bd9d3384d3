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
    public static double HiddenBy(World world, RectTransform widget)
    {
        if ((NirkGame.Running as RavokGame)?.RavokView.PlayerView.PlayerGO is not { IsDestroyed: false, ActiveInHierarchy: true } player
            || FighterInView.BoxersPicture(world) is not (var picture, var camera))
        {
            return 0;
        }

        var boxersCanvas = picture.SceneObject.GetInParents<Canvas>()!;
        var cells = BoxerCells.Draw(player, camera, picture.RectTransform.BoundsIn(boxersCanvas.Transform), parts: 1, (_, _) => Body);
        var canvas = widget.SceneObject.GetInParents<Canvas>()!;
        var over = FighterInView.Into(widget.BoundsIn(canvas.Transform), canvas, boxersCanvas);
        return TellMeasurement.Share(cells.Covered(Body, over), cells.AreaOf(Body));
    }
}
