namespace Ravok.Tools;

/// <summary>How a bot plays the parts of a special that are not boxing.</summary>
internal abstract class SpecialTactics
{
    /// <summary>
    /// Null for the specials that sound boxing beats: Liberty and Block the Pain, whose soft blows are blocked like any others,
    /// and Primal Rage and Master Plan, which fall to a counter after the last blow.
    /// </summary>
    public static SpecialTactics? For(Mind mind) => mind.Enemy.CurrentSpecial switch
    {
        LightningRoundEnemySpecial => new LightningTactics(mind),
        WiseguyShuffleEnemySpecial => new WiseguyShuffleTactics(mind),
        WhackAttackEnemySpecial => new WhackAttackTactics(mind),
        BlockbusterEnemySpecial => new BlockbusterTactics(mind),
        LightsOutEnemySpecial => new LightsOutTactics(mind),
        NuclearExchangeEnemySpecial => new NuclearExchangeTactics(mind),
        _ => null,
    };

    /// <summary>Called every frame. Returns whether the special has the bot's whole attention.</summary>
    public abstract bool Play();
}

/// <summary>The tactics against one kind of special, of which each pace stage has its own instance.</summary>
internal abstract class SpecialTactics<TSpecial>(Mind mind) : SpecialTactics
    where TSpecial : EnemySpecial
{
    protected Mind Mind { get; } = mind;

    /// <summary>Whether a punch thrown now would be judged: one that meets a reeling enemy is not.</summary>
    protected bool CanPunchAfresh => Mind.IsIdle && Mind.Enemy.StateMachine.IsFighting;

    public sealed override bool Play() => Mind.Enemy.CurrentSpecial is TSpecial special && Play(special);

    protected abstract bool Play(TSpecial special);

    protected void Throw(PlayerActions punch) => Mind.Hands.Do(Mind.Answer(Intents.For(punch), Intents.Punches));
}
