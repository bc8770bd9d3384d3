namespace NIRK.Ravok.Model;

/// <summary>What a win and a loss both switch off.</summary>
public static class GameEndSetup
{
    public static void SetupGameEnd(RavokModel model)
    {
        model.Enemy.FreezeTracker.DeactivateDebuff();
        model.Player.Powerup.OnGameComplete();
    }
}
