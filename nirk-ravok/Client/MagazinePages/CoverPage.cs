/*
 * Lays out the magazine's front page in one pass, on a single sunburst block that carries all the
 * other parts. PageBuilding.Build calls it for the Cover kind. Texts and pictures are looked up
 * through the issue by enemy or variant, and each coloured part names a colour use that the
 * nearest style above it turns into a colour.
 */
using static NIRK.Ravok.Game.MagazineWidgetColorUse;
using static NIRK.Ravok.Game.PageBuilding;

namespace NIRK.Ravok.Game;

/// <summary>The front of the magazine: masthead, the enemy as cover star, and the week's headlines.</summary>
internal static class CoverPage
{
    public static void Build(SceneObject page, MagazineIssue issue)
    {
        var cover = page.Block(Background).Sunburst(size: 330);
        var strap = cover.Block(PanelBorder, Place.Top(12));
        strap.Label("Magazine.Motto", SmallPrint with { Alignment = Anchor.Centre }).Styled(SubtitleText);
        cover.Label("Magazine.Masthead", Fonts.Title with { Size = 30, OutlineWidth = 0.13f }, At(5, 12, PageWidth - 10, 32));
        cover.Photo(issue.VariantPicture("cover"), Anchor.Bottom, 6, 30, height: 196);
        cover.Sticker($"Magazine.Sticker.{issue.Variant}", At(155, 46, 46, 46));

        var foot = cover.Block(PanelBorder, Place.Bottom(36));
        foot.Label(issue.Key("CoverLine"), Print with { Alignment = Anchor.Left }, Place.Fill(8, 3, 48, 8)).Styled(TitleText);
        foot.Image("Barcode", Theme.Sprite("FightScreens/Barcode"), Place.At(Anchor.BottomRight, -6, 6));

        // The plate starts 6 units left of the page and is 12 wider, so its slanted ends lie
        // beyond both edges, where the clip that Sunburst put on the cover cuts them off.
        var plate = cover.Block(TitleBorder, At(-6, 196, PageWidth + 12, 34)).Tilted(4).Block(TitleBackground, Place.Fill(2));
        plate.Text("Name", PreFightOrientedScreen.NameOf(issue.Enemy), Fonts.Heading with { Size = 18, ShadowDrop = 2 }, Place.Fill(12, 1, 12, 0))
            .Styled(TitleText);
        cover.Block(TitleBorder, At(6, 187, 112, 13)).Tilted(4)
            .Label(issue.Key("Nickname"), Subheading with { Alignment = Anchor.Centre }, Place.Fill(3, 0, 3, 0)).Styled(NormalText);
    }
}
