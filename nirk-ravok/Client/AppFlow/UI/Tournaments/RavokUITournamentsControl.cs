/*
 * Drives the Tournaments tab from one pair of fields, the current group and the index within it,
 * through which the tournament, its progress and its next bout are looked up afresh on each read.
 * Init must run first, since it supplies the views and the data. Highlighting goes through
 * SetCurrentTournament, which sets the pair and redraws the action, the navigation and the bout
 * cards. A start runs from StartMatch through an optional powerup choice and the leaving of the
 * menu to the launch of a RavokMenuBout.
 */
namespace NIRK.Ravok.Game;

public enum RavokUITournamentBoutState
{
    Pending,
    /// <summary>
    /// Not won in the current run, though the tournament is complete or GetBout finds an entry for
    /// this bout; the card keeps the pending border but leaves the portrait uncovered.
    /// </summary>
    PendingButPreviouslyComplete,
    Current,
    Complete,
}

/// <summary>The highlighted tournament, with all that its screen needs to draw it.</summary>
/// <param name="Index">Its place in its group, from 0.</param>
public sealed record TournamentHighlight(
    RavokTournamentGroups Group,
    int Index,
    RavokMetagameTournamentConfigDAO Tournament,
    IReadOnlyList<RavokUITournamentBoutState> BoutStates,
    bool Complete);

/// <summary>The logic of the Tournaments tab: what is open, what is highlighted, and the start of a tournament bout.</summary>
public sealed class RavokUITournamentsControl
{
    /// <summary>
    /// The last index highlighted in each group while this object lives; a group without an entry
    /// falls back on the preselection in HighlightGroup.
    /// </summary>
    private readonly Dictionary<RavokTournamentGroups, int> _selectedTournamentsByGroup = [];
    private RavokMetaGameData _metagameData = null!;
    private RavokUITournamentsView _tournamentsView = null!;
    private RavokUITournamentsFinishedView _tournamentsFinishedPopup = null!;
    private RavokTournamentGroups _currentGroup;
    private int _currentTournament;

    private RavokMetagameTournamentConfigDAO Tournament => _metagameData.GetTournaments(_currentGroup)[_currentTournament];

    private RavokProgressTournametDAO TournamentProgress => _metagameData.GetProgress(_currentGroup, _currentTournament);

    private RavokProgressDAO Progress => _metagameData.ProgressDAO;

    /// <summary>
    /// Throws for a locked tournament, which has no next bout to pick from the list.
    /// </summary>
    private RavokMetagameBoutConfigDAO CurrentBout => TournamentProgress.IsLocked
        ? throw new InvalidOperationException($"[Ravok][RavokUITournamentsControl] Trying to start an unlocked tournament: {Tournament.Key}")
        : Tournament.Bouts[TournamentProgress.CurrentEnemyIndex];

    public void Init(RavokUITournamentsView tournamentsView, RavokUITournamentsFinishedView finishedPopup, RavokMetaGameData metagameData)
    {
        (_tournamentsView, _tournamentsFinishedPopup, _metagameData) = (tournamentsView, finishedPopup, metagameData);
        TournamentRequirements.UnlockTournamentsIfReady(metagameData);
    }

    public void Activate(bool updateNavigation)
    {
        RavokMenuContext.Set(RavokMenuMatchInfo.CurrentTab, nameof(RavokUIMainNavBarTabs.Tournaments));
        _tournamentsView.Display();
        _tournamentsView.TournamentsNavigation.HighlightGroup(_currentGroup, _currentTournament, updateNavigation);
    }

    public void Deactivate() => _tournamentsView.Hide();

    public void HighlightGroup(RavokTournamentGroups group)
    {
        var preselection = _metagameData.GetPreselection();
        // The remembered index wins, then the preselected one if it belongs to this group, then 0.
        // With National 2 preselected and nothing remembered, National opens at 2 and Local at 0.
        SetCurrentTournament(group, _selectedTournamentsByGroup.GetValueOrDefault(group, preselection.Group == group ? preselection.Index : 0));
    }

    public void HighlightTournament(int tournamentIndex) => SetCurrentTournament(_currentGroup, tournamentIndex);

    /// <summary>
    /// Sets the two fields before all else, because Tournament, TournamentProgress and StateOf read
    /// them in the steps that follow.
    /// </summary>
    public void SetCurrentTournament(RavokTournamentGroups group, int tournamentIndex)
    {
        (_currentGroup, _currentTournament) = (group, tournamentIndex);
        _selectedTournamentsByGroup[group] = tournamentIndex;
        if (TournamentProgress.IsLocked)
        {
            _tournamentsView.ResetMessageAction(Tournament.Requirement);
        }
        else
        {
            _tournamentsView.ResetPlayAction();
        }

        _tournamentsView.TournamentsNavigation.HighlightGroup(group, tournamentIndex, updateNavigation: false);
        var boutStates = Tournament.Bouts.Select(StateOf).ToList();
        _tournamentsView.HighlightGroup(new(group, tournamentIndex, Tournament, boutStates, TournamentProgress.Complete));
    }

    public void QueuePopups()
    {
        if (AllTournamentsComplete() && !Progress.TournamentsProgress.TournamentsFinishedDisplayed)
        {
            RavokMainMenu.GetMainMenu().PopupControl.QueuePopup(_tournamentsFinishedPopup);
            // Marked and saved on queuing, so that a later call does not queue the popup again.
            Progress.TournamentsProgress.TournamentsFinishedDisplayed = true;
            Progress.TrySave();
        }
    }

    public bool AllTournamentsComplete() => _metagameData.MetaGameConfig.TournamentGroups.All(group =>
        group.Value.All(tournament => Progress.TournamentsProgress.GetGroup(group.Key).GetTournament(tournament.Key).Complete));

    /// <summary>The last open tournament of a group and its next bout; -1 and 0 when all are locked.</summary>
    public (int Tournament, int Bout) GetHighestBelt(RavokTournamentGroups tourneyGroup) =>
        Enumerable.Range(0, _metagameData.GetTournaments(tourneyGroup).Count)
            .Select(index => (index, bout: _metagameData.GetProgress(tourneyGroup, index).CurrentEnemyIndex))
            .LastOrDefault(place => place.bout >= 0, (index: -1, bout: 0));

    /// <summary>
    /// Reading CurrentBout first makes a locked tournament throw before any screen changes. The
    /// powerup choice opens only for a bout without a tutorial, and only when at least one powerup
    /// is unlocked.
    /// </summary>
    public void StartMatch(RavokUISubmitType submitType)
    {
        if (CurrentBout.Tutorial is null && Progress.PowerupsProgress.UnlockedPowerups.Count > 0)
        {
            // The start button is not disabled on this path yet, since the player may still choose
            // Back.
            RavokVanillaMainMenu.GetVanillaMainMenu().MainControl.PowerupsControl
                .DisplaySelect(StartMatchAfterPowerupSelection, _tournamentsView.TournamentsNavigation.ActionNavigationResolver);
            return;
        }

        _tournamentsView.DisableStartButton();
        StartMatchAfterPowerupSelection(RavokMenuBout.NoPowerup, submitType);
    }

    /// <summary>
    /// Back ends the start here; any other value, NoPowerup included, goes on. The match itself
    /// waits in the callback given to Leave.
    /// </summary>
    private void StartMatchAfterPowerupSelection(string powerup, RavokUISubmitType submitType)
    {
        if (powerup != RavokUIPowerupsControl.Back)
        {
            // Both numbers count from 0: the second bout of the first Local tournament logs
            // TxGo_Local_0_1.
            NirkServices.GetInstance().Analytics.LogEvent($"TxGo_{_currentGroup}_{_currentTournament}_{TournamentProgress.CurrentEnemyIndex}");
            RavokMainMenu.GetMainMenu().Leave(() => StartMatchAfterFadeIn(powerup, submitType));
        }
    }

    private void StartMatchAfterFadeIn(string powerup, RavokUISubmitType submitType)
    {
        _tournamentsView.DisableStartButton();
        Progress.TournamentsProgress.PreselectedTournamentGroup = _currentGroup.ToString();
        Progress.TournamentsProgress.PreselectedTournamentIndex = _currentTournament;
        Progress.TrySave();
        var bout = CurrentBout;
        // The tournament's number counts from 1 here, so index 0 is passed on as 1, unlike the
        // index saved above.
        new RavokMenuBout(_currentGroup, NirkStringUtils.ToText(_currentTournament + 1), bout.Enemy, bout.Variation, bout.Music)
        {
            Powerup = powerup,
            Tutorial = bout.Tutorial,
        }.Start(submitType);
    }

    /// <summary>
    /// With CurrentEnemyIndex at 2 in a ladder of four, bouts 0 and 1 are Complete, 2 is Current
    /// and 3 is one of the two pending states. A negative index matches neither of the first two
    /// tests, which leaves every bout pending.
    /// </summary>
    private RavokUITournamentBoutState StateOf(RavokMetagameBoutConfigDAO bout, int index) =>
        index < TournamentProgress.CurrentEnemyIndex ? RavokUITournamentBoutState.Complete
        : index == TournamentProgress.CurrentEnemyIndex ? RavokUITournamentBoutState.Current
        : TournamentProgress.Complete || Progress.BoutsProgress.GetBout(bout.Enemy!, bout.Variation!) is not null
            ? RavokUITournamentBoutState.PendingButPreviouslyComplete
        : RavokUITournamentBoutState.Pending;
}
