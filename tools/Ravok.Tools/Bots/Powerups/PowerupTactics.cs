namespace Ravok.Tools;

/// <summary>How a bot uses its powerup. By itself: not at all.</summary>
internal class PowerupTactics(Mind mind)
{
    /// <summary>With so little of the countdown left, the next punch is the last of the dizziness.</summary>
    private const int LastTicks = 2;

    protected Mind Mind { get; } = mind;

    /// <summary>Whether the powerup's buttons are on offer and no attack of theirs is under way.</summary>
    protected bool ButtonsWork
    {
        get
        {
            RavokClientCommandConsumers controls = Mind.Model.Player.Powerup.GetConsumer();
            return Mind.Model.Offers(controls)
                && Mind.Model.ClientCommands.GetConsumer(controls) is RavokPowerupCommandsConsumer { PowerupLocked: false };
        }
    }

    public static PowerupTactics For(Mind mind) => mind.Model.Player.Powerup switch
    {
        PlayerSuperPowerup super => new SuperTactics(mind, super),
        PlayerShotgunPowerup shotgun => new ShotgunTactics(mind, shotgun),
        PlayerStrategistPowerup strategist => new StrategistTactics(mind, strategist),
        PlayerBerzerkPowerup berzerk => new BerzerkTactics(mind, berzerk),
        PlayerBlitzPowerup blitz => new BlitzTactics(mind, blitz),
        _ => new PowerupTactics(mind),
    };

    /// <summary>Does the powerup's chores. Called every frame of ordinary boxing.</summary>
    public virtual void Tend()
    {
    }

    /// <summary>The button whose guard should take this blow, if any.</summary>
    public virtual int? ChooseAbsorbingButton(Tell tell) => null;

    /// <summary>Called when the boxer could punch a dizzy enemy. Returns false to leave it to an ordinary punch.</summary>
    /// <remarks>A hard punch ends the dizziness, so the strongest is saved for the last moment at which it still lands.</remarks>
    public virtual bool PressAdvantage()
    {
        EnemyRoutineOrchestrator enemy = Mind.Enemy.Orchestrator;
        (int Button, Finisher Punch)? best = null;
        for (int button = 0; button < Intents.PowerupButtons; button++)
        {
            if (Offer(button) is { } punch && enemy.DizzyHitsLeft > punch.HitsRequired && punch.Damage > (best?.Punch.Damage ?? 0))
            {
                best = (button, punch);
            }
        }

        if (best is not var (bestButton, finisher) || !ButtonsWork)
        {
            return false;
        }

        bool isLastChance = enemy.DizzyHitsLeft == finisher.HitsRequired + 1 || enemy.DizzyTicksLeft <= LastTicks;
        if (!isLastChance && enemy.CurrentDizzyTeller is not EnemySpecialDizzyTeller)
        {
            return false;
        }

        Mind.Hands.TapPowerup(bestButton);
        return true;
    }

    /// <summary>The hard punch that a button would throw now, if any.</summary>
    protected virtual Finisher? Offer(int button) => null;

    /// <summary>A hard punch, which a dizzy enemy blocks unless it has more hits left than the punch requires.</summary>
    protected readonly record struct Finisher(int Damage, int HitsRequired)
    {
        public static Finisher? If(bool ready, PlayerPowerupAttackState punch) =>
            ready ? new Finisher(punch.GetBaseDamage(), punch.GetDizzyHitsRequired()) : null;
    }
}
