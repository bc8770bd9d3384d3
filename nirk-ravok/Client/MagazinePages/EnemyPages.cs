/*
 * Lays out the inside pages on the enemy, each method filling one empty page when
 * PageBuilding.Build picks it by page kind. Each starts with Header, which draws the band and foot
 * and returns an empty headline label for the method to fill. The rest is placed at fixed
 * coordinates below that 38-unit band, with texts and pictures looked up through the issue. The
 * methods share no state, so the pages can be built in any order.
 */
using static NIRK.Ravok.Game.MagazineWidgetColorUse;
using static NIRK.Ravok.Game.PageBuilding;

namespace NIRK.Ravok.Game;

/// <summary>The four pages about the enemy.</summary>
internal static class EnemyPages
{
    /// <summary>
    /// Interview numbers its text keys from 1 to this, so each enemy needs Question1 to Question3
    /// and the matching answers.
    /// </summary>
    private const int Questions = 3;
    /// <summary>
    /// Height of one rating row, from which both the table's height and each row's offset are
    /// worked out.
    /// </summary>
    private const float RatingPitch = 12;

    /// <summary>
    /// Each name serves twice: in the shared label's key, such as Magazine.Vital.Height, and in the
    /// key of the enemy's own value.
    /// </summary>
    private static readonly string[] s_vitals = ["Height", "Weight", "From", "WeakSpot"];

    public static void Profile(SceneObject page, MagazineIssue issue)
    {
        page.Header("Magazine.Section.Profile").Localized(issue.Key("Nickname"));
        // The block is 136 units high and the photo in it 150, hung from the top, so Sunburst's
        // clip cuts the lowest 14 units away.
        var photo = page.Block(Background, Place.Top(136, down: HeaderHeight)).Sunburst(size: 230);
        photo.Photo(issue.VariantPicture("action"), Anchor.Top, 0, 0, height: 150);
        photo.Block(PanelBorder, Place.Bottom(12))
            .Label(issue.Key("Caption"), SmallPrint, Place.Fill(PageMargin, 0, PageMargin, 0)).Styled(SubtitleText);

        var article = page.Article(At(PageMargin, 179, TextWidth, 72), spacing: 3);
        article.Paragraph(issue.Key("Story"));
        article.Paragraph(issue.Key("Scouting"), HighlightedText);
    }

    public static void Interview(SceneObject page, MagazineIssue issue)
    {
        page.Header("Magazine.Section.Interview").Text = PreFightOrientedScreen.NameOf(issue.Enemy);
        page.Frame(At(PageMargin, 44, 58, 58), Background).Sunburst(size: 80).Image("Portrait", issue.VariantPicture("portrait"));
        var quote = page.Frame(At(74, 44, 120, 58));
        quote.Label(issue.Key("Quote"), Subheading with { Size = 8, Wraps = true, Alignment = Anchor.Centre }, Place.Fill(5))
            .Styled(HighlightedText);

        var article = page.Article(At(PageMargin, 107, TextWidth, 144), spacing: 4);
        for (int i = 1; i <= Questions; i++)
        {
            // The height of 1 is only a start: FitsContent lets the exchange grow with its
            // paragraphs, so that the outer column can set the next one below it. Spacing 0 keeps
            // an answer close to its question, while the outer 4 separates the exchanges.
            var exchange = article.Article(Place.Sized(TextWidth, 1), spacing: 0);
            exchange.Require<StackLayout>().FitsContent = true;
            exchange.Paragraph(issue.Key($"Question{i}"), HighlightedText);
            exchange.Paragraph(issue.Key($"Answer{i}"));
        }
    }

    public static void Special(SceneObject page, MagazineIssue issue)
    {
        // The enemy's text here is itself the first part of other keys, so it is resolved first
        // and then extended with .SpecialName and .SpecialInstruction.
        string special = NirkServices.GetInstance().Localization.GetGameString(issue.Key("Special"));
        page.Header("Magazine.Section.Special").Localized($"{special}.SpecialName");
        Snapshot(At(PageMargin, 44, 104, 80), "Magazine.Before", tilt: 2).Photo(issue.Picture("special"), Anchor.Top, 0, -1, height: 112);
        Snapshot(At(122, 46, 72, 76), "Magazine.After", tilt: -4).Photo(issue.Picture("beaten"), Anchor.Bottom, 0, 0, height: 66);
        var instruction = Print with { Alignment = Anchor.Left, LineSpacing = 2 };
        page.Block(PanelBorder, At(6, 130, PageWidth - 12, 120))
            .Label($"{special}.SpecialInstruction", instruction, Place.Fill(6, 2, 4, 2)).Styled(TitleText);

        // Returns the clipped inside of the frame for the photo. The caption goes on the page
        // instead, since it sticks out 3 units to the left and over the frame's lower edge, where
        // the clip would cut it.
        SceneObject Snapshot(Place place, string captionKey, float tilt)
        {
            var picture = page.Frame(place).Block(Background, Place.Fill(2)).Sunburst(size: 130);
            page.Block(TitleBorder, At(place.Position.X - 3, 113, 44, 12)).Tilted(tilt)
                .Label(captionKey, Subheading with { Size = 6, Alignment = Anchor.Centre }).Styled(NormalText);
            return picture;
        }
    }

    public static void TaleOfTheTape(SceneObject page, MagazineIssue issue)
    {
        page.Header($"Magazine.Section.Variant.{issue.Variant}").Localized("Magazine.TaleOfTheTape");
        page.Frame(At(PageMargin, 44, 84, 112), Background).Sunburst(size: 150)
            .Photo(issue.VariantPicture("stance"), Anchor.Centre, 0, 0, height: 108);
        foreach (var (i, vital) in s_vitals.Index())
        {
            // Four entries, 28 units apart and 26 high, run from 45 to 155, level with the stance
            // photo's frame, which spans 44 to 156.
            var entry = page.Box(vital, At(100, 45 + i * 28, 96, 26));
            entry.Label($"Magazine.Vital.{vital}", Subheading with { Size = 6 }, Place.Top(10)).Styled(HighlightedText);
            entry.Label(issue.Key(vital), Print, Place.Top(12, down: 11)).Styled(NormalText);
            entry.Solid("Rule", Palette.Steel, Place.Bottom(0.5f));
        }

        // The extra 4 units hold the frame's border and a 1-unit gap above and below the rows.
        // Five names give 64 units, ending at 224, just above the verdict at 227; a sixth would
        // run into it.
        var table = page.Frame(At(PageMargin, 160, TextWidth, EnemyRatings.Names.Count * RatingPitch + 4));
        // Names and ratings are paired by position, so both must be in the same order; Zip stops
        // at the shorter one.
        foreach (var (i, (name, rating)) in EnemyRatings.Names.Zip(EnemyRatings.OfThisBout()).Index())
        {
            Rating(table.Box(name, Place.Top(RatingPitch, down: 1 + i * RatingPitch, inset: 4)), name, rating);
        }

        page.Label($"Magazine.Verdict.{issue.Variant}", Print, At(PageMargin, 227, TextWidth, 22)).Styled(NormalText);
    }

    private static void Rating(SceneObject row, string name, string rating)
    {
        const float Pitch = 20;
        row.Label($"UI.Rating.{name}.Short", Subheading with { Size = 6 }).Styled(NormalText);
        row.Text("Value", rating, Subheading with { Size = 8, Alignment = Anchor.Right }).Styled(HighlightedText);
        // A rating that is no whole number is still shown as written, but fills no boxes.
        int score = int.TryParse(rating, out int parsed) ? parsed : 0;
        for (int i = 0; i < EnemyRatings.Best; i++)
        {
            // A score of 3 fills the boxes at 60, 80 and 100 and leaves the rest in the panel
            // colour; a score above Best fills them all.
            row.Frame(Place.At(Anchor.Left, 60 + i * Pitch, 0, Pitch - 2, 9), i < score ? TitleBackground : PanelBackground);
        }
    }
}
