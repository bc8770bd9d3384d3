/*
 * Turns the outcome of an attack into events, exhaustion and a short freeze of the characters.
 * OnAttackHit stores the outcome first, and OnHitTimeReached later reads the stored values to show
 * it. The freeze adds a frame count, chosen by the kind of hit, to a time that grows with the
 * damage of hard hits.
 */
namespace NIRK.Ravok.Model;

// What happens when the move reaches the player.
public partial class EnemyMove
{
    private CharacterDamageResult _damageResult;
    private NirkTimeScaleTimer? _hitDamageTimeScaleTimer;

    /// <summary>Records how the attack ended for the player. The hit frames show it: those passed at once, the rest in turn.</summary>
    public void OnAttackHit(
        EnemyAttackHitType hitType,
        CharacterDamageResult damageResult,
        int damage,
        PlayerActions playerAction,
        PlayerActionPhase playerActionPhase)
    {
        // The outcome is stored before the expired hit timers are evaluated below, as showing the
        // impact depends on it.
        HitType = hitType;
        _damageResult = damageResult;
        HitDamage = damage;
        HitPlayerAction = playerAction;
        HitPlayerActionPhase = playerActionPhase;
        if (hitType == EnemyAttackHitType.Hit)
        {
            Enemy.Model.ModelMilestoneHub.SignalModelMilestone(
                new EnemyAttackHitMilestone(damageResult, damage, _step.Routine.UniqueIdentifier));
            _attack?.CancelMiss();
        }

        _attack?.EvaluateExpiredHitTimers();
    }

    /// <summary>Shows the impact. An emphasised hit is one that the player dodged into.</summary>
    public virtual void OnHitTimeReached(bool emphasizeHit)
    {
        Enemy.Model.EventHub.TriggerEvent(new PlayerGotHitEvent(HitType, IsHardHit, AttackIsVulnerable));
        // A blocked attack tires the enemy and ends here, without a freeze.
        if (HitType == EnemyAttackHitType.Block)
        {
            Enemy.ExhaustionTracker.OnHitBlocked();
            return;
        }

        PlayerGetsHitConfig config = Enemy.Model.MainConfig.PlayerGetsHitConfig;
        bool isKnockdown = _damageResult == CharacterDamageResult.Knockdown;
        // The multiplier is in thousandths of a millisecond per point of damage: 500 with 40
        // damage adds 500 * 40 / 1000 = 20 ms. Soft hits add nothing.
        int damageFreezeMS = IsHardHit ? config.DamageFreezeMultiplierPerMille * HitDamage / 1000 : 0;
        // A knockdown drops the emphasis, so it falls through to the plain hard or soft frame
        // count.
        int freezeMS = RavokConstants.FramesToMilliseconds(GetFreezeFrames(config, emphasizeHit && !isKnockdown)) + damageFreezeMS;
        if (freezeMS <= 0)
        {
            return;
        }

        NirkDebug.LogDebug("HitFreeze", $"[Ravok] Hit timeMS freeze: {freezeMS} damage: {damageFreezeMS}");
        FreezeCharacters(freezeMS);
        if (IsHardHit && !isKnockdown)
        {
            Enemy.Model.EventHub.TriggerEvent(new PlayerHitFreezeEvent(freezeMS, emphasizeHit));
        }
    }

    protected void FreezeCharacters(int freezeMS)
    {
        // Created on the first freeze with zero lengths; each Restart supplies the real one.
        _hitDamageTimeScaleTimer ??= new NirkTimeScaleTimer(
            Enemy.Model.MainTimeStream, Enemy.Model.TimeStreams.CharactersTimeStream, 0, 0, "EnemyMove.HitDamageTimeScaleTimer");
        _hitDamageTimeScaleTimer.Restart(freezeMS);
    }

    private int GetFreezeFrames(PlayerGetsHitConfig config, bool emphasized)
    {
        if (emphasized)
        {
            // Repeated undodged hits lengthen the freeze up to a cap. With 4 base frames, 3 per
            // hit and a cap of 2, five undodged hits give 4 + 3 * 2 = 10 frames.
            int undodgedHits = Math.Min(Enemy.MovesHitRegistry.GetNoneDodgedHits(_name), config.EmphasezeHardHitMaxUndodgedExtraFrames);
            return config.EmphasezeHardHitFrames + config.EmphasezeHardHitExtraFramesPerUndodged * undodgedHits;
        }

        if (IsHardHit)
        {
            return config.HardHitFrames;
        }

        bool wasDucking = HitPlayerAction == PlayerActions.Duck && HitPlayerActionPhase == PlayerActionPhase.Activity;
        return wasDucking ? config.SoftHitFramesDuck : config.SoftHitFrames;
    }
}
