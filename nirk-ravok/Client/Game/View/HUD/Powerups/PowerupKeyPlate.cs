namespace NIRK.Ravok.Game;

/// <summary>Stands in for a powerup's button when keys or a gamepad are used: it lights up while its control is usable.</summary>
public sealed class PowerupKeyPlate : Component
{
    private const float UnlitAlpha = 0.45f;

    public required RavokPowerupWidget Widget { get; init; }

    public required PowerupControl Control { get; init; }

    public required Image Lamp { get; init; }

    public required CanvasGroup Marks { get; init; }

    /// <summary>Set where the lid of a resting bay shuts over the plate itself: its marks go under the lid as it shuts.</summary>
    public CanvasGroup? LidOver { get; init; }

    protected override void OnLateUpdate()
    {
        Lamp.Enabled = Widget.IsPunchEnabled(Control);
        Marks.Alpha = (Lamp.Enabled ? 1 : UnlitAlpha) * (1 - (LidOver?.Alpha ?? 0));
    }
}
