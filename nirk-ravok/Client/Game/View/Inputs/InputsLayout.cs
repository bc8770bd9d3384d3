namespace NIRK.Ravok.Game;

/// <summary>Lays out the gameplay input set and its views.</summary>
public static class InputsLayout
{
    public static RavokInputsView Build(HudParts hud)
    {
        var root = hud.Controls.With(new InputActionSet());
        return root.Add(new RavokInputsView
        {
            CommonDirectional = Directional(root.Box("CommonDirectional")),
            ContinueAction = Continue(root.Box("ContinueAction")),
            PauseInput = Pause(root.Box("PauseAction")),
            NormalGameplay = Blows(root.Box("NormalGameplay"), hud.Arcade),
            GetUp = GetUp(root.Box("GetUp"), hud.Arcade),
            NonePowerup = root.Box("NonePowerup").Add<NonePowerupInputView>(),

            SuperPowerup = PowerupConsole.OnDemand(hud, SuperPowerupLayout.Build),
            ShotgunPowerup = PowerupConsole.OnDemand(hud, ShotgunPowerupLayout.Build),
            StrategistPowerup = PowerupConsole.OnDemand(hud, StrategistPowerupLayout.Build),
            BerzerkPowerup = PowerupConsole.OnDemand(hud, BerzerkPowerupLayout.Build),
            BlitzPowerup = PowerupConsole.OnDemand(hud, BlitzPowerupLayout.Build),

            // Specials
        });
    }

    private static CommonDirectionalInputView Directional(SceneObject view) => view.Add(new CommonDirectionalInputView
    {
        CommonDirectionalTouch = view.Box("Touch").Add<CommonDirectionalTouchInput>(),
        CommonDirectionalMotra = view.Box("Motra").Add<CommonDirectionalMotraInput>(),
    });

    private static ContinueActionInputView Continue(SceneObject view) => view.Add(new ContinueActionInputView
    {
        ContinueActionTouch = view.Box("Touch").Add<ContinueActionTouchInput>(),
        ContinueActionMotra = view.Box("Motra").Add<ContinueActionMotraInput>(),
    });

    private static PauseActionInputView Pause(SceneObject view) => view.Add(new PauseActionInputView
    {
        PauseActionTouch = view.Box("Touch").Add<PauseActionTouchInput>(),
        PauseActionMotra = view.Box("Motra").Add<PauseActionMotraInput>(),
    });

    private static NormalGameplayInputView Blows(SceneObject view, ArcadeStage arcade) => view.Add(new NormalGameplayInputView
    {
        NormalGameplayTouchPortrait = BlowButtons(view.Box("Portrait"), arcade, portrait: true),
        NormalGameplayTouchLandscape = BlowButtons(view.Box("Landscape"), arcade, portrait: false),
        NormalGameplayMotra = view.Box("Motra").Add<NormalGameplayMotraInput>(),
    });

    private static NormalGameplayTouchInput BlowButtons(SceneObject half, ArcadeStage arcade, bool portrait)
    {
        var deck = ControlDeck.Build(half, portrait);
        GameplayButton Button(string blow, Place place, Color color) =>
            arcade.ArcadeButton(deck.Root, blow, place, color, HudLayout.Sprite(blow));
        var input = half.Add(new NormalGameplayTouchInput
        {
            LeftJabButton = Button("LeftJab", deck.Left(1), Palette.Red3),
            RightJabButton = Button("RightJab", deck.Right(1), Palette.Red3),
            LeftBodyBlowButton = Button("LeftBodyBlow", deck.Left(0), Palette.Blue3),
            RightBodyBlowButton = Button("RightBodyBlow", deck.Right(0), Palette.Blue3),
            JabButtonsInwardDelta = ControlDeck.InwardDelta,
            BodyBlowButtonsInwardDelta = ControlDeck.InwardDelta,
        });
        arcade.Connect(input.LeftJabButton, input.RightJabButton, Palette.Red4);
        arcade.Connect(input.LeftBodyBlowButton, input.RightBodyBlowButton, Palette.Blue4, inFront: true);
        arcade.CarryFromRight(input.RightJabButton);
        arcade.CarryFromRight(input.RightBodyBlowButton);
        return input;
    }

    private static GetUpInputView GetUp(SceneObject view, ArcadeStage arcade)
    {
        var motra = view.Box("Motra");

        // In the middle of a tall screen, and clear of the fallen boxer in a wide one.
        var at = Place.At(Anchor.BottomRight, (MashPrompt.Width - Theme.PortraitSize.X) / 2, Theme.Margin);
        var prompt = MashPrompt.Build(motra, "HUD.GetUp", at, (FightControls.LeftBlow.Hint, FightControls.RightBlow.Hint));
        return view.Add(new GetUpInputView
        {
            GetUpTouchPortrait = GetUpButtons(view.Box("Portrait"), arcade, portrait: true),
            GetUpTouchLandscape = GetUpButtons(view.Box("Landscape"), arcade, portrait: false),
            GetUpMotra = motra.Add(new GetUpMotraInput { Prompt = prompt }),
        });
    }

    private static GetUpTouchInput GetUpButtons(SceneObject half, ArcadeStage arcade, bool portrait)
    {
        var deck = ControlDeck.Build(half, portrait);
        var corner = deck.Root.RectTransform.AnchoredPosition;
        var at = portrait
            ? Place.At(Anchor.BottomLeft, Theme.Margin, Theme.Gap)
            : Place.At(Anchor.BottomRight, -Theme.Margin, corner.Y + deck.ButtonSize + Theme.WideGap);
        GameplayButton Button(string name, Place place)
        {
            var button = arcade.ArcadeButton(deck.Root, name, place, Palette.Gold4, HudLayout.Sprite("GetUp"));
            var lamp = (GameplayArcadeButtonRenderer)button.Renderer;
            (lamp.Pulsate, lamp.PulsateRange, lamp.PulsateFrequency) = (true, 0, 14);
            return button;
        }

        var input = half.Add(new GetUpTouchInput
        {
            LeftGetUpButton = Button("LeftGetUp", deck.Left(0)),
            RightGetUpButton = Button("RightGetUp", deck.Right(0)),
            Prompt = MashPrompt.Build(half, "HUD.GetUp", at, (Glyphs.Tag("ButtonDown"), Glyphs.Tag("ButtonDown"))),
            ButtonsInwardDelta = ControlDeck.InwardDelta,
        });
        arcade.PlateUnder(Palette.Gold3, input.LeftGetUpButton, input.RightGetUpButton);
        return input;
    }
}
