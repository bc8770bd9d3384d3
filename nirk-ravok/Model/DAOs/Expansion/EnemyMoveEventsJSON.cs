/*
 * Supplies, as JSON text, the template of events for one attack, from its anticipation to its
 * recovery. Every event has a span in animation frames, an expression over named conditions such
 * as those in EnemyMoveConditionsJSON, and one or more outcomes. The "#" texts stand for the
 * attack's own frames, counters, type, direction and damage, and have to be replaced before the
 * events are usable. A "!" stays outside its placeholder, so PlayerHit and PlayerBlock can share
 * #COUNTER_BLOCK_ACTION. CharacterMoveVariationDAO keeps the events generated for a variation as
 * transient values, beside the written ones.
 */
namespace NIRK.Ravok.Model;

/// <summary>The timed events of an expanded attack, in the order of their evaluation. Texts with a "#" are placeholders.</summary>
public static class EnemyMoveEventsJSON
{
    /// <summary>
    /// Events that share a span split the cases between them. In the player-hit span, PlayerHit
    /// needs no counter block, no counter dodge and no Berzerk block; PlayerBlock needs the counter
    /// block; PlayerBerzerkBlock needs its own condition. A counter dodge without either block thus
    /// meets none of the three. Likewise EnemyRecoveryBlock sends AnyHitActions to RecoveryBlock or
    /// RecoveryHit. Keep the order when editing: SoftHitsVulnerability comes before RecoveryBlock
    /// and HardHitsVulnerability after it, so where the spans overlap a soft punch is tried as a
    /// vulnerability hit first, a hard one only after the recovery block.
    /// </summary>
    public const string JSON = """
        {
          "timedEvents": {
            "AnticipationBlock": {
              "name": "AnticipationBlock",
              "eventSpans": [{ "startFS": "#ANTICIPATION_START", "endFS": "#ANTICIPATION_END" }],
              "expression": { "andConditions": ["EnemyAnticipateBlock", "#ANTICIPATION_COUNTERS"] },
              "outcomes": { "EnemyBlock": { "type": "EnemyBlock" } }
            },
            "AnticipationHit": {
              "name": "AnticipationHit",
              "eventSpans": [{ "startFS": "#ANTICIPATION_START", "endFS": "#ANTICIPATION_END" }],
              "expression": { "andConditions": ["!EnemyAnticipateBlock", "#ANTICIPATION_COUNTERS"] },
              "outcomes": { "EnemyHit": { "type": "EnemyHit" } }
            },
            "PlayerHighBlockTrigger": {
              "name": "PlayerHighBlockTrigger",
              "eventSpans": [{ "startFS": "#BLOCK_TRIGGER_START", "endFS": "#BLOCK_TRIGGER_END" }],
              "expression": { "andConditions": ["!EventEvaluated", "!ShowingMasterPlanCondition", "IdleAction", "PlayerHighStance"] },
              "outcomes": { "TriggerPlayerBlock": { "type": "TriggerPlayerBlock", "params": { "Stance": "High" } } }
            },
            "PlayerLowBlockTrigger": {
              "name": "PlayerLowBlockTrigger",
              "eventSpans": [{ "startFS": "#BLOCK_TRIGGER_START", "endFS": "#BLOCK_TRIGGER_END" }],
              "expression": { "andConditions": ["!EventEvaluated", "!ShowingMasterPlanCondition", "IdleAction", "PlayerLowStance"] },
              "outcomes": { "TriggerPlayerBlock": { "type": "TriggerPlayerBlock", "params": { "Stance": "Low" } } }
            },
            "PlayerHit": {
              "name": "PlayerHit",
              "eventSpans": [{ "startFS": "#PLAYER_HIT_START", "endFS": "#PLAYER_HIT_END" }],
              "expression": {
                "andConditions": [
                  "!#COUNTER_BLOCK_ACTION", "!#COUNTER_DODGE_ACTIONS", "!BerzerkBlockCondition",
                  "!ShowingMasterPlanCondition", "!EventEvaluated"
                ]
              },
              "outcomes": {
                "PlayerHit": {
                  "type": "PlayerHit",
                  "params": { "HitType": "#ATTACK_TYPE", "HitDirection": "#ATTACK_DIRECTION", "BaseDamage": "#ATTACK_BASE_DAMAGE" }
                }
              }
            },
            "PlayerBlock": {
              "name": "PlayerBlock",
              "eventSpans": [{ "startFS": "#PLAYER_HIT_START", "endFS": "#PLAYER_HIT_END" }],
              "expression": { "andConditions": ["#COUNTER_BLOCK_ACTION", "!ShowingMasterPlanCondition", "!EventEvaluated"] },
              "outcomes": { "PlayerBlock": { "type": "PlayerBlock", "params": { "ChipDamage": "#ATTACK_CHIP_DAMAGE" } } }
            },
            "PlayerBerzerkBlock": {
              "name": "PlayerBerzerkBlock",
              "eventSpans": [{ "startFS": "#PLAYER_HIT_START", "endFS": "#PLAYER_HIT_END" }],
              "expression": { "andConditions": ["BerzerkBlockCondition", "!ShowingMasterPlanCondition", "!EventEvaluated"] },
              "outcomes": { "PlayerBerzerkBlock": { "type": "PlayerBerzerkBlock" } }
            },
            "SoftHitsVulnerability": {
              "name": "SoftHitsVulnerability",
              "eventSpans": [{ "startFS": "#VULNERABILITY_START", "endFS": "#VULNERABILITY_END" }],
              "expression": { "andConditions": ["SoftHitActions", "#COUNTER_PUNCH_ACTIONS"] },
              "outcomes": {
                "EnemyHit": { "type": "EnemyHit" },
                "EnemyDizzy": { "type": "EnemyDizzy", "params": { "AttackDizzyFactor": "#ATTACK_DIZZY_FACTOR" } }
              }
            },
            "RecoveryBlock": {
              "name": "RecoveryBlock",
              "eventSpans": [{ "startFS": "#RECOVERY_START", "endFS": "#RECOVERY_END" }],
              "expression": { "andConditions": ["EnemyRecoveryBlock", "AnyHitActions"] },
              "outcomes": { "EnemyBlock": { "type": "EnemyBlock" } }
            },
            "HardHitsVulnerability": {
              "name": "HardHitsVulnerability",
              "eventSpans": [{ "startFS": "#VULNERABILITY_START", "endFS": "#VULNERABILITY_END" }],
              "expression": { "andConditions": ["HardHitActions", "#COUNTER_PUNCH_ACTIONS"] },
              "outcomes": {
                "EnemyHit": { "type": "EnemyHit" },
                "EnemyDizzy": { "type": "EnemyDizzy", "params": { "AttackDizzyFactor": "#ATTACK_DIZZY_FACTOR" } }
              }
            },
            "RecoveryHit": {
              "name": "RecoveryHit",
              "eventSpans": [{ "startFS": "#RECOVERY_START", "endFS": "#RECOVERY_END" }],
              "expression": { "andConditions": ["!EnemyRecoveryBlock", "AnyHitActions"] },
              "outcomes": { "EnemyHit": { "type": "EnemyHit" } }
            }
          }
        }
        """;
}
