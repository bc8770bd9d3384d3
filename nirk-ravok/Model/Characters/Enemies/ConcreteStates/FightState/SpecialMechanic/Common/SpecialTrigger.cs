namespace NIRK.Ravok.Model;

/// <summary>
/// Decides when a special is due: once when the enemy's life falls below a threshold, and whenever a drawn number of attack
/// routines has been played.
/// </summary>
internal sealed class SpecialTrigger
{
    private const int PerMille = 1000;
    private const int ThresholdSpent = -1;

    private readonly int _minRoutines;
    private readonly int _maxRoutines;
    private int _healthPerMilleThreshold;
    private int _routinesLeftBeforeSpecial;

    public SpecialTrigger(NirkRandom random, int healthPerMilleThreshold, int minRoutines, int maxRoutines)
    {
        Random = random;
        _healthPerMilleThreshold = healthPerMilleThreshold;
        _minRoutines = minRoutines;
        _maxRoutines = maxRoutines;
        _routinesLeftBeforeSpecial = random.Next(minRoutines, maxRoutines);
    }

    /// <summary>The generator that the countdowns are drawn from.</summary>
    public NirkRandom Random { get; }

    public bool IsDue(CharacterLifeTracker life)
    {
        int lifePerMille = life.InitialLife == 0 ? 0 : life.Life * PerMille / life.InitialLife;
        return lifePerMille < _healthPerMilleThreshold || _routinesLeftBeforeSpecial <= 0;
    }

    public void CountRoutine() => _routinesLeftBeforeSpecial--;

    /// <summary>Draws the next countdown and spends the life threshold, which works once per pace stage.</summary>
    public void Rearm()
    {
        _routinesLeftBeforeSpecial = Random.Next(_minRoutines, _maxRoutines);
        _healthPerMilleThreshold = ThresholdSpent;
    }
}
