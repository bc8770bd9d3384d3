using static NIRK.Ravok.Game.MagazineWidgetColorUse;

namespace NIRK.Ravok.Game;

/// <summary>The words that the magazine's pages are laid out in. A page is 204 by 264 units, placed from its top left.</summary>
internal static class PageBuilding
{
    public const float PageWidth = 204;
    public const float PageHeight = 264;
    public const float PageMargin = 10;
    public const float TextWidth = PageWidth - 2 * PageMargin;
    public const float HeaderHeight = 38;

    /// <summary>Ink on paper.</summary>
    public static TextStyle Print => Fonts.Body with { Color = Palette.Ink, Alignment = Anchor.TopLeft };

    public static TextStyle SmallPrint => Fonts.Tiny with { Color = Palette.Ink, OutlineWidth = 0, Alignment = Anchor.Left, Wraps = false };

    public static TextStyle Subheading => Fonts.Heading with { Size = 7, OutlineWidth = 0, ShadowDrop = 0, Alignment = Anchor.Left };

    public static Place At(float x, float y, float width, float height) => Place.At(Anchor.TopLeft, x, -y, width, height);

    public static void Build(SceneObject page, MagazinePageKind kind, MagazineIssue issue)
    {
        Action<SceneObject, MagazineIssue> layout = kind switch
        {
            MagazinePageKind.Cover => CoverPage.Build,
            MagazinePageKind.Profile => EnemyPages.Profile,
            MagazinePageKind.Interview => EnemyPages.Interview,
            MagazinePageKind.Special => EnemyPages.Special,
            MagazinePageKind.TaleOfTheTape => EnemyPages.TaleOfTheTape,
            MagazinePageKind.Powerup => BackPages.Powerup,
            _ => BackPages.Advertisement,
        };
        layout(page, issue);
    }

    public static T Styled<T>(this T graphic, MagazineWidgetColorUse use)
        where T : Graphic
    {
        graphic.SceneObject.Add(new MagazineWidgetStyleColor { WidgetColorUse = use });
        return graphic;
    }

    public static SceneObject Block(this SceneObject parent, MagazineWidgetColorUse use, Place? place = null) =>
        parent.Solid(use.ToString(), Color.White, place).Styled(use).SceneObject;

    public static SceneObject Tilted(this SceneObject part, float degrees)
    {
        part.RectTransform.Place = part.RectTransform.Place.PivotedAt(Anchor.Centre);
        part.Transform.LocalRotation = Rotations.Euler(0, 0, degrees);
        return part;
    }

    /// <summary>A ruled box. Returns its inside.</summary>
    public static SceneObject Frame(this SceneObject parent, Place place, MagazineWidgetColorUse inside = PanelBackground) =>
        parent.Block(PanelBorder, place).Block(inside, Place.Fill(1));

    /// <summary>Rays and printer's dots over a coloured block, which then clips what is put on it.</summary>
    public static SceneObject Sunburst(this SceneObject block, float size)
    {
        block.Add<RectClip>();
        block.Image("Rays", Theme.Sprite("FightScreens/Rays"), Place.Sized(size, size), Color.White.WithAlpha(0.16f));
        block.Image("Dots", Theme.Sprite("FightScreens/Halftone"), Place.At(Anchor.Bottom), Palette.Ink.WithAlpha(0.3f));
        return block;
    }

    public static Image Photo(this SceneObject parent, Sprite sprite, Anchor anchor, float x, float y, float height) =>
        parent.Image("Photo", sprite, Place.At(anchor, x, y, height * sprite.Size.X / sprite.Size.Y, height));

    /// <summary>The band at the top of an inside page, and the line at its foot. Returns the label for the headline.</summary>
    public static TextLabel Header(this SceneObject page, string sectionKey)
    {
        var band = page.Block(TitleBackground, Place.Top(HeaderHeight - 2));
        page.Block(TitleBorder, Place.Top(2, down: HeaderHeight - 2));
        band.Label(sectionKey, SmallPrint, At(PageMargin, 5, TextWidth, 7)).Styled(SubtitleText);

        var foot = page.Box("Foot", Place.Bottom(7, up: 4, inset: PageMargin));
        foot.Label("Magazine.Masthead", Subheading with { Size = 4, Color = Palette.Slate });
        // In the display face: the small pixel face's figures blur together once a tall window shrinks the page.
        var number = Subheading with { Size = SmallPrint.Size, Color = Palette.Ink, Alignment = Anchor.Right };
        page.Add(new MagazinePage { PageNumber = foot.Text("Number", "", number) });
        return band.Text("Headline", "", Fonts.Heading with { Size = 13, Alignment = Anchor.Left }, At(PageMargin, 13, TextWidth, 20))
            .Styled(TitleText);
    }

    /// <summary>A column that its paragraphs run down.</summary>
    public static SceneObject Article(this SceneObject parent, Place place, float spacing) =>
        parent.Box("Article", place).With(new StackLayout { Spacing = spacing, Alignment = Anchor.Top, StretchesChildren = true });

    public static TextLabel Paragraph(this SceneObject article, string key, MagazineWidgetColorUse use = NormalText, TextStyle? style = null)
    {
        var paragraph = article.Label(key, style ?? Print, Place.Sized(TextWidth, 1)).Styled(use);
        paragraph.SizedByStack = true;
        return paragraph;
    }

    /// <summary>A round, starry label that is stuck on askew.</summary>
    public static void Sticker(this SceneObject parent, string key, Place place) =>
        parent.Image("Sticker", Theme.Sprite("FightScreens/Sticker"), place).SceneObject.Tilted(-12)
            .Label(key, Subheading with { Color = Palette.Red2, Alignment = Anchor.Centre }, Place.Fill(place.SizeDelta.X / 5));
}
