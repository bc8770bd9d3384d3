namespace NIRK.Ravok.Model;

/// <summary>How the enemy's guard slackens while the player lands nothing.</summary>
public sealed class EnemyBlockRelaxationConfigDAO(JsonObject json)
{
    public int MaxBlockRelaxationTime { get; } = json.Int("MaxBlockRelaxationTime", 10000);
    public int RelaxationLevels { get; } = json.Int("RelaxationLevels", 5);
    public int AnchoredBellyTransform { get; } = json.Int("AnchoredBellyTransform", 1505);
}
