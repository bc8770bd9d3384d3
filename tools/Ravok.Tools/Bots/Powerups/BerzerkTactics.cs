namespace Ravok.Tools;

/// <summary>Absorbs the blows that could not be countered anyway, and spends what they stock on the end of a dizziness.</summary>
internal sealed class BerzerkTactics(Mind mind, PlayerBerzerkPowerup berzerk) : PowerupTactics(mind)
{
    public override int? ChooseAbsorbingButton(Tell tell)
    {
        bool isWorthCountering = tell.LeavesOpening && (tell.IsHard || Mind.Enemy.ExhaustionTracker.IsExhausted());
        if (isWorthCountering || !ButtonsWork)
        {
            return null;
        }

        for (int button = 0; button < Intents.PowerupButtons; button++)
        {
            PlayerBerzerkAttackPowerup attack = AttackOf(button);
            if (!attack.HasStock() && (!tell.IsHard || attack.ActiveHardBlockCharges > 0))
            {
                return button;
            }
        }

        return null;
    }

    protected override Finisher? Offer(int button) => Finisher.If(AttackOf(button).HasStock(), button switch
    {
        0 => Mind.Boxer.PowerupBerzerkSwiftState,
        1 => Mind.Boxer.PowerupBerzerkNormalState,
        _ => Mind.Boxer.PowerupBerzerkStrongState,
    });

    private PlayerBerzerkAttackPowerup AttackOf(int button) => berzerk.GetAttack((PlayerBerzerkPowerupAttacks)button);
}
