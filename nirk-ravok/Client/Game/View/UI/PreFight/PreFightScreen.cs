/*
 * Passes the controller's calls on to both twins, and answers the UI actions that the input relay
 * broadcasts by method name. Left and right flip the magazine, while the continue action or a
 * click on the start button asks the controller to begin the bout. The scenery outside the twins
 * is listed here as well, because hiding the screen is a separate step from removing it.
 */
namespace NIRK.Ravok.Game;

/// <summary>What the player sees before a bout: the enemy, the magazine, the controls and a way to start.</summary>
public sealed class PreFightScreen : RavokUIScreen<PreFightOrientedScreen>
{
    private bool _gestureControlsEnabled;

    public required IReadOnlyList<SceneObject> MagazineObjects { get; init; }

    public required Magazine3D Magazine { get; init; }

    public required SceneObject EnemyBackground { get; init; }

    public required SceneObject PlayerBackground { get; init; }

    public RavokUIPrefightScreenController? Controller { get; set; }

    public void DisableButtons() => ForBoth(twin => twin.StartButton.Interactable = false);

    public void ConfigureForTouch() => ForBoth(twin => twin.ConfigureForTouch());

    public void ConfigureForGamepad() => ForBoth(twin => twin.ConfigureForGamepad());

    public void SetData(string enemy, string powerup, IReadOnlyList<string> ratings) => ForBoth(twin => twin.SetData(enemy, powerup, ratings));

    public void RemoveScenery()
    {
        foreach (var part in MagazineObjects.Append(EnemyBackground).Append(PlayerBackground))
        {
            part.SetActive(false);
        }
    }

    public void OnContinueUIAction()
    {
        // The left mouse button raises this action too, so a press on the magazine is left out, as
        // it begins a drag. The GameStarted test keeps the sound from playing again while the
        // curtain closes. With gesture controls on, this action starts nothing.
        if (!_gestureControlsEnabled && Controller is { GameStarted: false } && !Current.IsTakingHoldOfPage)
        {
            RavokView.GetView().Audio.PlaySFX(ButtonSound.Usual);
            Controller.OnFightStartRequested();
        }
    }

    public void OnLeftUIAction()
    {
        // The message is broadcast whatever screen is up, so a hidden pre-fight screen has to
        // ignore it.
        if (Displayed)
        {
            Magazine.FlipBackward();
        }
    }

    public void OnRightUIAction()
    {
        if (Displayed)
        {
            Magazine.FlipForward();
        }
    }

    protected override void OnInit(IReadOnlyDictionary<string, string> matchData, NirkAssets assets)
    {
        _gestureControlsEnabled = NirkMatchInfoUtil.GetMatchInfoValue(matchData, RavokMatchInfo.GestureControlsEnabled) == "1";
        // Reads Controller at once to form the handler, so it must be set before Init.
        ForBoth(twin => twin.StartButton.Clicked += Controller!.OnFightStartRequested);
    }
}
