/*
 * Drives the messages laid over a bout, which are the help box for an enemy's special, the script
 * lines in their boxes and the input hints, and checks their text, timing and place. Behaviour
 * tests raise events or call the view's handlers, run the simulated host for a set time and then
 * read the view. Layout tests start a real fight, resize the screen, switch a message on and step
 * a few frames before measuring, since they read the positions that those frames leave. Bounds are
 * taken in the canvas's own space, so that rectangles of different objects can be compared.
 */
namespace NIRK.Ravok.Game.Tests;

public sealed class MessageTests
{
    private const string Special = LibertyEnemySpecial.MechanicType;

    /// <summary>
    /// The rows vary the means of confirming as well as the device: J and K must close the box as
    /// Enter does, and West as South does. The last assertion then checks that the confirming press
    /// did not also reach the bout as a blow.
    /// </summary>
    [Theory]
    [InlineData(Device.Keyboard, Key.Enter, GamepadButton.South)]
    [InlineData(Device.Keyboard, Key.J, GamepadButton.South)]
    [InlineData(Device.Keyboard, Key.K, GamepadButton.South)]
    [InlineData(Device.Gamepad, Key.Enter, GamepadButton.South)]
    [InlineData(Device.Gamepad, Key.Enter, GamepadButton.West)]
    [InlineData(Device.Pointer, Key.Enter, GamepadButton.South)]
    public void The_help_box_holds_the_bout_until_it_is_typed_and_confirmed(Device device, Key key, GamepadButton button)
    {
        using var bout = new QuietBout(device);
        var box = bout.Game.View.UI.SpecialHelperMessage;
        bout.Raise(new SpecialStartedEvent(Special));
        // Half a second leaves the text partly typed, so this first Continue must neither close
        // the box nor reveal the rest. With 81 characters, for example, between 1 and 40 may be
        // visible.
        bout.Host.Run(0.5f);
        Continue();
        Assert.True(bout.Game.IsPaused());
        Assert.InRange(box.MessageText.MaxVisibleCharacters, 1, box.MessageText.CharacterCount / 2);
        // The gamepad rows expect the keyboard glyph too; only the pointer gets different words.
        Assert.Contains(device == Device.Pointer ? "swipe" : "KeyUp", box.MessageText.Text);
        Assert.DoesNotContain("KeyEnter", box.MessageText.Text);

        // By now a second and a half has passed and the typing is over, so the same press that was
        // ignored before closes the box and resumes the bout.
        bout.Host.Run(1);
        Continue();
        Assert.False(box.SceneObject.ActiveSelf || bout.Game.IsPaused());
        Assert.True(bout.Inputs.Active);
        Assert.DoesNotMatch("Blow|Jab|Attack", bout.TakeCommands());

        void Continue() => bout.Game.Press(device, key, button, () => bout.Game.Click(box.SceneObject));
    }

    [Fact]
    public void Help_is_given_a_few_times_and_never_for_a_special_that_was_overcome()
    {
        using var bout = new QuietBout();
        int allowed = RavokMetaGameData.GetMetagameData().MetaGameConfig.GeneralConfig.MaxSpecialMessages;
        // Two more starts are raised than help is allowed for, and the pauses among them are
        // counted. If the limit were 3, five starts would have to give exactly three pauses.
        Assert.Equal(allowed, Enumerable.Range(0, allowed + 2).Count(_ => IsExplained(Special)));

        // This special has not been started earlier in the test, so the refusal is not put down to
        // its own earlier showings.
        bout.Raise(new SpecialOvercomedEvent(LightsOutEnemySpecial.MechanicType));
        Assert.False(IsExplained(LightsOutEnemySpecial.MechanicType));

        bool IsExplained(string special)
        {
            bout.Raise(new SpecialStartedEvent(special));
            // The pause is read before the host runs, so the event itself must have caused it. The
            // run and the key press then close the box, because a box left open would keep the
            // bout paused and make the next start count as explained.
            bool paused = bout.Game.IsPaused();
            bout.Host.Run(1.6f);
            bout.Game.Press(Device.Keyboard, Key.Enter, GamepadButton.South);
            return paused;
        }
    }

    [Fact]
    public void A_failed_save_neither_raises_in_the_model_nor_loses_the_help()
    {
        using var game = new GameDriver().Load(new BoutChoice()).StartFight();
        game.BreakSaving();
        // Both events go straight to the model's hub, so an exception escaping from a handler
        // would fail the test here.
        game.Model.EventHub.TriggerEvent(new SpecialStartedEvent(Special));
        game.Model.EventHub.TriggerEvent(new SpecialOvercomedEvent(Special));

        Assert.True(game.View.UI.SpecialHelperMessage.SceneObject.ActiveSelf);
        Assert.All(game.Host.Errors, error => Assert.Contains("save error", error.ToString()));
        // Assert.All passes on an empty list, so the count is what proves that each of the two
        // events reported its failed save.
        Assert.Equal(2, game.Host.Errors.Count);
    }

    [Fact]
    public void A_script_line_types_on_model_time_and_then_blinks_its_glyph()
    {
        using var bout = new QuietBout();
        var boxes = bout.Game.View.UI.CharacterMessage;
        var label = boxes.BottomMessage.MessageTextLandscape;
        Say("UI.Pause.Title", "TopSmall");
        // The second line goes to another box, and the first box must close for it.
        Say("Hint.GetUp.{MAIN_INPUT}&continue", "Bottom");
        Assert.False(boxes.TopSmallMessage.SceneObject.ActiveSelf);

        bout.Host.Run(0.3f);
        bout.Game.View.UI.PauseController.Activate();
        int typed = label.MaxVisibleCharacters;
        bout.Host.Run(1);
        // The range admits only the count read at the pause. If 5 characters were typed, it is 5
        // to 5; if none were, it is 1 to 0, which nothing satisfies, so a line that had not begun
        // to type also fails.
        Assert.InRange(label.MaxVisibleCharacters, Math.Max(1, typed), typed);

        bout.Game.View.UI.PauseController.Deactivate();
        // The paused second does not count, so the line is about 1.2 seconds old after this run
        // and shows the pressed button. Half a second later the glyph has changed to the released
        // one.
        bout.Host.Run(0.9f);
        Assert.Equal("Mash to get up!<sprite name=KeyEnter><sprite name=ButtonDown>", label.Text);
        bout.Host.Run(0.5f);
        Assert.EndsWith("<sprite name=ButtonUp>", label.Text);
        Assert.Throws<InvalidDataException>(() => Say("UI.Pause.Title", "Sideways"));

        void Say(string key, string box) => boxes.OnToggleCharacterMessage(new(UIToggleInstruction.Activate, key, box, displayDurationMS: 1000));
    }

    [Fact]
    public void Hints_are_switched_by_name_and_the_continue_hint_shows_the_pad_once_there_is_one()
    {
        using var bout = new QuietBout();
        var hints = bout.Game.View.UI.InputActionHints;
        // The list pattern demands exactly two switches and relies on their order among the
        // children: the first holds the usual picture, the second the one shown for a pad of a
        // known brand. Any other number stops the test with the count in its message.
        var (picture, shaped) = hints.SceneObject.GetAllInChildren<ContinueActionAssetsSwitch>().ToList() switch
        {
            [var usual, var other] => (usual.CommandUpImage, other.CommandUpImage),
            var all => throw new InvalidOperationException($"{all.Count} continue pictures"),
        };
        Toggle("Duck.{MAIN_INPUT}", UIToggleInstruction.Activate);
        Toggle("Continue", UIToggleInstruction.Activate);
        // With no pad plugged in yet, the placeholder still resolves to the Gamepad hint. The
        // names come in the order of the Hints list, not in the order they were switched on.
        Assert.Equal(["Duck.Gamepad", "Continue"], hints.Hints.Where(hint => hint.ActiveSelf).Select(hint => hint.Name));
        Assert.Same(Glyphs.Sprite("KeyEnter").Texture, picture.Texture);

        // The plain pad is checked after the hint has been switched off and on again, whereas the
        // PlayStation pad below must change the picture while the hint stays up.
        Toggle("Continue", UIToggleInstruction.Deactivate);
        bout.Host.PlugInGamepad();
        Toggle("Continue", UIToggleInstruction.Activate);
        Assert.Same(Glyphs.Sprite("PadSouth").Texture, picture.Texture);

        bout.Devices.SendGamepadConnected(new Gamepad(9, "Pad", GamepadBrand.PlayStation));
        bout.Host.Step(2);
        Assert.True(shaped.SceneObject.ActiveInHierarchy && !picture.SceneObject.ActiveInHierarchy);
        Assert.Same(Glyphs.Sprite("PlayStationSouth").Texture, shaped.Texture);
        Assert.Throws<InvalidDataException>(() => Toggle("Headbutt", UIToggleInstruction.Activate));

        void Toggle(string name, UIToggleInstruction instruction)
        {
            hints.OnDisplayInputActionHint(new(instruction, name));
            bout.Host.Step();
        }
    }

    /// <summary>
    /// In a wide window a hint's plate stands just above the task that comes with it, of one line, or of two where the window is
    /// 4:3 or square and the task ends left of the player's boxer: low, clear of the glove that the enemy draws back at his side
    /// in those windows. Dragged to a tall window and back, it stands as before.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, "Basic.Jab.Task", false)]
    [InlineData(800, 600, "Basic.Jab.Task", true)]
    [InlineData(800, 600, "Basic.Counter.Advice", false)]
    [InlineData(720, 720, "Basic.Jab.Task", false)]
    [InlineData(720, 720, "Basic.Counter.Advice", true)]
    public void A_hints_plate_stands_just_above_its_task_in_a_wide_window(int width, int height, string line, bool resized)
    {
        using var game = new GameDriver();
        var hub = game.Load(new BoutChoice()).StartFight().Model.EventHub;
        game.World.Screen.Resize(width, height);
        hub.TriggerEvent(new ToggleCharacterMessageEvent(UIToggleInstruction.Activate, line, "TopSmall", displayDurationMS: 1));
        hub.TriggerEvent(new ToggleInputActionHintEvent(UIToggleInstruction.Activate, "Dodge.Gamepad"));
        game.Host.Step(3);
        var plate = game.View.UI.InputActionHints.Hints.Single(hint => hint.ActiveSelf).Get<RectTransform>()!;
        var task = game.View.UI.CharacterMessage.TopSmallMessage;
        var box = task.LandscapeParent.Get<RectTransform>()!;
        var canvas = plate.SceneObject.GetInParents<Canvas>()!.Transform;

        // The measuring is passed as a delegate so that it can be repeated after the window
        // changes shape. Rows that are not dragged pass null for the other shape, and their second
        // reading is not used.
        var (first, tall) = LiveResize.Across(game, (width, height), resized ? (720, 1280) : null, () =>
            (Foot: plate.BoundsIn(canvas).Min.Y, Task: box.BoundsIn(canvas).Max.Y, task.MessageTextLandscape.LineCount));

        // Y grows upwards, so the plate's lowest edge less the task box's highest is the gap
        // between them.
        Assert.Equal(Theme.Gap, first.Foot - first.Task, precision: 3);
        Assert.Equal(width < 1000 ? 2 : 1, first.LineCount);
        // The plate must stand elsewhere in the tall window, or coming back to its old place would
        // prove nothing about the drag.
        Assert.True(!resized || tall.Foot != first.Foot);
    }

    /// <summary>
    /// Every hint shows its keys and pad buttons at one size: a row too long for the usual plate widens its plate, or where a wide
    /// window has no room for that, stands as the keys over the pad buttons, rather than shrinking its keys; and the plate still
    /// stands whole in the window, tall or wide.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(720, 720)]
    [InlineData(600, 800)]
    [InlineData(1080, 2340)]
    public void Every_hints_keys_are_drawn_at_one_size_inside_their_plate(int width, int height)
    {
        // Canvas units for each unit of a sprite's width: a sprite 16 wide must be drawn 32 wide.
        const float KeyZoom = 2;
        using var game = new GameDriver();
        var hub = game.Load(new BoutChoice()).StartFight().Model.EventHub;
        game.World.Screen.Resize(width, height);
        var canvas = game.View.UI.InputActionHints.SceneObject.GetInParents<Canvas>()!.RectTransform;
        var window = canvas.BoundsIn(canvas.Transform);
        foreach (var hint in game.View.UI.InputActionHints.Hints.Where(hint => hint.Name.EndsWith(".Gamepad", StringComparison.Ordinal)))
        {
            hub.TriggerEvent(new ToggleInputActionHintEvent(UIToggleInstruction.Activate, hint.Name));
            game.Host.Step(2);
            var plate = hint.Get<RectTransform>()!.BoundsIn(canvas.Transform);
            // The three names form one pattern, so the active check applies to each of them, and
            // glyphs of a row that is switched off are left out.
            var glyphs = hint.GetAllInChildren<Image>().Where(image => image.SceneObject.ActiveInHierarchy && image.SceneObject.Parent?.Name is "Glyphs" or "Keys" or "Pads").ToList();
            // Without this, a hint whose glyphs were not found would pass the loop below
            // unchecked.
            Assert.NotEmpty(glyphs);
            foreach (var glyph in glyphs)
            {
                var bounds = glyph.RectTransform.BoundsIn(canvas.Transform);
                Assert.True(Math.Abs(bounds.Width - (glyph.Sprite!.Size.X * KeyZoom)) < 0.01f, $"{hint.Name}: {glyph.SceneObject.Name} is {bounds.Width} wide");
                Assert.True(bounds.X >= plate.X && bounds.XMax <= plate.XMax, $"{hint.Name}: {glyph.SceneObject.Name} at {bounds} leaves {plate}");
            }

            Assert.True(plate.X >= window.X && plate.XMax <= window.XMax, $"{hint.Name}: {plate} leaves the window {window}");
            // Switched off again so that the next hint is measured alone.
            hub.TriggerEvent(new ToggleInputActionHintEvent(UIToggleInstruction.Deactivate, hint.Name));
        }
    }

    /// <summary>
    /// Every hint's words stand inside its plate, at the plate's own size of letters: where a square window's plate is too narrow
    /// for them in one line, on two even lines of a taller plate, the picture over them. Dragged to another shape and back, they
    /// stand as in a window started there.
    /// </summary>
    [Theory]
    [InlineData(720, 720, 1)]
    [InlineData(800, 600, 0)]
    [InlineData(1920, 1080, 0)]
    [InlineData(600, 800, 0)]
    public void Every_hints_words_stand_inside_their_plate_in_one_line_or_two_even_ones(int width, int height, int onTwoLines)
    {
        // The least share of the longer line's width that the shorter may have: beside a line of
        // 100, one of 60 passes and one of 50 fails.
        const float LeftAlone = 0.6f;
        using var game = new GameDriver();
        var hub = game.Load(new BoutChoice()).StartFight().Model.EventHub;
        game.World.Screen.Resize(width, height);
        var canvas = game.View.UI.InputActionHints.SceneObject.GetInParents<Canvas>()!.Transform;
        var twoLines = new List<string>();
        foreach (var hint in game.View.UI.InputActionHints.Hints.Where(hint => hint.Name != "Continue"))
        {
            hub.TriggerEvent(new ToggleInputActionHintEvent(UIToggleInstruction.Activate, hint.Name));
            game.Host.Step(2);
            var words = hint.GetAllInChildren<TextLabel>().Single(label => label.SceneObject.Name == $"Hint.{hint.Name}");
            var picture = hint.Find("Picture")!.Get<RectTransform>()!;
            // The window is dragged to the opposite orientation, and a square one counts as not
            // wide, so it goes to 1280 by 720.
            var (first, _) = LiveResize.Across(game, (width, height), width > height ? (720, 1280) : (1280, 720), () =>
                (Letters: LettersOnCanvas.Of(words, canvas)!.Value, Plate: hint.Get<RectTransform>()!.BoundsIn(canvas), Picture: picture.BoundsIn(canvas), words.LineCount));

            // Two opposite corners inside the plate put the whole rectangle of letters inside it.
            Assert.True(first.Plate.Contains(first.Letters.Min) && first.Plate.Contains(first.Letters.Max), $"{hint.Name}: its words at {first.Letters} leave its plate {first.Plate}");
            Assert.True(first.Picture.Y >= first.Letters.YMax, $"{hint.Name}: its picture at {first.Picture} comes down over its words at {first.Letters}");
            // Rules out making the words fit by shrinking them.
            Assert.Equal(Fonts.Hud.Size, words.DrawnSize);
            if (first.LineCount > 1)
            {
                twoLines.Add(hint.Name);
                float shorter = Math.Min(words.LineLettersRect(0).Width, words.LineLettersRect(1).Width);
                float longer = Math.Max(words.LineLettersRect(0).Width, words.LineLettersRect(1).Width);
                Assert.True(shorter >= LeftAlone * longer, $"{hint.Name}: its lines are {shorter} and {longer} wide");
            }

            hub.TriggerEvent(new ToggleInputActionHintEvent(UIToggleInstruction.Deactivate, hint.Name));
        }

        // The count is exact, so a hint that wraps in a window with room for one line fails even
        // if its two lines are even.
        Assert.Equal(onTwoLines, twoLines.Count);
    }
}
