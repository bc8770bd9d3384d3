namespace Ravok.Tools;

/// <summary>
/// The tutorials parse, and name only milestones, routines, texts, hints, icons and controls that exist; a switch on what ended a
/// wait has a case for each milestone that can end it, as the lessons call it (the lessons share their functions, so a case that one
/// lesson never needs is no fault).
/// </summary>
public sealed class ScriptsCheck : IContentCheck
{
    private const string None = "None";
    private const string AwaitResult = "$AwaitResult";
    private const string FightStarted = "RavokBasicMilestones.FightStarted";

    private static readonly NirkInputType[] s_mainInputs = [NirkInputType.Touch, NirkInputType.Gamepad];
    private static readonly string[] s_messageBoxes = ["TopSmall", "BottomSmall", "Bottom"];

    public void Run(Inspection content)
    {
        foreach (RavokScripts script in Enum.GetValues<RavokScripts>())
        {
            string file = $"Scripts/{script}.txt";
            if (File.Exists(Path.Combine(content.Fights.VersionFolder, file)))
            {
                foreach (BoutChoice bout in BoutsTaughtBy(script))
                {
                    content.Attempt(
                        file, "", () => new Reading(content, file, new HeadlessBout(content.Fights, bout).Model).Check());
                }
            }
        }
    }

    // The tutorials are written for the first two variants of the second enemy; a tournament may put them elsewhere.
    private static IEnumerable<BoutChoice> BoutsTaughtBy(RavokScripts script) =>
        RavokMetaGameData.GetMetagameData().MetaGameConfig.TournamentGroups.Values.SelectMany(group => group)
            .SelectMany(tournament => tournament.Bouts)
            .Where(bout => bout.Tutorial == $"{script}")
            .Select(bout => new BoutChoice(Enum.Parse<RavokEnemies>(bout.Enemy!), int.Parse(bout.Variation!)))
            .DefaultIfEmpty(new BoutChoice(RavokEnemies.enemy_002, (int)script + 1))
            .Select(bout => bout with { Tutorial = script });

    private static IEnumerable<string> ForEachInput(string name) =>
        s_mainInputs.Select(input => name.Replace($"{{{RavokStringTokenResolver.MAIN_INPUT}}}", $"{input}")).Distinct();

    private sealed class Reading(Inspection content, string file, RavokModel model)
    {
        private readonly ScriptOutline _script = new(content.Fights.Text(file));

        public void Check()
        {
            ScriptLine? lastWait = null;
            (ScriptLine Switch, ScriptLine Wait, HashSet<string> Cases)? open = null;
            foreach (ScriptLine line in _script.Lines)
            {
                if (open is { } ended && line.Depth <= ended.Switch.Depth)
                {
                    CheckEveryEndHasACase(ended.Wait, ended.Cases);
                    open = null;
                }

                switch (line.Keyword, line.Parameters)
                {
                    case ("AWAIT", var milestones):
                        Each(line, milestones, "milestone", IsMilestone);
                        lastWait = line;
                        break;
                    case ("SWITCH", [AwaitResult]) when lastWait is not null:
                        open = (line, lastWait, []);
                        break;
                    case ("CASE", [var end]) when open is { } branching && line.Depth == branching.Switch.Depth + 1:
                        branching.Cases.Add(end);
                        break;
                    case ("SCRIPTED_ENEMY_ROUTINES", var routines):
                        Each(line, routines, "routine in the stage that a lesson is fought in", name => name == None || IsRoutine(name));
                        break;
                    case ("MESSAGE", [not "0", var key, var box, ..]):
                        Each(line, [key], "text", name => ForEachInput(name.Split('&')[0]).All(content.HasText));
                        Each(line, [box], "message box", s_messageBoxes.Contains);
                        break;
                    case ("TOGGLE_INPUT_HINT", [_, var hint]):
                        Each(line, [hint], "hint", name => ForEachInput(name).All(HintsLayout.Names.Contains));
                        break;
                    case ("HUD_COUNTER", ["Display", _, var icon, ..]):
                        Each(line, [icon], "counter icon", CounterIcons.Names.Contains);
                        break;
                    case ("RESTRICT_NORMAL_ATTACKS", var punches):
                        Each(line, punches, "punch", name => name == None || Enum.IsDefined(typeof(PlayerActions), name));
                        break;
                    case ("SET_ACTIVE_CONSUMERS", [_, .. var controls]):
                        Each(line, controls, "set of controls that a lesson may switch", AreControls);
                        break;
                    case ("EXECUTE_FUNCTION", [var function, ..]):
                        int wanted = _script.Lines.First(other => other.Function == function).Parameters.Length;
                        content.Require(
                            line.Parameters.Length == wanted, file, $"line {line.Number}", $"{function} takes {wanted - 1} arguments.");
                        break;
                }
            }

            if (open is { } last)
            {
                CheckEveryEndHasACase(last.Wait, last.Cases);
            }

            CheckNoControlsBeforeTheFight();
        }

        // Until the fight has started the game takes no controls but the continue action, so a lesson that asked for others would
        // wait for ever.
        private void CheckNoControlsBeforeTheFight()
        {
            foreach (ScriptLine step in _script.Lines.Where(line => line.Function is null))
            {
                bool isCall = step is { Keyword: "EXECUTE_FUNCTION", Parameters: [_, ..] };
                foreach (ScriptLine line in isCall ? _script.Lines.Where(line => line.Function == step.Parameters[0]).Skip(1) : [step])
                {
                    string[] parameters = isCall ? [.. line.Parameters.Select(parameter => ArgumentOf(step, parameter))] : line.Parameters;
                    switch (line.Keyword, parameters)
                    {
                        case ("AWAIT", var milestones) when milestones.Contains(FightStarted):
                            return;
                        case ("SET_ACTIVE_CONSUMERS", [_, .. var controls])
                            when controls.Any(control => control.Split('.')[0] != nameof(RavokClientCommandConsumers.ContinueAction)):
                            content.Require(false, file, $"line {step.Number}", "It asks for controls before the fight has started.");
                            break;
                    }
                }
            }
        }

        /// <summary>What a parameter of a function stands for in one call of it.</summary>
        private string ArgumentOf(ScriptLine call, string parameter)
        {
            int position = Array.IndexOf(_script.Lines.First(line => line.Function == call.Parameters[0]).Parameters, parameter);
            return position > 0 && position < call.Parameters.Length ? call.Parameters[position] : parameter;
        }

        /// <summary>The names that a wait can leave in <c>$AwaitResult</c>.</summary>
        private HashSet<string> EndsOf(ScriptLine wait) =>
        [
            .. from descriptor in wait.Parameters.SelectMany(parameter => _script.ValuesOf(parameter, wait))
               let milestone = MilestoneOrNull(descriptor)
               where milestone is not null
               select milestone.Milestone,
        ];

        // A switch that has no case for what ended the wait raises when it comes.
        private void CheckEveryEndHasACase(ScriptLine wait, HashSet<string> cases)
        {
            foreach (string end in EndsOf(wait).Where(end => !cases.Contains(end)))
            {
                content.Require(false, file, $"line {wait.Number}", $"The switch after this wait has no case for {end}.");
            }
        }

        // The directions and the pause are always on; a lesson that named them would have them switched off by the next change.
        private static bool AreControls(string descriptor) => descriptor.Split('.') is [var consumer, .. var rest]
            && Enum.TryParse(consumer, out RavokClientCommandConsumers kind) && Enum.IsDefined(kind)
            && kind is not (RavokClientCommandConsumers.CommonDirectionalCommands or RavokClientCommandConsumers.PauseAction)
            && (rest is [] or [None, ..] || rest[0].Split('|').All(command => Enum.IsDefined(typeof(RavokClientCommandTypes), command)));

        // The game raises for most mistakes, but takes an unknown kind for a milestone that never comes.
        private bool IsMilestone(string descriptor) =>
            !ReferenceEquals(model.ModelMilestonesFactory.CreateMilestone(descriptor), NirkModelMilestones.DummyMilestone);

        /// <summary>A milestone that is not one has been reported by the wait's own line.</summary>
        private NirkModelMilestone? MilestoneOrNull(string descriptor)
        {
            try
            {
                return IsMilestone(descriptor) ? model.ModelMilestonesFactory.CreateMilestone(descriptor) : null;
            }
            catch (Exception exception) when (exception is ArgumentException or InvalidDataException)
            {
                return null;
            }
        }

        // A lesson ends at the enemy's first knockdown, so it is fought in the stage that the bout opens with.
        private bool IsRoutine(string name) => model.Enemy.CurrentStage.RoutineOrchestrator.RoutineExists(name);

        private void Each(ScriptLine line, string[] parameters, string kind, Func<string, bool> exists)
        {
            string key = $"line {line.Number}";
            foreach (string name in parameters.SelectMany(parameter => _script.ValuesOf(parameter, line)))
            {
                content.Attempt(file, key, () => content.Require(exists(name), file, key, $"{name} is no {kind}."));
            }
        }
    }
}
