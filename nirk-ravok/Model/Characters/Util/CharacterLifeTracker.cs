namespace NIRK.Ravok.Model;

/// <summary>One boxer's life and knockdowns, and how badly the latest knockdown weakened them.</summary>
public sealed class CharacterLifeTracker(RavokModel model, CharacterType characterType, int initialLife, KnockdownConfigDAO config)
{
    /// <summary>The weakening of a knockdown that the boxer is not meant to get up from.</summary>
    public const int UnrecoverableWeakening = 2000;

    private const int PerMille = 1000;

    private readonly NirkLinkedList<CharacterBlow> _blows = new();
    private readonly IssuerSwitch _damageEnabled = new();
    private int _currentKnockdownStartTime;
    private int _damageMultiplierPerMille = PerMille;

    public int InitialLife { get; } = initialLife;

    /// <summary>Below zero when the knockdown blow took more than was left.</summary>
    public int Life { get; private set; } = initialLife;

    public int Knockdowns { get; private set; }

    /// <summary>Per mille: 0 to 999, or <see cref="UnrecoverableWeakening"/>.</summary>
    public int CurrentKnockdownWeakening { get; private set; }

    public bool IsDamageEnabled => _damageEnabled.IsOn;

    public void EnableDamage(NirkInstructionIssuer issuer) => _damageEnabled.Enable(issuer);

    public void DisableDamage(NirkInstructionIssuer issuer) => _damageEnabled.Disable(issuer);

    public void SetDamageMultiplierPerMille(int multiplier) => _damageMultiplierPerMille = multiplier;

    public void ResetKnockdownTime() => _currentKnockdownStartTime = model.MainTimeStream.StreamTimeMilliseconds;

    public void OnKnockdownComplete() => Knockdowns++;

    public CharacterDamageResult Damage(int damage)
    {
        int scaledDamage = damage * _damageMultiplierPerMille / PerMille;
        int elapsedMS = model.MainTimeStream.StreamTimeMilliseconds - _currentKnockdownStartTime;
        _blows.AddDataLast(new CharacterBlow(elapsedMS, scaledDamage));
        if (IsDamageEnabled)
        {
            Life -= scaledDamage;
        }

        model.EventHub.TriggerEvent(new CharacterDamageEvent(characterType, scaledDamage, Life));
        if (Life > 0)
        {
            return CharacterDamageResult.Hit;
        }

        CurrentKnockdownWeakening = RateKnockdown(elapsedMS);
        return CharacterDamageResult.Knockdown;
    }

    public void Heal(int healedLife)
    {
        Life = Math.Min(InitialLife, Life + healedLife);
        model.EventHub.TriggerEvent(new CharacterHealEvent(characterType, healedLife, Life));
    }

    /// <summary>Gives back what the weakening leaves. Whoever stands up has at least one point of life.</summary>
    public void RestoreLife()
    {
        int scale = PerMille + config.LifeRestoreBonus;
        Life = Math.Max(1, scale == 0 ? 0 : InitialLife * (scale - CurrentKnockdownWeakening) / scale);
    }

    /// <summary>A knockdown weakens more the sooner it came, and the later within that time the damage fell.</summary>
    private int RateKnockdown(int elapsedMS)
    {
        int koTimeMS = Knockdowns < config.KOTimes.Count
            ? config.KOTimes[Knockdowns]
            : throw new InvalidDataException(
                $"[Ravok][CharacterLifeTracker] \"KOTimes\" of the {characterType} has no time for knockdown {Knockdowns + 1}.");
        long recovery = config.PostKDHealthRecoveryByTime.SampleFunction(Math.Max(0, elapsedMS - koTimeMS));
        long meanBlowTimeMS = TakeMeanBlowTime();
        long lateness = elapsedMS == 0 ? 0 : Math.Clamp(meanBlowTimeMS * 2 * PerMille / elapsedMS, 0, PerMille);

        long weights = (long)config.KnockdownTimeWeight + config.DamageCOMWeight;
        long weighted = config.KnockdownTimeWeight * (PerMille - recovery) + config.DamageCOMWeight * lateness;
        long weakening = weights == 0 ? 0 : weighted / weights;
        return weakening >= PerMille ? UnrecoverableWeakening : (int)weakening;
    }

    private long TakeMeanBlowTime()
    {
        long weightedTime = 0;
        long totalDamage = 0;
        while (_blows.Count > 0)
        {
            CharacterBlow blow = _blows.RemoveFirst();
            weightedTime += (long)blow.Time * blow.Damage;
            totalDamage += blow.Damage;
        }

        return totalDamage == 0 ? 0 : weightedTime / totalDamage;
    }
}
