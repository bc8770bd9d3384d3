namespace NIRK.Ravok.Game;

/// <summary>Lays out the widgets of all ten specials, each switched off.</summary>
public static class SpecialWidgetsLayout
{
    public static RavokSpecialWidgetsView Build(HudParts hud) => hud.Specials.Add(new RavokSpecialWidgetsView
    {
        LibertySpecial = LibertyLayout.Build(hud),

        LightningSpecial = LightningLayout.BuildLanes(hud),
        LightningSpecialDizzy = LightningLayout.BuildDizzyBar(hud),

        WiseguyShuffleWidget = WiseguyShuffleLayout.Build(hud),

        WhackAttackWidget = WhackAttackLayout.Build(hud),

        BlockbusterWidget = BlockbusterLayout.Build(hud),

        MasterPlanWidget = MasterPlanLayout.Build(hud),

        BlockPainWidget = BlockPainLayout.Build(hud),

        LightsOutSpecial = LightsOutLayout.Build(hud),

        NuclearExchangeWidget = NuclearExchangeLayout.Build(hud),

        PrimalRageWidget = hud.Specials.Box("PrimalRage").Add<PrimalRageWidget>().Hidden(),
    });
}
