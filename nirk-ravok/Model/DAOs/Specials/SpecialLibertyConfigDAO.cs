namespace NIRK.Ravok.Model;

/// <summary>The tuning of Liberty.</summary>
public sealed class SpecialLibertyConfigDAO(JsonObject json)
{
    public int ChargeExhaustionMultiplier { get; } = json.Int("ChargeExhaustionMultiplier", 3);

    /// <summary>Anticipation frames of the charge's moves, from level 1 up.</summary>
    public IReadOnlyList<int> AnticipationPerLevel { get; } = json.Ints("AnticipationPerLevel");
}
