/*
 * Builds the controls of the Lightning and Lights Out specials and returns each as a hidden input
 * view with a portrait, a landscape and a gamepad half. The Lightning touch halves hold five
 * buttons on a deck of three columns, two of them for the third type, of which the input shows one
 * at a time. Its gamepad half is a panel of tiles, two over two, parked out of sight until an
 * intro slides it in. Lights Out takes its buttons and prompts from one shared MashLayout.
 */
namespace NIRK.Ravok.Game;

/// <summary>Lays out the controls of the two specials that have their own.</summary>
public static class SpecialInputsLayout
{
    private const float TileWidth = 36;
    private const float TileHeight = 38;
    private const float SignSize = 15;
    private const int TilesAcross = 2;
    /// <summary>
    /// The last tile has no gap after it, so one is taken off again: 2 × (36 + gap) − gap = 72 +
    /// gap.
    /// </summary>
    private const float TilesWidth = (TilesAcross * (TileWidth + Theme.SmallGap)) - Theme.SmallGap;
    /// <summary>
    /// Two rows with one gap between them: 76 + gap.
    /// </summary>
    private const float TilesHeight = (2 * TileHeight) + Theme.SmallGap;

    /// <summary>
    /// The view comes back hidden; RavokInputsView.Init shows it only in a bout against the enemy
    /// that uses it.
    /// </summary>
    public static SpecialLightningInputView Lightning(HudParts hud)
    {
        var view = hud.Controls.Box("SpecialLightning");
        return view.Add(new SpecialLightningInputView
        {
            SpecialLightningTouchPortrait = TypeButtons(view.Box("Portrait"), hud.Arcade, portrait: true),
            SpecialLightningTouchLandscape = TypeButtons(view.Box("Landscape"), hud.Arcade, portrait: false),
            SpecialLightningMotra = TypeTiles(view.Box("Motra")),
        }).Hidden();
    }

    public static SpecialLightsOutInputView LightsOut(HudParts hud)
    {
        var view = hud.Controls.Box("SpecialLightsOut");
        // One look serves both touch halves and the key prompt, so a change of sprite or colour
        // here reaches all three.
        var look = new MashLayout("HUD.LightsOut.Mash", Theme.Sprite("LightsOut/Switch"), Palette.Purple3, Palette.Purple4);
        var motra = view.Box("Motra");
        return view.Add(new SpecialLightsOutInputView
        {
            SpecialLightsOutTouchPortrait = Switches(view.Box("Portrait"), portrait: true),
            SpecialLightsOutTouchLandscape = Switches(view.Box("Landscape"), portrait: false),
            SpecialLightsOutMotra = motra.Add(new SpecialLightsOutMotraInput { Prompt = look.KeysPrompt(motra, inCorner: true) }),
        }).Hidden();

        SpecialLightsOutTouchInput Switches(SceneObject half, bool portrait)
        {
            // Beside the light switches' charge meter, which stands over the prompt's corner at every shape.
            var (left, right, prompt) = look.Buttons(half, hud.Arcade, portrait, promptInCorner: true);
            return half.Add(new SpecialLightsOutTouchInput
            {
                LeftButton = left,
                RightButton = right,
                Prompt = prompt,
                ButtonsInwardDelta = ControlDeck.InwardDelta,
            });
        }
    }

    private static SpecialLightningTouchInput TypeButtons(SceneObject half, ArcadeStage arcade, bool portrait)
    {
        // The third column is for the centred button. The input narrows the deck to two columns
        // when it shows pairs, so the deck's Fit is handed on to it below.
        var deck = ControlDeck.Build(half, portrait, columns: 3);

        // All are built in the colour of the third type. Each intro recolours them, but for the centred one.
        GameplayButton Button(LightningArrowType type, Place place)
        {
            var button = arcade.ArcadeButton(deck.Root, type.ToString(), place, new Color(0, 1, 1));
            // The cast holds only while ArcadeButton gives its buttons a
            // GameplayArcadeButtonRenderer; the touch input's intro relies on the same.
            Sign(((GameplayArcadeButtonRenderer)button.Renderer).Label.SceneObject, type, Place.Sized(SignSize, SignSize));
            return button;
        }

        // Types A and B take column 0 on the left and right, C and D column 1. Two types thus show
        // A and B, and three put the centred C between them.
        var input = half.Add(new SpecialLightningTouchInput
        {
            ArrowTypeButton_A = Button(LightningArrowType.Type_A, deck.Left(0)),
            ArrowTypeButton_B = Button(LightningArrowType.Type_B, deck.Right(0)),
            ArrowTypeButton_C = Button(LightningArrowType.Type_C, deck.Left(1)),
            ArrowTypeCenteredButton_C = Button(LightningArrowType.Type_C, deck.Centred),
            ArrowTypeButton_D = Button(LightningArrowType.Type_D, deck.Right(1)),
            ButtonsInwardDelta = ControlDeck.InwardDelta,
            Deck = deck.Fit,
        });
        // The connected buttons are the same pairs that SpecialLightningTouchInput slides
        // together. The centred button has no partner and gets no connection.
        arcade.Connect(input.ArrowTypeButton_C, input.ArrowTypeButton_D, Palette.Blue4);
        arcade.Connect(input.ArrowTypeButton_A, input.ArrowTypeButton_B, Palette.Blue4, inFront: true);
        return input;
    }

    private static SpecialLightningMotraInput TypeTiles(SceneObject half)
    {
        // In the corner where the touch buttons of the types stand, and like them two over two: in the middle, or in one long
        // row, the tiles would hide the enemy's body.
        float parkedY = -TilesHeight - Theme.Margin - LandscapeOverscanAdjuster.WidestInset.Y;
        var panel = half.Box("Types", Place.At(Anchor.BottomRight, -Theme.Margin, parkedY, TilesWidth, TilesHeight));
        var keyboard = panel.Box("Keyboard");
        // The returned tiles are not kept: the input colours and counts the gamepad block's tiles,
        // and knows this block only by its container.
        Tiles(keyboard, binding => Glyphs.Tag(binding.KeyGlyph));
        return half.Add(new SpecialLightningMotraInput
        {
            ArrowTypeImagesContainer = panel.RectTransform,
            ArrowTypeImagesContainerInwardY = (int)Theme.Margin,
            ArrowTypeImages = Tiles(panel.Box("Gamepad"), binding => binding.Hint),
            KeyboardContainer = keyboard,
        });
    }

    /// <summary>The first two types in the lower row, the others above them; a third alone stands in the middle.</summary>
    private static Image[] Tiles(SceneObject block, Func<ControlBinding, string> hintOf)
    {
        var lower = block.Row("Lower", Place.Bottom(TileHeight), Theme.SmallGap);
        var upper = block.Row("Upper", Place.Top(TileHeight), Theme.SmallGap);
        // Indexes 0 and 1 go to the lower row, 2 and 3 to the upper. The array keeps the order of
        // FightControls.ArrowTypes, which must match the enum's values, because the input looks a
        // tile up by (int)type.
        return [.. FightControls.ArrowTypes.Select((binding, index) =>
            Tile(index < TilesAcross ? lower : upper, (LightningArrowType)index, hintOf(binding)))];
    }

    private static Image Tile(SceneObject row, LightningArrowType type, string hint)
    {
        var tile = row.Image(type.ToString(), LightningLayout.Sprite("Tile"), Place.Sized(TileWidth, TileHeight));
        Sign(tile.SceneObject, type, Place.At(Anchor.Top, 0, -Theme.Gap, SignSize, SignSize));
        tile.SceneObject.GamepadText("Hint", hint, Fonts.Hud with { Wraps = false }, Place.Bottom(Theme.HintHeight, up: Theme.SmallGap));
        return tile;
    }

    /// <summary>
    /// The sprite's name contains the enum member's name, as in MarkType_A, so renaming a member
    /// means renaming its sprite.
    /// </summary>
    private static void Sign(SceneObject parent, LightningArrowType type, Place place) =>
        parent.Image("Sign", LightningLayout.Sprite($"Mark{type}"), place, Palette.Ink);
}
