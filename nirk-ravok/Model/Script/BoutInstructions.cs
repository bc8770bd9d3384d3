/*
 * Gives scripts control over the bout's pace and rules: waiting, the game clock, damage,
 * exhaustion and the knockdown count. All but the wait go through the shared base, which calls
 * Execute and then moves the script to the next instruction. Each instruction reads its arguments
 * by position from the parameter list and looks up its target through the model only when it runs.
 */
namespace NIRK.Ravok.Model;

/// <summary>CONTINUE_FS frames: waits for some animation frames.</summary>
public sealed class RavokScriptContinueFSInstruction : NirkScriptParametrizedInstruction
{
    /// <summary>
    /// Derives from the parametrized base directly, because RavokScriptInstruction seals this
    /// method and returns the next-instruction result, whereas this one has to return a wait.
    /// </summary>
    protected override NirkScriptInstructionResult ExecuteInstructionImpl(IReadOnlyList<string> parameters)
    {
        Trace($"Continuing after {parameters[0]} frames");
        int frames = NirkStringUtils.ParseInt(parameters[0]);
        return new NirkScriptWaitMillisecondsInstructionResult(RavokConstants.FramesToMilliseconds(frames));
    }
}

/// <summary>SET_GAME_CLOCK_STATE switch: holds or releases the game clock.</summary>
public sealed class RavokScriptSetGameClockState(RavokModel model) : RavokScriptInstruction(model)
{
    protected override void Execute(IReadOnlyList<string> parameters)
    {
        const string PauseIssuer = "script";
        // "0" pauses and any other text resumes. Both calls must pass the same issuer text, so
        // that the resume names the issuer that paused.
        if (IsOn(parameters[0]))
        {
            Model.Clock.Resume(PauseIssuer);
        }
        else
        {
            Model.Clock.Pause(PauseIssuer);
        }
    }
}

/// <summary>TOGGLE_DAMAGE switch: lets both boxers be hurt, or neither.</summary>
public sealed class RavokScriptToggleDamageInstruction(RavokModel model) : RavokScriptInstruction(model)
{
    protected override void Execute(IReadOnlyList<string> parameters)
    {
        Trace($"TOGGLE_DAMAGE: {parameters[0]}");
        // Both boxers get the same switch text, so one line cannot leave them in different states:
        // "0" picks DisableDamage for both.
        Switch(parameters[0], Model.Enemy.Life.EnableDamage, Model.Enemy.Life.DisableDamage);
        Switch(parameters[0], Model.Player.Life.EnableDamage, Model.Player.Life.DisableDamage);
    }
}

/// <summary>TOGGLE_EXHAUSTION switch: lets both boxers tire, or neither.</summary>
public sealed class RavokScriptToggleExhaustionInstruction(RavokModel model) : RavokScriptInstruction(model)
{
    protected override void Execute(IReadOnlyList<string> parameters)
    {
        Trace($"TOGGLE_EXHAUSTION: {parameters[0]}");
        Switch(parameters[0], Model.Enemy.ExhaustionTracker.EnableExhaustion, Model.Enemy.ExhaustionTracker.DisableExhaustion);
        Switch(parameters[0], Model.Player.ExhaustionTracker.EnableExhaustion, Model.Player.ExhaustionTracker.DisableExhaustion);
    }
}

/// <summary>OVERRIDE_ENEMY_KNOCKDOWNS_FOR_TKO count: sets how many knockdowns finish the enemy.</summary>
public sealed class RavokOverrideEnemyKnockdownsForTKO(RavokModel model) : RavokScriptInstruction(model)
{
    /// <summary>
    /// The knockdown state is reached by its own property, not as the current state, so the count
    /// can be set before a knockdown happens.
    /// </summary>
    protected override void Execute(IReadOnlyList<string> parameters) =>
        Model.GameStateMachine.GameEnemyKnockdownState.OverrideKnockdownsForTKO(NirkStringUtils.ParseInt(parameters[0]));
}
