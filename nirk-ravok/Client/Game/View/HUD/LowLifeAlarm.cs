namespace NIRK.Ravok.Game;

/// <summary>Makes the fill of a life bar throb once little of it is left.</summary>
public sealed class LowLifeAlarm : Component
{
    private const float LowLife = 0.25f;
    private const float Frequency = 10;
    private const float Strength = 0.6f;

    public required Image Flash { get; init; }

    protected override void OnUpdate() =>
        Flash.Alpha = Transform.LocalScale.X <= LowLife ? Strength * Math.Max(MathF.Sin(Frequency * (float)World.Time.Now), 0) : 0;
}
