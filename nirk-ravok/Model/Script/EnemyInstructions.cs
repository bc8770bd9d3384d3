namespace NIRK.Ravok.Model;

/// <summary>TOGGLE_ATTACKS switch: lets the enemy start attacks, or not.</summary>
public sealed class RavokScriptToggleAttacksInstruction(RavokModel model) : RavokScriptInstruction(model)
{
    protected override void Execute(IReadOnlyList<string> parameters)
    {
        Trace($"TOGGLE_ATTACKS: {parameters[0]}");
        var fightState = Model.Enemy.StateMachine.EnemyFightState;
        Switch(parameters[0], fightState.EnableAttacks, fightState.DisableAttacks);
    }
}

/// <summary>SET_ENEMY_BLOCK_ALL_ATTACKS switch: unlike the other switches, it is on only for "1".</summary>
public sealed class RavokEnemySetBlockAllAttacks(RavokModel model) : RavokScriptInstruction(model)
{
    protected override void Execute(IReadOnlyList<string> parameters) =>
        Model.Enemy.StateMachine.EnemyFightState.SetBlockAllAttacks(parameters[0] == "1");
}

/// <summary>SET_ENEMY_EXHAUSTION_HITS count, or Default: sets how many blocked blows exhaust the enemy.</summary>
public sealed class RavokScriptSetEnemyExhaustionHits(RavokModel model) : RavokScriptInstruction(model)
{
    protected override void Execute(IReadOnlyList<string> parameters)
    {
        if (parameters[0] == "Default")
        {
            Model.Enemy.ExhaustionTracker.ClearOverridenBlockHitsForExhaustion();
        }
        else
        {
            Model.Enemy.ExhaustionTracker.OverrideBlockHitsForExhaustion(NirkStringUtils.ParseInt(parameters[0]));
        }
    }
}

/// <summary>SET_ENEMY_SPECIAL_STATE switch: lets the special of the current pace stage start, or not.</summary>
public sealed class RavokScriptSetEnemySpecialState(RavokModel model) : RavokScriptInstruction(model)
{
    protected override void Execute(IReadOnlyList<string> parameters) =>
        Switch(parameters[0], Model.Enemy.CurrentSpecial.EnableSpecial, Model.Enemy.CurrentSpecial.DisableSpecial);
}

/// <summary>SCRIPTED_ENEMY_ROUTINES names, or None: limits the current pace stage to some routines.</summary>
public sealed class RavokScriptEnemyRoutinesInstruction(RavokModel model) : RavokScriptInstruction(model)
{
    protected override void Execute(IReadOnlyList<string> parameters)
    {
        Model.Enemy.Orchestrator.ClearNextAttack();
        Model.Enemy.Orchestrator.SetForcedRoutines([.. parameters]);
    }
}
