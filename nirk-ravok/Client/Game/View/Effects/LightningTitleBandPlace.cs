namespace NIRK.Ravok.Game;

/// <summary>
/// Stands the Lightning round's title band where it leaves the player's own boxer his head and torso: no band as tall as the title
/// fits between the enemy's face and the player's head, in a wide window or a tall one, so the band hangs from his waist, over his
/// legs, which read-outs may cover, and no lower than the window's foot, as the camera shows him.
/// </summary>
public sealed class LightningTitleBandPlace : Component
{
    private FightSet? _set;

    protected override void OnUpdate()
    {
        _set ??= RavokView.GetView().Set;
        if (_set.Raster.GameBoxersImage is not { } picture)
        {
            return;
        }

        // The effect's canvas and the boxers' both cover the window, each in its own space.
        var canvas = SceneObject.GetInParents<Canvas>()!.RectTransform;
        var boxersCanvas = picture.SceneObject.GetInParents<Canvas>()!.RectTransform;
        var (from, to) = (boxersCanvas.Rect, canvas.Rect);
        var inBoxers = picture.RectTransform.BoundsIn(boxersCanvas.Transform);
        var shown = Rect.FromMinMax(to.Min + ((inBoxers.Min - from.Min) / from.Size * to.Size), to.Min + ((inBoxers.Max - from.Min) / from.Size * to.Size));
        float waist = PlayerOnScreen.Around(_set.MiddlegroundCamera, shown, PlayerView.Mark, PlayerOnScreen.Standing).Y;
        float half = RectTransform.Height / 2;
        float middle = Math.Max(waist - half, shown.Y + half);
        float parentMiddle = RectTransform.Parent!.BoundsIn(canvas.Transform).Centre.Y;
        // On whole units, so that the letters' pixels hold still while the camera drifts by less than one.
        RectTransform.AnchoredY = MathF.Round(middle - parentMiddle);
    }
}
