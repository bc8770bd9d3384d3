namespace NIRK.Ravok.Model;

/// <summary>The Strategist's debuff: a frozen enemy attacks slowly, stays dizzy for longer and starts no special.</summary>
public sealed class EnemyFreezeTracker
{
    public const int MaxFreezeLevel = 60;

    private const int LevelPerFreezePoint = 10;

    private readonly RavokModel _model;
    private readonly NirkCallbackTimer _freezeTimer;

    public EnemyFreezeTracker(Enemy enemy)
    {
        _model = enemy.Model;
        _freezeTimer = new NirkCallbackTimer(_model.MainTimeStream, -1, OnFreezeComplete, "Enemy.Freeze");
    }

    /// <summary>0 when not frozen, else 10 to 60.</summary>
    public int FreezeLevel { get; private set; }

    public int GetPartsPermillionProgress() => _freezeTimer.GetPartsPermillionProgress();

    /// <summary>Freezes the enemy by a card's 1 to 6 freeze points. Never weakens or shortens a freeze in progress.</summary>
    public void Freeze(int level)
    {
        _model.EventHub.TriggerEvent(new EnemyFreezeEvent(level != 0));
        if (level == 0)
        {
            return;
        }

        FreezeLevel = Math.Max(FreezeLevel, Math.Min(level, MaxFreezeLevel / LevelPerFreezePoint) * LevelPerFreezePoint);
        FreezeConfigDAO config = _model.MainConfig.FreezeConfig;
        int durationMS = config.MinFreezeTime + FreezeLevel * (config.MaxFreezeTime - config.MinFreezeTime) / MaxFreezeLevel;
        if (!_freezeTimer.IsScheduled || _freezeTimer.GetTimeLeftMilliseconds() < durationMS)
        {
            _freezeTimer.Restart(durationMS);
        }

        _model.EventHub.TriggerEvent(new PlaySoundEvent(FreezeLevel switch
        {
            <= 20 => RavokModelSounds.FreezeLow,
            <= 40 => RavokModelSounds.FreezeMid,
            _ => RavokModelSounds.FreezeHard,
        }));
    }

    public void DeactivateDebuff()
    {
        FreezeLevel = 0;
        _freezeTimer.UnscheduleIfScheduled();
    }

    private void OnFreezeComplete() => FreezeLevel = 0;
}
