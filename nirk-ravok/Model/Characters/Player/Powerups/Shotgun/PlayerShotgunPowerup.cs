/*
 * Keeps the shotgun's ammunition, its three shots and the offers of ammo boxes. Fight milestones
 * drive it: landed blows add ammo, missed enemy attacks and finished dizzy phases may bring out
 * two boxes, and a dodge takes the box on its side. Ammo is spent when a reload starts, whereas a
 * loaded shot is used up when an attack state reports it consumed. The pickup timer is the only
 * record of whether boxes are on offer, and it also holds back the enemy's attacks.
 */
namespace NIRK.Ravok.Model;

/// <summary>Three kinds of shot, loaded from ammunition that comes from landed blows and from boxes picked up by dodging.</summary>
public sealed class PlayerShotgunPowerup : PlayerPowerup
{
    private const int MaxAmmo = 99;
    private const int DrawRange = 1000;

    private readonly NirkRandom _random;
    private readonly NirkCallbackTimer _pickupWindow;
    private readonly PlayerShotgunPowerupShot _birdshot;
    private readonly PlayerShotgunPowerupShot _buckshot;
    private readonly PlayerShotgunPowerupShot _slug;
    /// <summary>
    /// An offer was won while the player was dodging; the next roll that is not ruled out pays it
    /// without a new draw.
    /// </summary>
    private bool _ammoBoxDeferred;
    private int _leftBoxAmmo;
    private int _rightBoxAmmo;

    public PlayerShotgunPowerup(Player player)
        : base(player)
    {
        _random = new NirkRandom(player.Random.Next());
        // The callback is empty because the end of an offer needs no work: whoever asks looks at
        // whether the timer is scheduled. Config is read here, so the model's main config must be
        // available before the powerup is built.
        _pickupWindow = new NirkCallbackTimer(player.TimeStream, Config.SpawnDuration, () => { }, "Shotgun.Pickup");
        _birdshot = new PlayerShotgunPowerupShot(player, PlayerActions.PowerupShotgunBirdShotDefaultPunch, Config);
        _buckshot = new PlayerShotgunPowerupShot(player, PlayerActions.PowerupShotgunBuckShotPunch, Config);
        _slug = new PlayerShotgunPowerupShot(player, PlayerActions.PowerupShotgunSlugPunch, Config);
    }

    public int AmmoCount { get; private set; }

    /// <summary>The enemy leaves the player in peace while boxes are on offer.</summary>
    public override bool AreEnemyAttacksEnabled => !_pickupWindow.IsScheduled;

    internal bool IsAnyShotReloading => _birdshot.IsReloading || _buckshot.IsReloading || _slug.IsReloading;

    private PowerupShotgunConfigDAO Config => PowerupsConfig.PowerupShotgunConfig;

    public override RavokClientCommandConsumers GetConsumer() => RavokClientCommandConsumers.PowerupShotgun;

    /// <summary>Whether boxes are on offer; if so, how much of the offer's time has gone and what each box holds.</summary>
    public bool GetAmmoBoxes(out int progressPerMille, out int leftBoxAmmo, out int rightBoxAmmo)
    {
        bool onOffer = _pickupWindow.IsScheduled;
        // The box fields keep their values after an offer ends, so the amounts are reported as
        // zero unless the timer is running.
        progressPerMille = _pickupWindow.GetRunningProgressPerMille();
        (leftBoxAmmo, rightBoxAmmo) = onOffer ? (_leftBoxAmmo, _rightBoxAmmo) : (0, 0);
        return onOffer;
    }

    /// <summary>
    /// A shot can be loaded only when it is off cooldown, has nothing loaded and its whole cost is
    /// covered: at a cost of 5, an ammo count of 4 is refused.
    /// </summary>
    public bool IsShotReadyToLoad(PlayerActions shot) =>
        GetShot(shot) is { IsCoolingDown: false, LoadedShots: 0 } && AmmoCount >= GetReloadCost(shot);

    public bool IsReloading(PlayerActions shot) => GetShot(shot).IsReloading;

    public int GetReloadProgressPerMille(PlayerActions shot) => GetShot(shot).ReloadProgressPerMille;

    public int GetLoadedShots(PlayerActions shot) => GetShot(shot).LoadedShots;

    public bool LoadedShotsHaveExtraDamage(PlayerActions shot) => GetShot(shot).LoadedShotsHaveExtraDamage;

    public int GetMaxLoadedShots(PlayerActions shot) => GetShot(shot).Config.LoadedShotsCount;

    public int GetReloadCost(PlayerActions shot) => GetShot(shot).Config.AmmoCost;

    public void GetReloadTimes(PlayerActions shot, out int durationMS, out int perfectWindowStartMS, out int perfectWindowDurationMS)
    {
        PlayerShotgunPunchConfigDAO config = GetShot(shot).Config;
        durationMS = config.ReloadDuration;
        perfectWindowStartMS = config.PerfectReloadWindowStart;
        perfectWindowDurationMS = config.PerfectReloadWindowDuration;
    }

    public bool IsCooldownActive(PlayerActions shot, out int progressPerMille)
    {
        progressPerMille = GetShot(shot).CooldownProgressPerMille;
        return GetShot(shot).IsCoolingDown;
    }

    /// <summary>
    /// The cost is taken without a test or a clamp, so IsShotReadyToLoad has to hold beforehand to
    /// keep the count from falling below zero.
    /// </summary>
    public void StartReload(PlayerActions shot)
    {
        GetShot(shot).StartReload();
        AmmoCount -= GetReloadCost(shot);
    }

    public void EndReload(PlayerActions shot) => GetShot(shot).EndReload();

    /// <summary>
    /// Hard shots get here when they hit, are blocked or overshoot, a birdshot as soon as its blow
    /// begins.
    /// </summary>
    public override void OnPowerupConsumed(PlayerActions action) => GetShot(action).ConsumeLoadedShot();

    public override void OnModelMilestone(NirkModelMilestone milestone)
    {
        switch (milestone)
        {
            // The condition on the special belongs to this label alone; a completed dizzy phase
            // rolls for boxes even during a special.
            case EnemyAttackMissMilestone { IsLastMove: true, IsVulnerable: false } when !EnemySpecial.IsActive:
            case var _ when milestone == RavokBasicMilestones.DizzyPhaseComplete:
                RollForBoxes();
                break;
            case PlayerAttackHitMilestone when ChargesFromHits:
                AddAmmo(1);
                break;
            // The pickup happens in the dodge's activity phase, and PickUp ignores dodges made
            // while nothing is on offer.
            case PlayerActionMilestone { PlayerAction: PlayerActions.DodgeLeft, PlayerActionPhase: PlayerActionPhase.Activity }:
                PickUp(_leftBoxAmmo);
                break;
            case PlayerActionMilestone { PlayerAction: PlayerActions.DodgeRight, PlayerActionPhase: PlayerActionPhase.Activity }:
                PickUp(_rightBoxAmmo);
                break;
        }
    }

    /// <summary>
    /// Three birdshot actions share one shot object, and so its loaded shots, reload and cooldown.
    /// The public queries go through here, so passing them an action that is not a shot throws.
    /// </summary>
    internal PlayerShotgunPowerupShot GetShot(PlayerActions action) => action switch
    {
        PlayerActions.PowerupShotgunBirdShotRightStartPunch
            or PlayerActions.PowerupShotgunBirdShotDefaultPunch
            or PlayerActions.PowerupShotgunBirdShotRightPunch => _birdshot,
        PlayerActions.PowerupShotgunBuckShotPunch => _buckshot,
        PlayerActions.PowerupShotgunSlugPunch => _slug,
        _ => throw new ArgumentException($"[Ravok][PlayerShotgunPowerup] Not a shot: {action}"),
    };

    /// <summary>
    /// The count stays from 0 to 99: a pickup of 10 at 95 ends at 99, and the surplus is lost.
    /// </summary>
    private void AddAmmo(int ammo) => AmmoCount = Math.Clamp(AmmoCount + ammo, 0, MaxAmmo);

    private void RollForBoxes()
    {
        // This test comes first, so a deferred offer is not used up while the enemy is falling or
        // the special forbids boxes.
        if (Player.Model.Enemy.IsFalling() || EnemySpecial.PreventShotgunAmmoSpawn)
        {
            return;
        }

        if (_ammoBoxDeferred)
        {
            _ammoBoxDeferred = false;
            SpawnBoxes();
        }
        else if (_random.Next(0, DrawRange) > Config.AmmoBoxChance)
        {
            // A player who is already dodging would take a box without having chosen it.
            _ammoBoxDeferred =
                Player.StateMachine.GetPlayerActionCast().PlayerActionID is PlayerActions.DodgeLeft or PlayerActions.DodgeRight;
            if (!_ammoBoxDeferred)
            {
                SpawnBoxes();
            }
        }
    }

    private void SpawnBoxes()
    {
        // Each side has its own draw, so the two boxes may hold different amounts or the same.
        _leftBoxAmmo = Config.AmmoBoxTypeChance.GetRangeValue(_random.Next(0, DrawRange));
        _rightBoxAmmo = Config.AmmoBoxTypeChance.GetRangeValue(_random.Next(0, DrawRange));
        _pickupWindow.Restart();
        Player.Raise(new PlaySoundEvent(RavokModelSounds.AmmoSpawn));
    }

    private void PickUp(int boxAmmo)
    {
        if (_pickupWindow.IsScheduled)
        {
            AddAmmo(boxAmmo);
            // Closing the window withdraws the other box as well and lets the enemy attack again,
            // so an offer yields one box at most.
            _pickupWindow.Unschedule();
            // A box that holds nothing still counts as picked up, but with the negative sound.
            Player.Raise(new PlaySoundEvent(boxAmmo > 0 ? RavokModelSounds.PickupPositive : RavokModelSounds.PickupNegative));
        }
    }
}
