namespace Ravok.Tools;

/// <summary>Hammers the light switch with one hand, and leaves the other to defend.</summary>
internal sealed class LightsOutTactics(Mind mind) : SpecialTactics<LightsOutEnemySpecial>(mind)
{
    private readonly Sighting _darkness = new(mind);

    protected override bool Play(LightsOutEnemySpecial special)
    {
        if (_darkness.Notices(Mind.Model.Offers(RavokClientCommandConsumers.SpecialLightsOut)))
        {
            Mind.Hammer(Intent.LightSwitch);
        }

        return false;
    }
}
