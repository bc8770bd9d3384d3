namespace NIRK.Ravok.Model.Tests;

/// <summary>Set-ups and measurements that the player's tests share.</summary>
internal static class PlayerTestExtensions
{
    /// <summary>An enemy who never attacks and through whom every punch passes.</summary>
    public static BoutData OutOfReach(this BoutData data) =>
        data.NeverAttacks().AddMove("Idle_01", TestMoves.Plain(15)).AddMove("Idle_02", TestMoves.Plain(15));

    public static int TimeUntilIdle(this TestBout bout)
    {
        int start = bout.Now;
        return bout.WaitForPlayerIdle().Now - start;
    }

    public static string PlayerMove(this TestBout bout) => bout.Player.GetActiveMoveVariation().MoveVariation.Move.Name;

    public static string[] Sounds(this TestBout bout) => [.. bout.All<PlaySoundEvent>().Select(sound => sound.Sound)];

    public static bool PowerupLocked(this TestBout bout) =>
        ((RavokPowerupCommandsConsumer)bout.Model.ClientCommands.GetConsumer(bout.Player.Powerup.GetConsumer())).PowerupLocked;

    /// <summary>Throws jabs, each once the enemy has recovered from the last.</summary>
    public static TestBout LandJabs(this TestBout bout, int count)
    {
        for (int i = 0; i < count; i++)
        {
            bout.Punch().WaitUntil(() => bout.Enemy.StateMachine.IsFighting);
        }

        return bout;
    }

    /// <summary>Does to the player's states what an enemy blow does.</summary>
    public static TestBout HitPlayer(this TestBout bout)
    {
        PlayerStateMachine states = bout.Player.StateMachine;
        states.SetState(
            states.PlayerGetHitStateSelector.GetHitState(states.GetPlayerActionCast(), PlayerDamageType.Soft, PlayerHitDirecton.UpLeft));
        return bout;
    }

    /// <summary>Does to the bout what a knockdown blow on the player does.</summary>
    public static TestBout FloorPlayer(this TestBout bout)
    {
        PlayerKnockdownState fall =
            bout.Player.StateMachine.PlayerKnockdownStateSelector.GetKnockdownState(PlayerDamageType.Hard, PlayerHitDirecton.UpLeft);
        bout.Player.StateMachine.SetState(fall);
        GameStateMachine game = bout.Model.GameStateMachine;
        game.GamePlayerKnockdownState.ConfigKnockdown(fall, 0);
        game.QueueState(game.GamePlayerKnockdownState);
        return bout;
    }

    public static TestBout MakeEnemyDizzy(this TestBout bout, int hits = 3)
    {
        bout.Enemy.CauseDizzyness(hits, 4, startedByPlayerHit: false);
        return bout;
    }

    public static void AssertReplays(this TestBout bout) => Assert.Equal(bout.Trace, bout.Replay(frameMS: 7).Trace);
}
