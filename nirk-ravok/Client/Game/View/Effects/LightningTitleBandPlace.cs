namespace NIRK.Ravok.Game;

/// <summary>
/// Stands the Lightning round's title band where it leaves the player's own boxer his head and torso, as the camera shows him.
/// A long upright window has room under his waist for the whole band, and there it hangs from his waist, over his legs, which
/// read-outs may cover. Elsewhere the boxers fill the picture's height, and the band keeps the place it was built at, between the
/// enemy's face and the player's back.
/// </summary>
public sealed class LightningTitleBandPlace : Component
{
    private FightSet? _set;
    private float _builtY;

    protected override void OnCreate() => _builtY = RectTransform.AnchoredY;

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
        float height = RectTransform.Height;
        if (waist - shown.Y < height)
        {
            RectTransform.AnchoredY = _builtY;
            return;
        }

        float parentMiddle = RectTransform.Parent!.BoundsIn(canvas.Transform).Centre.Y;
        // On whole units, so that the letters' pixels hold still while the camera drifts by less than one.
        RectTransform.AnchoredY = MathF.Round(waist - (height / 2) - parentMiddle);
    }
}
