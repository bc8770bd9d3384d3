namespace Ravok.Tools;

/// <summary>Throws the punches that it was shown, and boxes through a retaliation.</summary>
internal sealed class NuclearExchangeTactics(Mind mind) : SpecialTactics<NuclearExchangeEnemySpecial>(mind)
{
    private readonly Sighting _turn = new(mind);

    protected override bool Play(NuclearExchangeEnemySpecial special)
    {
        // By its turn the whole sequence has been on show, the hidden punches too.
        if (_turn.Notices(special.State == NuclearExchangeSpecialState.PlayerInputsConsumption) && CanPunchAfresh)
        {
            Throw(special.CurrentCycle!.GetNextExpectedHit());
        }

        return special.IsActive && special.State != NuclearExchangeSpecialState.InRetaliationRoutine;
    }
}
