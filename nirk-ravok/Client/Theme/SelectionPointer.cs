/*
 * Slides its object along x on a sine wave, out from the position read at creation and back,
 * towards the side its x scale faces.
 */
namespace NIRK.Ravok.Game;

/// <summary>An arrow that keeps jabbing at the selected control.</summary>
public sealed class SelectionPointer : Component
{
    private const float Reach = 2;
    private const float RadiansPerSecond = 9;

    private float _restX;

    protected override void OnCreate() => _restX = RectTransform.AnchoredX;

    protected override void OnUpdate()
    {
        // Shifts the sine from -1..1 to 0..1, so the arrow never crosses its rest.
        float jab = (MathF.Sin((float)World.Time.Now * RadiansPerSecond) + 1) / 2;
        RectTransform.AnchoredX = _restX + Transform.LocalScale.X * Reach * jab;
    }
}
