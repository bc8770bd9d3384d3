/*
 * Builds the widgets of the specials for the HUD and hands them to one RavokSpecialWidgetsView,
 * which later picks those of the bout's enemy.
 */
namespace NIRK.Ravok.Game;

/// <summary>Lays out the widgets of all ten specials, each switched off.</summary>
public static class SpecialWidgetsLayout
{
    public static RavokSpecialWidgetsView Build(HudParts hud)
    {
        var liberty = LibertyLayout.Build(hud);
        // The lanes must exist before the dizzy bar, which is built from their LightningParent.
        var lanes = LightningLayout.BuildLanes(hud);
        return Build(hud, liberty, lanes, LightningLayout.BuildDizzyBar(hud, lanes.LightningParent));
    }

    /// <summary>
    /// The initialiser runs from top to bottom, so the layouts add their parts to the HUD in this
    /// order, after those of Liberty and Lightning.
    /// </summary>
    private static RavokSpecialWidgetsView Build(
        HudParts hud, RavokSpecialWidget liberty, LightningSpecialWidget lanes, LightningSpecialDizzyWidget dizzy) => hud.Specials.Add(new RavokSpecialWidgetsView
        {
            LibertySpecial = liberty,

            LightningSpecial = lanes,
            LightningSpecialDizzy = dizzy,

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
