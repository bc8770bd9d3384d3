namespace NIRK.Ravok.Model;

/// <summary>Counts, for each hard attack, how many times in a row it has hit the player.</summary>
public sealed class EnemyMovesHitRegistry
{
    private readonly Dictionary<string, int> _nonDodgedHitCount = [];

    public void OnHit(string moveID) => _nonDodgedHitCount[moveID] = GetNoneDodgedHits(moveID) + 1;

    public void OnDodged(string moveID) => _nonDodgedHitCount.Remove(moveID);

    public int GetNoneDodgedHits(string moveID) => _nonDodgedHitCount.GetValueOrDefault(moveID);
}
