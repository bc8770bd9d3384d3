namespace NIRK.Ravok.Game;

/// <summary>The colours, measures and small pieces that all screens of the menu share.</summary>
public static class MenuLook
{
    /// <summary>Where the tabs' content begins, from the top of the screen.</summary>
    public const float LandscapeTop = 42;
    public const float PortraitTop = 57;

    public const float LandscapeFooter = 20;
    public const float PortraitFooter = 30;

    /// <summary>The widths of the two side columns of a landscape tab.</summary>
    public const float LeftColumn = 152;
    public const float RightColumn = 140;

    /// <summary>Between a side column of a landscape tab and the edge of the tab.</summary>
    public const float ColumnEdge = 7;

    // Darker than the focus ring's gold, so that what is current never reads as what keys and a pad have chosen.
    public static readonly Color Highlight = Palette.Teal2;
    public static readonly Color Standby = Palette.Slate;

    public static readonly Place LandscapeAction = Place.At(Anchor.Bottom, (LeftColumn - RightColumn) / 2, LandscapeFooter + 6, 108, 34);
    /// <summary>Fits the opponent's poster of a landscape tab to the gap between its side columns.</summary>
    public static PosterBetweenColumns BetweenColumns(OpponentPoster poster) => poster.SceneObject.Add(new PosterBetweenColumns
    {
        Poster = poster,
        LeftFlank = ColumnEdge + LeftColumn,
        RightFlank = ColumnEdge + RightColumn,
    });

    /// <summary>
    /// The least height of the band that a very tall window leaves spare over a tall tab's list, in which the opponent's poster
    /// stands: lower, the list stays in the middle of its room rather than leave a band empty over it.
    /// </summary>
    public const float PosterBandLeast = 36;

    /// <summary>The least height of that band that holds the opponent's name under his face.</summary>
    private const float NamedPosterBandLeast = 72;

    /// <summary>The opponent's poster of a tall tab, in the band between <paramref name="over"/> and <paramref name="under"/>.</summary>
    public static PosterInBand InBand(SceneObject band, OpponentPoster poster, RectTransform over, RectTransform under, KeptNoTaller list) =>
        band.Add(new PosterInBand { Poster = poster, Over = over, Under = under, List = list, PlateLeast = NamedPosterBandLeast });

    public static readonly Place PortraitAction = Place.At(Anchor.Bottom, 0, PortraitFooter + 4, 160, 28);

    /// <summary>How far the plate that says what opens a locked entry reaches beyond each side of the action area.</summary>
    private const float LandscapePlateOverhang = 6;
    private const float PortraitPlateOverhang = 28;

    public static Sprite Sprite(string name) => Theme.Sprite($"Menus/{name}");

    /// <summary>A sprite of the menus, at its own size unless the place has one.</summary>
    public static Image Art(this SceneObject parent, string name, Place place, Color? tint = null) =>
        parent.Image(name, Sprite(name), place, tint);

    /// <summary>A side column of a landscape tab, from under the tabs down to the footer, or to some way above it.</summary>
    public static Place Column(Anchor side, float width, float up = 0)
    {
        var strip = side == Anchor.Left ? Place.Left(width, ColumnEdge) : Place.Right(width, ColumnEdge);
        return strip.Spanning(LandscapeTop, LandscapeFooter + Theme.Gap + up);
    }

    /// <summary>An upright strip, shortened to lie some way from its parent's top and bottom.</summary>
    public static Place Spanning(this Place strip, float down, float up) =>
        strip with { Position = strip.Position with { Y = (up - down) / 2 }, SizeDelta = strip.SizeDelta with { Y = -(up + down) } };

    /// <summary>One of the equal cells of a grid that fills its parent, counted along the rows from the top left.</summary>
    public static Place Cell(int index, int columns, int rows, float inset = 1)
    {
        var size = new Vector2(1f / columns, 1f / rows);
        var corner = new Vector2(index % columns, rows - 1 - (index / columns)) * size;
        return Place.Between(corner, corner + size, inset);
    }

    /// <summary>A bevelled plate that takes a colour.</summary>
    public static Image Plate(this SceneObject parent, string name, Place place, Color color) =>
        parent.Image(name, Theme.Sprite("Theme/ButtonTintable"), place, color);

    /// <summary>A dark card in a frame that takes a colour; its content goes on the frame's object.</summary>
    public static Image Card(this SceneObject parent, string name, Place place)
    {
        var frame = parent.Image(name, Theme.Sprite("Theme/PanelTintable"), place);
        frame.SceneObject.Solid("Well", Palette.Night.WithAlpha(0.72f), Place.Fill(3));
        return frame;
    }

    /// <summary>A window onto the middle of a portrait, which keeps its own size.</summary>
    public static Image Face(this SceneObject parent, string name, Place window)
    {
        const float PortraitSize = 64;
        var crop = parent.Art("FaceBacking", window).SceneObject.With(new RectClip());
        return crop.Image(name, sprite: null, Place.Sized(PortraitSize, PortraitSize).Moved(0, 3));
    }

    /// <summary>Makes a card a button that lights up under the mouse.</summary>
    public static NavigableButton Pressable(this SceneObject card)
    {
        var glow = card.Solid("Glow", Color.Clear, Place.Fill(1));
        glow.Additive = true;

        // The ring is a sibling in front of all the cards, since it reaches over the neighbours.
        var ring = card.Parent!.Box($"{card.Name}Ring", card.RectTransform.Place).SelectionRing();
        card.SiblingIndex = 0;
        var button = card.Navigable(ring);
        card.Add(new HoverGlow { Button = button.Button, Glow = glow });
        return button;
    }

    /// <summary>The parts of an action area: the big start button, and the plate that stands in for it.</summary>
    /// <param name="portrait">A tall screen's action area is low and narrow, so there the plate reaches out towards the screen's sides
    /// and keeps a hint on one line.</param>
    public static (MenuButton Start, SceneObject Plate, TextLabel Message) ActionArea(this SceneObject area, bool portrait)
    {
        float overhang = portrait ? PortraitPlateOverhang : LandscapePlateOverhang;
        var start = area.MenuButton("UI.Menu.Fight", Place.Fill(), ButtonLook.Primary);
        start.Label.SetStyle(Fonts.Heading with { Size = 15 });
        var halo = start.SceneObject.Art("Halo", Place.Fill(-9), Palette.Gold4);
        halo.SceneObject.SiblingIndex = 0;
        halo.Oscillate(hertz: 1.2f, wave => halo.Alpha = 0.55f + (0.45f * wave));

        var plate = area.Panel("Locked", Place.Fill(-overhang, 0, -overhang, 0), PanelLook.Slim);
        plate.Icon("Lock", Place.At(Anchor.Left, Theme.Gap));
        return (start, plate, plate.Text("Message", "", Fonts.Body, Place.Fill(18, 0, Theme.Gap, 0)));
    }

    /// <summary>
    /// The strip along the bottom that says which press gives which controls. A window longer than 9:16 lifts it off the bottom
    /// edge as it lifts the fight's foot controls, with its ink reaching on down to the edge, so that its last line has a margin
    /// under it; the action area rises with it (see <see cref="Foot"/>).
    /// </summary>
    public static SceneObject ControlsNote(this SceneObject parent, bool portrait)
    {
        var note = parent.Box("ControlsNote").With(new RisesOffWindowFoot());
        var strip = note.Solid("Strip", Palette.Ink, Place.Bottom(portrait ? PortraitFooter : LandscapeFooter)).SceneObject;
        strip.Solid("Floor", Palette.Ink, Place.Fill()).SceneObject.With(new RisesOffWindowFoot { Counters = true });
        strip.Solid("Edge", Palette.Slate, Place.Top(1));
        // A tall strip's two lines stand with no extra room between them: their key plates and icons fill the strip, and any
        // more came out of the margin under the last line and over the first.
        strip.Label(portrait ? "UI.Menu.ControlsNote.Tall" : "UI.Menu.ControlsNote.Wide", Fonts.Body);
        return note;
    }

    /// <summary>The room of what stands on the controls note, such as a tab's action area: lifted with the note.</summary>
    public static SceneObject Foot(this SceneObject parent) => parent.Box("Foot").With(new RisesOffWindowFoot());
}

/// <summary>Brightens a card while the mouse is over it.</summary>
public sealed class HoverGlow : Component
{
    private const float Strength = 0.14f;

    public required Button Button { get; init; }

    public required Image Glow { get; init; }

    protected override void OnLateUpdate() =>
        Glow.Color = Theme.Text.WithAlpha(Button is { Interactable: true, IsHovered: true } ? Strength : 0);
}
