/*
 * Lays out two magazine pages, each from a header downwards at fixed places on the page. Powerup
 * builds its text keys from the issue's powerup and gives each entry of the control table a row,
 * whose button cell Control fills. Advertisement has fixed texts and takes only a photo from the
 * issue.
 */
using static NIRK.Ravok.Game.MagazineWidgetColorUse;
using static NIRK.Ravok.Game.PageBuilding;

namespace NIRK.Ravok.Game;

/// <summary>The pages after the enemy's: the lesson on the chosen powerup, and the advertisement that evens out the count.</summary>
internal static class BackPages
{
    /// <summary>
    /// From the top of one row to the next; the frames are 2 shorter, which leaves the gap between
    /// them.
    /// </summary>
    private const float MovePitch = 27;

    /// <summary>
    /// Side completes the text keys, and an entry's position decides which disc Control lights, so
    /// neither can change alone.
    /// </summary>
    private static readonly (string Side, ControlBinding Binding)[] s_controls =
        [("Left", FightControls.PowerupLeft), ("Centre", FightControls.PowerupCenter), ("Right", FightControls.PowerupRight)];

    /// <summary>
    /// A powerup needs its name and nine texts under its key: slogan, lesson, tip, and a name and
    /// description for each of the three sides.
    /// </summary>
    public static void Powerup(SceneObject page, MagazineIssue issue)
    {
        string texts = $"Magazine.Powerup.{issue.Powerup}";
        page.Header("Magazine.Section.Powerup").Localized($"Powerup.Name.{issue.Powerup}");
        page.Image("Icon", RavokPlayerPowerups.GetPowerup(issue.Powerup), At(148, 4, RavokPlayerPowerups.IconSize, RavokPlayerPowerups.IconSize));
        page.Label($"{texts}.Slogan", Subheading, At(PageMargin, 42, 134, 12)).Styled(HighlightedText);
        page.Label($"{texts}.Lesson", Print, At(PageMargin, 56, TextWidth, 68)).Styled(NormalText);

        foreach (var (i, (side, binding)) in s_controls.Index())
        {
            // Rows start at 126, 153 and 180; the last ends at 205, just above the tip at 210.
            var move = page.Frame(At(PageMargin, 126 + i * MovePitch, TextWidth, MovePitch - 2));
            Control(move.Block(PanelBorder, Place.Left(42)), i, binding);
            move.Label($"{texts}.{side}.Name", Subheading with { Size = 6 }, At(47, 2, 134, 9)).Styled(HighlightedText);
            move.Label($"{texts}.{side}", Print, At(47, 11, 134, 11)).Styled(NormalText);
        }

        // The sticker juts out 4 past the block's left edge and reaches 34 into it, so the text is
        // inset by 38.
        var tip = page.Block(TitleBorder, At(PageMargin, 210, TextWidth, 40));
        tip.Label($"{texts}.Tip", Print with { Alignment = Anchor.Left }, Place.Fill(38, 2, 2, 2)).Styled(NormalText);
        tip.Sticker("Magazine.Tip", At(-4, 1, 38, 38));
    }

    public static void Advertisement(SceneObject page, MagazineIssue issue)
    {
        page.Header("Magazine.Section.Advertisement").Localized("Magazine.Advertisement.Product");
        var picture = page.Frame(At(PageMargin, 44, TextWidth, 104), Background).Sunburst(size: 220);
        picture.Photo(issue.Picture("beaten"), Anchor.BottomLeft, 2, 0, height: 92);
        picture.Image("Bottle", Theme.Sprite("FightScreens/Salts"), Place.At(Anchor.Right, -22, 0)).SceneObject.Tilted(14);
        // Straddles the picture's lower edge: the frame ends at 148, the sticker runs from 120 to
        // 162.
        page.Sticker("Magazine.Advertisement.Price", At(158, 120, 42, 42));
        page.Label("Magazine.Advertisement.Slogan", Subheading with { Size = 9 }, At(PageMargin, 152, 148, 16)).Styled(HighlightedText);
        var article = page.Article(At(PageMargin, 170, TextWidth, 80), spacing: 4);
        article.Paragraph("Magazine.Advertisement.Copy");
        article.Paragraph("Magazine.Advertisement.SmallPrint", style: SmallPrint with { Wraps = true });
    }

    /// <summary>
    /// Puts the touch, gamepad and keyboard forms of one control into the same cell and hands all
    /// three to MagazineInputComponent.
    /// </summary>
    private static void Control(SceneObject cell, int index, ControlBinding binding)
    {
        var buttons = cell.Row("Touch", Place.Fill(), spacing: 1);
        for (int i = 0; i < s_controls.Length; i++)
        {
            // One disc for each control, with only this one's in gold: index 1 gives slate, gold,
            // slate.
            buttons.Image("Button", Theme.Sprite("FightScreens/Disc"), Place.Sized(11, 11), i == index ? Palette.Gold4 : Palette.Slate);
        }

        cell.Add(new MagazineInputComponent
        {
            TouchComponent = buttons,
            GamepadComponent = cell.GamepadText("Gamepad", binding.Hint, Fonts.Body).Holder,
            KeyboardComponent = cell.Text("Keyboard", Glyphs.Tag(binding.KeyGlyph), Fonts.Body).SceneObject,
        });
    }
}
