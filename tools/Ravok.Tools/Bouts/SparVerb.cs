/*
 * Builds the spar command: the options become a BoutChoice, the choice a HeadlessBout, and the bot
 * then fights it until an outcome is recorded. With tracing on, the observer prints events while
 * the bout runs, so the trace comes before the outcome. The tape, if asked for, is written last,
 * whether the fight ended or raised.
 */
using System.CommandLine;

namespace Ravok.Tools;

/// <summary>Lets a bot fight one bout.</summary>
public static class SparVerb
{
    public static Command Create()
    {
        var enemy = EnemyOption.One("--enemy", "The opponent. By default the first.");
        var variant = Verbs.Number("--variant", "The opponent's variant.", 1, max: Sparring.Variants);
        var powerup = new Option<RavokPowerups>("--powerup") { Description = "The player's powerup. By default none." }.ByNameOnly();
        var bot = new Option<BotKind>("--bot") { Description = "Who plays.", DefaultValueFactory = _ => BotKind.Skilled }.ByNameOnly();
        var seed = Verbs.Seed();
        var gestures = new Option<bool>("--gestures") { Description = "Play with gestures in place of buttons." };
        var tape = new Option<FileInfo>("--tape") { Description = "Where to write the gametape.", HelpName = "FILE" };
        var trace = new Option<bool>("--trace") { Description = "Print every event of the bout." };
        var command = new Command("spar", "Lets a bot fight one bout, and prints how it went.")
        {
            enemy, variant, powerup, bot, seed, gestures, tape, trace,
        };
        return command.Running(line =>
        {
            var choice = new BoutChoice(line.GetValue(enemy), line.GetValue(variant), line.GetValue(powerup))
            {
                Seed = line.GetValue(seed),
                Gestures = line.GetValue(gestures),
            };
            var bout = new HeadlessBout(FightFiles.Shipped, choice);
            if (line.GetValue(trace))
            {
                // Subscribed before Fight, because that call both starts the game and plays it to
                // the end; any later and the events would be missed.
                bout.Model.EventHub.Observer += modelEvent => Console.WriteLine(Describe(bout.Model, modelEvent));
            }

            Fight(bout, line.GetValue(bot), line.GetValue(tape));
            return true;
        });
    }

    private static void Fight(HeadlessBout bout, BotKind bot, FileInfo? tape)
    {
        // Nothing is caught here, so a StallException, for example, still reaches the caller once
        // the tape is written.
        try
        {
            Console.WriteLine(bout.Fight(bot));
        }
        finally
        {
            // The tape of a bout that failed is the one most wanted.
            if (tape is not null)
            {
                NirkFiles.WriteAtomically(tape.FullName, bout.SerializeTape());
            }
        }
    }

    private static string Describe(RavokModel model, NirkEvent modelEvent)
    {
        // The move is looked up only while the enemy is fighting. Outside a fight, or when no move
        // is found, the enemy's state name is printed instead.
        CharacterMoveVariationDAO? move =
            model.Enemy.StateMachine.IsFighting ? model.Enemy.Orchestrator.FindCurrentMove()?.MoveVariationDAO : null;
        string enemy = move is null ? model.Enemy.StateMachine.CurrentState.GetName() : $"{move.Move.Name}.{move.VariationName}";
        // Padding keeps the columns aligned: 1234 ms is right-aligned in seven places, while event
        // names and player actions are left-aligned.
        return $"{model.Ticker.AbsoluteTimeMilliseconds,7} {modelEvent.Name,-32} " +
            $"player {model.Player.Life.Life,4} {model.Player.StateMachine.GetPlayerActionCast(),-28} enemy {model.Enemy.Life.Life,4} {enemy}";
    }
}
