namespace NIRK.Ravok.Model;

/// <summary>
/// Banks points for every arrow evaded, by its grade, and turns the share of a perfect round into a dizziness that punches spend
/// by their strength.
/// </summary>
public sealed class LightningRoundDizzyTeller(NirkEventHub eventHub) : EnemySpecialDizzyTeller
{
    private const int MAX_DIZZY_POINTS = 1000;
    private const int SOFT_HIT_POINTS = 100;
    private const int HARD_HIT_POINTS = 300;
    private const int LIGHTNING_DIZZY_LOOPS = 10;
    private const int NormalPoints = 25;
    private const int GoodPoints = 50;
    private const int GreatPoints = 100;

    private int _accumulatedSpecialPoints;
    private int _maxSpecialPoints = int.MaxValue;
    private int _dizzyPointsLeft;
    private bool _awaitingFirstHit;

    public override bool IsDizzy => _dizzyPointsLeft > 0 && DizzyLoopsLeft > 0;

    /// <summary>What is left of the dizziness while it lasts; before that, the share of a perfect round banked so far.</summary>
    public int ProgressPerMille
    {
        get
        {
            if (IsDizzy)
            {
                return _dizzyPointsLeft;
            }

            return _maxSpecialPoints == 0 ? 0 : _accumulatedSpecialPoints * MAX_DIZZY_POINTS / _maxSpecialPoints;
        }
    }

    public void Reset()
    {
        _dizzyPointsLeft = 0;
        _accumulatedSpecialPoints = 0;
        _maxSpecialPoints = int.MaxValue;
    }

    public void SetMovesCount(int attacks) => _maxSpecialPoints = attacks * GreatPoints;

    public void OnLightningEnemyMiss(ArrowRewardType grade) => _accumulatedSpecialPoints += grade switch
    {
        ArrowRewardType.Great => GreatPoints,
        ArrowRewardType.Good => GoodPoints,
        _ => NormalPoints,
    };

    public void ActivateLightningReward()
    {
        _awaitingFirstHit = true;
        _dizzyPointsLeft = ProgressPerMille;
        DizzyLoopsLeft = LIGHTNING_DIZZY_LOOPS;
        _accumulatedSpecialPoints = 0;
    }

    public override EnemyDizzyStage GetDizzyStage(PlayerAttackState attack)
    {
        if (_awaitingFirstHit)
        {
            return EnemyDizzyStage.Start;
        }

        if (_dizzyPointsLeft < ConvertAttackDizzyPointsToConsume(attack))
        {
            return EnemyDizzyStage.End;
        }

        return _dizzyPointsLeft <= 0 ? EnemyDizzyStage.None : EnemyDizzyStage.Middle;
    }

    public override int GetDizzyHitsLeft() => int.MaxValue;

    public override void OnDizzyHit(PlayerAttackState attack)
    {
        if (_awaitingFirstHit)
        {
            eventHub.TriggerEvent(new LightningRoundStopDizzyBarFlashEvent());
            _awaitingFirstHit = false;
        }

        _dizzyPointsLeft -= ConvertAttackDizzyPointsToConsume(attack);
    }

    // A punch that would end any ordinary dizziness costs this one only a few soft punches' worth.
    private static int ConvertAttackDizzyPointsToConsume(PlayerAttackState attack)
    {
        int points = attack.GetDizzyPointsToConsumeOnHit();
        return points == int.MaxValue ? HARD_HIT_POINTS : points * SOFT_HIT_POINTS / DIZZY_POINTS_PER_HIT;
    }
}
