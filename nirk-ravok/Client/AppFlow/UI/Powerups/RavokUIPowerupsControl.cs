namespace NIRK.Ravok.Game;

/// <param name="powerup">The chosen powerup's name, or <see cref="RavokUIPowerupsControl.Back"/>.</param>
public delegate void StartMatchAfterPowerupSelection(string powerup, RavokUISubmitType submitType);

/// <summary>Opens the choice of a powerup before a bout, and announces a powerup that has just been won.</summary>
public sealed class RavokUIPowerupsControl
{
    public const string Back = "Back";

    private RavokUIPowerupSelectView _powerupSelectView = null!;
    private RavokUIPowerupUnlockView _powerupUnlockPopup = null!;

    private static Memory Run => World.Current.Get<Memory>();

    public void Init(RavokUIPowerupSelectView powerupSelectView, RavokUIPowerupUnlockView powerupUnlockPopup)
    {
        (_powerupSelectView, _powerupUnlockPopup) = (powerupSelectView, powerupUnlockPopup);
        powerupSelectView.Init(this);
    }

    public void QueuePopups()
    {
        if (RavokMenuContext.Get(RavokMenuMatchInfo.UnlockedPowerup) is { } powerup and not RavokMenuBout.NoPowerup)
        {
            RavokMenuContext.Set(RavokMenuMatchInfo.UnlockedPowerup, RavokMenuBout.NoPowerup);
            _powerupUnlockPopup.SetPowerup(powerup);
            RavokMainMenu.GetMainMenu().PopupControl.QueuePopup(_powerupUnlockPopup);
        }
    }

    /// <param name="backNavigationResolver">Where the selection goes if the player backs out.</param>
    public void DisplaySelect(StartMatchAfterPowerupSelection selectCallback, NirkNavigationElementResolver backNavigationResolver)
    {
        _powerupSelectView.Navigation.Display(backNavigationResolver, Run.LastSelectedPowerup);
        _powerupSelectView.Display(selectCallback, RavokMetaGameData.GetMetagameData().ProgressDAO.PowerupsProgress.UnlockedPowerups);
    }

    public void OnPowerupSelected(RavokPowerups powerup)
    {
        Run.LastSelectedPowerup = powerup;
        _powerupSelectView.Hide();
    }

    public void OnPowerupSelectionBack()
    {
        _powerupSelectView.Navigation.OnBack();
        _powerupSelectView.Hide();
    }

    /// <summary>Outlives the menu scene, but is not saved.</summary>
    private sealed class Memory
    {
        public RavokPowerups LastSelectedPowerup { get; set; } = RavokPowerups.Super;
    }
}
