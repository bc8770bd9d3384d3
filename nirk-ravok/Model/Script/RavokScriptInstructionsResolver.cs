/*
 * Maps the keyword at the start of a script line to a new instruction bound to this resolver's
 * model. The static table pairs keywords with factories, and ResolveInstructionImpl searches it
 * from top to bottom. The factories take the model as an argument because the table is shared by
 * all resolvers and can hold no model of its own.
 */
namespace NIRK.Ravok.Model;

/// <summary>Adds the instructions with which the tutorials drive a bout to the script language.</summary>
public sealed class RavokScriptInstructionsResolver(RavokModel model) : NirkScriptInstructionsResolver(model)
{
    /// <summary>
    /// The first entry whose keyword begins the line wins. If one keyword is ever the beginning of
    /// another, the longer must come first, or its lines would create the shorter one's
    /// instruction.
    /// </summary>
    private static readonly (string Keyword, Func<RavokModel, NirkScriptInstruction> Create)[] s_instructions =
    [
        ("CONTINUE_FS", _ => new RavokScriptContinueFSInstruction()),
        ("TOGGLE_INPUTS_ACTIVATION", model => new RavokScriptToggleInputsActivationInstruction(model)),
        ("TOGGLE_ATTACKS", model => new RavokScriptToggleAttacksInstruction(model)),
        ("RESTRICT_NORMAL_ATTACKS", model => new RavokRestrictNormalAttacksInstruction(model)),
        ("SET_ENEMY_BLOCK_ALL_ATTACKS", model => new RavokEnemySetBlockAllAttacks(model)),
        ("PLAYER_DAMAGE_MULTIPLIER_PER_MILLE", model => new RavokScriptPlayerDamageMultiplierInstruction(model)),
        ("TOGGLE_EXHAUSTION", model => new RavokScriptToggleExhaustionInstruction(model)),
        ("SET_ENEMY_EXHAUSTION_HITS", model => new RavokScriptSetEnemyExhaustionHits(model)),
        ("SET_ENEMY_SPECIAL_STATE", model => new RavokScriptSetEnemySpecialState(model)),
        ("SET_GAME_CLOCK_STATE", model => new RavokScriptSetGameClockState(model)),
        ("REPLENTISH_PLAYER_E_MEETER", model => new RavokScriptReplentishPlayerExhaustionMeeter(model)),
        ("OVERRIDE_ENEMY_KNOCKDOWNS_FOR_TKO", model => new RavokOverrideEnemyKnockdownsForTKO(model)),
        ("TOGGLE_DAMAGE", model => new RavokScriptToggleDamageInstruction(model)),
        ("MESSAGE", model => new RavokScriptMessageInstruction(model)),
        ("SET_ACTIVE_CONSUMERS", model => new RavokScriptSetActiveConsumersInstruction(model)),
        ("TOGGLE_INPUT_HINT", model => new RavokScriptToggleInputHintInstruction(model)),
        ("SCRIPTED_ENEMY_ROUTINES", model => new RavokScriptEnemyRoutinesInstruction(model)),
        ("CANCEL_PLAYER_DODGE_STATE", model => new RavokScriptCancelPlayerDodgeState(model)),
        ("HUD_COUNTER", model => new RavokScriptHudCounterInstruction(model)),
    ];

    /// <summary>
    /// Matching is case-sensitive and looks only at the start of the line, so leading spaces
    /// prevent a match. When nothing matches, Array.Find returns a default tuple whose Create is
    /// null, and the result is null instead of an exception.
    /// </summary>
    protected override NirkScriptInstruction? ResolveInstructionImpl(NirkScript script, string currentLine, int currentLineNumber) =>
        Array.Find(s_instructions, entry => currentLine.StartsWith(entry.Keyword, StringComparison.Ordinal)).Create?.Invoke(model);
}
