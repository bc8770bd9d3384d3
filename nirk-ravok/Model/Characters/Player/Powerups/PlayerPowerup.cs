namespace NIRK.Ravok.Model;

/// <summary>The one powerup that the player brings into a bout. It follows the fight through its milestones.</summary>
public abstract class PlayerPowerup(Player player)
{
    /// <summary>Replaces the enemy's standard dizziness when not null. The enemy asks each time it turns dizzy.</summary>
    public virtual EnemyRoutineDizzyTeller? DizzyTeller => null;

    /// <summary>Whether the enemy may start attack routines and specials now.</summary>
    public virtual bool AreEnemyAttacksEnabled => true;

    internal Player Player { get; } = player;

    protected PowerupsConfigDAO PowerupsConfig => Player.Model.MainConfig.PowerupsConfig;

    protected EnemySpecial EnemySpecial => Player.Model.Enemy.CurrentSpecial;

    /// <summary>Whether landed blows feed the powerup now, which most running specials forbid.</summary>
    protected bool ChargesFromHits => !EnemySpecial.IsActive || EnemySpecial.EnablePowerupsToChargeFromHits;

    public static PlayerPowerup CreatePowerup(Player player, string? powerup)
    {
        PlayerPowerup created = powerup switch
        {
            nameof(RavokPowerups.None) => new PlayerNonePowerup(player),
            nameof(RavokPowerups.Super) => new PlayerSuperPowerup(player),
            nameof(RavokPowerups.Shotgun) => new PlayerShotgunPowerup(player),
            nameof(RavokPowerups.Strategist) => new PlayerStrategistPowerup(player),
            nameof(RavokPowerups.Berzerk) => new PlayerBerzerkPowerup(player),
            nameof(RavokPowerups.Blitz) => new PlayerBlitzPowerup(player),
            _ => throw new ArgumentException($"[Ravok][Model] Unknown player powerup: {powerup}"),
        };
        NirkDebug.LogInfo($"[Ravok][Model] Player powerup: {created.GetType().Name}");
        return created;
    }

    public abstract RavokClientCommandConsumers GetConsumer();

    public virtual void OnModelMilestone(NirkModelMilestone milestone)
    {
    }

    /// <summary>An attack of the powerup was spent, whether it landed, was blocked or missed.</summary>
    public abstract void OnPowerupConsumed(PlayerActions action);

    /// <summary>An attack of the powerup landed or was blocked.</summary>
    public virtual void OnPowerupHit(PlayerActions action, PlayerAttackHitType hitType)
    {
    }

    public virtual void OnGameComplete()
    {
    }
}
