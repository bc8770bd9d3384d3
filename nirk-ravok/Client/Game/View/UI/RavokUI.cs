/*
 * Holds the screens and messages of a bout, creates their controllers and passes time on to those
 * that need it. Init must run before anything else here is used, since the controller properties
 * are null until then. It sets up every screen first and activates the pre-fight screen as its
 * last step, so that screen is the first that it shows.
 */
namespace NIRK.Ravok.Game;

/// <summary>The root of everything that a bout shows over the ring and that is not HUD.</summary>
public sealed class RavokUI : Component
{
    private RavokUIPrefightScreenController _prefightController = null!;

    public required NirkDirectionalNavigationDirector NavDirector { get; init; }

    public required CharacterMessage CharacterMessage { get; init; }

    public required InputActionHints InputActionHints { get; init; }

    public required PreFightScreen PreFightScreen { get; init; }

    public required PauseScreen PauseScreen { get; init; }

    public required EndScreen EndScreen { get; init; }

    public required SpecialHelpMessage SpecialHelperMessage { get; init; }

    public required CurtainUI CurtainUI { get; init; }

    public required CurtainMesh CurtainMesh { get; init; }

    public RavokUIPauseScreenController PauseController { get; private set; } = null!;

    public RavokUIEndScreenController EndScreenController { get; private set; } = null!;

    public RavokUISpecialHelpMessageController SpecialHelpMessageController { get; private set; } = null!;

    public void Init(IReadOnlyDictionary<string, string> matchData, NirkAssets assets)
    {
        NavDirector.Init();
        CharacterMessage.Init();
        InputActionHints.Init();
        SpecialHelperMessage.Init();
        _prefightController = new RavokUIPrefightScreenController(PreFightScreen);
        _prefightController.Init(matchData, assets);
        // The constructor puts the controller on its screen and listens for the fight's start and
        // end, so it has to exist before the screen's Init and before the fight begins.
        PauseController = new RavokUIPauseScreenController(PauseScreen);
        PauseController.Init(matchData, assets);
        EndScreenController = new RavokUIEndScreenController(EndScreen);
        EndScreenController.Init(matchData, assets);
        SpecialHelpMessageController = new RavokUISpecialHelpMessageController(SpecialHelperMessage);
        SpecialHelpMessageController.Init();
        _prefightController.Activate();
    }

    public void AdvanceTimeBy(int deltaTime)
    {
        CharacterMessage.AdvanceTimeBy(deltaTime);
        // Lets the pause controller check on each tick whether the platform overlay has opened
        // during the fight.
        PauseController.AdvanceTimeBy(deltaTime);
    }
}
