namespace NIRK.Ravok.Game;

/// <summary>Slides an element along one axis, gathering speed, between where the layout put it and one other place.</summary>
public sealed class Slider
{
    private const Ease Gathering = Ease.InQuad;

    private readonly RectTransform _element;
    private readonly Func<float, float, Tween> _tweenTo;
    private readonly Func<float> _read;
    private readonly Action<float> _write;
    private readonly float _home;
    private readonly float _destination;

    private Slider(RectTransform element, Func<float, float, Tween> tweenTo, Func<float> read, Action<float> write, float destination) =>
        (_element, _tweenTo, _read, _write, _home, _destination) = (element, tweenTo, read, write, read(), destination);

    public static Slider AlongX(RectTransform element, float x) =>
        new(element, element.TweenAnchoredX, () => element.AnchoredX, value => element.AnchoredX = value, x);

    public static Slider AlongY(RectTransform element, float y) =>
        new(element, element.TweenAnchoredY, () => element.AnchoredY, value => element.AnchoredY = value, y);

    public void Go(int durationMS) => GoTo(_destination, durationMS);

    public void Return(int durationMS) => GoTo(_home, durationMS);

    public void GoTo(float position, int durationMS)
    {
        _element.CancelTweens();
        _tweenTo(position, durationMS / 1000f).WithEase(Gathering);
    }

    /// <summary>
    /// Sets off from where the element stands to its destination, or home, on a clock that the caller keeps, for slides that
    /// share one clock and decide their order as they go.
    /// </summary>
    public Slide Drive(bool toDestination)
    {
        _element.CancelTweens();
        return new Slide(_read(), toDestination ? _destination : _home, _write);
    }

    /// <summary>A slide of a <see cref="Slider"/> on the caller's clock. It gathers speed as one of its own does.</summary>
    public readonly struct Slide(float from, float to, Action<float> write)
    {
        /// <summary>Places the element where its slide is after this share of its time.</summary>
        public void At(float progress)
        {
            float share = Gathering.Evaluate(progress);
            write(share == 1 ? to : float.Lerp(from, to, share));
        }
    }
}
