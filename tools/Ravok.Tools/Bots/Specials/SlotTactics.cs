/*
 * Two specials share one way of choosing a target. Each subclass's Play hands over its slots only
 * in the state where they are to be punched, and PunchWantedSlot asks IsWanted which of them
 * count. The choice is made afresh every frame and nothing is remembered, so a slot that changes
 * is simply judged again.
 */
namespace Ravok.Tools;

/// <summary>Punches the targets of a special with four slots, the one about to vanish first.</summary>
internal abstract class SlotTactics<TSpecial, TSlot, TTarget>(Mind mind) : SpecialTactics<TSpecial>(mind)
    where TSpecial : EnemySpecial
    where TSlot : SpecialSlot<TTarget>
{
    protected abstract bool IsWanted(TSpecial special, TSlot slot);

    protected void PunchWantedSlot(TSpecial special, IReadOnlyList<TSlot> slots)
    {
        TSlot? oldest = null;
        // Starting from the reaction time also rules out slots too new to have been seen. With 250
        // ms, slots aged 200, 400 and 300 yield the one aged 400.
        int oldestMS = Mind.Skill.ReactionMS;
        for (int i = 0; i < slots.Count; i++)
        {
            NirkTimer stay = slots[i].SpawnTimer;
            if (stay.IsScheduled && stay.GetElapsedTimeMilliseconds() >= oldestMS && IsWanted(special, slots[i]))
            {
                (oldest, oldestMS) = (slots[i], stay.GetElapsedTimeMilliseconds());
            }
        }

        // The boxer may be busy; the slot is then left for a later frame, when another may have
        // become the oldest.
        if (oldest is not null && CanPunchAfresh)
        {
            Throw(oldest.PlayerAction);
        }
    }
}

/// <summary>Whacks the angry rhinos and spares the calm.</summary>
internal sealed class WhackAttackTactics(Mind mind) : SlotTactics<WhackAttackEnemySpecial, WhackAttackSpecialSlot, WhackAttackSlotType>(mind)
{
    protected override bool Play(WhackAttackEnemySpecial special)
    {
        if (special.State == WhackAttackSpecialState.WhackingCages)
        {
            PunchWantedSlot(special, special.Slots);
        }

        return special.IsActive;
    }

    protected override bool IsWanted(WhackAttackEnemySpecial special, WhackAttackSpecialSlot slot) =>
        slot.CurrentSlotType == WhackAttackSlotType.RhinoAngry;
}

/// <summary>Picks the cards of the hand.</summary>
internal sealed class WiseguyShuffleTactics(Mind mind)
    : SlotTactics<WiseguyShuffleEnemySpecial, WiseguyShuffleSpecialSlot, WiseguyShuffleCard>(mind)
{
    protected override bool Play(WiseguyShuffleEnemySpecial special)
    {
        if (special.State == WiseguyShuffleSpecialState.ShufflingCards)
        {
            PunchWantedSlot(special, special.Slots);
        }

        // Mayhem is left to ordinary boxing, though the special is still active.
        return special.IsActive && special.State != WiseguyShuffleSpecialState.WiseguyMayhem;
    }

    /// <summary>
    /// A card already daubed no longer counts, so a second copy of it is passed over unless another
    /// target still needs it.
    /// </summary>
    protected override bool IsWanted(WiseguyShuffleEnemySpecial special, WiseguyShuffleSpecialSlot slot) =>
        slot.CurrentSlotType == WiseguyShuffleSlotType.InPlay && special.TargetCards.Any(target => !target.Daubed && target.Card == slot.Card);
}
