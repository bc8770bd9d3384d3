namespace Ravok.Tools;

/// <summary>Moves a career on without boxing, by reporting wins as the end of a bout does.</summary>
public static class CareerShortcuts
{
    /// <summary>Wins bouts of the open tournaments, in their order, and answers false if they run out.</summary>
    public static bool WinBouts(int count = 1)
    {
        var data = RavokMetaGameData.GetMetagameData();
        for (int win = 0; win < count; win++)
        {
            TournamentRequirements.UnlockTournamentsIfReady(data);
            var unfinished =
                from tier in RavokMetaGameData.TournamentGroups
                from index in Enumerable.Range(0, data.GetTournaments(tier).Count)
                where data.GetProgress(tier, index) is { IsLocked: false, Complete: false }
                select (tier, index);
            if (unfinished.ToList() is not [var (group, position), ..])
            {
                return false;
            }

            var bout = data.GetTournaments(group)[position].Bouts[data.GetProgress(group, position).CurrentEnemyIndex];
            var (score, timeMS) = (12_000 + (win * 730), 61_000 + (win * 1370));
            data.OnBoutComplete(group, $"{position + 1}", bout.Enemy!, bout.Variation!, bout.Tutorial, score, timeMS, out _, out _);
        }

        return true;
    }

    /// <summary>Loads the menu again, as the end of a bout does, and runs through its intro.</summary>
    public static MenuWalker ReturnToMenu(this GameDriver game, Device device)
    {
        var left = game.World.Scenes.Find($"/{MainMenuScene.Name}");
        NirkAppFlowController.GetAppFlowController().DisplayMainMenu();
        game.Host.RunUntil(() => left is null or { IsDestroyed: true });
        return new MenuWalker(game, device).AwaitMenu();
    }
}
