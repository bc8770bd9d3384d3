namespace Ravok.Tools;

/// <summary>Absorbs blows until its punches are in stock, and spends them on the end of a dizziness.</summary>
internal sealed class BerzerkTactics(Mind mind, PlayerBerzerkPowerup berzerk) : PowerupTactics(mind)
{
    public override int? ChooseAbsorbingButton(Tell tell)
    {
        // Absorbing a hard blow gives up its counter, which only the strongest punch repays.
        int first = tell.IsHard ? (int)PlayerBerzerkPowerupAttacks.Strong : 0;
        for (int button = first; button < Intents.PowerupButtons && ButtonsWork; button++)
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
