/*
 * Describes the four plain punches, which are soft, cost a fixed number of dizzy points and take
 * their damage from the config entry for their action. Entering the state announces the swing
 * first, and the answer decides whether the punch runs at all.
 */
namespace NIRK.Ravok.Model;

/// <summary>A jab or a body blow.</summary>
public sealed class PlayerNormalAttackState(Player player, PlayerActions action, PlayerPunch punch)
    : PlayerAttackState(player, action, punch)
{
    private readonly PlayerAttackSwingStartEvent _normalAttackSwingStartEvent = new(false, action);

    public override string GetName() => "Player Normal Attack";

    public override PlayerAttackStrength GetAttackStrength() => PlayerAttackStrength.Soft;

    public override int GetDizzyPointsToConsumeOnHit() => EnemyRoutineDizzyTeller.DIZZY_POINTS_PER_HIT;

    public override int GetBaseDamage()
    {
        PlayerBaseDamageConfigDAO damage = MainConfig.PlayerDamageConfigDAO.BaseDamageConfig;
        // Only these four actions have an entry. A state built with another one throws when its
        // damage is asked for, not when it is built.
        return Action switch
        {
            PlayerActions.LeftJab => damage.LeftJabDamage,
            PlayerActions.RightJab => damage.RightJabDamage,
            PlayerActions.LeftBodyBlow => damage.LeftBodyBlowDamage,
            PlayerActions.RightBodyBlow => damage.RightBodyBlowDamage,
            _ => throw new InvalidOperationException($"[Ravok] Attack action: {Action} has no damage config."),
        };
    }

    public override void EnterState()
    {
        // When Announce returns false, the base entry is left out: the verdict is not reset and
        // neither the hit timer nor the overshoot timer starts.
        if (Announce(_normalAttackSwingStartEvent))
        {
            base.EnterState();
        }
    }
}
