/*
 * Tracks one shotgun shot through its cycle for a single player action. StartReload runs a timer
 * that either expires into a normal load or is cut short by EndReload, which grades the timing;
 * both end in Load, the one place that fills the stock. ConsumeLoadedShot empties it shot by shot
 * and starts the cooldown after the last one, and StartReload throws until that is over.
 */
namespace NIRK.Ravok.Model;

/// <summary>One kind of shot: empty, reloading, loaded, and after the last shot cooling down.</summary>
internal sealed class PlayerShotgunPowerupShot
{
    private const int COOLDOWN_DURATION = 2000;

    private readonly Player _player;
    private readonly PlayerActions _playerAction;
    private readonly NirkCallbackTimer _reloadTimer;
    private readonly NirkCallbackTimer _cooldownTimer;

    public PlayerShotgunPowerupShot(Player player, PlayerActions action, PowerupShotgunConfigDAO config)
    {
        _player = player;
        _playerAction = action;
        Config = config.GetShotgunPunchConfig(action);
        _reloadTimer =
            new NirkCallbackTimer(player.TimeStream, Config.ReloadDuration, () => Load(perfect: false), $"Shotgun.{action}.Reload");
        // The callback is empty because the end of the cooldown shows only through IsCoolingDown.
        _cooldownTimer = new NirkCallbackTimer(player.TimeStream, COOLDOWN_DURATION, () => { }, "Shotgun.Cooldown");
    }

    public PlayerShotgunPunchConfigDAO Config { get; }

    public int LoadedShots { get; private set; }

    /// <summary>
    /// Set by each load and not cleared when the stock runs out, so Damage keeps its bonus until
    /// the next load.
    /// </summary>
    public bool LoadedShotsHaveExtraDamage { get; private set; }

    public int Damage => Config.Damage + (LoadedShotsHaveExtraDamage ? Config.ExtraDamage : 0);

    public bool IsReloading => _reloadTimer.IsScheduled;

    public int ReloadProgressPerMille => _reloadTimer.GetRunningProgressPerMille();

    public bool IsCoolingDown => _cooldownTimer.IsScheduled;

    public int CooldownProgressPerMille => _cooldownTimer.GetRunningProgressPerMille();

    public void StartReload()
    {
        if (IsCoolingDown)
        {
            throw new InvalidOperationException("[Ravok][PlayerShotgunPowerupShot] Can't reload during cooldown.");
        }

        _player.Raise(new PlaySoundEvent(RavokModelSounds.ReloadStart));
        _reloadTimer.Start();
    }

    /// <summary>Finishes the reload at once; perfectly if it is strictly inside its window.</summary>
    public void EndReload()
    {
        // With a window start of 600 and a duration of 200, 601 to 799 ms is perfect, while 600
        // and 800 give a normal load.
        int intoWindowMS = _reloadTimer.GetElapsedTimeMilliseconds() - Config.PerfectReloadWindowStart;
        // Left running, the timer would load again later and overwrite a perfect load with a
        // normal one.
        _reloadTimer.Unschedule();
        Load(perfect: intoWindowMS > 0 && intoWindowMS < Config.PerfectReloadWindowDuration);
    }

    public void ConsumeLoadedShot()
    {
        if (LoadedShots <= 0)
        {
            throw new InvalidOperationException($"[Ravok] Unable to consume {_playerAction} powerup, stock exception.");
        }

        if (--LoadedShots == 0)
        {
            _cooldownTimer.Start();
        }
    }

    private void Load(bool perfect)
    {
        LoadedShotsHaveExtraDamage = perfect;
        LoadedShots = Config.LoadedShotsCount;
        _player.Raise(new PlaySoundEvent(perfect ? RavokModelSounds.ReloadEndPerfect : RavokModelSounds.ReloadEndNormal));
    }
}
