/*
 * Each extension method packs a getter, a setter and a target into a tween and hands it to the
 * world's TweenRunner, which first advances it in a coming AfterUpdate. Nothing is read or written
 * at the call itself: the start value is taken once any delay is over. At that moment the tween
 * silences the already begun tweens of the same object whose channels all lie within its own, so
 * the flags passed here decide who yields to whom.
 */
namespace NIRK.Engine;

/// <summary>Starts and cancels tweens. Each belongs to the object that it changes; where two change one property, the later wins.</summary>
public static class Tweens
{
    public static Tween TweenAnchoredX(this RectTransform rect, float to, float seconds) =>
        Start(rect, TweenChannels.X, () => rect.AnchoredX, to, seconds, x => rect.AnchoredX = x);

    public static Tween TweenAnchoredY(this RectTransform rect, float to, float seconds) =>
        Start(rect, TweenChannels.Y, () => rect.AnchoredY, to, seconds, y => rect.AnchoredY = y);

    /// <summary>
    /// Claiming both axes silences running single-axis tweens. A later TweenAnchoredX does not
    /// silence this one, as Y lies outside its channels; it wins on X by writing after it in each
    /// frame.
    /// </summary>
    public static Tween TweenAnchoredPosition(this RectTransform rect, Vector2 to, float seconds) => Start(
        rect.SceneObject, TweenChannels.X | TweenChannels.Y,
        () => rect.AnchoredPosition, to, seconds, position => rect.AnchoredPosition = position, Vector2.Lerp);

    public static Tween TweenWidth(this RectTransform rect, float to, float seconds) =>
        Start(rect, TweenChannels.Width, () => rect.Width, to, seconds, width => rect.Width = width);

    public static Tween TweenHeight(this RectTransform rect, float to, float seconds) =>
        Start(rect, TweenChannels.Height, () => rect.Height, to, seconds, height => rect.Height = height);

    public static Tween TweenLocalPosition(this Transform transform, Vector3 to, float seconds) => Start(
        transform.SceneObject, TweenChannels.X | TweenChannels.Y | TweenChannels.Z,
        () => transform.LocalPosition, to, seconds, position => transform.LocalPosition = position, Vector3.Lerp);

    public static Tween TweenScale(this Transform transform, Vector3 to, float seconds) => Start(
        transform.SceneObject, TweenChannels.ScaleX | TweenChannels.OtherScale,
        () => transform.LocalScale, to, seconds, scale => transform.LocalScale = scale, Vector3.Lerp);

    /// <summary>
    /// Reads the whole scale again at each write and replaces only X, so Y and Z keep what a
    /// running TweenScale gave them in that frame.
    /// </summary>
    public static Tween TweenScaleX(this Transform transform, float to, float seconds) => Start(
        transform.SceneObject, TweenChannels.ScaleX,
        () => transform.LocalScale.X, to, seconds, x => transform.LocalScale = transform.LocalScale with { X = x }, float.Lerp);

    /// <summary>
    /// A given from replaces the current alpha only when the tween begins, so during a delay the
    /// graphic keeps the alpha it has.
    /// </summary>
    public static Tween TweenAlpha(this Graphic graphic, float to, float seconds, float? from = null) =>
        Start(graphic, TweenChannels.Alpha, () => from ?? graphic.Alpha, to, seconds, alpha => graphic.Alpha = alpha);

    public static Tween TweenAlpha(this CanvasGroup group, float to, float seconds, float? from = null) =>
        Start(group, TweenChannels.GroupAlpha, () => from ?? group.Alpha, to, seconds, alpha => group.Alpha = alpha);

    public static Tween TweenColor(this Graphic graphic, Color to, float seconds, Color? from = null) => Start(
        graphic.SceneObject, TweenChannels.Tint | TweenChannels.Alpha,
        () => from ?? graphic.Color, to, seconds, color => graphic.Color = color, Color.Lerp);

    /// <summary>
    /// Without channels it neither silences other tweens nor is silenced, so several can run on one
    /// object.
    /// </summary>
    public static Tween TweenValue(this Component owner, float from, float to, float seconds, Action<float> write) =>
        Start(owner, TweenChannels.None, () => from, to, seconds, write);

    /// <summary>
    /// Cancelling the owner's tweens or destroying it drops the call. With 0 seconds the action
    /// still waits for the runner's next pass.
    /// </summary>
    public static Tween DelayedCall(this Component owner, float seconds, Action action) =>
        owner.TweenValue(0, 1, seconds, static _ => { }).OnComplete(action);

    /// <summary>Cancels the tweens and delayed calls of the object itself, not those of its children.</summary>
    public static void CancelTweens(this SceneObject owner) => owner.World.Get<TweenRunner>().Cancel(owner);

    /// <inheritdoc cref="CancelTweens(SceneObject)"/>
    public static void CancelTweens(this Component owner) => owner.SceneObject.CancelTweens();

    private static Tween Start(Component owner, TweenChannels channels, Func<float> read, float to, float seconds, Action<float> write) =>
        Start(owner.SceneObject, channels, read, to, seconds, write, float.Lerp);

    /// <summary>
    /// The mix must accept shares outside 0 to 1: InBack at half time gives about -0.088.
    /// </summary>
    private static Tween Start<T>(
        SceneObject owner, TweenChannels channels, Func<T> read, T to, float seconds, Action<T> write, Func<T, T, float, T> mix)
        where T : struct => owner.World.Get<TweenRunner>().Start(new Tween<T>(owner, channels, seconds, read, to, write, mix));
}
