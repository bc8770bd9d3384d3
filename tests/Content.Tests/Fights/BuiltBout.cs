/*
 * Runs the game's model on freshly built content, without a display, so that tests can play a bout
 * and inspect it. The constructor loads the files, finishes initialisation and starts the game.
 * After that, Expect, Send, After and Until drive it and return the same bout for chaining. Time
 * passes only through After, which Until calls in small steps.
 */
using System.Globalization;
using NIRK.Core.Logic;
using NIRK.Ravok.Model;

namespace Ravok.Content.Tests;

/// <summary>A real bout on the files that the builder makes.</summary>
internal sealed class BuiltBout
{
    private const int StepMS = 10;
    /// <summary>
    /// Counted in simulated time, so a wait gives up after 60,000 steps of 10 ms.
    /// </summary>
    private const int PatienceMS = 600_000;

    /// <summary>
    /// The content is built once for all bouts and kept as text; each bout parses its own JSON from
    /// it.
    /// </summary>
    private static readonly Dictionary<string, string> s_files = FightStep.Files().ToDictionary(file => file.Path, file => file.Text());

    public BuiltBout(Opponent enemy, int variant, RavokPowerups powerup = RavokPowerups.None)
    {
        var assets = new NirkAssets();
        string[] paths =
        [
            "MainConfig.json", $"CharacterVariants/{enemy.Id}_{variant}.json",
            .. new[] { Boxer.PlayerId, enemy.Id }.SelectMany(id => new[] { $"Characters/{id}.json", $"Characters/{id}_descriptor.json" }),
        ];
        Array.ForEach(paths, path => assets.SetAsset(path, NirkJsonText.ParseObject(s_files[path])!));
        // The fixed seed gives every bout the same start. The enemy goes in counted from zero, so
        // number 1 becomes 0.
        Dictionary<string, int> matchInfo = new()
        {
            [nameof(NirkDefaultMatchInfo.Seed)] = 1,
            [nameof(NirkDefaultMatchInfo.Duration)] = RavokModel.STANDARD_ROUND_DURATION_MS,
            [nameof(RavokMatchInfo.Enemy)] = enemy.Number - 1,
            [nameof(RavokMatchInfo.EnemyVariant)] = variant,
            [nameof(RavokMatchInfo.Powerup)] = (int)powerup,
        };
        Model.Init(matchInfo.ToDictionary(entry => entry.Key, entry => entry.Value.ToString(CultureInfo.InvariantCulture)), assets);
        // Initialisation is spread over ticks, and the game may start only once they are all done.
        while (!Model.MultiFrameInitDone)
        {
            Model.PerformMultiFrameInitTick();
        }

        Model.OnGameReadyToStart();
        Model.StartGame();
    }

    /// <summary>
    /// Created by the initializer, which runs before the constructor's body, so Init can already
    /// use it.
    /// </summary>
    public RavokModel Model { get; } = new(new RavokClientCommands());

    public bool IsOver => Model.GameState == NirkGameState.GameEnded;

    public string EnemyMove => Model.Enemy.GetActiveMoveVariation().MoveVariation.Move.Name;

    /// <summary>Lets the enemy throw nothing but one routine, and plays up to its first frame.</summary>
    public BuiltBout Expect(Routine routine)
    {
        // The special is switched off first, as it could otherwise bring moves from outside the
        // forced routine.
        Model.Enemy.CurrentSpecial.DisableSpecial(NirkInstructionIssuer.Script);
        Model.Enemy.Orchestrator.SetForcedRoutines([routine.Name]);
        // Recognises the routine by its first move's name, so it returns at once if that move is
        // already showing.
        return Until(() => EnemyMove == routine.Steps[0].Move.Name);
    }

    public BuiltBout Send(params NirkClientCommand[] commands)
    {
        Array.ForEach(commands, Model.ConsumeClientCommand);
        return this;
    }

    public BuiltBout After(int milliseconds)
    {
        Model.AdvanceTimeBy(milliseconds);
        return this;
    }

    public BuiltBout Until(Func<bool> condition)
    {
        // The condition is tested before time moves, so one that already holds costs no time;
        // otherwise it is met to within one step.
        for (int waitedMS = 0; !condition(); waitedMS += StepMS)
        {
            Assert.True(waitedMS < PatienceMS, $"Still waiting while {Model.Enemy.EnemyVariant} plays {EnemyMove}.");
            After(StepMS);
        }

        return this;
    }
}
