/*
 * Supplies, as JSON text, the named conditions that the event expressions in EnemyMoveEventsJSON
 * refer to. An expression uses a condition's key, with a leading "!" for its negation, so renaming
 * an entry here means changing the expressions there as well. Each entry repeats its key as
 * "name", gives a "type", and adds "params" where there are settings. CharacterMoveDAO keeps
 * generated conditions as transient values beside those written for the move itself, and does so
 * before its variations are built, because they look up conditions while expanding their events.
 */
namespace NIRK.Ravok.Model;

/// <summary>The conditions that every expanded attack has. Their order fixes the order of its random draws.</summary>
public static class EnemyMoveConditionsJSON
{
    /// <summary>
    /// The chances in braces, {AnticipationBlockChance} and {IdleBlockChance}, are literal text in
    /// this string and not numbers, so they need a value before their conditions can be evaluated.
    /// Names aside, the eight Dodge entries and the seven hit entries differ only in their
    /// Category; with "AnyGroup" and "AnyAction" they cover a whole category, during the "Activity"
    /// phase. The block and idle entries instead name one Action, and LowBlockAction and IdleAction
    /// accept "AnyPhase" where HighBlockAction asks for "Activity". Change a key and its "name"
    /// together, since they are equal in each entry.
    /// </summary>
    public const string JSON = """
        {
          "availableConditions": {
            "EnemyAnticipateBlock": {
              "name": "EnemyAnticipateBlock", "type": "EnemyBlock",
              "params": { "BlockChancePercent": "{AnticipationBlockChance}" }
            },
            "Dodge_CL_Actions": {
              "name": "Dodge_CL_Actions", "type": "PlayerAction",
              "params": { "Category": "Dodge_CL-Harm_Actions", "Group": "AnyGroup", "Action": "AnyAction", "Phase": "Activity" }
            },
            "Dodge_CR_Actions": {
              "name": "Dodge_CR_Actions", "type": "PlayerAction",
              "params": { "Category": "Dodge_CR-Harm_Actions", "Group": "AnyGroup", "Action": "AnyAction", "Phase": "Activity" }
            },
            "Dodge_CB_Actions": {
              "name": "Dodge_CB_Actions", "type": "PlayerAction",
              "params": { "Category": "Dodge_CB-Harm_Actions", "Group": "AnyGroup", "Action": "AnyAction", "Phase": "Activity" }
            },
            "Dodge_C_Actions": {
              "name": "Dodge_C_Actions", "type": "PlayerAction",
              "params": { "Category": "Dodge_C-Harm_Actions", "Group": "AnyGroup", "Action": "AnyAction", "Phase": "Activity" }
            },
            "Dodge_CLR_Actions": {
              "name": "Dodge_CLR_Actions", "type": "PlayerAction",
              "params": { "Category": "Dodge_CLR-Harm_Actions", "Group": "AnyGroup", "Action": "AnyAction", "Phase": "Activity" }
            },
            "Dodge_CBL_Actions": {
              "name": "Dodge_CBL_Actions", "type": "PlayerAction",
              "params": { "Category": "Dodge_CBL-Harm_Actions", "Group": "AnyGroup", "Action": "AnyAction", "Phase": "Activity" }
            },
            "Dodge_CBR_Actions": {
              "name": "Dodge_CBR_Actions", "type": "PlayerAction",
              "params": { "Category": "Dodge_CBR-Harm_Actions", "Group": "AnyGroup", "Action": "AnyAction", "Phase": "Activity" }
            },
            "Dodge_BLR_Actions": {
              "name": "Dodge_BLR_Actions", "type": "PlayerAction",
              "params": { "Category": "Dodge_BLR-Harm_Actions", "Group": "AnyGroup", "Action": "AnyAction", "Phase": "Activity" }
            },
            "LeftHitActions": {
              "name": "LeftHitActions", "type": "PlayerAction",
              "params": { "Category": "LeftHitActions", "Group": "AnyGroup", "Action": "AnyAction", "Phase": "Activity" }
            },
            "RightHitActions": {
              "name": "RightHitActions", "type": "PlayerAction",
              "params": { "Category": "RightHitActions", "Group": "AnyGroup", "Action": "AnyAction", "Phase": "Activity" }
            },
            "HighHitActions": {
              "name": "HighHitActions", "type": "PlayerAction",
              "params": { "Category": "HighHitActions", "Group": "AnyGroup", "Action": "AnyAction", "Phase": "Activity" }
            },
            "LowHitActions": {
              "name": "LowHitActions", "type": "PlayerAction",
              "params": { "Category": "LowHitActions", "Group": "AnyGroup", "Action": "AnyAction", "Phase": "Activity" }
            },
            "SoftHitActions": {
              "name": "SoftHitActions", "type": "PlayerAction",
              "params": { "Category": "SoftHitActions", "Group": "AnyGroup", "Action": "AnyAction", "Phase": "Activity" }
            },
            "HardHitActions": {
              "name": "HardHitActions", "type": "PlayerAction",
              "params": { "Category": "HardHitActions", "Group": "AnyGroup", "Action": "AnyAction", "Phase": "Activity" }
            },
            "AnyHitActions": {
              "name": "AnyHitActions", "type": "PlayerAction",
              "params": { "Category": "AnyHitActions", "Group": "AnyGroup", "Action": "AnyAction", "Phase": "Activity" }
            },
            "LowBlockAction": {
              "name": "LowBlockAction", "type": "PlayerAction",
              "params": { "Category": "StandardActions", "Group": "NonHitActions", "Action": "LowGuard", "Phase": "AnyPhase" }
            },
            "HighBlockAction": {
              "name": "HighBlockAction", "type": "PlayerAction",
              "params": { "Category": "StandardActions", "Group": "NonHitActions", "Action": "HighGuard", "Phase": "Activity" }
            },
            "BerzerkBlockCondition": { "name": "BerzerkBlockCondition", "type": "PlayerBerzerkBlock" },
            "ShowingMasterPlanCondition": { "name": "ShowingMasterPlanCondition", "type": "EnemyShowingMasterPlan" },
            "EnemyRecoveryBlock": {
              "name": "EnemyRecoveryBlock", "type": "Random",
              "params": { "ChancePercent": "{IdleBlockChance}" }
            },
            "IdleAction": {
              "name": "IdleAction", "type": "PlayerAction",
              "params": { "Category": "StandardActions", "Group": "DefaultActions", "Action": "Idle", "Phase": "AnyPhase" }
            },
            "EventEvaluated": { "name": "EventEvaluated", "type": "EventEvaluated" },
            "PlayerHighStance": {
              "name": "PlayerHighStance", "type": "PlayerStance",
              "params": { "Stance": "High" }
            },
            "PlayerLowStance": {
              "name": "PlayerLowStance", "type": "PlayerStance",
              "params": { "Stance": "Low" }
            }
          }
        }
        """;
}
