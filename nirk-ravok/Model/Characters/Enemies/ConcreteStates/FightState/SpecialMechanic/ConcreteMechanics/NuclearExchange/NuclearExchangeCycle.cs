namespace NIRK.Ravok.Model;

/// <summary>One sequence of punches that the player must throw in order; some of them are hidden once they have been shown.</summary>
public sealed class NuclearExchangeCycle
{
    private const int NoHit = -1;

    private static readonly PlayerActions[] s_validHitActions =
        [PlayerActions.LeftJab, PlayerActions.LeftBodyBlow, PlayerActions.RightJab, PlayerActions.RightBodyBlow];

    public NuclearExchangeCycle(NirkRandom random, int inputCount, int hiddenCount)
    {
        ExpectedHits = NirkProbability.RetrieveFromBagRepeated(s_validHitActions, inputCount, random);

        // Drawn even when nothing is hidden: skipping it would shift every later draw and break recorded bouts.
        int[] positions = NirkProbability.GenerateRandomAccessArray(inputCount, random);
        var hidden = new bool[inputCount];
        for (int i = 0; i < hiddenCount; i++)
        {
            hidden[positions[i]] = true;
        }

        Hidden = hidden;
    }

    public IReadOnlyList<PlayerActions> ExpectedHits { get; }

    public IReadOnlyList<bool> Hidden { get; }

    public int ConsumedHits { get; private set; }

    public bool Complete => ConsumedHits >= ExpectedHits.Count;

    /// <summary>The punch to throw next; <see cref="PlayerActions.Idle"/> once all have landed.</summary>
    public PlayerActions GetNextExpectedHit() => Complete ? PlayerActions.Idle : ExpectedHits[ConsumedHits];

    /// <summary>Consumes the punch if it is the expected one and returns its position; returns -1 for any other.</summary>
    public int OnPlayerHit(PlayerActions punch) => !Complete && punch == ExpectedHits[ConsumedHits] ? ConsumedHits++ : NoHit;
}
