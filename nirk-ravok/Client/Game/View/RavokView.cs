using System.Collections;

namespace NIRK.Ravok.Game;

/// <summary>The root of everything that a bout shows. It initialises its parts in a fixed order, and through it they find one another.</summary>
public sealed class RavokView : NirkView
{
    public required FightSet Set { get; init; }

    public required RavokInputs Inputs { get; init; }

    public static RavokView GetView() =>
        (NirkGame.GetGame() as RavokGame)?.RavokView ?? throw new InvalidOperationException("[Ravok] The running game has no fight view.");

    protected override IEnumerator OnInit(IReadOnlyDictionary<string, string> matchData, NirkAssets assets)
    {
        World.Input.HapticsEnabled = true;

        Inputs.Init();

        yield return null;
    }

    protected override void OnDestroy() => World.Input.HapticsEnabled = false;
}
