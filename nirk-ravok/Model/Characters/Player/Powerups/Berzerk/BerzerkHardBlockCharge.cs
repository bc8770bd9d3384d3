namespace NIRK.Ravok.Model;

/// <summary>The means to absorb one hard blow. All the charges of an attack refill together, on one timer.</summary>
public sealed class BerzerkHardBlockCharge(NirkShiftableCallbackTimer chargeTimer)
{
    public bool Charged { get; private set; }

    public int GetPriogressProgressPerMille() => Charged ? 1000 : chargeTimer.IsScheduled ? chargeTimer.GetProgressPerMille() : 0;

    internal void Refill() => Charged = true;

    internal void Consume() => Charged = false;
}
