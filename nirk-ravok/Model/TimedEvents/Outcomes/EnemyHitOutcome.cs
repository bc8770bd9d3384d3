/*
 * Works out a clean hit on the enemy, from the attack's base damage to the enemy's reaction.
 * ExecuteOutcome tells the attack what it hit, lets CalculateDamage and CalculateDizzyBonus find
 * the damage, and has the inherited InflictDamage take it. The reaction state depends on the
 * result, and the milestone goes out last, for a knockdown too. Shares are integers per mille, so
 * each division drops its fraction.
 */
namespace NIRK.Ravok.Model;

/// <summary>The player's blow lands on the enemy.</summary>
public sealed class EnemyHitOutcome(TimedEvent timedEvent, TimedEventOutcomeDAO dao, TimedEventParamResolver resolver)
    : EnemyDamagedOutcome(timedEvent, dao, resolver)
{
    public const string NAME = "EnemyHit";

    private const int PerMille = RavokConstants.PerMille;

    public override int GetPriority() => BlowPriority;

    public override void ExecuteOutcome()
    {
        var attack = Player.StateMachine.CurrentState as PlayerAttackState ?? throw new InvalidDataException(
            $"[Ravok] Timed event {TimedEvent.TimedEventDAO.Name} hit the enemy while the player was not attacking.");
        var states = Enemy.StateMachine;
        var strength = attack.GetAttackStrength();
        attack.OnAttackHit(states.EnemyFightState.IsDizzy ? PlayerAttackHitType.HitDizzy : PlayerAttackHitType.HitNormal);

        var result = InflictDamage(CalculateDamage(attack, strength), attack);
        // A knockdown matches neither branch, because InflictDamage has already set the fall
        // state. Dizziness is read again here, after the attack and the damage have had their
        // effect.
        if (result == CharacterDamageResult.Hit && states.EnemyFightState.IsDizzy)
        {
            states.SetState(states.EnemyGetHitDizzyState);
            states.EnemyFightState.OnDizzyHit(attack);
        }
        else if (result == CharacterDamageResult.Hit)
        {
            states.SetState(states.EnemyGetHitFightState);
        }

        Signal(new PlayerAttackHitMilestone(result, attack.Action, strength));
    }

    private int CalculateDamage(PlayerAttackState attack, PlayerAttackStrength strength)
    {
        int damage = attack.GetBaseDamage();
        // The bonus is added before the soft-hit cut, so a soft blow has its bonus reduced as
        // well.
        damage += CalculateDizzyBonus(attack, damage);
        if (strength == PlayerAttackStrength.Soft)
        {
            // With a resistance of 200, a soft blow of 50 becomes 800 * 50 / 1000 = 40.
            damage = (PerMille - Enemy.GetConfigValue(EnemyConfig.SOFT_HITS_RESISTENCE_PARAM)) * damage / PerMille;
        }

        // A current dizzy teller has the last word on the damage; without one the figure stands.
        return Enemy.Orchestrator.CurrentDizzyTeller?.CalculateDizzyHitDamage(attack, damage) ?? damage;
    }

    /// <summary>A share of the base damage, worn down by the resistance of the stage and of the spot that is hit.</summary>
    private int CalculateDizzyBonus(PlayerAttackState attack, int baseDamage)
    {
        var bonuses = Model.MainConfig.PlayerDamageConfigDAO.BonusDamageConfig;
        var (vulnerabilityKey, bonusPerMille) = Enemy.Orchestrator.GetDizzyStage(attack) switch
        {
            EnemyDizzyStage.Start => (EnemyConfig.DIZZY_START_VULNERABILITY_BIAS_PARAM, bonuses.DizzyStartBonusDamage),
            EnemyDizzyStage.Middle => (EnemyConfig.DIZZY_MIDDLE_VULNERABILITY_BIAS_PARAM, bonuses.DizzyMiddleBonusDamage),
            EnemyDizzyStage.End => (EnemyConfig.DIZZY_END_VULNERABILITY_BIAS_PARAM, bonuses.DizzyEndBonusDamage),
            _ => (null, 0),
        };
        // A null key marks an attack outside the three dizzy stages, which earns no bonus.
        if (vulnerabilityKey is null)
        {
            return 0;
        }

        int resistance = NirkStringUtils.ParseInt(Enemy.CurrentStage.GetVariableValue(CharacterPaceStageDAO.HIT_RESISTENCE_BIAS_PARAM));
        int fullResistance = Model.MainConfig.EnemyKnockdownConfigDAO.UpperLimitHitResistence;
        // An upper limit of zero would divide by zero, so it counts as no stage resistance and the
        // whole bonus is kept.
        int stagePerMille = fullResistance == 0 ? 0 : resistance * PerMille / fullResistance;
        int spotPerMille = Enemy.GetConfigValue(attack.AttackElevation == PlayerAttackElevation.Upper
            ? EnemyConfig.HEAD_HIT_RESISTENCE_BIAS_PARAM
            : EnemyConfig.BODY_HIT_RESISTENCE_BIAS_PARAM);

        // With spot 300, vulnerability 100 and stage 500, the loss is 1200 * 500 / 2000 = 300, so
        // 700 per mille is kept. A base of 40 with a bonus of 500 per mille then gives 20, cut to
        // 14.
        int keptPerMille = PerMille - (spotPerMille - Enemy.GetConfigValue(vulnerabilityKey) + PerMille) * stagePerMille / (2 * PerMille);
        return baseDamage * bonusPerMille / PerMille * keptPerMille / PerMille;
    }
}
