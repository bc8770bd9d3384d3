namespace NIRK.Ravok.Game;

/// <summary>Holds what the game keeps between bouts, and turns each win into records, tournament progress and prizes.</summary>
public sealed class RavokMetaGameData : Component
{
    /// <summary>The groups that hold tournaments, from the lowest.</summary>
    public static IReadOnlyList<RavokTournamentGroups> TournamentGroups { get; } =
        [RavokTournamentGroups.Local, RavokTournamentGroups.National, RavokTournamentGroups.World];

    public RavokMetaGameConfigDAO MetaGameConfig { get; } = new();

    public RavokProgressDAO ProgressDAO { get; private set; } = null!;

    public static RavokMetaGameData GetMetagameData() =>
        NirkSingletonUtil.GetHierarchyInstance<RavokMetaGameData>("/Dedidarav/RavokMetaGameData");

    public void Init()
    {
        MetaGameConfig.Init();
        ProgressDAO = new RavokProgressDAO(MetaGameConfig);
        ProgressDAO.Load();
    }

    public IReadOnlyList<RavokMetagameTournamentConfigDAO> GetTournaments(RavokTournamentGroups group) =>
        MetaGameConfig.TournamentGroups.GetValueOrDefault(group.ToString(), []);

    /// <param name="tournamentIndex">The tournament's place in its group, from 0.</param>
    public RavokProgressTournametDAO GetProgress(RavokTournamentGroups group, int tournamentIndex) =>
        ProgressDAO.TournamentsProgress.GetGroup(group.ToString()).GetTournament(GetTournaments(group)[tournamentIndex].Key);

    /// <summary>The tournament that the menu opens on: the saved one if it exists, and otherwise the very first.</summary>
    public (RavokTournamentGroups Group, int Index) GetPreselection()
    {
        var saved = ProgressDAO.TournamentsProgress;
        int index = saved.PreselectedTournamentIndex;
        return TournamentGroups
            .Where(group => group.ToString() == saved.PreselectedTournamentGroup && index >= 0 && index < GetTournaments(group).Count)
            .Select(group => (group, index))
            .FirstOrDefault((RavokTournamentGroups.Local, 0));
    }

    /// <summary>Records a won bout. What the menus should show for it is left in the session's "Menu" context.</summary>
    /// <param name="tournamentId">The tournament's place in its group, from 1.</param>
    /// <param name="tutorial">Null unless the bout was a tutorial, which sets no record.</param>
    public void OnBoutComplete(
        RavokTournamentGroups tournamentGroup,
        string tournamentId,
        string enemy,
        string variation,
        string? tutorial,
        int score,
        int timeMS,
        out bool scoreRecord,
        out bool timeRecord)
    {
        var bouts = ProgressDAO.BoutsProgress;
        bool isExhibition = tournamentGroup == RavokTournamentGroups.Exhibition;
        bool wasTutorial = isExhibition ? tutorial is not null : AdvanceTournament(tournamentGroup, NirkStringUtils.ParseInt(tournamentId));
        (scoreRecord, timeRecord) = (false, false);
        if (!wasTutorial)
        {
            bouts.BoutComplete(enemy, variation, score, timeMS, out scoreRecord, out timeRecord);
            if (isExhibition && bouts.ExhibitionMatchesForRatebox > MetaGameConfig.GeneralConfig.ExhibitionBoutsBeforeRatebox)
            {
                bouts.ResetExhibitionMatchesForRatebox();
                RavokMenuContext.Set(RavokMenuMatchInfo.ShowRateBox, "1");
            }
        }

        ProgressDAO.TrySave();
    }

    /// <summary>Answers whether the bout just won was configured as a tutorial.</summary>
    private bool AdvanceTournament(RavokTournamentGroups group, int position)
    {
        var tournaments = GetTournaments(group);
        var config = tournaments[position - 1];
        var progress = GetProgress(group, position - 1);
        if (progress.IsLocked)
        {
            // Only the console can start a bout of a tournament that is not open yet.
            return false;
        }

        var bout = config.Bouts[progress.CurrentEnemyIndex];
        if (bout.RateBox)
        {
            RavokMenuContext.Set(RavokMenuMatchInfo.ShowRateBox, "1");
        }

        bool wasComplete = progress.Complete;
        progress.CompleteCurrentBout(config.Bouts.Count);
        if (progress.Complete && !wasComplete)
        {
            AwardPrize(config);
            PreselectNext(group, position, tournaments.Count);
        }

        return bout.Tutorial is not null;
    }

    private void AwardPrize(RavokMetagameTournamentConfigDAO tournament)
    {
        if (tournament.PowerupPrize is { } prize && ProgressDAO.PowerupsProgress.UnlockPowerup(prize))
        {
            RavokMenuContext.Set(RavokMenuMatchInfo.UnlockedPowerup, prize);
        }
    }

    private void PreselectNext(RavokTournamentGroups group, int position, int tournamentsInGroup)
    {
        var progress = ProgressDAO.TournamentsProgress;
        progress.PreselectedTournamentIndex = position % tournamentsInGroup;
        if (position == tournamentsInGroup)
        {
            progress.PreselectedTournamentGroup = (group == RavokTournamentGroups.World ? group : RavokTournamentGroups.National).ToString();
        }
    }
}
