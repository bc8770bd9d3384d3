namespace Ravok.Tools;

/// <summary>One wind-up frame of one enemy's attack, in one window shape.</summary>
public sealed record WindUp(string Shape, string Enemy, int Variant, string Move, int Frame)
{
    public override string ToString() => $"{Shape} {Enemy}_{Variant} {Move} frame {Frame}";
}

/// <summary>
/// What the player sees of one wind-up while holding one pose: the shares, from 0 to 1, of the attacking glove and of the face that
/// the player's boxer covers, and of the glove that lies outside the picture; and the share of the picture's height that the enemy
/// spans in that wind-up, and the shares of the glove and of the face that lie under the HUD's top row.
/// </summary>
public sealed record TellMeasurement(
    WindUp WindUp, string Stance, double GloveCovered, double FaceCovered, double GloveOutside, double EnemyHeight = 0)
{
    public double GloveUnderHud { get; init; }

    public double FaceUnderHud { get; init; }

    public override string ToString() =>
        $"{WindUp} vs {Stance}: glove_covered={Percent(GloveCovered)} face_covered={Percent(FaceCovered)} glove_outside={Percent(GloveOutside)}";

    public static string Percent(double share) => $"{share * 100:0.0}%";

    /// <summary>The share of what was seen that is seen no more; none when nothing was seen.</summary>
    public static double Lost(int before, int after) => before == 0 ? 0 : Math.Clamp((before - after) / (double)before, 0, 1);

    /// <summary>The share of what is seen that lies somewhere; none when nothing is seen.</summary>
    public static double Share(int part, int whole) => whole == 0 ? 0 : Math.Clamp(part / (double)whole, 0, 1);
}
