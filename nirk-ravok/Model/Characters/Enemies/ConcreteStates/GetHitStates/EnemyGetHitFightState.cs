namespace NIRK.Ravok.Model;

/// <summary>The enemy takes a blow while it has its wits about it.</summary>
public class EnemyGetHitFightState(Enemy enemy) : EnemyGetHitState(enemy, moveNamePrefix: "")
{
    public override string GetName() => "Enemy Hit";

    protected override PlayerAttackHitType GetHitType() => PlayerAttackHitType.HitNormal;
}
