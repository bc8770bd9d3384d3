/*
 * Builds the scene objects and components for the fight's controls and ties them together in one
 * RavokInputsView. Build makes a named box for most views, and the helpers fill it with the touch
 * and Motra inputs that the view requires. Blows and getting up have separate portrait and
 * landscape halves, each with its own buttons. The powerup consoles are passed as build methods to
 * PowerupConsole.OnDemand.
 */
namespace NIRK.Ravok.Game;

/// <summary>Lays out the gameplay input set and its views.</summary>
public static class InputsLayout
{
    public static RavokInputsView Build(HudParts hud)
    {
        // The action set is put on the root first, so it is already there when the views below are
        // built.
        var root = hud.Controls.With(new InputActionSet());
        return root.Add(new RavokInputsView
        {
            CommonDirectional = Directional(root.Box("CommonDirectional")),
            ContinueAction = Continue(root.Box("ContinueAction")),
            PauseInput = Pause(root.Box("PauseAction")),
            NormalGameplay = Blows(root.Box("NormalGameplay"), hud.Arcade),
            GetUp = GetUp(root.Box("GetUp"), hud),
            NonePowerup = root.Box("NonePowerup").Add<NonePowerupInputView>(),

            SuperPowerup = PowerupConsole.OnDemand(hud, SuperPowerupLayout.Build),
            ShotgunPowerup = PowerupConsole.OnDemand(hud, ShotgunPowerupLayout.Build),
            StrategistPowerup = PowerupConsole.OnDemand(hud, StrategistPowerupLayout.Build),
            BerzerkPowerup = PowerupConsole.OnDemand(hud, BerzerkPowerupLayout.Build),
            BlitzPowerup = PowerupConsole.OnDemand(hud, BlitzPowerupLayout.Build),

            SpecialLightning = SpecialInputsLayout.Lightning(hud),
            SpecialLightsOut = SpecialInputsLayout.LightsOut(hud),
        });
    }

    /// <summary>
    /// The initializer runs before Add is called, so both inputs exist by the time the view joins
    /// its box. The other helpers rely on the same order.
    /// </summary>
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

    /// <summary>
    /// Both shapes are built up front, since the view hands out one or the other as the window's
    /// shape requires.
    /// </summary>
    private static NormalGameplayInputView Blows(SceneObject view, ArcadeStage arcade) => view.Add(new NormalGameplayInputView
    {
        NormalGameplayTouchPortrait = BlowButtons(view.Box("Portrait"), arcade, portrait: true),
        NormalGameplayTouchLandscape = BlowButtons(view.Box("Landscape"), arcade, portrait: false),
        NormalGameplayMotra = view.Box("Motra").Add<NormalGameplayMotraInput>(),
    });

    /// <summary>
    /// Builds one half: a deck, four buttons placed on it, and the input that drives them. The
    /// portrait flag affects only the deck.
    /// </summary>
    private static NormalGameplayTouchInput BlowButtons(SceneObject half, ArcadeStage arcade, bool portrait)
    {
        var deck = ControlDeck.Build(half, portrait);

        // The powerups' blows swing his glove out low to his side, which in a tall or square window is where the buttons stand.
        // A guard held low beside a pair came under the rim of its plate and the top of its leaning caps.
        deck.Root.Add(new UnderGloves { Of = CharacterType.Player, StandsOut = 0.15f });
        // The blow's name serves twice, as the button's name and as the key of its sprite, so
        // renaming one changes both.
        GameplayButton Button(string blow, Place place, Color color) =>
            arcade.ArcadeButton(deck.Root, blow, place, color, HudLayout.Sprite(blow));
        // Place 1 on each side takes the jab and place 0 the body blow. Both pairs get the deck's
        // own inward delta, which replaces the input's defaults of 5 and 55.
        var input = half.Add(new NormalGameplayTouchInput
        {
            LeftJabButton = Button("LeftJab", deck.Left(1), Palette.Red3),
            RightJabButton = Button("RightJab", deck.Right(1), Palette.Red3),
            LeftBodyBlowButton = Button("LeftBodyBlow", deck.Left(0), Palette.Blue3),
            RightBodyBlowButton = Button("RightBodyBlow", deck.Right(0), Palette.Blue3),
            JabButtonsInwardDelta = ControlDeck.InwardDelta,
            BodyBlowButtonsInwardDelta = ControlDeck.InwardDelta,
            Deck = deck.Fit,
        });
        // Joins the left and right button of each pair, so it has to wait until all four exist.
        arcade.Connect(input.LeftJabButton, input.RightJabButton, Palette.Red4);
        arcade.Connect(input.LeftBodyBlowButton, input.RightBodyBlowButton, Palette.Blue4, inFront: true);
        return input;
    }

    private static GetUpInputView GetUp(SceneObject view, HudParts hud)
    {
        // One look serves the keys' prompt and both button halves, which keeps their sprite and
        // colours alike.
        var look = new MashLayout("HUD.GetUp", HudLayout.Sprite("GetUp"), Palette.Gold4, Palette.Gold3);
        // The keys' plate already stands well off the foot, and a lesson's task stands over it, in the room under the fallen boxer.
        var motra = view.Box("Motra").With(new RisesOffWindowFoot { Counters = true });
        return view.Add(new GetUpInputView
        {
            GetUpTouchPortrait = Buttons(view.Box("Portrait"), portrait: true),
            GetUpTouchLandscape = Buttons(view.Box("Landscape"), portrait: false),
            GetUpMotra = motra.Add(new GetUpMotraInput { Prompt = ClearOfTheFallen(look.KeysPrompt(motra), Theme.Margin) }),
        });

        // The keys' plate stands alone at the foot, and may go to the far corner; the buttons' plate stands by its buttons.
        MashPrompt ClearOfTheFallen(MashPrompt prompt, float? cornerInset)
        {
            // The component goes on the prompt's own scene object and the same prompt is returned,
            // so the call can wrap a prompt where it is handed over.
            prompt.SceneObject.Add(new PromptClearOfTheFallen
            {
                Prompt = prompt,
                Camera = hud.Set.MiddlegroundCamera,
                Picture = hud.Set.Raster.GameBoxersImage,
                CornerInset = cornerInset,
                Gap = Theme.Gap,
            });
            return prompt;
        }

        GetUpTouchInput Buttons(SceneObject half, bool portrait)
        {
            // The layout makes the buttons and their prompt together. The prompt is then wrapped
            // here, so each half has its own PromptClearOfTheFallen.
            var (left, right, built) = look.Buttons(half, hud.Arcade, portrait);
            var prompt = ClearOfTheFallen(built, cornerInset: null);
            return half.Add(new GetUpTouchInput
            {
                LeftButton = left,
                RightButton = right,
                Prompt = prompt,
                ButtonsInwardDelta = ControlDeck.InwardDelta,
            });
        }
    }
}
