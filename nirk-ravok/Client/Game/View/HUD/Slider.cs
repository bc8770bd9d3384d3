namespace NIRK.Ravok.Game;

/// <summary>Slides an element along one axis, gathering speed, between where the layout put it and one other place.</summary>
public sealed class Slider
{
    private readonly RectTransform _element;
    private readonly Func<float, float, Tween> _tweenTo;
    private readonly float _home;
    private readonly float _destination;

    private Slider(RectTransform element, Func<float, float, Tween> tweenTo, float home, float destination) =>
        (_element, _tweenTo, _home, _destination) = (element, tweenTo, home, destination);

    public static Slider AlongX(RectTransform element, float x) => new(element, element.TweenAnchoredX, element.AnchoredX, x);

    public static Slider AlongY(RectTransform element, float y) => new(element, element.TweenAnchoredY, element.AnchoredY, y);

    public void Go(int durationMS) => GoTo(_destination, durationMS);

    public void Return(int durationMS) => GoTo(_home, durationMS);

    public void GoTo(float position, int durationMS)
    {
        _element.CancelTweens();
        _tweenTo(position, durationMS / 1000f).WithEase(Ease.InQuad);
    }
}
