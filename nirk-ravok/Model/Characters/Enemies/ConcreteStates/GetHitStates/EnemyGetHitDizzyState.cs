namespace NIRK.Ravok.Model;

/// <summary>The dizzy enemy takes a blow. The blow that ends the dizziness always looks hard.</summary>
public class EnemyGetHitDizzyState(Enemy enemy) : EnemyGetHitState(enemy, moveNamePrefix: "Dizzy")
{
    public override string GetName() => "Enemy Hit Dizzy";

    protected override PlayerAttackHitType GetHitType() => PlayerAttackHitType.HitDizzy;

    protected override CharacterMoveDAO SelectGetHitMove(
        PlayerAttackState attack, PlayerAttackDirection direction, PlayerAttackElevation elevation, PlayerAttackStrength strength)
    {
        bool endsDizziness = Enemy.Orchestrator.GetDizzyStage(attack) == EnemyDizzyStage.End;
        return base.SelectGetHitMove(attack, direction, elevation, endsDizziness ? PlayerAttackStrength.Hard : strength);
    }
}
