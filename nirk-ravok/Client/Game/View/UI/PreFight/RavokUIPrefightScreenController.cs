/*
 * Fills the pre-fight screen from the match data and carries out the start of the bout. A start
 * request closes the curtain, and the screen and its scenery are taken away in the callback at the
 * end of that fade, out of the player's sight, just before the game is started.
 */
namespace NIRK.Ravok.Game;

/// <summary>Fills the pre-fight screen, and hands over to the bout behind the display curtain.</summary>
public sealed class RavokUIPrefightScreenController
{
    private readonly PreFightScreen _view;

    public RavokUIPrefightScreenController(PreFightScreen view)
    {
        _view = view;
        view.Controller = this;
    }

    public bool GameStarted { get; private set; }

    public void Init(IReadOnlyDictionary<string, string> matchData, NirkAssets assets)
    {
        _view.Init(matchData, assets);
        if (RavokGameDeviceUtil.GetMainInput() == NirkInputType.Touch)
        {
            _view.ConfigureForTouch();
        }
        else
        {
            _view.ConfigureForGamepad();
        }

        _view.SetData(
            NirkMatchInfoUtil.GetMatchInfoValueName<RavokEnemies>(matchData, RavokMatchInfo.Enemy)!,
            NirkMatchInfoUtil.GetMatchInfoValueName<RavokPowerups>(matchData, RavokMatchInfo.Powerup)!,
            EnemyRatings.OfThisBout());
    }

    public void Activate() => _view.Display();

    public void OnFightStartRequested()
    {
        // The button and the continue action both lead here; the flag lets the first request
        // through and drops the rest, so the fade and the game start run once.
        if (GameStarted)
        {
            return;
        }

        GameStarted = true;
        _view.DisableButtons();
        _view.RavokUI.CurtainMesh.FadeIn(OnFadeInComplete);
        FightInterruption.ActivateGameplayInputs();
    }

    private void OnFadeInComplete()
    {
        _view.RavokUI.CurtainMesh.FadeOut(null);
        _view.Hide();
        _view.RemoveScenery();
        NirkGame.GetGame().NonAutomaticStartGame();
    }
}
