using System.Collections;
using NIRK.Core.Game;

namespace NIRK.Core.Services;

/// <summary>What an edition of the game does once a bout is over.</summary>
public abstract class NirkGameFlavor
{
    public static NirkGameFlavor CreateGameFlavor() => new NirkVanillaGameFlavor();

    public abstract IEnumerator SubmitScore(int score);

    public abstract void OnEndGameScreenClosed();
}

/// <summary>The stand-alone game: scores go nowhere, and the menu follows the bout.</summary>
public sealed class NirkVanillaGameFlavor : NirkGameFlavor
{
    public override IEnumerator SubmitScore(int score)
    {
        yield break;
    }

    public override void OnEndGameScreenClosed() => NirkAppFlowController.GetAppFlowController().DisplayMainMenu();
}
