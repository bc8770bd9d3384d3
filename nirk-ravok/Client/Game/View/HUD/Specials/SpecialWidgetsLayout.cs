namespace NIRK.Ravok.Game;

/// <summary>Lays out the widgets of all ten specials, each switched off.</summary>
public static class SpecialWidgetsLayout
{
    public static RavokSpecialWidgetsView Build(HudParts hud) => hud.Specials.Add(new RavokSpecialWidgetsView
    {
        LibertySpecial = LibertyLayout.Build(hud),

        LightningSpecial = LightningLayout.BuildLanes(hud),
        LightningSpecialDizzy = LightningLayout.BuildDizzyBar(hud),

        // WiseguyShuffle

        // WhackAttack

        // Blockbuster

        // MasterPlan

        // BlockPain

        LightsOutSpecial = LightsOutLayout.Build(hud),

        // NuclearExchange

        PrimalRageWidget = hud.Specials.Box("PrimalRage").Add<PrimalRageWidget>().Hidden(),
    });
}
