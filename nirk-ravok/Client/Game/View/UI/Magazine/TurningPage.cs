namespace NIRK.Ravok.Game;

/// <summary>A page in the air, posed by its flip clip.</summary>
public sealed class TurningPage : Component
{
    private const int FlipLayer = 10;
    private const float UprightShade = 0.72f;

    public required AnimationState Flip { get; init; }

    public required MeshRenderer Front { get; init; }

    public required MeshRenderer Back { get; init; }

    /// <param name="normalizedTime">0 where the page starts, and 1 where it has landed.</param>
    public void Show(bool shown, float normalizedTime)
    {
        SceneObject.SetActive(shown);
        if (!shown)
        {
            return;
        }

        (Flip.Layer, Flip.Enabled, Flip.Weight, Flip.NormalizedTime) = (FlipLayer, true, 1, normalizedTime);
        SceneObject.Require<Animation>().Sample();
        float light = float.Lerp(1, UprightShade, MathF.Pow(MathF.Sin(normalizedTime * MathF.PI), 2));
        Front.Color = Back.Color = new Color(light, light, light, 1);
    }
}
