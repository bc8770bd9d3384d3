/*
 * Holds the settings of the Shotgun's three kinds of shot and of its ammo boxes. Unlike powerups
 * with a section for each attack, it keeps the shots' settings side by side in one object, told
 * apart by a key prefix. Each PlayerShotgunPunchConfigDAO gets that whole object with its prefix
 * and defaults, and GetShotgunPunchConfig hands out the one that fits the player's action.
 */
namespace NIRK.Ravok.Model;

/// <summary>The tuning of the Shotgun powerup.</summary>
public sealed class PowerupShotgunConfigDAO(JsonObject json)
{
    /// <summary>
    /// The prefix is joined to each setting's name, so the ammo cost is read from
    /// "BirdShotAmmoCost" and is 7 if that key is absent.
    /// </summary>
    private readonly PlayerShotgunPunchConfigDAO _birdShot =
        new(json, "BirdShot", ammoCost: 7, reloadMS: 1500, perfectStartMS: 900, shots: 10, damage: 27, extraDamage: 5, freezeFrames: 10);

    private readonly PlayerShotgunPunchConfigDAO _buckShot =
        new(json, "BuckShot", ammoCost: 20, reloadMS: 2000, perfectStartMS: 1300, shots: 4, damage: 35, extraDamage: 10, freezeFrames: 15);

    private readonly PlayerShotgunPunchConfigDAO _slug =
        new(json, "Slug", ammoCost: 50, reloadMS: 2500, perfectStartMS: 1800, shots: 2, damage: 100, extraDamage: 20, freezeFrames: 20);

    /// <summary>Boxes spawn when a draw from 0 to 999 is above this.</summary>
    public int AmmoBoxChance { get; } = json.Int("AmmoBoxChance", 500);

    /// <summary>The ammo in a box, by a draw from 0 to 999.</summary>
    public RangeValueBuckets AmmoBoxTypeChance { get; } = new(json.List("AmmoBoxTypeChance"));

    public int SpawnDuration { get; } = json.Int("SpawnDuration", 500);
    /// <summary>
    /// Shares the "BirdShot" prefix but is read here, since the other two kinds have no such
    /// setting.
    /// </summary>
    public int BirdShotDizzyPointsConsumption { get; } = json.Int("BirdShotDizzyPointsConsumption", 8);

    /// <summary>
    /// The only way to reach the three private configurations. Any action but these three throws
    /// ArgumentException, so callers must check for a shotgun punch first.
    /// </summary>
    public PlayerShotgunPunchConfigDAO GetShotgunPunchConfig(PlayerActions shotgunPunch) => shotgunPunch switch
    {
        PlayerActions.PowerupShotgunBirdShotDefaultPunch => _birdShot,
        PlayerActions.PowerupShotgunBuckShotPunch => _buckShot,
        PlayerActions.PowerupShotgunSlugPunch => _slug,
        _ => throw new ArgumentException($"[Ravok] Attempting to get invalid shotgun punch config by action: {shotgunPunch}"),
    };
}

/// <summary>One kind of shot, read from the keys that start with <paramref name="prefix"/>. The other arguments are its defaults.</summary>
public sealed class PlayerShotgunPunchConfigDAO(
    JsonObject json,
    string prefix,
    int ammoCost,
    int reloadMS,
    int perfectStartMS,
    int shots,
    int damage,
    int extraDamage,
    int freezeFrames) : IPowerupAttackFreezeInfoProvider
{
    /// <summary>
    /// Renaming a suffix or a prefix changes the configuration key, and the lookup would then fall
    /// back to the default.
    /// </summary>
    public int AmmoCost { get; } = json.Int(prefix + "AmmoCost", ammoCost);
    public int ReloadDuration { get; } = json.Int(prefix + "ReloadDuration", reloadMS);
    public int PerfectReloadWindowStart { get; } = json.Int(prefix + "PerfectReloadWindowStart", perfectStartMS);
    /// <summary>
    /// The same default for each kind. With the default starts, the window closes before the reload
    /// ends: 900 + 400 = 1300 of 1500 for bird shot, 1700 of 2000 for buck shot and 2200 of 2500
    /// for the slug.
    /// </summary>
    public int PerfectReloadWindowDuration { get; } = json.Int(prefix + "PerfectReloadWindowDuration", 400);
    public int LoadedShotsCount { get; } = json.Int(prefix + "LoadedShotsCount", shots);
    public int Damage { get; } = json.Int(prefix + "Damage", damage);

    /// <summary>Added to the shots of a perfect reload.</summary>
    public int ExtraDamage { get; } = json.Int(prefix + "ExtraDamage", extraDamage);

    /// <summary>
    /// Like the window's length and the slow motion, this default is fixed here instead of being
    /// passed in for each kind.
    /// </summary>
    public int ChipDamage { get; } = json.Int(prefix + "ChipDamage", 5);
    public int AnticipationFramesFreeze { get; } = json.Int(prefix + "AnticipationFramesFreeze", freezeFrames);
    public int FollowthroughTimeScalePerMille { get; } = json.Int(prefix + "FollowthroughTimeScalePerMille", 100);
}
