/*
 * Keeps the enemy and level chosen on the Time attack tab and turns them into an exhibition bout.
 * Each change of the choice ends in UpdateSelection, which looks up the chosen enemy's five
 * records and passes them to the view. Choices are also written to RavokMenuContext, from which
 * Activate takes them up again. A start goes from StartMatch through the choice of a powerup, if
 * there are any, to leaving the menu and then to the bout. Init has to come first, as it sets the
 * view and the progress data that the rest relies on.
 */
namespace NIRK.Ravok.Game;

/// <summary>The logic of the Time attack tab: exhibition bouts against any enemy and level that the player has beaten before.</summary>
public sealed class RavokUITimeAttackControl
{
    public const int LevelCount = 5;

    // The numbers of the enemies, and of their themes, in the order in which the tab lists them.
    private static readonly int[] s_order = [0, 2, 3, 4, 5, 6, 7, 1, 8, 9];

    private RavokUITimeAttackView _timeAttackView = null!;
    private RavokMetaGameData _metagameData = null!;
    /// <summary>
    /// A place in Enemies, not an enemy's number: place 1 holds number 2, and place 7 holds number
    /// 1.
    /// </summary>
    private int _selectedEnemyIndex;
    private int _selectedLevel;

    /// <summary>
    /// Static initialisers run in the order they are written, so this has to stay below s_order,
    /// which would still be null above it.
    /// </summary>
    public static IReadOnlyList<string> Enemies { get; } = [.. s_order.Select(number => ((RavokEnemies)number).ToString())];

    private string SelectedEnemy => Enemies[_selectedEnemyIndex];

    /// <summary>Levels count from 0, variants from 1.</summary>
    public static string VariantOf(int level) => NirkStringUtils.ToText(level + 1);

    public void Init(RavokUITimeAttackView timeAttackView)
    {
        (_timeAttackView, _metagameData) = (timeAttackView, RavokMetaGameData.GetMetagameData());
        // The variants are listed in the order of Enemies, because the widget matches them to its
        // cards by index.
        timeAttackView.Init(this, [.. Enemies.Select(_metagameData.ProgressDAO.BoutsProgress.GetHighestUnlockedVariant)]);
        UpdateSelection();
    }

    public void Activate(bool updateNavigation)
    {
        RavokMenuContext.Set(RavokMenuMatchInfo.CurrentTab, nameof(RavokUIMainNavBarTabs.TimeAttack));
        // Where the context holds nothing for a key, the choice already in the field stands.
        _selectedEnemyIndex = Recall(RavokMenuMatchInfo.TimeAttackCurrentEnemy) ?? _selectedEnemyIndex;
        _selectedLevel = Recall(RavokMenuMatchInfo.TimeAttackCurrentLevel) ?? _selectedLevel;
        UpdateSelection();
        _timeAttackView.Display();
        if (updateNavigation)
        {
            // This has to follow UpdateSelection, which tells the navigation whether there is a
            // start button to land on and which enemy to fall back to.
            _timeAttackView.Navigation.HighlightStart();
        }
    }

    public void Deactivate() => _timeAttackView.Hide();

    public void EnemySelected(int selectedEnemyIndex)
    {
        _selectedEnemyIndex = selectedEnemyIndex;
        RavokMenuContext.Set(RavokMenuMatchInfo.TimeAttackCurrentEnemy, NirkStringUtils.ToText(selectedEnemyIndex));
        UpdateSelection();
        // The level number carries over to the new enemy. UpdateSelection has already passed the
        // new choice to the navigation, so the highlight lands on that level's card.
        _timeAttackView.Navigation.HighlightLevel();
    }

    public void LevelSelected(int selectedLevel)
    {
        _selectedLevel = selectedLevel;
        RavokMenuContext.Set(RavokMenuMatchInfo.TimeAttackCurrentLevel, NirkStringUtils.ToText(selectedLevel));
        UpdateSelection();
    }

    public void StartMatch(RavokUISubmitType submitType)
    {
        // With no powerup unlocked there is nothing to choose, so the selection screen is skipped.
        if (_metagameData.ProgressDAO.PowerupsProgress.UnlockedPowerups.Count == 0)
        {
            StartMatchAfterPowerupSelection(RavokMenuBout.NoPowerup, submitType);
            return;
        }

        RavokVanillaMainMenu.GetVanillaMainMenu().MainControl.PowerupsControl
            .DisplaySelect(StartMatchAfterPowerupSelection, _timeAttackView.Navigation.ActionNavResolver);
    }

    private static int? Recall(RavokMenuMatchInfo key) => RavokMenuContext.Get(key) is { } text ? NirkStringUtils.ParseInt(text) : null;

    /// <summary>
    /// Saved progress wins over the defaults of the version's configuration; null from both means
    /// that the level is locked.
    /// </summary>
    private RavokProgressBoutDAO? GetBoutProgress(string enemy, string variant) =>
        _metagameData.ProgressDAO.BoutsProgress.GetBout(enemy, variant)
        ?? RavokVersionConfig.GetConfig().GetDefaultUnlockedBouts(enemy, variant);

    private void UpdateSelection()
    {
        RavokProgressBoutDAO?[] bouts = [.. Enumerable.Range(0, LevelCount).Select(level => GetBoutProgress(SelectedEnemy, VariantOf(level)))];
        // Only the chosen level decides between the button and the advice, whatever the other four
        // hold.
        if (bouts[_selectedLevel] is null)
        {
            _timeAttackView.DisplayBeatEnemyMessage();
        }
        else
        {
            _timeAttackView.DisplayStartButton();
        }

        _timeAttackView.Select(_selectedEnemyIndex, _selectedLevel, bouts);
    }

    private void StartMatchAfterPowerupSelection(string powerup, RavokUISubmitType submitType)
    {
        // The selection screen reports going back through the same callback, as a special powerup
        // value; the player then stays in the menu and nothing is logged.
        if (powerup != RavokUIPowerupsControl.Back)
        {
            NirkServices.GetInstance().Analytics.LogEvent($"ExGo_{SelectedEnemy}_{VariantOf(_selectedLevel)}");
            RavokMainMenu.GetMainMenu().Leave(() => StartMatchAfterFadeIn(powerup, submitType));
        }
    }

    private void StartMatchAfterFadeIn(string powerup, RavokUISubmitType submitType)
    {
        _timeAttackView.DisableStartButton();
        string venue = RavokVersionConfig.GetConfig().ExhibitionVenue;
        // Themes go by the enemy's number, so the place is translated through s_order first: place
        // 7 plays theme number 1, not 7.
        string music = ((RavokMusic)s_order[_selectedEnemyIndex]).ToString();
        var bout = new RavokMenuBout(RavokTournamentGroups.Exhibition, venue, SelectedEnemy, VariantOf(_selectedLevel), music)
        {
            Powerup = powerup,
        };
        bout.Start(submitType);
    }
}
