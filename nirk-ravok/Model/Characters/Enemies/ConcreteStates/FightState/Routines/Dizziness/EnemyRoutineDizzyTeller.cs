namespace NIRK.Ravok.Model;

/// <summary>Where in a dizziness a blow falls.</summary>
public enum EnemyDizzyStage
{
    Start,
    Middle,
    End,
    None,
}

/// <summary>Counts a dizziness down, which lasts until its hits are landed or its loops are played, whichever comes first.</summary>
public class EnemyRoutineDizzyTeller
{
    public const int DIZZY_TICKS_PER_LOOP = 4;
    public const int DIZZY_POINTS_PER_HIT = 10;

    public virtual bool IsDizzy => DizzyHitPointsLeft > 0 && DizzyLoopsLeft > 0;

    protected int DizzyHitPoints { get; set; }

    protected int DizzyHitPointsLeft { get; set; }

    protected int DizzyLoopsLeft { get; set; }

    public virtual EnemyDizzyStage GetDizzyStage(PlayerAttackState attack)
    {
        if (DizzyHitPointsLeft == DizzyHitPoints)
        {
            return EnemyDizzyStage.Start;
        }

        return attack.GetDizzyPointsToConsumeOnHit() < DizzyHitPointsLeft ? EnemyDizzyStage.Middle : EnemyDizzyStage.End;
    }

    public virtual void Reset(int dizzyHits, int dizzyLoops, bool startedByPlayerHit)
    {
        DizzyLoopsLeft = dizzyLoops;
        DizzyHitPoints = dizzyHits * DIZZY_POINTS_PER_HIT;
        DizzyHitPointsLeft = DizzyHitPoints;
    }

    public virtual void StartPhase()
    {
    }

    public virtual int GetDizzyHitsLeft() => DizzyHitPointsLeft / DIZZY_POINTS_PER_HIT;

    public virtual void OnDizzyHit(PlayerAttackState attack) => DizzyHitPointsLeft -= attack.GetDizzyPointsToConsumeOnHit();

    public virtual void OnLoopConsumed() => DizzyLoopsLeft--;

    public virtual void OnDizzyEnd()
    {
    }

    public virtual int CalculateDizzyHitDamage(PlayerAttackState attack, int damage) => damage;

    /// <summary>The countdown shown while the enemy is dizzy.</summary>
    public int GetDizzyTicksLeft(EnemyRoutine dizzyRoutine)
    {
        int loopsLeftPerMille = (DizzyLoopsLeft + 1) * 1000 - dizzyRoutine.GetProgressPerMille();
        return IsDizzy ? loopsLeftPerMille * DIZZY_TICKS_PER_LOOP / 1000 : 0;
    }
}

/// <summary>The base of the tellers of specials that run a dizziness by rules of their own.</summary>
public abstract class EnemySpecialDizzyTeller : EnemyRoutineDizzyTeller;
