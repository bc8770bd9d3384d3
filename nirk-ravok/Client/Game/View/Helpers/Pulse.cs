namespace NIRK.Ravok.Game;

/// <summary>The engine-time waves that make the HUD's lights blink and glow.</summary>
public static class Pulse
{
    /// <summary>From 0 to 1 and back, <paramref name="frequency"/> radians a second.</summary>
    public static float Wave(float frequency) => (MathF.Sin(frequency * World.Current.Time.Now) + 1) / 2;

    /// <summary>On for the first half of each wave.</summary>
    public static bool IsOn(float frequency) => MathF.Sin(frequency * World.Current.Time.Now) > 0;

    public static Color Between(Color from, Color to, float frequency) => Color.Lerp(from, to, Wave(frequency));
}
