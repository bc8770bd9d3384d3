namespace NIRK.Ravok.Model;

/// <summary>The idle steps before an attack routine: one [min, max] pair for each level, by the strength of its first move.</summary>
public sealed class IdleLoopsConfigDAO(JsonObject json)
{
    public int PlayerExhaustedPerMilleBuff { get; } = json.Int("PlayerExhaustedPerMilleBuff", 700);
    public int[][] Soft { get; } = ReadLevels(json.List("Soft"));
    public int[][] Hard { get; } = ReadLevels(json.List("Hard"));

    public static int[][] ReadLevels(JsonArray levels) => levels.Rows(width: 2);
}
