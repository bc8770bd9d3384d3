namespace NIRK.Ravok.Game;

/// <summary>Lays out the prompt and the buttons of something that has to be mashed.</summary>
public sealed record MashLayout(string HeadingKey, Sprite Icon, Color Cap, Color Rim)
{
    /// <summary>In the middle of a tall screen, and clear of the player's boxer in a wide one.</summary>
    /// <param name="inCorner">Low in the far corner instead, as a mouse bout's prompt that stands there.</param>
    public MashPrompt KeysPrompt(SceneObject half, bool inCorner = false) => MashPrompt.Build(
        half,
        HeadingKey,
        inCorner
            ? Place.At(Anchor.BottomLeft, Theme.Margin, Theme.Gap)
            : Place.At(Anchor.BottomRight, (MashPrompt.Width - Theme.PortraitSize.X) / 2, Theme.Margin),
        (FightControls.LeftBlow.Hint, FightControls.RightBlow.Hint));

    /// <param name="promptInCorner">Keeps the prompt low in the far corner in a wide window too, rather than over the buttons,
    /// where it meets what an enemy lowers at his side.</param>
    public (GameplayButton Left, GameplayButton Right, MashPrompt Prompt) Buttons(
        SceneObject half, ArcadeStage arcade, bool portrait, bool promptInCorner = false)
    {
        var deck = ControlDeck.Build(half, portrait);
        var corner = deck.Root.RectTransform.AnchoredPosition;
        var at = portrait || promptInCorner
            ? Place.At(Anchor.BottomLeft, Theme.Margin, Theme.Gap)
            : Place.At(Anchor.BottomRight, -Theme.Margin, corner.Y + deck.ButtonSize + Theme.WideGap);
        GameplayButton Button(string name, Place place)
        {
            var button = arcade.ArcadeButton(deck.Root, name, place, Cap, Icon);
            var lamp = (GameplayArcadeButtonRenderer)button.Renderer;
            (lamp.Pulsate, lamp.PulsateRange, lamp.PulsateFrequency) = (true, 0, 14);
            return button;
        }

        var (left, right) = (Button("Left", deck.Left(0)), Button("Right", deck.Right(0)));
        arcade.PlateUnder(Rim, left, right);
        var prompt = MashPrompt.Build(half, HeadingKey, at, (Glyphs.Tag("ButtonDown"), Glyphs.Tag("ButtonDown")));
        if (!portrait && !promptInCorner)
        {
            deck.Fit.Rider = (prompt, Theme.WideGap);
        }

        return (left, right, prompt);
    }
}
